namespace Game.Weapons;

/// <summary>A gun that sends off a <see cref="Weapons.Projectile"/>.</summary>
public sealed class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>A target nearer than this, in metres, is hit without a flight.</summary>
    private const float MinDistanceForShoot = 1;

    /// <summary>How far off it aims when the crosshair is on nothing.</summary>
    private const float OpenAirDistance = 100;

    public required Template Projectile;

    /// <summary>In m/s.</summary>
    public float ProjectileSpeedRate = 50;

    /// <summary>The upward share that is added to the direction, for a lob.</summary>
    public float CurveRate;

    /// <summary>What carries the launcher, and lends the projectile its velocity.</summary>
    public Body? BaseRigidbody;

    public override void Attack(HitEntity? owner)
    {
        if (!PrepareAttack() || Sole<TargetManager>.Find() is not { } targeting)
            return;
        var result = targeting.ShootFromCamera(
            owner,
            ScatterVector,
            out var direction,
            AttackDistance,
            this,
            humanoidShoot: true
        );
        var target = result.TargetObject is null
            ? targeting.Camera.Node.Position + direction * OpenAirDistance
            : result.HitPosition;
        var way = target - ShotOrigin.Position;
        if (result.RayLength < MinDistanceForShoot)
            HitPointBlank(result.HitEntity, target, direction);
        else
            Launch(Vector3.Dot(way, ShotOrigin.Forward) < 0 ? direction : way);
        EndShot(owner, victim: null);
    }

    public override void Attack(HitEntity? owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;
        Launch(direction);
        EndShot(owner, victim: null);
    }

    /// <summary>Needs a <see cref="HomingProjectile"/>.</summary>
    [Kept(Because.Offered)]
    public void HomingAttack(HitEntity? owner, Vector3 targetPosition)
    {
        if (!PrepareAttack())
            return;
        Place<HomingProjectile>()
            ?.Init(
                targetPosition,
                WeaponOwner,
                Weapons.Projectile.Unchanged,
                Damage,
                WeaponDamageType,
                DefenceIgnorence
            );
        EndShot(owner, victim: null);
    }

    /// <inheritdoc cref="HomingAttack(HitEntity?, Vector3)"/>
    [Kept(Because.Offered)]
    public void HomingAttack(HitEntity? owner, HitEntity target)
    {
        if (!PrepareAttack())
            return;
        if (target != owner)
            Place<HomingProjectile>()
                ?.Init(target, WeaponOwner, Weapons.Projectile.Unchanged, Damage, WeaponDamageType, DefenceIgnorence);
        EndShot(owner, target);
    }

    /// <summary>Null while all of the pool's projectiles are in the air.</summary>
    private T? Place<T>()
        where T : Projectile =>
        PoolManager.Instance.CanLend(Projectile)
            ? PoolManager.Instance.GetFromPool<T>(Projectile, ShotOrigin.Position, ShotOrigin.Rotation)
            : null;

    private void Launch(Vector3 direction)
    {
        if (Place<Projectile>() is not { } projectile)
            return;
        var velocity = ProjectileSpeedRate * (direction.Normalized + CurveRate * Vector3.Up);
        projectile.Node.Forward = velocity;
        projectile.Body.AddForce((BaseRigidbody?.Velocity ?? Vector3.Zero) + velocity, ForceKind.VelocityChange);
        projectile.Init(WeaponOwner, Weapons.Projectile.Unchanged, Damage, WeaponDamageType, DefenceIgnorence);
    }

    /// <summary>Goes by the template's own numbers, and spares nobody.</summary>
    private void HitPointBlank(HitEntity? victim, Vector3 point, Vector3 direction)
    {
        if (Projectile.Dormant.Get<Projectile>() is not { } charge)
            return;
        victim?.OnHit(charge.HitDamageType, WeaponOwner, charge.ProjectileDamage, point, direction);
        Explosion
            .At(charge.ExplosionTemplate, point)
            .Init(WeaponOwner, charge.ExplosionDamage, charge.ExplosionRange, charge.ExplosionForce);
    }

    private void EndShot(HitEntity? owner, HitEntity? victim)
    {
        OnShootAlarm(owner, victim);
        IsShooting = true;
    }
}
