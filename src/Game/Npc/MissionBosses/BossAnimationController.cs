namespace Game.Npc;

/// <summary>
/// Stands between a boss and its animator. Every attack plays in the one action state, and its clip must have the events
/// <see cref="Action"/> and <see cref="EndAction"/>.
/// </summary>
public sealed class BossAnimationController : Component
{
    public const string ActionAnimationClipName = "DummyAction";
    public const string ActionStateName = "Action";
    public const string VelocityParameter = "Velocity";
    public const string ActionParameter = "DoAction";
    public const string DieParameter = "Die";

    private const float SpeedDampSeconds = 0.1f;

    public required Animator m_MainAnimator;
    public float m_Speed;

    private bool m_Action;
    private Action? ActionDelegate;

    public bool m_Die { get; private set; }

    public bool CanPlayAction() =>
        !m_Action
        && ActionDelegate is null
        && m_MainAnimator.CurrentState() is not { Name: ActionStateName, NormalizedTime: < 1 };

    /// <param name="callback">Runs at the moment of the blow.</param>
    public void PlayAction(Clip clip, Action callback)
    {
        (m_Action, ActionDelegate) = (true, callback);
        m_MainAnimator.OverrideClip(ActionAnimationClipName, clip);
    }

    /// <summary>A blow that was being wound up never lands.</summary>
    public void SetDie(bool on) => (m_Die, m_Action, ActionDelegate) = (on, false, null);

    [Kept(Because.CalledByName, "Sent by the events of the giants' clips")]
    public void Action()
    {
        (var blow, ActionDelegate) = (ActionDelegate, null);
        blow?.Invoke();
    }

    [Kept(Because.CalledByName, "Sent by the events of the giants' clips")]
    public void EndAction() => m_Action = false;

    protected override void OnFrame()
    {
        m_MainAnimator.SetFloat(VelocityParameter, m_Speed, SpeedDampSeconds, Clock.Delta);
        m_MainAnimator.SetBool(ActionParameter, m_Action);
        m_MainAnimator.SetBool(DieParameter, m_Die);
    }
}
