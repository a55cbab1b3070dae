namespace Content.City;

/// <summary>The city on one page: where the streets run, what each block holds and how a street is cut across.</summary>
public static class CityLayout
{
    public const int Seed = 1907;

    /// <summary>Roads lie at height 0; pavements, lawns and quays lie this much higher.</summary>
    public const float KerbHeight = 0.12f;

    public const float SeaLevel = -1.6f;
    public const float SeaBed = -22;

    /// <summary>Invisible walls stand this far from the middle, so that a trailing camera stays over the grid.</summary>
    public const float Limit = 470;

    // Across a street, from its centre line: a lane, a parking strip, the kerb, furniture, walkers, the building line.
    public const float LaneWidth = 3;
    public const float ParkingLine = 4.7f;
    public const float KerbLine = 6;
    public const float FurnitureLine = 6.9f;
    public const float WalkLine = 8.6f;
    public const float BuildingLine = 10.5f;

    /// <summary>How far from the middle of a junction cars wait.</summary>
    public const float StopLine = 11.5f;

    /// <summary>Every street leaves a junction straight for this far, so that all corners are square.</summary>
    public const float StraightRun = 13;

    /// <summary>The x of the streets that run north, from west to east.</summary>
    internal static readonly float[] Avenues = [-300, -215, -130, -45, 45, 130, 215, 290];

    /// <summary>The z of the streets that run east, from south to north.</summary>
    internal static readonly float[] Crossways = [-230, -150, -75, 0, 75, 150, 230];

    /// <summary>The blocks, north at the top. Neighbours with the same label are one block.</summary>
    private static readonly string[][] Labels =
    [
        .. """
            g1  g2  m1  d1  d2  d3  w1
            g3  g4  H   d4  T   C   w2
            g5  P   P   Q   d5  d6  w3
            g5  P   P   m2  m3  G   w3
            g6  g7  m4  m5  m6  m7  w4
            g8  g9  s1  s2  s3  s4  A
            """.Split('\n').Reverse().Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>Junctions pushed off the grid, which makes the streets between them wind.</summary>
    private static readonly Dictionary<(int, int), Vector2> Shifts = new()
    {
        [(1, 1)] = new(12, -7),
        [(1, 2)] = new(-9, 0),
        [(1, 4)] = new(9, 0),
        [(1, 5)] = new(-10, 8),
    };

    internal static Vector2 Corner(int avenue, int crossway) =>
        new Vector2(Avenues[avenue], Crossways[crossway]) + Shifts.GetValueOrDefault((avenue, crossway));

    /// <summary>The label of the block north-east of a corner, or null off the island.</summary>
    internal static string? LabelAt(int column, int row) => Labels.ElementAtOrDefault(row)?.ElementAtOrDefault(column);

    internal static string? LabelAt(Vector2 point) =>
        LabelAt(Avenues.Count(x => x <= point.X) - 1, Crossways.Count(z => z <= point.Y) - 1);

    internal static (District District, Action<Mason, Block> Build) UseOf(string label) =>
        label[0] switch
        {
            'd' => (District.Downtown, Downtown.Build),
            'm' => (District.Market, Market.Build),
            'g' => (District.Gardens, Gardens.Build),
            's' => (District.Seafront, Seafront.Build),
            'w' => (District.Harbour, Warehouses.Build),
            'P' => (District.Park, Park.Build),
            'Q' => (District.Downtown, Square.Build),
            'T' => (District.Downtown, Downtown.BuildSpire),
            'H' => (District.Downtown, Hospital.Build),
            'C' => (District.Downtown, PoliceStation.Build),
            'G' => (District.Market, Garage.Build),
            'A' => (District.Harbour, Heliport.Build),
            _ => throw new ArgumentException($"No block is labelled \"{label}\".", nameof(label)),
        };

    /// <summary>The district that a point lies in or, off the streets, is nearest to.</summary>
    public static District DistrictAt(Vector3 point)
    {
        var inland = Vector2.Clamp(point.XZ, new(Avenues[0], Crossways[0]), new(Avenues[^1] - 1, Crossways[^1] - 1));
        return UseOf(LabelAt(inland)!).District;
    }
}
