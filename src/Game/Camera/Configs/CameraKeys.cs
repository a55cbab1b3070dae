/*
 * These strings are the keys under which a mode's parameters are stored in a ParamSet, and the
 * same strings name the entries of a tuned text. A lookup matches the whole string, case included.
 * Config.MergeParam accepts a key from a text only if the "Default" set holds it with the same
 * kind of value, so a changed string here has to be changed in the tuned texts as well, or the
 * whole text is rejected and the code's values stay.
 */
namespace Game.Cameras;

/// <summary>The names of the camera modes' parameters.</summary>
public static class CameraKeys
{
    public const string Fov = "FOV";
    public const string Distance = "Distance";
    public const string TargetOffset = "TargetOffset";
    public const string Orthographic = "Orthographic";

    public const string RotationSpeedX = "RotationSpeedX";
    public const string RotationSpeedY = "RotationSpeedY";
    public const string RotationYMax = "RotationYMax";
    public const string RotationYMin = "RotationYMin";
    public const string FollowCoef = "FollowCoef";
    public const string Spring = "Spring";
    public const string DefaultYRotation = "DefaultYRotation";
    public const string AutoYRotation = "AutoYRotation";
    public const string DeadZone = "DeadZone";

    public const string WhenRotateSpeed = "WhenRotateSpeed";
    public const string SpeedRollback = "SpeedRollback";
    public const string AutoResetTimeout = "AutoResetTimeout";
    public const string AutoTurnMinSpeed = "AutoTurnMinSpeed";
    public const string AutoTurnMaxSpeed = "AutoTurnMaxSpeed";
    public const string AutoTurnAcceleration = "AutoTurnAcceleration";
    public const string AutoReset = "AutoReset";

    public const string RotationSpeed = "RotationSpeed";
    public const string Angle = "Angle";
    public const string Collision = "Collision";
    public const string InterpolateTarget = "InterpolateTarget";
}
