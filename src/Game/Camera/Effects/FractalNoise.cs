namespace Game.Cameras;

/// <summary>Sums of ever finer octaves of gradient noise.</summary>
/// <param name="h">The higher, the less each octave weighs.</param>
/// <param name="lacunarity">How much finer each octave is than the one before.</param>
/// <param name="octaves">A fraction counts that much of one more.</param>
public sealed class FractalNoise(float h, float lacunarity, float octaves)
{
    private readonly float exponent = MathF.Pow(lacunarity, -h);

    /// <summary>Each octave counts only as much as all before it, so calm stretches stay calm.</summary>
    public float HybridMultifractal(float x, float y, float offset)
    {
        var (sum, weight) = (0f, 1f);
        for (var i = 0; i < octaves; i++)
        {
            weight = MathF.Min(weight, 1) * (Octave(i, x, y) + offset) * exponent;
            sum += weight * Share(i);
        }
        return sum;
    }

    /// <summary>Has sharp crests where the noise crosses zero.</summary>
    [Kept(Because.Offered)]
    public float RidgedMultifractal(float x, float y, float offset, float gain)
    {
        var (sum, weight) = (0f, 1f);
        for (var i = 0; i < octaves; i++)
        {
            var signal = CameraMath.Sqr(offset - MathF.Abs(Octave(i, x, y))) * weight;
            sum += signal * exponent * Share(i);
            weight = Scalar.Clamp01(signal * gain);
        }
        return sum;
    }

    [Kept(Because.Offered)]
    public float BrownianMotion(float x, float y)
    {
        var sum = 0f;
        for (var i = 0; i < octaves; i++)
            sum += Octave(i, x, y) * exponent * Share(i);
        return sum;
    }

    private float Share(int octave) => MathF.Min(octaves - octave, 1);

    private float Octave(int octave, float x, float y)
    {
        var scale = MathF.Pow(lacunarity, octave);
        return Noise.At(x * scale, y * scale);
    }
}
