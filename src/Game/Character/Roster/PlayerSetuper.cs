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

        var (motor, ownMotor) = (preset.AnimationController, defaultHelper.AnimationController);
        motor.SprintButton = ownMotor.SprintButton;
        motor.ShootRopeButtons = ownMotor.ShootRopeButtons;
        motor.FlyInputs = ownMotor.FlyInputs;
        Show(motor.ShootRopeButtons, preset.Rope);
        // Flight is bought, so a preset cannot know whether the own hero has it by now.
        Show(motor.FlyInputs, preset.SuperFly || motor.UseSuperFly);
    }

    private static void Show(Node[] buttons, bool isShown)
    {
        foreach (var button in buttons)
            button.Active = isShown;
    }
}
