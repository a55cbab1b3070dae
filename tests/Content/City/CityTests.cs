using Content.City;

namespace Tests.City;

public sealed class CityTests : IDisposable
{
    private static readonly LayerMask Obstacles = Layers.Static | Layers.SmallDynamic;

    private readonly TestWorld world = new();

    public CityTests()
    {
        world.Add().AddCity();
        world.RunFrames();
    }

    private static CityPlan Plan => CityPlan.Shared;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 1.5f, 1.2f)]
    [InlineData(false, 0.15f, 0.45f)]
    public void A_graph_is_one_two_way_network_whose_lanes_are_clear(bool isRoad, float laneOffset, float halfWidth)
    {
        var graph = isRoad ? Plan.RoadGraph : Plan.SidewalkGraph;
        List<int> reached = [0];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. graph[reached[i]].Links.Except(reached)]);
        Assert.Equal(graph.Count, reached.Count);

        var faults = new List<string>();
        foreach (var (index, point) in graph.Index())
        foreach (var next in point.Links.Select(link => graph[link]))
        {
            var way = next.Position - point.Position;
            Assert.Single(next.Links, index);
            Assert.InRange(way.Length(), 1, 30.01f);
            Assert.True(point.SpeedLimit > 0);
            var turn = Quaternion.Looking(way);
            var middle = point.Position + way / 2 + turn * new Vector3(laneOffset, 1.3f, 0);
            if (Overlap.Any(ConvexShape.Box(middle, new(halfWidth * 2, 2, way.Length()), turn), Obstacles))
                faults.Add($"blocked from {point.Position} to {next.Position}");
            if (MathF.Abs(GroundUnder(middle) - (isRoad ? 0 : 0.06f)) > (isRoad ? 0.01f : 0.07f))
                faults.Add($"uneven at {middle}");
        }
        AssertNone(faults);
    }

    [Fact]
    public void Every_place_is_on_solid_ground_with_room_to_stand()
    {
        Standpoint[] places =
        [
            .. Enum.GetValues<Spot>().Select(Places.At),
            .. Enum.GetValues<District>().SelectMany(Places.In),
            .. Places.Metros.SelectMany(metro => new[] { metro.Top, metro.Bottom, metro.Outside }),
            .. Places.Shops.SelectMany(doors => doors),
            .. Places.ParkingBays,
            .. Places.Roofs,
        ];

        AssertNone(
            places
                .Select(place => place.Position)
                .Where(at =>
                    MathF.Abs(GroundUnder(at + Vector3.Up) - at.Y) > 0.05f
                    || Overlap.Any(
                        ConvexShape.Box(at + Vector3.Up * 1.2f, new(1, 1.8f, 1), Quaternion.Identity),
                        Obstacles | Layers.Water
                    )
                )
        );
        Assert.Equal(4, Places.Metros.Count);
        Assert.All(Places.Roofs, roof => Assert.True(roof.Position.Y < 98));
        Assert.Equal(Places.HeroStart.Position.Y, GroundUnder(Places.SkyStart.Position), 0.01f);
    }

    [Fact]
    public void There_is_ground_everywhere_and_whatever_lies_low_is_under_water_or_a_metro()
    {
        var holes = new List<Vector3>();
        for (var x = -469f; x < 470; x += 3.1f)
        for (var z = -469f; z < 470; z += 3.1f)
        {
            var floor = new Vector3(x, GroundUnder(new(x, 120, z)), z);
            var isExplained =
                floor.Y > CityLayout.SeaLevel - 0.1f
                || Plan.Waters.Any(water => water.Contains(floor))
                || Places.Metros.Any(metro => Vector3.Distance(metro.Bottom.Position, floor) < 6);
            if (!isExplained)
                holes.Add(floor);
        }
        AssertNone(holes);
    }

    [Fact]
    public void The_sea_is_walled_in_and_leaves_room_for_arenas()
    {
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            Assert.True(
                Cast.Ray(new(Vector3.Up * 150, Quaternion.Euler(0, yaw, 0).Forward), 700, Layers.Static, out var wall)
            );
            Assert.True(CityMap.Area.Grown(-25).Contains(wall.Point.XZ));
        }
        Assert.All(
            Places.BossSites,
            site =>
                Assert.False(
                    Overlap.Any(
                        ConvexShape.Box(
                            site.Position,
                            new(2 * Places.BossSiteRadius, 12, 2 * Places.BossSiteRadius),
                            Quaternion.Identity
                        ),
                        Obstacles
                    )
                )
        );
        Assert.True(GroundUnder(Places.At(Spot.Quay).Moved(ahead: -25).Position) < -14);
    }

    private static void AssertNone<T>(IEnumerable<T> faults) =>
        Assert.True(!faults.Any(), string.Join('\n', faults.Take(12)));

    private static float GroundUnder(Vector3 point) =>
        Cast.Ray(new(point, Vector3.Down), 500, Layers.Static, out var hit) ? hit.Point.Y : float.MinValue;
}
