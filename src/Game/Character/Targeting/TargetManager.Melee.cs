namespace Game.Character;

// Whom a blow is turned towards.
public sealed partial class TargetManager
{
    /// <summary>
    /// The nearest foe whose body is within a weapon's reach of the hero and in his sight: what a blow should be
    /// turned to, wherever the camera looks. Friends are never chosen, and neither is anybody behind a wall.
    /// </summary>
    public HitEntity? FindMeleeTarget(float reach)
    {
        var player = PlayerManager.Instance.Player;
        var hero = player.Node.Position;
        var found = candidates.AsSpan(
            0,
            Overlap.All(ConvexShape.Sphere(hero, reach + MeleeSearchMargin), AimingLayerMask, candidates)
        );
        var (nearest, nearestGap) = ((HitEntity?)null, reach);
        foreach (var collider in found)
        {
            if (collider.Node.Get<HitEntity>()?.Whole is not { IsDead: false, Node.IsLive: true } entity)
                continue;
            if (entity == player || !IsQuarry(entity) || EntityManager.AreFriends(player, entity))
                continue;
            var gap = (collider.Bounds.ClosestPoint(hero) - hero).Flat.Length();
            var eyes = hero + Vector3.Up * SightHeight;
            if (gap > nearestGap || Cast.Line(eyes, entity.Node.Position + Vector3.Up * SightHeight, Layers.Static))
                continue;
            (nearest, nearestGap) = (entity, gap);
        }
        return nearest;
    }
}
