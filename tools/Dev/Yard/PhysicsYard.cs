using Content.Kit;

namespace Dev;

/// <summary>A world with a floor at height 0, and plain things to drop on it.</summary>
public class PhysicsYard : TestWorld
{
    public PhysicsYard() => Floor = Wall(new(0, -1, 0), new(2000, 2, 2000), color: Palette.Asphalt);

    public BoxCollider Floor { get; }

    /// <summary>A static box.</summary>
    public BoxCollider Wall(Vector3 center, Vector3 size, Vector3 angles = default, Color? color = null)
    {
        var node = Add("Wall", center, angles);
        node.Show(MeshBuilder.Make(m => m.Block(default, size, color ?? Palette.Pavement)));
        return node.Add(new BoxCollider { Size = size });
    }

    public Body Drop(Collider collider, Vector3 at, Vector3 angles = default, float mass = 20)
    {
        var node = Add(collider.GetType().Name, at, angles);
        node.Add(collider);
        return node.Add(new Body { Mass = mass });
    }

    public Body Crate(Vector3 at, Vector3 angles = default) => Drop(new BoxCollider(), at, angles);

    /// <summary>An upright, frictionless capsule with its node at its feet.</summary>
    public Body Walker(Vector3 at)
    {
        var capsule = new CapsuleCollider
        {
            Center = new(0, 0.9f, 0),
            Radius = 0.3f,
            Height = 1.8f,
            Friction = Friction.None,
        };
        var body = Drop(capsule, at, mass: 80);
        body.Frozen = FrozenAxes.Tilt;
        return body;
    }

    /// <summary>Has something done in every physics step from now on.</summary>
    public Component EveryStep(Action work) => Add("Script").Add(new StepScript(work));

    private sealed class StepScript(Action work) : Component
    {
        protected override void OnPhysicsStep() => work();
    }
}
