namespace Platform.Maths;

/// <summary>A number that changes over time, given by keys in rising order of time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>Whether the curve repeats; otherwise it holds its end values.</summary>
    public bool Loops { get; init; }

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Ramp(float from, float to, Ease ease = Ease.Linear) => new((0, from), (1, to)) { Ease = ease };

    public float At(float time)
    {
        var start = keys[0].Time;
        if (Loops && EndTime > start)
            time = start + Scalar.Repeat(time - start, EndTime - start);
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.At(Scalar.Fraction(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }
}
