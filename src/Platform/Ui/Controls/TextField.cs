using System.Globalization;

namespace Platform.Ui;

/// <summary>A line that the player types. A click gives it the keys; Enter, Escape or a click elsewhere takes them back.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float RepeatDelay = 0.4f;
    private const int RepeatFrames = 3;

    private float lastStroke;

    /// <summary>Shows the text. Its parent should clip it, since a long line slides left to keep its end in view.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A child of the label, anchored at its left, that blinks behind the last letter.</summary>
    public Widget? Caret { get; init; }

    public int MaxLength { get; set; } = 200;

    public Signal<string> Changed { get; } = new();
    public Signal<string> Submitted { get; } = new();

    public string Text
    {
        get;
        set
        {
            var kept = value.Length > MaxLength ? value[..MaxLength] : value;
            if (field == kept)
                return;
            field = kept;
            Show();
            Changed.Raise(kept);
        }
    } = "";

    public bool IsEditing => World.Service<PointerRouter>().Focus == this;

    private protected override bool Sinks => false;

    public override void OnPointerDown(Touch touch)
    {
        base.OnPointerDown(touch);
        if (!IsUsable)
            return;
        World.Service<PointerRouter>().Focus = this;
        lastStroke = Clock.UnscaledTime;
        Show();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        World.Service<PointerRouter>().Focus = null;
        Show();
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        (Label.ReadsTags, Label.Hugs) = (false, true);
        Show();
    }

    internal void ReadKeys()
    {
        if (Keyboard.Typed.Length > 0 || Keyboard.WasPressed(Key.Backspace))
            lastStroke = Clock.UnscaledTime;
        if (Keyboard.Typed.Length > 0)
            Text += string.Concat(Keyboard.Typed.Where(letter => !char.IsControl(letter)));

        var idle = Clock.UnscaledTime - lastStroke;
        var repeats = Keyboard.IsHeld(Key.Backspace) && idle > RepeatDelay && Clock.FrameCount % RepeatFrames == 0;
        if (Text.Length > 0 && (repeats || Keyboard.WasPressed(Key.Backspace)))
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        Caret?.Node.Active = idle % BlinkSeconds < BlinkSeconds / 2;

        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Escape))
            EndEditing();
        if (Keyboard.WasPressed(Key.Enter))
            Submitted.Raise(Text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private void Show()
    {
        if (!IsOnNode)
            return;
        Label.Text = Text;
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
        Caret?.Node.Active = IsEditing;
        var end = Text.Length == 0 ? 0 : Label.Block.PenBefore(Text.Length);
        Caret?.AnchoredPosition = Caret.AnchoredPosition with { X = end };
        var hidden = IsEditing ? end + (Caret?.Width ?? 0) - Label.Node.Parent!.Widget.Width : 0;
        Label.Widget.AnchoredPosition = Label.Widget.AnchoredPosition with { X = -MathF.Max(0, hidden) };
    }
}
