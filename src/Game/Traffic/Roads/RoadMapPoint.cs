namespace Game.Traffic;

/// <summary>A point on the centre line of a road or a sidewalk.</summary>
/// <param name="SpeedLimit">In km/h, for whoever is about to reach the point.</param>
/// <param name="LinkedPointIndexes">Where one can go from here, as places in the same <see cref="RoadMap"/>.</param>
public sealed record RoadMapPoint(Vector3 Point, float SpeedLimit, int[] LinkedPointIndexes)
{
    public bool IsCrossing => LinkedPointIndexes.Length > 2;

    /// <summary>Whether the way just runs through, straight or round a bend.</summary>
    public bool IsOnTheWay => LinkedPointIndexes.Length == 2;
}
