/*
 * Holds the catalogue of street furniture as shared, ready-made instances. Each static field
 * passes a name, a collider size, a mass and a modelling function to Make, which builds the mesh
 * once, when the type is first initialised. Placing a prop many times therefore reuses one mesh.
 * The collider size is typed in by hand and not measured from the model, so a change to one calls
 * for a look at the other.
 */
using Content.Kit;

namespace Content.City;

/// <summary>A kind of street furniture that can be knocked over. It stands on its origin and faces +z.</summary>
/// <param name="Size">Of its collider, which rises from the ground.</param>
/// <param name="Mass">In kilograms.</param>
public sealed record PropKind(string Name, Vector3 Size, int Mass, Mesh Mesh)
{
    /// <summary>
    /// The collider is only as wide as the post: the arm and the lamp head, which reach out to
    /// about z = 2.1, lie outside it.
    /// </summary>
    public static readonly PropKind Lamp = Make(
        "LampPost",
        new(0.3f, 6, 0.3f),
        90,
        mesh =>
        {
            mesh.Lathe(default, [new(0.2f, 0), new(0.17f, 0.9f), new(0.09f, 1.1f), new(0.07f, 5.6f)], Palette.Slate, 6);
            // The arm starts at 5.5, inside the post that ends at 5.6, so that no gap shows at the
            // joint.
            mesh.Tube(
                MeshBuilder.Bend(new(0, 5.5f, 0), new(0, 6.4f, 0), new(0, 6.4f, 1.3f), 3),
                0.07f,
                Palette.Slate,
                4
            );
            mesh.Box(new(0, 6.42f, 1.65f), new(0.42f, 0.16f, 0.95f), Palette.Slate, taper: new(0.6f, 0.8f));
            // The light sits just under the head, which hides its top, so that face is left out.
            mesh.Block(new(0, 6.3f, 1.7f), new(0.3f, 0.09f, 0.7f), Palette.LampLight.Glowing, Faces.All & ~Faces.Top);
        }
    );

    public static readonly PropKind Lantern = Make(
        "Lantern",
        new(0.3f, 4, 0.3f),
        70,
        mesh =>
        {
            mesh.Lathe(
                default,
                [new(0.22f, 0), new(0.14f, 0.8f), new(0.07f, 1), new(0.06f, 3.3f), new(0.2f, 3.5f)],
                Palette.Petrol,
                6
            );
            mesh.Lathe(default, [new(0.17f, 3.5f), new(0.28f, 4.05f)], Palette.LampLight.Glowing, 6);
            // The profile starts on the axis and goes outwards first, which gives the roof an
            // underside for those who look up at it.
            mesh.Lathe(default, [new(0, 4.05f), new(0.38f, 4.05f), new(0.08f, 4.3f), new(0, 4.55f)], Palette.Petrol, 6);
        }
    );

    public static readonly PropKind Bench = Make(
        "Bench",
        new(1.9f, 0.85f, 0.6f),
        60,
        mesh =>
        {
            // Each turn makes one seat slat and one back slat. Seat slats are 0.25 apart and 0.21
            // wide, back slats 0.19 apart and 0.15 high, so both show gaps of 0.04. The back is at
            // -z, so the sitter faces +z.
            foreach (var slat in new[] { 0, 1 })
            {
                mesh.Block(new(0, 0.46f, slat * 0.25f - 0.06f), new(1.9f, 0.06f, 0.21f), Palette.Tan);
                mesh.Block(new(0, 0.63f + slat * 0.19f, -0.22f), new(1.9f, 0.15f, 0.06f), Palette.Tan);
            }
            foreach (var _ in mesh.BothSides())
            {
                mesh.Block(new(0.75f, 0.215f, 0.02f), new(0.08f, 0.43f, 0.5f), Palette.Petrol, Faces.Walls);
                mesh.Block(new(0.75f, 0.43f, -0.28f), new(0.09f, 0.86f, 0.07f), Palette.Petrol, Faces.NoBottom);
            }
        }
    );

