namespace Dev;

public sealed partial class Driver
{
    public Camera Camera => CameraManager.Instance.MainCamera;

    public CameraType CameraMode => CameraManager.Instance.GetCurrentCameraMode().Type;

    /// <summary>Degrees clockwise from north, within half a turn either way.</summary>
    public float CameraYaw => Camera.Node.Forward.Yaw;

    /// <summary>Degrees of looking down.</summary>
    public float CameraPitch => Scalar.DeltaAngle(0, Camera.Node.EulerAngles.X);

    /// <summary>Moves the mouse until the camera has this yaw and pitch.</summary>
    public void LookTowards(float yaw, float pitch)
    {
        // Roughly right for every set; what is left over is made up in the next frame.
        var pixelsPerDegree = Screen.Size.X * Scalar.DegreesToRadians / 6;
        Vector2 Left() => new(Scalar.DeltaAngle(CameraYaw, yaw), CameraPitch - pitch);
        for (var frame = 0; Left().Length() > 0.05f; frame++)
        {
            if (frame == 120)
                throw new PlayFailure($"The camera stops {Left()} degrees short of where it should look.");
            MoveMouse(Left() * pixelsPerDegree);
        }
    }

    /// <summary>Moves the mouse until a point is in the middle of the screen.</summary>
    public void LookAt(Vector3 point)
    {
        // Turning also moves the camera, so the aim is taken again.
        for (var attempt = 0; attempt < 6; attempt++)
        {
            var angles = Quaternion.Looking(point - Camera.Node.Position).EulerAngles;
            LookTowards(angles.Y, Scalar.DeltaAngle(0, angles.X));
        }
    }
}
