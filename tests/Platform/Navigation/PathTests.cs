/*
 * Checks path finding and the agents that use it, mostly on one hand-built yard that the tests
 * share as a static map. The constructor adds that yard to a new world for every case, and tests
 * that need other ground add it far away, at x = 400 and beyond, so the two never touch. FindPath
 * writes its result into the path field, which each search overwrites.
 */
namespace Tests.Navigation;

public sealed class PathTests : IDisposable
{
    /// <summary>A yard with a house, a kerb, a stairwell that leads under the yard, and a beach to the east.</summary>
    private static readonly NavMap Yard = new NavMapBuilder()
        .Box(new(0, -0.25f, 10), new(80, 0.5f, 60))
        .Box(new(-21, -0.25f, -30), new(38, 0.5f, 20))
        .Box(new(21, -0.25f, -30), new(38, 0.5f, 20))
        .Box(new(0, -0.25f, -35), new(4, 0.5f, 10))
        .Box(new(0, -2.1f, -23.4f), new(4, 0.4f, 7.8f), Quaternion.Euler(-28, 0, 0))
        .Box(new(0, -3.9f, -32), new(4, 0.4f, 12))
        .Box(new(0, 5, 0), new(10, 10, 10))
        .Box(new(-25, 0.06f, 0), new(20, 0.12f, 20))
        .Triangle(new(40, 0, -40), new(40, 0, 40), new(80, -4, 0))
        .Water(new(new(40, -9, -99), new(99, -1, 99)))
        .Build();

    private readonly TestWorld world = new();
    private readonly NavPath path = new();

    public PathTests() => world.Add().Add(new NavGround(Yard));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The two stair cases share x and z, so only the height picks the floor. On the roof, the path
    /// stops at the foot of the wall: x = 5 plus a clearance of 0.5 is 2.5 away from x = 3. At sea,
    /// it ends near x = 61.5, where the beach lies a little over a metre under water.
    /// </summary>
    [Theory]
    [InlineData("up a kerb", -25, 0.12f, 0, PathStatus.Complete, 0.12f, 0)]
    [InlineData("down the stairs", 0, -3.7f, -35, PathStatus.Complete, -3.7f, 0)]
    [InlineData("over the stairs", 0, 0, -35, PathStatus.Complete, 0, 0)]
    [InlineData("in the air", 8, 60, 0, PathStatus.Complete, 0, 0)]
    [InlineData("on the roof", 3, 10, 0, PathStatus.Partial, 0, 2.5f)]
    [InlineData("out at sea", 300, -1, 0, PathStatus.Complete, -2.1f, 238.5f)]
    public void A_path_ends_on_the_nearest_ground_that_can_be_reached(
        string where,
        float x,
        float y,
        float z,
        PathStatus status,
        float height,
        float shortBy
    )
    {
        // A true result does not mean that the goal was reached: the roof case returns true with a
        // partial path.
        Assert.True(Navigator.FindPath(new(0, 0, 20), new(x, y, z), path), where);
        var end = path[path.Count - 1];
        Assert.Equal(status, path.Status);
        Assert.Equal(height, end.Y, 0.06f);
        Assert.Equal(shortBy, Vector2.Distance(end.XZ, new(x, z)), 0.3f);
    }

    [Fact]
    public void Paths_among_turned_boxes_never_cut_through_one_and_are_nearly_straight()
    {
        var (rng, builder) = (new Rng(5), new NavMapBuilder().Box(new(500, -0.5f, 0), new(200, 1, 200)));
        Vector3 Anywhere() => new(rng.Range(410f, 590f), 0, rng.Range(-90f, 90f));
        // The list fixes the random places once. A lazy query would draw new ones each time it
        // ran, and the map and the check below would disagree. Every fifth box is 9 wide, and
        // those with odd numbers are turned by their number in degrees.
        var boxes = Enumerable
            .Range(0, 250)
            .Select(i =>
                (
                    At: Anywhere(),
                    Size: new Vector3(i % 5 == 0 ? 9 : 1, 6, 1 + i % 4),
                    Turn: Quaternion.Euler(0, i % 2 * i, 0)
                )
            )
            .ToList();
        boxes.ForEach(box => builder.Box(box.At, box.Size, box.Turn));
        world.Add().Add(new NavGround(builder.Build()));

        var (walked, direct) = (0f, 0f);
        for (var trip = 0; trip < 300; trip++)
        {
            // A random end may fall inside a box, so the direct distance is taken between the
            // path's own ends, not between the requested points.
            Navigator.FindPath(Anywhere(), Anywhere(), path);
            (walked, direct) = (walked + path.Length, direct + Vector3.Distance(path[0], path[path.Count - 1]));
            // Walks each leg in steps of 0.4 and turns every point into the box's own frame, where
            // a plain bounds test will do. The margin of 0.3 stays below the path's clearance of
            // 0.5.
            for (var i = 1; i < path.Count; i++)
            for (var at = path[i - 1]; at != path[i]; at = Vector3.MoveTowards(at, path[i], 0.4f))
                if (
                    boxes.Exists(box =>
                        Bounds.Around(default, box.Size).Grown(0.3f).Contains(box.Turn.Inverted * (at - box.At))
                    )
                )
                    Assert.Fail($"Trip {trip} passes through {at}.");
        }
        Assert.InRange(walked / direct, 1, 1.06f);
    }

