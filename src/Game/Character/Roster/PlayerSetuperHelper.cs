namespace Game.Character;

/// <summary>A hero's preset: its parts, and what it needs of the camera and the controls.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public required Player PlayerScript;
    public required AnimationController AnimationController;
    public required StuffHelper StuffHelper;
    public required PlayerInitializer Initializer;
    public CameraType CameraModeType = CameraType.ThirdPerson;
    public string CollisionConfigName = CameraSets.Default;

    /// <summary>Whether the HUD offers the rope.</summary>
    public bool Rope;

    /// <summary>Whether the HUD offers flight.</summary>
    public bool SuperFly;
    public bool EnableSkills;

    /// <summary>The layouts in which the hero can change form. With any, it does that instead of entering vehicles.</summary>
    public ControlsType[] TransformationControlsPanels = [];
}
