/*
 * Defines the minigun and the templates for guns fixed to vehicles. The helicopter's minigun
 * reuses the Gun that is also carried, while its rockets and the tank's cannon come from Launcher,
 * which differs only in the numbers, projectile and sound it is given. The work inside a
 * template's function is done when the template is built under a root, not when this class loads.
 */
using Content.Kit;
using Content.Sounds;

namespace Content.Weapons;

/// <summary>The guns of vehicles. They never run out, and their muzzles must stand clear of the vehicle's colliders.</summary>
public static class MountedGuns
{
    /// <summary>The one that is carried, too.</summary>
    internal static readonly Gun Minigun = new(
        new(HeavyModels.MinigunBody, 0.87f) { Spinner = MeshBuilder.Lazy(HeavyModels.MinigunBarrels) },
        WeaponTypes.Heavy,
        RangedWeaponType.Minigun,
        AmmoTypes.NATO556mm,
        Damage: 42,
        Delay: 0.048f,
        Rounds: 300,
        WeaponSounds.Minigun
    )
    {
        // Make gets the built model and looks up the node that spins. That node exists only
        // because Spinner is set on the model above, so the two must be kept or dropped together.
        Scatter = 3,
        Kick = 0.45f,
        Range = 160,
        Reload = 3,
        ReloadSound = WeaponSounds.HeavyReload,
        Make = model => new MinigunRangedWeapon
        {
            RotatedObject = WeaponModel.SpinnerOf(model),
            RotateToShooting = 18,
            CrankingCounter = 26,
            Whine = model.AddWorldSource(WeaponSounds.MinigunSpin),
        },
    };

    /// <summary>
    /// The Gun is shared, so endless ammo is set on the weapon that AddTo returns and not on the
    /// Gun.
    /// </summary>
    public static readonly Template HelicopterMinigun = new(
        "HelicopterMinigun",
        root => Minigun.AddTo(root).IsFiniteAmmo = false
    );
    public static readonly Template HelicopterRockets = Launcher(
        "HelicopterRockets",
        Projectiles.Rocket,
        speed: 60,
        rounds: 4,
        delay: 0.4f,
        reload: 3,
        WeaponSounds.RocketLauncher
    );
    /// <summary>
    /// With a single round, the reload of 2.5 follows each shot and outweighs the delay of 0.5.
    /// </summary>
    public static readonly Template Cannon = Launcher(
        "TankCannon",
        Projectiles.TankShell,
        speed: 70,
        rounds: 1,
        delay: 0.5f,
        reload: 2.5f,
        WeaponSounds.TankCannon
    );

    /// <summary>
    /// The damage is read from the projectile's template, so the launcher can't disagree with what
    /// it fires; change the explosion to change both. The muzzle sits at the root's origin, so the
    /// shot leaves from wherever the template is placed.
    /// </summary>
    private static Template Launcher(
        string name,
        Template projectile,
        float speed,
        int rounds,
        float delay,
        float reload,
        Sound shot
    ) =>
        new(
            name,
            root =>
                root.Add(
                    new RangeWeaponProjectile
                    {
                        Type = WeaponTypes.Heavy,
                        RangedWeaponType = RangedWeaponType.RocketLauncher,
                        WeaponDamageType = DamageType.Explosion,
                        Projectile = projectile,
                        ProjectileSpeedRate = speed,
                        Damage = projectile.Read<Projectile>().ProjectileDamage,
                        AttackDelay = delay,
                        AmmoCartridgeCapacity = rounds,
                        RechargeDelay = reload,
                        IsFiniteAmmo = false,
                        SoundAttack = shot,
                        RechargeSound = WeaponSounds.HeavyReload,
                        Muzzle = root.Child("Muzzle"),
                    }
                )
        );
}
