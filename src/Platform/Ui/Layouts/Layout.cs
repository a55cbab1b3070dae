namespace Platform.Ui;

/// <summary>Sets sizes and places whenever its widget or that widget's children change.</summary>
public abstract class Layout : WidgetPart, IArranger
{
    private readonly List<Widget> items = [];

    bool IArranger.IsQueued { get; set; }

    void IArranger.Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Active && Node.Children[i].Get<Widget>() is { IgnoresLayout: false } item)
                items.Add(item);
        Arrange(items);
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        LayoutQueue.Disturb(Node);
    }

    protected override void OnEnable() => LayoutQueue.Disturb(Node);

    /// <param name="items">The children that are switched on and take part, in order.</param>
    protected abstract void Arrange(List<Widget> items);

    /// <summary>Changes a setting and lays out again.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (IsOnNode)
            LayoutQueue.Disturb(Node);
    }

    /// <summary>Puts a child's top left corner some way right of and below the parent's.</summary>
    protected static void Put(Widget item, Vector2 corner, Vector2 size)
    {
        var position = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
        item.Place = new(Anchor.TopLeft, Anchor.TopLeft, item.Pivot, position, size);
    }

    /// <summary>The top left corner, as <see cref="Put"/> counts it, of a block aligned inside the padding.</summary>
    protected Vector2 CornerOf(Vector2 block, Edges padding, Vector2 align) =>
        new Vector2(padding.Left, padding.Top)
        + (Widget.Size - padding.Total - block) * new Vector2(align.X, 1 - align.Y);
}
