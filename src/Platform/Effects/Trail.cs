namespace Platform.Effects;

/// <summary>A band that its node leaves behind, which narrows as it ages. Its material says how it blends.</summary>
public sealed class Trail : RunningEffect
{
    private readonly List<(Vector3 Position, float Time)> marks = [];
    private float time;

    public float Seconds { get; set; } = 0.3f;
    public float Width { get; set; } = 0.2f;

    /// <summary>How far the node moves before the band gets another joint.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>From the head (0) to the tail (1).</summary>
    public ColorRamp Color { get; set; } = ColorRamp.Fading(Rendering.Color.White);

    /// <inheritdoc cref="WorldLine.Sprite"/>
    public EffectSprite? Sprite { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var mark in marks)
                bounds = bounds.Including(mark.Position);
            return bounds.Grown(Width);
        }
    }

    /// <summary>Forgets the way so far, as is needed after a teleport.</summary>
    public void Clear() => marks.Clear();

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        var ribbon = new Ribbon(batch, camera, Material, Sprite);
        for (var i = 0; i < marks.Count; i++)
        {
            var age = Scalar.Fraction(0, Seconds, time - marks[i].Time);
            var (before, after) = (marks[Math.Max(i - 1, 0)], marks[Math.Min(i + 1, marks.Count - 1)]);
            var width = i == marks.Count - 1 ? 0 : Width * (1 - age);
            ribbon.Add(before.Position, marks[i].Position, after.Position, width, Color.At(age) * Tint);
        }
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable() => Clear();

    internal override bool Advance()
    {
        time += Delta;
        // The last mark follows the node until it is far enough from the one before to be left behind.
        if (marks is [.., var fixedMark, var head] && Vector3.Distance(fixedMark.Position, head.Position) < Spacing)
            marks.RemoveAt(marks.Count - 1);
        marks.Add((Node.Position, time));
        while (marks.Count > 2 && time - marks[1].Time > Seconds)
            marks.RemoveAt(0);
        return true;
    }
}
