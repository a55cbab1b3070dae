namespace Tests.Physics;

public class CastTests
{
    private static readonly Ray Ahead = new(new(0, 9, 0), Vector3.Forward);

    [Fact]
    public void Rays_agree_with_thin_sweeps_and_with_overlaps_on_every_shape()
    {
        using var yard = new PhysicsYard();
        var cube = Content.Kit.MeshBuilder.Make(m => m.Block(default, Vector3.One, Color.White));
        Collider[] colliders =
        [
            new BoxCollider(),
            new SphereCollider(),
            new CapsuleCollider { Axis = CapsuleAxis.Z },
            new MeshCollider { Mesh = cube },
        ];
        foreach (var collider in colliders)
        {
            var node = yard.Add(at: new(500, 20, -700)).Add(collider).Node;
            node.LocalScale = new(1, 2, 3);
            for (var i = 0; i < 300; i++)
            {
                node.EulerAngles = Dice.InSphere() * 180;
                var from = node.Position + Dice.OnSphere() * 9;
                var ray = new Ray(from, node.ToWorldPoint(Dice.InSphere() * 0.3f) - from);

                Assert.True(Cast.Ray(ray, float.PositiveInfinity, LayerMask.All, out var hit));
                Assert.True(Cast.Sphere(ray, 0.002f, 20, LayerMask.All, out var swept));
                Assert.Equal(hit.Distance, swept.Distance, 0.03f);
                Assert.True(Overlap.Any(ConvexShape.Sphere(hit.Point + hit.Normal * 0.09f, 0.1f), LayerMask.All));
                Assert.False(Overlap.Any(ConvexShape.Sphere(hit.Point + hit.Normal * 0.11f, 0.1f), LayerMask.All));
                Assert.False(Cast.Ray(new Ray(node.Position, ray.Direction), 9, LayerMask.All));
            }
            node.DestroyNow();
        }
    }

    [Fact]
    public void Casts_choose_by_layer_trigger_and_length_and_see_moves_while_paused()
    {
        using var yard = new PhysicsYard();
        Clock.Scale = 0;
        var around = yard.Wall(Ahead.Origin, Vector3.One);
        var far = yard.Wall(Ahead.At(10.5f), Vector3.One);
        var water = yard.Wall(Ahead.At(5.5f), Vector3.One);
        (water.IsTrigger, water.Node.Layer) = (true, Layers.Water);
        var hits = new List<CastHit>();

        Assert.Equal([water, far], Cast.RayAll(Ahead, 99, LayerMask.All, hits).Select(hit => hit.Collider));
        Assert.Equal(
            [4.6f, 9.6f],
            Cast.SphereAll(Ahead, 0.4f, 99, LayerMask.All, hits).Select(hit => MathF.Round(hit.Distance, 2))
        );
        Assert.Equal(1, Cast.RayAll(Ahead, 99, LayerMask.All, new CastHit[1]));
        Assert.False(Cast.Ray(Ahead, 9, LayerMask.All, triggers: false));
        Assert.False(Cast.Ray(Ahead, 9, ~Layers.Water));
        Assert.False(Cast.Ray(new Ray(Ahead.Origin, Vector3.Zero), 99, LayerMask.All));
        Assert.Equal([around, water], Overlap.Sphere(Ahead.Origin, 6, LayerMask.All));

        far.Node.Position = Ahead.At(3);
        Assert.True(Cast.Box(Ahead, new(2), Quaternion.Identity, 9, LayerMask.All, out var boxHit));
        Assert.Equal(1.5f, boxHit.Distance, 0.01f);
        far.Node.Active = false;
        Assert.False(Cast.Line(Ahead.Origin, Ahead.At(4), LayerMask.All));
        Assert.Equal([yard.Floor, around], Collider.AllStatic(LayerMask.All));
    }
}
