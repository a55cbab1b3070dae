using Content.Kit;

namespace Content.Waves;

/// <summary>One kind of living plumbing: its looks, its gait and its attack. All are modelled about 2 m tall.</summary>
public sealed class Fixture(Joints joints, Action<MeshBuilder> model)
{
    private readonly Lazy<Mesh> mesh = MeshBuilder.Lazy(
        mesh =>
        {
            using (mesh.On(Joints.Body))
                model(mesh);
            mesh.ShadeTowardsGround(height: 1.2f, amount: 0.16f);
        },
        joints.ToArmature()
    );

    public Armature Bones { get; } = joints.ToArmature();

    public Mesh Mesh => mesh.Value;

    /// <summary>How much larger than its model it is in the street.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Of the upright capsule that takes its hits.</summary>
    public required (float Radius, float Height) Bulk { get; init; }

    public required Waddle Gait { get; init; }
    public required Lunge Attack { get; init; }

    /// <summary>The axis of its rotor, as long as the turns that it makes in a second.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How it lies when dead; by default on its back.</summary>
    public Stance Fallen { get; init; } = new(Lift: new(0, 0.5f, 0.6f), Topple: Stance.Pitch(-90));

    /// <summary>Where its shots leave from, on the body.</summary>
    public Vector3[] Muzzles { get; init; } = [];
}
