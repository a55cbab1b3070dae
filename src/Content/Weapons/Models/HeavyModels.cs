/*
 * Builds the heavy weapons and their missiles from simple solids, adding them part by part to the
 * MeshBuilder passed in. Other classes hand these methods over as delegates, so a mesh is made
 * only when its lazy value is first read. Coordinates run +z towards the muzzle and +y up.
 * Neighbouring parts meet by matching numbers, so moving one means moving those it touches. The
 * turns and offsets opened with using or foreach apply only to what is drawn inside them. Warhead
 * serves both the loaded tube and the rocket in flight, and the minigun is split into body and
 * barrels so that one can turn without the other.
 */
using Content.Kit;
using static Content.Weapons.GunParts;

namespace Content.Weapons;

/// <summary>Launchers, energy weapons and the minigun, and what the launchers fire.</summary>
internal static class HeavyModels
{
    /// <summary>The height of a tube that lies on the shoulder.</summary>
    public const float ShoulderBore = 0.2f;

    public static void GrenadeLauncher(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Stock(Palette.Olive, length: 0.27f);
        mesh.Bar(-0.07f, 0.12f, Bore, 0.11f, 0.075f, Dark);
        // The offset puts the drum's axis at y 0.075, and the loop draws one chamber per sixth of
        // a turn about it. The unturned chamber lies at 0.075 + 0.066 = 0.141, in line with the
        // barrel at 0.14, so the drum and the barrel must move together.
        using (mesh.At(new(0, 0.075f, 0)))
            foreach (var _ in mesh.Around(6, Vector3.Forward))
                mesh.Rod(0.125f, 0.29f, 0.042f, Palette.Orange.Glossy, y: 0.066f);
        // The rings cap the chambers' ends with an overlap of 0.005. Their radius of 0.112 just
        // covers the chambers' reach of 0.066 + 0.042 = 0.108. The offset above has ended, so the
        // drum's height is given again.
        foreach (var z in (float[])[0.11f, 0.285f])
            mesh.Rod(z, z + 0.02f, 0.112f, Dark, y: 0.075f);
        mesh.Barrel(0.3f, 0.56f, 0.05f, Palette.Olive, y: 0.14f);
        mesh.Rod(0.5f, 0.54f, 0.058f, Dark, y: 0.14f);
        mesh.Bar(0.02f, 0.34f, 0.2f, 0.024f, 0.04f, Steel);
        mesh.FrontSight(0.33f, 0.21f, 0.06f);
    }

    public static void RocketTube(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Bar(-0.05f, 0.26f, 0.11f, 0.08f, 0.05f, Dark);
        mesh.Bar(0.2f, 0.255f, 0.02f, 0.15f, 0.05f, Black);
        mesh.Rod(-0.55f, 0.42f, 0.052f, Palette.Olive, ShoulderBore);
        mesh.Rod(-0.36f, -0.04f, 0.068f, Palette.Wood, ShoulderBore);
        // The bell narrows to 0.052, the tube's own radius, so that the two join without a step at
        // -0.55.
        mesh.Rod(-0.74f, -0.55f, 0.11f, Dark, ShoulderBore, endRadius: 0.052f);
        mesh.Rod(-0.744f, -0.74f, 0.09f, Palette.Ink, ShoulderBore);
        mesh.Rod(0.34f, 0.42f, 0.064f, Dark, ShoulderBore);
        mesh.FrontSight(0.3f, 0.25f, 0.07f);
        // The warhead reaches 0.1 behind its origin, so at 0.5 its base sits at 0.4, just inside
        // the tube's end at 0.42, while its widest part stays outside.
        using (mesh.At(new(0, ShoulderBore, 0.5f)))
            Warhead(mesh, Palette.Red);
    }

