namespace Game.Traffic;

/// <summary>A car's way over a crossing.</summary>
public readonly record struct Passage(Segment In, Segment Out)
{
    /// <summary>Directions whose dot product is beyond this are alike, or opposite.</summary>
    private const float Aligned = 0.7f;

    public RoadMapPoint Crossing => In.To;

    private bool TurnsLeft => Vector3.Cross(In.Direction, Out.Direction).Y < -Aligned;

    /// <summary>Cars may share a crossing one behind the other, or from opposite sides if neither turns left.</summary>
    public bool Cuts(Passage other) =>
        Crossing == other.Crossing
        && In.From != other.In.From
        && (Vector3.Dot(In.Direction, other.In.Direction) > -Aligned || TurnsLeft || other.TurnsLeft);
}
