/*
 * Builds the harbour in coordinates whose height 0 is the top of the quay. Three rectangles form
 * the ground: the quay along the land and a pier at either end, which enclose the basin between
 * them. Build lays these first, then trims their edges and hands each area to its own method,
 * which places things by fixed coordinates. Many of those numbers depend on each other, so moving
 * an edge means checking what stands along it.
 */
using Content.Kit;

namespace Content.City;

/// <summary>The east shore: a quay and two piers around a deep basin, with a ship, cranes, a marina and a lighthouse.</summary>
internal static class Docks
{
    /// <summary>The quay replaces the natural shore this far north and south of the middle.</summary>
    public const float Reach = 150 + CityLayout.StraightRun;

    private const float Start = 290 + CityLayout.BuildingLine;
    private const float Edge = 345;
    private const float End = 425;
    private const float CargoPierEdge = 85;
    private const float MolePierEdge = -140;
    /// <summary>
    /// From the quay's top down to the sea bed, so that walls and solids leave no gap under water.
    /// </summary>
    private const float QuayHeight = CityLayout.KerbHeight - CityLayout.SeaBed;
    /// <summary>
    /// What lifts a mason from the quay's top to the waterline, on which the boats expect to stand.
    /// </summary>
    private const float Afloat = CityLayout.SeaLevel - CityLayout.KerbHeight;

    /// <summary>
    /// BuildQuay cuts around the holes that the building site lists when it runs, so whatever opens
    /// a hole in the quay has to be built before it.
    /// </summary>
    public static void Build(Mason city)
    {
        var docks = city.Up(CityLayout.KerbHeight);
        MetroStairs.Build(docks.At(308, -20, 0), "Old Quay");
        BuildQuay(docks, Rect.Between(new(Start, -Reach), new(Edge, Reach)));
        BuildQuay(docks, Rect.Between(new(Edge, CargoPierEdge), new(End, Reach)));
        BuildQuay(docks, Rect.Between(new(Edge, -Reach), new(End, MolePierEdge)));
        // Runs from z = 85, where the cargo pier begins, to -60. The slipway and the jetties lie
        // south of that, and their stretch of the edge gets no strip, bollards or tyres.
        DressEdge(docks.At(Edge, 12.5f, 90), 145);
        DressEdge(docks.At((Edge + End) / 2, -Reach, 180), End - Edge);
        DressEdge(docks.At((Edge + End) / 2, Reach), End - Edge);
        // Shorter by 0.8 at each end, the width of the strips that it meets at the pier's two
        // corners.
        DressEdge(docks.At(End, (CargoPierEdge + Reach) / 2, 90), Reach - CargoPierEdge - 1.6f);
        DressEdge(docks.At((Edge + End) / 2, CargoPierEdge, 180), End - Edge);
        DressEdge(docks.At((Edge + End) / 2, MolePierEdge), End - Edge);

        BuildCargoPier(docks);
        BuildMarina(docks);
        BuildWaterfront(docks);
        BuildLighthouse(docks.At(End - 10, -151.5f, 270));
        BuildGate(docks.At(Start + 4, 0, 270));
        BuildPromenade(docks);
        docks.At(334, 0, 270).Mark(Spot.Quay);
        // Starts beside the gate rather than under it: the pillars end 7.7 from the middle and the
        // lintel at 8.2, so z = 8.6 is clear of both.
        docks.Walk(new(Start, 8.6f), new(322, 8.6f), new(322, -151), new(400, -151));
        docks.Walk(new(322, 8.6f), new(322, 108), new(410, 108));
    }

    /// <summary>
    /// Paves one rectangle and makes it solid, leaving out a hole whose first corner lies inside. A
    /// hole must fit within one area, and an area may have only one, since each is cut from the
    /// whole area. Without a hole the area is a single piece.
    /// </summary>
    private static void BuildQuay(Mason docks, Rect area)
    {
        var pieces = docks
            .BuildingSite.Holes.Where(hole => area.Contains(hole[0]))
            .SelectMany(hole => area.Corners().Without(hole))
            .DefaultIfEmpty(area.Corners());
        foreach (var piece in pieces.Select(Polygon.Around))
        {
            docks.In(Surface.Paving).At(piece.Center).Lay(piece.Width, piece.Height, Palette.Pavement, coat: 0);
            docks.Solid(piece.Center.AtHeight(-QuayHeight), piece.Size.AtHeight(QuayHeight), Layers.Terrain);
        }
        var walls = docks.In(Surface.Paving).At(area.Center);
        // The outer walls come in two parts that meet 2.5 below the top. The upper fades down to
        // the lower one's colour, which hides the joint.
        walls.Box(new(0, -2.5f, 0), area.Size.AtHeight(2.5f), Palette.Petrol.UpTo(Palette.Concrete), Faces.Walls);
        walls.Box(new(0, -QuayHeight, 0), area.Size.AtHeight(QuayHeight - 2.5f), Palette.Petrol, Faces.Walls);
    }

