/*
 * Names the camera's configurations and hands one to the camera mode that is current at the moment
 * of the call.
 */
namespace Game.Character;

/// <summary>The camera's parameter sets that the hero's ways of moving call for.</summary>
public static class CameraSets
{
    public const string Default = nameof(Default);
    public const string Crouch = nameof(Crouch);
    public const string Sprint = nameof(Sprint);
    public const string Aim = nameof(Aim);
    public const string MeleeAim = nameof(MeleeAim);
    public const string WallClimb = nameof(WallClimb);
    public const string SuperFly = nameof(SuperFly);
    public const string SuperFlySprint = nameof(SuperFlySprint);
    public const string SuperFlyNearWalls = nameof(SuperFlyNearWalls);

    /// <summary>
    /// Without a current mode the call does nothing, and the name is not kept for a later one.
    /// </summary>
    public static void Select(string name) => CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode(name);
}
