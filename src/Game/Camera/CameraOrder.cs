namespace Game.Cameras;

/// <summary>The driver activates a mode as it is created, so all that a mode reads must be there before it.</summary>
internal static class CameraOrder
{
    public const int Configs = -660;
    public const int Services = -650;
    public const int Driver = -640;
}
