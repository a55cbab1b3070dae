/*
 * Lends a helicopter a minigun and a rocket launcher from the pool and fires them while it is
 * airborne under its player's control. Init mounts both weapons and hooks their events to this
 * component; each physics step then reads the keys and sends aimed shots through ShootFromWeapon.
 * The weapons answer through those events, which deal the minigun's damage, play the sounds and
 * move the launcher on to its next point. DeInit runs before this component goes back to the pool
 * and gives both weapons back.
 */
namespace Game.Vehicles;

/// <summary>Fires a flying helicopter's minigun and rockets along the crosshair.</summary>
public sealed class HelicopterGunController : Component
{
    public required Template MinigunTemplate;
    public required Template LauncherTemplate;
    public required SoundSource audioSource;

    private DrivableHelicopter? helicopter;
    private RangedWeapon? minigun;
    private RangeWeaponProjectile? launcher;
    private int currentLauncherPointIndex;

    public void Init(DrivableHelicopter drivableHelicopter, Player driver)
    {
        (helicopter, currentLauncherPointIndex) = (drivableHelicopter, 0);
        minigun = Mount<RangedWeapon>(MinigunTemplate, helicopter.MinigunPoint, driver);
        minigun.InflictDamageEvent = InflictDamageEvent;
        minigun.PerformAttackEvent = OverallWeaponAttackEvent;
        launcher = Mount<RangeWeaponProjectile>(LauncherTemplate, helicopter.RocketsPoints[0], driver);
        launcher.BaseRigidbody = helicopter.MainRigidbody;
        launcher.PerformAttackEvent = LauncherAttackEvent;
        // This handler is added to a pooled launcher rather than assigned, so DeInit has to take
        // it off, or the next user of that launcher would still call this component.
        launcher.RechargeStartedEvent += RechargeStartedEvent;
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => DeInit());
    }

    public void DeInit()
    {
        launcher?.RechargeStartedEvent -= RechargeStartedEvent;
        minigun?.DeInit();
        launcher?.DeInit();
        PoolManager.Instance.ReturnToPool(minigun);
        PoolManager.Instance.ReturnToPool(launcher);
        (helicopter, minigun, launcher) = (null, null, null);
    }

    protected override void OnPhysicsStep()
    {
        // The controller must have taken its controls and left the ground. A null helicopter also
        // stops here, which is why the weapons set along with it can be used below without a
        // check.
        if (helicopter?.controller is not HelicopterController { IsInitialized: true, IsGrounded: false })
            return;
        HelicopterControlPanel.Instance.ReloadIndicator.Fill = 1 - launcher!.GetRechargeStatus();
        if (VirtualInput.IsHeld(ThirdPersonInput.FireName))
            ShootFromWeapon(minigun!);
        if (launcher is null || !VirtualInput.IsHeld(VehicleInput.Rockets))
            return;
        // The muzzle is moved before the shot, so the rocket leaves from the point whose turn it
        // is.
        launcher.Muzzle = helicopter.RocketsPoints[currentLauncherPointIndex];
        ShootFromWeapon(launcher);
    }

    private static T Mount<T>(Template template, Node point, Player driver)
        where T : RangedWeapon
    {
        var weapon = PoolManager.Instance.GetFromPoolUnder<T>(template, point);
        weapon.Muzzle = point;
        weapon.Init();
        weapon.SetWeaponOwner(driver);
        return weapon;
    }

    private static void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity? victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim?.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    /// <summary>A shot aimed backwards is turned to the front.</summary>
    private void ShootFromWeapon(RangedWeapon weapon)
    {
        TargetManager.Instance.ShootFromCamera(
            weapon.WeaponOwner!,
            weapon.ScatterVector,
            out var direction,
            weapon.AttackDistance,
            weapon,
            false
        );
        // Only the sign of the forward part changes: a local (0.6, 0, -0.8) goes out as (0.6, 0,
        // 0.8), so the shot keeps its side and height.
        var local = Node.ToLocalDirection(direction);
        weapon.Attack(helicopter!.CurrentDriver, Node.ToWorldDirection(local with { Z = MathF.Abs(local.Z) }));
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => weapon.PlayAttackSound(audioSource);

    private void RechargeStartedEvent(Weapon weapon) => launcher?.PlayRechargeSound(audioSource);

    private void LauncherAttackEvent(Weapon weapon)
    {
        // The turn passes on when the launcher reports an attack, not when the key is held. With
        // two points the order is 0, 1, 0.
        currentLauncherPointIndex = (currentLauncherPointIndex + 1) % helicopter!.RocketsPoints.Length;
        OverallWeaponAttackEvent(weapon);
    }
}
