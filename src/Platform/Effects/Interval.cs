namespace Platform.Effects;

/// <summary>A number that is drawn anew each time between two limits. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public static Interval operator *(Interval interval, float factor) =>
        (interval.Min * factor, interval.Max * factor);

    public float Draw(Rng rng) => rng.Range(Min, Max);
}
