namespace Game.Cameras;

/// <summary>The shakes' noise: smooth in time, centred on zero, and within about 0.05 of it.</summary>
public static class SmoothRandom
{
    private const float TimeScale = 0.01f;

    /// <summary>Speeds of 1 to 5 swing 2.5 to 12 times a second, and the largest shakes reach a few degrees.</summary>
    private const float Frequency = 250;
    private const float Gain = 0.13f;

    private static readonly FractalNoise s_Noise = new(h: 1.27f, lacunarity: 2.04f, octaves: 8.36f);

    public static Vector3 GetVector3(float speed) => new(At(speed, 15.73f), At(speed, 63.94f), At(speed, 0.2f));

    [Kept(Because.Offered)]
    public static float Get(float speed) => GetVector3(speed).X;

    private static float At(float speed, float lane) =>
        s_Noise.HybridMultifractal(Clock.Time * TimeScale * speed * Frequency, lane, offset: 0) * Gain;
}
