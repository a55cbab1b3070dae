/*
 * Builds the templates of what the bosses launch, in three kinds. Blast puts a SmashShot and its
 * dust on one node. Rocket sets up a RocketShot with a flying model, a burst and a mark on the
 * ground. Volley hands a Rocket template to a LaserRingShot, which gets the number of shots beside
 * it. A Missile record carries the look, sound and kind of harm into Rocket, while damage, speed
 * and path come as plain arguments.
 */
using Content.Effects;
using Content.Kit;
using Content.Sounds;
using static Content.Kit.Palette;

namespace Content.Bosses;

/// <summary>What the mission bosses stamp, throw and spit.</summary>
public static class BossShots
{
    /// <summary>
    /// GiantClips.Volley takes its number of shots as an argument, so it has to be given this same
    /// count for the jerks of the body to match the rings.
    /// </summary>
    public const int ShotsInVolley = 5;

    /// <summary>
    /// Metres that every smash reaches from the fists. The ring then ends about where a boss begins to strike, so that
    /// a step back or aside takes a hero out of it, even one who keeps firing.
    /// </summary>
    public const float SmashRadius = 5;

    /// <summary>A ring of radius 1 that lies just over the ground.</summary>
    internal static readonly Lazy<Mesh> WarningRing = MeshBuilder.Lazy(mesh =>
        mesh.Lathe(Vector3.Up * 0.1f, [new(1, 0), new(0.93f, 0)], Red, 40)
    );

    /// <summary>
    /// Lies 0.02 below the ring, so that the two never share a plane where they overlap. The alpha
    /// of 0.4 needs the translucent material that AddWarning gives it.
    /// </summary>
    internal static readonly Lazy<Mesh> WarningDisc = MeshBuilder.Lazy(mesh =>
        mesh.Lathe(Vector3.Up * 0.08f, [new(1, 0), new(0, 0)], Red.WithAlpha(0.4f), 40)
    );

    /// <summary>
    /// The shock ring grows with SmashRadius, here 5 / 3 or about 1.67 times its stock size, but
    /// the dust keeps its factor of 5 when the radius changes.
    /// </summary>
    private static readonly ParticleEffect Quake =
        StockEffects.DustPuff.Scaled(5) + StockEffects.ShockRing.Scaled(SmashRadius / 3);

    /// <summary>A blast without the smoke, which would hide the boss from a hero who stands in it.</summary>
    private static readonly ParticleEffect Flare = new ParticleEffect([
        .. StockEffects.Explosion.Layers.Where(layer => layer.Life.Max < 1),
    ]).Scaled(0.6f);

    private static readonly ParticleEffect Splash = StockEffects.WaterSplash.Scaled(1.8f);

    /// <summary>
    /// The four dark lumps reach about 0.36 + 0.52 = 0.88 from the middle, past the glowing core of
    /// 0.7, so the core shows through the gaps between them.
    /// </summary>
    private static readonly Missile Coal = new(
        MeshBuilder.Lazy(mesh =>
        {
            using var facets = mesh.Faceted();
            mesh.Sphere(default, 0.7f, Orange.Glowing, 6);
            foreach (var _ in mesh.Around(4, new(1, 1, 0)))
                mesh.Sphere(new(0.1f, 0, 0.35f), 0.52f, Charcoal, 5);
        }),
        StockEffects.Fire,
        Flare,
        EnemySounds.BossStomp
    );

    /// <summary>
    /// The toy's body has its middle 0.3 * 0.9 = 0.27 above the point it floats on. Lowering it by
    /// 0.3 brings that middle almost onto the node's origin.
    /// </summary>
    private static readonly Missile Duck = new(
        MeshBuilder.Lazy(mesh => mesh.Duck(Vector3.Down * 0.3f, 0.9f)),
        StockEffects.ThinSmoke,
        Splash + StockEffects.HitStar.Scaled(3),
        EnemySounds.Breaks[0]
    );

    private static readonly Missile Plunger = new(
        MeshBuilder.Lazy(mesh =>
        {
            // Tips the plunger so that its cup leads and the handle trails. At a scale of 0.8 its
            // 3 units become 2.4 m, from 1 m ahead of the origin to 1.4 m behind it.
            using (mesh.At(Vector3.Forward, new Vector3(-90, 0, 0), 0.8f))
                mesh.Plunger(Blue.Glossy);
        }),
        StockEffects.GreySmoke,
        Splash.Tinted(Lime) + StockEffects.HitStar.Scaled(3),
        EnemySounds.BossStomp
    );

    /// <summary>
    /// Static fields are set in the order in which they are written, and this one reads Quake at
    /// once. The templates must therefore stay below the effects and missiles they use, or they
    /// would meet null.
    /// </summary>
    public static readonly Template SteamSmash = Blast("SteamSmash", 60, Quake.Tinted(Peach));
    public static readonly Template BellyFlop = Blast("BellyFlop", 50, Quake.Tinted(Sky) + Splash.Scaled(2));
    public static readonly Template RoyalPlunge = Blast("RoyalPlunge", 55, Quake.Tinted(Lime) + Splash.Scaled(1.5f));

