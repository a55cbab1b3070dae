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
        var hit = FirstHit(ray, range, ShootingLayerMask);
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

    /// <summary>Shots fly through sensors, but not through a trigger that is somebody's body.</summary>
    private CastHit? FirstHit(Ray ray, float range, LayerMask layers)
    {
        foreach (var hit in hits.AsSpan(0, Cast.RayAll(ray, range, layers, hits)))
        {
            if (!hit.Collider.IsTrigger || hit.Node.Get<HitEntity>() is not null)
                return hit;
        }
        return null;
    }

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
        var aim = AimThrough(CurrCrosshairPosition);
        var aimPoint = aim.At(FirstHit(aim, Camera.FarClip, ShootingLayerMask)?.Distance ?? Camera.FarClip);
        var start = muzzle.Position;
        if (humanoidShoot)
            start = owner.Node.ToWorldPoint(new(owner.Node.ToLocalPoint(start).X, HumanoidWeaponHoldPosition.Y, 0));
        var direction = (aimPoint - start).Normalized;
        if (!ignoreMuzzleDirection && Vector3.Dot(direction, muzzle.Forward) < 0)
            direction = aim.Direction;
        shotDirVector = (direction + scatterVector).Normalized;
        return CastWithRay(owner, new Ray(start, shotDirVector), range);
    }
}
