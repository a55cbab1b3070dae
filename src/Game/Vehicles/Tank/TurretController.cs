namespace Game.Vehicles;

/// <summary>Turns a tank's turret and lays its gun, whoever decides where to aim and when to fire.</summary>
public abstract class TurretController : Component
{
    public required Template LauncherTemplate;
    public required SoundSource AudioSource;

    /// <summary>The recoil, as a change of the turret's velocity. The turret is light, so the hull hardly feels it.</summary>
    public int FirekickForce = 500;
    public int RotationTorque = 100;
    public int MainGunSlerpSpeed = 5;
    public float MaximumAngularVelocity = 1;

    /// <summary>In degrees to either side.</summary>
    public int MaximumRotaitonLimit = 160;
    public bool UseLimitsForRotation = true;

    /// <summary>In degrees down, and up.</summary>
    public float MinElevationLimit = 10;
    public float MaxElevationLimit = 25;

    /// <summary>Both null except between <see cref="Init"/> and the controller's return to the pool.</summary>
    protected DrivableTank? Tank { get; private set; }

    protected RangeWeaponProjectile? TankWeapon { get; private set; }

    public void Init(DrivableTank tank, HitEntity? driver)
    {
        Tank = tank;
        TankWeapon = PoolManager.Instance.GetFromPoolUnder<RangeWeaponProjectile>(LauncherTemplate, tank.MainGunOut);
        TankWeapon.Init();
        TankWeapon.SetWeaponOwner(driver);
        TankWeapon.PerformAttackEvent = WeaponAttackEvent;
        TankWeapon.RechargeStartedEvent += RechargeStartedEvent;
        tank.Tower.Require<Body>().MaxAngularVelocity = MaximumAngularVelocity;
        tank.Tower.Require<HingeJoint>().Limits = UseLimitsForRotation ? AngleRange.Within(MaximumRotaitonLimit) : null;
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => DeInit());
    }

    public void DeInit()
    {
        TankWeapon?.RechargeStartedEvent -= RechargeStartedEvent;
        TankWeapon?.DeInit();
        PoolManager.Instance.ReturnToPool(TankWeapon);
        Tank?.MainGun.LocalEulerAngles = Vector3.Right * -MaxElevationLimit;
        (Tank, TankWeapon) = (null, null);
    }

    /// <summary>One step towards aiming at a point.</summary>
    protected void MoveBarrel(Vector3 point)
    {
        var (tower, gun) = (Tank!.Tower, Tank.MainGun);
        tower.Require<Body>().AddLocalTorque(Vector3.Up * (tower.ToLocalPoint(point).Normalized.X * RotationTorque));
        var way = tower.ToLocalDirection(point - gun.Position).Normalized;
        var pitch = Scalar.Clamp(-MathF.Asin(way.Y) * Scalar.RadiansToDegrees, -MaxElevationLimit, MinElevationLimit);
        gun.LocalEulerAngles =
            Vector3.Right * Scalar.MixAngle(gun.LocalEulerAngles.X, pitch, Clock.Delta * MainGunSlerpSpeed);
    }

    /// <summary>The launcher decides whether a shell leaves.</summary>
    protected void Fire() => TankWeapon?.Attack(TankWeapon.WeaponOwner, TankWeapon.Node.Forward);

    private void WeaponAttackEvent(Weapon weapon)
    {
        var launcher = TankWeapon!;
        PointSoundManager.Instance?.PlayCustomClipAtPoint(launcher.Node.Position, launcher.SoundAttack);
        WeaponManager.Instance.StartShootSFX(launcher.Node.Position, launcher.Node.Forward, launcher.ShotSfx);
        Tank!.Tower.Require<Body>().AddLocalForce(Vector3.Back * FirekickForce, ForceKind.VelocityChange);
        launcher.RechargeCall();
    }

    private void RechargeStartedEvent(Weapon weapon) => TankWeapon?.PlayRechargeSound(AudioSource);
}
