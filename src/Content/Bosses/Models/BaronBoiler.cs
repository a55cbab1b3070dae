/*
 * Describes one boss as a Giant: the places of its joints, its size, and a Build method that
 * shapes the mesh. Build opens a scope for each bone, and what is drawn inside moves with that
 * bone. Coordinates are metres from the ground between the feet, with the face towards +z,
 * whichever bone is open. Arms, legs and boots are drawn for the right side, and BothSides
 * supplies the left.
 */
using Content.Kit;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>A copper boiler with a furnace for a mouth, a chimney for a top hat and two sledgehammers for hands.</summary>
public static class BaronBoiler
{
    /// <summary>
    /// Serves as the joint of the arm bone and as the start of the drawn arm, so the two can't
    /// drift apart. It must stay above Model, whose initialiser reads it; below, it would still be
    /// zero at that point.
    /// </summary>
    private static readonly Vector3 Shoulder = new(2.35f, 4.5f, 0);

    /// <summary>
    /// Girth matches the drum's widest radius. Fall raises the root by it, so that the boss comes
    /// to lie on its back and not halfway in the ground.
    /// </summary>
    public static readonly Giant Model = new(Build, hips: 1.8f, Shoulder, jaw: new(0, 2.45f, 2), hat: 6.1f)
    {
        Girth = 2.2f,
        Height = 7,
    };

    private static void Build(MeshBuilder mesh)
    {
        using (mesh.On(Giant.Trunk))
        {
            Drum(mesh);
            Face(mesh);
        }
        using (mesh.On(Giant.Jaw))
            Grate(mesh);
        using (mesh.On(Giant.Hat))
            Chimney(mesh);
        foreach (var _ in mesh.BothSides())
        {
            using (mesh.On(Giant.RightArm))
                Arm(mesh);
            // Stands outside the bone scopes because Leg ties its own points to trunk and foot by
            // height: from hip 2 to ankle 0.8, a point at 1.4 follows both by half. The boot, 0.95
            // high, hides the lower end of the hose.
            mesh.Leg(Giant.RightFoot, new(1.05f, 2, 0), new(1.25f, 0.8f, 0), 0.42f, Gunmetal, Steel.Metallic);
            using (mesh.On(Giant.RightFoot))
                mesh.Boot(new(1.25f, 0, 0), Charcoal.Glossy, Brass);
        }
    }

    /// <summary>
    /// The profile lists radius and height from the bottom up, and starts and ends at radius 0 so
    /// that the drum is closed.
    /// </summary>
    private static void Drum(MeshBuilder mesh)
    {
        mesh.Lathe(
            default,
            [
                new(0, 1.6f),
                new(1.5f, 1.7f),
                new(2.1f, 2.1f),
                new(2.2f, 3.4f),
                new(2.1f, 5.3f),
                new(1.75f, 5.95f),
                new(1, 6.3f),
                new(0, 6.4f),
            ],
            Copper.Metallic.UpTo(Orange),
            22
        );
        // Bands need a radius a little over the drum's at their height: 2.2 against 2.1 here, and
        // 2 against about 1.86 for the upper one.
        mesh.Band(Vector3.Up * 2.1f, 2.2f, Gunmetal.Metallic, Brass);
        mesh.Band(Vector3.Up * 5.75f, 2, Gunmetal.Metallic, Brass);
        // Handwheel faces +z, so the half turn puts it on the boss's back.
        using (mesh.Turned(yaw: 180))
            mesh.Handwheel(new(0, 3.6f, 2.6f), 0.85f, Red.Glossy);
        foreach (var _ in mesh.BothSides())
            mesh.Pipework(
                [new(1.2f, 2.8f, -1.6f), new(1.5f, 2.8f, -2.3f), new(1.5f, 6.4f, -2.1f)],
                0.24f,
                Chrome,
                Brass
            );
    }

