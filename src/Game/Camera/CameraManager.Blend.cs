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

        /// <summary>
        /// How high over the target's feet or wheels the point is that a blend keeps in the picture, in metres, and how
        /// far from the middle of the picture it may be, as a share of the way to the top or bottom edge.
        /// </summary>
        private const float ShownHeight = 1;
        private const float ShownWithin = 0.7f;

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

        /// <summary>
        /// Moves towards where the new mode has put the camera, and shows that instead, with the followed target in the
        /// picture all the way. False once there.
        /// </summary>
        public bool Interpolate(Camera camera, float speed, float timeMax, Node followed)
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
            camera.Node.SetPose(pos, InPicture(followed.Position + followed.Up * ShownHeight));
            camera.FieldOfView = fov;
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

        /// <summary>
        /// The blend's view, turned just far enough to bring a point back well inside the picture. The old pose and the
        /// new can stand on either side of the target, as in front of the hero and behind the helicopter he boards; on
        /// the way, each turning by its own angles, the view would look past him into the trees. Only the picture
        /// turns: the blend itself goes on towards the new pose, and ends there.
        /// </summary>
        private readonly Quaternion InPicture(Vector3 point)
        {
            var way = point - pos;
            var halfHeight = fov / 2 * Scalar.DegreesToRadians;
            var most = MathF.Atan(ShownWithin * MathF.Tan(halfHeight)) * Scalar.RadiansToDegrees;
            var beyond = Vector3.Angle(rot * Vector3.Forward, way) - most;
            if (way == Vector3.Zero || beyond <= 0)
                return rot;
            var turned = Quaternion.TurnTowards(rot, Quaternion.Looking(way), beyond);
            CameraMath.CorrectRotationUp(ref turned);
            return turned;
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