    public static void RocketBox(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Bar(0.2f, 0.255f, 0.03f, 0.16f, 0.05f, Black);
        mesh.Bar(-0.5f, 0.42f, 0.215f, 0.23f, 0.21f, Palette.Cloud.Glossy);
        // The bands are 0.025 taller and wider than the box, so they stand proud of it and their
        // faces don't coincide with its own.
        foreach (var z in (float[])[-0.54f, -0.08f, 0.36f])
            mesh.Bar(z, z + 0.1f, 0.215f, 0.255f, 0.235f, Palette.Blue.Glossy);
        mesh.Ribs(0.1f, 4, 0.06f, 0.215f, 0.09f, 0.215f, Palette.CabYellow);
        using (mesh.At(new(0, 0.215f, 0)))
            foreach (var _ in mesh.Around(4, Vector3.Forward))
            {
                // The dark rods run 0.005 past the end bands, at -0.545 and 0.465, so that their
                // ends show as open mouths. The red tips are narrower, 0.038 against 0.047, which
                // leaves a dark rim.
                mesh.Rod(-0.545f, 0.465f, 0.047f, Palette.Ink, y: 0.055f, x: 0.055f);
                mesh.Cone(new(0.055f, 0.055f, 0.46f), new(0.055f, 0.055f, 0.54f), 0.038f, Palette.Red.Glossy, sides: 8);
            }
    }

    public static void MinigunBody(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Rod(-0.1f, 0.3f, 0.1f, Palette.CabYellow.Glossy);
        mesh.Rod(-0.16f, -0.1f, 0.06f, Dark, endRadius: 0.1f);
        mesh.Coils(0.02f, 3, 0.05f, 0.098f, Black);
        // This collar hides the joint with the barrels, which start at 0.3, inside it, and reach
        // only 0.077 from the axis.
        mesh.Rod(0.26f, 0.33f, 0.108f, Dark);
        mesh.Tube(
            [new(-0.08f, 0.18f, 0.28f), new(-0.08f, 0.29f, 0.26f), new(0.08f, 0.29f, 0.26f), new(0.08f, 0.18f, 0.28f)],
            0.017f,
            Black,
            sides: 6
        );
        mesh.Bar(0.14f, 0.32f, -0.055f, 0.17f, 0.17f, Palette.Olive);
        mesh.Ribs(0.165f, 5, 0.032f, 0.03f, 0.11f, 0.2f, Brass);
    }

    /// <summary>About the z axis, so that they can spin.</summary>
    public static void MinigunBarrels(MeshBuilder mesh)
    {
        // Built around y 0 and not at the bore, because WeaponModel.AddTo lifts the spinning node
        // to the bore. An offset here would make the barrels wobble as they turn.
        foreach (var _ in mesh.Around(6, Vector3.Forward))
            mesh.Barrel(0.3f, 0.86f, 0.021f, Steel, y: 0.056f);
        foreach (var z in (float[])[0.52f, 0.77f])
            mesh.Rod(z, z + 0.035f, 0.086f, Dark, y: 0);
    }

    public static void Blaster(MeshBuilder mesh)
    {
        mesh.Grip(Palette.Plum);
        mesh.Ellipsoid(new(0, Bore + 0.01f, 0.05f), new(0.06f, 0.068f, 0.14f), Palette.White.Glossy);
        // A plate takes its thickness, its colour and an outline of (z, y) points. The outlines
        // run counterclockwise with z to the right and y up; keep that order when editing them.
        mesh.Plate(
            0.016f,
            Palette.Magenta.Glossy,
            new(-0.11f, 0.25f),
            new(-0.05f, 0.16f),
            new(0.12f, 0.18f),
            new(0.02f, 0.22f)
        );
        mesh.Rod(0.15f, 0.31f, 0.02f, Chrome);
        mesh.Coils(0.2f, 3, 0.038f, 0.038f, Palette.Pink.Glowing);
        mesh.Sphere(new(0, Bore, 0.325f), 0.028f, Palette.Magenta.Glowing, sides: 8);
        mesh.Bar(0, 0.1f, 0.135f, 0.026f, 0.124f, Palette.Magenta.Glowing);
    }

