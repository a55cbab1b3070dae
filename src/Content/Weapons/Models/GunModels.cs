/*
 * Models guns as sets of simple solids, added to the mesh builder that the caller passes in. Each
 * method stands alone and takes its shared pieces and paints from GunParts, where bars and rods
 * are given by their back and front along z. Pieces often run a little into each other, and
 * details are often slightly wider than what they sit on, which hides the joints and keeps faces
 * from sharing a plane.
 */
using Content.Kit;
using static Content.Weapons.GunParts;

namespace Content.Weapons;

/// <summary>The guns that fire bullets and shot.</summary>
internal static class GunModels
{
    public static void Pistol(MeshBuilder mesh)
    {
        mesh.Grip(Palette.Denim);
        mesh.Bar(-0.05f, 0.24f, 0.09f, 0.04f, 0.058f, Dark);
        mesh.Bar(-0.07f, 0.26f, 0.137f, 0.068f, 0.066f, Chrome);
        // At 0.069 the grooves are wider than the slide's 0.066 and stand out by 0.0015 on each
        // side. At equal width the faces would coincide and flicker.
        mesh.Ribs(-0.045f, 4, 0.018f, 0.135f, 0.044f, 0.069f, Dark);
        mesh.Bar(0.07f, 0.14f, 0.16f, 0.026f, 0.069f, Dark);
        mesh.Barrel(0.26f, 0.275f, 0.021f, Dark, y: 0.135f);
        mesh.Bar(-0.06f, -0.035f, 0.177f, 0.018f, 0.04f, Black);
        mesh.FrontSight(0.245f, 0.17f, 0.02f);
        mesh.Bar(-0.066f, 0.034f, -0.105f, 0.022f, 0.064f, Black);
    }

    public static void Revolver(MeshBuilder mesh)
    {
        mesh.Grip(Palette.Rust);
        mesh.Plate(0.046f, Chrome, new(-0.05f, 0.07f), new(0.16f, 0.07f), new(0.16f, 0.19f), new(0, 0.19f));
        foreach (var _ in mesh.BothSides())
            mesh.Sphere(new(0.026f, -0.06f, -0.012f), 0.012f, Brass, sides: 6);
        // Six overlapping barrels make the drum: neighbours lie 0.034 apart on the ring, less than
        // the 0.044 of two radii. The origin is moved up to the bore first, so y must be 0; its
        // default, Bore, would throw them off the ring.
        using (mesh.At(new(0, Bore, 0)))
            foreach (var _ in mesh.Around(6, Vector3.Forward))
                mesh.Barrel(0.025f, 0.13f, 0.022f, Steel, y: 0, x: 0.034f);
        mesh.Barrel(0.15f, 0.42f, 0.026f, Chrome, y: 0.155f);
        mesh.Bar(0.15f, 0.36f, 0.118f, 0.04f, 0.032f, Steel);
        mesh.FrontSight(0.41f, 0.178f);
        mesh.Beam(new(0, 0.15f, -0.015f), new(0, 0.2f, -0.06f), new(0.018f), Dark);
    }

    public static void HeavyPistol(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Bar(-0.07f, 0.3f, 0.09f, 0.045f, 0.066f, Palette.Mustard.Glossy);
        mesh.Box(new(0, 0.15f, 0.125f), new(0.084f, 0.09f, 0.42f), Brass, 0.01f, taper: new(0.62f, 0.97f));
        mesh.Ribs(-0.055f, 5, 0.018f, 0.135f, 0.04f, 0.082f, Palette.Cocoa);
        mesh.Bar(0.33f, 0.375f, 0.145f, 0.085f, 0.078f, Dark);
        mesh.Barrel(0.37f, 0.38f, 0.028f, Black, y: 0.148f);
        mesh.Ribs(0.1f, 6, 0.034f, 0.197f, 0.012f, 0.03f, Dark);
        mesh.FrontSight(0.365f, 0.186f);
    }

