namespace Dev;

// Reading and working the screens as a player does: by what can be seen, with the real pointer.
public partial class TestWorld
{
    private const int DragFrames = 10;

    /// <summary>The texts that are drawn on the screen, without their tags, whether or not something covers them.</summary>
    public List<string> VisibleTexts => [.. VisibleLabels().Select(label => label.Words.Trim())];

    /// <summary>Whether some visible text contains these words, in any case.</summary>
    public bool Shows(string words) =>
        VisibleTexts.Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The controls that a click on their middle would work.</summary>
    public List<Control> PressableControls() =>
        World.FindAll<Control>().FindAll(control => control.IsUsable && Pointer.IsUncovered(control.Node));

    /// <summary>Clicks the middle of a widget. The click lands on whatever is on top there.</summary>
    public void Click(Node widget) => ClickAt(PixelOf(widget));

    public void Click(Component widget) => Click(widget.Node);

    /// <summary>Clicks a visible text; of several that read the same, one whose control is not covered.</summary>
    public void Click(string text)
    {
        var matches = VisibleLabels()
            .Where(label => label.Words.Trim().Equals(text, StringComparison.OrdinalIgnoreCase));
        var best = matches.MaxBy(label =>
            label.Node.GetInParents<Control>() is { } control && Pointer.IsUncovered(control.Node)
        );
        Click(
            best
                ?? throw new PlayFailure(
                    $"\"{text}\" is not on the screen, which shows: {string.Join(" | ", VisibleTexts)}"
                )
        );
    }

    /// <summary>Drags from the middle of a widget by some pixels, with y up.</summary>
    public void Drag(Node widget, Vector2 pixels) => Drag(PixelOf(widget), PixelOf(widget) + pixels);

    /// <summary>The pointer rests before it lets go, so that a list is not flicked on.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        WithFreeCursor(() =>
        {
            PointAt(from);
            Press(Key.MouseLeft);
            for (var i = 1; i <= DragFrames; i++)
                PointAt(Vector2.Lerp(from, to, (float)i / DragFrames));
            RunFrames(DragFrames);
            Release(Key.MouseLeft);
        });

    private static Vector2 PixelOf(Node widget)
    {
        var middle = widget.Widget.ScreenRect.Center;
        if (!widget.IsLive || !Screen.Area.Contains(middle))
            throw new PlayFailure($"{widget} is not on the screen.");
        return middle;
    }

    private static IEnumerable<Label> VisibleLabels() =>
        World.FindAll<Label>().Where(label => label.Text.Length > 0 && label.IsVisible);
}
