namespace Game.Weapons;

/// <summary>Has the emitter on its node emit while this component is enabled.</summary>
public sealed class EmitOnEnable : Component
{
    protected override void OnEnable() => Node.Require<ParticleEmitter>().Emits = true;

    protected override void OnDisable() => Node.Require<ParticleEmitter>().Emits = false;
}
