using Content.Effects;

namespace Content.Hero;

/// <summary>What shows where a hit lands.</summary>
public static class HitEffects
{
    public static readonly Template Blood = new(
        HitEntity.BloodEffectName,
        root =>
        {
            var emitter = root.Add(new ParticleEmitter(StockEffects.HitStar));
            emitter.Stopped.Add(() => Game.MyPool.PoolManager.Instance.pool(PoolName.ToiletNodePool).Despawn(root));
        }
    );

    public static void AddSparks(Node parent)
    {
        var node = parent.Child(nameof(SparksHitEffect));
        var emitter = node.Add(new ParticleEmitter(StockEffects.SparkBurst) { PlaysOnEnable = false });
        node.Add(new SparksHitEffect { m_Particles = [emitter], countEmit = 5 });
    }
}
