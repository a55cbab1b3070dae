namespace Game.Npc;

/// <summary>Stands its ground and goes through four attacks in turn; each clip ends by entering the state again.</summary>
public sealed class RobotAttackState(WaveEnemy enemy) : EnemyAttackState(enemy)
{
    /// <summary>Counts from 1.</summary>
    private int currentAttack;

    protected override float PressingSpeed => 0;

    // It stands still while it swings. Held to the usual margin, it would swing at the air for as long as its target
    // kept within a few metres, a few steps down a flight of stairs say; so it gives chase once it is out of reach.
    protected override float GiveUpMargin => 1;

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
