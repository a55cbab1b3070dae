namespace Platform.Ui;

/// <summary>One press of the pointer, or of a key that stands in for it. It stays up to date until it is released.</summary>
public sealed class Touch
{
    /// <summary>How many pixels of a 720-pixel-high window the pointer may slip before a click becomes a drag.</summary>
    private const float Slip = 8;

    private readonly Node? pressed;
    private readonly Node? clickable;
    private readonly Node? draggable;
    private bool isPressing = true;

    internal Touch(Node hit, Vector2 position, bool isKey)
    {
        (Hit, Position, PressPosition, IsKey) = (hit, position, position, isKey);
        clickable = Handlers.Nearest<IPointerClick>(hit);
        draggable = Handlers.Nearest<IPointerDrag>(hit);
        pressed = Handlers.Nearest<IPointerDown>(hit) ?? Handlers.Nearest<IPointerUp>(hit) ?? clickable;
        Handlers.Send<IPointerDown, Touch>(pressed, this, static (handler, touch) => handler.OnPointerDown(touch));
    }

    /// <summary>The node whose graphic was on top where the press began.</summary>
    public Node Hit { get; }

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Motion { get; private set; }

    public bool IsKey { get; }
    public bool IsDown { get; private set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>Lets go, which is a click if the pressed control is still on top there.</summary>
    public void Release() => End(mayClick: true);

    /// <summary>Lets go without a click.</summary>
    public void Cancel() => End(mayClick: false);

    internal void MoveTo(Vector2 position)
    {
        (Motion, Position) = (position - Position, position);
        if (draggable is null || Motion == Vector2.Zero)
            return;
        if (!IsDragging && Vector2.Distance(position, PressPosition) >= Slip * Screen.Height / Screen.StartingSize.Y)
        {
            IsDragging = true;
            if (draggable != pressed)
                Lift();
            Handlers.Send<IPointerDrag, Touch>(draggable, this, static (handler, touch) => handler.OnBeginDrag(touch));
        }
        if (IsDragging)
            Handlers.Send<IPointerDrag, Touch>(draggable, this, static (handler, touch) => handler.OnDrag(touch));
    }

    private void End(bool mayClick)
    {
        if (!IsDown)
            return;
        IsDown = false;
        var isClick = mayClick && isPressing && IsStillOverClickable();
        Lift();
        if (isClick)
            Handlers.Send<IPointerClick, Touch>(
                clickable,
                this,
                static (handler, touch) => handler.OnPointerClick(touch)
            );
        if (IsDragging)
            Handlers.Send<IPointerDrag, Touch>(
                draggable,
                this,
                static (handler, touch) => handler.OnEndDrag(touch),
                evenIfHidden: true
            );
    }

    private bool IsStillOverClickable() =>
        clickable is not null
        && (
            IsKey
                ? Pointer.IsUncovered(clickable)
                : Handlers.Nearest<IPointerClick>(Pointer.TopAt(Position)) == clickable
        );

    private void Lift()
    {
        if (isPressing)
            Handlers.Send<IPointerUp, Touch>(
                pressed,
                this,
                static (handler, touch) => handler.OnPointerUp(touch),
                evenIfHidden: true
            );
        isPressing = false;
    }
}
