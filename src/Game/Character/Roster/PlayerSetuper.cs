namespace Game.Character;

/// <summary>Points the camera, the map and the HUD at the hero that has just come into use.</summary>
public static class PlayerSetuper
{
    private const string OnGroundControls = "Game/Controls/Character/OnGroundControls";
    private const string Transformation = "Transformation";

    private static readonly ControlsType[] allControlsPanels =
    [
        ControlsType.Moto,
        ControlsType.Car,
        ControlsType.Copter,
        ControlsType.Mech,
        ControlsType.Tank,
        ControlsType.CarRobot,
        ControlsType.PlaneRobot,
    ];

    public static void SetUpManagers(PlayerSetuperHelper preset)
    {
        CameraManager.Instance.SetCameraTarget(preset.PlayerScript.Node);
        MiniMap.Instance?.SetTarget(preset.PlayerScript.Node);
    }

    /// <param name="defaultHelper">The preset of the scene's own hero, which content has linked to the HUD.</param>
    public static void SetUpUI(PlayerSetuperHelper preset, PlayerSetuperHelper defaultHelper)
    {
        var (hero, own) = (preset.PlayerScript, defaultHelper.PlayerScript);
        hero.Health.StatDisplay = own.Health.StatDisplay;
        hero.Armor.StatDisplay = own.Armor.StatDisplay;
        hero.stats.stamina.StatDisplay = own.stats.stamina.StatDisplay;
        hero.sprintButton = own.sprintButton;
        // The kick's button is on the HUD, which content has linked to the own hero's kick.
        hero.Node.GetInChildren<SuperKick>(includeInactive: true)?.SuperKickButton = own
            .Node.GetInChildren<SuperKick>(includeInactive: true)
            ?.SuperKickButton;

        var (motor, ownMotor) = (preset.AnimationController, defaultHelper.AnimationController);
        motor.SprintButton = ownMotor.SprintButton;
        motor.ShootRopeButtons = ownMotor.ShootRopeButtons;
        motor.FlyInputs = ownMotor.FlyInputs;
        Show(motor.ShootRopeButtons, preset.Rope);
        // Flight is bought, so a preset cannot know whether the own hero has it by now.
        Show(motor.FlyInputs, preset.SuperFly || motor.UseSuperFly);
        ChooseVehicleButtons(preset.TransformationControlsPanels);
    }

    private static void ChooseVehicleButtons(ControlsType[] transformsIn)
    {
        var transforms = transformsIn.Length > 0;
        var onFoot = UIGame.Instance.Node.Require(OnGroundControls);
        onFoot.Require(Transformation).Active = transforms;
        onFoot.Require("GetInButton").Active = !transforms;
        foreach (var kind in allControlsPanels)
        {
            var panel = ControlsPanelManager.Instance.GetControlPanel(kind);
            panel.Require(Transformation).Active = transformsIn.Contains(kind);
            panel.Require("GetOutButton").Active = !transforms;
        }
    }

    private static void Show(Node[] buttons, bool isShown)
    {
        foreach (var button in buttons)
            button.Active = isShown;
    }
}
