namespace Platform.Ui;

/// <summary>Where a <see cref="Widget"/> lies in its parent's rectangle. y runs up.</summary>
/// <param name="AnchorMin">The point that its bottom left follows, as a fraction of the parent.</param>
/// <param name="AnchorMax">The point that its top right follows; apart from the other, the widget stretches.</param>
/// <param name="Pivot">The point of itself that it is placed, scaled and turned by, as a fraction.</param>
/// <param name="Position">How far the pivot is from where the anchors alone would put it.</param>
/// <param name="Size">Added to the distance between the anchors.</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public Place Moved(float right, float up) => this with { Position = Position + new Vector2(right, up) };

    /// <summary>The same rectangle about another pivot.</summary>
    public Place About(Vector2 pivot) => this with { Pivot = pivot, Position = Position + (pivot - Pivot) * Size };

    public Place Inset(Edges edges) =>
        this with
        {
            Position = Position + edges.Min - edges.Total * Pivot,
            Size = Size - edges.Total,
        };
}
