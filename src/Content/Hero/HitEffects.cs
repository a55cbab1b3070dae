/*
 * Defines the particles for wounds, ricochets and wading, and the ways they reach the scene. Blood
 * is a pooled template that plays once and gives itself back, whereas sparks and ripples are added
 * to a node once and stay there, silent until something sets them going.
 */
using static Content.Effects.EffectLayers;

namespace Content.Hero;

/// <summary>What shows where a hit lands, and where the hero meets water.</summary>
public static class HitEffects
{
    private static readonly Color Crimson = Color.Hex(0xE5304A);
    private static readonly Color Foam = Color.Hex(0xDDF6FF);

    private static readonly ParticleEffect Splat = new(
        Flash with
        {
            Size = 0.8f,
            Color = Crimson,
        },
        Flash with
        {
            Size = 0.45f,
            Color = WhiteHot,
        },
        Droplets with
        {
            Burst = 9,
            Shape = SpawnShape.Fountain(110),
            Life = (0.3f, 0.5f),
            Speed = (2, 4.5f),
            Size = (0.06f, 0.13f),
            Color = Crimson,
        }
    );

    /// <summary>Sparks alone, since they are let go by number rather than played.</summary>
    private static readonly ParticleEffect Ricochet = new(Sparks with { Size = (0.07f, 0.12f) });

    /// <summary>
    /// Continuous rather than a burst: at 3 rings a second, each lasting 1.1 s, about three show at
    /// once.
    /// </summary>
    private static readonly ParticleEffect Ripples = new(
        Ring with
        {
            Burst = 0,
            Rate = 3,
            Size = 3,
            Life = 1.1f,
            Color = ColorRamp.Fading(Foam, from: 0.2f),
        },
        Droplets with
        {
            Rate = 9,
            Speed = (1.5f, 3),
            Life = (0.3f, 0.5f),
            Size = (0.06f, 0.13f),
            Color = Foam,
        }
    );

    /// <summary>
    /// Despawning on Stopped returns the node to ToiletNodePool, so it has to be spawned from that
    /// same pool.
    /// </summary>
    public static readonly Template Blood = new(
        HitEntity.BloodEffectName,
        root =>
            root.Add(new ParticleEmitter(Splat))
                .Stopped.Add(() => Game.MyPool.PoolManager.Instance.pool(PoolName.ToiletNodePool).Despawn(root))
    );

    public static void AddSparks(Node parent)
    {
        var node = parent.Child(nameof(SparksHitEffect));
        var emitter = node.Add(new ParticleEmitter(Ricochet) { PlaysOnEnable = false });
        // The emitter stays idle by itself; countEmit is the number of sparks for a hit, here 12.
        node.Add(new SparksHitEffect { m_Particles = [emitter], countEmit = 12 });
    }

    /// <summary>
    /// Starts with emission off; the caller keeps the returned emitter to switch it on and off.
    /// </summary>
    public static ParticleEmitter AddRipples(Node swimmer) =>
        swimmer.Child("WaterEffect").Add(new ParticleEmitter(Ripples) { Emits = false });
}
