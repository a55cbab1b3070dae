namespace Content.City;

/// <summary>The light that guards one way into a junction.</summary>
/// <param name="Place">On the road's centre line at the stop line, facing into the junction.</param>
/// <param name="RunsNorthSouth">Lights of one junction that differ in this must show opposite colours.</param>
public sealed record TrafficLightSite(Standpoint Place, bool RunsNorthSouth)
{
    /// <summary>Where waiting cars are held, as seen from <see cref="Place"/>: across the incoming lane only.</summary>
    public static readonly Bounds CarStop = Bounds.Around(new(1.7f, 1, 0.3f), new(2.4f, 2, 0.6f));

    /// <summary>Where walkers are held: at both kerbs, but only on the side by which they step off, so that none is left in the road.</summary>
    public static readonly IReadOnlyList<Bounds> WalkerStops =
    [
        .. new[] { -CityLayout.KerbLine, CityLayout.KerbLine }.Select(x =>
            Bounds.Around(
                new(x, 1, CityLayout.StopLine - CityLayout.WalkLine + MathF.Sign(x) * 1.1f),
                new(0.4f, 2, 2.4f)
            )
        ),
    ];
}
