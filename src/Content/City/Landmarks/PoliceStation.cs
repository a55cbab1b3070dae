/*
 * Builds a four-storey station with a walled car yard beside it, on a plan turned 180 degrees. The
 * station's front and the yard each get their own mason, and details are placed from those, so
 * either can move with all that belongs to it.
 */
using Content.Kit;

namespace Content.City;

internal static class PoliceStation
{
    /// <summary>
    /// Only the right half, from the foot upwards; Symmetric mirrors it, so the first and last
    /// points lie on the axis at X 0.
    /// </summary>
    private static readonly Vector2[] Shield = Outlines.Symmetric(
        new(0, -2.8f),
        new(1.7f, -1.5f),
        new(2.3f, 0.3f),
        new(2.3f, 2.1f),
        new(1, 2.2f),
        new(0, 2.8f)
    );

    public static void Build(Mason city, Block block)
    {
        var grounds = city.On(block).At(0, 0, 180);
        var (station, size) = (grounds.At(11, -6), new Vector2(38, 26));
        var roof = Civic.Wing(station, size, 4, Palette.Cloud, Palette.Denim);
        roof.Clutter(size);
        roof.At(8, -4).Mast(12);
        roof.At(0, 12.6f).Board(new("POLICE", Palette.Navy, Palette.White), 0.3f, 17, depth: 0.5f);

        var front = station.At(0, size.Y / 2);
        front.Entrance(Palette.Navy, new("PRECINCT ONE", Palette.Navy, Palette.Gold), 10, 4);
        front.Ledge(7, 6, 8, 0.4f, Palette.Navy);
        front.Draw(mesh => mesh.Extrude(new(0, 10, 0.5f), Shield, 0.3f, Palette.Gold.Metallic));
        // The star lies 0.2 further out than the shield, so it shows in front of the gold.
        front.Draw(mesh => mesh.Extrude(new(0, 10.2f, 0.7f), Outlines.Star(5, 1.6f, 0.7f), 0.1f, Palette.Navy));
        front.At(0, 9).Mark(Spot.PoliceDoor);
        front.In(Surface.Paving).At(0, 10).Lay(7, 20, Palette.Sky.Darker(0.1f));
        foreach (var side in new[] { -1, 1 })
        {
            front.At(side * 12, 4).Planter(new(10, 2));
            front.At(side * 7, 14).Prop(PropKind.Lantern);
            front.At(side * 15, 14).Planter(new(3, 3), TreeKind.Poplar);
        }

        var yard = grounds.At(-20, 0);
        yard.In(Surface.Soil).Lay(22, 54, Palette.Steel);
        yard.At(-11, 0, 90).In(Surface.Bricks).Mass(default, new(52, Gardening.HighLedge, 0.6f), Palette.Silver);
        // The yard itself is coat 1, so its bay lines need coat 2 to lie on top.
        foreach (var line in yard.At(0, 8).Bays(20, 4))
            line.Near.Lay(0.15f, 7, Palette.White, coat: 2);
        // Because the plan is turned half round, a larger X lies further west, which is why West
        // has 2 and East has -6.
        yard.At(2, 8).Mark(Spot.PoliceYardWest);
        yard.At(-6, 8).Mark(Spot.PoliceYardEast);
        yard.At(0, 29).KeepClear(10);
        foreach (var cone in yard.At(0, -10).Bays(12, 3))
            cone.Prop(PropKind.Cone);
        city.Pave(block, Surface.Paving, Palette.Silver);
    }
}
