namespace Game.Traffic;

// The lanes of both graphs. Lane 1 runs half a lane's width to the right of the centre line.
public sealed partial class TrafficManager
{
    /// <summary>Car lanes lie this high above the road.</summary>
    private const float LinePointUpShift = 0.5f;

    /// <summary>The width of a lane, in metres.</summary>
    public float RoadLineSize = 3;
    public float SideWalkLineSize = 0.3f;

    /// <summary>How much more than a lane's width the car lanes end short of a crossing.</summary>
    public float OffsetFromCrossRoadPoint;

    /// <summary>A neighbour of the point, at random.</summary>
    public RoadMapPoint BestDestinationPoint(RoadMap map, RoadMapPoint point) =>
        map.Neighbour(point, Dice.Range(0, point.LinkedPointIndexes.Length));

    /// <summary>Goes on from the end of a segment, and back only out of a dead end.</summary>
    public void GetNextRoute(RoadMap map, ref RoadMapPoint from, ref RoadMapPoint to, ref int line)
    {
        if (to.LinkedPointIndexes.Length == 0)
            return;
        var link = Dice.Range(0, to.LinkedPointIndexes.Length);
        (from, to) = (to, map.Neighbour(to, map.Neighbour(to, link) == from ? link + 1 : link));
        line = from.IsOnTheWay ? Math.Min(line, 1) : 1;
    }

    public void CalcTargetPoint(
        RoadMap map,
        RoadMapPoint from,
        RoadMapPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    )
    {
        var (start, end) = Lane(map, from, to, line, RoadLineSize, RoadLineSize + OffsetFromCrossRoadPoint);
        (startLine, endLine) = (start + Vector3.Up * LinePointUpShift, end + Vector3.Up * LinePointUpShift);
    }

    public void CalcTargetSidewalkPoint(
        RoadMap map,
        RoadMapPoint from,
        RoadMapPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    ) => (startLine, endLine) = Lane(map, from, to, line, SideWalkLineSize, pullBack: SideWalkLineSize);

    private static (Vector3 Start, Vector3 End) Lane(
        RoadMap map,
        RoadMapPoint from,
        RoadMapPoint to,
        int line,
        float width,
        float pullBack
    )
    {
        var (direction, aside) = ((to.Point - from.Point).Normalized, width * (line - 0.5f));
        return (
            from.Point + CrossRoadShift(from, direction, pullBack) + LineNormal(map, from, to) * aside,
            to.Point - CrossRoadShift(to, direction, pullBack) - LineNormal(map, to, from) * aside
        );
    }

    private static Vector3 CrossRoadShift(RoadMapPoint point, Vector3 direction, float shift) =>
        point.IsCrossing ? direction * shift : Vector3.Zero;

    /// <summary>To the left of somebody who arrives from the opposite point; longer than 1 at a sharp bend.</summary>
    private static Vector3 LineNormal(RoadMap map, RoadMapPoint point, RoadMapPoint opposite)
    {
        var arriving = (point.Point - opposite.Point).Normalized;
        if (!point.IsOnTheWay)
            return Vector3.Cross(arriving, Vector3.Up);
        var onward = map.Neighbour(point, map.Neighbour(point, 0) == opposite ? 1 : 0);
        var leaving = (onward.Point - point.Point).Normalized;
        var turnRadius = MathF.Max(Vector3.Distance(arriving, leaving), 1);
        return Vector3.Cross((arriving + leaving).Normalized, Vector3.Up) * turnRadius;
    }
}
