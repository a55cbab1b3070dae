/*
 * Reads the heading back from the camera each frame, advances it and places the camera round the
 * target at a configured pitch, so the circling goes on from whatever heading the view had.
 */
namespace Game.Cameras;

/// <summary>Circles slowly over the hero's body.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public override CameraType Type => CameraType.Dead;

    public override void PostUpdate()
    {
        UpdateFOV();
        CameraMath.ToSpherical(MainCamera.Forward, out var rotX, out _);
        // The speed is in radians per second; the angle below is in degrees, and 30 there looks 30
        // degrees down.
        rotX += config.GetFloat(CameraKeys.RotationSpeed) * Clock.Delta;
        var rotY = -config.GetFloat(CameraKeys.Angle) * Scalar.DegreesToRadians;
        if (config.GetBool(CameraKeys.Collision))
        {
            var distance = config.GetFloat(CameraKeys.Distance);
            collision.ProcessCollision(
                cameraTarget,
                GetTargetHeadPos(),
                MainCamera.Forward,
                distance,
                out _,
                out var free
            );
            EaseDistanceTo(free);
        }
        MainCamera.Forward = CameraMath.ToCartesian(rotX, rotY);
        var offset = config.GetVector3(CameraKeys.TargetOffset);
        // The offset is levelled with the rotation that the new forward has just set.
        cameraTarget = Target.Position + LevelOffset(offset, MainCamera.Rotation, Vector3.Up);
        MainCamera.Position = cameraTarget - MainCamera.Forward * targetDistance;
    }
}
