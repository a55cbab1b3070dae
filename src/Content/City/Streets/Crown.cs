namespace Content.City;

/// <summary>Where a tree's leaves are, seen from the foot of its trunk: a round about <paramref name="Middle"/>.</summary>
internal readonly record struct Crown(Vector2 Middle, float Radius, float Bottom, float Top)
{
    /// <summary>Nothing of the trunk or its roots lies further than this from the upright through its foot.</summary>
    private const float TrunkReach = 0.6f;

    /// <summary>The side of a square as big as the round, which sticks out at its corners as far as the leaves do past its sides.</summary>
    public float Width => Radius * MathF.Sqrt(MathF.PI);

    public float Height => Top - Bottom;

    /// <summary>The leaves are what lies off the upright; a crown that narrows to a point on top still reaches that high.</summary>
    public static Crown Of(params Mesh[] tree)
    {
        var points = tree.SelectMany(part => part.Vertices.ToArray()).Select(vertex => vertex.Position).ToArray();
        var leaves = points.Where(point => point.XZ.Length() > TrunkReach).ToArray();
        var bounds = leaves.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var middle = bounds.Center.XZ;
        var radius = leaves.Max(point => Vector2.Distance(point.XZ, middle));
        return new(middle, radius, bounds.Min.Y, points.Max(point => point.Y));
    }
}
