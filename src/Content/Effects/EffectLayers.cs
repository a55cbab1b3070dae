/*
 * Supplies presets for particle layers, together with the colours and growth curves they share. An
 * effect picks a layer and overrides properties in a with expression, which works on a copy, so
 * the preset stays as it is and whatever the effect leaves out is inherited. Glow, Flash, Ring and
 * Arc bring a burst of one; the other layers name no amount and need a Burst or a Rate from the
 * effect. Static fields are initialized from top to bottom, so colours, curves and intervals have
 * to stand above the layers that read them.
 */
namespace Content.Effects;

/// <summary>The stock kinds of particle. An effect takes a few and says, <c>with</c>, how many and how they differ.</summary>
public static class EffectLayers
{
    /// <summary>
    /// These run from hottest to coolest, and ramps step through them in that order, as Sparks do
    /// from WhiteHot over FlameYellow to FlameOrange.
    /// </summary>
    public static readonly Color WhiteHot = Color.Hex(0xFFFBE0);
    public static readonly Color FlameYellow = Color.Hex(0xFFD23A);
    public static readonly Color FlameOrange = Color.Hex(0xFF8A1E);
    public static readonly Color FlameRed = Color.Hex(0xEE4423);
    public static readonly Color Soot = Color.Hex(0x45414D);

    /// <summary>Pops up to its full size and dwindles away.</summary>
    public static readonly Curve Pop = new((0, 0.45f), (0.2f, 1), (1, 0)) { Ease = Ease.InOut };

    /// <summary>Swells for most of its life and then shrinks to nothing, which reads better than a fade.</summary>
    public static readonly Curve Billow = new((0, 0.35f), (0.2f, 0.75f), (0.6f, 1), (0.82f, 0.75f), (1, 0));

    public static readonly Curve Dwindle = Curve.Ramp(1, 0, Ease.In);
    /// <summary>
    /// Growth is a share of the full size, so a ring of size 8 starts 1.2 across and widens ever
    /// more slowly.
    /// </summary>
    public static readonly Curve Spread = Curve.Ramp(0.15f, 1, Ease.Out);

    private static readonly Interval AnyAngle = (0, 360);

    public static readonly ParticleLayer Glow = new(EffectSprites.Glow)
    {
        Blend = Blend.Additive,
        Burst = 1,
        Life = 0.2f,
        Color = ColorRamp.Fading(Color.White),
    };

    public static readonly ParticleLayer Flash = new(EffectSprites.Impact)
    {
        Burst = 1,
        Life = 0.16f,
        Growth = Pop,
        Angle = AnyAngle,
    };

    public static readonly ParticleLayer Puffs = new(EffectSprites.Puff)
    {
        Growth = Billow,
        Angle = (-40, 40),
        Spin = (-30, 30),
        Mottle = 0.12f,
    };

    /// <summary>
    /// The colour follows the share of life spent: a spark that lives 0.5 s has cooled to yellow
    /// after 0.15 s.
    /// </summary>
    public static readonly ParticleLayer Sparks = new(EffectSprites.Spark)
    {
        Facing = ParticleFacing.Velocity,
        Life = (0.25f, 0.55f),
        Speed = (3, 8),
        Gravity = 10,
        Drag = 2.5f,
        Size = (0.05f, 0.09f),
        Stretch = 0.07f,
        Growth = Dwindle,
        Color = new((0, WhiteHot), (0.3f, FlameYellow), (1, FlameOrange)),
    };

    /// <summary>
    /// Negative gravity makes the flames speed up as they rise. With Pop, one that lives 0.5 s
    /// reaches its full size after 0.1 s.
    /// </summary>
    public static readonly ParticleLayer Flames = new(EffectSprites.Flame)
    {
        Shape = SpawnShape.Fountain(8, radius: 0.32f).Moved(new(0, 0.25f, 0)),
        Life = (0.45f, 0.75f),
        Speed = (0.6f, 1.2f),
        Gravity = -3,
        Size = (0.6f, 0.95f),
        Aspect = 1.3f,
        Angle = (-12, 12),
        Growth = Pop,
        Color = new((0, FlameOrange), (0.7f, FlameRed)),
    };

    /// <summary>
    /// The growth curve has no key before 0.7, so only the last 30% of a shard's life goes into
    /// shrinking.
    /// </summary>
    public static readonly ParticleLayer Shards = new(EffectSprites.Shard)
    {
        Shape = SpawnShape.Fountain(70),
        Life = (0.6f, 1),
        Speed = (3, 7),
        Gravity = 14,
        Size = (0.12f, 0.28f),
        Angle = AnyAngle,
        Spin = (-600, 600),
        Growth = new((0.7f, 1), (1, 0)),
        Mottle = 0.3f,
    };

    public static readonly ParticleLayer Droplets = new(EffectSprites.Droplet)
    {
        Facing = ParticleFacing.Velocity,
        Shape = SpawnShape.Fountain(35, radius: 0.3f),
        Life = (0.5f, 0.9f),
        Speed = (3, 6.5f),
        Gravity = 12,
        Size = (0.1f, 0.24f),
        Stretch = 0.04f,
        Growth = Dwindle,
    };

    public static readonly ParticleLayer Stars = new(EffectSprites.Star)
    {
        Life = (0.4f, 0.8f),
        Size = (0.2f, 0.45f),
        Spin = (-90, 90),
        Growth = Pop,
    };

    public static readonly ParticleLayer Bolts = new(EffectSprites.Bolt)
    {
        Life = (0.08f, 0.16f),
        Size = (0.7f, 1.3f),
        Angle = AnyAngle,
    };

    /// <summary>Spreads over the ground, just above it.</summary>
    public static readonly ParticleLayer Ring = new(EffectSprites.Ring)
    {
        Facing = ParticleFacing.Level,
        Shape = SpawnShape.Point.Moved(new(0, 0.08f, 0)),
        Burst = 1,
        Life = 0.45f,
        Growth = Spread,
        Color = ColorRamp.Fading(Color.White, from: 0.4f),
    };

    /// <summary>Sweeps from left to right in front of the emitter.</summary>
    public static readonly ParticleLayer Arc = new(EffectSprites.Slash)
    {
        Facing = ParticleFacing.Level,
        Burst = 1,
        Life = 0.25f,
        Angle = -50,
        Spin = 400,
        Growth = Curve.Ramp(0.75f, 1, Ease.Out),
        Color = ColorRamp.Fading(Color.White, from: 0.5f),
    };
}
