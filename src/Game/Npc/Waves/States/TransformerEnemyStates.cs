namespace Game.Npc;

/// <summary>A robot attacks in a way of its own, and can be knocked over.</summary>
public sealed class TransformerEnemyStates : ToiletEnemyStates
{
    public TransformerEnemyStates(TransformerEnemy robot)
        : base(robot)
    {
        idleState = new RobotIdleState(robot);
        attackState = new RobotAttackState(robot);
        knockBackState = new RobotKnockBackState(robot);
        standUpState = new RobotStandUpState(robot);
    }

    public ToiletEnemyState knockBackState { get; }
    public ToiletEnemyState standUpState { get; }
}
