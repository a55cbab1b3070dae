namespace Content.City;

/// <summary>One direction of a street from junction to junction; its block lies on the right.</summary>
internal sealed class Street
{
    private const float CurveStep = 11;

    private readonly Vector2[] path;
    private readonly Vector2[] rights;

    /// <summary>Lays a street that leaves and arrives in the given directions and curves as it must in between.</summary>
    public Street(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving)
    {
        var (start, end) = (from + leaving * CityLayout.StraightRun, to - arriving * CityLayout.StraightRun);
        path = [from, start, .. Curve(start, leaving, end, arriving), end, to];
        rights = RightsOf(path);
        Twin = new Street(this);
    }

    private Street(Street twin)
    {
        path = [.. twin.path.Reverse()];
        rights = RightsOf(path);
        Twin = twin;
    }

    /// <summary>The same street the other way.</summary>
    public Street Twin { get; }

    public Vector2 From => path[0];
    public Vector2 To => path[^1];
    public Vector2 Leaving => (path[1] - From).Normalized;
    public Vector2 Arriving => -Twin.Leaving;
    public bool IsStraight => path.Length == 4;
    public float Length => path.Zip(path.Skip(1), Vector2.Distance).Sum();

    /// <summary>The line some way right of the centre, stopping short of the middle of both junctions.</summary>
    public Vector2[] Line(float right, float shortBy = CityLayout.StraightRun) =>
        [
            From + Leaving * shortBy + rights[0] * right,
            .. path.Zip(rights, (point, side) => point + side * right).ToArray()[2..^2],
            To - Arriving * shortBy + rights[^1] * right,
        ];

    /// <summary>A point some way along and right of the centre line, and the street's heading there.</summary>
    public (Vector2 Point, float Heading) At(float along, float right)
    {
        var i = 0;
        for (; i < path.Length - 2 && along > Vector2.Distance(path[i], path[i + 1]); i++)
            along -= Vector2.Distance(path[i], path[i + 1]);
        var direction = (path[i + 1] - path[i]).Normalized;
        return (path[i] + direction * along + direction.ToRight * right, direction.Heading);
    }

    private static IEnumerable<Vector2> Curve(Vector2 start, Vector2 leaving, Vector2 end, Vector2 arriving)
    {
        var span = end - start;
        if (Vector2.Dot(span.Normalized, leaving) > 0.9999f)
            yield break;
        var pull = leaving == arriving ? 0.4f : 0.7f;
        var first = start + leaving * Vector2.Dot(span, leaving) * pull;
        var second = end - arriving * Vector2.Dot(span, arriving) * pull;
        var steps = Scalar.CeilToInt(span.Length() / CurveStep);
        for (var step = 1; step < steps; step++)
        {
            var (t, u) = ((float)step / steps, 1 - (float)step / steps);
            yield return start * u * u * u + first * 3 * u * u * t + second * 3 * u * t * t + end * t * t * t;
        }
    }

    private static Vector2[] RightsOf(Vector2[] path) => [.. path.Select((_, i) => (
                        i < 2 ? path[1] - path[0]
                        : i > path.Length - 3 ? path[^1] - path[^2]
                        : path[i + 1] - path[i - 1]
                    ).Normalized.ToRight)];
}
