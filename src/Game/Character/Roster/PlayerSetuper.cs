namespace Game.Character;

/// <summary>Points the camera and the HUD at the hero that has just come into use.</summary>
public static class PlayerSetuper
{
    public static void SetUpManagers(PlayerSetuperHelper preset) =>
        CameraManager.Instance.SetCameraTarget(preset.PlayerScript.Node);

    /// <param name="defaultHelper">The preset of the scene's own hero, which content has linked to the HUD.</param>
    public static void SetUpUI(PlayerSetuperHelper preset, PlayerSetuperHelper defaultHelper)
    {
        var (hero, own) = (preset.PlayerScript, defaultHelper.PlayerScript);
        hero.Health.StatDisplay = own.Health.StatDisplay;
        hero.Armor.StatDisplay = own.Armor.StatDisplay;
        hero.stats.stamina.StatDisplay = own.stats.stamina.StatDisplay;
    }
}
