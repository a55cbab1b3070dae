/*
 * Polls its counter on a timer in unscaled time, and in between moves one progress value that
 * drives both fade and slide. Enabling starts it hidden, and the first reading comes only after a
 * full delay.
 */
namespace Game.Ui;

/// <summary>A badge that slides in from the right while its counter has something to say.</summary>
public sealed class SimpleCountView : Component
{
    private const float SlideDistance = 50;

    public required CountScriptable m_Counter;
    public required Label m_CountLabel;
    public required Group m_CanvasGroup;

    /// <summary>At rest it lies on the pivot of its parent.</summary>
    public required Node m_ViewHolder;
    public Curve m_AlphaCurve = Curve.Ramp(0, 1);
    public float m_AnimationSpeed = 1;

    private float m_AnimaitonProgress;
    private float nextUpdate;
    private bool visible;

    protected override void OnEnable()
    {
        (m_AnimaitonProgress, m_CanvasGroup.Alpha, visible) = (0, 0, false);
        nextUpdate = Clock.UnscaledTime + m_Counter.updateDelay;
    }

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime > nextUpdate)
        {
            nextUpdate = Clock.UnscaledTime + m_Counter.updateDelay;
            visible = m_Counter.NeedShow();
            m_CountLabel.Text = m_Counter.GetValue();
        }
        var step = m_AnimationSpeed * Clock.UnscaledDelta;
        // Moves by at most one step, so a change of mind halfway turns back from there without a
        // jump.
        m_AnimaitonProgress = Scalar.MoveTowards(m_AnimaitonProgress, visible ? 1 : 0, step);
        var alpha = m_AlphaCurve.At(m_AnimaitonProgress);
        m_CanvasGroup.Alpha = alpha;
        // Alpha 0.5 leaves it (1 - 0.5) * 50 = 25 units to the right.
        m_ViewHolder.LocalPosition = new((1 - alpha) * SlideDistance, 0, 0);
    }
}
