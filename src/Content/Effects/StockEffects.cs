/*
 * Composes ready-made particle effects, each from a list of layers that mostly start from the
 * presets in EffectLayers. Layers with only a Burst make one-off effects such as SparkBurst, while
 * a Rate, as in Fire, Sparkle, Crackle and the smokes, keeps particles coming. Smoke, Blast,
 * Tongue and Pulse are helpers that turn a few numbers into a layer, effect or ramp needed more
 * than once. Properties that are not overridden come from the preset, so a change there reaches
 * the effects here. Dust and Water must stay above the effects that read them, since static fields
 * are initialized in order.
 */
using static Content.Effects.EffectLayers;

namespace Content.Effects;

/// <summary>
/// Effects that many things share, sized for a person: <c>node.Add(new ParticleEmitter(StockEffects.Fire.Scaled(2)))</c>.
/// Those that have a direction point along the node's +z.
/// </summary>
public static class StockEffects
{
    private static readonly Color Dust = Color.Hex(0xF0E2C8);
    private static readonly Color Water = Color.Hex(0x8FDCFF);

    /// <summary>
    /// One glow, 18 sparks and one star start together. The star lives 0.14 s and the glow 0.2 s,
    /// so both are gone before the first spark, which lasts at least 0.25 s.
    /// </summary>
    public static readonly ParticleEffect SparkBurst = new(
        Glow with
        {
            Size = 1.1f,
            Color = ColorRamp.Fading(FlameOrange),
        },
        Sparks with
        {
            Burst = 18,
        },
        Stars with
        {
            Burst = 1,
            Life = 0.14f,
            Size = 0.7f,
            Color = WhiteHot,
        }
    );

    public static readonly ParticleEffect ThinSmoke = Smoke(
        Color.Hex(0xF4F4F8, 0.6f),
        rate: 9,
        size: 0.75f,
        life: 1.4f
    );
    public static readonly ParticleEffect GreySmoke = Smoke(
        Color.Hex(0xA3A2AD, 0.85f),
        rate: 10,
        size: 0.9f,
        life: 1.8f
    );
    /// <summary>
    /// The largest and longest-lived of the three smokes: its puffs are 0.91 to 1.5 across and last
    /// 1.65 to 2.2 s.
    /// </summary>
    public static readonly ParticleEffect BlackSmoke = Smoke(Soot, rate: 13, size: 1.3f, life: 2.2f);

    /// <summary>
    /// The glow inherits a burst of one from its preset, on top of its rate. The second flame layer
    /// is smaller and hotter in colour, which gives the fire a bright core. The sparks replace the
    /// preset's gravity of 10 with -3, so they drift up instead of falling.
    /// </summary>
    public static readonly ParticleEffect Fire = new(
        Glow with
        {
            Rate = 6,
            Life = 0.5f,
            Size = 2,
            Shape = SpawnShape.Point.Moved(Vector3.Up * 0.6f),
            Color = Pulse(FlameOrange.WithAlpha(0.3f)),
        },
        Flames with
        {
            Rate = 26,
        },
        Flames with
        {
            Rate = 20,
            Scale = 0.62f,
            Color = new((0, WhiteHot), (0.3f, FlameYellow), (1, FlameOrange)),
        },
        Sparks with
        {
            Rate = 7,
            Shape = SpawnShape.Fountain(30, 0.3f),
            Life = (0.6f, 1.1f),
            Speed = (2, 4),
            Gravity = -3,
        }
    );

    /// <summary>About 7 m across: a car going up.</summary>
    public static readonly ParticleEffect Explosion = new(
        Ring with
        {
            Size = 13,
            Color = ColorRamp.Fading(WhiteHot, from: 0.2f),
        },
        Puffs with
        {
            Burst = 26,
            Shape = SpawnShape.Ring(1, rise: 0.12f),
            Speed = (9, 13),
            Drag = 3.5f,
            Life = (0.6f, 0.9f),
            Size = (1.4f, 2.1f),
            Color = ColorRamp.Fading(Dust, from: 0.3f),
        },
        Blast(count: 16, speed: 13, size: 3.5f, life: 1.9f, new((0, FlameRed), (0.16f, Soot), (1, Soot.Lighter(0.3f)))),
        Blast(
            count: 16,
            speed: 12,
            size: 3.3f,
            life: 0.8f,
            new((0, FlameYellow), (0.25f, FlameOrange), (0.7f, FlameRed))
        ),
        Blast(count: 9, speed: 8, size: 2.6f, life: 0.55f, new((0, WhiteHot), (0.4f, FlameYellow), (1, FlameOrange))),
        Shards with
        {
            Burst = 14,
            Scale = 2,
            Color = Soot,
        },
        Sparks with
        {
            Burst = 26,
            Scale = 2.8f,
            Shape = SpawnShape.Fountain(85),
            Life = (0.5f, 0.9f),
        },
        Flash with
        {
            Size = 7,
            Shape = SpawnShape.Point.Moved(Vector3.Up * 1.6f),
            Color = WhiteHot,
        },
        Glow with
        {
            Size = 9,
            Life = 0.3f,
            Shape = SpawnShape.Point.Moved(Vector3.Up * 2),
            Color = ColorRamp.Fading(FlameOrange.WithAlpha(0.6f)),
        }
    );

