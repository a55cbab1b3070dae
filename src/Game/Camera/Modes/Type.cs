namespace Game.Cameras.Modes;

/// <summary>The kinds of camera mode, known everywhere as <c>CameraType</c>.</summary>
public enum Type
{
    ThirdPerson,
    ThirdPersonVehicle,
    LookAt,
    Dead,
    Debug,
    None,
    Shop,
    Fly,
    ThirdPersonBig,
}
