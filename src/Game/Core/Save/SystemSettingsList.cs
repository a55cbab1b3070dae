namespace Game.Core;

/// <summary>The settings that survive a save reset. Each name is a key of the <see cref="BaseProfile"/>.</summary>
public enum SystemSettingsList
{
    QualityLevel,
    FarClipPlane,
    SoundVolume,
    MusicVolume,
    PerformanceDetected,
    QualityChosenByHand,
}
