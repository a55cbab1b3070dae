namespace Platform.Effects;

/// <summary>One kind of particle in a <see cref="ParticleEffect"/>. Lengths are in metres and times in seconds.</summary>
public sealed record ParticleLayer(EffectSprite Sprite)
{
    private static readonly Curve Steady = Curve.Constant(1);

    public Blend Blend { get; init; } = Blend.Alpha;
    public ParticleFacing Facing { get; init; }

    /// <summary>How many appear at once when the layer starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the effect plays.</summary>
    public Interval Rate { get; init; }

    /// <summary>How many appear for each metre that the emitter moves while the effect plays.</summary>
    public float PerMetre { get; init; }

    /// <summary>From the start of the effect to the start of this layer.</summary>
    public float Delay { get; init; }

    public SpawnShape Shape { get; init; } = SpawnShape.Point;
    public Interval Life { get; init; } = 1;
    public Interval Speed { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away: after 1 / Drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>Multiplies the size, from birth (0) to death (1).</summary>
    public Curve Growth { get; init; } = Steady;

    /// <summary>Length over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>For <see cref="ParticleFacing.Velocity"/>: it grows longer by the way it flies in this time.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees by which it is turned at birth.</summary>
    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>From birth (0) to death (1).</summary>
    public ColorRamp Color { get; init; } = Rendering.Color.White;

    /// <summary>Each particle is darker by a random amount up to this, which keeps a cloud from looking flat.</summary>
    public float Mottle { get; init; }

    /// <summary>Multiplies every length of the layer.</summary>
    public float Scale { get; init; } = 1;

    internal bool Streams => Rate.Max > 0 || PerMetre > 0;
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Turned to the camera about the way it flies, like a spark.</summary>
    Velocity,

    /// <summary>Flat in the emitter's x-z plane, like a ring on the ground or the arc of a blade.</summary>
    Level,
}
