namespace Game.Character;

// The search for somebody to aim at.
public sealed partial class TargetManager
{
    private const int MaxCandidates = 10;

    /// <summary>Metres above the hero's feet from which it looks for targets.</summary>
    private const float SightHeight = 1;

    /// <summary>How much further than a blow reaches the search looks, in metres, for bodies whose middle is further off.</summary>
    private const float MeleeSearchMargin = 1.5f;

    /// <summary>How far the search reaches, in metres.</summary>
    public float halfExtent;
    public LayerMask AimingLayerMask;

    /// <summary>Seconds between two searches.</summary>
    public float aimingUpdateRate = 0.5f;

    private readonly Collider[] candidates = new Collider[MaxCandidates];
    private HitEntity? target;

    public Node? AutoAimTarget => target.OrNull()?.Node;

    /// <summary>From the target's node to the point of it that is aimed at.</summary>
    public Vector3 TargetLocalOffset => AutoAimTarget?.ToWorldDirection(target!.NPCShootVectorOffset) ?? Vector3.Zero;

    private void FindAutoAimTarget()
    {
        target = null;
        if (!Enabled || !UseAutoAim || PlayerManager.Instance.Player.GetWeaponType() != WeaponArchetype.Ranged)
            return;
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        var found = candidates.AsSpan(
            0,
            Overlap.All(ConvexShape.Sphere(hero, halfExtent), AimingLayerMask, candidates)
        );
        var eyes = hero + Vector3.Up * SightHeight;
        target = FirstInSight(found, eyes, fighting: true) ?? FirstInSight(found, eyes, fighting: false);
    }

    private HitEntity? FirstInSight(ReadOnlySpan<Collider> found, Vector3 eyes, bool fighting)
    {
        var view = Camera.Frustum;
        foreach (var collider in found)
        {
            if (collider.Node.Get<HitEntity>()?.Whole is not { IsDead: false, Node.IsLive: true } entity)
                continue;
            if (!IsQuarry(entity) || IsFighting(entity) != fighting || !view.Touches(collider.Bounds))
                continue;
            var sight = new Ray(eyes, entity.Node.Position + entity.NPCShootVectorOffset - eyes);
            if (Cast.Ray(sight, halfExtent, ShootingLayerMask))
                return entity;
        }
        return null;
    }

    private static bool IsQuarry(HitEntity entity) =>
        entity.Faction == Faction.Toilet || entity.Node.GetInParents<BaseNPC>() is not null;

    private static bool IsFighting(HitEntity entity) =>
        entity.Faction == Faction.Toilet
        || entity.Node.GetInParents<BaseNPC>() is { CurrentControllerType: NPCControllerType.Smart };
}
