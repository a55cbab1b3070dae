namespace Game.Inputs;

/// <summary>The thumb and the base of a stick, which are siblings. Offsets are in the units of their parent.</summary>
public sealed class StickPicture(Widget thumb, Widget stickBase)
{
    private readonly Vector2 thumbStartPosition = thumb.AnchoredPosition;
    private readonly Vector2 baseStartPosition = stickBase.AnchoredPosition;

    public float PixelsPerUnit => stickBase.Node.Scale.X;

    public Vector2 BasePixel => stickBase.ToScreen(Vector2.Zero);

    public static Vector2 Limited(Vector2 offset, float range) =>
        offset.Length() > range ? Vector2.Normalize(offset) * range : offset;

    public Vector2 OffsetOf(Vector2 pixel) => (pixel - BasePixel) / PixelsPerUnit;

    /// <summary>Puts both the base and the thumb on a pixel.</summary>
    public void JumpTo(Vector2 pixel) => thumb.Node.Position = stickBase.Node.Position = new(pixel, 0);

    public void Deflect(Vector2 offset) => thumb.Node.Position = new(BasePixel + offset * PixelsPerUnit, 0);

    public void GoHome() =>
        (thumb.AnchoredPosition, stickBase.AnchoredPosition) = (thumbStartPosition, baseStartPosition);
}
