/*
 * Extends Mason with roofs and the things that stand on them, measuring y from the top of the
 * walls. FlatRoof and PitchedRoof close a building of the given size, while the other methods add
 * a single feature or, in Clutter, a random set. Clutter expects the deck that FlatRoof lays at y
 * = 0 and also records the roof in the shared Marks. Random choices come from the mason's own Rng,
 * so the order of calls affects what is drawn.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Roofs and their clutter. The mason stands in the middle of the top of the walls.</summary>
internal static class Rooftops
{
    /// <summary>
    /// Made once and stamped wherever Clutter wants a tank. The legs end at 1.2, where the barrel
    /// begins, and the lid starts at 3.35, just under the barrel's rim at 3.4, so that no gap
    /// shows.
    /// </summary>
    private static readonly Mesh WaterTank = MeshBuilder.Make(mesh =>
    {
        foreach (var _ in mesh.Around(4))
            mesh.Block(new(0.8f, 0.6f, 0.8f), new(0.18f, 1.2f, 0.18f), Palette.Slate, Faces.Walls);
        mesh.Lathe(default, [new(0, 1.2f), new(1.3f, 1.2f), new(1.3f, 3.4f)], Palette.Brown.UpTo(Palette.Tan), 8);
        mesh.Lathe(default, [new(1.5f, 3.35f), new(0, 4.3f)], Palette.Slate, 8);
    });

    private static readonly Color[] Felts =
    [
        Palette.Silver,
        Palette.Steel.Lighter(0.15f),
        Palette.Pavement,
        Palette.Khaki,
        Palette.Terracotta.Lighter(0.3f),
    ];

    extension(Mason top)
    {
        /// <summary>A deck inside a cornice, whose rim is low enough to step over.</summary>
        public void FlatRoof(Vector2 size, Color trim, float overhang = 0.35f)
        {
            const float rim = 0.3f;
            var plain = top.In(Surface.Plain);
            // Runs from 0.5 below the wall top to the rim. It has no top face, because the quads
            // below fill in the rim and leave the middle open for the deck.
            plain.Box(
                new(0, -0.5f, 0),
                (size + new Vector2(overhang * 2)).AtHeight(0.5f + rim),
                trim,
                Faces.Walls | Faces.Bottom
            );
            var felt = top.Rng.Pick(Felts);
            // Positive margins lie outside the walls and negative ones inside. The rings list
            // their corners in the same order, so equal indices can be joined.
            Vector3[] outer = Ring(overhang, rim),
                inner = Ring(-0.3f, rim);
            plain.Draw(mesh =>
            {
                var deck = Ring(-0.4f, 0);
                // Starting last at 3 joins the final corner to the first and closes the ring; last
                // = i++ then hands on the old i, giving the pairs 3-0, 0-1, 1-2 and 2-3.
                for (var (i, last) = (0, 3); i < 4; last = i++)
                {
                    mesh.Quad(outer[last], outer[i], inner[i], inner[last], trim);
                    mesh.Quad(inner[last], inner[i], deck[i], deck[last], trim.Darker(0.25f));
                }
            });
            // Taking off 0.8 is 0.4 on each side, which meets the deck ring at -0.4; change the
            // two together.
            top.In(Surface.Soil).Lay(size.X - 0.8f, size.Y - 0.8f, felt, coat: 0);

            Vector3[] Ring(float margin, float y) =>
                [.. Rect.Around(default, size).Grown(margin).Corners().Select(corner => corner.AtHeight(y))];
        }

        /// <summary>Puts something in each corner of a flat roof and marks its middle as a place to stand.</summary>
        public void Clutter(Vector2 size)
        {
            top.Marks.Roofs.Add(top.Place);
            // Spots lie 2.4 in from the edges, so a roof must be well over 4.8 each way to keep
            // them apart.
            foreach (var corner in Rect.Around(default, size).Grown(-2.4f).Corners())
            {
                var spot = top.In(Surface.Plain).Middle.At(corner);
                // Two numbers lead to the fan unit, and a number without a case, such as 5, leaves
                // the corner bare.
                switch (top.Rng.Range(0, 7))
                {
                    case 0:
                        spot.Stamp(WaterTank);
                        // The stamp is given no solid of its own here, so a plain box stands in
                        // for legs and barrel, slightly narrower than the 2.6 wide barrel.
                        spot.Solid(default, new(2.2f, 3.6f, 2.2f));
                        break;
                    case 1:
                        spot.Mass(default, new(2.6f, 2.6f, 2.6f), Palette.Cream);
                        spot.Box(new(0, 2.6f, 0), new(3, 0.2f, 3), Palette.Slate, Faces.All);
                        spot.At(0, 1.3f).Hang(new Door(DoorStyle.Panelled, Palette.Teal), 0, 1.1f, 2.1f);
                        break;
                    case 2 or 3:
                        spot.Mass(default, new(2.2f, 0.95f, 1.4f), Palette.Cloud);
                        foreach (var fan in spot.Up(0.95f).Near.Bays(2, 1))
                            fan.Lay(Polygon.Ellipse(default, new(0.42f), 8), Palette.Charcoal);
                        break;
                    case 4:
                        spot.Near.Draw(mesh =>
                            mesh.Box(new(0, 0.2f, 0), new(2, 0.4f, 2.6f), Palette.Sky.Glassy, taper: new(0.1f, 0.8f))
                        );
                        break;
                }
            }
        }

        /// <summary>A pitched roof whose ridge runs along x, with its gable ends walled.</summary>
        public void PitchedRoof(Vector2 size, float rise, Color tiles, Color gables, float eaves = 0.5f)
        {
            const float thickness = 0.22f;
            var half = size.Y / 2;
            // Carries the slope on past the wall at the same pitch. For a depth of 8, a rise of
            // 2.7 and eaves of 0.5, half is 4, the edge is at 4.5 and the drop is 0.34. The depth
            // divides here, so it must not be zero.
            var (edge, drop) = (half + eaves, eaves * rise / half);
            var plain = top.In(Surface.Plain);
            plain.Shell(mesh =>
                mesh.Profile(default, [new(-half, 0), new(0, rise + thickness), new(half, 0)], size.X, gables)
            );
            // Only the +z slope and the +x gable are described; the half turn makes the other
            // slope and gable from the same corners.
            foreach (var slope in new[] { plain, plain.At(0, 0, 180) })
            {
                // The tiles reach past the gables by the eaves, while end keeps the gable
                // triangles flush with the walls.
                var (x, end) = (Vector3.Right * (size.X / 2 + eaves), size.X / 2);
                Vector3 low = new(0, -drop, edge),
                    high = new(0, rise, 0),
                    lift = Vector3.Up * thickness;
                slope
                    .In(Surface.Bricks)
                    .Draw(mesh =>
                        mesh.Quad(
                            low + x + lift,
                            high + x + lift,
                            high - x + lift,
                            low - x + lift,
                            tiles.Darker(0.12f).UpTo(tiles.Lighter(0.08f))
                        )
                    );
                slope.Draw(mesh =>
                {
                    mesh.Triangle(new(end, 0, -half), new(end, rise, 0), new(end, 0, half), gables);
                    mesh.Quad(low - x, high - x, high + x, low + x, Palette.Cloud);
                    mesh.Quad(low + x, low + x + lift, low - x + lift, low - x, Palette.White);
                    foreach (var _ in mesh.BothSides())
                        mesh.Quad(high + x, high + x + lift, low + x + lift, low + x, Palette.White);
                });
            }
        }

        public void Chimney(float height)
        {
            // Rises from the wall top, not from the tiles, so its lower part is hidden in the roof
            // and height must exceed the roof's height at that spot.
            top.Middle.In(Surface.Bricks).Box(default, new(0.9f, height, 0.9f), Palette.Brick, Faces.Walls);
            top.Middle.In(Surface.Plain).Box(new(0, height, 0), new(1.15f, 0.25f, 1.15f), Palette.Slate, Faces.All);
        }

        public void Billboard(float width)
        {
            var (plain, height) = (top.In(Surface.Plain), width * 0.47f);
            foreach (var leg in plain.Bays(width, width / 2))
                leg.Box(new(0, 0, -0.3f), new(0.25f, 1.5f + height * 0.8f, 0.3f), Palette.Slate);
            // The board is 0.2 larger than the poster on each side, so it starts at 1.3 where the
            // poster starts at 1.5. A width of 8 gives a poster 3.76 high.
            plain.Slab(new(0, 1.3f, 0), new(width + 0.4f, height + 0.4f, 0.3f), Palette.White);
            plain.Hang(top.Rng.Pick(Poster.All), 1.5f, width, height, proud: 0.22f);
        }

        public void Mast(float height) =>
            top.In(Surface.Plain)
                .Draw(mesh =>
                {
                    mesh.Lathe(
                        default,
                        [new(0.45f, 0), new(0.16f, height * 0.3f), new(0.07f, height)],
                        Palette.Cloud,
                        5
                    );
                    mesh.Sphere(Vector3.Up * height, 0.3f, Palette.Red.Glowing, 5);
                });
    }
}
