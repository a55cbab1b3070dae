namespace Platform.Maths;

/// <summary>What the game needs of vectors beyond System.Numerics. x is right, y up and z forward.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Length 1, or zero for a vector too short to have a direction. Never NaN.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Degrees clockwise from +z, seen from above.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        public bool IsNumber => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The part of the vector that runs along <paramref name="axis"/>.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

        /// <summary>The part of the vector that lies in the plane with this <paramref name="normal"/>.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        /// <summary>Mixes direction along an arc, and length in a straight line.</summary>
        public static Vector3 MixOnArc(Vector3 from, Vector3 to, float t)
        {
            if (from.LengthSquared() < TinySquared || to.LengthSquared() < TinySquared)
                return Mix(from, to, t);
            var turn = Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn * from.Normalized * Scalar.Mix(from.Length(), to.Length(), t);
        }

        /// <summary>Degrees between two directions; 0 when either has none.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a.Normalized == Vector3.Zero || b.Normalized == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

        /// <summary>Positive for a clockwise turn when looking down <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>Turns a vector towards another direction and keeps its length.</summary>
        public static Vector3 TurnTowards(Vector3 from, Vector3 to, float maxDegrees) =>
            Quaternion.TurnTowards(Quaternion.Identity, Quaternion.FromTo(from, to), maxDegrees) * from;

        /// <inheritdoc cref="Scalar.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
        {
            if (delta <= 0)
                return from;
            var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            // The usual rational stand-in for e^-x: a few hundredths off at most, and it is what the tuning was felt with.
            var x = stiffness * delta;
            var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
            var offset = from - to;
            var drift = (velocity + offset * stiffness) * delta;
            var remaining = (offset + drift) * decay;
            var overshot = Vector3.Dot(remaining, offset) < 0;
            velocity = overshot ? Vector3.Zero : (velocity - drift * stiffness) * decay;
            return overshot ? to : to + remaining;
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > TinySquared ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Reads the vector as a place on the ground plan (x, z) and gives it a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
