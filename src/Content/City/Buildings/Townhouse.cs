/*
 * Builds terraces of shop houses along a street. Row divides the length into plots and calls Build
 * for each, which raises the walls, has DressFront fit the shop and upper windows on street-facing
 * sides, and lets Crown finish the top. Houses are built from left to right, and Marks.Shops links
 * them: its count sets the plaster colour and its latest names steer the next shop.
 */
using Content.Kit;

namespace Content.City;

/// <summary>A terraced house with a shop on the ground floor.</summary>
internal static class Townhouse
{
    /// <summary>
    /// The deepest a house gets. Row centres each plot at half of this, so a shallower house sits
    /// back a little at both front and rear: one 12.5 deep has its front at z = -0.25.
    /// </summary>
    public const float Depth = 13;

    /// <summary>
    /// Build steps through these by 3 for each shop counted, in the order 0, 3, 6, 2, 5, 1, 4. Keep
    /// the number of colours from being a multiple of 3, or some would never be reached.
    /// </summary>
    private static readonly Color[] Plasters =
    [
        Palette.Cream,
        Palette.Peach,
        Palette.Gold.Lighter(0.35f),
        Palette.Coral.Lighter(0.15f),
        Palette.Mint.Darker(0.06f),
        Palette.Sky,
        Palette.Lilac,
    ];

    private static readonly Color[] Bricks = [Palette.Brick, Palette.Terracotta, Palette.Tan.Lighter(0.2f)];

    private static readonly Window[] WindowKinds =
    [
        new(2, 2),
        new(1, 2),
        new(2, 3),
        new(2, 1, Shutters: Palette.Teal),
        new(2, 2, Shutters: Palette.Denim),
    ];

    /// <summary>Builds a row along x with its fronts at z = 0. Its end houses may have shops round the corner too.</summary>
    public static void Row(Mason line, float length, bool turnsCorners, int fewestStoreys = 2)
    {
        // Plots aim at 11.5 wide: a length of 40 gives 3 houses, and a very short one still gives
        // 1.
        var count = Math.Max(1, Scalar.RoundToInt(length / 11.5f));
        // Dividing by the sum makes the widths fill the length: shares of 0.9 and 1.1 over 24 give
        // 10.8 and 13.2. ToArray matters, since a lazy sequence would draw new shares each time it
        // was read.
        var shares = Enumerable.Range(0, count).Select(_ => line.Rng.Range(0.85f, 1.2f)).ToArray();
        var x = -length / 2;
        for (var i = 0; i < count; i++)
        {
            // Neighbours differ a little in depth and height, so that their cornices never share a plane.
            var size = new Vector2(
                length * shares[i] / shares.Sum(),
                Depth - (i % 2 + (turnsCorners ? 0 : 0.5f)) * 0.5f
            );
            var lot = line.At(x + size.X / 2, -Depth / 2);
            // Cycles through 0.6, 0.85 and 1.1; rows that don't turn corners add 0.12, so their
            // heights differ from those of rows that do.
            var attic = 0.6f + i % 3 * 0.25f + (turnsCorners ? 0 : 0.12f);
            Build(
                lot,
                size,
                fewestStoreys + line.Rng.Range(0, 3),
                attic,
                (turnsCorners && i == count - 1, turnsCorners && i == 0),
                isAlone: count == 1
            );
            x += size.X;
        }
    }

