namespace Game.Npc;

/// <summary>Stands its ground and goes through four attacks in turn; each clip ends by entering the state again.</summary>
public sealed class RobotAttackState(WaveEnemy enemy) : EnemyAttackState(enemy)
{
    /// <summary>Counts from 1.</summary>
    private int currentAttack;

    protected override float PressingSpeed => 0;

    public override void OnEnter()
    {
        base.OnEnter();
        if (MustChase)
        {
            Enemy.ChangeState(States.chaseState);
            return;
        }
        currentAttack = currentAttack % WaveParameters.RobotAttacks.Count + 1;
        animator.CrossFade(WaveParameters.RobotAttacks[currentAttack - 1], WaveParameters.Fade);
    }
}
