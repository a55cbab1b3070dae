/*
 * Supplies the Arena for the Duchess's fight. The static field passes Tile and Scenery to the
 * Arena record, which calls them when it builds its meshes. Tile colours one cell of the floor.
 * Scenery works in two rounds: a colonnade with a beam on top, then four bays of taps, ducks and
 * parasols in the space between the wall and the columns. Column, Tap and Parasol draw about their
 * own origin, so Scenery must set the frame before it calls them.
 */
using Content.City;
using Content.Kit;
using static Content.Bosses.Arena;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>The Duchess's baths: a drained pool in a colonnade, with golden taps, heaps of suds and outsize ducks.</summary>
public static class GrandLido
{
    private const int Columns = 20;
    private const float ColonnadeRadius = 43;
    private const float ColumnHeight = 11;

    /// <summary>
    /// No fumes are given, so the scene gets no emitters for its scenery.
    /// </summary>
    public static readonly Arena Arena = new(
        nameof(GrandLido),
        Places.BossSites[1],
        Tile,
        Wall: White,
        Trim: Pink,
        Apron: Cream,
        Scenery
    );

    /// <summary>
    /// Rings 1 to 3 are wedges three sectors wide, and rings 5 to 12 a chequerboard: ring 5, sector
    /// 3 adds up to 8, which is even, so plain Sky. The chequers close cleanly at sector 0 because
    /// the number of sectors is even.
    /// </summary>
    private static Paint Tile(int ring, int sector) =>
        ring switch
        {
            0 => Brass,
            < 4 => sector / 3 % 2 == 0 ? Pink.Glossy : White.Glossy,
            4 or Rings - 1 => Teal.Glossy,
            _ => (ring + sector) % 2 == 0 ? Sky.Glossy : Sky.Lighter(0.45f).Glossy,
        };

    private static void Scenery(MeshBuilder mesh)
    {
        // Half a step of 18 degrees puts the columns at 9, 27 and so on, which leaves bearing 0
        // open between two of them.
        foreach (var _ in mesh.Around(Columns))
            using (mesh.At(Polar(ColonnadeRadius, 180f / Columns)))
                Column(mesh);
        // The beam reaches 44.6, which keeps it within the apron's radius of 46. Its outline ends
        // on the point it began with, since the ring needs all four faces closed.
        const float Outer = ColonnadeRadius + 1.6f;
        const float Inner = ColonnadeRadius - 1.6f;
        mesh.Lathe(
            Vector3.Up * ColumnHeight,
            [new(Inner, 0), new(Outer, 0), new(Outer, 1.6f), new(Inner, 1.6f), new(Inner, 0)],
            Pink,
            Sectors
        );
        mesh.Torus(Vector3.Up * (ColumnHeight + 1.6f), Inner, 0.3f, Brass, sides: Sectors);
        // Within a quarter the tap is at 0, the duck at 45, and the parasols at 23 on either side
        // of the tap, so the next bay's parasol falls at 67.
        foreach (var bay in mesh.Around(4))
        {
            // Turned to face the middle, so the pipe rises at 39 from the middle and the water
            // falls at 33.
            using (mesh.At(Polar(35, 0), new Vector3(0, 180, 0)))
                Tap(mesh, bay);
            mesh.Duck(Polar(35.5f, 45, 1), 4.2f, yaw: 200);
            foreach (var _ in mesh.BothSides())
                using (mesh.At(Polar(34, 23)))
                    Parasol(mesh, bay % 2 == 0 ? Magenta : Teal);
        }
    }

    /// <summary>
    /// The shaft ends at ColumnHeight, where the beam begins. The ball's centre is 2.4 higher with
    /// a radius of 0.9, so it dips 0.1 into the beam's top at 1.6 and does not float.
    /// </summary>
    private static void Column(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Up * 0.5f, new(2.8f, 1, 2.8f), White, bevel: 0.15f);
        mesh.Cylinder(Vector3.Up, Vector3.Up * ColumnHeight, 1, White, endRadius: 0.85f);
        mesh.Cylinder(Vector3.Up * (ColumnHeight - 1), Vector3.Up * ColumnHeight, 0.9f, Brass, endRadius: 1.5f);
        mesh.Sphere(Vector3.Up * (ColumnHeight + 2.4f), 0.9f, Brass, 8);
    }

    /// <summary>
    /// The seed is the number of the bay: even ones get a red wheel and odd ones a blue, and the
    /// suds take it as well.
    /// </summary>
    private static void Tap(MeshBuilder mesh, int seed)
    {
        mesh.Pipework([new(0, 0, -4), new(0, 12, -4), new(0, 12, 2), new(0, 9.5f, 2)], 1.1f, Brass, Chrome);
        using (mesh.At(new(0, 14.2f, -3), new Vector3(-90, 0, 0)))
            mesh.Handwheel(default, 2, (seed % 2 == 0 ? Red : Blue).Glossy);
        mesh.Cylinder(new(0, 0, 2), new(0, 9, 2), 1, Cyan.Glassy, endRadius: 0.7f);
        mesh.Suds(new(0, 0.8f, 2), new(4, 0.8f, 2), 1.3f, 18, seed);
    }

    private static void Parasol(MeshBuilder mesh, Color color)
    {
        const int Gores = 10;
        mesh.Cylinder(default, Vector3.Up * 5.6f, 0.12f, White, 6);
        foreach (var gore in mesh.Around(Gores))
        {
            // One gore spans 360 / 10 = 36 degrees, so its right edge is the next one's left. An
            // even number of gores keeps the two colours alternating all the way round.
            var (top, left, right) = (Vector3.Up * 5.5f, Polar(3, 0, 4.3f), Polar(3, 360f / Gores, 4.3f));
            mesh.Triangle(top, left, right, gore % 2 == 0 ? color : White);
            // The same corners in the opposite order, so that the canopy also has a face towards
            // whoever stands under it.
            mesh.Triangle(top, right, left, gore % 2 == 0 ? color : White);
        }
    }
}
