/*
 * Supplies the Arena for the Baron's fight. The static field hands Tile and Scenery to the Arena
 * record, which calls them when its floor and surroundings are first built, not when the field is
 * set. Tile picks a paint for one cell of the floor, and Scenery repeats one bay round the middle,
 * drawing Tank and Chimney in a frame moved out to the apron. The chimney constants place both the
 * stacks and the smoke that rises from them, so the two stay together when a constant changes.
 */
using Content.City;
using Content.Effects;
using Content.Kit;
using static Content.Bosses.Arena;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>The Baron's rig: iron plates round a glowing firebox, among tanks, chimneys and steam mains.</summary>
public static class BoilerDeck
{
    private const int Bays = 5;
    private const float ChimneyHeight = 22;
    /// <summary>
    /// Half of a bay's 360 / 5 = 72 degrees, so that a chimney stands midway between two tanks. It
    /// is not worked out from Bays, so a new number of bays needs a new bearing here.
    /// </summary>
    private const float ChimneyBearing = 36;

    public static readonly Arena Arena = new(
        nameof(BoilerDeck),
        Places.BossSites[0],
        Tile,
        Wall: Brick,
        Trim: Copper,
        Apron: Asphalt,
        Scenery,
        [
            .. Enumerable
                .Range(0, Bays)
                .Select(bay =>
                    (Polar(39, ChimneyBearing + bay * 360f / Bays, ChimneyHeight), StockEffects.GreySmoke.Scaled(4))
                ),
        ]
    );

    /// <summary>
    /// The first arm that fits wins, so rings 0 and 1 are firebox before the copper rings are
    /// looked at. The last arm lays plates two rings deep and three sectors wide by whole-number
    /// division: ring 6, sector 4 gives 3 + 1 = 4, which is even, so the lighter steel. The 48
    /// sectors divide into an even number of each pattern's steps, so no two like colours meet
    /// where sector 47 joins sector 0.
    /// </summary>
    private static Paint Tile(int ring, int sector) =>
        ring switch
        {
            < 2 => sector / 2 % 2 == 0 ? Orange.Glowing : Charcoal,
            2 or 8 => Copper.Metallic,
            Rings - 1 => sector % 2 == 0 ? CabYellow : Charcoal,
            _ => (ring / 2 + sector / 3) % 2 == 0 ? Steel.Darker(0.12f) : Steel.Darker(0.24f),
        };

    private static void Scenery(MeshBuilder mesh)
    {
        foreach (var bay in mesh.Around(Bays))
        {
            // The half turn points the tank's +z side, which carries the wheel and the gauge, at
            // the middle of the floor.
            using (mesh.At(Polar(38, 0), new Vector3(0, 180, 0)))
                Tank(mesh, bay % 2 == 0 ? Teal : Rust);
            using (mesh.At(Polar(39, ChimneyBearing)))
                Chimney(mesh);
            // The pipes are laid out for one side of the tank and end at bearings 33 and 35, just
            // short of the chimney at 36. On the other side they run to the chimney of the
            // neighbouring bay.
            foreach (var _ in mesh.BothSides())
            {
                mesh.Pipework(
                    [Polar(37, 6, 7), Polar(35, 17, 7), Polar(35, 17, 2), Polar(38, 33, 2)],
                    0.8f,
                    Copper.Metallic,
                    Brass
                );
                mesh.Pipework([Polar(39, 4, 10), Polar(41, 22, 10), Polar(39, 35, 10)], 0.5f, Chrome, Red.Glossy);
                // The lumps shrink as they move out: the first has a radius of 1.3 at the centre,
                // the last 0.7 at a distance of 1.
                using (mesh.At(Polar(32, 26)))
                using (mesh.Faceted())
                    foreach (var lump in mesh.Around(5))
                        mesh.Sphere(new(0, 0.3f, 0.25f * lump), 1.3f - 0.15f * lump, Charcoal, 5);
            }
        }
    }

    private static void Tank(MeshBuilder mesh, Color color)
    {
        mesh.Cylinder(default, Vector3.Up * 11, 5, color.Glossy, 20);
        mesh.Dome(Vector3.Up * 11, new(5, 2.5f, 5), color.Lighter(0.15f).Glossy, 20);
        mesh.Band(Vector3.Up * 0.5f, 5.15f, Gunmetal, Brass, 12);
        mesh.Band(Vector3.Up * 10.8f, 5.15f, Gunmetal, Brass, 12);
        mesh.Handwheel(new(0, 3.4f, 5.8f), 1.4f, Red.Glossy);
        // The dial's face is 0.3 in front of the tank's radius of 5. Its cylinder starts a metre
        // further back, inside the curved shell, so that no gap shows behind the dial's edge.
        var gauge = new Vector3(0, 7.8f, 5.3f);
        mesh.Cylinder(gauge + Vector3.Back, gauge, 1.7f, Cream, 18);
        mesh.Torus(gauge, 1.7f, 0.2f, Brass, Vector3.Forward);
        mesh.Cone(gauge, gauge + new Vector3(-1, 1, 0.1f), 0.22f, Red, 5);
    }

    private static void Chimney(MeshBuilder mesh)
    {
        const int Stripes = 5;
        mesh.Box(Vector3.Up * 2, new(6, 4, 6), Brick, bevel: 0.3f);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Feet are at 0, 4.4, 8.8, 13.2 and 17.6. Each stripe narrows by the same 0.18 that
            // the next one starts with, so the sides meet without a step; change both figures
            // together.
            var (foot, radius) = (Vector3.Up * ChimneyHeight * stripe / Stripes, 2.4f - 0.18f * stripe);
            mesh.Cylinder(
                foot,
                foot + Vector3.Up * ChimneyHeight / Stripes,
                radius,
                stripe % 2 == 0 ? Red : Cream,
                14,
                radius - 0.18f
            );
        }
        // The rim's 1.5 is where the taper ends: 2.4 - 5 * 0.18.
        mesh.Torus(Vector3.Up * ChimneyHeight, 1.5f, 0.35f, Charcoal);
    }
}
