namespace Platform.Ui;

/// <summary>Lines the children up in a row from the left or a column from the top, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public Orientation Orientation
    {
        get;
        set => Set(ref field, value);
    }
    public float Gap
    {
        get;
        set => Set(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Center;

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool Stretches
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Makes its own widget just long enough for the children.</summary>
    public bool Hugs
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Arrange(List<Widget> items)
    {
        var along = (int)Orientation;
        var (length, flex) = (Gap * Math.Max(0, items.Count - 1), 0f);
        foreach (var item in items)
            (length, flex) = (length + (item.Flex > 0 ? 0 : item.Size[along]), flex + item.Flex);
        if (Hugs)
            Widget.Size = Widget.Size.WithElement(along, length + Padding.Total[along]);

        var room = Widget.Size - Padding.Total;
        var spare = flex > 0 ? MathF.Max(0, room[along] - length) : 0;
        var travelled = Vector2.Zero;
        foreach (var item in items)
        {
            var own = item.Flex > 0 ? spare * item.Flex / flex : item.Size[along];
            var size = (Stretches ? room : item.Size).WithElement(along, own);
            Put(item, CornerOf(size.WithElement(along, length + spare), Padding, Align) + travelled, size);
            travelled[along] += own + Gap;
        }
    }
}
