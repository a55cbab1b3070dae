namespace Dev;

public sealed partial class Driver
{
    public Camera Camera => CameraManager.Instance.MainCamera;

    public CameraType CameraMode => CameraManager.Instance.GetCurrentCameraMode().Type;

    /// <summary>Degrees clockwise from north, within half a turn either way.</summary>
    public float CameraYaw => Camera.Node.Forward.Yaw;

    /// <summary>Degrees of looking down.</summary>
    public float CameraPitch => Scalar.DeltaAngle(0, Camera.Node.EulerAngles.X);
}
