/*
 * Builds the melee weapons from rods, capsules and flat plates, added to the MeshBuilder that the
 * caller passes in. Handle draws the grip and pommel for several of them, and the shaft or blade
 * then starts at or slightly behind the grip's front end, so that no gap shows. Parts are centred
 * on y 0, the line through the fist, which is why rods are given y: 0. Plate outlines are (z, y)
 * points, listed counterclockwise with z to the right and y up.
 */
using Content.Kit;
using static Content.Weapons.GunParts;

namespace Content.Weapons;

/// <summary>Clubs and blades. Each runs along +z from the fist at its origin, with its edge towards -y.</summary>
internal static class MeleeModels
{
    public static void Knuckles(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.02f), new(0.1f, 0.15f, 0.15f), Palette.SkinWarm, 0.03f);
        // The fingers stack along y at -0.058, -0.019, 0.02 and 0.059, which centres them on the
        // fist. The step of 0.039 is less than a finger's thickness of 0.046, so they overlap and
        // leave no slits.
        for (var finger = 0; finger < 4; finger++)
            mesh.Capsule(
                new(-0.02f, finger * 0.039f - 0.058f, 0.075f),
                new(0.04f, finger * 0.039f - 0.058f, 0.06f),
                0.023f,
                Palette.SkinWarm,
                sides: 8
            );
        mesh.Capsule(new(0.03f, 0.07f, -0.04f), new(0.065f, 0.04f, 0.04f), 0.026f, Palette.SkinWarm, sides: 8);
        mesh.Rod(-0.17f, -0.09f, 0.068f, Palette.Red, y: 0);
    }

    public static void Baton(MeshBuilder mesh)
    {
        Handle(mesh, -0.11f, 0.11f, Palette.Blue);
        mesh.Capsule(new(0, 0, 0.1f), new(0, 0, 0.6f), 0.03f, Steel);
        mesh.Capsule(new(0, 0, 0.15f), new(0, 0.14f, 0.15f), 0.023f, Palette.Blue, sides: 8);
        mesh.Rod(0.48f, 0.53f, 0.031f, Chrome, y: 0);
    }

    public static void Bat(MeshBuilder mesh)
    {
        Handle(mesh, -0.22f, 0.1f, Palette.White);
        mesh.Capsule(new(0, 0, 0.08f), new(0, 0, 0.76f), 0.026f, Palette.Tan.Glossy, endRadius: 0.06f);
        // The bands must follow the bat's taper. Its radius grows from 0.026 at 0.08 to 0.06 at
        // 0.76, so at 0.56 it is about 0.050 and at 0.61 about 0.0525. The band goes from 0.053 to
        // 0.056 and stays some 0.003 proud; moved towards the tip without widening, it would sink
        // in.
        mesh.Rod(0.56f, 0.61f, 0.053f, Palette.Red, y: 0, endRadius: 0.056f);
        mesh.Rod(0.64f, 0.66f, 0.057f, Palette.Blue, y: 0);
    }

    public static void FlickKnife(MeshBuilder mesh)
    {
        mesh.Bar(-0.1f, 0.09f, 0, 0.052f, 0.036f, Palette.Red.Glossy);
        mesh.Bar(0.08f, 0.11f, 0, 0.075f, 0.04f, Brass);
        // The blade starts at 0.1, inside the brass guard that ends at 0.11, so its square root is
        // hidden.
        mesh.Plate(0.014f, Chrome, new(0.1f, -0.024f), new(0.26f, -0.022f), new(0.34f, 0.018f), new(0.1f, 0.022f));
    }

    public static void Crowbar(MeshBuilder mesh)
    {
        mesh.Tube(
            [
                new(0, 0.03f, -0.2f),
                new(0, 0, -0.13f),
                new(0, 0, 0.56f),
                new(0, -0.03f, 0.64f),
                new(0, -0.1f, 0.67f),
                new(0, -0.16f, 0.63f),
            ],
            0.023f,
            Palette.Red.Glossy,
            sides: 6
        );
        // The tip starts just inside the bar's rear end and carries on its bend, with the same
        // radius of 0.023, so the change of colour shows no step.
        mesh.Cone(new(0, 0.028f, -0.195f), new(0, 0.06f, -0.28f), 0.023f, Chrome, sides: 6);
        // The claw is drawn once for each side, slightly off the middle, which makes the forked
        // end of the hook.
        foreach (var _ in mesh.BothSides())
            mesh.Cone(new(0.008f, -0.155f, 0.635f), new(0.022f, -0.21f, 0.54f), 0.02f, Chrome, sides: 5);
    }

    public static void GolfClub(MeshBuilder mesh)
    {
        Handle(mesh, -0.22f, 0.12f, Palette.Forest);
        mesh.Rod(0.1f, 0.9f, 0.017f, Chrome, y: 0, endRadius: 0.013f);
        mesh.Ellipsoid(new(0, -0.06f, 0.92f), new(0.055f, 0.1f, 0.052f), Palette.Navy.Glossy);
        // The box is 0.12 wide against the ellipsoid's 0.11, so it shows as a chrome face on both
        // sides of the head.
        mesh.Box(new(0, -0.065f, 0.92f), new(0.12f, 0.11f, 0.045f), Chrome, 0.01f);
    }

    public static void HuntingKnife(MeshBuilder mesh)
    {
        Handle(mesh, -0.1f, 0.09f, Palette.Brown);
        mesh.Bar(0.085f, 0.11f, 0, 0.14f, 0.04f, Brass);
        mesh.Plate(
            0.018f,
            Chrome,
            new(0.1f, -0.04f),
            new(0.36f, -0.052f),
            new(0.46f, -0.02f),
            new(0.52f, 0.04f),
            new(0.41f, 0.022f),
            new(0.36f, 0.04f),
            new(0.1f, 0.035f)
        );
        mesh.Ribs(0.14f, 6, 0.03f, 0.04f, 0.02f, 0.012f, Steel);
    }

    public static void Axe(MeshBuilder mesh)
    {
        Handle(mesh, -0.22f, 0.1f, Palette.Cocoa);
        mesh.Rod(0.1f, 0.76f, 0.027f, Palette.Wood, y: 0);
        // The head is 0.062 thick and the shaft 0.054, so the head wraps round it.
        mesh.Plate(
            0.062f,
            Palette.Red.Glossy,
            new(0.6f, 0.04f),
            new(0.6f, -0.06f),
            new(0.53f, -0.17f),
            new(0.78f, -0.17f),
            new(0.73f, -0.06f),
            new(0.73f, 0.04f),
            new(0.65f, 0.16f)
        );
        // The edge overlaps the head between y -0.17 and -0.16, and is thinner, so it seems to
        // grow out of it.
        mesh.Plate(
            0.024f,
            Chrome,
            new(0.53f, -0.16f),
            new(0.5f, -0.215f),
            new(0.65f, -0.245f),
            new(0.8f, -0.215f),
            new(0.78f, -0.16f)
        );
    }

    public static void PlasmaBlades(MeshBuilder mesh)
    {
        Handle(mesh, -0.1f, 0.1f, Palette.Plum);
        mesh.Plate(
            0.06f,
            Chrome,
            new(0.09f, -0.03f),
            new(0.13f, -0.1f),
            new(0.22f, -0.11f),
            new(0.17f, 0),
            new(0.22f, 0.11f),
            new(0.13f, 0.1f),
            new(0.09f, 0.03f)
        );
        mesh.Sphere(new(0, 0, 0.14f), 0.038f, Palette.Magenta.Glowing, sides: 8);
        // The second pass is half a turn about z, which puts the same blade on the opposite side
        // of the grip.
        foreach (var _ in mesh.Around(2, Vector3.Forward))
        {
            mesh.Plate(
                0.018f,
                Palette.Cyan.Glowing,
                new(0.18f, 0.025f),
                new(0.88f, 0.018f),
                new(0.6f, 0.085f),
                new(0.2f, 0.1f)
            );
            // The white core is thicker than the cyan blade, 0.024 against 0.018, so it breaks
            // through both faces instead of being buried.
            mesh.Plate(0.024f, Palette.White.Glowing, new(0.2f, 0.045f), new(0.72f, 0.036f), new(0.2f, 0.07f));
        }
    }

    /// <summary>
    /// Back and front are distances along z from the fist, with back negative. The pommel is
    /// centred on the back end and wider than the grip, so it closes it.
    /// </summary>
    private static void Handle(MeshBuilder mesh, float back, float front, Color wrap)
    {
        mesh.Rod(back, front, 0.029f, wrap, y: 0);
        mesh.Ellipsoid(new(0, 0, back), new(0.04f, 0.04f, 0.022f), wrap.Darker(0.3f), sides: 8);
    }
}
