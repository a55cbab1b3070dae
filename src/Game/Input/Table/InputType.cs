namespace Game.Inputs;

/// <summary>The slots of the input table. Those up to <see cref="Aim"/> steer the camera, the rest the hero.</summary>
public enum InputType
{
    Pan,
    Zoom,
    Rotate,
    Move,
    Reset,
    Aim,
    Fire,
    Crouch,
    Walk,
    Sprint,
    Jump,
    Die,
    WaypointPos,
    ShootRope,
    MeleeArm,
    MeleeFoot,
    Fly,
    Action,
    InputLast,
}

/// <summary>Slots that are switched on and off together.</summary>
public enum InputGroup
{
    CameraMove,
    Character,
    All,
    None,
}

public enum InputPreset
{
    ThirdPerson,
    Custom,
}
