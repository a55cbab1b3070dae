namespace Game.Npc;

/// <summary>The first tick of a life.</summary>
public class EnemyIdleState(WaveEnemy enemy) : ToiletEnemyState(enemy, ToiletEnemyStateType.Idle)
{
    public override void OnUpdate()
    {
        if (NeedsATrigger && !Enemy.IsTriggeredAttack())
            Enemy.CheckTriggerAttackByDistance();
        // Even a triggered enemy sets out on patrol, and turns to the chase on its next tick.
        Enemy.ChangeState(NeedsATrigger ? States.patrolState : States.chaseState);
    }
}
