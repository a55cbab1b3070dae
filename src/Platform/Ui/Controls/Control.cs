namespace Platform.Ui;

/// <summary>
/// A widget that the player works. It needs a graphic on or below its node that catches the pointer. Its states only
/// change the picture (brighter, sunk, grey), so they never fight with tweens or with code that sets colours.
/// </summary>
public abstract class Control : WidgetPart, IPointerDown, IPointerUp, IPointerHover
{
    private const float SinkDepth = 2;
    private const float SinkShrink = 0.05f;
    private const float SinkDarkening = 0.14f;
    private const float SpringSeconds = 0.18f;

    private static readonly RunLocal<Signal<string>> Sounds = new(() => new());

    private float releaseTime = float.NegativeInfinity;

    /// <summary>Raised with the <see cref="Sound"/> of any control that is pressed, for whoever plays sounds.</summary>
    public static Signal<string> SoundWanted => Sounds.Value;

    /// <summary>When false it is grey and swallows presses. A control that is not enabled looks as ever and lets them pass up.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Drawn grey, as a control that is not interactable, though it still takes presses: a choice not open yet, whose
    /// press offers the way to open it.
    /// </summary>
    public bool LooksLocked { get; set; }

    /// <summary>Whether hovering, pressing and locking show.</summary>
    public bool ShowsState { get; set; } = true;

    public string? Sound { get; set; }

    /// <summary>Asked for in place of <see cref="Sound"/> when it is pressed while grey, so that a refusal is heard.</summary>
    public string? RefusedSound { get; set; }

    /// <summary>Raised when it is pressed while grey.</summary>
    public Signal Refused { get; } = new();

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Whether it would answer a press: running, interactable and in no locked group.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<Group>() is { IsRunning: true, Interactable: false })
                    return false;
            return IsRunning && Interactable;
        }
    }

    /// <summary>Whether the whole picture gives way under a press.</summary>
    private protected virtual bool Sinks => true;

    /// <summary>
    /// Whether the press that is ending was refused while grey: a press refused is no half of a click, even when the
    /// control has become usable by the time it is let go. A click whose press went to a control in front counts.
    /// </summary>
    private protected bool RefusedPress { get; set; }

    public virtual void OnPointerDown(Touch touch)
    {
        IsPressed = IsUsable;
        RefusedPress = !IsPressed;
        var isRefused = !IsPressed && IsRunning && !Interactable;
        var sound =
            IsPressed ? Sound
            : isRefused ? RefusedSound
            : null;
        if (sound is not null)
            SoundWanted.Raise(sound);
        if (isRefused)
            Refused.Raise();
    }

    public void OnPointerUp(Touch touch)
    {
        if (IsPressed)
            releaseTime = Clock.UnscaledTime;
        IsPressed = false;
    }

    public void OnHover(bool isOver) => IsHovered = isOver;

    internal Coat Dress(Coat coat)
    {
        if (!ShowsState)
            return coat;
        if (!Interactable)
            return coat with { Shade = Shade.Grey };
        if (LooksLocked)
            coat = coat with { Shade = Shade.Grey };
        else if (IsHovered && !IsPressed)
            coat = coat with { Shade = Shade.Bright };

        var depth = IsPressed ? 1 : 1 - Ease.OutBack.At((Clock.UnscaledTime - releaseTime) / SpringSeconds);
        if (!Sinks || MathF.Abs(depth) < 0.001f)
            return coat;
        var sink = Matrix3x2.CreateScale(1 - SinkShrink * depth, Widget.ScreenRect.Center);
        sink.M32 -= SinkDepth * depth * Node.Scale.Y;
        return coat with { Shift = sink * coat.Shift, Tint = coat.Tint.Darker(SinkDarkening * depth) };
    }

    protected override void OnDisable() => IsHovered = IsPressed = RefusedPress = false;
}
