/*
 * Defines the particle effects and node templates of the weapons as static values, with helpers
 * that make variants from a life, a colour or a width. Effects are mostly shared layers copied by
 * a with expression, so a property not overridden here follows the shared layer. Templates keep a
 * callback that adds components to a root node, so the plume in RocketSmoke is made only when that
 * callback runs.
 */
using Content.Effects;
using Content.Kit;
using static Content.Effects.EffectLayers;

namespace Content.Weapons;

/// <summary>Flashes, traces, beams and smoke.</summary>
public static class WeaponEffects
{
    public static readonly Template Trace = new(
        "BulletTrace",
        root =>
        {
            // At a constant speed of 110 a streak covers 110 * 0.4 = 44 units before it dies, so
            // its reach depends on both values.
            var streak = new ParticleLayer(EffectSprites.Spark)
            {
                Facing = ParticleFacing.Velocity,
                Shape = SpawnShape.Jet(0).Moved(new(0, 0, 1.2f)),
                Speed = 110,
                Life = 0.4f,
                Size = 0.11f,
                Growth = Curve.Ramp(1, 3),
                Stretch = 0.025f,
                Color = FlameYellow,
            };
            // The second layer changes only size and colour, which lays a white core of 0.06
            // within the yellow 0.11.
            AddEmitter(root, new(streak, streak with { Size = 0.06f, Color = WhiteHot }));
            // The inner Add runs first, so the TraceSFX is on the node and set as holder before
            // the callback joins it.
            root.Add(new TracerFXCallback { holder = root.Add<TraceSFX>() });
        }
    );

    public static readonly Template CyanBeam = Beam("CyanBeam", Palette.Cyan, width: 0.13f);
    public static readonly Template PinkBeam = Beam("PinkBeam", Palette.Magenta.Lighter(0.2f), width: 0.12f);
    public static readonly Template GreenBeam = Beam("GreenBeam", Palette.Lime, width: 0.26f);
    public static readonly Template RedBeam = Beam("RedBeam", FlameRed, width: 0.08f);

    /// <summary>
    /// Added directly rather than through AddEmitter, so PlaysOnEnable keeps its default.
    /// </summary>
    public static readonly Template RocketSmoke = new(
        "RocketSmoke",
        root => root.Add(new ParticleEmitter(Plume(life: 1.5f)))
    );

    /// <summary>
    /// The with expression binds tighter than the plus, so IsLocal is turned off on the scaled
    /// stock flash, before the smoke and the case are joined to it.
    /// </summary>
    internal static readonly ParticleEffect GunFlash =
        StockEffects.MuzzleFlash.Scaled(1.25f) with
        {
            IsLocal = false,
        }
        + new ParticleEffect(
            Puffs with
            {
                Shape = SpawnShape.Jet(20).Moved(new(0, 0, 0.2f)),
                Speed = 2,
                Drag = 5,
                Gravity = -2,
                Life = 0.35f,
                Size = 0.26f,
                Color = ColorRamp.Fading(Color.White.WithAlpha(0.5f)),
            },
            // The spent case.
            Shards with
            {
                Shape = SpawnShape.Cone(new Vector3(1, 1.2f, -0.2f).Normalized, 15, 0).Moved(new(0, 0, -0.3f)),
                Speed = (2.5f, 3.5f),
                Size = 0.06f,
                Color = Palette.Gold,
            }
        );

    internal static readonly ParticleEffect MissPuff = new(
        Puffs with
        {
            Shape = SpawnShape.Jet(30),
            Speed = 2,
            Drag = 4,
            Gravity = -1.5f,
            Life = 0.45f,
            Size = 0.7f,
            Color = ColorRamp.Fading(Palette.Cream, from: 0.3f),
        },
        Flash with
        {
            Shape = SpawnShape.Point.Moved(new(0, 0, 0.15f)),
            Size = 0.5f,
            Life = 0.1f,
            Color = WhiteHot,
        },
        Sparks with
        {
            Shape = SpawnShape.Jet(60),
        },
        Sparks with
        {
            Shape = SpawnShape.Jet(60),
        },
        Shards with
        {
            Shape = SpawnShape.Jet(55),
            Speed = (2, 4),
            Size = 0.1f,
            Color = Palette.Stone,
        }
    );

    /// <summary>
    /// The glow trades its burst for a steady rate: 40 * 0.08 makes about 3 alive at once, even at
    /// a standstill. The puffs are tied to distance instead, one for each 0.2 metres, so their
    /// spacing does not depend on speed.
    /// </summary>
    internal static readonly ParticleEffect Exhaust = new(
        Glow with
        {
            Burst = 0,
            Rate = 40,
            Life = 0.08f,
            Size = 1.3f,
            Color = ColorRamp.Fading(FlameOrange),
        },
        Puffs with
        {
            PerMetre = 5,
            Life = 0.09f,
            Size = 0.4f,
            Growth = Dwindle,
            Color = new((0, WhiteHot), (0.4f, FlameYellow), (1, FlameOrange)),
        }
    );

    /// <summary>
    /// Lives are spread between 60% and 100% of the given one, so 1.5 gives 0.9 to 1.5 and the
    /// trail thins out gradually. At 2.5 puffs per metre they lie 0.4 metres apart.
    /// </summary>
    internal static ParticleEffect Plume(float life) =>
        new(
            Puffs with
            {
                PerMetre = 2.5f,
                Speed = 0.4f,
                Gravity = -0.6f,
                Life = (life * 0.6f, life),
                Size = (0.5f, 0.85f),
                Color = ColorRamp.Fading(Palette.Cloud.WithAlpha(0.85f), from: 0.4f),
            }
        );

    /// <summary>
    /// The colour tints the glow and the bolts; the stars stay white whatever is passed.
    /// </summary>
    internal static ParticleEffect EnergyFlash(Color color) =>
        new(
            Glow with
            {
                Size = 1.2f,
                Life = 0.12f,
                Color = ColorRamp.Fading(color),
            },
            Bolts with
            {
                Size = 0.6f,
                Color = color,
            },
            Stars with
            {
                Size = 0.5f,
                Life = 0.1f,
                Color = Color.White,
            }
        );

    /// <summary>An emitter that lets particles go only when a rule asks for them.</summary>
    internal static ParticleEmitter AddEmitter(Node node, ParticleEffect effect) =>
        node.Add(new ParticleEmitter(effect) { PlaysOnEnable = false });

    private static Template Beam(string name, Color color, float width) =>
        new(
            name,
            root =>
                root.Add(
                    new WorldLine
                    {
                        Width = width,
                        Color = color,
                        Sprite = EffectSprites.Beam,
                        Material = Material.Translucent,
                    }
                )
        );
}
