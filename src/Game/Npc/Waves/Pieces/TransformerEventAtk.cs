namespace Game.Npc;

/// <summary>Adds the events with which a robot's clips end.</summary>
public sealed class TransformerEventAtk : EventAtk
{
    private TransformerEnemy transformerEnemy => (TransformerEnemy)toiletEnemy;

    public void SwitchAttack() => transformerEnemy.StartNextAttack();

    public void KnockBackDone() => transformerEnemy.StandUp();

    public void StandUpDone() => transformerEnemy.standing = false;
}
