namespace Game.Npc;

/// <summary>Flies backwards, out of harm's way, until the clip's end calls <see cref="TransformerEnemy.StandUp"/>.</summary>
public sealed class RobotKnockBackState(WaveEnemy enemy) : ToiletEnemyState(enemy, ToiletEnemyStateType.KnockBack)
{
    public override void OnEnter()
    {
        base.OnEnter();
        SetFlying(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        SetFlying(false);
    }

    private void SetFlying(bool flies)
    {
        animator.SetBool(WaveParameters.KnockBack, flies);
        Enemy.MainCollider?.Enabled = !flies;
        agent.Enabled = !flies;
    }
}
