/*
 * Fills a block with towers in one of two ways. The general build splits the block into four equal
 * lots round crossing alleys, makes one random lot a plaza and gives the others towers whose
 * height falls with distance from a fixed point. The spire build gives a whole block to a single
 * tower and marks its door and roof as named spots. Both place things in a lot's own frame, where
 * positive Y is the front, and finish by paving the block.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Blocks of towers, tallest around the spire.</summary>
internal static class Downtown
{
    private const float Alley = 6;

    public static void Build(Mason city, Block block)
    {
        var (ground, rng) = (city.On(block), city.Rng);
        // One alley is taken off each dimension before halving: a block 86 wide gives lots 40
        // wide.
        var size = (block.Area.Size - new Vector2(Alley)) / 2;
        var (open, firstStyle) = (rng.Range(0, 4), rng.Range(0, Tower.Styles.Length));
        // The corners of this rectangle are the lots' centres. With lots 40 wide they lie 23 from
        // the middle, so each lot runs from 3 to 43 and the alley keeps its 6.
        foreach (var (i, corner) in Rect.Around(default, size + new Vector2(Alley)).Corners().Index())
        {
            // The turn points each lot's front away from the alley between the two rows.
            var lot = ground.At(corner, corner.Y > 0 ? 0 : 180);
            if (i == open)
                BuildPlaza(lot, size);
            else
                BuildTower(lot, size, Tower.Styles[(firstStyle + i * 2) % Tower.Styles.Length]);
        }
        ground.At(size.X / 2, 2.1f).Skip(Palette.Forest);
        city.Pave(block, Surface.Paving, Palette.Silver);
    }

    /// <summary>The tallest tower, alone in its block.</summary>
    public static void BuildSpire(Mason city, Block block)
    {
        var lot = city.On(block).At(0, 5, 180);
        var (style, size) = (new Tower(Palette.Cyan.Darker(0.12f), Palette.White, 4, 0), new Vector2(40, 38));
        style.BuildPodium(lot, size, hasShopsInFront: false);
        lot.At(0, size.Y / 2).Entrance(Palette.Teal, new("TIDEWATER SPIRE", Palette.Petrol, Palette.White), 12);
        lot.At(0, size.Y / 2 + 5).Mark(Spot.SpireDoor);
        lot.At(0, size.Y / 2 + 16).KeepClear(7);
        var (roof, top) = style.Build(lot, size, 8, 6, 4, 3);
        roof.Mark(Spot.SpireRoof);
        foreach (var corner in Rect.Around(default, top).Grown(-1.5f).Corners())
        {
            roof.Draw(mesh => mesh.Beam(corner.AtHeight(0), new(0, 13, 0), new(0.9f), Palette.Gold.Glossy));
            roof.At(corner).Pole(1, 1);
        }
        roof.Up(12.5f).Mast(12);
        foreach (var side in new[] { -1, 1 })
        foreach (var planter in lot.At(side * 27, 4, 90).Bays(48, 12))
            planter.Planter(new(4, 4), TreeKind.Cherry);
        city.Pave(block, Surface.Paving, Palette.Cloud);
    }

    private static void BuildTower(Mason lot, Vector2 size, Tower style)
    {
        var rng = lot.Rng;
        var fromCentre = Vector2.Distance(lot.Place.Position.XZ, new(70, 115));
        // Storeys fall from 17 at the fixed point to 8 at a distance of 170, then vary by up to 3
        // either way, so a tower at the point itself gets 14 to 20.
        var storeys = Scalar.RoundToInt(Scalar.Mix(17, 8, fromCentre / 170)) + rng.Range(-3, 4);
        style.BuildPodium(lot, size);
        // Above 7 storeys the tower is built in two tiers. Integer division rounds both down: 14
        // gives 9 and 4.
        var (roof, top) =
            storeys > 7 ? style.Build(lot, size, storeys * 2 / 3, storeys / 3) : style.Build(lot, size, storeys);
        // The values 3 and 4 match no case and leave the roof with clutter alone. Case 0 returns
        // early, since its cap covers all but a 1.5 rim of the roof.
        switch (rng.Range(0, 5))
        {
            case 0:
                var cap = top - new Vector2(3);
                roof.Form(mesh => mesh.Box(new(0, 3.5f, 0), cap.AtHeight(7), rng.Pick(House.Tiles), taper: new(0.08f)));
                roof.Up(7).Mast(6);
                return;
            case 1:
                roof.At(0, top.Y / 2 - 0.8f).Billboard(13);
                break;
            case 2:
                roof.At(4, 0).Mast(14);
                break;
        }
        roof.Clutter(top);
    }

    private static void BuildPlaza(Mason lot, Vector2 size)
    {
        lot.In(Surface.Paving).LayDisc(7, Palette.Peach);
        lot.Mass(default, new(3, Gardening.HighLedge, 3), Palette.White);
        var paint = lot.Rng.Pick([Palette.Red, Palette.Orange, Palette.Magenta, Palette.Blue]).Glossy;
        lot.Up(Gardening.HighLedge).Pole(1.2f, 4);
        lot.Draw(mesh =>
        {
            mesh.Torus(new(0, 3.3f, 0), 1.7f, 0.4f, paint, Vector3.Forward, 12, 5);
            mesh.Torus(new(0, 5.2f, 0), 1.3f, 0.3f, Palette.Gold.Metallic, Vector3.Right, 12, 5);
        });
        foreach (var corner in Rect.Around(default, size).Grown(-4).Corners())
            lot.At(corner).Planter(new(4, 4), TreeKind.Maple);
        // Each bench is turned to look at the sculpture in the middle.
        foreach (var side in new[] { -1, 1 })
            lot.At(side * 8, 0, -side * 90).Prop(PropKind.Bench);
    }
}
