namespace Game.Core;

public static class Constants
{
    /// <summary>Each name is a scene's name, and each value its index.</summary>
    public enum Scenes
    {
        Splash,
        Menu,
        Game,
        PerformanceDetecting,
        ToiletShooter,
    }
}
