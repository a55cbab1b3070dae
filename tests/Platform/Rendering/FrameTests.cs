/*
 * Checks how a Frame turns the world and its cameras into views: which meshes are drawn, merged,
 * coarsened, sorted or left to cast shadows. The constructor makes one camera in a fresh
 * TestWorld; tests add meshes, call Describe and read the solids, see-through copies and shadows
 * of the first view. Describe has to be called again after each change, because a view shows the
 * world as it was at that call. Static meshes are merged into cells, and several tests compare a
 * cell's merged triangles with the stretches that are sent. Others cover camera order, watched
 * spheres, memory use and the release of destroyed cameras.
 */
using Content.Kit;

namespace Tests.Rendering;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, so that cubes count as alike and can go into one call.
    /// </summary>
    private static readonly Mesh Cube = MeshBuilder.Make(m => m.Block(default, Vector3.One, Color.White));

    private readonly TestWorld world = new();
    private readonly Frame frame = new();
    private readonly Camera camera;

    /// <summary>
    /// The camera stands at the origin and looks along positive z, so a cube's z is its distance
    /// ahead.
    /// </summary>
    public FrameTests() => camera = world.Add().Add(new Camera { FarClip = 900 });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_what_can_be_seen_is_drawn_and_alike_things_in_one_call(bool isStatic)
    {
        // Only the cubes at 10 and 20 remain. The others are behind the camera, very far off,
        // beyond their own draw distance, disabled or on a layer the camera masks out. The one at
        // 800 is dropped although the far clip is 900.
        AddCube(10, isStatic);
        AddCube(20, isStatic);
        AddCube(-10, isStatic);
        AddCube(800, isStatic);
        AddCube(30, isStatic).DrawDistance = 25;
        AddCube(12, isStatic).Enabled = false;
        AddCube(14, isStatic).Node.Layer = Layers.MiniMap;
        camera.Mask = ~Layers.MiniMap;

        Assert.Equal(2, Assert.Single(Describe().Solids.Items.ToArray()).Count);
    }

    [Fact]
    public void A_merged_mesh_can_be_switched_without_a_new_merge_and_leaves_its_cell_to_fade()
    {
        var (near, far) = (AddCube(10, isStatic: true), AddCube(20, isStatic: true));
        var cell = Describe().Solids.Items[0].Cell!;
        // The version stands for the merge itself. If it is unchanged at the end, hiding and
        // showing a mesh only changed what is drawn from the cell.
        var version = cell.Version;

        near.Node.Active = false;
        Assert.Equal(1, Describe().Solids.Items[0].Count);
        near.Node.Active = true;
        Assert.Equal(2, Describe().Solids.Items[0].Count);
        Assert.Equal(version, cell.Version);

        // A tint that lets light through moves the mesh out of the merged solids and into the
        // see-through copies, so the cell draws one mesh fewer.
        far.Tint = Color.White.WithAlpha(0.5f);
        Assert.Equal(1, Describe().Solids.Items[0].Count);
        Assert.Equal(far.Tint, Describe().SeeThrough.Copies[0].Tint);

        near.Node.Active = false;
        // The faded mesh must not come back as a solid when its neighbour is hidden.
        Assert.Empty(Describe().Solids.Items.ToArray());
        near.Node.Active = true;
        Assert.Single(Describe().Solids.Items.ToArray());
    }

    [Fact]
    public void A_far_mesh_loses_small_detail_but_not_its_thin_pole()
    {
        var lamp = MeshBuilder.Make(m =>
        {
            m.Cylinder(Vector3.Zero, Vector3.Up * 4, radius: 0.02f, Color.White);
            m.Sphere(Vector3.Up * 4, radius: 0.3f, Color.White, sides: 24);
        });
        var node = world.Add(at: new(0, 0, 3)).Show(lamp).Node;
        // Close by, the very same mesh object is used, not a copy.
        Assert.Same(lamp, Describe().Solids.Items[0].Mesh);

        node.Position = new(0, 0, 80);
        var coarse = Describe().Solids.Items[0].Mesh!;

        Assert.InRange(coarse.Indices.Length, 1, lamp.Indices.Length / 2);
        // The largest x among the corners at the pole's foot is its radius. Merging nearby corners
        // without care would shrink it to nothing.
        Assert.Equal(0.02f, coarse.Vertices.ToArray().Where(v => v.Position.Y == 0).Max(v => v.Position.X), 0.002f);
    }

    [Fact]
    public void A_coarse_mesh_is_the_same_whatever_was_made_coarse_before_it()
    {
        var ball = MeshBuilder.Make(m => m.Sphere(Vector3.Up * 4, radius: 0.3f, Color.White, sides: 16));
        var lamp = MeshBuilder.Make(m =>
        {
            m.Cylinder(Vector3.Zero, Vector3.Up * 4, radius: 0.02f, Color.White);
            m.Sphere(Vector3.Up * 4, radius: 0.3f, Color.White, sides: 24);
        });
        // A fresh Coarsening gives the result to compare with.
        var alone = new Coarsening().Of(ball, grain: 0.12f);

        var work = new Coarsening();
        // The lamp is larger and more finely divided than the ball, so anything it left behind in
        // the reused object would show in the next result.
        work.Of(lamp, grain: 0.12f);
        var after = work.Of(ball, grain: 0.12f);

        Assert.Equal(alone.Vertices.ToArray(), after.Vertices.ToArray());
        Assert.Equal(alone.Indices.ToArray(), after.Indices.ToArray());
    }

    [Fact]
    public void A_merged_mesh_is_sent_without_the_faces_it_turns_away_and_with_every_face_it_shows_in_view()
    {
        var shapes = MeshBuilder.Make(m =>
        {
            m.Sphere(Vector3.Zero, radius: 2, Color.White, sides: 16);
            m.Block(new(4, 0, 0), new(2, 3, 1), Color.White);
            m.Cylinder(new(-4, -1, 0), new(-4, 2, 1), radius: 0.7f, Color.White);
        });
        // The order of the corners says the same as the normals.
        var normals = shapes.Vertices.ToArray().Select(vertex => vertex.Normal).ToArray();
        var built = FrontsOf(
            shapes.Vertices.ToArray().Select(vertex => vertex.Position).ToArray(),
            shapes.Indices.ToArray()
        );
        // Each triangle's facing, worked out from the order of its corners, has to agree with the
        // normal stored at its first corner. The checks on the merged cell below rest on this.
        Assert.All(
            built.Select((front, i) => Vector3.Dot(front.Way, normals[shapes.Indices[i * 3]])),
            dot => Assert.True(dot > 0)
        );
        var turned = world.Add(at: new(0, 0, 40)).Add(new MeshRenderer(shapes) { IsStatic = true }).Node;
        turned.Rotation = Quaternion.Euler(20, 35, 0);
        var mirrored = world.Add(at: new(12, 3, 30)).Add(new MeshRenderer(shapes) { IsStatic = true }).Node;
        // A negative factor on one axis turns the order of the corners round, so the merge has to
        // turn it back or these faces would count as facing away.
        mirrored.LocalScale = new(-1, 1, 1.5f);

        (Vector3 Eye, bool FromAfar)[] viewers =
        [
            (new(0, 2, 0), false),
            (new(30, 40, 60), false),
            (new(-25, -8, 45), false),
            (new(6, 3, 34), false),
            (new(12, 20, 30), false),
            (new(80, 90, -40), true),
            (new(-90, 5, 30), true),
        ];
        foreach (var (eye, fromAfar) in viewers)
        {
            camera.Node.Position = eye;
            camera.Node.LookAt(new(6, 1, 35));
            (camera.FieldOfView, camera.IsOrthographic, camera.OrthographicSize) = (170, fromAfar, 40);
            // The camera has just been moved, so the view has to be described anew for each
            // viewer.
            var solids = Describe().Solids;
            var cell = Assert.Single(solids.Items.ToArray()).Cell!;
            var (vertices, indices) = (new Vertex[cell.VertexCount], new int[cell.IndexCount]);
            // Both meshes end up in one cell. Its merged corners are in world space, and the
            // stretches sent are ranges in this index array.
            cell.Merge(vertices, indices);
            // Holds the position in the index array at which each sent triangle starts, which is
            // always a multiple of three.
            var sent = new HashSet<int>();
            foreach (var (first, count) in solids.Stretches)
                for (var i = first; i < first + count; i += 3)
                    sent.Add(i);

            var corners = vertices.Select(vertex => vertex.Position).ToArray();
            // With perspective the direction to the viewer differs from corner to corner. An
            // orthographic view has one direction for all, straight against the camera's own.
            Vector3 ViewerFrom(Vector3 corner) => fromAfar ? -camera.Node.Forward : eye - corner;
            // Tests the box around the triangle, not the triangle itself.
            bool IsInView(int at) =>
                camera.Frustum.Touches(
                    Bounds
                        .Empty.Including(corners[indices[at]])
                        .Including(corners[indices[at + 1]])
                        .Including(corners[indices[at + 2]])
                );
            // A positive product means that the triangle turns its front to the viewer.
            var shown = FrontsOf(corners, indices)
                .Select((front, i) => (Dot: Vector3.Dot(ViewerFrom(front.Corner), front.Way), At: i * 3));
            // This goes one way only: a visible face must be sent, but sending some hidden ones as
            // well is allowed.
            Assert.All(shown.Where(face => face.Dot > 0 && IsInView(face.At)), face => Assert.Contains(face.At, sent));
            // Keeps the culling worth its while: of 400 triangles at most 300 may be sent.
            Assert.InRange(sent.Count, 1, indices.Length / 3 * 3 / 4);
        }
    }

    [Fact]
    public void A_merged_mesh_is_sent_without_the_faces_that_lie_wholly_out_of_view()
    {
        var shapes = MeshBuilder.Make(m =>
        {
            m.Block(Vector3.Zero, new(2, 2, 2), Color.White);
            // From the camera the sphere is about 63 degrees to the side, far outside the narrow
            // view set below, yet it belongs to the same mesh as the block.
            m.Sphere(new(40, 0, 0), radius: 2, Color.White, sides: 16);
        });
        world.Add(at: new(0, 0, 20)).Add(new MeshRenderer(shapes) { IsStatic = true });
        camera.FieldOfView = 30;
        camera.Node.LookAt(new(0, 0, 20));

        var solids = Describe().Solids;
        var cell = Assert.Single(solids.Items.ToArray()).Cell!;
        var (vertices, indices) = (new Vertex[cell.VertexCount], new int[cell.IndexCount]);
        cell.Merge(vertices, indices);
        // Stretches count indices, so dividing by three turns them into triangle numbers.
        var sent = solids
            .Stretches.ToArray()
            .SelectMany(stretch => Enumerable.Range(stretch.First / 3, stretch.Count / 3));
        // The block ends at x = 1 and the sphere begins at 38, so any limit in between tells them
        // apart.
        bool IsOfTheSphere(int triangle) => vertices[indices[triangle * 3]].Position.X > 30;

        var sphere = Enumerable.Range(0, indices.Length / 3).Count(IsOfTheSphere);
        // At least one whole face of the block, two triangles, has to be sent.
        Assert.InRange(sent.Count(triangle => !IsOfTheSphere(triangle)), 2, indices.Length / 3 - sphere);
        // Of the sphere, only the sides that face the way the block's do are sent along with them.
        Assert.InRange(sent.Count(IsOfTheSphere), 0, sphere / 8);
    }

    /// <summary>A corner of each triangle, and the way it faces by the order of its corners.</summary>
    private static IEnumerable<(Vector3 Corner, Vector3 Way)> FrontsOf(Vector3[] corners, int[] indices)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            // The cross product of two edges is not scaled to length one, as callers use only its
            // sign. Corners (0,0,0), (1,0,0) and (0,1,0) give (0,0,1).
            yield return (a, Vector3.Cross(b - a, c - a));
        }
    }

    [Fact]
    public void See_through_things_go_by_order_and_then_from_far_to_near()
    {
        foreach (var (z, order) in new[] { (10, 0), (40, 1), (30, 0), (5, -1), (20, 0) })
        {
            var cube = AddCube(z);
            (cube.Material, cube.SortOrder) = (Material.Translucent, order);
        }

        // M43 is the z of the copy's position. Order -1 brings 5 first, order 0 follows as 30, 20,
        // 10, and 40 comes last because of its order 1 although it is the farthest.
        Assert.Equal([5, 30, 20, 10, 40], Describe().SeeThrough.Copies.ToArray().Select(copy => copy.Matrix.M43));
    }

    [Fact]
    public void Things_out_of_view_cast_shadows_into_it_and_fixed_shadows_are_kept_until_the_camera_has_gone_some_way()
    {
        AddCube(10, isStatic: true);
        // Shifted along the line of the sunlight until it is out of view, so that only its shadow
        // still matters.
        AddCube(5).Node.Position -= Atmosphere.Current.SunDirection * 20;
        var shadows = Describe().Shadows!;
        var version = shadows.Fixed.Version;
        // The shifted cube is not drawn, and the next line shows that it is still gathered as a
        // moving caster.
        Assert.Empty(frame.Views[0].Solids.Copies.ToArray());
        Assert.Single(shadows.Moving.Casters.Copies.ToArray());

        camera.Node.Position = new(0, 0, -5);
        Describe();
        // The fixed shadows survive a move of 5 units but not one of 50. The same shadows object
        // is read after each call, as the frame brings it up to date in place.
        Assert.Equal(version, shadows.Fixed.Version);
        camera.Node.Position = new(0, 0, -50);
        Describe();
        Assert.NotEqual(version, shadows.Fixed.Version);
    }

    [Fact]
    public void Targets_come_first_a_single_render_happens_once_and_hidden_cameras_are_skipped()
    {
        var over = world
            .Add()
            .Add(
                new Camera
                {
                    Depth = 1,
                    Clear = ClearMode.DepthOnly,
                    FarClip = 100,
                }
            );
        var map = world
            .Add()
            .Add(
                new Camera
                {
                    Depth = 5,
                    Target = new(8, 8),
                    Enabled = false,
                }
            );
        // Lies beneath the main camera, whose picture covers it, so it appears in neither list.
        world.Add().Add(new Camera { Depth = -2 });

        map.RenderOnce();
        frame.Describe();
        // The map goes first in spite of its depth of 5 because it draws to a target, and it is
        // drawn though disabled because a single render was asked for.
        Assert.Equal([map, camera, over], frame.Views.ToArray().Select(view => view.Camera));
        // The overlay has a far clip of 100 against 900, but has to share the fog of the view it
        // is laid over.
        Assert.Equal(frame.Views[1].Fog, frame.Views[2].Fog);
        // The request for a single render is used up by now.
        frame.Describe();
        Assert.Equal([camera, over], frame.Views.ToArray().Select(view => view.Camera));
    }

    [Fact]
    public void Watched_spheres_report_each_change_of_view_once()
    {
        var changes = new List<(int, bool)>();
        // The first sphere is ahead and the second behind. The third is centred behind as well,
        // but with its radius of 15 it reaches past the camera to z = 5 and is in view both ways.
        var watch = new SphereWatch(camera, [(new(0, 0, 10), 1), (new(0, 0, -10), 1), (new(0, 0, -10), 15)]);
        watch.Changed.Add(changes.Add);

        world.RunFrames(2);
        camera.Node.EulerAngles = new(0, 180, 0);
        world.RunFrames(2);
        // The camera turns back after this, and a watch still listening would add more changes to
        // the list.
        watch.Dispose();
        camera.Node.EulerAngles = default;
        world.RunFrames();

        // Two frames run in each position, so a state reported again without a change would show
        // up here.
        Assert.Equal([(0, true), (2, true), (0, false), (1, true)], changes);
    }

    [Fact]
    public void A_camera_that_no_longer_draws_is_not_kept_by_the_frame()
    {
        AddCube(10);
        // Made and destroyed inside the callback, so that no local variable of the test holds the
        // camera.
        var gone = Collected.Watch(() =>
        {
            var inset = world.Add(at: new(0, 0, -5)).Add(new Camera { Depth = 1, Clear = ClearMode.DepthOnly });
            Assert.Equal(2, DescribeAll().Length);
            inset.Node.Destroy();
            return inset.Node;
        });

        world.RunFrames();
        // A new description has to replace the old views, and nothing of the dropped one may
        // linger in the frame.
        Assert.Equal(1, DescribeAll().Length);

        Collected.AssertGone(gone, "the destroyed camera");
    }

    [Fact]
    public void Describing_a_frame_allocates_nothing()
    {
        // Mixes static and moving, solid and see-through cubes, so that each of these paths is
        // measured.
        for (var i = 0; i < 30; i++)
            AddCube(5 + i, isStatic: i % 3 == 0).Tint = Color.White.WithAlpha(i % 2 == 0 ? 1 : 0.5f);
        // The first calls may allocate while lists grow and cells are merged. Only the steady
        // state after them is measured.
        Describe();
        Describe();

        // Counts this thread's allocations only, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Describe();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private MeshRenderer AddCube(float z, bool isStatic = false) =>
        world.Add(at: new(0, 0, z)).Add(new MeshRenderer(Cube) { IsStatic = isStatic });

    private ReadOnlySpan<View> DescribeAll()
    {
        frame.Describe();
        return frame.Views;
    }

    /// <summary>
    /// Gives the first view, which is the main camera's as long as no other camera is drawn before
    /// it.
    /// </summary>
    private View Describe()
    {
        frame.Describe();
        return frame.Views[0];
    }
}
