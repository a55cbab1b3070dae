/*
 * Checks the rules of movement: ledges, yanks, wall climbing, ropes and water. Some tests call
 * pure functions with numbers alone. The others build a small TestWorld of box colliders, probe it
 * or let physics run, and compare what the helper or sensor reports. Boxes from AddBox stand in
 * front of the origin, with their near face at z = 2.
 */
namespace Tests.Character;

public class MotorRuleTests
{
    [Theory]
    [InlineData(0.8f, 0, ObstacleType.ObstacleLow)]
    [InlineData(1.2f, 0, ObstacleType.ObstacleMedium)]
    [InlineData(2, 0, ObstacleType.ObstacleHigh)]
    [InlineData(1.2f, 2.9f, ObstacleType.None)]
    public void Ledges_are_told_by_their_height_and_need_headroom(float height, float ceiling, ObstacleType expected)
    {
        using var world = new TestWorld();
        AddBox(world, bottom: 0, top: height);
        // Zero means no ceiling. At 2.9 its underside is at 2.85, which leaves only 1.65 m above
        // the 1.2 m ledge.
        if (ceiling > 0)
            world.Add(at: new(0, ceiling, 2.5f)).Add(new BoxCollider { Size = new(2, 0.1f, 2) });

        Assert.Equal(expected, ObstacleHelper.GetType(Vector3.Zero, new(0, height, 2.25f)));
    }

    [Fact]
    public void A_plinth_inside_a_building_is_no_ledge()
    {
        using var world = new TestWorld();
        AddBox(world, bottom: 0, top: 0.8f);
        Assert.Equal(ObstacleType.ObstacleLow, Probe());
        // The tall box fills the same ground as the plinth, so the plinth's top is now buried
        // inside it and nothing can stand there.
        AddBox(world, bottom: 0, top: 12);
        Assert.Equal(ObstacleType.None, Probe());

        static ObstacleType Probe() => ObstacleHelper.FindObstacle(default, Vector3.Forward, 3, 3, LayerMask.All).Type;
    }

    /// <summary>
    /// Past some distance the speed stops at zero instead of turning negative, which would push.
    /// </summary>
    [Theory]
    [InlineData(20, 15)]
    [InlineData(150, 0)]
    public void A_yank_never_pushes_away(float distance, float speed) =>
        Assert.Equal(speed, Yank.YankSpeed(distance), 0.001f);

    /// <summary>
    /// Up is a full turn rather than zero; right is a quarter turn on from it, at half of pi, down
    /// is pi and left is one and a half.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 0.5f)]
    [InlineData(0, -1, 1)]
    [InlineData(-1, 0, 1.5f)]
    public void The_stick_points_the_climber_clockwise_from_a_full_turn_at_the_top(float x, float y, float turns) =>
        Assert.Equal(turns * MathF.PI, WallClimbing.StickDirection(new(x, y)), 0.0001f);

    [Fact]
    public void A_climber_who_swings_the_stick_across_the_top_turns_the_short_way()
    {
        var (upLeft, upRight) = (WallClimbing.StickDirection(new(-1, 1)), WallClimbing.StickDirection(new(1, 1)));
        var direction = upLeft;
        for (var step = 0; step < 400; step++)
        {
            direction = WallClimbing.LerpFloatRadial(direction, upRight, 0.05f);
            // Up-left is 1.75 pi and up-right is 0.25 pi. The short way crosses 2 pi and ends at
            // 2.25 pi, so a value below 1.75 pi means the climber went round the bottom.
            Assert.InRange(direction, 1.75f * MathF.PI - 0.0001f, 2.25f * MathF.PI + 0.0001f);
        }
        // The end may differ from the target by a full turn, so sine and cosine are compared
        // instead of the angles.
        Assert.Equal(MathF.Sin(upRight), MathF.Sin(direction), 0.001f);
        Assert.Equal(MathF.Cos(upRight), MathF.Cos(direction), 0.001f);
    }

