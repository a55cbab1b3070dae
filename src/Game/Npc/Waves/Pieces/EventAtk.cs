namespace Game.Npc;

/// <summary>Hands the events of an attack clip to the character that plays it.</summary>
public class EventAtk : Component
{
    public required BaseCharacter toiletEnemy;

    public void TakeAim() => (toiletEnemy as ToiletBoss)?.MarkSpot();

    public void OnHit() => Attack();

    public void Attack()
    {
        // A clip that is fading out under the death still reaches its events.
        if (toiletEnemy.isAlive)
            toiletEnemy.PlayHitFx();
    }
}
