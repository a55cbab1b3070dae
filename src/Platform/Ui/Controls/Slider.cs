namespace Platform.Ui;

/// <summary>A value in a range, shown from left to right. One that is not interactable serves as a bar.</summary>
public sealed class Slider : Control, IPointerDrag
{
    private float value;

    /// <summary>Raised for every real change, also one made by code or by a new range.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            if (!float.IsNaN(value))
                this.value = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            ShowValue();
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Scalar.Fraction(Min, Max, Value);
        set => Value = Scalar.Mix(Min, Max, value);
    }

    /// <summary>Stretched over that share of its parent.</summary>
    public Widget? Fill { get; init; }

    /// <summary>Anchored that far along its parent.</summary>
    public Widget? Handle { get; init; }

    private protected override bool Sinks => false;

    public override void OnPointerDown(Touch touch)
    {
        base.OnPointerDown(touch);
        OnDrag(touch);
    }

    public void OnDrag(Touch touch)
    {
        if (!IsUsable)
            return;
        var track = (Handle ?? Fill)?.Node.Parent?.Widget ?? Widget;
        Fraction = Scalar.Fraction(track.Rect.X, track.Rect.Max.X, track.ToLocal(touch.Position).X);
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        ShowValue();
    }

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
