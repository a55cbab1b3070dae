namespace Game.Character;

/// <summary>One set of emitters that jumps to wherever a hit lands and lets a few particles go.</summary>
public abstract class BaseHitEffect : Component
{
    public required ParticleEmitter[] m_Particles;
    public int countEmit = 1;

    public virtual void Emit(Vector3 position)
    {
        Node.Position = position;
        foreach (var emitter in m_Particles)
            emitter.Emit(countEmit);
    }
}
