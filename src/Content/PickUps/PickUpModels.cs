/*
 * Holds the meshes for pick-ups and the loot box, each built when its Value is first read. The
 * things that turn are modelled around the origin, so that PickUpTemplates can hang them on a
 * spinning node. Crate, parachute, halo and beacon are instead measured up from the ground and fit
 * together when placed at the same origin.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.PickUps;

/// <summary>The things that turn above the street, each about its own middle and the same from front and back.</summary>
public static class PickUpModels
{
    public static readonly Lazy<Mesh> Money = MeshBuilder.Lazy(mesh =>
    {
        // Lasts to the end of the builder, so the wads and the rod through them are all tilted
        // together.
        using var tilt = mesh.Turned(pitch: -55);
        // Runs over -1, 0 and 1: the wads lie 0.09 apart, turned by -14, 0 and 14 degrees, with
        // the lime one in the middle.
        for (var wad = -1; wad <= 1; wad++)
        {
            // Ends with each pass, so the offsets do not add up from one wad to the next.
            using var fanned = mesh.At(new(0, wad * 0.09f, 0), new Vector3(0, wad * 14, 0));
            mesh.Box(default, new(0.66f, 0.08f, 0.32f), wad == 0 ? Lime : Green, bevel: 0.012f);
            // The band is a little thicker and deeper than the wad, so it shows on the surface
            // instead of being buried in it.
            mesh.Box(default, new(0.14f, 0.09f, 0.335f), Cream);
        }
        mesh.Cylinder(new(0, -0.15f, 0), new(0, 0.15f, 0), 0.09f, Gold.Metallic);
    });

    public static readonly Lazy<Mesh> HealthPack = MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(default, new(0.62f, 0.46f, 0.22f), White.Glossy, bevel: 0.05f);
        // The bars of the cross are 0.24 deep against the box's 0.22, so they stand out by 0.01 at
        // the front and at the back.
        mesh.Block(default, new(0.32f, 0.11f, 0.24f), Red.Glowing);
        mesh.Block(default, new(0.11f, 0.32f, 0.24f), Red.Glowing);
        // The handle's ends start at 0.2, just inside the box whose top is at 0.23, so no gap
        // shows.
        mesh.Tube([new(-0.13f, 0.2f, 0), new(-0.1f, 0.32f, 0), new(0.1f, 0.32f, 0), new(0.13f, 0.2f, 0)], 0.025f, Red);
    });

    public static readonly Lazy<Mesh> Energy = MeshBuilder.Lazy(mesh =>
    {
        // Three corners are enough: negating them gives the other three, (0.14, 0.45) becoming
        // (-0.14, -0.45), which also keeps the bolt centred on the origin.
        Vector2[] bolt = [new(0.14f, 0.45f), new(-0.26f, -0.07f), new(-0.03f, -0.07f)];
        mesh.Extrude(default, [.. bolt, .. bolt.Select(corner => -corner)], 0.12f, Yellow.Glowing);
    });

    public static readonly Lazy<Mesh> Duck = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ellipsoid(new(0, -0.15f, 0), new(0.3f, 0.24f, 0.38f), Gold.Glossy);
        mesh.Cone(new(0, -0.12f, -0.22f), new(0, 0.14f, -0.5f), 0.17f, Gold.Glossy);
        mesh.Sphere(new(0, 0.2f, 0.17f), 0.21f, Gold.Glossy);
        mesh.Ellipsoid(new(0, 0.16f, 0.39f), new(0.11f, 0.045f, 0.12f), Orange.Glossy);
        // Shapes are given for one side, at positive x, and repeated for the other: here the eyes
        // and the wings.
        foreach (var _ in mesh.BothSides())
        {
            mesh.Sphere(new(0.12f, 0.27f, 0.31f), 0.035f, Ink, sides: 6);
            mesh.Ellipsoid(new(0.27f, -0.1f, -0.04f), new(0.07f, 0.13f, 0.22f), Yellow.Glossy, sides: 8);
        }
    });

    public static readonly Lazy<Mesh> Record = MeshBuilder.Lazy(mesh =>
    {
        // Each smaller disc is 0.01 thicker on either side than the one before, so label and hole
        // show on both faces.
        Disc(0.46f, 0.02f, Ink.Glossy);
        Disc(0.17f, 0.03f, Magenta.Glowing);
        Disc(0.03f, 0.04f, White);
        // The tube's radius of 0.026 is more than the record's half thickness of 0.02, so the
        // rings rise slightly on both faces.
        foreach (var groove in new[] { 0.27f, 0.37f })
            mesh.Torus(default, groove, 0.026f, Slate.Glossy, Vector3.Forward, sides: 20, tubeSides: 4);

        void Disc(float radius, float half, Paint paint) =>
            mesh.Cylinder(new(0, 0, -half), new(0, 0, half), radius, paint, sides: 20);
    });

    public static readonly Lazy<Mesh> Starfish = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ellipsoid(default, new(0.18f, 0.18f, 0.13f), Coral.Glossy);
        // Five arms, 72 degrees apart, each starting inside the body. The spots are deeper than
        // the arm is thick at that point, so they show on both faces.
        foreach (var _ in mesh.Around(5, Vector3.Forward))
        {
            mesh.Capsule(new(0, 0.08f, 0), new(0, 0.42f, 0), 0.12f, Coral.Glossy, sides: 8, endRadius: 0.05f);
            mesh.Ellipsoid(new(0, 0.22f, 0), new(0.035f, 0.035f, 0.115f), Cream.Glowing, sides: 6);
        }
    });

    /// <summary>Stands on its origin, as the parachute's cords expect.</summary>
    public static readonly Lazy<Mesh> Crate = MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(new(0, 0.6f, 0), new(1.2f), Red, bevel: 0.05f);
        mesh.Box(new(0, 1.15f, 0), new(1.32f, 0.2f, 1.32f), Cream, bevel: 0.04f);
        // One corner post and one star for each quarter turn. The posts reach 0.65 from the
        // middle, past the box's 0.6 but just under the lid's 0.66.
        foreach (var _ in mesh.Around(4))
        {
            mesh.Box(new(0.57f, 0.55f, 0.57f), new(0.16f, 1.1f, 0.16f), Cream, bevel: 0.02f);
            mesh.Extrude(new(0, 0.55f, 0.6f), Outlines.Star(5, 0.34f, 0.15f), 0.05f, Gold.Glowing);
        }
    });

    public static readonly Lazy<Mesh> Parachute = MeshBuilder.Lazy(mesh =>
    {
        // Keep this even: the colours alternate, and with an odd number two neighbours would
        // match.
        const int gores = 8;
        mesh.Dome(new(0, 4.2f, 0), new(2.1f, 1.5f, 2.1f), White);
        mesh.Cone(new(0, 4.2f, 0), new(0, 4.1f, 0), 2.1f, Cloud);
        foreach (var gore in mesh.Around(gores))
        {
            mesh.Ellipsoid(new(0, 4.55f, 1.35f), new(0.85f, 0.85f, 1.05f), gore % 2 == 0 ? Orange : White, sides: 8);
            // Each cord runs from the height of the crate's top, 1.2, to the canopy's rim at 4.2,
            // so it meets the crate when both share an origin.
            mesh.Cylinder(new(0, 1.2f, 0.55f), new(0, 4.2f, 2.1f), 0.025f, Cream, sides: 4);
        }
    });

    /// <summary>A ring of light on the ground, to be tinted.</summary>
    public static readonly Lazy<Mesh> Halo = MeshBuilder.Lazy(mesh =>
    {
        // White, so that a tint comes out as its own colour, and raised a little so that it does
        // not flicker against the ground.
        mesh.Floor(Outlines.Oval(new(0.55f), sides: 16), 0.04f, Color.White.WithAlpha(0.3f));
        mesh.Torus(new(0, 0.05f, 0), 0.58f, 0.035f, Color.White, tubeSides: 3);
    });

    public static readonly Lazy<Mesh> Beacon = MeshBuilder.Lazy(mesh =>
    {
        // The beam is partly transparent, so it has to be drawn with a translucent material, as
        // the loot box does.
        mesh.Cone(default, Vector3.Up * 60, 0.25f, Red.WithAlpha(0.6f), sides: 6);
        mesh.Torus(new(0, 0.1f, 0), 1.6f, 0.1f, Red, sides: 24, tubeSides: 4);
    });
}