    /// <summary>
    /// Expects the mason on the edge with +z towards the water: the strip and bollards lie at
    /// negative z, and the tyres hang just outside the wall.
    /// </summary>
    private static void DressEdge(Mason edge, float length)
    {
        edge.At(0, -0.4f).Lay(length, 0.8f, Palette.Gold);
        foreach (var bay in edge.Near.Bays(length, 12))
            bay.Draw(mesh =>
            {
                mesh.Lathe(
                    new(0, 0, -1.3f),
                    [new(0.28f, 0), new(0.2f, 0.4f), new(0.34f, 0.5f), new(0, 0.62f)],
                    Palette.Charcoal,
                    6
                );
                mesh.Torus(new(3, -0.8f, 0.18f), 0.45f, 0.2f, Palette.Rubber, Vector3.Forward, 8, 4);
            });
    }

    private static void BuildCargoPier(Mason docks)
    {
        // With a half width of 8.5, the ship's side lies 10.5 - 8.5 = 2 off the pier. The cranes
        // stand 10 inland and hang their load 22 out, so it hovers 12 off the edge, over the deck.
        Boats.Freighter(docks.At(394, CargoPierEdge - 10.5f, 90).Up(Afloat));
        Cargo.Crane(docks.At(372, CargoPierEdge + 10, 180), Palette.Red);
        Cargo.Crane(docks.At(402, CargoPierEdge + 10, 180), Palette.Gold);
        docks.At(360, 108, 90).Mark(Spot.ContainerYard);
        // Each row has 108 / 18 = 6 groups of 11.2 / 2.8 = 4 slots, which leaves aisles of 6.8
        // between groups. Rows 15 apart leave 3 between containers 12 long. One slot in five stays
        // empty on average.
        foreach (var z in new[] { 122, 137, 152 })
        foreach (var group in docks.At(365, z).Bays(108, 18))
        foreach (var slot in group.Bays(11.2f, 2.8f).Where(_ => docks.Rng.Chance(0.8f)))
            Cargo.Stack(slot, docks.Rng.Range(1, 4));
        foreach (var z in new[] { 30, 48, 66 })
        {
            foreach (var slot in docks.At(311, z).Bays(8.4f, 2.8f))
                Cargo.Stack(slot, docks.Rng.Range(1, 3));
            Cargo.Clutter(docks.At(335, z, z * 3));
        }
        foreach (var lamp in docks.At(326, 55, 90).Bays(100, 25))
            lamp.Prop(PropKind.Lamp);
        // The two roadways meet at z = 104 without overlapping: this one ends at 50 + 54, and the
        // next starts at 108 - 4.
        docks.In(Surface.Soil).At(322, 50).Lay(7, 108, Palette.Steel);
        docks.In(Surface.Soil).At(369, 108).Lay(101, 8, Palette.Steel);
        // Rails under the cranes' legs, which stand 6 either side of the same line.
        foreach (var z in new[] { -6, 6 })
            docks.At(385, CargoPierEdge + 10 + z).Lay(76, 0.4f, Palette.Slate);
        // These lie crosswise, halfway between the heaps of clutter at 30, 48 and 66.
        foreach (var z in new[] { 39, 57, 75 })
            Cargo.Stack(docks.At(335, z, 90), docks.Rng.Range(1, 3));
    }

    private static void BuildMarina(Mason docks)
    {
        docks.At(338, -85, 90).Mark(Spot.Marina);
        foreach (var z in new[] { -85, -115 })
        {
            // A jetty 40 long, centred 20 out from the edge, starts right at the quay.
            var jetty = docks.At(Edge + 20, z, 90);
            Pier.Jetty(jetty, 3.5f, 40);
            // On either side, 33 / 11 = 3 berths have their bows away from the jetty. A yacht
            // reaches 5 back from its centre, so its stern lies 8 - 5 = 3 from the jetty's middle,
            // clear of its half width of 1.75.
            foreach (var side in new[] { -1, 1 })
            foreach (var berth in jetty.At(side * 8, 2, side * 90).Up(Afloat).Bays(33, 11))
                if (docks.Rng.Chance(0.6f))
                    Boats.Yacht(berth, docks.Rng.Pick([Palette.Red, Palette.Blue, Palette.Teal, Palette.Orange]));
        }
        Boats.Trawler(docks.At(Edge + 3.5f, -30).Up(Afloat), Palette.Red);
        Boats.Trawler(docks.At(Edge + 3.5f, 22, 180).Up(Afloat), Palette.Teal);
        foreach (var (i, stall) in docks.At(310, -90, 90).Bays(60, 10).Index())
            stall.Stall(i % 2 == 0 ? Palette.Blue : Palette.Teal);

        // A slipway, so that a swimmer can walk out of the basin.
        docks
            .At(Edge, -62, 90)
            .Form(
                mesh =>
                    mesh.Profile(
                        default,
                        [new(0, 0), new(20, -4.5f), new(20, -QuayHeight), new(0, -QuayHeight)],
                        8,
                        Palette.Petrol.UpTo(Palette.Concrete)
                    ),
                Layers.Terrain
            );
    }

