/*
 * Checks ray casts, sweeps and overlap queries against each other and against distances worked out
 * by hand. Each test fills a PhysicsYard of its own and disposes it at the end, and all but the
 * last draw many random poses from Dice. Hits are expected from near to far, and a collider that
 * encloses the start of a cast is not reported. No test here lets time pass, so a change to a node
 * has to reach the queries without a step.
 */
namespace Tests.Physics;

public class CastTests
{
    /// <summary>
    /// Runs level, nine units above the floor, which keeps the floor out of reach of the queries
    /// made around it.
    /// </summary>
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
            // Three different factors make a distance or normal come out wrong if a query leaves
            // it in the node's local space.
            node.LocalScale = new(1, 2, 3);
            for (var i = 0; i < 300; i++)
            {
                node.EulerAngles = Dice.InSphere() * 180;
                var from = node.Position + Dice.OnSphere() * 9;
                // The target lies within 0.3 of the centre in local space and is carried along by
                // the rotation and scale, so the ray must hit whatever the pose.
                var ray = new Ray(from, node.ToWorldPoint(Dice.InSphere() * 0.3f) - from);

                Assert.True(Cast.Ray(ray, float.PositiveInfinity, LayerMask.All, out var hit));
                // A ball this thin is nearly a ray. On a slanting surface it touches slightly
                // earlier, which the tolerance of 0.03 allows for.
                Assert.True(Cast.Sphere(ray, 0.002f, 20, LayerMask.All, out var swept));
                Assert.Equal(hit.Distance, swept.Distance, 0.03f);
                // A ball of radius 0.1 centred 0.09 off the surface reaches 0.01 into it, and one
                // centred 0.11 off leaves a gap of 0.01. This holds only if the normal points
                // outwards and has length one.
                Assert.True(Overlap.Any(ConvexShape.Sphere(hit.Point + hit.Normal * 0.09f, 0.1f), LayerMask.All));
                Assert.False(Overlap.Any(ConvexShape.Sphere(hit.Point + hit.Normal * 0.11f, 0.1f), LayerMask.All));
                // A ray that starts inside a collider must not hit that collider on its way out.
                Assert.False(Cast.Ray(new Ray(node.Position, ray.Direction), 9, LayerMask.All));
            }
            // The next collider is placed at the same spot, so this one has to be gone before the
            // next round.
            node.DestroyNow();
        }
    }

    /// <summary>A ball that reaches into a box or a mesh is told the way out and how far, once for a mesh's many triangles.</summary>
    [Fact]
    public void A_ball_overlapping_a_shape_learns_the_way_out_and_how_deep_it_is()
    {
        using var yard = new PhysicsYard();
        var cube = Content.Kit.MeshBuilder.Make(m => m.Block(default, Vector3.One, Color.White));
        var found = new List<Overlapping>();
        foreach (var collider in (Collider[])[new BoxCollider(), new MeshCollider { Mesh = cube }])
        {
            var node = yard.Add(at: new(500, 20, -700)).Add(collider).Node;
            for (var i = 0; i < 50; i++)
            {
                node.EulerAngles = Dice.InSphere() * 180;
                // A point on the cube's face towards node.Right. It strays at most 0.3 from the
                // middle, so a ball of radius 0.1 stays clear of the edges at 0.5 and the way out
                // is unambiguous.
                var face = node.Position + node.Right * 0.5f + node.Up * Dice.Range(-0.3f, 0.3f);
                // The centre is 0.04 outside the face and the radius is 0.1, so the ball reaches
                // 0.1 - 0.04 = 0.06 deep.
                var ball = ConvexShape.Sphere(face + node.Right * 0.04f, 0.1f);

                var overlap = Assert.Single(Overlap.Depths(ball, LayerMask.All, found));
                Assert.Same(collider, overlap.Collider);
                Assert.Equal(0.06f, overlap.Depth, 0.005f);
                Assert.True(Vector3.Distance(node.Right, overlap.Normal) < 0.01f, $"{overlap.Normal}");
                Assert.Empty(Overlap.Depths(ConvexShape.Sphere(face + node.Right * 0.11f, 0.1f), LayerMask.All, found));
            }
            node.DestroyNow();
        }
    }

    [Fact]
    public void Rays_among_the_pieces_found_in_a_box_hit_what_rays_through_all_colliders_hit()
    {
        using var yard = new PhysicsYard();
        var cube = Content.Kit.MeshBuilder.Make(m => m.Block(default, Vector3.One, Color.White));
        for (var i = 0; i < 60; i++)
        {
            var at = Dice.InSphere() * 6;
            var wall = yard.Wall(at, Vector3.One + Vector3.Abs(Dice.InSphere()) * 2, Dice.InSphere() * 90);
            (wall.IsTrigger, wall.Node.Layer) = (i % 7 == 0, i % 5 == 0 ? Layers.Water : wall.Node.Layer);
            yard.Add(at: at + Dice.InSphere() * 3).Add(new MeshCollider { Mesh = cube });
            yard.Drop(new SphereCollider(), at + Vector3.UnitY * 2);
        }
        // The two hit lists are separate because the comparison below reads both results lazily
        // and side by side.
        var (pieces, among, all) = (new List<Piece>(), new List<CastHit>(), new List<CastHit>());
        var colliders = World.Service<Simulation>().Colliders;
        for (var i = 0; i < 300; i++)
        {
            var center = Dice.InSphere() * 6;
            var rays = Enumerable.Range(0, 4).Select(_ => new Ray(center + Dice.InSphere(), Dice.OnSphere())).ToList();
            // The box holds the start and the end of all four rays, each two units long, so one
            // search serves them all. A piece missing from it would show up as a missing hit.
            var box = rays.Aggregate(
                new Bounds(center, center),
                (around, ray) => around.Including(ray.Origin).Including(ray.At(2))
            );
            colliders.Within(box.Grown(0.05f), pieces);
            // The second pair leaves out both water and triggers, to show that the filters work on
            // gathered pieces as they do on the whole world.
            foreach (var ray in rays)
            foreach (var (layers, triggers) in new[] { (LayerMask.All, true), (~Layers.Water, false) })
                Assert.Equal(
                    Cast.RayAll(ray, 2, layers, all, triggers).Select(hit => (hit.Collider, hit.Distance)),
                    Cast.RayAmong(pieces, ray, 2, layers, among, triggers).Select(hit => (hit.Collider, hit.Distance))
                );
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

        // The near faces are at 5 and 10. The wall around the start is not among the hits.
        Assert.Equal([water, far], Cast.RayAll(Ahead, 99, LayerMask.All, hits).Select(hit => hit.Collider));
        // The ball touches its own radius earlier: 5 - 0.4 = 4.6 and 10 - 0.4 = 9.6.
        Assert.Equal(
            [4.6f, 9.6f],
            Cast.SphereAll(Ahead, 0.4f, 99, LayerMask.All, hits).Select(hit => MathF.Round(hit.Distance, 2))
        );
        // There are two hits but room for one, so the count stops at the size of the array.
        Assert.Equal(1, Cast.RayAll(Ahead, 99, LayerMask.All, new CastHit[1]));
        // Within nine units there is only the water, since the far wall begins at 10. Leaving out
        // triggers or the water layer leaves nothing to hit.
        Assert.False(Cast.Ray(Ahead, 9, LayerMask.All, triggers: false));
        Assert.False(Cast.Ray(Ahead, 9, ~Layers.Water));
        Assert.False(Cast.Ray(new Ray(Ahead.Origin, Vector3.Zero), 99, LayerMask.All));
        Assert.Equal([around, water], Overlap.Sphere(Ahead.Origin, 6, LayerMask.All));

        far.Node.Position = Ahead.At(3);
        // The wall's near face is now at 2.5 and the box reaches 1 ahead of its centre, which
        // leaves 1.5 to travel.
        Assert.True(Cast.Box(Ahead, new(2), Quaternion.Identity, 9, LayerMask.All, out var boxHit));
        Assert.Equal(1.5f, boxHit.Distance, 0.01f);
        far.Node.Active = false;
        Assert.False(Cast.Line(Ahead.Origin, Ahead.At(4), LayerMask.All));
        // The water is a trigger and the far wall is inactive, so neither is listed.
        Assert.Equal([yard.Floor, around], Collider.AllStatic(LayerMask.All));
    }
}
