/*
 * Builds a small physics scene: a camera, a ground slab, a triangular wall of crates and a
 * kinematic ram. Build runs through Plan and places everything once. After that only Ram acts: it
 * reads the key each frame and moves its node in the physics step.
 */
using Content.Kit;

namespace Content.Scenes;

/// <summary>A wall of crates, and a ram that Space drives through it.</summary>
public static class CrateYard
{
    public static readonly ScenePlan Plan = new("CrateYard", Build);

    /// <summary>
    /// Row 0 holds this many crates and each higher row one fewer, so 5 rows take 15 crates.
    /// </summary>
    private const int Rows = 5;

    /// <summary>
    /// The trim reaches 0.44 + 0.06 = 0.5 from the centre, which matches the crates' unit
    /// colliders. The mesh is built once and shared by the crates.
    /// </summary>
    private static readonly Lazy<Mesh> Crate = MeshBuilder.Lazy(m =>
    {
        m.Block(Vector3.Zero, new(0.9f), Palette.Tan);
        foreach (var _ in m.Around(4))
        {
            m.Box(new(0.44f, 0, 0.44f), new(0.12f, 1, 0.12f), Palette.Wood, bevel: 0.02f);
            m.Box(new(0, 0.44f, 0.44f), new(0.8f, 0.12f, 0.12f), Palette.Wood, bevel: 0.02f);
            m.Box(new(0, -0.44f, 0.44f), new(0.8f, 0.12f, 0.12f), Palette.Wood, bevel: 0.02f);
        }
    });

    private static void Build(Scene scene)
    {
        var camera = scene.Add("Camera", at: new(7, 6, -8), angles: new(26, -40, 0));
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera());

        var (groundSize, ramSize) = (new Vector3(2000, 2, 2000), new Vector3(4, 2, 2.5f));
        // The slab is 2 high and centred at -1, so its top lies at height 0, where the lowest
        // crates rest.
        var ground = scene.Add("Ground", at: Vector3.Down);
        ground.Add(
            new MeshRenderer(MeshBuilder.Make(m => m.Block(default, groundSize, Palette.Grass))) { IsStatic = true }
        );
        ground.Add(new BoxCollider { Size = groundSize });

        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Rows - row; column++)
        {
            // Centres each row on x = 0 with 1.1 between crates: row 0 runs from -2.2 to 2.2, row
            // 1 from -1.65 to 1.65, and row 4 is a single crate at 0.
            var crate = scene.Add("Crate", at: new((column - (Rows - row - 1) / 2f) * 1.1f, 0.5f + row, 1));
            crate.Show(Crate.Value);
            crate.Add(new BoxCollider { Size = Vector3.One });
            crate.Add(new Body { Mass = 20 });
        }

        var ram = scene.Add("Ram", at: new(0, 1, -3));
        ram.Show(MeshBuilder.Make(m => m.Box(default, ramSize, Palette.Red.Glossy, bevel: 0.2f)));
        ram.Add(new BoxCollider { Size = ramSize });
        // Kinematic, so the crates cannot push the ram back; Ram alone sets its position.
        ram.Add(new Body { IsKinematic = true });
        ram.Add(new Ram());
    }

    private sealed class Ram : Component
    {
        private const float Stroke = 6;
        private const float Speed = 8;

        private bool isOut;
        private float travel;

        /// <summary>
        /// Each press flips the direction, even in mid-stroke; the ram then turns round from where
        /// it is.
        /// </summary>
        protected override void OnFrame() => isOut ^= Keyboard.WasPressed(Key.Space);

        protected override void OnPhysicsStep()
        {
            var next = Scalar.MoveTowards(travel, isOut ? Stroke : 0, Speed * Clock.Delta);
            // Adds only the change in travel, so the starting place is kept and the ram stays 0 to
            // 6 ahead of it. At speed 8 a full stroke takes 0.75 seconds.
            Node.Position += Vector3.Forward * (next - travel);
            travel = next;
        }
    }
}