    public static void Smg(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Bar(-0.11f, 0.25f, 0.13f, 0.11f, 0.078f, Palette.Teal.Glossy);
        // Reaches from -0.255 up to -0.085, so its top is hidden in the grip, whose foot is at
        // -0.1.
        mesh.Bar(-0.045f, 0.01f, -0.17f, 0.17f, 0.04f, Steel);
        mesh.Bar(0.14f, 0.26f, 0.075f, 0.06f, 0.086f, Black);
        mesh.Ribs(0.13f, 4, 0.028f, 0.145f, 0.035f, 0.081f, Palette.Ink);
        mesh.Rod(0.25f, 0.28f, 0.036f, Dark);
        mesh.Barrel(0.28f, 0.37f, 0.021f, Steel);
        mesh.Bar(-0.09f, 0.1f, 0.192f, 0.02f, 0.04f, Dark);
        mesh.FrontSight(0.24f, 0.184f, 0.04f);
        mesh.Tube(
            [new(0, 0.16f, -0.11f), new(0, 0.16f, -0.28f), new(0, 0.03f, -0.3f), new(0, 0.1f, -0.11f)],
            0.011f,
            Steel,
            sides: 5
        );
    }

    public static void WoodenRifle(MeshBuilder mesh)
    {
        mesh.Grip(Palette.Brown);
        mesh.Stock(Palette.Terracotta);
        mesh.Bar(-0.07f, 0.25f, 0.125f, 0.1f, 0.07f, Dark);
        // The corners follow the outline in order and bend the magazine forward as it goes down.
        // Its top edge at 0.08 lies inside the receiver, whose underside is at 0.125 - 0.05 =
        // 0.075.
        mesh.Plate(
            0.044f,
            Palette.Rust,
            new(0.13f, 0.08f),
            new(0.145f, -0.03f),
            new(0.215f, -0.15f),
            new(0.295f, -0.1f),
            new(0.24f, -0.01f),
            new(0.225f, 0.08f)
        );
        mesh.Bar(0.25f, 0.45f, 0.108f, 0.075f, 0.078f, Palette.Terracotta);
        mesh.Rod(0.27f, 0.42f, 0.028f, Palette.Terracotta, y: 0.168f);
        // Comes down from 0.168 to Bore, so its front end is buried in the barrel. The barrel must
        // therefore reach past 0.57.
        mesh.Tube([new(0, 0.168f, 0.42f), new(0, 0.168f, 0.52f), new(0, Bore, 0.57f)], 0.015f, Dark, sides: 6);
        mesh.Barrel(0.45f, 0.7f, 0.02f, Steel);
        mesh.FrontSight(0.67f, 0.14f, 0.065f);
        mesh.Bar(0.06f, 0.16f, 0.148f, 0.022f, 0.074f, Chrome);
    }

    public static void Carbine(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Rod(-0.24f, -0.06f, 0.024f, Dark);
        mesh.Plate(
            0.06f,
            Palette.Khaki,
            new(-0.32f, 0.01f),
            new(-0.27f, 0.01f),
            new(-0.15f, 0.1f),
            new(-0.15f, 0.16f),
            new(-0.32f, 0.16f)
        );
        mesh.Bar(-0.07f, 0.23f, 0.12f, 0.11f, 0.068f, Dark);
        mesh.Plate(0.044f, Steel, new(0.13f, 0.08f), new(0.15f, -0.12f), new(0.235f, -0.105f), new(0.215f, 0.08f));
        mesh.Bar(0.23f, 0.5f, Bore, 0.09f, 0.082f, Palette.Khaki);
        mesh.Ribs(0.27f, 5, 0.047f, Bore, 0.026f, 0.085f, Black);
        mesh.Ribs(-0.04f, 18, 0.03f, 0.178f, 0.014f, 0.034f, Black);
        mesh.Bar(0.02f, 0.13f, 0.215f, 0.065f, 0.056f, Black);
        // Narrower and lower than the housing above but 0.004 longer at each end, so the glow
        // shows only in front and behind, like a lens. Wider than 0.056, it would break through
        // the sides.
        mesh.Bar(0.016f, 0.134f, 0.22f, 0.036f, 0.038f, Palette.Red.Glowing);
        mesh.Rod(0.5f, 0.6f, 0.018f, Steel);
        mesh.Barrel(0.59f, 0.66f, 0.028f, Dark);
    }

