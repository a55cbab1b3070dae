/*
 * Builds the park around a pond in the middle of its block. The pond comes first, then a loop path
 * with four legs to the edge of the plot, then the bandstand, playground and lawn, and last the
 * woods, which need the finished paths to keep their distance. Positions are relative to the
 * block's middle, while the plot, the sidewalk sketch and scattered points use map coordinates, so
 * the block's centre is added or subtracted where the two meet.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Lawns and woods, with a path round a pond and paths from it to the streets.</summary>
internal static class Park
{
    private const float PathWidth = 4;
    private const float PondLevel = -0.45f;
    private const float PondDepth = 2.6f;
    private const int PondSides = 24;

    private static readonly Vector2 PondRadii = new(27, 19);
    /// <summary>
    /// Ten more than the pond in both directions. Half the path's width takes 2 of that, which
    /// leaves a bank of 8 for the trees and flowers set 4.5 from the rim.
    /// </summary>
    private static readonly Vector2 LoopRadii = new(37, 29);
    /// <summary>
    /// The woods stay 15.5 away from this and the three spots below. Another attraction must also
    /// join the list of clearings in PlantWoods.
    /// </summary>
    private static readonly Vector2 BandstandAt = new(-46, 42);
    private static readonly Vector2 PlaygroundAt = new(-48, -42);
    private static readonly Vector2 LawnAt = new(44, 40);
    private static readonly Vector2 MetroAt = new(58, -54);

    public static void Build(Mason city, Block block)
    {
        var park = city.On(block);
        BuildPond(park);
        MetroStairs.Build(park.At(MetroAt, 180), "Willow Park");
        var paths = LayPaths(park, block);
        BuildBandstand(park.At(BandstandAt, 135));
        BuildPlayground(park.At(PlaygroundAt));
        park.At(LawnAt, 225).Mark(Spot.ParkLawn);
        PlantWoods(park, block, paths);
        city.Pave(block, Surface.Soil, Palette.Grass);
    }

    private static void BuildPond(Mason park)
    {
        // The hole has the same outline as the rim below, so the bank meets the ground without a
        // gap.
        park.Dig(Polygon.Ellipse(default, PondRadii, PondSides));
        // The bank slopes from the rim down to -3.05 at 62% of the radii. The last ring has no
        // radius, so the second strip closes the floor.
        Vector3[] rim = Ring(1, 0),
            bed = Ring(0.62f, PondLevel - PondDepth),
            middle = Ring(0, PondLevel - PondDepth);
        foreach (var (outer, inner) in new[] { (rim, bed), (bed, middle) })
            park.Bank(outer, inner, Surface.Soil, Palette.Olive.UpTo(Palette.Sand));
        var water = park.In(Surface.Water);
        // At the water's level the bank has come in to about 94% of the radii (1 - 0.38 * 0.45 /
        // 3.05). Starting at 96% tucks the water's edge into the bank.
        water.Strip(Ring(0.96f, PondLevel), Ring(0.75f, PondLevel), Color.Mix(Palette.Water, Palette.Mint, 0.3f));
        water.Strip(Ring(0.75f, PondLevel), Ring(0, PondLevel), Palette.Water);
        // The box covers the pond's bounding rectangle, so its corners run below the surrounding
        // ground. It reaches down to -4, deeper than the bed, and its top is the surface.
        park.Marks.Waters.Add(
            new(park.ToWorld((-PondRadii).AtHeight(-4)), park.ToWorld(PondRadii.AtHeight(PondLevel)))
        );

        for (var i = 0; i < 22; i++)
        {
            // Scaling a direction by the two radii gives a point on the ellipse; the shares below
            // move it inwards.
            var edge = Polygon.Towards(park.Rng.Range(0f, 360f)) * PondRadii;
            park.At(edge * 0.99f, i * 50).Up(-0.2f).Stamp(TreeKind.Rock, park.Rng.Range(0.4f, 0.9f));
            park.Near.At(edge * park.Rng.Range(0.6f, 0.88f))
                .Up(PondLevel)
                .Lay(Polygon.Ellipse(default, new(0.6f), 7), Palette.Green, 1 + i % 3);
        }
        // Visits 15, 45, 75 and so on up to 345. The four diagonals get trees, cherries at 45 and
        // 135 and limes at 225 and 315, and the other eight get flowers.
        for (var heading = 15; heading < 360; heading += 30)
        {
            var bank = park.At(Polygon.Towards(heading) * (PondRadii + new Vector2(4.5f)), heading);
            if (heading % 90 == 45)
                bank.PlantApart(heading < 180 ? TreeKind.Cherry : TreeKind.Lime, 1.3f);
            else
                bank.Flowers(new(6, 1.8f));
            bank.At(4.5f, -1).Shrub();
        }
        for (var i = 0; i < 5; i++)
            park.Near.At(park.Rng.InCircle() * PondRadii * 0.7f, i * 70).Up(PondLevel).Draw(Duck);
        park.At(0, -PondRadii.Y - 3).Mark(Spot.PondShore);

        static Vector3[] Ring(float share, float y) =>
            Mason.Loop(Polygon.Ellipse(default, PondRadii * share, PondSides), y);
    }

    private static List<Vector2[]> LayPaths(Mason park, Block block)
    {
        var ring = Polygon.Ellipse(default, LoopRadii, 24);
        List<Vector2[]> paths =
        [
            [.. ring, ring[0]],
        ];
        // Keeps every second point. The closed path has 25, so index 24, the repeat of the first,
        // is kept and the walkers' loop closes too.
        park.Marks.Sidewalks.Draw(paths[0].Where((_, i) => i % 2 == 0).Select(point => point + block.Area.Center));
        foreach (var heading in new[] { 0, 90, 180, 270 })
        {
            var (way, start) = (Polygon.Towards(heading), Polygon.Towards(heading) * LoopRadii);
            // Walks outwards in steps of 0.1 until the next one would leave the plot, so the gate
            // follows an irregular edge. This ends only because the plot is bounded.
            var gate = start;
            while (block.Plot.Encloses(block.Area.Center + gate + way * 0.1f))
                gate += way * 0.1f;
            paths.Add([gate, start]);
            park.At(gate, heading).KeepClear(5);
            foreach (var side in new[] { -1, 1 })
            {
                // The post's inner face is 2.7 from the centre line, clear of the path's half
                // width of 2.
                var post = park.At(gate, heading).At(side * 3.2f, -1.2f);
                post.In(Surface.Bricks).Mass(default, new(1, 2.4f, 1), Palette.Brick);
                post.Draw(mesh => mesh.Sphere(new(0, 2.8f, 0), 0.45f, Palette.Cream, 8));
                // The hedge runs from 0.5 to 14.5 beside the post, so testing its far end tells
                // whether it stays in the plot.
                if (block.Plot.Encloses(post.ToMap(new(side * 14.5f, 0))))
                    post.At(side * 7.5f, -1).Hedge(14);
                park.At(Vector2.Lerp(gate, start, 0.3f), heading).At(side * 4.2f, 0).Flowers(new(2.4f, 9));
            }
            park.Marks.Sidewalks.Branch(block.Area.Center + gate, block.Area.Center + start);
        }
        // The legs end on the loop's centre line and overlap its band there, so the loop gets a
        // different coat.
        foreach (var (i, path) in paths.Index())
            park.In(Surface.Soil).LayBand(path, PathWidth, Palette.Sand, coat: i == 0 ? 2 : 1);
        // Uses the odd points: 3, 9, 15 and 21 get lanterns and the other eight benches. They
        // stand 1 outside the path's edge and face inwards.
        for (var i = 1; i < ring.Length; i += 2)
            park.At(ring[i] + ring[i].Normalized * 3, ring[i].Heading + 180)
                .Prop(i % 3 == 0 ? PropKind.Lantern : PropKind.Bench);
        return paths;
    }

    private static void PlantWoods(Mason park, Block block, List<Vector2[]> paths)
    {
        foreach (
            var point in Gardens.Scatter(block, park.Rng, spacing: 8.5f).Select(point => point - block.Area.Center)
        )
        {
            // Pairs each point of a path with the next to form its legs, and takes the distance to
            // the nearest leg of any path.
            var fromPath = paths
                .SelectMany(path => path.Zip(path.Skip(1)))
                .Min(leg => Vector2.Distance(point, Polygon.NearestOnSegment(leg.First, leg.Second, point)));
            // Dividing by the radii turns the loop into a unit circle: (0, 25) becomes 0.86 and
            // counts as inside.
            var isOpen =
                (point / LoopRadii).Length() < 1
                || new[] { BandstandAt, PlaygroundAt, LawnAt, MetroAt }.Any(clearing =>
                    Vector2.Distance(clearing, point) < 15.5f
                );
            if (isOpen || fromPath < 6)
                continue;
            // Noise over a scale of 45 makes neighbouring trees agree, so pines and cherries form
            // groves with mixed broadleaves between them.
            var grove = Noise.At(point.X / 45 + 0.3f, point.Y / 45 + 0.6f);
            var kind =
                grove > 0.3f ? TreeKind.Pine
                : grove < -0.3f ? TreeKind.Cherry
                : park.Rng.Pick(TreeKind.Broadleaves);
            // Trees from 6 to 7.5 from a path become nodes of their own, whose leaves can fade
            // when they hide a walker from the camera. Farther out, about four in five places get
            // an ordinary tree and the rest a shrub.
            if (fromPath < 7.5f)
                park.Marks.FadingTrees.Add((kind, park.At(point, park.Rng.Range(0f, 360f)).Place, 1, Color.White));
            else if (park.Rng.Chance(0.8f))
                park.At(point).PlantApart(kind, 1.35f);
            else
                park.At(point).Shrub();
        }
    }

    private static void BuildBandstand(Mason stand)
    {
        stand.In(Surface.Paving).LayDisc(11, Palette.Cream);
        stand.Form(
            mesh => mesh.Lathe(default, [new(8, 0), new(6, 0.6f), new(0, 0.6f)], Palette.Stone.UpTo(Palette.White), 8),
            Layers.Terrain
        );
        stand.Up(0.6f).In(Surface.Paving).LayDisc(4.6f, Palette.Terracotta);
        for (var i = 0; i < 8; i++)
        {
            // The posts start at the ground, pass through the deck and end at 4.6, where the roof
            // begins.
            stand.At(0, 0, i * 45).At(0, 5.3f).Mass(default, new(0.35f, 4.6f, 0.35f), Palette.White, Faces.Walls);
            // Midway between two posts, the straight line joining them is 5.3 * cos(22.5°), about
            // 4.9, from the middle, so beam and fence line up with the posts.
            var bay = stand.At(0, 0, i * 45 + 22.5f).At(0, 4.9f);
            bay.Box(new(0, 4, 0), new(4, 0.6f, 0.15f), Palette.White, Faces.All);
            // The bays on either side of heading 0 stay open as the way in, on the side where the
            // spot is marked.
            if (i is 0 or 7)
                continue;
            bay.Up(0.6f).Fence(3.7f, Palette.White);
            bay.At(0, 7.5f).Flowers(new(5, 1.6f));
        }
        stand.Form(mesh =>
            mesh.Lathe(
                default,
                [new(0, 4.6f), new(6.8f, 4.6f), new(6.8f, 4.9f), new(2.5f, 6.4f), new(0, 8.6f)],
                Palette.Teal.UpTo(Palette.Mint),
                8
            )
        );
        stand.Draw(mesh => mesh.Sphere(new(0, 8.7f, 0), 0.4f, Palette.Gold.Metallic, 6));
        stand.At(0, 9.5f).Mark(Spot.Bandstand);
    }

    private static void BuildPlayground(Mason ground)
    {
        ground.In(Surface.Soil).LayDisc(12, Palette.Peach);
        ground.Mark(Spot.Playground);
        var swings = ground.At(-5, 4, 30);
        swings.Draw(mesh =>
        {
            mesh.Beam(new(-2.4f, 3, 0), new(2.4f, 3, 0), new(0.2f), Palette.Yellow);
            // The body runs once for either side, giving both frames and both seats; the top bar
            // spans them and is drawn once.
            foreach (var _ in mesh.BothSides())
            {
                foreach (var lean in new[] { -1, 1 })
                {
                    mesh.Beam(new(2.3f, 3, 0), new(2.5f, 0, lean * 1.2f), new(0.16f), Palette.Red);
                    // The ropes hang at 0.7 and 1.3, within the seat's span of 0.625 to 1.375.
                    mesh.Beam(new(1 + lean * 0.3f, 3, 0), new(1 + lean * 0.3f, 0.6f, 0), new(0.04f), Palette.Slate);
                }
                mesh.Block(new(1, 0.6f, 0), new(0.75f, 0.07f, 0.3f), Palette.Blue);
            }
        });
        swings.At(2.4f, 0).Pole(0.4f, 3);
        swings.At(-2.4f, 0).Pole(0.4f, 3);
        var slide = ground.At(6, 3, 200);
        slide.Mass(default, new(2, Gardening.HighLedge, 2), Palette.Blue);
        // The chute starts at the platform's edge, 1 from its middle, and at its height, so the
        // two must change together.
        slide.Form(mesh =>
            mesh.Profile(default, [new(1, 0), new(1, Gardening.HighLedge), new(4.5f, 0)], 1.1f, Palette.Yellow.Glossy)
        );
        slide.Draw(mesh =>
        {
            foreach (var _ in mesh.Around(4))
                mesh.Block(new(0.9f, 2.4f, 0.9f), new(0.12f, 2.2f, 0.12f), Palette.White, Faces.Walls);
            mesh.Box(new(0, 4, 0), new(2.6f, 1, 2.6f), Palette.Red, taper: new(0.05f));
            // A ladder up the back and round windows, so that the tower reads as a playhouse and not a crate.
            foreach (var side in new[] { -0.45f, 0.45f })
                mesh.Beam(new(-1.2f, 0, side), new(-1.2f, Gardening.HighLedge + 0.9f, side), new(0.1f), Palette.Yellow);
            for (var rung = 1; rung <= 4; rung++)
                mesh.Beam(new(-1.2f, rung * 0.42f, -0.45f), new(-1.2f, rung * 0.42f, 0.45f), new(0.07f), Palette.White);
            // The windows start on the platform's faces, 1 from the middle, and stand out by 0.03
            // so that they show.
            foreach (var _ in mesh.Around(4))
                mesh.Cylinder(new(0, 0.72f, 1), new(0, 0.72f, 1.03f), 0.27f, Palette.White, 10);
        });
        // The second step is the high one. Blooms is indexed by step, so it needs an entry for
        // each.
        foreach (var (i, step) in ground.At(0, -7).Bays(9, 3).Index())
            step.Mass(default, new(1.6f, i == 1 ? Gardening.HighLedge : Gardening.LowLedge, 1.6f), Gardening.Blooms[i]);
    }

    /// <summary>
    /// Drawn around the water's surface at height 0, with the body reaching 0.1 below it so that
    /// the duck sits in the water.
    /// </summary>
    private static void Duck(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 0.1f, 0), new(0.25f, 0.2f, 0.4f), Palette.White, 6);
        mesh.Sphere(new(0, 0.42f, 0.25f), 0.15f, Palette.White, 6);
        mesh.Cone(new(0, 0.4f, 0.35f), new(0, 0.38f, 0.58f), 0.07f, Palette.Orange, 4);
    }
}
