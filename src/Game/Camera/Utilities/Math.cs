namespace Game.Cameras.Utilities;

/// <summary>Directions as two angles in radians: rotX turns clockwise from +z, and rotY looks up.</summary>
public static class Math
{
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotY) =>
        (rotX, rotY) = (MathF.Atan2(dir.X, dir.Z), MathF.Atan2(dir.Y, dir.XZ.Length()));

    public static Vector3 ToCartesian(float rotX, float rotY)
    {
        var (up, level) = MathF.SinCos(rotY);
        return new(MathF.Sin(rotX) * level, up, MathF.Cos(rotX) * level);
    }

    /// <summary>The level unit direction of a vector; zero for an upright one.</summary>
    public static Vector3 VectorXZ(Vector3 v) => v.Flat.Normalized;

    /// <summary>Takes the roll out of a rotation.</summary>
    public static void CorrectRotationUp(ref Quaternion rotation) => rotation = Quaternion.Looking(rotation.Forward);

    public static float Sqr(float x) => x * x;

    public static float ExpN(float x, float n) => MathF.Pow(x, n);

    [Kept(Because.Offered)]
    public static bool IsInRange(float a, float min, float max) => a >= min && a <= max;

    [Kept(Because.Offered)]
    public static float NormalizeValueInRange(float a, float min, float max) =>
        max <= min ? 1 : Scalar.Fraction(min, max, a);

    [Kept(Because.Offered)]
    public static float DeNormalizeValueInRange(float a, float min, float max) => Scalar.Mix(min, max, a);

    /// <summary>Brings an angle that is at most one turn off back to within half a turn of zero.</summary>
    public static void ToPIRange(ref float angle)
    {
        if (MathF.Abs(angle) > MathF.PI)
            angle -= MathF.CopySign(MathF.Tau, angle);
    }

    [Kept(Because.Offered)]
    public static float ConvergeToValue(float target, float value, float timeRel, float speedPerSec) =>
        Scalar.MoveTowards(value, target, timeRel * speedPerSec);

    [Kept(Because.Offered)]
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed,
        float dt
    ) =>
        Scalar.SmoothDamp(
            current,
            Scalar.MoveTowards(current, target, maxSpeed * smoothTime),
            ref velocity,
            smoothTime,
            dt
        );

    /// <summary>The corners of a camera's near plane.</summary>
    [Kept(Because.Offered)]
    public static Vector3[] GetNearPlanePoints(Camera camera) =>
        Array.ConvertAll<Vector2, Vector3>(
            [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            corner => camera.ViewportToWorld(corner, camera.NearClip)
        );

    [Kept(Because.Offered)]
    public static Vector3 Intersection3Planes(Plane p0, Plane p1, Plane p2)
    {
        var across = Vector3.Cross(p1.Normal, p2.Normal);
        var sum =
            across * p0.D + Vector3.Cross(p2.Normal, p0.Normal) * p1.D + Vector3.Cross(p0.Normal, p1.Normal) * p2.D;
        return -sum / Vector3.Dot(p0.Normal, across);
    }
}
