namespace Platform.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
/// <remarks>Throughout the platform <c>Mix</c> clamps its fraction to 0..1, while .NET's <c>Lerp</c> does not.</remarks>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that have crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Mix(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Mixes two angles the short way round.</summary>
    public static float MixAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies between two numbers, clamped to 0..1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0 || wrapped >= length ? 0 : wrapped;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    public static bool Near(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Vector3.SmoothDamp(new(from, 0, 0), new(to, 0, 0), ref speed, smoothTime, delta);
        velocity = speed.X;
        return next.X;
    }

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime, float delta) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime, delta);
}
