/*
 * Makes the templates of rockets, grenades and shells. Ballistic and the homing rocket both go
 * through Make, which adds the body, the collider and the visuals and takes the damage from the
 * explosion that the projectile names. Launchers in turn read the direct damage from here, so an
 * explosion's numbers carry through to the weapon.
 */
using Content.Kit;

namespace Content.Weapons;

/// <summary>What the launchers fire.</summary>
public static class Projectiles
{
    private const float Radius = 0.12f;
    private const float SmokeLife = 1.6f;

    public static readonly Template Rocket = Ballistic(
        "Rocket",
        Explosions.Rocket,
        mesh => HeavyModels.Rocket(mesh, Palette.Red),
        isPowered: true
    );
    public static readonly Template Grenade = Ballistic(
        "Grenade",
        Explosions.Grenade,
        mesh => HeavyModels.Shell(mesh, Palette.Orange),
        isPowered: false
    );
    public static readonly Template TankShell = Ballistic(
        "TankShell",
        Explosions.Shell,
        mesh => HeavyModels.Shell(mesh, Palette.Gunmetal),
        isPowered: true
    );

    /// <summary>
    /// Skips Ballistic because it needs another component. It looks like a rocket but bursts with
    /// the grenade's explosion, so tuning the grenade changes it too.
    /// </summary>
    public static readonly Template HomingRocket = Make(
        "HomingRocket",
        mesh => HeavyModels.Rocket(mesh, Palette.Blue),
        isPowered: true,
        () =>
            new HomingProjectile
            {
                ExplosionTemplate = Explosions.Grenade,
                FirstPoint = new(0, 1.5f, 4),
                Speed = 35,
            }
    );

    private static Template Ballistic(string name, Template explosion, Action<MeshBuilder> shape, bool isPowered) =>
        Make(
            name,
            shape,
            isPowered,
            () =>
                new BallisticProjectile
                {
                    ExplosionTemplate = explosion,
                    DetachedTrail = isPowered ? WeaponEffects.RocketSmoke : null,
                    DetachedTrailLifeTime = SmokeLife,
                }
        );

    /// <param name="isPowered">Whether it burns and flies straight; otherwise it falls.</param>
    private static Template Make(string name, Action<MeshBuilder> shape, bool isPowered, Func<Projectile> make)
    {
        // Made outside the function below, so that one mesh serves every projectile built from the
        // template.
        var mesh = MeshBuilder.Lazy(shape);
        return new(
            name,
            root =>
            {
                root.Layer = Layers.Projectile;
                root.Show(mesh.Value);
                // Power and gravity are opposites here: a powered projectile ignores gravity, an
                // unpowered one falls.
                root.Add(new Body { Mass = 2, UsesGravity = !isPowered });
                root.Add(new SphereCollider { Radius = Radius });
                // make runs once per root, so no two projectiles share a component. It must set
                // ExplosionTemplate itself, since the next line reads it.
                var projectile = root.Add(make());
                var blast = projectile.ExplosionTemplate.Read<Explosion>();
                projectile.ExplosionDamage = blast.MaxDamage;
                projectile.ExplosionRange = blast.ExplosionRange;
                projectile.ExplosionForce = blast.MaxForce;
                // A direct hit does half of the blast's peak: a MaxDamage of 200 would give 100.
                // MountedGuns.Launcher copies this value as the weapon's damage.
                projectile.ProjectileDamage = blast.MaxDamage / 2;
                projectile.Trail = root.Child("Trail")
                    .Add(
                        new Trail
                        {
                            Seconds = 0.45f,
                            Width = 0.2f,
                            Spacing = 0.6f,
                            Material = Material.Translucent,
                        }
                    );
                // The nozzle lies at -0.45, level with the rear tips of the fins in
                // HeavyModels.Rocket. If the model's length changes, this must follow.
                if (isPowered)
                    AddExhaust(root.Child("Exhaust", new(0, 0, -0.45f)));
            }
        );
    }

    private static void AddExhaust(Node nozzle)
    {
        nozzle.Add(new ParticleEmitter(WeaponEffects.Exhaust));
        nozzle.Add<EmitOnEnable>();
    }
}