    [Fact]
    public void A_wall_lost_from_sight_is_kept_for_ten_checks_but_forgotten_after_a_pause()
    {
        using var world = new TestWorld();
        var wall = world.Add(at: new(0, 1, 1.5f));
        wall.Add(new BoxCollider { Size = new(4, 4, 1) });
        var climber = world.Add();
        var sensors = climber.Add(
            new ClimbingSensors
            {
                TopPoint = climber.Child("Chest", at: new(0, 1.4f, 0)),
                BottomPoint = climber.Child("Waist", at: new(0, 0.9f, 0)),
                playerTransform = climber,
                HookLayerMask = LayerMask.All,
            }
        );

        Assert.True(Check());
        wall.Active = false;
        // Ten misses in a row are forgiven and the eleventh is not.
        for (var i = 0; i < 10; i++)
            Assert.True(Check());
        Assert.False(Check());
        Assert.False(Check());

        wall.Active = true;
        Assert.True(Check());
        wall.Active = false;
        // No checks run during this wait, so the first one after it fails through elapsed time and
        // not through the count of misses.
        world.Wait(0.6f);
        Assert.False(Check());

        bool Check()
        {
            world.RunFrames();
            sensors.CheckWall(out var hasWall, out _);
            return hasWall;
        }
    }

    [Theory]
    [InlineData(30, 202, 0.0995f)]
    [InlineData(5, 52, 0.0245f)]
    public void A_rope_corkscrews_for_at_most_twenty_metres_and_runs_straight_on(
        float distance,
        int points,
        float widest
    )
    {
        var curve = new RopePointsMaker(phiSpeed: MathF.PI / 5, maxR: 0.1f, maxL: 20, dz: 0.1f)
            .CreateCurve(distance)
            .ToArray();

        // At 30 m the corkscrew covers 20 m in steps of 0.1, which makes 201 points, and the
        // straight run adds one for the end. At 5 m it is 51 and one.
        Assert.Equal(points, curve.Length);
        Assert.Equal(Vector3.Zero, curve[0]);
        Assert.Equal(new Vector3(0, 0, distance), curve[^1]);
        Assert.Equal(MathF.Min(distance, 20), curve[^2].Z, 0.01f);
        // The radius grows with length: about 0.1 * 5 / 20 = 0.025 at 5 m, and close to the full
        // 0.1 at 20 m.
        Assert.Equal(widest, curve.Max(point => point.XY.Length()), 0.001f);
    }

    [Fact]
    public void Water_is_counted_by_volume_and_forgotten_by_a_node_that_was_switched_off()
    {
        using var world = new TestWorld();
        // The two volumes overlap between x = -0.5 and 0.5, and their surface is at y = 0.
        foreach (var x in (float[])[-2, 2])
            world.Add(node =>
            {
                node.Layer = Layers.Water;
                node.Add(
                    new BoxCollider
                    {
                        Center = new(x, -2, 0),
                        Size = new(5, 4, 5),
                        IsTrigger = true,
                    }
                );
            });
        var swimmer = world.Add(node =>
        {
            node.Add(new Body { UsesGravity = false });
            node.Add(new SphereCollider { Radius = 0.3f });
            node.Add(new SurfaceSensor { SurfaceLayerMask = Layers.Water });
        });
        var sensor = swimmer.Require<SurfaceSensor>();

        Assert.True(At(0, -1).InWater);
        // Moving from x = 0 to 3 leaves one volume but not the other, so the swimmer is still in
        // water.
        Assert.True(At(3, -1).InWater);
        // Switched off while under water, the node must not come back still believing it is there.
        swimmer.Active = false;
        Assert.Equal(new SurfaceStatePack(AboveGround: false, AboveWater: true, InWater: false), At(3, 2));

        SurfaceStatePack At(float x, float y)
        {
            (swimmer.Position, swimmer.Active) = (new(x, y, 0), true);
            // The position is assigned before the node is switched on, so it wakes in the new
            // place; the wait lets physics report what it touches.
            world.Wait(0.1f);
            return sensor.CurrSurfaceStatePack;
        }
    }

    private static void AddBox(TestWorld world, float bottom, float top) =>
        world.Add(at: new(0, (bottom + top) / 2, 3)).Add(new BoxCollider { Size = new(2, top - bottom, 2) });
}
