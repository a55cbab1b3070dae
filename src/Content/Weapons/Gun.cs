namespace Content.Weapons;

/// <summary>The numbers of a gun, and how it becomes a <see cref="RangedWeapon"/>.</summary>
/// <param name="Damage">Of one bullet or pellet.</param>
/// <param name="Delay">Seconds between shots.</param>
/// <param name="Rounds">In a cartridge.</param>
internal sealed record Gun(
    WeaponModel Model,
    WeaponTypes Type,
    RangedWeaponType Kind,
    AmmoTypes Ammo,
    float Damage,
    float Delay,
    int Rounds,
    Sound Shot
)
{
    /// <summary>Degrees.</summary>
    public float Scatter { get; init; }

    /// <summary>Degrees by which the camera jumps.</summary>
    public float Kick { get; init; } = 1;
    public float Range { get; init; } = 120;
    public float Reload { get; init; } = 1.5f;
    public Sound ReloadSound { get; init; } = Sounds.WeaponSounds.Reload;

    /// <summary>The part of a defence that it ignores.</summary>
    public float Piercing { get; init; }

    /// <summary>A gun with a beam does energy damage, and draws no bullet trace.</summary>
    public Template? Beam { get; init; }

    /// <summary>How far the beam's kinks stray, in metres.</summary>
    public float Jaggedness { get; init; } = 0.04f;
    public float BeamSeconds { get; init; } = 0.09f;
    public ShotSFXType Flash { get; init; }

    /// <summary>Makes the component, from the gun's model.</summary>
    public Func<Node, RangedWeapon> Make { get; init; } = _ => new();

    public RangedWeapon AddTo(Node root)
    {
        var model = Model.AddTo(root);
        var gun = root.Add(Make(model));
        (gun.Type, gun.RangedWeaponType, gun.AmmoType) = (Type, Kind, Ammo);
        (gun.Damage, gun.AttackDelay, gun.AttackDistance, gun.DefenceIgnorence) = (Damage, Delay, Range, Piercing);
        (gun.AmmoCartridgeCapacity, gun.RechargeDelay, gun.RechargeSound) = (Rounds, Reload, ReloadSound);
        (gun.ScatterAngle, gun.FireKickPower, gun.ShotSfx) = (Scatter, Kick, Flash);
        (gun.SoundAttack, gun.SoundHit) = (Shot, Sounds.ImpactSounds.BodyHits[^1]);
        gun.RangedFireDistanceNPC = Kind == RangedWeaponType.Shotgun ? 9 : 15;
        gun.Direct = gun.Muzzle ??= root.Child("Muzzle", Model.Muzzle);
        // The first shot leaves while the gun is still on its way up.
        gun.IgnoreMuzzleDirection = true;
        gun.WeaponObjects = [model];

        if (gun is RangeWeaponProjectile)
            gun.WeaponDamageType = DamageType.Explosion;
        else if (Beam is null)
            gun.Tracer = WeaponEffects.Trace;
        else
        {
            gun.WeaponDamageType = DamageType.Energy;
            root.Add(
                new LaserTracer
                {
                    LaserTemplate = Beam,
                    SegmentLength = 1.5f,
                    LaserScatter = Jaggedness,
                    LifeTime = BeamSeconds,
                }
            );
        }
        return gun;
    }
}
