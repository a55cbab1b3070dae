namespace Game.Ui;

/// <summary>Fades a panel in, in real time, whenever it is shown.</summary>
public sealed class PresentationUIComponent : Component
{
    /// <summary>The group on this node if null.</summary>
    public Group? m_AnimationTarget;
    public required PresentationConfig m_Config;

    private float m_AnimationProgress;
    private float m_Delay;

    private Group Target => m_AnimationTarget ??= Node.Require<Group>();

    /// <summary>Holds the present showing back; the next one starts at once again.</summary>
    [Kept(Because.Offered)]
    public void SetActivationDelay(float seconds) => m_Delay = seconds;

    protected override void OnEnable() => (m_AnimationProgress, Target.Alpha, m_Delay) = (0, 0, 0);

    protected override void OnFrame()
    {
        if (m_Delay > 0)
        {
            m_Delay -= Clock.UnscaledDelta;
            Target.Alpha = 0;
        }
        else if (m_AnimationProgress <= 1)
        {
            m_Config.IncreaseAnimationProgress(ref m_AnimationProgress, Clock.UnscaledDelta);
            Target.Alpha = m_Config.EvaluateAnimation(m_AnimationProgress);
        }
    }
}
