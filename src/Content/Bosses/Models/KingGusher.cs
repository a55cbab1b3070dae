/*
 * Builds the mesh and the rig measurements of one boss. Build is handed to the Giant as a
 * callback; it opens a scope for one bone at a time and calls the part methods inside it, so that
 * each part moves with that bone. Bone scopes leave coordinates in the model's own space. Paired
 * parts are written for the right side only and doubled by BothSides.
 */
using Content.Kit;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>A crowned and caped fire hydrant, whose hoses end in plungers.</summary>
public static class KingGusher
{
    /// <summary>
    /// Must stay above Model: static fields are set in the order written, and Model would otherwise
    /// take a zero vector. The stub in Barrel and the hose in Arm meet here too, so pivot and joint
    /// move together.
    /// </summary>
    private static readonly Vector3 Shoulder = new(2.4f, 5, 0);

    public static readonly Giant Model = new(Build, hips: 1.9f, Shoulder, jaw: new(0, 3.5f, 1.3f), hat: 7.3f)
    {
        Girth = 2.1f,
        Height = 8,
    };

    private static void Build(MeshBuilder mesh)
    {
        using (mesh.On(Giant.Trunk))
        {
            Barrel(mesh);
            Face(mesh);
            Cape(mesh);
        }
        using (mesh.On(Giant.Jaw))
        {
            mesh.Box(new(0, 3, 1.75f), new(2.3f, 0.55f, 1.1f), Red.Glossy, bevel: 0.22f);
            // These teeth ride on the jaw and the upper row in Face on the trunk, so the rows part
            // as the jaw swings. At rest they span 3.22 to 3.54 and 3.69 to 4.01.
            Teeth(mesh, y: 3.38f, z: 2.08f);
        }
        using (mesh.On(Giant.Hat))
            Crown(mesh);
        foreach (var _ in mesh.BothSides())
        {
            using (mesh.On(Giant.RightArm))
                Arm(mesh);
            mesh.Leg(Giant.RightFoot, new(1, 2.1f, 0), new(1.3f, 0.8f, 0), 0.44f, Cream, Khaki);
            using (mesh.On(Giant.RightFoot))
                mesh.Boot(new(1.3f, 0, 0), CabYellow.Glossy, Rubber);
        }
    }

    private static void Barrel(MeshBuilder mesh)
    {
        mesh.Lathe(
            default,
            [new(0, 1.8f), new(2.1f, 1.8f), new(2.1f, 2.3f), new(1.75f, 2.55f), new(1.75f, 6.3f)],
            Maroon.Glossy.UpTo(Red),
            22
        );
        mesh.Dome(Vector3.Up * 6.4f, new(1.85f, 1.3f, 1.85f), Red.Glossy, 22);
        mesh.Band(Vector3.Up * 2.1f, 2.25f, Brass, Chrome, 10);
        mesh.Band(Vector3.Up * 6.4f, 2.15f, Brass, Chrome, 10);
        foreach (var _ in mesh.BothSides())
            mesh.Cylinder(Shoulder with { X = 1.5f }, Shoulder, 0.75f, Red.Glossy, bevel: 0.1f);
    }

    private static void Face(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 4.6f, 1.5f), new(0, 4.6f, 2.25f), 0.52f, Brass, bevel: 0.1f);
        mesh.Cylinder(new(0, 4.6f, 2.2f), new(0, 4.6f, 2.55f), 0.26f, Chrome, 5);
        mesh.Box(new(0, 3.55f, 1.5f), new(2.05f, 0.95f, 0.9f), Ink, bevel: 0.2f);
        Teeth(mesh, y: 3.85f, z: 1.95f);
        foreach (var _ in mesh.BothSides())
            mesh.Scowl(new(0.74f, 5.42f, 1.6f), 0.55f, Lime, White);
    }

    private static void Teeth(MeshBuilder mesh, float y, float z)
    {
        for (var tooth = -2; tooth <= 2; tooth++)
            mesh.Box(
                new(tooth * 0.38f, y, z),
                new(0.34f, 0.32f, 0.2f),
                tooth == 1 ? Brass : White.Glossy,
                bevel: 0.06f
            );
    }

    private static void Cape(MeshBuilder mesh)
    {
        // Odd points are pushed out by the pleat, so the hem swings between radius 3.1 and 3.32
        // while the collar stays smooth at 1.9.
        Vector3[][] rows = [Fold(1.1f, 3.1f, 0.22f), Fold(3.4f, 2.5f, 0.14f), Fold(6.1f, 1.9f, 0)];
        mesh.Sheet(rows, Plum, back: Purple);
        mesh.Tube(rows[0], 0.26f, White);
        // The 1.07 moves a tail at least 0.21 outwards, so a ball of 0.1 shows past the trim's
        // 0.26.
        foreach (var tail in rows[0])
            mesh.Sphere(tail * new Vector3(1.07f, 1, 1.07f), 0.1f, Ink, 5);

        static Vector3[] Fold(float y, float radius, float pleat) =>
            [.. MeshBuilder.Arc(1, 195, 345, 12).Select((way, i) => (way * (radius + i % 2 * pleat)).AtHeight(y))];
    }

    private static void Crown(MeshBuilder mesh)
    {
        // Held to the end of the method, so the heights below count from the crown's base, along
        // its tilted axis.
        using var tilt = mesh.At(Vector3.Up * 7.35f, new Vector3(0, 0, 9));
        mesh.Cylinder(default, Vector3.Up * 0.6f, 1.15f, Brass, 14, endRadius: 1.3f);
        mesh.Dome(Vector3.Up * 0.6f, new(1, 0.6f, 1), Purple);
        foreach (var _ in mesh.Around(7))
        {
            mesh.Cone(new(0, 0.5f, 1.05f), new(0, 1.5f, 1.45f), 0.36f, Brass, 4);
            mesh.Sphere(new(0, 1.5f, 1.45f), 0.16f, White.Glossy, 6);
            mesh.Sphere(new(0, 0.3f, 1.2f), 0.16f, Cyan.Glowing, 6);
        }
    }

    private static void Arm(MeshBuilder mesh)
    {
        var wrist = new Vector3(3.6f, 3, 0.3f);
        mesh.Sphere(Shoulder, 0.68f, Brass);
        mesh.RibbedHose(Shoulder, new(3.9f, 5, 0), wrist, 0.4f, Cream, Khaki);
        mesh.Cylinder(wrist + Vector3.Down * 0.25f, wrist + Vector3.Up * 0.25f, 0.52f, Brass, 8);
        // Offset and tilt belong together: 0.55 forward over 2.1 down is about 15 degrees, so the
        // plunger's up axis runs back through the wrist. Change one and the other must follow.
        using (mesh.At(wrist + new Vector3(0, -2.1f, 0.55f), new Vector3(-15, 0, 0), 1.05f))
            mesh.Plunger(Blue.Glossy);
    }
}
