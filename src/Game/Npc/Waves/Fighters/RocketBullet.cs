/*
 * The goal is fixed at launch and reached in a straight line; the end of the tween calls Land,
 * which deals the damage and gives the rocket back to the pool.
 */
namespace Game.Npc;

/// <summary>The hovering boss's rocket. It hurts its target wherever that is when it lands.</summary>
public sealed class RocketBullet : Component
{
    private const float FlightSeconds = 0.2f;
    private const float BlastScale = 0.3f;

    public void MoveToTarget(int damage, HitEntity target)
    {
        var goal = target is Player ? PlayerInteractionsManager.Instance.GetPlayerPosition() : target.Node.Position;
        Node.LookAt(goal);
        Tween.Move(Node, goal, FlightSeconds).Eased(Ease.Linear).Then(() => Land(damage, target));
    }

    private void Land(int damage, HitEntity target)
    {
        WavePool.Explode(WavePool.RocketBlast, Node.Position, BlastScale);
        // A damage of 7 takes 14, with no check of distance.
        WaveEnemy.Hurt(target, 2 * damage, Node.Position);
        WavePool.Despawn(Node);
    }
}
