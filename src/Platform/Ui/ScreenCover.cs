namespace Platform.Ui;

/// <summary>
/// Knows where the panels that lie over the picture of the world are drawn, so that what the world shows for the
/// player to read (a bar over a head, a number over a hit, a marker over a target) can keep off them rather than be
/// hidden under them or be taken for a part of them. A panel covers the box round what it draws this frame; one that
/// draws nothing covers nothing. What the world writes over the picture also claims its box for the frame, so that two
/// numbers, or a number and a marker, never lie one over the other and read as one.
/// </summary>
public sealed class ScreenCover : Component
{
    /// <summary>
    /// A node that spans this share of the screen both ways only lays out others, as a layer of controls does; the
    /// panels are its children. A widget so large that it draws over everything (a tint) covers nothing.
    /// </summary>
    private const float LayerShare = 0.6f;

    /// <summary>
    /// Panels seldom change, and a walk through them all costs a tenth of a frame without a window: they are measured
    /// again after this many frames, a tenth of a second.
    /// </summary>
    private const int FramesPerMeasure = 6;

    private readonly List<Rect> shown = [];
    private readonly List<Rect> near = [];
    private readonly List<(object Owner, Rect Box)> claimed = [];
    private int measuredAt = -1;
    private int claimedAt = -1;

    /// <summary>The panels, or the layers that hold them.</summary>
    public required IReadOnlyList<Node> Panels { get; init; }

    /// <summary>The cover of the scene in play; none where no panel lies over the world.</summary>
    public static ScreenCover? Current => Sole<ScreenCover>.Registered;

    /// <summary>The pixels that each panel covers, as last measured.</summary>
    private List<Rect> Measured
    {
        get
        {
            if (measuredAt < 0 || Clock.FrameCount - measuredAt is >= FramesPerMeasure or < 0)
                Measure();
            return shown;
        }
    }

    /// <summary>The boxes claimed in this frame; those of an earlier frame are gone.</summary>
    private List<(object Owner, Rect Box)> Claimed
    {
        get
        {
            if (claimedAt != Clock.FrameCount)
            {
                claimedAt = Clock.FrameCount;
                claimed.Clear();
            }
            return claimed;
        }
    }

    /// <summary>The box round everything drawn at and under a node, in pixels; none if nothing of it is drawn.</summary>
    public static Rect? Drawn(Node node)
    {
        var alpha = 1f;
        for (var above = node.Parent; above is not null; above = above.Parent)
            alpha *= above.Get<Group>()?.Alpha ?? 1;
        Rect? box = null;
        Gather(node, alpha, ref box);
        return box;
    }

    /// <summary>Whether a panel, or a box that another than <paramref name="asker"/> claimed this frame, lies on the box.</summary>
    public bool Covers(Rect box, object? asker = null)
    {
        foreach (var panel in Measured)
            if (panel.Overlaps(box))
                return true;
        return IsClaimed(box, asker);
    }

    /// <summary>Gives back the box that an owner claimed, before the frame is out.</summary>
    public void Release(object owner) => Claimed.RemoveAll(each => each.Owner == owner);

    /// <summary>Whether another than <paramref name="asker"/> claimed a box on this one this frame.</summary>
    private bool IsClaimed(Rect box, object? asker)
    {
        foreach (var (owner, claim) in Claimed)
            if (owner != asker && claim.Overlaps(box))
                return true;
        return false;
    }

    /// <summary>
    /// Takes a box of the picture for the rest of this frame: what is placed after it keeps off it as off a panel. An
    /// owner has one box at a time; a second claim moves it.
    /// </summary>
    public void Claim(object owner, Rect box)
    {
        var claims = Claimed;
        var mine = claims.FindIndex(each => each.Owner == owner);
        if (mine < 0)
            claims.Add((owner, box));
        else
            claims[mine] = (owner, box);
    }

