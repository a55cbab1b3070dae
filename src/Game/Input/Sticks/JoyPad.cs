namespace Game.Inputs;

/// <summary>
/// A stick that jumps to the press and is dragged along by it. While the pointer moves it reads as a pad, and while the
/// pointer rests as a stick.
/// </summary>
public sealed class JoyPad : PadControl
{
    public int MovementRange = 100;
    public required StickPicture Picture;
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;
    public float JoySensitivity = 1;

    /// <summary>The stick's dead zone, as a share of <see cref="MovementRange"/>.</summary>
    public float JoySensitivityLimit;
    public float Multipler = 1;
    public bool UsePad = true;

    protected override ControlStyle Style => PadControlStyle;

    public override void OnPointerDown(Touch touch)
    {
        base.OnPointerDown(touch);
        Picture.JumpTo(touch.Position);
    }

    public override void Rest()
    {
        base.Rest();
        Picture.GoHome();
    }

    protected override void OnFrame()
    {
        if (Finger is null || !(UseJoy || UsePad))
            return;
        var offset = Follow(Finger.Position);
        var value = UsePad ? TakeDelta(Finger.Position) : Vector2.Zero;
        if (UseJoy && value == Vector2.Zero)
            value = new Vector2(StickValue(offset.X), StickValue(offset.Y)) * JoySensitivity;
        Publish(value * Multipler);
    }

    /// <summary>Puts the thumb under the pointer and pulls the base after it, though never off the screen.</summary>
    /// <returns>How far the thumb was from the base before the pull.</returns>
    private Vector2 Follow(Vector2 pixel)
    {
        var offset = Picture.OffsetOf(pixel) * UsedAxes;
        var thumb = Picture.BasePixel + offset * Picture.PixelsPerUnit;
        var pulled = thumb - StickPicture.Limited(offset, MovementRange) * Picture.PixelsPerUnit;
        var margin = new Vector2(MovementRange * Picture.PixelsPerUnit);
        Picture.JumpTo(Vector2.Clamp(pulled, margin, Screen.Size - margin));
        Picture.Deflect(Picture.OffsetOf(thumb));
        return offset;
    }

    private float StickValue(float offset) =>
        JoySensitivityLimit is < 0 or >= 1
            ? 0
            : Scalar.Sign(offset)
                * Scalar.Fraction(JoySensitivityLimit * MovementRange, MovementRange, MathF.Abs(offset));
}