    [Fact]
    public void An_adviser_knows_its_way_at_once_and_leaves_its_node_alone()
    {
        var agent = world.Add(at: new(-10, 0, 1)).Add(new NavAgent { MovesNode = false });
        Assert.True(agent.SetDestination(new(55, 0, 1)));
        // A refused destination must leave the earlier one in force, since the checks below still
        // measure the way to x = 55.
        Assert.False(agent.SetDestination(new(float.NaN, 0, 0)));

        // Round the house corner at (-5.5, 5.5) the way is about 6.4 + 11 + 49.7, so 67 instead of
        // the straight 65.
        Assert.InRange(agent.RemainingDistance, 66, 68);
        Assert.InRange(Vector3.Distance(new(-5.5f, 0, 5.5f), agent.SteeringTarget), 0, 0.2f);
        Assert.Equal(agent.Speed, agent.DesiredVelocity.Length(), 0.01f);
        // 50 along the way is still short of the beach at x = 40. 99 lies past the end and gives
        // the area of the end itself, which is under water.
        Assert.Equal((NavArea.Ground, NavArea.Water), (agent.SampleAhead(50)?.Area, agent.SampleAhead(99)?.Area));
        world.Wait(1);
        Assert.Equal(new(-10, 0, 1), agent.Node.Position);

        // Once the node is moved past the house, nothing stands in the way, so the agent must plan
        // again from there and steer straight for its destination.
        agent.Node.Position = new(8, 0, -8);
        world.Wait(0.3f);
        Assert.Equal(agent.Destination, agent.SteeringTarget);
    }

    [Fact]
    public void An_agent_snaps_to_the_ground_takes_the_stairs_and_stops_at_its_distance()
    {
        var agent = world.Add(at: new(0, 1, 20)).Add(new NavAgent { Speed = 7, StoppingDistance = 2 });
        // The agent is put down 1 above the yard and must be on the ground as soon as it is added.
        Assert.Equal(0, agent.Node.Position.Y);
        agent.SetDestination(new(0, -3.7f, -35));
        world.Wait(12);
        Assert.InRange(agent.RemainingDistance, 1.7f, 2);
        Assert.Equal(-3.7f, agent.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void A_ground_serves_from_the_call_that_adds_it_until_the_one_that_removes_it()
    {
        var agent = world.Add(at: new(400, 6, 400)).Add<NavAgent>();
        Assert.False(agent.SetDestination(new(405, 6, 400)));
        var arena = world.Add(
            node =>
            {
                // The ground is added before the colliders it is made from, and must still serve
                // as soon as the outer Add returns. The box's top is at 6, the pillar blocks the
                // straight line of 6, and the trigger must not count as an obstacle.
                node.Add(new NavGround(Layers.Default));
                node.Add(new BoxCollider { Size = new(30, 2, 30) });
                node.Child("Pillar", at: new(3, 3, 0)).Add(new CapsuleCollider { Height = 6 });
                node.Add(new BoxCollider { Size = new(20, 9, 20), IsTrigger = true });
            },
            at: new(400, 5, 400)
        );
        Assert.True(agent.SetDestination(new(406, 6, 400)));
        Assert.InRange(agent.RemainingDistance, 6.2f, 7);
        arena.Active = false;
        Assert.Equal((false, PathStatus.Invalid), (agent.IsOnGround, agent.Status));
    }
}
