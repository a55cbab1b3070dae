namespace Game.Traffic;

/// <summary>A graph of ways: the city has one for cars and one for people on foot.</summary>
public sealed class RoadMap : BaseListScriptable<RoadMapPoint>
{
    public RoadMap(IEnumerable<RoadMapPoint> points) => m_Details.AddRange(points);

    /// <param name="link">Counts the point's links, and wraps past the last.</param>
    public RoadMapPoint Neighbour(RoadMapPoint point, int link) =>
        this[point.LinkedPointIndexes[link % point.LinkedPointIndexes.Length]];
}
