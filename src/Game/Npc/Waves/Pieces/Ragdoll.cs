// A namespace of its own keeps it apart from the builder of the people's ragdolls.
namespace Game.Npc.Remains;

/// <summary>Sets a heap of loose bodies falling as soon as it appears.</summary>
public sealed class Ragdoll : Component
{
    private const float DownwardImpulse = 10;

    private List<Body> rigidbodies = [];

    protected override void OnCreate() => rigidbodies = Node.GetAllInChildren<Body>();

    protected override void OnEnable()
    {
        foreach (var body in rigidbodies)
            body.AddForce(Vector3.Down * DownwardImpulse, ForceKind.Impulse);
    }
}
