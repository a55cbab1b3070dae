/*
 * Supplies the Arena for the King's fight. The static field passes Tile, Scenery and one plume of
 * smoke per tower to the Arena record, which uses them when its meshes and scene are built.
 * Scenery goes round in six bays, each with a Tower, a Battlement between it and the next, and
 * small pieces near the wall. Tower and Battlement are drawn with their fronts towards their own
 * +z, and Scenery turns them to face the middle.
 */
using Content.City;
using Content.Effects;
using Content.Kit;
using static Content.Bosses.Arena;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>The King's court: a manhole cover in a moat of sludge, under stone towers whose drains feed it.</summary>
public static class GreatOutfall
{
    private const int Towers = 6;

    /// <summary>
    /// The smoke rises where the sludge lands: a tower stands at 40 and its stream falls 8.8 in
    /// front of it, at 31.2, close to the 31.5 used here. Move both if the towers move.
    /// </summary>
    public static readonly Arena Arena = new(
        nameof(GreatOutfall),
        Places.BossSites[2],
        Tile,
        Wall: Slate,
        Trim: Gold,
        Apron: Lime,
        Scenery,
        [
            .. Enumerable
                .Range(0, Towers)
                .Select(tower => (Polar(31.5f, tower * 360f / Towers), StockEffects.ThinSmoke.Scaled(3).Tinted(Lime))),
        ]
    );

    /// <summary>
    /// The order of the arms counts: the brass rings and the cover inside them come first, so the
    /// purple carpet starts at ring 5. Sectors 47 and 0 lie on either side of bearing 0, and 23 and
    /// 24 on either side of 180, which makes two strips 15 degrees wide. The stones take one of
    /// three shades, 0.08, 0.15 or 0.22: ring 5, sector 2 gives 10 + 3 = 13, remainder 1, so 0.15.
    /// </summary>
    private static Paint Tile(int ring, int sector) =>
        (ring, sector) switch
        {
            (0, _) or (4, _) => Brass,
            (< 4, _) => (ring + sector / 2) % 2 == 0 ? Gunmetal.Metallic : Slate.Metallic,
            (_, 0 or Sectors - 1 or Sectors / 2 or Sectors / 2 - 1) => Purple,
            _ => Stone.Darker(0.08f + 0.07f * ((ring * 2 + (sector + ring) / 2) % 3)),
        };

    private static void Scenery(MeshBuilder mesh)
    {
        foreach (var _ in mesh.Around(Towers))
        {
            using (mesh.At(Polar(40, 0), new Vector3(0, 180, 0)))
                Tower(mesh);
            // Polar only finds the place, at bearing 30. The turn needs the same 30 besides the
            // half turn, or the wall would not face the middle.
            using (mesh.At(Polar(39, 180f / Towers), new Vector3(0, 180f / Towers + 180, 0)))
                Battlement(mesh);
            foreach (var side in mesh.BothSides())
            {
                mesh.Dome(Polar(32, 14), new(0.9f + 0.3f * side), Green.Glossy, 8);
                using (mesh.At(Polar(33, 20), new Vector3(0, 0, 6), 2))
                    mesh.Plunger(Red.Glossy);
            }
        }
    }

    private static void Tower(MeshBuilder mesh)
    {
        mesh.Lathe(
            default,
            [new(5.4f, 0), new(4.6f, 3), new(4.4f, 14), new(5.4f, 15), new(5.4f, 16.5f), new(0, 16.5f)],
            Slate.UpTo(Stone),
            14
        );
        mesh.Cone(Vector3.Up * 16.5f, Vector3.Up * 24, 4.8f, Purple.Glossy, 14);
        mesh.Sphere(Vector3.Up * 24, 0.7f, Brass, 8);

        // The pipe starts at 3, inside the tower's wall of about 4.5, so that it seems to come
        // through the stone.
        var spout = new Vector3(0, 8, 6.5f);
        mesh.Cylinder(spout with { Z = 3 }, spout, 2.3f, Rust.Metallic, 14);
        mesh.Torus(spout, 2.2f, 0.4f, Brass, Vector3.Forward);
        // The dark mouth lies 0.05 in front of the pipe's end; in the same plane the two would
        // flicker.
        mesh.Cylinder(spout, spout + Vector3.Forward * 0.05f, 2, Ink, 14);
        // The stream ends at -0.5, below the apron, so that its cut end is hidden.
        mesh.Tube(
            MeshBuilder.Bend(new(0, 7.1f, 6), new(0, 7.1f, 8.8f), new(0, -0.5f, 8.8f)),
            1,
            Lime.Glowing,
            10,
            endRadius: 1.4f
        );
    }

    private static void Battlement(MeshBuilder mesh)
    {
        const float Width = 34;
        mesh.Block(new(0, 4, -1), new(Width, 8, 2), Slate.UpTo(Stone));
        // Nine merlons, from -13.6 to 13.6. Their undersides are at 7.9, sunk 0.1 into the wall,
        // which is 8 high.
        for (var merlon = -4; merlon <= 4; merlon++)
            mesh.Box(new(merlon * 3.4f, 8.7f, -1), new(1.9f, 1.6f, 2.2f), Stone, bevel: 0.15f);
        // The cloth is set at 0.1 and the brass emblem at 0.25, both in front of the wall's face
        // at 0, so that neither is buried in what lies behind it.
        mesh.Extrude(new(0, 0, 0.1f), Outlines.Symmetric(new(0, 1.2f), new(2, 2.6f), new(2, 7.8f)), 0.2f, Purple);
        mesh.Extrude(
            new(0, 4.2f, 0.25f),
            Outlines.Symmetric(new(1.1f, 0), new(1.4f, 2), new(0.6f, 1), new(0, 2.3f)),
            0.15f,
            Brass
        );
        foreach (var _ in mesh.BothSides())
            mesh.Pipework([new(5, 0, 0.8f), new(5, 5.5f, 0.8f), new(16, 5.5f, 0.8f)], 0.6f, Teal.Metallic, Brass);
    }
}
