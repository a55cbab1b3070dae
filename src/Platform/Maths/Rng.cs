namespace Platform.Maths;

/// <summary>
/// A seeded stream of random numbers (SplitMix64) that is the same on every machine. Generators and purely visual
/// effects keep their own; the rules roll <see cref="Dice"/>.
/// </summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public bool Chance(float probability) => Value() < probability;

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) =>
        limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
