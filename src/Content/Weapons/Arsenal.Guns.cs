/*
 * Builds the rows for the ranged weapons in four groups, which All joins after the melee rows in
 * the order written. Row turns each name, title, pitch and Gun into a WeaponRow and hands over the
 * gun's AddTo as the row's builder without calling it, so listing the arsenal attaches no gun to a
 * node. Kind picks the stance in GunStances and Slot is set separately, so a gun may sit in one
 * class and be held like another. Guns that need more than the plain settings supply Make, a
 * function from a node to the weapon object, of which WearOnHead is the one that also rearranges
 * nodes.
 */
using static Content.Sounds.WeaponSounds;
using static Game.Weapons.AmmoTypes;
using Kind = Game.Weapons.RangedWeaponType;
using Name = Game.Weapons.WeaponNameList;
using Slot = Game.Weapons.WeaponTypes;

namespace Content.Weapons;

public static partial class Arsenal
{
    /// <summary>
    /// None of these guns gets a fore grip, because ForeGrip needs a left-hand offset with Z above
    /// 0: the Pistol stance has a Z of 0 and the Revolver stance has no offset. The Brell goes in
    /// the SMG slot but keeps Kind.Pistol, so it takes the pistol stance. It must also keep the
    /// Varrin's mm9, since the Varrin's pitch promises shared rounds. At 20 damage every 0.08 s the
    /// Brell deals 250 a second if every shot lands, and its 40 rounds last about 3.2 s.
    /// </summary>
    private static WeaponRow[] Sidearms() =>
        [
            Row(
                Name.Varrin,
                "Varrin",
                "Never runs out. The 9 mm rounds sold with it load the Brell.",
                new(
                    new(GunModels.Pistol, 0.28f),
                    Slot.Pistol,
                    Kind.Pistol,
                    mm9,
                    Damage: 35,
                    Delay: 0.26f,
                    Rounds: 12,
                    Pistol
                )
                {
                    Scatter = 0.8f,
                    Kick = 1.2f,
                    Reload = 1.1f,
                }
            ),
            Row(
                Name.Magnum,
                "Six Shooter",
                "Six slow shots, each dead on and deadly.",
                new(
                    new(GunModels.Revolver, 0.42f, 0.155f),
                    Slot.Pistol,
                    Kind.Revolver,
                    Magnum357,
                    Damage: 125,
                    Delay: 0.6f,
                    Rounds: 6,
                    Revolver
                )
                {
                    Kick = 3,
                    Reload = 1.7f,
                    ReloadSound = ShellReload,
                }
            ),
            Row(
                Name.DesertEagle,
                "Dune Hawk",
                "A rifle's punch in a pistol's slot.",
                new(
                    new(GunModels.HeavyPistol, 0.38f, 0.148f),
                    Slot.Pistol,
                    Kind.Pistol,
                    Magnum357,
                    Damage: 100,
                    Delay: 0.34f,
                    Rounds: 9,
                    HeavyPistol
                )
                {
                    Scatter = 1,
                    Kick = 2.4f,
                    Reload = 1.3f,
                    Piercing = 0.2f,
                }
            ),
            Row(
                Name.Brell,
                "Brell",
                "A hail of cheap bullets at close range.",
                new(new(GunModels.Smg, 0.37f), Slot.SMG, Kind.Pistol, mm9, Damage: 20, Delay: 0.08f, Rounds: 40, Smg)
                {
                    Scatter = 3.2f,
                    Kick = 0.5f,
                    Range = 70,
                    Reload = 1.2f,
                }
            ),
        ];

