namespace Game.Economy;

/// <summary>Fades a group in and out in real time while it slides into place.</summary>
public sealed class Reveal(Group group, Vector2 from)
{
    public Curve m_AlphaCurve = Curve.Ramp(0, 1, Ease.Out);
    public float m_AnimationSpeed = 1;

    private float progress;

    public void Reset()
    {
        progress = 0;
        Apply();
    }

    /// <returns>How far it is shown, 0..1.</returns>
    public float Advance(bool isShown)
    {
        progress = Scalar.Clamp01(progress + (isShown ? 1 : -1) * m_AnimationSpeed * Clock.UnscaledDelta);
        return Apply();
    }

    private float Apply()
    {
        var shown = group.Alpha = m_AlphaCurve.At(progress);
        group.BlocksInput = shown > 0;
        group.Node.Widget.AnchoredPosition = from * (1 - shown);
        return shown;
    }
}
