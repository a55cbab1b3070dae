namespace Platform.Physics;

/// <summary>How a collider's surface resists sliding.</summary>
public readonly record struct Friction(float Coefficient, FrictionMix Mix = FrictionMix.Average)
{
    public static readonly Friction Default = new(0.6f);

    /// <summary>Slides on anything.</summary>
    public static readonly Friction None = new(0, FrictionMix.Least);

    /// <summary>Stands on any slope up to 45°.</summary>
    public static readonly Friction High = new(1, FrictionMix.Most);

    internal float Against(Friction other) =>
        (Mix > other.Mix ? Mix : other.Mix) switch
        {
            FrictionMix.Least => MathF.Min(Coefficient, other.Coefficient),
            FrictionMix.Most => MathF.Max(Coefficient, other.Coefficient),
            _ => (Coefficient + other.Coefficient) / 2,
        };
}