    /// <summary>
    /// The shortest slide that takes a box off every panel while it stays inside <paramref name="bounds"/>: nothing for a
    /// box that lies clear, and none when no slide past the panels it is near would do. The boxes claimed by others than
    /// <paramref name="asker"/> this frame count as panels.
    /// </summary>
    public Vector2? KeepOff(Rect box, Rect bounds, object? asker = null)
    {
        if (!Covers(box, asker))
            return Vector2.Zero;
        // Only the panels that a slide of a box's length could meet give the edges worth sliding to.
        near.Clear();
        var reach = box.Grown(MathF.Max(box.Width, box.Height));
        foreach (var panel in Measured)
            if (panel.Overlaps(reach))
                near.Add(panel);
        foreach (var (owner, claim) in Claimed)
            if (owner != asker && claim.Overlaps(reach))
                near.Add(claim);
        Span<float> across = stackalloc float[1 + 2 * near.Count];
        Span<float> up = stackalloc float[across.Length];
        Slides(box.X, box.Width, horizontal: true, across);
        Slides(box.Y, box.Height, horizontal: false, up);
        Vector2? best = null;
        foreach (var x in across)
        foreach (var y in up)
        {
            var slide = new Vector2(x, y);
            if (best is { } found && found.LengthSquared() <= slide.LengthSquared())
                continue;
            var moved = box with { X = box.X + x, Y = box.Y + y };
            if (IsInside(moved, bounds) && !Covers(moved, asker))
                best = slide;
        }
        return best;
    }

    protected override void OnCreate() => Sole<ScreenCover>.Registered = this;

    private static bool IsInside(Rect box, Rect bounds) =>
        Vector2.GreaterThanOrEqualAll(box.Min, bounds.Min) && Vector2.LessThanOrEqualAll(box.Max, bounds.Max);

    /// <summary>Staying put, and each slide that puts the box just past an edge of a panel near it, along one axis.</summary>
    private void Slides(float at, float length, bool horizontal, Span<float> slides)
    {
        slides[0] = 0;
        for (var i = 0; i < near.Count; i++)
        {
            var panel = near[i];
            var (min, max) = horizontal ? (panel.Min.X, panel.Max.X) : (panel.Min.Y, panel.Max.Y);
            slides[1 + 2 * i] = min - (at + length);
            slides[2 + 2 * i] = max - at;
        }
    }

    private void Measure()
    {
        measuredAt = Clock.FrameCount;
        shown.Clear();
        var picture = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        for (var i = 0; i < Panels.Count; i++)
            AddPanels(Panels[i], picture);
    }

    private void AddPanels(Node node, Rect picture)
    {
        if (!node.IsLive || node.Get<Widget>() is not { } widget)
            return;
        var area = widget.ScreenRect;
        if (area.Width >= picture.Width * LayerShare && area.Height >= picture.Height * LayerShare)
        {
            for (var i = 0; i < node.Children.Count; i++)
                AddPanels(node.Children[i], picture);
            return;
        }
        if (Drawn(node) is { } box && box.Intersection(picture) is { Width: > 0, Height: > 0 } seen)
            shown.Add(seen);
    }

    /// <summary>
    /// Walks down once, carrying the groups' fading, rather than asking each graphic to walk up: the HUD is asked every
    /// frame that a bar is in sight.
    /// </summary>
    private static void Gather(Node node, float alpha, ref Rect? box)
    {
        if (!node.IsLive)
            return;
        alpha *= node.Get<Group>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        if (
            node.Get<Graphic>() is { IsRunning: true } graphic
            && graphic.Color.A * graphic.RenderAlpha > 0
            && Extent(graphic) is { } own
        )
            box = box is { } sofar
                ? Rect.Between(Vector2.Min(sofar.Min, own.Min), Vector2.Max(sofar.Max, own.Max))
                : own;
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], alpha, ref box);
    }

    /// <summary>Words take the room they fill, not the room they were given; no words, no room.</summary>
    private static Rect? Extent(Graphic graphic) =>
        graphic switch
        {
            Label { TextSize.X: <= 0 } => null,
            Label label => label.WordsOnScreen,
            _ => graphic.Widget.ScreenRect,
        };
}
