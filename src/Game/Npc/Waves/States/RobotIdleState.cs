namespace Game.Npc;

/// <summary>As any enemy's, but told to the animator.</summary>
public sealed class RobotIdleState(WaveEnemy enemy) : EnemyIdleState(enemy)
{
    public override void OnEnter()
    {
        base.OnEnter();
        animator.SetBool(WaveParameters.Idle, true);
    }

    public override void OnExit()
    {
        base.OnExit();
        animator.SetBool(WaveParameters.Idle, false);
    }
}
