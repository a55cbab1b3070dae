/*
 * Photographs the city without a running game. The air, street and landmark moments each list
 * views as a name, a camera position and a point to look at, and pass them to Visit, which builds
 * the city once and takes one picture per view. Walking and Facing work out such views from a
 * standpoint. The map moment builds no city and shows the plan's map texture on a panel instead.
 */
using Content.City;
using Content.Kit;

namespace Dev.Tour;

/// <summary>The empty city: from the air, from its streets at the play camera's height, and on the map.</summary>
internal static class CityMoments
{
    /// <summary>
    /// Height of the camera above the standpoint, used by both Walking and Facing.
    /// </summary>
    private const float EyeHeight = 2.5f;

    [Moment("city-air")]
    internal static void FromTheAir(Photographer photo) =>
        Visit(
            photo,
            ("island", new(-120, 330, -520), new(20, 0, -40)),
            ("downtown", new(-40, 70, -70), new(60, 25, 110)),
            ("harbour", new(450, 60, -90), new(330, 0, 60)),
            ("gardens", new(-330, 45, -200), new(-200, 0, -60))
        );

    [Moment("city-streets")]
    internal static void FromTheStreets(Photographer photo) =>
        Visit(
            photo,
            Walking("start", Places.HeroStart.Moved(ahead: -4)),
            Walking("downtown", new(new(43, 0, 62), 8)),
            Walking("market", new(new(-58, 0, -77), 95)),
            Walking("pavement", new(new(53, 0, -135), 5)),
            Walking("gardens", new(new(-205, 0, -140), -10)),
            Walking("park", Places.At(Spot.PondShore).Moved(right: -14, ahead: -9, turn: 30)),
            Walking("harbour", new(new(338, 0, -50), 8)),
            Walking("warehouses", new(new(292, 0, -110), -15)),
            Walking("seafront", new(new(-100, 0, -236), 70)),
            Walking("beach", new(new(-20, -1, -280), 65))
        );

    /// <summary>
    /// The standpoint's yaw decides which side the camera stands on, so the entries that replace
    /// Yaw are seen from another side than their standpoint would give.
    /// </summary>
    [Moment("city-landmarks")]
    internal static void Landmarks(Photographer photo) =>
        Visit(
            photo,
            Facing("hospital", Places.At(Spot.HospitalDoor), 30),
            Facing("police", Places.At(Spot.PoliceDoor), 24),
            Facing("garage", Places.At(Spot.GarageForecourt), 15),
            Facing("spire", Places.At(Spot.SpireDoor), 22),
            Facing("heliport", Places.At(Spot.Helipad) with { Yaw = 170 }, 20),
            Facing("port", Places.At(Spot.Quay), 52),
            Facing("lighthouse", Places.At(Spot.Lighthouse), 36),
            Facing("bandstand", Places.At(Spot.Bandstand), 10),
            Facing("playground", Places.At(Spot.Playground), 15),
            Facing("marina", Places.At(Spot.Marina) with { Yaw = 300 }, 4),
            Facing("pier", Places.At(Spot.PierEnd), 22),
            Facing("metro", Places.Metros[0].Outside, 4),
            ("stairs", Places.Metros[0].Top.Moved(up: 2, ahead: -1).Position, Places.Metros[0].Bottom.Position)
        );

    [Moment("city-map")]
    internal static void Map(Photographer photo)
    {
        using var world = new TestWorld();
        // The panel is unlit, so the map keeps its own colours whatever the light.
        var sheet = MeshBuilder.Make(mesh => mesh.Panel(default, new(2), Color.White, Rect.Unit));
        world.Add().Show(sheet, Material.Unlit with { Texture = CityPlan.Shared.Map });
        world.RunFrames();
        photo.Look(from: new(0, 0, 1.3f), at: default);
        photo.Take("picture", Photographer.Large);
    }

    /// <summary>
    /// Looks along the standpoint's heading and slightly upwards: one unit of rise over 20 ahead,
    /// about three degrees.
    /// </summary>
    private static (string, Vector3, Vector3) Walking(string name, Standpoint place) =>
        (name, place.Moved(up: EyeHeight).Position, place.Moved(up: EyeHeight + 1, ahead: 20).Position);

    /// <summary>
    /// Places the camera ahead of the door and a quarter as far to the side, looking back. A
    /// distance of 24 puts it 6 aside and 24 ahead, aimed 6 behind the door at a height of 2 + 24 /
    /// 6 = 6, so that a longer distance also takes in more of the building's height.
    /// </summary>
    private static (string, Vector3, Vector3) Facing(string name, Standpoint door, float distance) =>
        (
            name,
            door.Moved(distance * 0.25f, EyeHeight, distance).Position,
            door.Moved(up: 2 + distance / 6, ahead: -6).Position
        );

    private static void Visit(Photographer photo, params (string Name, Vector3 From, Vector3 At)[] views)
    {
        using var world = new TestWorld();
        world.Add().AddCity();
        world.RunFrames();
        foreach (var (name, from, at) in views)
        {
            // From higher than anyone can fly, the haze would hide the whole island.
            var isAloft = from.Y > 100;
            // Clip distance and atmosphere are set for both cases, so a low view does not depend
            // on what the high one left behind. Of the views above, only "island", at a height of
            // 330, counts as aloft.
            var camera = photo.Look(from, at);
            (camera.FarClip, camera.Atmosphere) = isAloft
                ? (2000, new Atmosphere { FogStart = 700, FogEnd = 2000 })
                : (650, null);
            photo.Take(name);
        }
    }
}
