namespace Game.Npc;

/// <summary>Loops the attack clip, whose events deal the blows, and presses after a target that backs away.</summary>
public class EnemyAttackState(WaveEnemy enemy) : ToiletEnemyState(enemy, ToiletEnemyStateType.Attack)
{
    protected bool MustChase =>
        Enemy.target is null || HasNoWay || agent.RemainingDistance >= Enemy.stoppingDistance + GiveUpMargin;

    /// <summary>Metres beyond its reach at which it stops swinging and gives chase again.</summary>
    protected virtual float GiveUpMargin => 7;

    /// <summary>How fast it presses after a target that backs away while it swings.</summary>
    protected virtual float PressingSpeed => Enemy.Speed;

    public override void OnEnter()
    {
        base.OnEnter();
        animator.SetBool(WaveParameters.Attack, true);
    }

    public override void OnUpdate()
    {
        HeadForTarget();
        if (MustChase)
        {
            Enemy.ChangeState(States.chaseState);
            return;
        }
        animator.SetBool(WaveParameters.Walk, false);
        Enemy.timeAtk -= Enemy.TickSeconds;
        if (Enemy.timeAtk <= 0)
            Enemy.ResetTimeAttack();
        agent.Speed = PressingSpeed;
    }

    public override void OnExit()
    {
        base.OnExit();
        animator.SetBool(WaveParameters.Attack, false);
    }
}
