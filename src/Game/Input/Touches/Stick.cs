namespace Game.Inputs.Touches;

/// <summary>A stick about wherever the finger landed. Its response grows with the square of the deflection.</summary>
[Kept(Because.Offered, "Controls of the raw touch layer, on which the game places none")]
public sealed class Stick : SideControl
{
    /// <summary>The diameter of the ring, in pixels.</summary>
    public float CircleSize = 220;

    /// <summary>The diameter of the thumb that moves inside it.</summary>
    public float HitSize = 20;

    /// <summary>Below 1, deflections are bent towards straight up.</summary>
    public float Sensitivity = 1;

    protected override Vector2 Read(SimTouch touch)
    {
        var deflection = (touch.Position - touch.StartPosition) / ((CircleSize - HitSize) / 2);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(deflection.X, deflection.Y) * Scalar.Clamp01(Sensitivity));
        return Vector2.Clamp(new Vector2(sin, cos) * deflection.LengthSquared(), -Vector2.One, Vector2.One);
    }
}