    /// <summary>
    /// The three kinds used here share the Handguard offset in GunStances, so all these guns get
    /// the same fore grip however long the model is. The rifles trade damage for pace: 44 per 0.13
    /// s is about 338 a second for the Tarsel 74, while 40 per 0.097 s is about 412 for the Ranger
    /// Carbine. The Sawn-Off sets its own pellet count through Make; the Pump Gun's row sets none,
    /// so the eight in its pitch has to be kept in step with a value set elsewhere.
    /// </summary>
    private static WeaponRow[] LongGuns() =>
        [
            Row(
                Name.Tarsel74,
                "Tarsel 74",
                "Hits hard and kicks harder.",
                new(
                    new(GunModels.WoodenRifle, 0.7f),
                    Slot.Rifle,
                    Kind.AssaultRifle,
                    mm762,
                    Damage: 44,
                    Delay: 0.13f,
                    Rounds: 30,
                    HeavyRifle
                )
                {
                    Scatter = 2.2f,
                    Kick = 1.1f,
                    Reload = 1.7f,
                }
            ),
            Row(
                Name.M4A1,
                "Ranger Carbine",
                "Fast, steady and accurate.",
                new(
                    new(GunModels.Carbine, 0.66f),
                    Slot.Rifle,
                    Kind.AssaultRifle,
                    NATO556mm,
                    Damage: 40,
                    Delay: 0.097f,
                    Rounds: 30,
                    Rifle
                )
                {
                    Scatter = 0.9f,
                    Kick = 0.6f,
                    Range = 160,
                    Reload = 1.4f,
                }
            ),
            Row(
                Name.Dovan,
                "Dovan",
                "Drops anything you can see, however far.",
                new(
                    new(GunModels.MarksmanRifle, 0.86f),
                    Slot.Rifle,
                    Kind.SemiRiffle,
                    mm762,
                    Damage: 280,
                    Delay: 0.75f,
                    Rounds: 8,
                    Sniper
                )
                {
                    Kick = 3.5f,
                    Range = 400,
                    Reload = 1.9f,
                    Piercing = 0.5f,
                }
            ),
            Row(
                Name.Shotgun,
                "Pump Gun",
                "Eight pellets in a tight cone.",
                new(
                    new(GunModels.PumpShotgun, 0.68f, 0.145f),
                    Slot.Shotgun,
                    Kind.Shotgun,
                    cal12,
                    Damage: 28,
                    Delay: 0.8f,
                    Rounds: 7,
                    Shotgun
                )
                {
                    Scatter = 5,
                    Kick = 4,
                    Range = 45,
                    Reload = 1.9f,
                    ReloadSound = ShellReload,
                }
            ),
            Row(
                Name.ShortShotgun,
                "Sawn-Off",
                "Two quick blasts that fill a doorway.",
                new(
                    new(GunModels.SawnOff, 0.44f),
                    Slot.Shotgun,
                    Kind.Shotgun,
                    cal12,
                    Damage: 26,
                    Delay: 0.32f,
                    Rounds: 2,
                    Shotgun
                )
                {
                    Scatter = 11,
                    Kick = 5,
                    Range = 25,
                    Reload = 1.2f,
                    ReloadSound = ShellReload,
                    Make = _ => new() { ShotgunBulletsCount = 12 },
                }
            ),
            Row(
                Name.SPAS,
                "Street Sweeper",
                "A shotgun that never stops to pump.",
                new(
                    new(GunModels.AutoShotgun, 0.64f, 0.148f),
                    Slot.Shotgun,
                    Kind.Shotgun,
                    cal12,
                    Damage: 25,
                    Delay: 0.33f,
                    Rounds: 12,
                    Shotgun
                )
                {
                    Scatter = 7,
                    Kick = 2.8f,
                    Range = 40,
                    Reload = 2,
                    ReloadSound = HeavyReload,
                }
            ),
        ];

