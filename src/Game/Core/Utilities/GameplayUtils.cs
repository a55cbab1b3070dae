namespace Game.Core;

/// <summary>Pausing, and screenshots. Pauses are not counted: any resume ends them all.</summary>
public static class GameplayUtils
{
    private static readonly RunLocal<float> ScaleBeforePause = new(() => 1);

    public static bool OnPause => Clock.Scale == 0;

    public static void PauseGame()
    {
        if (!OnPause)
            ScaleBeforePause.Value = Clock.Scale;
        Clock.Scale = 0;
        SoundManager.instance.GameSoundMuted = true;
    }

    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Clock.Scale = ScaleBeforePause.Value;
    }

    /// <summary>Saves a picture of the screen in the profile folder.</summary>
    public static void PerformScreenshot(int scale = 0)
    {
        scale = Math.Max(scale, 1);
        var size = $"{Screen.Width * scale}x{Screen.Height * scale}";
        var path = $"{Application.DataFolder}/screen-{size}-{Clock.Now:yyMMdd-hhmmss}.png";
        Graphics.RequestScreenshot(path, scale);
        Log.Info("Screenshot saved to location: " + path);
    }
}
