/*
 * Collects lines as points and links between their indexes, then turns them into route points.
 * Draw and Branch come first, and both find or add points through IndexOf, which keeps them at
 * least SnapDistance apart. Finish comes last, since it appends the dividing points to the same
 * list but leaves the links as they were.
 */
namespace Content.City;

/// <summary>A graph being drawn: lines that meet at a point share it, and long stretches are divided at the end.</summary>
internal sealed class RouteSketch
{
    private const float LongestLink = 30;
    private const float SnapDistance = 1.5f;

    private readonly List<Vector2> points = [];
    private readonly List<(int From, int To)> links = [];

    public void Draw(params IEnumerable<Vector2> line)
    {
        var indexes = line.Select(IndexOf).ToList();
        // Neighbouring points that snapped to the same index would link a point to itself.
        links.AddRange(indexes.Zip(indexes.Skip(1)).Where(link => link.First != link.Second));
    }

    /// <summary>Draws a line whose start joins the nearest of the lines drawn so far.</summary>
    public void Branch(params Vector2[] line) => Draw([Split(line[0]), .. line]);

    public IReadOnlyList<RoutePoint> Finish(float height, Func<Vector2, int, float> speedLimitOf)
    {
        var neighbours = points.ConvertAll(_ => new List<int>());
        foreach (var (from, to) in links)
        {
            // A link of 70 m becomes 3 pieces of about 23.3 m, with two new points. These go at
            // the end, so existing indexes stay valid.
            var pieces = Scalar.CeilToInt(Vector2.Distance(points[from], points[to]) / LongestLink);
            var last = from;
            for (var piece = 1; piece <= pieces; piece++)
            {
                var next = piece == pieces ? to : points.Count;
                if (piece < pieces)
                {
                    points.Add(Vector2.Lerp(points[from], points[to], (float)piece / pieces));
                    neighbours.Add([]);
                }
                neighbours[last].Add(next);
                neighbours[next].Add(last);
                last = next;
            }
        }
        // Runs after all the linking, because the speed limit may depend on the final number of
        // neighbours.
        return
        [
            .. points.Zip(
                neighbours,
                (at, near) => new RoutePoint(at.AtHeight(height), near, speedLimitOf(at, near.Count))
            ),
        ];
    }

    private int IndexOf(Vector2 point)
    {
        var index = points.FindIndex(known => Vector2.Distance(known, point) < SnapDistance);
        if (index < 0)
            points.Add(point);
        return index < 0 ? points.Count - 1 : index;
    }

    /// <summary>
    /// Needs at least one link. If the foot snaps to an end of the link, Draw drops the empty half
    /// and restores the link whole.
    /// </summary>
    private Vector2 Split(Vector2 near)
    {
        var link = links.MinBy(link => Vector2.DistanceSquared(Foot(link), near));
        var foot = Foot(link);
        links.Remove(link);
        Draw(points[link.From], foot, points[link.To]);
        return foot;

        Vector2 Foot((int From, int To) link) => Polygon.NearestOnSegment(points[link.From], points[link.To], near);
    }
}
