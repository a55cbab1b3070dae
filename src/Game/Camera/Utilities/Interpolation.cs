namespace Game.Cameras;

/// <summary>The camera's curves. None of them clamps its fraction.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => a * (1 - t) + b * t;

    /// <summary>Starts and ends slowly.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, S(t));

    [Kept(Because.Offered)]
    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, S(t));

    [Kept(Because.Offered)]
    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, S(t));

    /// <summary>Starts at once and ends slowly.</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, S2(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, S2(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, S2(t));

    /// <summary>The same curve run backwards: from <paramref name="b"/> at 0 to <paramref name="a"/> at 1.</summary>
    public static float LerpS3(float a, float b, float t) => LerpS2(b, a, t);

    [Kept(Because.Offered)]
    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => LerpS2(b, a, t);

    [Kept(Because.Offered)]
    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => LerpS2(b, a, t);

    [Kept(Because.Offered)]
    public static float LerpExpN(float a, float b, float t, float n) => Lerp(a, b, CameraMath.ExpN(t, n));

    /// <summary>A curve from <paramref name="b"/> to <paramref name="c"/>, shaped by their neighbours.</summary>
    [Kept(Because.Offered)]
    public static float Cubic(float a, float b, float c, float d, float t)
    {
        var third = d - c - a + b;
        return ((third * t + (a - b - third)) * t + (c - a)) * t + b;
    }

    /// <inheritdoc cref="Cubic"/>
    [Kept(Because.Offered)]
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    [Kept(Because.Offered)]
    public static float EaseInOutCubic(float a, float b, float t) =>
        Lerp(a, b, t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3));

    [Kept(Because.Offered)]
    public static float InterpolateTowards(float from, float to, float speed, float delta) =>
        Scalar.Mix(from, to, speed * delta);

    private static float S(float t) => t * t * (3 - 2 * t);

    private static float S2(float t) => t + t * t - t * t * t;
}
