namespace Platform.Ui;

/// <summary>
/// Gives its node a rectangle inside that of the parent. The node's position is the rectangle's pivot, so moving,
/// scaling or turning the node does the same to the widget.
/// </summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed class Widget : Component, INodeWatcher
{
    private Place place = new(Anchor.Center, Anchor.Center, Anchor.Center, default, new(100));
    private Rect rect;

    /// <summary>Where the anchors put the pivot in the parent's space, and where the node was last put from there.</summary>
    private (Vector2 Origin, Vector2 Position) applied;

    public Place Place
    {
        get
        {
            LayoutQueue.Settle();
            return Unsettled;
        }
        set
        {
            place = value;
            if (IsOnNode)
                Apply();
        }
    }

    /// <inheritdoc cref="Place.AnchorMin"/>
    public Vector2 AnchorMin
    {
        get => place.AnchorMin;
        set => Place = Unsettled with { AnchorMin = value };
    }

    /// <inheritdoc cref="Place.AnchorMax"/>
    public Vector2 AnchorMax
    {
        get => place.AnchorMax;
        set => Place = Unsettled with { AnchorMax = value };
    }

    /// <inheritdoc cref="Place.Pivot"/>
    public Vector2 Pivot
    {
        get => place.Pivot;
        set => Place = Unsettled with { Pivot = value };
    }

    /// <inheritdoc cref="Place.Position"/>
    public Vector2 AnchoredPosition
    {
        get => Place.Position;
        set => Place = Unsettled with { Position = value };
    }

    /// <summary>The whole size, however the anchors are set.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => Resize(value);
    }

    public float Width
    {
        get => Size.X;
        set => Resize(UnsettledSize with { X = value });
    }

    public float Height
    {
        get => Size.Y;
        set => Resize(UnsettledSize with { Y = value });
    }

    /// <summary>In a <see cref="StackLayout"/>, its share of the room that the others leave; 0 keeps its own length.</summary>
    public float Flex
    {
        get;
        set
        {
            field = value;
            DisturbParent();
        }
    }

    /// <summary>Keeps its own place although its parent lays out the other children.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            DisturbParent();
        }
    }

    /// <summary>Says that it is meant to wait or reach beyond the screen, as a box that slides in does.</summary>
    public bool MayLeaveScreen { get; set; }

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            LayoutQueue.Settle();
            return rect;
        }
    }

    /// <summary>The upright box of pixels that holds it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var local = Rect;
            var half = local.Size / 2 * Node.Scale.XY;
            var reach = Vector2.Abs(Node.Right.XY * half.X) + Vector2.Abs(Node.Up.XY * half.Y);
            return Rect.Around(ToScreen(local.Center), reach * 2);
        }
    }

    internal Vector2 UnsettledSize => IsOnNode ? rect.Size : place.Size;

    /// <summary>The place as it stands before pending layouts, with any direct move of the node taken in.</summary>
    internal Place Unsettled =>
        IsOnNode && Node.LocalPosition.XY != applied.Position
            ? place with
            {
                Position = Node.LocalPosition.XY - applied.Origin,
            }
            : place;

    private Rect ParentRect => IsOnNode && Node.Parent?.Get<Widget>() is { } parent ? parent.rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (place.AnchorMax - place.AnchorMin);

    private Vector2 Origin => ParentRect.Min + ParentRect.Size * place.AnchorMin + AnchorSpan * place.Pivot;

    public Vector2 ToLocal(Vector2 pixel)
    {
        LayoutQueue.Settle();
        return Node.ToLocalPoint(new(pixel, Node.Position.Z)).XY;
    }

    public Vector2 ToScreen(Vector2 local)
    {
        LayoutQueue.Settle();
        return Node.ToWorldPoint(new(local, 0)).XY;
    }

    public bool Contains(Vector2 pixel) => Rect.Contains(ToLocal(pixel)) && Node.Scale.X * Node.Scale.Y != 0;

    void INodeWatcher.OnMoved() { }

    void INodeWatcher.OnChildrenChanged() => LayoutQueue.Disturb(Node);

    void INodeWatcher.OnReparented(bool keptWorldPose) =>
        Place = keptWorldPose
            ? place with
            {
                Position = Node.LocalPosition.XY - Origin,
                Size = rect.Size - AnchorSpan,
            }
            : Unsettled;

    internal override void OnAdded()
    {
        Node.Watch(this);
        Apply();
        DisturbParent();
    }

    internal void Resize(Vector2 size)
    {
        if (size != UnsettledSize)
            Place = Unsettled with { Size = size - AnchorSpan };
    }

    private void Apply()
    {
        applied = (Origin, Origin + place.Position);
        if (Node.LocalPosition.XY != applied.Position)
            Node.LocalPosition = new(applied.Position, Node.LocalPosition.Z);

        var size = AnchorSpan + place.Size;
        var fresh = new Rect(-size.X * place.Pivot.X, -size.Y * place.Pivot.Y, size.X, size.Y);
        if (fresh == rect)
            return;
        rect = fresh;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Get<Widget>() is { } child)
                child.Place = child.Unsettled;
        LayoutQueue.Disturb(Node);
        DisturbParent();
    }

    private void DisturbParent()
    {
        if (IsOnNode && Node.Parent is { } parent)
            LayoutQueue.Disturb(parent);
    }
}