    /// <summary>
    /// The Blaster and the Laser Gun take AmmoTypes.None and are paid for in stamina, with the
    /// price set on the object that Make returns. The two prices are different members,
    /// EnergyPerShot and EnergyCost, so a change to one does not reach the other. At 2 per shot and
    /// a shot every 0.22 s, the Blaster uses about 9 a second. The Railgun is in the heavy slot but
    /// has Kind.SemiRiffle, so it is held like the Dovan; its 1100 damage equals the health of the
    /// toughest wave enemy.
    /// </summary>
    private static WeaponRow[] EnergyGuns() =>
        [
            Row(
                Name.Blaster,
                "Blaster",
                "Runs on your stamina, and never reloads.",
                new(
                    new(HeavyModels.Blaster, 0.35f),
                    Slot.Pistol,
                    Kind.Pistol,
                    AmmoTypes.None,
                    Damage: 70,
                    Delay: 0.22f,
                    Rounds: 1,
                    LaserPistol
                )
                {
                    Kick = 0.9f,
                    Beam = WeaponEffects.PinkBeam,
                    Flash = ShotSFXType.AlternativeLaser,
                    Make = _ => new EnergyAmmoRangedWeapon { EnergyPerShot = 2 },
                }
            ),
            Row(
                Name.Lasergun,
                "Laser Gun",
                "A crackling beam, paid for in stamina.",
                new(
                    new(HeavyModels.LaserRifle, 0.67f),
                    Slot.Rifle,
                    Kind.Lasergun,
                    AmmoTypes.None,
                    Damage: 60,
                    Delay: 0.11f,
                    Rounds: 1,
                    LaserRifle
                )
                {
                    Kick = 0.3f,
                    Beam = WeaponEffects.CyanBeam,
                    Jaggedness = 0.2f,
                    BeamSeconds = 0.5f,
                    Flash = ShotSFXType.Laser,
                    Make = _ => new() { EnergyCost = 1.5f },
                }
            ),
            Row(
                Name.Railgun,
                "Railgun",
                "One bolt, through any defence.",
                new(
                    new(HeavyModels.Railgun, 0.86f),
                    Slot.Heavy,
                    Kind.SemiRiffle,
                    HVBattery,
                    Damage: 1100,
                    Delay: 1.3f,
                    Rounds: 4,
                    PlasmaShot
                )
                {
                    Kick = 6,
                    Range = 400,
                    Reload = 2,
                    ReloadSound = EnergyReload,
                    Piercing = 1,
                    Beam = WeaponEffects.GreenBeam,
                    BeamSeconds = 0.25f,
                    Flash = ShotSFXType.Laser,
                }
            ),
            Row(
                Name.Ability,
                "Fire Eyes",
                "Burns whatever you look at.",
                new(
                    new(HeavyModels.Visor, 0, 0) { IconAngles = new(0, 75, 0) },
                    Slot.Heavy,
                    Kind.FireEyes,
                    Battery,
                    Damage: 65,
                    Delay: 0.1f,
                    Rounds: 60,
                    EyeBeam
                )
                {
                    // At a Delay of 0.1 the 60 rounds last about 6 seconds. BeamSeconds is longer
                    // than Delay, so each beam is still showing when the next one starts and the
                    // burn looks unbroken; a value below 0.1 would make it flicker.
                    Kick = 0.15f,
                    ReloadSound = EnergyReload,
                    Beam = WeaponEffects.RedBeam,
                    BeamSeconds = 0.15f,
                    Flash = ShotSFXType.AlternativeLaser,
                    Make = WearOnHead,
                }
            ),
        ];

