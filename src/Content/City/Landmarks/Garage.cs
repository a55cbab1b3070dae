/*
 * Lays out a block with a drive-in hall, a canopied row of fuel pumps and townhouses along the
 * side behind them. Build places each part from the middle of the block, then sets the marks and
 * clear areas in front of them. BuildHall raises the shell and calls FitOut for the lit interior,
 * passing its wall height so that ceiling, lamps and wall panels fit under the fascia. The hall's
 * front is the side towards positive Z, and it stays open.
 */
using Content.Kit;

namespace Content.City;

/// <summary>A drive-in hall where the hero's vehicles are delivered, with a filling station beside it.</summary>
internal static class Garage
{
    public static void Build(Mason city, Block block)
    {
        var ground = city.On(block);
        var south = ground.Walls(block.Area.Size)[2];
        Townhouse.Row(south.Wall, south.Length, turnsCorners: true);
        BuildHall(ground.At(-17, 0));
        BuildPumps(ground.At(16, 10));
        ground.At(-17, 18).Mark(Spot.GarageForecourt);
        // Both clear circles lie on the line Z 29, straight ahead of the hall at X -17 and the
        // pumps at X 16; move them along with the buildings.
        ground.At(-17, 29).KeepClear(12);
        ground.At(16, 29).KeepClear(12);
        ground.At(1, -9).Skip(Palette.Orange);
        Cargo.Clutter(ground.At(9, -8));
        ground.At(-1, 22).Planter(new(3, 8));
        ground.At(30, 24).Planter(new(3, 3), TreeKind.Lime);
        city.Pave(block, Surface.Soil, Palette.Concrete);
    }

    private static void BuildHall(Mason hall)
    {
        const float height = 7;
        var size = new Vector2(22, 18);
        var bricks = hall.In(Surface.Bricks);
        // The back wall and the two side blocks leave a space 16 wide, from X -8 to 8. FitOut
        // relies on that width for its panels and ceiling.
        bricks.Mass(new(0, 0, -8.5f), new(16, height, 1), Palette.Brick);
        foreach (var side in new[] { -1, 1 })
        {
            bricks.Mass(new(side * 9.5f, 0, 0), new(3, height, size.Y), Palette.Brick);
            hall.At(side * 11, 0, side * 90).Up(2).Windows(size.Y, 1, new(3, 3, HasCurtains: false));
            hall.At(side * 6.5f, -7)
                .Draw(mesh =>
                {
                    // The tyres' middles lie at 0.17, 0.5 and 0.83, which stacks them from the
                    // floor up.
                    for (var tyre = 0; tyre < 3; tyre++)
                        mesh.Torus(
                            new(0, 0.17f + tyre * 0.33f, 0),
                            0.38f,
                            0.18f,
                            Palette.Rubber,
                            sides: 10,
                            tubeSides: 4
                        );
                });
        }
        // The underside is drawn because it can be seen from the open front; the top is left out,
        // as the flat roof at height + 2.6 covers it. The Solid below repeats this box and must
        // keep the same size.
        hall.Box(new(0, height, 0), size.AtHeight(2.6f), Palette.Orange, Faces.Walls | Faces.Bottom);
        hall.Solid(new(0, height, 0), size.AtHeight(2.6f));
        FitOut(hall, height);
        hall.Up(height + 2.6f).FlatRoof(size, Palette.White);
        hall.Up(height + 2.6f).Clutter(size);
        hall.At(0, size.Y / 2)
            .Board(new("LUG NUT GARAGE", Palette.Charcoal, Palette.Yellow), height - 0.4f, 14, depth: 0.5f);
        // The poster hangs 0.1 before the back wall's inner face at Z -8, which clears the 0.05
        // deep panel that FitOut puts there.
        hall.At(0, -7.9f).Hang(Poster.All[0], 2.5f, 6, 2.8f);
        hall.Lay(9, 13, Palette.Gold);
        // The upper coat is 0.8 smaller each way, so a gold border 0.4 wide remains around the
        // slate.
        hall.Lay(8.2f, 12.2f, Palette.Slate, coat: 2);
        hall.Mark(Spot.GarageBay);
    }

    private static void FitOut(Mason hall, float height)
    {
        var lit = new Finish(Glow: 110);
        // The first wall is the open front, so it is skipped. The others coincide with the inner
        // brick faces, and the half turn makes their panels face into the room.
        foreach (var (wall, length) in hall.Walls(new(16)).Skip(1))
        {
            var inside = wall.At(0, 0, 180);
            inside.Ledge(length - 0.2f, 0, 1.5f, 0.08f, new Paint(Palette.Teal, lit));
            inside.Ledge(length - 0.2f, 1.5f, height - 1.5f, 0.05f, new Paint(Palette.Cream, lit));
        }
        // The ceiling's underside lies at 6.9, just below the fascia's at 7, and the lamps fill
        // 6.7 to 6.9, so they touch it.
        hall.Box(new(0, height - 0.1f, 0), new(15.9f, 0.1f, 16), new Paint(Palette.Silver, lit), Faces.Bottom);
        foreach (var lamp in hall.Bays(15, 5))
            lamp.Box(new(0, height - 0.3f, 0), new(0.5f, 0.2f, 10), Palette.LampLight.Glowing, Faces.All);
        foreach (var side in new[] { -1, 1 })
        {
            var chest = hall.At(side * 7.3f, -2, -side * 90);
            chest.Mass(default, new(3, Gardening.HighLedge, 1), Palette.Red.Glossy);
            for (var drawer = 0; drawer < 4; drawer++)
                chest.Near.At(0, 0.5f).Ledge(2.6f, 0.25f + drawer * 0.27f, 0.05f, 0.04f, Palette.Cloud);
            hall.At(side * 4.3f, 17).Lay(0.3f, 18, Palette.Gold);
        }
    }

    private static void BuildPumps(Mason forecourt)
    {
        forecourt.Slab(new(0, 5, 0), new(20, 1.1f, 11), Palette.White);
        forecourt.Box(new(0, 5.3f, 0), new(20.2f, 0.5f, 11.2f), Palette.Teal, Faces.Walls);
        forecourt.At(0, 5.6f).Board(new("GUZZLE & GO", Palette.Teal, Palette.White), 4.9f, 8);
        foreach (var island in forecourt.Bays(20, 10))
        {
            island.Mass(default, new(0.6f, 5, 0.6f), Palette.White, Faces.Walls);
            // Turning each island 90 degrees lines its pumps up along the depth of the canopy.
            foreach (var pump in island.At(0, 0, 90).Bays(7, 3.5f))
            {
                pump.Mass(default, new(1.1f, 1.9f, 0.7f), Palette.Red.Glossy);
                // The glowing box is 0.06 deeper than the pump, so it shows 0.03 on both front and
                // back.
                pump.Near.Box(new(0, 1.15f, 0), new(0.8f, 0.5f, 0.76f), Palette.LampLight.Glowing);
            }
        }
    }
}
