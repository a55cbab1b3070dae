namespace Content.City;

/// <summary>One cut through the shore, from the edge of the ring road's pavement out to the sea bed.</summary>
/// <param name="Verge">The width of the level grass.</param>
/// <param name="Slope">How far it is from the grass to the waterline.</param>
/// <param name="Sandiness">From 0 for rocks to 1 for the beach.</param>
/// <param name="IsDocked">Whether the quay lies here instead.</param>
internal sealed record ShoreStation(
    Vector2 Point,
    Vector2 Seaward,
    float Verge,
    float Slope,
    float Sandiness,
    bool IsDocked
)
{
    /// <summary>From the pavement (0) by the grass's edge, the waterline and swimming depth to the sea bed (4).</summary>
    public Vector3 Row(int row) =>
        row switch
        {
            0 => Point.AtHeight(CityLayout.KerbHeight),
            1 => OffShore(-Slope, CityLayout.KerbHeight),
            2 => OffShore(0, CityLayout.SeaLevel),
            3 => OffShore(9 + 9 * Sandiness, CityLayout.SeaLevel - 3),
            _ => OffShore(45, CityLayout.SeaBed),
        };

    public Vector3 OffShore(float distance, float height) =>
        (Point + Seaward * (Verge + Slope + distance)).AtHeight(height);

    /// <summary>A mason on the ground some way out from the pavement, facing the sea.</summary>
    public Mason Stand(Mason city, float distance) =>
        city.At(Point + Seaward * distance, Seaward.Heading)
            .Up(Scalar.Mix(CityLayout.KerbHeight, CityLayout.SeaLevel, (distance - Verge) / Slope));
}
