namespace Game.Cameras;

public sealed partial class CameraManager
{
    /// <summary>The pose that is shown while one mode gives way to the next.</summary>
    private struct CameraTransform(Camera start, Node target)
    {
        private const float FovSmoothTime = 0.05f;
        private const float Settled = 0.001f;

        /// <summary>A target that goes further in one frame has been put there.</summary>
        private const float LongestStride = 5;

        private Vector3 pos = start.Node.Position;
        private Quaternion rot = start.Node.Rotation;
        private float fov = start.FieldOfView;
        private Vector3 lastTargetPos = target.Position;
        private Vector3 posVel;
        private Vector3 rotVel;
        private float fovVel;
        private float timeout;

        /// <summary>Shrinks the smoothing time to nothing, so that the blend ends even if its goal keeps moving.</summary>
        private float speedRatio = 1;

        /// <summary>Moves towards where the new mode has put the camera, and shows that instead. False once there.</summary>
        public bool Interpolate(Camera camera, float speed, float timeMax)
        {
            var goal = camera.Node;
            var smoothTime = speedRatio * speed;
            pos = Vector3.SmoothDamp(pos, goal.Position, ref posVel, smoothTime, Clock.Delta);
            TurnTowards(goal.EulerAngles, smoothTime);
            fov = Scalar.SmoothDamp(fov, camera.FieldOfView, ref fovVel, FovSmoothTime, Clock.Delta);

            var hasSettled =
                Vector3.DistanceSquared(goal.Position, pos) < Settled
                && Quaternion.Angle(goal.Rotation, rot) < Settled
                && MathF.Abs(camera.FieldOfView - fov) < Settled;
            timeout += Clock.Delta;
            speedRatio = 1 - Scalar.Clamp01(timeout / timeMax);
            ApplyTo(camera);
            return !hasSettled;
        }

        /// <summary>Moves along with the target, which at speed would otherwise be far ahead before the blend ends.</summary>
        public void KeepUpWith(Node followed)
        {
            var stride = followed.Position - lastTargetPos;
            lastTargetPos = followed.Position;
            if (stride.Length() < LongestStride && followed == target)
                pos += stride;
        }

        public readonly void ApplyTo(Camera camera)
        {
            camera.Node.SetPose(pos, rot);
            camera.FieldOfView = fov;
        }

        private void TurnTowards(Vector3 goal, float smoothTime)
        {
            var from = rot.EulerAngles;
            var angles = new Vector3(
                Scalar.SmoothDampAngle(from.X, goal.X, ref rotVel.X, smoothTime, Clock.Delta),
                Scalar.SmoothDampAngle(from.Y, goal.Y, ref rotVel.Y, smoothTime, Clock.Delta),
                Scalar.SmoothDampAngle(from.Z, goal.Z, ref rotVel.Z, smoothTime, Clock.Delta)
            );
            if (angles.IsNumber)
                rot = Quaternion.Euler(angles);
            CameraMath.CorrectRotationUp(ref rot);
        }
    }
}
