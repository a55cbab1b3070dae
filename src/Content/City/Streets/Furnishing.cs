/*
 * Walks every street of every block and fills the pavement on its right with evenly spaced slots,
 * then adds parking bays, bunting and, at some crossroads, traffic lights. Furnish decides by slot
 * number and chance what stands where, and the small builders below it make the larger pieces.
 * Results that other code can read go into the city's Marks: pavements, parking bays and lights.
 * Spots inside a KeptClear circle are skipped, so those circles have to be recorded before Build
 * runs. The random draws share one generator, so adding or reordering a draw changes what follows
 * it.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Lines the streets with lamps, trees, seats and parking bays, and sets up the traffic lights.</summary>
internal static class Furnishing
{
    private const float Spacing = 8;
    private const float ClearOfJunction = 16;
    private const float BayLength = 6.5f;

    /// <summary>
    /// Repeats act as weights: a bench or a bin is two entries in six, a hydrant or a post box one.
    /// </summary>
    private static readonly PropKind[] Odds =
    [
        PropKind.Bench,
        PropKind.Bench,
        PropKind.Bin,
        PropKind.Bin,
        PropKind.Hydrant,
        PropKind.PostBox,
    ];

    public static void Build(Mason city, StreetNetwork network)
    {
        // The district is read 25 to the right of the street's middle, inside the block being
        // furnished, so two sides of one street can differ.
        foreach (var block in network.Blocks)
        foreach (var street in block.Streets)
            Furnish(city, street, CityLayout.DistrictAt(street.At(street.Length / 2, 25).Point.AtHeight(0)));
        foreach (var junction in network.Junctions.Where(junction => junction.Count() == 4))
            if (CityLayout.DistrictAt(junction.Key.AtHeight(0)) is District.Downtown or District.Market)
                foreach (var street in junction)
                    SetUpLight(city.At(street.At(CityLayout.StopLine, 0).Point, street.Leaving.Heading + 180));
    }

    private static void Furnish(Mason city, Street street, District district)
    {
        var pavement = city.Up(CityLayout.KerbHeight);
        var length = street.Length - 2 * ClearOfJunction;
        // Rounding stretches or squeezes the spacing so that the first and last slots fall exactly
        // 16 from the ends. A street of 90 leaves 58, which gives 7 steps of about 8.3. The street
        // must be long enough for at least one step, as the count is a divisor below.
        var slots = Scalar.RoundToInt(length / Spacing);
        // Picked once for the street, so that its trees match. The harbour has none, and its tree
        // slots fall through to the later choices.
        var tree = TreeOf(district, city.Rng);
        for (var slot = 0; slot <= slots; slot++)
        {
            var spot = pavement
                .Beside(street, ClearOfJunction + length * slot / slots, CityLayout.FurnitureLine)
                .At(0, 0, -90);
            if (!IsFree(spot))
                continue;
            // The order matters, as the first match wins. Lamps take slots 0, 4 and 8 and trees 2
            // and 6, so a road sign at the last slot is only possible when a lamp or a tree has
            // not claimed it. A failed chance falls through to the next test.
            if (slot % 4 == 0)
                spot.Prop(district is District.Downtown or District.Harbour ? PropKind.Lamp : PropKind.Lantern);
            else if (slot % 4 == 2 && tree is not null)
                PlantInPit(spot, tree);
            else if (slot == 3 && street.IsStraight && city.Rng.Chance(0.15f))
                BuildShelter(spot.At(0, -0.3f));
            else if (slot == slots && city.Rng.Chance(0.4f))
                spot.At(0, 0, -90).Prop(PropKind.RoadSign);
            else if (city.Rng.Chance(0.3f))
                spot.At(0, 0, 180).Prop(city.Rng.Pick(Odds));
        }
        city.Marks.Pavements.Add(pavement.Beside(street, street.Length / 2, CityLayout.WalkLine).At(0, 0, -90).Place);
        if (new[] { -25, 25 }.All(side => CityLayout.LabelAt(street.At(street.Length / 2, side).Point)?[0] == 'm'))
            HangBunting(city.Middle.Beside(street, 18, 0));
        if (street.IsStraight && city.Rng.Chance(0.5f))
            for (var bay = 0; bay < 3; bay++)
                MarkBay(city.Beside(street, 25 + bay * BayLength, CityLayout.ParkingLine));
    }

    private static bool IsFree(Mason spot) =>
        spot.Marks.KeptClear.TrueForAll(kept => Vector2.Distance(kept.Center, spot.Place.Position.XZ) > kept.Radius);

    private static TreeKind? TreeOf(District district, Rng rng) =>
        district switch
        {
            District.Downtown => rng.Pick([TreeKind.Poplar, TreeKind.Lime]),
            District.Market => rng.Pick([TreeKind.Lime, TreeKind.Cherry]),
            District.Seafront => TreeKind.Palm,
            District.Harbour => null,
            _ => rng.Pick(TreeKind.Broadleaves),
        };

    private static void PlantInPit(Mason spot, TreeKind tree)
    {
        spot.Near.At(0, -0.15f).Lay(1.6f, 1.3f, Palette.Brown);
        spot.Middle.At(0, -0.15f).Plant(tree, 0.9f);
    }

    private static void MarkBay(Mason bay)
    {
        if (!IsFree(bay))
            return;
        bay.Marks.ParkingBays.Add(bay.Place);
        // Bays are 6.5 apart and as long, so neighbours share an end line: the first, centred at
        // 25, ends at 28.25, where the second starts. Each lays both of its lines, so a skipped
        // neighbour leaves no bay unmarked.
        foreach (var end in new[] { -1, 1 })
            bay.Near.At(0, end * BayLength / 2).Lay(2.5f, 0.18f, Palette.Cloud);
    }

    private static void SetUpLight(Mason stopLine)
    {
        // The flag is true for streets that run nearer to z and the same for opposite approaches:
        // headings 0 and 180 give true, 90 and 270 false.
        stopLine.Marks.TrafficLights.Add(new(stopLine.Place, MathF.Abs(stopLine.Place.Forward.Z) > 0.5f));
        stopLine.At(CityLayout.FurnitureLine, 0).Pole(0.3f, TrafficLightModel.Height);
    }

    private static void BuildShelter(Mason stop)
    {
        stop.Solid(new(0, 0, -0.5f), new(3.8f, 2.6f, 0.2f), Layers.ComplexStaticObject);
        // The roof is the camera's alone to meet, so that it never looks out from inside it.
        stop.Solid(new(0, 2.59f, 0.15f), new(4.3f, 0.22f, 1.8f), Layers.CameraObstacle);
        stop.Middle.Draw(mesh =>
        {
            // The mesh builder places a block by its centre, but Solid places it by its base. The
            // roof drawn at 2.7 and 0.22 thick therefore matches the solid at 2.59.
            mesh.Block(new(0, 1.3f, -0.5f), new(3.8f, 2.6f, 0.14f), Palette.Petrol, Faces.Walls);
            mesh.Box(new(0, 2.7f, 0.15f), new(4.3f, 0.22f, 1.8f), Palette.Gold, taper: new(0.92f, 0.7f));
            mesh.Block(new(0, 0.5f, -0.2f), new(3.6f, 0.08f, 0.45f), Palette.Tan);
            foreach (var _ in mesh.BothSides())
            {
                mesh.Block(new(1.84f, 0.4f, -0.05f), new(0.1f, 0.8f, 0.76f), Palette.Petrol, Faces.NoBottom);
                mesh.Block(new(1.84f, 1.3f, 0.39f), new(0.12f, 2.6f, 0.12f), Palette.Petrol, Faces.Walls);
            }
        });
        foreach (var face in new[] { 0, 180 })
            stop.Middle.At(0, -0.5f, face).Hang(stop.Rng.Pick(Poster.All), 0.8f, 3.4f, 1.6f, proud: 0.1f);
    }

    /// <summary>A string of flags from one side's houses to the other's.</summary>
    private static void HangBunting(Mason middle) =>
        middle.Draw(mesh =>
        {
            const float reach = CityLayout.BuildingLine + 0.5f;
            var cord = MeshBuilder.Bend(new(-reach, 8.2f, 0), new(0, 5.6f, 0), new(reach, 8.2f, 0), 26);
            for (var i = 1; i < cord.Length; i++)
            {
                var (tip, cloth) = (
                    (cord[i - 1] + cord[i]) / 2 + Vector3.Down * 0.8f,
                    Gardening.Blooms[i % Gardening.Blooms.Length]
                );
                // The second triangle is the same flag wound the other way, so that it shows from
                // both ends of the street.
                mesh.Triangle(cord[i - 1], cord[i], tip, cloth);
                mesh.Triangle(cord[i], cord[i - 1], tip, cloth);
            }
        });
}
