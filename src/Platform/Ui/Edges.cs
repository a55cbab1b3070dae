namespace Platform.Ui;

/// <summary>A width for each side of a rectangle: a padding, a margin or a border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom) { }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;

    public static implicit operator Edges(float all) => new(all, all);
}
