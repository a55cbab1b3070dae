namespace Platform.Effects;

/// <summary>A line through points: a rope, a beam, a route. Its material says how it blends.</summary>
public sealed class WorldLine : BatchRenderer
{
    private readonly List<Vector3> points = [];

    /// <summary>Whether the points are in the node's space; otherwise they are in the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Whether it lies level, as a route on a map does; otherwise it turns to face the camera.</summary>
    public bool IsLevel { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>From the first point (0) to the last (1).</summary>
    public ColorRamp Color { get; set; } = Rendering.Color.White;

    /// <summary>Its middle row is stretched along the line, which gives soft edges or a bright core.</summary>
    public EffectSprite? Sprite { get; set; }

    /// <summary>The share of its length that is drawn, from the first point.</summary>
    public float Progress { get; set; } = 1;

    /// <summary>Points that are added start at zero.</summary>
    public int Count
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(default);
            points.RemoveRange(value, points.Count - value);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Count; i++)
                bounds = bounds.Including(InWorld(i));
            return bounds.Grown(Width);
        }
    }

    public Vector3 this[int index]
    {
        get => points[index];
        set => points[index] = value;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> all)
    {
        points.Clear();
        points.AddRange(all);
    }

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        var length = 0f;
        for (var i = 1; i < Count; i++)
            length += Vector3.Distance(InWorld(i - 1), InWorld(i));
        var shown = length * Scalar.Clamp01(Progress);
        if (!(shown > 0))
            return;

        var ribbon = new Ribbon(batch, camera, Material, Sprite, IsLevel);
        var (before, covered) = (InWorld(0), 0f);
        for (var i = 0; i < Count && covered < shown; i++)
        {
            var point = Vector3.MoveTowards(before, InWorld(i), shown - covered);
            covered += Vector3.Distance(before, InWorld(i));
            var after = covered < shown && i + 1 < Count ? InWorld(i + 1) : point;
            ribbon.Add(before, point, after, Width, Color.At(MathF.Min(covered, shown) / length) * Tint);
            before = point;
        }
    }

    private Vector3 InWorld(int index) => IsLocal ? Node.ToWorldPoint(points[index]) : points[index];
}