    /// <summary>The quay's southern half, where people stroll: palms, seats and tables on warm paving.</summary>
    private static void BuildWaterfront(Mason docks)
    {
        var paving = docks.In(Surface.Paving);
        // Covers x = 318.5 to 325.5, and the path along the southern pier starts at 325.5, so the
        // two join without overlapping.
        paving.At(322, -84).Lay(7, 141, Palette.Terracotta.Lighter(0.3f));
        paving.At(365, -151).Lay(79, 7, Palette.Terracotta.Lighter(0.3f));
        // One count runs through both rows: 130 / 13 = 10 bays on the quay are 0 to 9, and 5 on
        // the pier follow. Tables stand only at 1, 3, 7 and 9, so the middle of the quay and the
        // whole pier have none.
        foreach (var (i, bay) in docks.At(329, -80, 90).Bays(130, 13).Concat(docks.At(372, -158).Bays(65, 13)).Index())
        {
            bay.Planter(new(2.6f), TreeKind.Palm);
            bay.At(4, 0).Prop(i % 2 == 0 ? PropKind.Bench : PropKind.Lantern);
            if (i is < 10 and not (4 or 5 or 6) && i % 2 == 1)
                bay.At(-5, 6).CafeTable(Palette.Blue);
        }
        Cargo.Clutter(docks.At(341, -24, 80));
        Cargo.Clutter(docks.At(341, 14, 100));
    }

    private static void BuildLighthouse(Mason foot)
    {
        const float height = 22;
        const int bands = 5;
        foot.Shell(mesh => mesh.Lathe(default, [new(4, 0), new(2.6f, height), new(0, height)], Palette.White, 8));
        foot.Draw(mesh =>
        {
            // The band is a float so that band / bands isn't a whole-number division: band 1 runs
            // from share 0.2 to 0.4, which is height 4.4 to 8.8. Even bands are white, so white is
            // at both the foot and the top.
            for (var band = 0f; band < bands; band++)
                mesh.Lathe(
                    default,
                    [Profile(band / bands), Profile((band + 1) / bands)],
                    band % 2 == 0 ? Palette.White : Palette.Red,
                    14
                );
            mesh.Cylinder(new(0, height - 0.4f, 0), new(0, height, 0), 3.8f, Palette.Charcoal, 14);
            mesh.Torus(new(0, height + 1, 0), 3.6f, 0.07f, Palette.Charcoal, sides: 14, tubeSides: 4);
            mesh.Cylinder(new(0, height, 0), new(0, height + 3, 0), 1.7f, Palette.Yellow.Glowing, 8);
            foreach (var _ in mesh.Around(8))
            {
                mesh.Block(new(0, height + 1.5f, 1.7f), new(0.2f, 3, 0.2f), Palette.Charcoal, Faces.Walls);
                mesh.Block(new(0, height + 0.5f, 3.6f), new(0.1f, 1, 0.1f), Palette.Charcoal, Faces.Walls);
            }
            mesh.Cone(new(0, height + 3, 0), new(0, height + 5.5f, 0), 2.5f, Palette.Red, 8);
        });
        foot.Up(height).Solid(default, new(2.8f, 4, 2.8f));
        // The porch reaches from z = 2.8, inside the tower's foot of radius 4, to 4.4, where the
        // door hangs.
        foot.Box(new(0, 0, 3.6f), new(2.2f, 3, 1.6f), Palette.Red);
        foot.At(0, 4.4f).Hang(new Door(DoorStyle.Panelled, Palette.Denim), 0, 1.3f, 2.4f);
        foot.At(0, 8).Mark(Spot.Lighthouse);

        static Vector2 Profile(float share) => new(float.Lerp(4, 2.6f, share), height * share);
    }

    /// <summary>Palms and benches either side of the way in, so that the open quay behind the gate is a place.</summary>
    private static void BuildPromenade(Mason docks)
    {
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var x in new[] { 308f, 334 })
                docks.At(x, side * 13).Planter(new(3, 3), TreeKind.Palm);
            // The turn comes to 180 on the north side and 0 on the south, so the benches face each
            // other across the way in.
            foreach (var x in new[] { 315f, 327 })
                docks.At(x, side * 13.5f, side * 90 + 90).Prop(PropKind.Bench);
        }
    }

    private static void BuildGate(Mason gate)
    {
        gate.At(0, 6).KeepClear(10);
        foreach (var side in new[] { -1, 1 })
            gate.In(Surface.Bricks).Mass(new(side * 7, 0, 0), new(1.4f, 7, 1.4f), Palette.Brick);
        gate.Slab(new(0, 7, 0), new(16.4f, 2.8f, 1.6f), Palette.Navy);
        // The lintel is 1.6 deep, so 0.8 from its middle puts a sign on the surface of either
        // face.
        foreach (var face in new[] { gate, gate.At(0, 0, 180) })
            face.At(0, 0.8f).Board(new("PORT BACKFLOW", Palette.Navy, Palette.White), 7.15f, 14.3f);
    }
}
