/*
 * Lays out a landing pad with a ring of lamps, a windsock and a one-storey office that carries a
 * sign and a glazed cab. Build places it all from the middle of the block. PaintPad is kept apart
 * and scales with its radius, because Hospital paints the same pad on its roof.
 */
using Content.Kit;

namespace Content.City;

internal static class Heliport
{
    public static void Build(Mason city, Block block)
    {
        var field = city.On(block);
        var pad = field.At(-8, -4);
        // The extra 0.02 lifts the pad's lowest coat above the silver disc laid at the same spot
        // further down.
        PaintPad(pad.Up(0.02f), 12);
        pad.Mark(Spot.Helipad);
        field.At(15, 14).Mark(Spot.HeliportApron);
        field.At(15, 32).KeepClear(10);

        var (office, size) = (field.At(-16, 23, 180), new Vector2(18, 9));
        var roof = Civic.Wing(office, size, 1, Palette.White, Palette.Orange);
        // A footprint only 0.1 deep has two long sides, the even ones, so the sign gets two boards
        // back to back.
        foreach (var (wall, _) in roof.At(-3, 0).Walls(new(10, 0.1f)).Where((_, side) => side % 2 == 0))
            wall.Board(new("HELIPORT", Palette.Orange, Palette.White), 0.3f, 10);
        var cab = roof.At(5.5f, 0);
        cab.Mass(default, new(4, 5, 4), Palette.White, Faces.Walls);
        cab.Up(5)
            .Draw(mesh => mesh.Box(new(0, 1.2f, 0), new(4.4f, 2.4f, 4.4f), Palette.Window.Glassy, taper: new(1.3f)));
        cab.Up(7.4f).Slab(default, new(6.4f, 0.4f, 6.4f), Palette.Orange);
        cab.Up(7.8f).Mast(4);

        field.At(-23, -20).Pole(0.2f, 6);
        field
            .At(-23, -20)
            .Draw(mesh =>
            {
                mesh.Cylinder(default, new(0, 6, 0), 0.08f, Palette.White, 5);
                // Each piece starts where the last ended, in position and radius: the first
                // narrows from 0.4 to 0.34 and the second starts at 0.34.
                for (var i = 0; i < 4; i++)
                    mesh.Cylinder(
                        new(i * 0.6f, 5.7f - i * 0.08f, 0),
                        new(i * 0.6f + 0.6f, 5.62f - i * 0.08f, 0),
                        0.4f - i * 0.06f,
                        i % 2 == 0 ? Palette.Orange : Palette.White,
                        6,
                        0.34f - i * 0.06f
                    );
            });
        foreach (var lamp in Polygon.Ellipse(default, new(13), 16))
            pad.Near.At(lamp).Box(default, new(0.3f, 0.2f, 0.3f), Palette.Lime.Glowing);
        field.In(Surface.Paving).At(-8, -4).LayDisc(15, Palette.Silver);
        // This apron overlaps the disc at the same height; equal surface and colour keep the
        // overlap from showing.
        field.In(Surface.Paving).At(0, 18.5f).Lay(53, 22, Palette.Silver);
        Cargo.Clutter(field.At(0, 26));
        city.Pave(block, Surface.Soil, Palette.Grass);
    }

    public static void PaintPad(Mason pad, float radius)
    {
        pad.LayDisc(radius, Palette.Gold);
        pad.LayDisc(radius * 0.92f, Palette.Petrol, coat: 2);
        pad.Lay(radius * 0.5f, radius * 0.15f, Palette.White, coat: 3);
        // The legs' inner edges lie at 0.325 - 0.075 = 0.25 of the radius, just where the crossbar
        // ends, so the white shapes meet without overlapping.
        foreach (var side in new[] { -1, 1 })
            pad.At(side * radius * 0.325f, 0).Lay(radius * 0.15f, radius, Palette.White, coat: 3);
    }
}
