namespace Game.Weapons;

/// <summary>Hands a trace back once the emitter on this node has played out.</summary>
public sealed class TracerFXCallback : Component
{
    public required TraceSFX holder;

    protected override void OnCreate() =>
        Node.Require<ParticleEmitter>().Stopped.Add(() => Tracers.Instance.Return(holder));
}
