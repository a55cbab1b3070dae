namespace Platform.Ui;

/// <summary>Slides a long <see cref="Content"/> through its parent, the viewport, by dragging and by the wheel.</summary>
public class ScrollList : WidgetPart, IPointerDrag, IPointerWheel, IMoving
{
    private const float UnitsPerNotch = 90;

    /// <summary>The share of the way still to go that is covered each second, as an exponent.</summary>
    private const float GlideRate = 12;

    /// <summary>A flick carries on as far as the pointer would have gone in this time.</summary>
    private const float FlickSeconds = 0.15f;

    private float? target;
    private (float Pointer, float Offset, float Speed, float Time) drag;

    /// <summary>Anchored by its top edge in a vertical list and by its left edge in a horizontal one.</summary>
    public required Widget Content { get; init; }

    public Orientation Orientation { get; init; } = Orientation.Vertical;

    /// <summary>Stretched over the part of its parent that stands for what is in view; the parent hides if all is.</summary>
    public Widget? Thumb { get; init; }

    public Widget Viewport => Content.Node.Parent!.Widget;

    /// <summary>How far the start of the content has slid out of view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[Along] * Sense;
        set
        {
            target = null;
            SlideTo(value);
        }
    }

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float Fraction
    {
        get => Scalar.Fraction(Range.Min, Range.Max, Offset);
        set => Offset = Scalar.Mix(Range.Min, Range.Max, value);
    }

    public bool IsDragging { get; private set; }

    private protected int Along => (int)Orientation;

    private protected virtual (float Min, float Max) Range =>
        (0, MathF.Max(0, Content.Size[Along] - Viewport.Size[Along]));

    /// <summary>Applied in every idle frame, which keeps the list in place when its content or the window changes.</summary>
    private protected virtual float RestingOffset => Offset;

    private float Sense => Orientation == Orientation.Vertical ? 1 : -1;

    public virtual void OnWheel(float notches) => GlideTo((target ?? Offset) - notches * UnitsPerNotch);

    void IPointerDrag.OnBeginDrag(Touch touch)
    {
        (IsDragging, target) = (true, null);
        drag = (Measure(touch.PressPosition), Offset, 0, Clock.UnscaledTime);
    }

    void IPointerDrag.OnDrag(Touch touch)
    {
        var before = Offset;
        SlideTo(drag.Offset + Measure(touch.Position) - drag.Pointer);
        drag.Speed = Scalar.Mix(drag.Speed, (Offset - before) / Clock.UnscaledDelta, 0.5f);
        drag.Time = Clock.UnscaledTime;
    }

    void IPointerDrag.OnEndDrag(Touch touch)
    {
        IsDragging = false;
        var rested = Clock.UnscaledTime - drag.Time > FlickSeconds / 2;
        OnLetGo(Offset + (rested ? 0 : drag.Speed * FlickSeconds));
    }

    bool IMoving.Advance(float seconds)
    {
        if (!IsRunning)
            return false;
        if (target is { } goal && MathF.Abs(Clamp(goal) - Offset) < 0.5f)
            Offset = goal;
        if (target is { } aim)
            SlideTo(Scalar.Mix(Offset, aim, 1 - MathF.Exp(-GlideRate * seconds)));
        else if (!IsDragging)
            SlideTo(RestingOffset);
        ShowThumb();
        return true;
    }

    protected override void OnEnable() => Motions.Start(this);

    private protected virtual void OnLetGo(float coastsTo) => GlideTo(coastsTo);

    private protected void GlideTo(float offset, bool atOnce = false)
    {
        if (atOnce)
            Offset = offset;
        else
            target = Clamp(offset);
    }

    /// <summary>The offset that puts an item in the middle of the view.</summary>
    private protected float OffsetOf(Widget item)
    {
        // Summed from local positions, so that it holds while a popup is still scaled to nothing.
        var middle = item.Rect.Center;
        for (var node = item.Node; node is not null && node != Content.Node; node = node.Parent)
            middle += node.LocalPosition.XY;
        var startInView = Viewport.Rect.Min + Viewport.Size * Content.AnchorMin;
        return (Viewport.Rect.Center - startInView - middle)[Along] * Sense;
    }

    private float Measure(Vector2 pixel) => Viewport.ToLocal(pixel)[Along] * Sense;

    private float Clamp(float offset) => Scalar.Clamp(offset, Range.Min, Range.Max);

    private void SlideTo(float offset)
    {
        if (Clamp(offset) != Offset)
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Along, Clamp(offset) * Sense);
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;
        var share = Viewport.Size[Along] / MathF.Max(Content.Size[Along], 1);
        Thumb.Node.Parent!.Active = share < 1;
        share = Scalar.Clamp(share, 0.1f, 1);
        var start = (1 - share) * (Orientation == Orientation.Vertical ? 1 - Fraction : Fraction);
        Thumb.Place = Thumb.Place with
        {
            AnchorMin = Thumb.AnchorMin.WithElement(Along, start),
            AnchorMax = Thumb.AnchorMax.WithElement(Along, start + share),
        };
    }
}
