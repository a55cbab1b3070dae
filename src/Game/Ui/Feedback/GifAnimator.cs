namespace Game.Ui;

/// <summary>Shows sprites one after another, over and over, in real time.</summary>
[Kept(Because.Offered, "General widgets that no screen needs at present")]
public sealed class GifAnimator : Component
{
    public required Image m_TargetImage;
    public GifImage[] m_Images = [];

    protected override void OnEnable() => Run(Play());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Play()
    {
        while (true)
        {
            foreach (var (frame, delay) in m_Images)
            {
                m_TargetImage.Sprite = frame;
                yield return Wait.RealSeconds(delay);
            }
            yield return Wait.NextFrame;
        }
    }

    /// <param name="Delay">Seconds for which the frame stays.</param>
    public readonly record struct GifImage(Sprite Frame, float Delay);
}