    /// <summary>
    /// The three launchers fire projectiles, so Make returns a RangeWeaponProjectile that names
    /// what is thrown. The grenade alone sets CurveRate, for its lob, and the homing rocket leaves
    /// the speed at its default. Kind.RocketLauncher also selects the carry pose that keeps the
    /// tube on the shoulder. The RPG row has to stay, because LentLauncher looks it up by name
    /// while the class initialises, and First throws when nothing matches. The Minigun's settings
    /// come ready made from MountedGuns.
    /// </summary>
    private static WeaponRow[] HeavyGuns() =>
        [
            Row(
                Name.Launcher,
                "Grenade Launcher",
                "Lobs six grenades over any cover.",
                new(
                    new(HeavyModels.GrenadeLauncher, 0.58f, 0.14f),
                    Slot.Heavy,
                    Kind.Launcher,
                    Grenade,
                    Damage: 80,
                    Delay: 0.75f,
                    Rounds: 6,
                    GrenadeLauncher
                )
                {
                    Kick = 3,
                    Reload = 2.4f,
                    ReloadSound = HeavyReload,
                    Make = _ => new RangeWeaponProjectile
                    {
                        Projectile = Projectiles.Grenade,
                        ProjectileSpeedRate = 34,
                        CurveRate = 0.1f,
                    },
                }
            ),
            Row(
                Name.FLASH,
                "Flash Four",
                "Four rockets in two seconds. Keep your distance.",
                new(
                    new(HeavyModels.RocketBox, 0.56f, HeavyModels.ShoulderBore),
                    Slot.Heavy,
                    Kind.RocketLauncher,
                    HomingRocket,
                    Damage: 250,
                    Delay: 0.5f,
                    Rounds: 4,
                    HomingLauncher
                )
                {
                    Kick = 2.5f,
                    Reload = 2.4f,
                    ReloadSound = HeavyReload,
                    Make = _ => new RangeWeaponProjectile { Projectile = Projectiles.HomingRocket },
                }
            ),
            Row(
                Name.RPG,
                "Rocket Launcher",
                "The biggest blast you can carry.",
                new(
                    new(HeavyModels.RocketTube, 0.7f, HeavyModels.ShoulderBore),
                    Slot.Heavy,
                    Kind.RocketLauncher,
                    Rocket,
                    Damage: 400,
                    Delay: 1.2f,
                    Rounds: 5,
                    RocketLauncher
                )
                {
                    Kick = 5,
                    Reload = 2.2f,
                    ReloadSound = HeavyReload,
                    Make = _ => new RangeWeaponProjectile { Projectile = Projectiles.Rocket, ProjectileSpeedRate = 38 },
                }
            ),
            Row(Name.Minigun, "Minigun", "Needs a moment to spin up, then nothing stands.", MountedGuns.Minigun),
        ];

    /// <summary>
    /// The fore grip is the stance's left-wrist offset less 0.085 m forward, so a Handguard of
    /// (-0.08, 0.01, 0.3) gives (-0.08, 0.01, 0.215); it is null for guns without one. A Kind with
    /// no entry in GunStances makes Of throw, and as rows are built in the static initialiser of
    /// All, that one gun would make the whole class unusable. Names should be unique, since
    /// Arsenal.Of returns the first match and would never reach a second row.
    /// </summary>
    private static WeaponRow Row(Name name, string title, string pitch, Gun gun) =>
        new(name, title, pitch, gun.Model, gun.AddTo, GunStances.Of(gun.Kind).ForeGrip);

    /// <summary>Takes the visor out of the hand and puts it over the eyes, where it throbs while it fires.</summary>
    private static FireEyes WearOnHead(Node model)
    {
        // The model must already hang under the weapon's root. The root is read first because the
        // model's parent changes below, and the tracer still has to go on the root.
        var root = model.Parent!;
        var head = root.Child("Head");
        // The follower sits on the Head node and not on the visor, which leaves the visor's local
        // position free for its offset from the bone.
        head.Add(new FollowsBone { Bone = BoneRole.Head });
        model.SetParent(head);
        // This must come after SetParent, because a local position is measured from the current
        // parent: 0.15 up and 0.14 forward from the head, not from the hand.
        model.LocalPosition = new(0, 0.15f, 0.14f);
        // The beam and the 0.15 repeat Beam and BeamSeconds in the Fire Eyes row, so change them
        // together.
        root.Add(
            new FireEyesTracer
            {
                LaserTemplate = WeaponEffects.RedBeam,
                LaserScatter = 0.04f,
                LifeTime = 0.15f,
            }
        );
        // One throb takes 0.2 s, or five a second at normal speed. The first and last keys are
        // both 1, so the loop closes without a jump.
        var throb = new Clip("Throb", 0.2f) { Loops = true }.Scale("", Ease.InOut, (0, 1), (0.5f, 1.12f), (1, 1));
        // Both muzzles are children of the visor, 0.06 to either side of its middle, so they
        // follow the head along with it. The animator starts at speed 0, which holds the throb
        // still until something raises the speed.
        return new()
        {
            BigGun = true,
            Muzzle = model.Child("RightEye", new(0.06f, 0, 0.06f)),
            SecondMuzzle = model.Child("LeftEye", new(-0.06f, 0, 0.06f)),
            weaponAnimator = model.Add(new Animator { Machine = AnimationMachine.Of(throb), Speed = 0 }),
        };
    }
}
