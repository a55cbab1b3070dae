/*
 * Checks how near the camera comes to walls, ground and ceilings, and how things between it and
 * the target fade. Each test builds a CameraYard, puts boxes in it, then asks
 * CameraCollision.Instance directly or plays frames and looks at where the camera ended up. The
 * yard comes first, because its constructor loads the scene with the camera rig.
 */
namespace Tests.Cameras;

public class CameraCollisionTests
{
    [Theory]
    [InlineData(CollisionConfig.Simple, 2.5f)]
    [InlineData(CollisionConfig.Spherical, 2.65f)]
    [InlineData(CollisionConfig.Volumetric, 2f)]
    public void Each_algorithm_stops_before_a_wall_and_passes_what_is_marked(string algorithm, float expected)
    {
        using var yard = new CameraYard();
        yard.View.Require<CollisionConfig>()
            .SetSelection(CameraSets.Default, CollisionKeys.CollisionAlgorithm, algorithm);
        // The camera backs away against the forward vector, so obstacles lie at negative z. This
        // wall's near face is at -3.5 + 0.5 = -3; the three boxes after it are nearer but must not
        // count.
        yard.Box(new(0, 0, -3.5f), new(20, 20, 1));
        yard.Box(new(0, 0, -1), new(20, 20, 0.1f)).Add<IgnoreCollision>();
        yard.Box(new(0, 0, -1.3f), new(20, 20, 0.1f)).Tag = Tags.Player;
        yard.Box(new(0, 0, -1.6f), new(20, 20, 0.1f)).Add<TransparentCollision>();
        Assert.Equal(expected, FreeDistance(), 0.06f);

        // The exemption names only Fly, which is not the mode in use, so this box blocks. Its near
        // face at -1.95 is 1.05 closer than the wall's.
        yard.Box(new(0, 0, -2), new(20, 20, 0.1f)).Add(new IgnoreCollision { NeededCameraMods = [CameraType.Fly] });
        Assert.Equal(expected - 1.05f, FreeDistance(), 0.06f);

        static float FreeDistance()
        {
            CameraCollision.Instance.ProcessCollision(default, default, Vector3.Forward, 5, out _, out var free);
            return free;
        }
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.ThirdPersonVehicle)]
    [InlineData(CameraType.Fly)]
    public void No_flick_of_the_mouse_puts_the_camera_in_a_wall_or_the_ground(CameraType type)
    {
        using var yard = new CameraYard(framesPerSecond: 60);
        yard.Box(new(0, -5, 0), new(100, 10, 100));
        yard.Box(new(5.4f, 0, 0), new(10, 100, 100));
        yard.SwitchTo(type);
        var mouse = new Rng(seed: 3);

        // A flick lasts three frames and turns the view by up to 140 degrees. The check runs after
        // each frame, so one bad frame in mid-flick fails the test.
        for (var flick = 0; flick < 100; flick++)
            yard.Look(
                mouse.InCircle() * 140,
                seconds: 0.05f,
                () => Assert.False(Overlap.Any(ConvexShape.Sphere(yard.View.Position, 0.05f), Layers.Static))
            );
    }

    [Fact]
    public void A_cornered_camera_rises_no_higher_than_what_only_the_camera_bumps_into()
    {
        using var yard = new CameraYard();
        yard.Box(new(0, 0, -1.5f), new(20, 20, 1));
        var awning = yard.Box(new(0, 3, -0.6f), new(20, 0.5f, 0.8f));
        // Like an awning in the city, which only the camera meets.
        awning.Layer = Layers.CameraObstacle;
        yard.Play(1.5f);
        // 2.75 is the underside of the awning (3 - 0.25) and -1 is the near face of the wall.
        Assert.True(yard.View.Position is { Y: > 1.5f and < 2.75f, Z: > -1 and < 0 }, $"{yard.View.Position}");
    }

    /// <summary>
    /// An awning whose top is 2 m up, with a crown over it: an eye just under the leaves comes down off them, but on
    /// the awning, with no room for both, it keeps as far from each as it can rather than sink into the awning.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 2.5f, 2.35f)]
    [InlineData(2.1f, 2.2f, 2.1f)]
    [InlineData(2.01f, 2.1f, 2.05f)]
    [InlineData(2.01f, 5, 2.01f)]
    public void An_eye_under_a_ceiling_keeps_off_it_and_out_of_what_it_rests_on(float eye, float ceiling, float rests)
    {
        using var yard = new CameraYard();
        yard.Box(new(0, 1.5f, 0), new(4, 1, 4)).Layer = Layers.CameraObstacle;
        yard.Box(new(0, ceiling + 0.5f, 0), new(4, 1, 4)).Layer = Layers.CameraObstacle;
        // With 0.5 m between awning and ceiling the eye ends 0.15 below the ceiling, at 2.35. With
        // 0.2 or 0.1 m it ends midway, at 2.1 or 2.05, and a ceiling at 5 leaves it alone.
        Assert.Equal(rests, CameraCollision.Instance.UnderCeiling(new(0, eye, 0)).Y, 0.01f);
    }

    [Fact]
    public void A_switched_set_reaches_the_numbers()
    {
        using var yard = new CameraYard();
        var small = CameraCollision.Instance.GetHeadOffset();

        CameraCollision.Instance.SetCollisionConfig(CameraSets.Transformer);
        yard.Play(0.3f);

        Assert.True(CameraCollision.Instance.GetHeadOffset() > small + 0.1f);
    }

    [Fact]
    public void Things_that_share_a_material_each_fade_and_come_back_whole()
    {
        using var yard = new CameraYard();
        var first = SeeThrough(z: -1);
        yard.Play(0.6f);
        // The second box appears when the first is already fading, so each must keep its own
        // progress.
        var second = SeeThrough(z: -2);
        yard.Play(0.8f);
        Assert.All([first, second], thing => Assert.Equal(0.5f, thing.Tint.A, 0.02f));

        // Half a turn takes the camera to the other side of the target, where neither box is in
        // its way.
        yard.Look(new(180, 0), seconds: 0.1f);
        yard.Play(2);
        Assert.All([first, second], thing => Assert.Equal(1, thing.Tint.A));

        MeshRenderer SeeThrough(float z)
        {
            var box = yard.Box(new(0, 2, z), new(4, 4, 0.2f));
            box.Tag = Tags.CameraTransparent;
            return box.Add(new MeshRenderer());
        }
    }
}