    public static void MarksmanRifle(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Stock(Palette.Forest);
        mesh.Bar(-0.26f, -0.12f, 0.16f, 0.04f, 0.066f, Palette.Tan);
        mesh.Bar(-0.07f, 0.22f, Bore, 0.09f, 0.066f, Dark);
        mesh.Box(new(0, 0.11f, 0.36f), new(0.064f, 0.085f, 0.32f), Palette.Forest, 0.014f, taper: new(1.15f, 1.08f));
        mesh.Ribs(0.27f, 3, 0.08f, 0.125f, 0.02f, 0.076f, Black);
        mesh.Bar(0.13f, 0.21f, 0.035f, 0.1f, 0.044f, Steel);
        mesh.Scope(-0.05f, 0.28f, 0.235f, Palette.Cyan);
        mesh.Rod(0.5f, 0.8f, 0.018f, Steel);
        mesh.Barrel(0.76f, 0.86f, 0.03f, Dark);
    }

    public static void PumpShotgun(MeshBuilder mesh)
    {
        mesh.Grip(Palette.Brown);
        mesh.Stock(Palette.Wood);
        mesh.Bar(-0.07f, 0.18f, 0.118f, 0.11f, 0.07f, Steel);
        mesh.Barrel(0.18f, 0.68f, 0.028f, Dark, y: 0.145f);
        mesh.Rod(0.18f, 0.6f, 0.022f, Steel, y: 0.088f);
        mesh.Bar(0.22f, 0.43f, 0.083f, 0.072f, 0.084f, Palette.Wood);
        mesh.Ribs(0.255f, 5, 0.035f, 0.08f, 0.05f, 0.088f, Palette.Cocoa);
        // Four shells show on each side, the red cases here and their brass bases in the next
        // call. Both need the same start, count and pitch to line up. A width of 0.1 against the
        // receiver's 0.07 leaves 0.015 showing on either side.
        mesh.Ribs(0.01f, 4, 0.036f, 0.125f, 0.06f, 0.1f, Palette.Red.Glossy);
        mesh.Ribs(0.01f, 4, 0.036f, 0.088f, 0.016f, 0.102f, Brass);
        mesh.FrontSight(0.67f, 0.17f, 0.02f);
    }

    public static void SawnOff(MeshBuilder mesh)
    {
        mesh.Grip(Palette.Wood);
        mesh.Bar(-0.05f, 0.11f, 0.118f, 0.09f, 0.1f, Palette.Copper.Glossy);
        mesh.Bar(0.13f, 0.33f, 0.088f, 0.055f, 0.1f, Palette.Wood);
        foreach (var _ in mesh.BothSides())
        {
            // The centres are 0.064 apart and two radii make 0.068, so the barrels merge along the
            // middle.
            mesh.Barrel(0.11f, 0.44f, 0.034f, Steel, y: 0.135f, x: 0.032f);
            mesh.Beam(new(0.028f, 0.15f, -0.02f), new(0.028f, 0.205f, -0.06f), new(0.016f), Dark);
        }
        // Binds the pair: the barrels span 2 * (0.032 + 0.034) = 0.132, and a width of 0.14 closes
        // round them.
        mesh.Bar(0.35f, 0.375f, 0.135f, 0.076f, 0.14f, Dark);
    }

    public static void AutoShotgun(MeshBuilder mesh)
    {
        mesh.Grip(Black);
        mesh.Stock(Dark, length: 0.28f);
        mesh.Bar(-0.07f, 0.24f, 0.13f, 0.12f, 0.08f, Palette.Red.Glossy);
        mesh.Bar(0.24f, 0.54f, 0.125f, 0.125f, 0.088f, Dark);
        mesh.Ribs(0.28f, 6, 0.044f, 0.155f, 0.03f, 0.091f, Palette.Cloud);
        // The drum's axis runs along z. Its top, at 0.083, sinks into the receiver, whose
        // underside is at 0.07.
        mesh.Cylinder(new(0, -0.005f, 0.13f), new(0, -0.005f, 0.22f), 0.088f, Steel, bevel: 0.012f);
        mesh.Barrel(0.54f, 0.64f, 0.033f, Steel, y: 0.148f);
        mesh.Rod(0.54f, 0.6f, 0.022f, Black, y: 0.088f);
        // Both feet of the handle start at 0.18, which is 0.01 below the receiver's top, so the
        // open ends of the tube are hidden.
        mesh.Tube(
            [new(0, 0.18f, -0.04f), new(0, 0.245f, -0.01f), new(0, 0.245f, 0.17f), new(0, 0.18f, 0.22f)],
            0.014f,
            Black,
            sides: 6
        );
    }
}