    private static void Face(MeshBuilder mesh)
    {
        mesh.Box(new(0, 3.05f, 1.75f), new(2.5f, 1.45f, 1), Charcoal, bevel: 0.25f);
        // Its front lies at 2 + 0.3 = 2.3, just ahead of the dark frame at 2.25, so the glow isn't
        // buried.
        mesh.Box(new(0, 3.05f, 2), new(2.05f, 1.02f, 0.6f), Yellow.Glowing.UpTo(Red), bevel: 0.18f);
        mesh.Sphere(new(0, 4.3f, 2.3f), 0.36f, Red.Glossy);
        foreach (var _ in mesh.BothSides())
        {
            mesh.Scowl(new(0.78f, 4.85f, 1.95f), 0.58f, Orange, Charcoal);
            // Half of a moustache. It starts beside the middle, at x = 0.05, so that the mirrored
            // half meets it, and it thins to 0.06 at the tip.
            mesh.Tube(
                [
                    new(0.05f, 4, 2.3f),
                    new(0.6f, 3.85f, 2.45f),
                    new(1.3f, 3.8f, 2.3f),
                    new(1.85f, 4.05f, 2.05f),
                    new(1.95f, 4.5f, 1.95f),
                    new(1.65f, 4.6f, 2),
                ],
                new Curve((0, 0.2f), (0.25f, 0.33f), (1, 0.06f)),
                Cloud
            );
        }
        // The monocle is a pressure gauge's rim.
        mesh.Torus(new(0.8f, 4.85f, 2.1f), 0.64f, 0.09f, Brass, new(0.25f, 0, 1));
    }

    /// <summary>
    /// Hangs on the jaw while the fire behind it belongs to the trunk. The bars end at about 3.18
    /// at rest and at 2.73 when an attack drops the jaw by 0.45, which bares more of the glow.
    /// </summary>
    private static void Grate(MeshBuilder mesh)
    {
        mesh.Box(new(0, 2.45f, 2.25f), new(2.4f, 0.32f, 0.5f), Gunmetal.Metallic, bevel: 0.1f);
        for (var bar = -2; bar <= 2; bar++)
            mesh.Box(new(bar * 0.43f, 2.85f, 2.38f), new(0.26f, 0.65f, 0.18f), Chrome, 0.04f, taper: new(0.4f, 1));
    }

    private static void Chimney(MeshBuilder mesh)
    {
        // Lasts to the end of the method, so the hat band leans with the chimney. The base starts
        // at 6.15, inside the drum's top at 6.4, which hides the gap that the tilt would open.
        using var tilt = mesh.At(Vector3.Up * 6.15f, new Vector3(0, 0, -7));
        mesh.Lathe(
            default,
            [
                new(0, 0),
                new(1.6f, 0.05f),
                new(1.7f, 0.25f),
                new(0.95f, 0.25f),
                new(1.1f, 1.9f),
                new(1.25f, 2),
                new(1.25f, 2.2f),
                new(0.85f, 2.2f),
                new(0, 1.8f),
            ],
            Charcoal.Glossy,
            18
        );
        mesh.Cylinder(Vector3.Up * 0.25f, Vector3.Up * 0.7f, 1.03f, Red, 18);
    }

    /// <summary>
    /// Bends through an elbow to the fist, and the hammer head is placed from the fist, so moving
    /// that point moves them together. The copper rings have 8 sides like the head, so their
    /// corners meet.
    /// </summary>
    private static void Arm(MeshBuilder mesh)
    {
        var fist = new Vector3(3.5f, 1.7f, 0.7f);
        mesh.Sphere(Shoulder, 0.72f, Gunmetal.Metallic);
        mesh.Pipework([Shoulder, new(3.5f, 3.7f, -0.2f), fist], 0.38f, Chrome, Brass);
        mesh.Cylinder(
            fist + Vector3.Back * 1.05f,
            fist + Vector3.Forward * 1.05f,
            0.8f,
            Slate.Metallic,
            8,
            bevel: 0.15f
        );
        foreach (var end in (float[])[-0.7f, 0.7f])
            mesh.Torus(fist + Vector3.Forward * end, 0.8f, 0.1f, Copper.Metallic, Vector3.Forward, 8);
    }
}
