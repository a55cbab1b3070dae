namespace Game.Weapons;

/// <summary>A muzzle flash. Its particles stay where they were let go, so one serves all shooters.</summary>
public class GunSFX : Component
{
    private readonly List<ParticleEmitter> emmiters = [];

    public void Emit(Vector3 position, Vector3 direction)
    {
        Node.SetPose(position, Quaternion.Looking(direction));
        foreach (var emitter in emmiters)
            emitter.Emit(1);
    }

    protected override void OnCreate() => Node.CollectInChildren(emmiters);
}