    /// <summary>
    /// The strong drag soon brakes the puffs, and the slight negative gravity then lifts them.
    /// </summary>
    public static readonly ParticleEffect DustPuff = new(
        Puffs with
        {
            Burst = 12,
            Shape = SpawnShape.Ring(0.2f, rise: 0.15f).Moved(new(0, 0.15f, 0)),
            Speed = (2.5f, 4.5f),
            Drag = 5,
            Gravity = -1,
            Life = (0.4f, 0.7f),
            Size = (0.35f, 0.6f),
            Color = ColorRamp.Fading(Dust, from: 0.3f),
        }
    );

    /// <summary>
    /// The smaller ring starts 0.2 s late, so it runs inside the first and ends 1.1 s after the
    /// start. The puffs serve as spray: a gravity of 9 brings them down again, and Mottle 0 drops
    /// the preset's 0.12. The second set of droplets is thrown faster and in a narrower fountain,
    /// as a column in the middle.
    /// </summary>
    public static readonly ParticleEffect WaterSplash = new(
        Ring with
        {
            Size = 3.6f,
            Life = 0.9f,
        },
        Ring with
        {
            Size = 2.4f,
            Life = 0.9f,
            Delay = 0.2f,
        },
        Droplets with
        {
            Burst = 22,
            Color = Water,
        },
        Puffs with
        {
            Burst = 10,
            Shape = SpawnShape.Ring(0.3f, rise: 1.5f),
            Speed = (2, 3.5f),
            Gravity = 9,
            Life = (0.45f, 0.65f),
            Size = (0.4f, 0.65f),
            Mottle = 0,
            Color = Water.Lighter(0.75f),
        },
        Droplets with
        {
            Burst = 12,
            Shape = SpawnShape.Fountain(12, 0.15f),
            Speed = (4, 7.5f),
            Size = (0.18f, 0.32f),
        }
    );

    /// <summary>
    /// The orange flash is larger and lives 0.2 s against the preset's 0.16 s, so it frames the
    /// white-hot one and outlasts it. Without gravity the sparks fly straight out from the blow,
    /// and the drag of 7 keeps them close.
    /// </summary>
    public static readonly ParticleEffect HitStar = new(
        Flash with
        {
            Size = 1.1f,
            Life = 0.2f,
            Color = FlameOrange,
        },
        Flash with
        {
            Size = 0.75f,
            Color = WhiteHot,
        },
        Sparks with
        {
            Burst = 8,
            Speed = (6, 9),
            Drag = 7,
            Gravity = 0,
            Life = 0.25f,
        },
        Stars with
        {
            Burst = 4,
            Speed = (3, 5),
            Drag = 5,
            Life = 0.35f,
            Size = 0.28f,
            Color = FlameYellow,
        }
    );

    /// <summary>
    /// Everything is over after 0.1 s, the life of the sparks. The flash swaps Pop for Dwindle so
    /// that it is at full size from the start; Pop would begin at 45%.
    /// </summary>
    public static readonly ParticleEffect MuzzleFlash = new(
        Glow with
        {
            Size = 0.9f,
            Life = 0.08f,
            Color = ColorRamp.Fading(FlameOrange),
        },
        Flash with
        {
            Size = 0.42f,
            Life = 0.07f,
            Growth = Dwindle,
            Color = FlameYellow,
        },
        Tongue(FlameOrange),
        Tongue(WhiteHot) with
        {
            Scale = 0.65f,
        },
        Sparks with
        {
            Burst = 4,
            Shape = SpawnShape.Jet(22),
            Scale = 0.5f,
            Speed = (12, 20),
            Life = 0.1f,
            Stretch = 0.02f,
        }
    )
    {
        // Holds for the effect as a whole and so for all five layers; no other effect here sets
        // it.
        IsLocal = true,
    };

