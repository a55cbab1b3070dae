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

    /// <summary>
    /// Metres that it keeps between its own body and its target's middle. A hero who walks into it would otherwise end
    /// up with its mesh inside his, since nothing but its reach ever moved it away.
    /// </summary>
    private const float ElbowRoom = 0.7f;

    /// <summary>The share of its reach that it backs off to, so that its swings still land.</summary>
    private const float BackOffShare = 0.8f;

    public override void OnEnter()
    {
        base.OnEnter();
        animator.SetBool(WaveParameters.Attack, true);
    }

    public override void OnUpdate()
    {
        agent.StoppingDistance = Enemy.stoppingDistance;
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
        BackOffIfCrowding();
    }

    /// <summary>Steps back to most of its reach, until the next tick heads it for the target again.</summary>
    private void BackOffIfCrowding()
    {
        var away = (Enemy.Node.Position - Enemy.TargetPosition) with { Y = 0 };
        if (away.Length() >= agent.Radius + ElbowRoom)
            return;
        var direction = away == Vector3.Zero ? -Enemy.Node.Forward : Vector3.Normalize(away);
        agent.StoppingDistance = 0;
        agent.SetDestination(Enemy.TargetPosition + direction * Enemy.stoppingDistance * BackOffShare);
        agent.Speed = Enemy.Speed;
    }

    public override void OnExit()
    {
        base.OnExit();
        animator.SetBool(WaveParameters.Attack, false);
    }
}