    private static void Build(
        Mason lot,
        Vector2 size,
        int storeys,
        float attic,
        (bool Right, bool Left) open,
        bool isAlone
    )
    {
        var rng = lot.Rng;
        var isBrick = rng.Chance(0.35f);
        // Plasters come in turn, so that no two neighbours match.
        var color = isBrick ? rng.Pick(Bricks) : Plasters[lot.Marks.Shops.Count * 3 % Plasters.Length];
        var window = rng.Pick(WindowKinds);
        // White is listed twice to give it two chances in three.
        var trim = isBrick ? Palette.Cream : rng.Pick([Palette.White, Palette.White, color.Darker(0.25f)]);
        var height = Facades.ShopStorey + storeys * Facades.Storey + attic;
        lot.In(isBrick ? Surface.Bricks : Surface.Plain).Mass(default, size.AtHeight(height), color, Faces.Walls);

        // The order is front, right, back, left, which the indices below rely on.
        var walls = lot.Walls(size);
        foreach (
            var (wall, length) in walls.Where(
                (_, side) => side == 0 || (side == 1 && open.Right) || (side == 3 && open.Left)
            )
        )
            DressFront(wall, length, storeys, window, trim);
        walls[2].Wall.Up(Facades.ShopStorey).Windows(size.X, storeys, new(1, 2), spacing: 3.8f);
        walls[2].Wall.At(-2, 0).Hang(new Door(DoorStyle.Roller, Palette.Steel), 0, 2.8f, 2.8f);
        walls[2].Wall.At(2, 0).Up(0.5f).Window(new(2, 2));
        // A ledge this narrow and nearly as tall as the wall serves as a drainpipe.
        walls[2].Wall.Near.At(size.X / 2 - 0.5f, 0).Ledge(0.16f, 0, height - 0.5f, 0.16f, Palette.Slate);
        foreach (var (wall, length) in new[] { walls[1], walls[3] }.Where(_ => isAlone))
        {
            wall.Hang(rng.Pick(Poster.All), 1.6f, 6, 2.8f);
            wall.Up(Facades.ShopStorey).Windows(length, storeys, window, spacing: 4);
        }
        Crown(lot.Up(height), size, color, trim, isCorner: open.Left || open.Right);
    }

    private static void DressFront(Mason wall, float length, int storeys, Window window, Color trim)
    {
        wall.ShopFront(length, Shop.Next(wall));
        wall.Ledge(length - 0.1f, Facades.ShopStorey - 0.25f, 0.35f, 0.3f, trim);
        var upstairs = wall.Up(Facades.ShopStorey);
        upstairs.Windows(length, storeys, window, window.Shutters is null ? 2.8f : 3.4f, trim);
        // Either strips up both edges or bands between storeys; other draws leave the front plain.
        // Bands start at storey 1 because the ledge over the shop already marks the first floor.
        switch (wall.Rng.Range(0, 3))
        {
            case 0:
                foreach (var side in new[] { -1, 1 })
                    upstairs.At(side * (length / 2 - 0.3f), 0).Ledge(0.5f, 0.1f, storeys * Facades.Storey, 0.15f, trim);
                break;
            case 1:
                for (var storey = 1; storey < storeys; storey++)
                    upstairs.Near.Ledge(length - 0.1f, storey * Facades.Storey - 0.1f, 0.2f, 0.12f, trim);
                break;
        }
    }

    private static void Crown(Mason top, Vector2 size, Color color, Color trim, bool isCorner)
    {
        var rng = top.Rng;
        // Corner houses always get a flat roof, as a gable would face only one of their streets.
        if (!isCorner && rng.Chance(0.4f))
        {
            var gable = top.At(0, 0, 90);
            // Turned so that the gable faces the street, hence the swapped size. Being 0.5
            // narrower with eaves of 0.3, the roof ends just 0.05 past each side wall, which keeps
            // it out of the neighbours.
            gable.PitchedRoof(new(size.Y, size.X - 0.5f), size.X * 0.32f, rng.Pick(House.Tiles), color, eaves: 0.3f);
            // Its top is level with the wall top and covers the 0.25 strip that the narrower roof
            // leaves open on each side.
            top.Box(new(0, -0.3f, 0), new(size.X + 0.12f, 0.3f, size.Y + 0.4f), trim, Faces.All);
            top.At(0, size.Y / 2).Hang(new Window(2, 2), 0.6f, 1, 1.3f);
            top.At(size.X / 4, -2).Chimney(size.X * 0.32f);
            return;
        }
        top.FlatRoof(size, trim);
        top.Clutter(size);
        // A corner house that misses the billboard still gets the second draw: 30% billboard, 35%
        // ornamental parapet, 35% neither.
        if (isCorner && rng.Chance(0.3f))
            top.At(0, size.Y / 2 - 0.8f).Billboard(8);
        else if (rng.Chance(0.5f))
            top.Draw(mesh =>
                mesh.Extrude(
                    new(0, 0.3f, size.Y / 2),
                    Outlines.Symmetric(new(3, 0), new(3, 0.5f), new(1.6f, 0.6f), new(1, 1.3f), new(0, 1.6f)),
                    0.5f,
                    trim
                )
            );
    }
}
