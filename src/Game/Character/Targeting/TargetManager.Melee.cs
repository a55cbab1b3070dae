namespace Game.Character;

// Whom a blow is turned towards.
public sealed partial class TargetManager
{
    /// <summary>
    /// The foe within a weapon's reach of the hero and in his sight who stands nearest the way that the player aims:
    /// what a blow should be turned to. With foes on both sides the blow goes to the one the camera looks at, not to
    /// whichever happens to be a hand nearer. Friends are never chosen, and neither is anybody behind a wall. The reach
    /// is counted from the hero's body, not from his middle: the robot's shoulders are broad, and a foe standing at its
    /// fists' reach beside it would otherwise be out of it.
    /// </summary>
    /// <param name="aim">The way the player looks, along the ground.</param>
    public HitEntity? FindMeleeTarget(float reach, Vector3 aim)
    {
        var player = PlayerManager.Instance.Player;
        var hero = player.Node.Position;
        var eyes = hero + Vector3.Up * SightHeight;
        var body = player.MainCollider is CapsuleCollider capsule ? capsule.Radius * capsule.Node.Scale.X : 0;
        var found = candidates.AsSpan(
            0,
            Overlap.All(ConvexShape.Sphere(hero, body + reach + MeleeSearchMargin), AimingLayerMask, candidates)
        );
        var (chosen, least) = ((HitEntity?)null, float.MaxValue);
        foreach (var collider in found)
        {
            if (collider.Node.Get<HitEntity>()?.Whole is not { IsDead: false, Node.IsLive: true } entity)
                continue;
            if (entity == player || !IsQuarry(entity) || EntityManager.AreFriends(player, entity))
                continue;
            var nearest = collider.Bounds.ClosestPoint(hero);
            if ((nearest - hero).Flat.Length() - body > reach)
                continue;
            var offAim = Vector3.Angle(aim.Flat, (entity.Node.Position - hero).Flat);
            if (offAim >= least || Cast.Line(eyes, entity.Node.Position + Vector3.Up * SightHeight, Layers.Static))
                continue;
            (chosen, least) = (entity, offAim);
        }
        return chosen;
    }
}
