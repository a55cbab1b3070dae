namespace Game.Character;

// Instant shots, the hero's and everybody else's. A range of 0 or less reaches as far as the camera sees.
public sealed partial class TargetManager
{
    private const int MaxHitsOfShot = 16;

    /// <summary>How many metres a shot goes on into a vehicle.</summary>
    private const float CabinDepth = 4;

    public LayerMask ShootingLayerMask;

    /// <summary>Where a person holds a weapon, from its feet.</summary>
    public Vector3 HumanoidWeaponHoldPosition = Vector3.Up;

    private readonly CastResult result = new();
    private readonly CastHit[] hits = new CastHit[MaxHitsOfShot];

    /// <summary>A shot of the hero's gun at whatever is under the crosshair.</summary>
    public CastResult ShootFromCamera(
        HitEntity? owner,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float maxShotDistance,
        RangedWeapon customWeapon,
        bool humanoidShoot
    ) =>
        ShootFromMuzzle(
            owner ?? PlayerManager.Instance.Player,
            customWeapon.ShotOrigin,
            customWeapon.IgnoreMuzzleDirection,
            scatterVector,
            out shotDirVector,
            maxShotDistance,
            humanoidShoot
        );

    /// <summary>The same, straight from the muzzle and as far as the gun reaches.</summary>
    [Kept(Because.Offered)]
    public CastResult ShootFromCamera(HitEntity? owner, Vector3 scatterVector, RangedWeapon customWeapon) =>
        ShootFromCamera(owner, scatterVector, out _, customWeapon.AttackDistance, customWeapon, humanoidShoot: false);

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance = 0) =>
        ShootFromAt(owner, owner.Node.Position + HumanoidWeaponHoldPosition, direction, maxShootDistance);

    public CastResult ShootFromAt(HitEntity? owner, Vector3 fromPos, Vector3 direction, float maxShootDistance = 0) =>
        CastWithRay(owner, new Ray(fromPos, direction.Normalized), maxShootDistance);

    public CastResult CastWithRay(HitEntity? owner, Ray ray, float maxDistance = 0)
    {
        var range = maxDistance > 0 ? maxDistance : Camera.FarClip;
        return Land(owner, ray, FirstHit(ray, range, ShootingLayerMask, owner), range);
    }

    /// <summary>Fills the result with what a shot along a ray meets, if anything, within its range.</summary>
    private CastResult Land(HitEntity? owner, Ray ray, CastHit? hit, float range)
    {
        result.HitVector = ray.Direction;
        result.RayLength = hit?.Distance ?? range;
        result.HitPosition = ray.At(result.RayLength);
        result.TargetObject = hit?.Node;
        result.TargetType = hit is null ? TargetType.None : TargetType.Default;
        var entity = hit is null ? null : EntityAt(hit.Value);
        result.HitEntity = entity == owner ? null : entity;
        if (result.HitEntity is { IsDead: false } victim && (owner is null || !EntityManager.AreFriends(owner, victim)))
            result.TargetType = TargetType.Enemy;
        if (result is { TargetType: TargetType.Enemy, HitEntity: VehicleStatus })
            LookForSomebodyInside();
        return result;
    }

    /// <summary>Any panel of a vehicle counts as the vehicle.</summary>
    private static HitEntity? EntityAt(CastHit hit) =>
        hit.Node.Get<HitEntity>()
        ?? hit.Body?.Node.Get<DrivableVehicle>()?.GetVehicleStatus()
        ?? hit.Node.GetInParents<HitEntity>();

    private void LookForSomebodyInside()
    {
        var onward = new Ray(result.HitPosition, result.HitVector);
        if (FirstHit(onward, CabinDepth, Layers.Character) is { } hit && hit.Node.TryGet<HitEntity>(out var inside))
            (result.HitPosition, result.HitEntity) = (hit.Point, inside);
    }

    /// <summary>
    /// Shots fly through sensors, but not through a trigger that is somebody's body; nor through the shooter, whose gun
    /// may be held out to one side of the line that it fires along.
    /// </summary>
    private CastHit? FirstHit(Ray ray, float range, LayerMask layers, HitEntity? shooter = null)
    {
        foreach (var hit in hits.AsSpan(0, Cast.RayAll(ray, range, layers, hits)))
        {
            if (hit.Collider.IsTrigger && hit.Node.Get<HitEntity>() is null)
                continue;
            if (shooter is null || EntityAt(hit)?.Whole != shooter.Whole)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// The shot strays from the crosshair's line by the scatter, and flies from the gun to where that line meets
    /// something. Whatever stands between the gun and that point takes it; if nothing does, it lands there, so that a
    /// line from the hand which only grazes the foe under the crosshair still hits him.
    /// </summary>
    private CastResult ShootFromMuzzle(
        HitEntity owner,
        Node muzzle,
        bool ignoreMuzzleDirection,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float range,
        bool humanoidShoot
    )
    {
        var crosshair = AimThrough(CurrCrosshairPosition);
        var aim = new Ray(crosshair.Origin, (crosshair.Direction + scatterVector).Normalized);
        var aimHit = FirstHit(aim, Camera.FarClip, ShootingLayerMask, owner);
        var aimPoint = aim.At(aimHit?.Distance ?? Camera.FarClip);
        var start = muzzle.Position;
        if (humanoidShoot)
            start = owner.Node.ToWorldPoint(new(owner.Node.ToLocalPoint(start).X, HumanoidWeaponHoldPosition.Y, 0));
        var way = aimPoint - start;
        if (!ignoreMuzzleDirection && Vector3.Dot(way, muzzle.Forward) < 0)
        {
            shotDirVector = aim.Direction;
            return CastWithRay(owner, new Ray(start, aim.Direction), range);
        }
        var (line, reach) = (new Ray(start, shotDirVector = way.Normalized), way.Length());
        if (aimHit is not { } target || reach > range)
            return CastWithRay(owner, line, range);
        var between = FirstHit(line, reach, ShootingLayerMask, owner);
        return Land(owner, line, between ?? target with { Distance = reach }, range);
    }
}