    /// <summary>White, to be tinted; 8 m across.</summary>
    public static readonly ParticleEffect ShockRing = new(
        Ring with
        {
            Size = 8,
        },
        Ring with
        {
            Size = 5.5f,
            Delay = 0.08f,
        },
        Sparks with
        {
            Burst = 20,
            Shape = SpawnShape.Ring(0.6f, rise: 0.25f),
            Speed = (10, 16),
            Drag = 4,
            Gravity = 0,
            Size = 0.12f,
            Color = Color.White,
        }
    );

    /// <summary>White, to be tinted; goes on until it is stopped.</summary>
    public static readonly ParticleEffect Sparkle = new(
        Stars with
        {
            Burst = 3,
            Rate = 14,
            Shape = SpawnShape.Ball(0.7f),
            Speed = 0.2f,
            Gravity = -1.2f,
        },
        Glow with
        {
            Rate = 12,
            Shape = SpawnShape.Ball(0.7f),
            Life = 0.9f,
            Size = 0.22f,
            Gravity = -1.5f,
            Growth = Pop,
        }
    );

    /// <summary>White, to be tinted; 4 m across.</summary>
    public static readonly ParticleEffect Slash = new(
        Arc with
        {
            Size = 4,
        },
        Arc with
        {
            Size = 4.1f,
            Blend = Blend.Additive,
            Angle = -65,
        }
    );

    /// <summary>White, to be tinted; goes on until it is stopped.</summary>
    public static readonly ParticleEffect Crackle = new(
        Glow with
        {
            Rate = 10,
            Size = 2,
            Color = Pulse(Color.White.WithAlpha(0.4f)),
        },
        Bolts with
        {
            Burst = 2,
            Rate = 36,
            Shape = SpawnShape.Ball(0.5f),
        },
        Sparks with
        {
            Rate = 20,
            Scale = 0.6f,
            Color = Color.White,
        }
    );

    /// <summary>
    /// The ranges are derived from size and life, and the spawn radius is a sixth of the size to
    /// keep the column in proportion. GreySmoke, with size 0.9 and life 1.8, gets a radius of 0.15,
    /// puffs of 0.63 to 1.035 and lives of 1.35 to 1.8 s. The colour grows lighter with age but
    /// keeps half its alpha, since the puffs vanish by shrinking.
    /// </summary>
    private static ParticleEffect Smoke(Color color, float rate, float size, float life) =>
        new(
            Puffs with
            {
                Rate = rate,
                Shape = SpawnShape.Fountain(22, radius: size / 6),
                Life = (life * 0.75f, life),
                Speed = (1, 1.6f),
                Gravity = -1.6f,
                Drag = 0.8f,
                Size = (size * 0.7f, size * 1.15f),
                Color = new((0, color), (0.6f, color.Lighter(0.15f)), (1, color.Lighter(0.25f).WithAlpha(color.A / 2))),
            }
        );

    /// <summary>
    /// Speed, size and life are upper ends: a life of 1.9 gives 1.235 to 1.9 s. The calls in
    /// Explosion share this shape and differ in life, so the white-hot core goes first, then the
    /// fire, and the soot stays longest.
    /// </summary>
    private static ParticleLayer Blast(int count, float speed, float size, float life, ColorRamp color) =>
        Puffs with
        {
            Burst = count,
            Shape = SpawnShape.Fountain(85, radius: 0.5f).Moved(new(0, 0.9f, 0)),
            Speed = (speed / 2, speed),
            Drag = 4.5f,
            Gravity = -11,
            Life = (life * 0.65f, life),
            Size = (size * 0.65f, size),
            Mottle = 0.08f,
            Color = color,
        };

    /// <summary>
    /// Built from the sprite and not from Flames, so it inherits no rise, tilt or growth. Facing
    /// follows the velocity, so the speed is needed for direction, although the flame covers only
    /// 0.14 in its 0.07 s.
    /// </summary>
    private static ParticleLayer Tongue(Color color) =>
        new(EffectSprites.Flame)
        {
            Facing = ParticleFacing.Velocity,
            Shape = SpawnShape.Jet(0).Moved(new(0, 0, 0.28f)),
            Burst = 1,
            Life = 0.07f,
            Speed = 2,
            Size = (0.28f, 0.36f),
            Aspect = 2.1f,
            Color = color,
        };

    /// <summary>
    /// Starts and ends at alpha 0, because a glow emitted at a rate would otherwise jump in at full
    /// strength. Fire's glow, which lives 0.5 s, reaches its alpha of 0.3 after 0.2 s.
    /// </summary>
    private static ColorRamp Pulse(Color color) => new((0, color.WithAlpha(0)), (0.4f, color), (1, color.WithAlpha(0)));
}
