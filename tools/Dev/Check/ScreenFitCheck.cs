namespace Dev;

/// <summary>Controls and texts that reach off the screen, and texts that do not fit, at each size of window.</summary>
public sealed class ScreenFitCheck : ContentCheck
{
    private static readonly Vector2[] Sizes = [new(1280, 800), new(2560, 1440), Screen.StartingSize];

    public override IEnumerable<string> InTree(Node root)
    {
        var findings = new List<(Node Node, string Fault, Vector2 Size)>();
        var parts = root.GetAllInChildren<WidgetPart>(includeInactive: true).FindAll(part => HasItsPlace(part.Node));
        foreach (var size in Sizes)
        {
            Screen.Size = size;
            root.GetAllInChildren<Canvas>(includeInactive: true).ForEach(canvas => canvas.FitScreen());
            findings.AddRange(parts.Where(IsOffScreen).Select(part => (part.Node, "is off the screen", size)));
            findings.AddRange(
                parts
                    .OfType<Label>()
                    .Where(Overflows)
                    .Select(label => (label.Node, $"is too small for \"{label.Words}\"", size))
            );
        }
        return findings
            .DistinctBy(each => (each.Node, each.Fault))
            .Select(each => $"{each.Node} {each.Fault} at {each.Size.X}×{each.Size.Y}");
    }

    /// <summary>False while it waits for a layout to place it, or for a parent to take its size from.</summary>
    private static bool HasItsPlace(Node node) =>
        node.Get<Canvas>() is not null
        || (
            node.Parent is { } parent
                ? (node.Active || parent.Get<Layout>() is null) && HasItsPlace(parent)
                : node.Get<Widget>() is { Width: > 0, Height: > 0 } widget && widget.AnchorMin == widget.AnchorMax
        );

    private static bool IsOffScreen(WidgetPart part)
    {
        if (part.Node.GetInParents<Canvas>() is null || MayLeaveScreen(part.Node))
            return false;
        var (area, screen) = (part.Widget.ScreenRect, Screen.Area.Grown(1));
        // Pictures may run over the edge.
        return part is Control or Label
            ? !screen.Contains(area.Min) || !screen.Contains(area.Max)
            : part is Image && !screen.Overlaps(area);
    }

    private static bool MayLeaveScreen(Node node) =>
        node.Get<Widget>() is { MayLeaveScreen: true }
        || (node.Parent is { } parent && (parent.Get<Clipper>() is not null || MayLeaveScreen(parent)));

    /// <summary>A text that sizes itself always fits its own widget, so it is held against the row that it is in.</summary>
    private static bool Overflows(Label label)
    {
        if (!label.Hugs || label.Node.Parent?.Get<StackLayout>() is not { } row)
            return label.Overflows;
        var (own, room) = (label.Widget.ScreenRect, row.Widget.ScreenRect.Grown(1));
        return own.X < room.X || own.Max.X > room.Max.X;
    }
}
