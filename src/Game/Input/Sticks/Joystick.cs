namespace Game.Inputs;

/// <summary>The movement stick. Its thumb travels in a circle but its value in a square, so a far diagonal is (1, 1).</summary>
public sealed class Joystick : AnalogControl, IPointerDrag
{
    public bool DebugLog;

    /// <summary>How far the thumb travels from the middle of the base.</summary>
    public int MovementRange = 100;
    public required StickPicture Picture;

    /// <summary>Stays where it is drawn rather than jumping to the press.</summary>
    public bool StaticPosition;

    /// <summary>The response of each axis to its deflection, both 0..1.</summary>
    public Curve InputModefaer = Curve.Ramp(0, 1);

    public override void OnPointerDown(Touch touch)
    {
        base.OnPointerDown(touch);
        if (StaticPosition)
            OnDrag(touch);
        else
            Picture.JumpTo(touch.Position);
    }

    public void OnDrag(Touch touch)
    {
        if (touch != Finger)
            return;
        var offset = Picture.OffsetOf(touch.Position) * UsedAxes;
        Picture.Deflect(StickPicture.Limited(offset, MovementRange));
        var value = new Vector2(Response(offset.X), Response(offset.Y));
        Publish(value);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"{offset:F3} -> {value:F3}");
    }

    public override void Rest()
    {
        base.Rest();
        Picture.GoHome();
    }

    private float Response(float offset) =>
        Scalar.Sign(offset) * InputModefaer.At(Scalar.Clamp01(MathF.Abs(offset) / MovementRange));
}
