/*
 * Describes each blast as a template whose root carries an Explosion component with its damage,
 * range and force. Blast builds that root and hands it a second template for the looks, a fireball
 * or a shockwave. The looks must be declared above the blasts: static fields are set from top to
 * bottom, and Blast is given their value at once, so further down they would still be unset.
 */
using Content.Effects;
using Content.Kit;

namespace Content.Weapons;

/// <summary>Every blast. A projectile brings its own damage, range and force; the others use those given here.</summary>
public static class Explosions
{
    /// <summary>With these a force of 1000 throws a person at about 13 m/s, and a car at about 12.</summary>
    private static readonly ForceMultipliers Pushes = new()
    {
        human = 0.9f,
        ragdoll = 0.6f,
        car = 17,
        hevyVehicle = 8,
        PDO = 0.8f,
    };

    private static readonly Template Fireball = new("Fireball", root => BuildFireball(root, scale: 1));
    private static readonly Template SmallFireball = new("SmallFireball", root => BuildFireball(root, scale: 0.7f));
    private static readonly Template Shockwave = new(
        "Shockwave",
        root =>
            root.Add(
                new ParticleEmitter(StockEffects.DustPuff.Scaled(3) + StockEffects.ShockRing.Tinted(Palette.Cream))
            )
    );

    public static readonly Template Rocket = Blast("RocketExplosion", Fireball, damage: 400, range: 8, force: 1000);
    public static readonly Template Grenade = Blast(
        "GrenadeExplosion",
        SmallFireball,
        damage: 220,
        range: 6,
        force: 700
    );
    public static readonly Template Shell = Blast("ShellExplosion", Fireball, damage: 600, range: 9, force: 1200);
    public static readonly Template Vehicle = Blast("VehicleExplosion", Fireball, damage: 150, range: 8, force: 800);
    public static readonly Template Smash = Blast("SmashExplosion", Shockwave, damage: 120, range: 5, force: 700);
    public static readonly Template Landing = Blast("LandingExplosion", Shockwave, damage: 80, range: 6, force: 700);

    /// <summary>
    /// Characters, debris and both sizes of dynamic object are affected, while only
    /// SimpleStaticObject is named as a blocker. Pushes is one object shared by these blasts, so
    /// changing it retunes them together.
    /// </summary>
    private static Template Blast(string name, Template flash, float damage, float range, float force) =>
        new(
            name,
            root =>
                root.Add(
                    new Explosion
                    {
                        AffectedLayerMask = Layers.Character | Layers.SmallDynamic | Layers.Debris | Layers.BigDynamic,
                        ExplosionBlockerLayerMask = Layers.SimpleStaticObject,
                        ExplosionFxTemplate = flash,
                        MaxDamage = damage,
                        ExplosionRange = range,
                        MaxForce = force,
                        ChangeHumanOnRagdoll = true,
                        ForceMultipliers = Pushes,
                    }
                )
        );

    /// <summary>The blast, and a few flames that die down where it was.</summary>
    private static void BuildFireball(Node root, float scale)
    {
        root.Add(new ParticleEmitter(StockEffects.Explosion.Scaled(scale)));
        // The embers begin to fade after 1 second and the root is disabled after 4, which leaves
        // them 3 seconds to die down. Keep this delay the longer, or the flames are cut short.
        root.Add(new DelayedDisableObject { Delay = 4 });
        var embers = root.Child("Embers");
        // The with expression changes a copy, so the stock flames stay as they are for other
        // effects. SmallFireball's embers get a scale of 0.7 * 1.3 = 0.91.
        embers.Add(new ParticleEmitter(new(EffectLayers.Flames with { Rate = 20, Scale = scale * 1.3f })));
        embers.Add(new FadeOutParticles { DelayBeforeFade = 1 });
    }
}
