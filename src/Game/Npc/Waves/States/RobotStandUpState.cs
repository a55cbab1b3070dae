/*
 * Starts the stand-up clip on entry and does nothing more while the robot's standing flag is set.
 * Once that clears, it attacks if it has arrived and chases if not.
 */
namespace Game.Npc;

/// <summary>Gets to its feet, and only then goes for its target again.</summary>
public sealed class RobotStandUpState(TransformerEnemy robot) : ToiletEnemyState(robot, ToiletEnemyStateType.StandUp)
{
    public override void OnEnter()
    {
        base.OnEnter();
        animator.SetBool(WaveParameters.StandUp, true);
        animator.CrossFade(WaveParameters.StandUp, WaveParameters.Fade);
    }

    public override void OnUpdate()
    {
        if (robot.standing)
            return;
        // Turns to the target before HasArrived is read, since the target may have moved
        // meanwhile.
        HeadForTarget();
        robot.ChangeState(robot.HasArrived ? States.attackState : States.chaseState);
    }

    public override void OnExit()
    {
        base.OnExit();
        animator.SetBool(WaveParameters.StandUp, false);
    }
}
