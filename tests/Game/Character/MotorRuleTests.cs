using Dev;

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
        AddBox(world, bottom: 0, top: 12);
        Assert.Equal(ObstacleType.None, Probe());

        static ObstacleType Probe() => ObstacleHelper.FindObstacle(default, Vector3.Forward, 3, 3, LayerMask.All).Type;
    }

    [Theory]
    [InlineData(20, 15)]
    [InlineData(150, 0)]
    public void A_yank_never_pushes_away(float distance, float speed) =>
        Assert.Equal(speed, AnimationController.YankSpeed(distance), 0.001f);

    [Fact]
    public void Water_is_counted_by_volume_and_forgotten_by_a_node_that_was_switched_off()
    {
        using var world = new TestWorld();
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
        Assert.True(At(3, -1).InWater);
        swimmer.Active = false;
        Assert.Equal(new SurfaceStatePack(AboveGround: false, AboveWater: true, InWater: false), At(3, 2));

        SurfaceStatePack At(float x, float y)
        {
            (swimmer.Position, swimmer.Active) = (new(x, y, 0), true);
            world.Wait(0.1f);
            return sensor.CurrSurfaceStatePack;
        }
    }

    private static void AddBox(TestWorld world, float bottom, float top) =>
        world.Add(at: new(0, (bottom + top) / 2, 3)).Add(new BoxCollider { Size = new(2, top - bottom, 2) });
}
