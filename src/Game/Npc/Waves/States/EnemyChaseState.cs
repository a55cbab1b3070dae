namespace Game.Npc;

/// <summary>Makes for the target until that is within reach.</summary>
public sealed class EnemyChaseState(WaveEnemy enemy) : ToiletEnemyState(enemy, ToiletEnemyStateType.Chase)
{
    private const float GrowlRange = 50;

    public override void OnUpdate()
    {
        if (NeedsATrigger && LosesInterest())
        {
            Enemy.ChangeState(States.patrolState);
            return;
        }
        // Robots do not run after a car.
        if (Enemy is TransformerEnemy && Enemy.target?.Node.Get<Player>() is { IsInCarForm: true })
        {
            animator.SetBool(WaveParameters.Walk, false);
            agent.Speed = 0;
            return;
        }
        // With no way to the last target it tries another, and goes for that one at once.
        if (HasNoWay)
            Enemy.SetTarget(numRand: 0);
        HeadForTarget();
        // A way that cannot be found has no length, which is no arrival: it waits as for a way still being worked out.
        if (HasNoWay)
            return;
        if (Enemy.HasArrived)
            Enemy.ChangeState(States.attackState);
        else
            Pursue();
    }

    private bool LosesInterest()
    {
        if (Enemy.isTriggeredAttackByDistance)
            Enemy.CheckTriggerAttackByDistance();
        Enemy.triggerReceiveAttackedCountdown -= Enemy.TickSeconds;
        if (Enemy.triggerReceiveAttackedCountdown <= 0)
            Enemy.isTriggeredAttackByReceiveDamage = false;
        return !Enemy.IsTriggeredAttack() || Enemy.target is null || HasNoWay;
    }

    private void Pursue()
    {
        animator.SetBool(WaveParameters.Walk, true);
        agent.Speed = Enemy.Speed;
        if (Vector3.Distance(Enemy.Node.Position, Enemy.TargetPosition) <= GrowlRange)
            (Enemy as ToiletEnemy)?.PlaySound();
    }
}
