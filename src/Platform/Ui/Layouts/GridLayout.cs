namespace Platform.Ui;

/// <summary>Puts the children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell
    {
        get;
        set => Set(ref field, value);
    } = new(100);
    public Vector2 Gap
    {
        get;
        set => Set(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => Set(ref field, value);
    }

    /// <inheritdoc cref="StackLayout.Align"/>
    public Vector2 Align
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Top;

    /// <summary>Makes its own widget just high enough for the rows.</summary>
    public bool Hugs
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Arrange(List<Widget> items)
    {
        var pitch = Cell + Gap;
        var fitting = (int)((Widget.Width - Padding.Total.X + Gap.X + 0.01f) / pitch.X);
        var columns = Columns > 0 ? Columns : Math.Max(1, fitting);
        var rows = (items.Count + columns - 1) / columns;
        var block = Vector2.Max(new Vector2(columns, rows) * pitch - Gap, Vector2.Zero);
        if (Hugs)
            Widget.Height = block.Y + Padding.Total.Y;

        var corner = CornerOf(block, Padding, Align);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], corner + new Vector2(i % columns, i / columns) * pitch, Cell);
    }
}
