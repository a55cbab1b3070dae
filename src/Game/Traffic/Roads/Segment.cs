namespace Game.Traffic;

/// <summary>One lane from a point to its neighbour.</summary>
public readonly record struct Segment(RoadMapPoint From, RoadMapPoint To, int Line)
{
    public Vector3 Direction => (To.Point - From.Point).Normalized;
}