    public static readonly Template HotCoal = Rocket("HotCoal", Coal, damage: 20, speed: 13, radius: 2.5f, arc: 5);
    public static readonly Template RubberDuck = Rocket(
        "RubberDuck",
        Duck,
        damage: 24,
        speed: 14,
        radius: 2.7f,
        arc: 4,
        swerve: 3
    );
    public static readonly Template FlyingPlunger = Rocket(
        "FlyingPlunger",
        Plunger,
        damage: 26,
        speed: 16,
        radius: 2.3f,
        arc: 1.5f
    );

    /// <summary>
    /// The damage is for one ring, so a volley of 5 carries 50 in all.
    /// </summary>
    public static readonly Template SoapRings = Volley("SoapRing", Pink, damage: 10);
    public static readonly Template WaterRings = Volley("WaterRing", Cyan, damage: 10);

    /// <summary>
    /// The radius is no parameter: every blast takes SmashRadius, which also sizes the shock ring
    /// in Quake, so reach and look change together.
    /// </summary>
    private static Template Blast(string name, float damage, ParticleEffect effect) =>
        new(
            name,
            root =>
            {
                root.Add(
                    new SmashShot
                    {
                        m_Damage = damage,
                        m_ExplosionRadius = SmashRadius,
                        dmgType = DamageType.Explosion,
                    }
                );
                root.Add(new ParticleEmitter(effect));
            }
        );

    /// <param name="arc">Metres that it rises over the straight way.</param>
    /// <param name="swerve">Metres that it weaves to the sides.</param>
    private static Template Rocket(
        string name,
        Missile missile,
        float damage,
        float speed,
        float radius,
        float arc,
        float swerve = 0
    ) =>
        new(
            name,
            root =>
            {
                var model = root.Piece("Model", missile.Model.Value);
                model.Add(new ParticleEmitter(missile.Wake));
                var burst = root.Child("Burst");
                // Switched off before the emitter and the sound are added, because PlayOnEnable
                // ties the sound to the moment the node is switched on. RocketShot receives the
                // node as m_Explotion.
                burst.Active = false;
                burst.Add(new ParticleEmitter(missile.Burst));
                burst.AddWorldSource(missile.Sound, volume: 0.6f).PlayOnEnable = true;
                // Starts and ends at 0, so the weave begins and finishes on the straight way. With
                // a swerve of 3 it passes 3 at 30% and -3 at 70%; with the default of 0 it stays
                // flat. The X and Z offsets share it.
                var weave = new Curve((0, 0), (0.3f, swerve), (0.7f, -swerve), (1, 0)) { Ease = Ease.InOut };
                // The goal mark has the full blast radius, while detection takes half of it: 1.25
                // for a coal of 2.5. The height follows half a sine wave through 11 keys, since
                // both ends count; an arc of 5 gives 0 at the start, about 2.9 at 20%, 5 halfway
                // and 0 again at the end.
                root.Add(
                    new RocketShot
                    {
                        m_Damage = damage,
                        m_FlySpeed = speed,
                        m_MaxLifeTime = 6,
                        m_ExplosionRadius = radius,
                        m_DetectionRadius = radius / 2,
                        dmgType = missile.Harm,
                        m_Model = model,
                        m_Explotion = burst,
                        m_GoalMark = AddWarning(root, "Goal", radius),
                        m_Xoffset = weave,
                        m_Yoffset = new([
                            .. Enumerable.Range(0, 11).Select(i => (i / 10f, arc * MathF.Sin(i * MathF.PI / 10))),
                        ]),
                        m_Zoffset = weave,
                    }
                );
            }
        );

    /// <summary>
    /// Makes two templates, the single ring under the given name and the volley with "Volley"
    /// added, and returns just the volley. The ring flies straight, with no arc or swerve, and does
    /// energy harm where the other missiles keep the default.
    /// </summary>
    private static Template Volley(string name, Color color, float damage)
    {
        var hoop = MeshBuilder.Lazy(mesh =>
        {
            mesh.Torus(default, 0.9f, 0.17f, color.Glowing, Vector3.Forward);
            mesh.Torus(Vector3.Back * 0.6f, 0.55f, 0.1f, White.Glowing, Vector3.Forward);
        });
        var missile = new Missile(
            hoop,
            StockEffects.ThinSmoke.Tinted(color),
            Splash.Tinted(color),
            EnemySounds.AllyShot,
            DamageType.Energy
        );
        var ring = Rocket(name, missile, damage, speed: 20, radius: 1.7f, arc: 0);
        return new(
            name + "Volley",
            root => root.Add(new LaserRingShot { countShot = ShotsInVolley, m_ShotTemplate = ring })
        );
    }

    /// <summary>A red patch on the ground where it is about to hurt.</summary>
    internal static Node AddWarning(Node parent, string name, float radius)
    {
        // The mesh has a radius of 1, so scaling X and Z by the radius gives metres, and leaving Y
        // at 1 keeps the ring at its height of 0.1. The disc is a child and inherits this, so its
        // own scale is a share of the ring: 0.5 fills half the radius. It must keep the name
        // WarningFill, by which the clips find it.
        var warning = parent.Piece(name, WarningRing.Value, material: Material.Translucent);
        warning.LocalScale = new(radius, 1, radius);
        warning.Piece(GiantClips.WarningFill, WarningDisc.Value, material: Material.Translucent);
        return warning;
    }

    private sealed record Missile(
        Lazy<Mesh> Model,
        ParticleEffect Wake,
        ParticleEffect Burst,
        Sound Sound,
        DamageType Harm = DamageType.Explosion
    );
}