    public static void LaserRifle(MeshBuilder mesh)
    {
        mesh.Grip(Palette.Navy);
        mesh.Stock(Palette.White.Glossy, length: 0.28f);
        mesh.Plate(
            0.09f,
            Palette.White.Glossy,
            new(-0.08f, 0.07f),
            new(0.14f, 0.07f),
            new(0.18f, 0.04f),
            new(0.36f, 0.06f),
            new(0.42f, 0.15f),
            new(0.2f, 0.21f),
            new(-0.05f, 0.2f)
        );
        // At 0.096 wide against the body's 0.09, the strip shows 0.003 on either side; any
        // narrower than the body and it would vanish inside.
        mesh.Bar(0, 0.3f, 0.135f, 0.03f, 0.096f, Palette.Cyan.Glowing);
        mesh.Bar(-0.02f, 0.16f, 0.215f, 0.03f, 0.05f, Palette.Navy.Glossy);
        mesh.Rod(0.38f, 0.62f, 0.024f, Palette.Cyan.Glowing);
        mesh.Coils(0.44f, 3, 0.055f, 0.04f, Palette.Navy.Glossy);
        mesh.Rod(0.6f, 0.66f, 0.03f, Chrome, endRadius: 0.055f);
        mesh.Rod(0.66f, 0.664f, 0.042f, Palette.Cyan.Glowing);
    }

    public static void Railgun(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Stock(Palette.Plum.Glossy);
        mesh.Bar(-0.09f, 0.3f, 0.13f, 0.14f, 0.1f, Palette.Plum.Glossy);
        mesh.Ribs(0, 5, 0.055f, 0.13f, 0.07f, 0.106f, Palette.Lime.Glowing);
        // The two rails leave a gap from y 0.1 to 0.15, through which the glowing rod shows. They
        // start at 0.28, inside the body that ends at 0.3.
        mesh.Plate(0.06f, Chrome, new(0.28f, 0.15f), new(0.86f, 0.15f), new(0.78f, 0.19f), new(0.28f, 0.2f));
        mesh.Plate(0.06f, Chrome, new(0.28f, 0.1f), new(0.28f, 0.05f), new(0.78f, 0.06f), new(0.86f, 0.1f));
        mesh.Rod(0.3f, 0.76f, 0.014f, Palette.Lime.Glowing);
        mesh.Coils(0.46f, 3, 0.1f, 0.078f, Palette.Copper.Glossy);
        mesh.Scope(-0.03f, 0.22f, 0.26f, Palette.Lime);
    }

    /// <summary>About the middle of the eyes.</summary>
    public static void Visor(MeshBuilder mesh)
    {
        mesh.Bar(-0.05f, 0.035f, 0, 0.085f, 0.29f, Brass);
        foreach (var _ in mesh.BothSides())
        {
            mesh.Rod(0.03f, 0.05f, 0.042f, Dark, y: 0, x: 0.06f);
            mesh.Rod(0.05f, 0.056f, 0.03f, Palette.Red.Glowing, y: 0, x: 0.06f);
            mesh.Beam(new(0.145f, 0, 0), new(0.155f, 0.01f, -0.2f), new(0.025f, 0.05f), Dark);
        }
    }

    public static void Rocket(MeshBuilder mesh, Color head)
    {
        Warhead(mesh, head);
        mesh.Rod(-0.42f, -0.08f, 0.035f, Steel, y: 0);
        // The fins start at 0.02 from the axis, inside the body's radius of 0.035, so no gap shows
        // at their roots.
        foreach (var _ in mesh.Around(4, Vector3.Forward))
            mesh.Plate(0.01f, Dark, new(-0.45f, 0.12f), new(-0.42f, 0.02f), new(-0.27f, 0.02f));
    }

    public static void Shell(MeshBuilder mesh, Color color)
    {
        mesh.Capsule(new(0, 0, -0.05f), new(0, 0, 0.06f), 0.07f, color.Glossy);
        mesh.Rod(-0.12f, -0.03f, 0.075f, Brass, y: 0);
    }

    private static void Warhead(MeshBuilder mesh, Color color)
    {
        // The lathe turns its profile about y, so this pitch lays the nose along +z. It holds to
        // the end of the method and so covers the ring too, then gives the caller's placement
        // back.
        using var forward = mesh.Turned(pitch: 90);
        // The points are (radius, height) from base to tip. Starting and ending at radius 0 closes
        // both ends.
        mesh.Lathe(
            default,
            [new(0, -0.1f), new(0.04f, -0.1f), new(0.09f, 0), new(0.09f, 0.06f), new(0.02f, 0.24f), new(0, 0.26f)],
            color.Glossy
        );
        mesh.Torus(new(0, 0.03f, 0), 0.086f, 0.012f, Palette.Cream, sides: 12);
    }
}
