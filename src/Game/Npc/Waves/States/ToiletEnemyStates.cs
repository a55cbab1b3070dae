/*
 * Creates one instance of each state per enemy, so a state's fields last from one visit to the
 * next. A derived class can replace the idle and attack states while it is being constructed.
 */
namespace Game.Npc;

/// <summary>The states of one life of one enemy.</summary>
public class ToiletEnemyStates(WaveEnemy enemy)
{
    public ToiletEnemyState idleState { get; protected init; } = new EnemyIdleState(enemy);
    public ToiletEnemyState patrolState { get; } = new EnemyPatrolState(enemy);
    public ToiletEnemyState chaseState { get; } = new EnemyChaseState(enemy);
    public ToiletEnemyState attackState { get; protected init; } = new EnemyAttackState(enemy);
    public ToiletEnemyState dieState { get; } = new(enemy);
}
