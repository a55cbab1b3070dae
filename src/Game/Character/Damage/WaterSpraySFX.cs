namespace Game.Character;

/// <summary>Throws up a drop of water from each emitter below it.</summary>
[Kept(Because.Offered, "Sprays that a scene may place; hits use the pooled splat and swimmers their own ripples")]
public sealed class WaterSpraySFX : Component
{
    private List<ParticleEmitter> emmiters = [];

    public void Emit(Vector3 position)
    {
        Node.Position = position;
        foreach (var emitter in emmiters)
            emitter.Emit(1);
    }

    protected override void OnCreate() => emmiters = Node.GetAllInChildren<ParticleEmitter>();
}