    public static readonly PropKind Bin = Make(
        "Bin",
        new(0.6f, 1, 0.6f),
        25,
        mesh =>
        {
            mesh.Lathe(default, [new(0, 0), new(0.25f, 0), new(0.31f, 0.75f)], Palette.Forest.UpTo(Palette.Green), 8);
            // The dark ring is narrower than the body's rim and the lid, so it reads as an opening
            // between them.
            mesh.Lathe(default, [new(0.28f, 0.75f), new(0.28f, 0.88f)], Palette.Ink, 8);
            mesh.Lathe(default, [new(0.34f, 0.88f), new(0.26f, 1), new(0, 1.05f)], Palette.Green.Glossy, 8);
        }
    );

    public static readonly PropKind Hydrant = Make(
        "Hydrant",
        new(0.4f, 0.85f, 0.4f),
        50,
        mesh =>
        {
            mesh.Lathe(default, [new(0.22f, 0), new(0.15f, 0.12f), new(0.15f, 0.62f)], Palette.Red.Glossy, 6);
            mesh.Lathe(default, [new(0.21f, 0.62f), new(0.13f, 0.79f), new(0, 0.87f)], Palette.White.Glossy, 6);
            mesh.Cylinder(new(-0.26f, 0.46f, 0), new(0.26f, 0.46f, 0), 0.08f, Palette.Red.Darker(0.2f), 6);
        }
    );

    public static readonly PropKind RoadSign = Make(
        "RoadSign",
        new(0.2f, 3, 0.2f),
        25,
        mesh =>
        {
            mesh.Lathe(default, [new(0.05f, 0), new(0.05f, 2.9f)], Palette.Silver, 5);
            mesh.Cylinder(new(0, 2.6f, 0.04f), new(0, 2.6f, 0.08f), 0.42f, Palette.Blue, 12);
            // Only the right half is listed, from the foot of the shaft to the tip on the axis.
            var arrow = Outlines.Symmetric(new(0.07f, -0.27f), new(0.07f, 0.03f), new(0.2f, 0.03f), new(0, 0.3f));
            mesh.Extrude(new(0, 2.6f, 0.09f), arrow, 0.02f, Palette.White);
        }
    );

    public static readonly PropKind PostBox = Make(
        "PostBox",
        new(0.6f, 1.3f, 0.5f),
        45,
        mesh =>
        {
            mesh.Block(new(0, 0.2f, 0), new(0.3f, 0.4f, 0.3f), Palette.Charcoal, Faces.Walls);
            mesh.Box(new(0, 0.85f, 0), new(0.6f, 0.9f, 0.5f), Palette.Gold.Glossy, bevel: 0.1f);
            // The box's front is at 0.25, so the panels float 0.01 before it and do not flicker
            // against it.
            mesh.Panel(new(0, 1.05f, 0.26f), new(0.36f, 0.07f), Palette.Ink);
            mesh.Panel(new(0, 0.75f, 0.26f), new(0.26f, 0.2f), Palette.White);
        }
    );

    public static readonly PropKind Barrel = Make(
        "Barrel",
        new(0.7f, 1, 0.7f),
        35,
        mesh =>
        {
            mesh.Cylinder(default, Vector3.Up, 0.35f, Palette.Denim.UpTo(Palette.Blue), 8);
            mesh.Lathe(default, [new(0.365f, 0.38f), new(0.365f, 0.62f)], Palette.White, 8);
        }
    );

    public static readonly PropKind Cone = Make(
        "Cone",
        new(0.4f, 0.7f, 0.4f),
        8,
        mesh =>
        {
            mesh.Block(new(0, 0.03f, 0), new(0.46f, 0.06f, 0.46f), Palette.Charcoal);
            mesh.Cone(default, new(0, 0.75f, 0), 0.2f, Palette.Orange, 6);
            // The stripe follows the cone's slope and stands 0.01 proud. At height 0.3 the cone's
            // radius is 0.2 * (1 - 0.3 / 0.75) = 0.12, against 0.13 here, and at 0.45 it is 0.08
            // against 0.09.
            mesh.Lathe(default, [new(0.13f, 0.3f), new(0.09f, 0.45f)], Palette.White, 6);
        }
    );

    private static PropKind Make(string name, Vector3 size, int mass, Action<MeshBuilder> model) =>
        new(name, size, mass, MeshBuilder.Make(model));
}
