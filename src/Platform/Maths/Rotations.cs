namespace Platform.Maths;

/// <summary>What the game needs of quaternions. Angles are in degrees; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    /// <summary>Rotations whose dot product is above this are the same, so that blends towards one can end.</summary>
    private const float SameRotationDot = 0.999999f;

    extension(Quaternion rotation)
    {
        public Vector3 Forward => rotation * Vector3.UnitZ;
        public Vector3 Right => rotation * Vector3.UnitX;
        public Vector3 Up => rotation * Vector3.UnitY;

        /// <summary>The opposite turn.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch (x, nose down), yaw (y, clockwise) and roll (z), each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, right, up) = (rotation.Forward, rotation.Right, rotation.Up);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Applies roll (z), then pitch (x), then yaw (y).</summary>
        public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = degrees * Scalar.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>Points +z along <paramref name="forward"/> without roll. A zero vector gives no rotation.</summary>
        public static Quaternion Looking(Vector3 forward) => Looking(forward, Vector3.UnitY);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another; opposite ones turn about the vertical if they can.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(a, b);
            return dot < -SameRotationDot
                ? new Quaternion(Vector3.Cross(a.Perpendicular(), a), 0)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));
        }

        /// <summary>Degrees between two rotations; exactly 0 for nearly equal ones.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Abs(Quaternion.Dot(a, b));
            return dot > SameRotationDot ? 0 : 2 * MathF.Acos(dot) * Scalar.RadiansToDegrees;
        }

        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Angle(from, to);
            return angle <= maxDegrees ? to : Mix(from, to, maxDegrees / MathF.Max(angle, 1e-6f));
        }
    }

    private static float ToDegrees(float radians) => Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
