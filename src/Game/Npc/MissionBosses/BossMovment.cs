namespace Game.Npc;

/// <summary>Walks and turns a boss, except while it strikes or once it is dead.</summary>
public sealed class BossMovment : Component
{
    public required BossAnimationController m_BossAnimationController;
    public required NavAgent m_NavAgent;

    /// <summary>Turns metres a second into the animator's velocity.</summary>
    public float m_SpeedModifier = 1;

    public float RemainingDistance => m_NavAgent.RemainingDistance;

    public float StoppingDistance => m_NavAgent.StoppingDistance;

    private bool IsDead => m_BossAnimationController.m_Die;

    public void SetActiveAgent(bool on) => m_NavAgent.Enabled = on;

    public void SetDestination(Vector3 point)
    {
        if (!IsDead)
            m_NavAgent.SetDestination(point);
    }

    public void Stoping(bool stopMove) => m_NavAgent.IsStopped = stopMove || !MayMove(actionControl: true);

    /// <param name="step">The most that it turns, in radians.</param>
    /// <param name="actionControl">Forbids the turn during an attack.</param>
    public void RotateToTarget(Vector3 target, float step, bool actionControl)
    {
        var (yaw, wanted) = (Node.Forward.Yaw, (target - Node.Position).Yaw);
        Rotate(0, Scalar.MoveTowardsAngle(yaw, wanted, step * Scalar.RadiansToDegrees) - yaw, 0, actionControl);
    }

    public void Rotate(float x, float y, float z, bool actionControl)
    {
        if (MayMove(actionControl))
            Node.Turn(new(x, y, z));
    }

    protected override void OnFrame() =>
        m_BossAnimationController.m_Speed = m_NavAgent is { Enabled: true, IsStopped: false }
            ? m_NavAgent.DesiredVelocity.Length() * m_SpeedModifier
            : 0;

    private bool MayMove(bool actionControl) =>
        !IsDead && (!actionControl || m_BossAnimationController.CanPlayAction());
}
