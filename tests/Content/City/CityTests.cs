/*
 * Probes the built city with rays and overlap shapes and compares what it meets with the plan and
 * the tables of places. xUnit makes a new instance for each case, so each test has its own world
 * and city, while the plan is shared. GroundUnder is the common probe for heights. Most sweeps
 * gather their faults first and hand them to AssertNone, so that one run shows several bad spots
 * instead of the first alone.
 */
using Content.City;
using Content.Tables;

namespace Tests.City;

public sealed class CityTests : IDisposable
{
    private static readonly LayerMask Obstacles = Layers.Static | Layers.SmallDynamic;

    private readonly TestWorld world = new();
    private readonly Node city;

    public CityTests()
    {
        city = world.Add().AddCity();
        world.RunFrames();
    }

    private static CityPlan Plan => CityPlan.Shared;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each link is met from both of its ends, and the box is shifted to the same side of the
    /// direction of travel, so both lanes are tested. On a road it spans 1.5 ± 1.2, or 0.3 to 2.7 m
    /// from the centre line; on a sidewalk 0.15 ± 0.45, or -0.3 to 0.6 m.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, 1.2f)]
    [InlineData(false, 0.15f, 0.45f)]
    public void A_graph_is_one_two_way_network_whose_lanes_are_clear(bool isRoad, float laneOffset, float halfWidth)
    {
        var graph = isRoad ? Plan.RoadGraph : Plan.SidewalkGraph;
        List<int> reached = [0];
        // The list grows while it is walked, which an index allows and foreach would not. The
        // inner spread finishes reading it before AddRange changes it. A point that cannot be
        // reached from point 0 leaves the count short.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. graph[reached[i]].Links.Except(reached)]);
        Assert.Equal(graph.Count, reached.Count);

        var faults = new List<string>();
        foreach (var (index, point) in graph.Index())
        foreach (var next in point.Links.Select(link => graph[link]))
        {
            var way = next.Position - point.Position;
            // Exactly one link must lead back, so a one-way link fails and so does a doubled one.
            Assert.Single(next.Links, index);
            Assert.InRange(way.Length(), 1, 30.01f);
            Assert.True(point.SpeedLimit > 0);
            var turn = Quaternion.Looking(way);
            // Centred 1.3 m up and 2 m tall, the box runs from 0.3 to 2.3 m above the link, so the
            // ground itself does not block it.
            var middle = point.Position + way / 2 + turn * new Vector3(laneOffset, 1.3f, 0);
            if (Overlap.Any(ConvexShape.Box(middle, new(halfWidth * 2, 2, way.Length()), turn), Obstacles))
                faults.Add($"blocked from {point.Position} to {next.Position}");
            // Roads must lie within 1 cm of height 0. Sidewalks may lie anywhere from -0.01 to
            // 0.13 m.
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

        // The ray starts just above the place, so a ceiling higher up is not taken for its floor.
        // The box leaves the lowest 0.3 m free and reaches up to 2.1 m. Water counts as an
        // obstacle here, which it does not elsewhere.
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
        // Straight below the start in the sky, the ground must be as high as at the hero's usual
        // start, to the centimetre.
        Assert.Equal(Places.HeroStart.Position.Y, GroundUnder(Places.SkyStart.Position), 0.01f);
    }

    [Fact]
    public void There_is_ground_everywhere_and_whatever_lies_low_is_under_water_or_a_metro()
    {
        var holes = new List<Vector3>();
        for (var x = -469f; x < 470; x += 3.1f)
        for (var z = -469f; z < 470; z += 3.1f)
        {
            // A grid of 303 by 303 rays comes down from 120 m. Where one meets nothing, the floor
            // is float.MinValue, far below the sea level that the next check asks for.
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
            // The rays run level at a height of 150 m, so the wall must reach at least that high
            // in all 24 directions. It must also stand 25 m or more inside the edge of the map.
            Assert.True(
                Cast.Ray(new(Vector3.Up * 150, Quaternion.Euler(0, yaw, 0).Forward), 700, Layers.Static, out var wall)
            );
            Assert.True(CityMap.Area.Grown(-25).Contains(wall.Point.XZ));
        }
        // The box is a square round the circle of the site, so its corners are tested too, from 6
        // m below the site to 6 m above.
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

    [Fact]
    public void The_bedrock_comes_to_light_only_as_road()
    {
        var links = Plan
            .RoadGraph.SelectMany(
                point => point.Links,
                (point, link) => (point.Position, Plan.RoadGraph[link].Position)
            )
            .ToList();
        // From 5 m up, a ray of 5.01 m ends just below height 0. A box collider met there counts
        // as bedrock, and is a stray unless some road link runs close by. Only terrain is asked
        // for, so things on other layers do not hide it.
        var strays = new List<Vector3>();
        for (var x = -320f; x < 320; x += 3.7f)
        for (var z = -250f; z < 250; z += 3.7f)
            if (
                Cast.Ray(new(new(x, 5, z), Vector3.Down), 5.01f, Layers.Terrain, out var hit)
                && hit.Collider is BoxCollider
                && hit.Point.Y < 0.01f
                && !links.Exists(link => IsBeside(link.Item1, link.Item2, hit.Point))
            )
                strays.Add(hit.Point);
        AssertNone(strays);

        // Measures from the point to its projection on the link, which is held to the link's
        // length from the starting end. Without that limit, a road would excuse bedrock far beyond
        // its end.
        static bool IsBeside(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Distance(point, from + (point - from).Along(to - from).ClampLength(Vector3.Distance(from, to)))
            < CityLayout.KerbLine + 1.5f;
    }

    [Fact]
    public void A_slow_small_ball_rolls_up_the_kerb_across_the_square_and_down_the_metro_stairs()
    {
        var metro = Places.Metros.Single(metro => metro.Name == "Clock Square");
        var ball = world.Add(at: metro.Top.Moved(up: 0.05f, ahead: -22).Position);
        ball.Add(new SphereCollider { Radius = 0.15f });
        var body = ball.Add(new Body { Mass = 5 });
        Assert.Equal(0, GroundUnder(ball.Position), 0.01f);

        for (var frame = 0; frame < 660; frame++)
        {
            // Only the level speed is set anew in each frame. The vertical part is kept, so that
            // gravity and the bumps of kerb and stairs still act on the ball.
            body.Velocity = (metro.Top.Forward * 3) with { Y = body.Velocity.Y };
            world.RunFrames();
        }

        // A ball at rest has its centre one radius, 0.15 m, above the floor.
        Assert.Equal(metro.Bottom.Position.Y + 0.15f, ball.Position.Y, 0.1f);
    }

    [Fact]
    public void The_leaves_of_every_tree_keep_out_the_camera_and_nothing_else()
    {
        CollisionTable.Apply();
        var trunks = Plan.Solids.Where(IsTrunk).ToArray();
        // Without trunks the next check would pass with nothing tested, as would happen if IsTrunk
        // no longer recognised them.
        Assert.True(trunks.Length > 100, $"only {trunks.Length} trees");

        // Somewhat off the trunk and high up, where every kind has leaves, palms too.
        AssertNone(
            trunks
                .Select(trunk => trunk.Center + new Vector3(0.8f, 6.5f - TreeKind.TrunkHeight / 2, 0) * ScaleOf(trunk))
                .Where(leaves => !Overlap.Any(ConvexShape.Sphere(leaves, 0.05f), Layers.CameraObstacle))
                .Select(leaves => $"the camera can stand in the leaves at {leaves}")
        );
        // Leaves are found by queries that name their layer, as the one above does, but the layer
        // collides with no other, so bodies pass through.
        Assert.Equal(LayerMask.None, LayerMatrix.MetBy(Layers.CameraObstacle));

        // The probe grows with the tree: at a scale of 1.2 it sits 0.96 m off the trunk and 7.8 m
        // above its foot.
        static float ScaleOf(Solid trunk) => trunk.Size.Y / TreeKind.TrunkHeight;

        // A trunk is known by its shape: square in section, with width and height scaled by the
        // same factor.
        static bool IsTrunk(Solid solid) =>
            solid.Layer == Layers.ComplexStaticObject
            && solid.Size.X == solid.Size.Z
            && MathF.Abs(solid.Size.X / TreeKind.TrunkWidth - ScaleOf(solid)) < 0.001f;
    }

    [Fact]
    public void Red_and_green_light_a_lamp_each_and_yellow_none()
    {
        var light = city.GetAllInChildren<TrafficLight>()[0];
        var lamps = light.LightAndObjects.Select(phase =>
            phase.Objects.Count(node => node.Get<MeshRenderer>() is not null)
        );
        Assert.Equal([1, 0, 1], lamps);
    }

    [Fact]
    public void Every_texture_of_the_city_that_the_window_paints_again_paints_the_same_pixels_each_time()
    {
        // The map is painted once and kept, from a picture that is let go at once.
        var map = Plan.Map.Pixels;
        // The mask drops the top byte, so a pixel counts only if its colour is not black. A blank
        // map would fail.
        Assert.InRange(map.Count(pixel => (pixel & 0xFFFFFF) != 0), map.Length / 2, map.Length);

        var textures = Plan.Batches.Select(batch => batch.Material.Texture).OfType<Texture>().Distinct().ToList();

        Assert.All(textures, texture => Assert.True(texture.IsPainted));
        Assert.All(
            textures,
            texture =>
            {
                // One buffer starts as zeros and the other as rubbish, so a pixel that the painter
                // skips or blends with what was there comes out different.
                var (once, again) = (
                    new uint[texture.Width * texture.Height],
                    new uint[texture.Width * texture.Height]
                );
                // The window lends memory that still holds whatever was there before.
                Array.Fill(again, 0xDEADBEEF);
                texture.PaintInto(once);
                texture.PaintInto(again);
                Assert.Equal(once, again);
                Assert.Equal(once, texture.Pixels);
            }
        );
    }

    /// <summary>
    /// Runs a lazy query twice, once for Any and once for the message, which is built even when the
    /// test passes. The query must therefore give the same result each time.
    /// </summary>
    private static void AssertNone<T>(IEnumerable<T> faults) =>
        Assert.True(!faults.Any(), string.Join('\n', faults.Take(12)));

    /// <summary>
    /// A miss gives float.MinValue and not 0, which would pass for ground at road height.
    /// </summary>
    private static float GroundUnder(Vector3 point) =>
        Cast.Ray(new(point, Vector3.Down), 500, Layers.Static, out var hit) ? hit.Point.Y : float.MinValue;
}
