/*
 * Checks how each camera mode follows, turns and blends, driven through CameraManager as the game
 * would drive it. A CameraYard supplies the rig, a body as target and simulated mouse motion. The
 * usual path is to switch mode, let the blend finish, set the target's velocity or move the look
 * axes, play frames, and then read yaw, pitch or position. Times are in game seconds, so tests of
 * a pause set Clock.Scale.
 */
using Content.Cameras;

namespace Tests.Cameras;

public class CameraModeTests
{
    /// <summary>
    /// Pairs each of the four modes with both frame rates, giving eight cases.
    /// </summary>
    public static IEnumerable<object[]> OrbitsAndFrameRates =>
        from type in new[]
        {
            CameraType.ThirdPerson,
            CameraType.ThirdPersonBig,
            CameraType.ThirdPersonVehicle,
            CameraType.Fly,
        }
        from rate in new[] { 30f, 60f }
        select new object[] { type, rate };

    [Theory, MemberData(nameof(OrbitsAndFrameRates))]
    public void A_mouse_motion_turns_the_view_alike_in_every_mode_and_at_every_frame_rate(CameraType type, float rate)
    {
        using var yard = new CameraYard(rate);
        yard.SwitchTo(type);
        var pitch = yard.Pitch;

        yard.Look(new(60, 12), seconds: 0.5f);

        Assert.Equal(60, yard.Yaw, 0.05f);
        // Looking up lowers the pitch, hence the minus sign.
        Assert.Equal(pitch - 12, yard.Pitch, 0.05f);
    }

    [Theory, MemberData(nameof(OrbitsAndFrameRates))]
    public void A_fast_target_stands_still_on_the_screen(CameraType type, float rate)
    {
        using var yard = new CameraYard(rate);
        yard.SwitchTo(type);
        yard.Target.Velocity = new(0, 0, 30);
        yard.Play(3);

        // The box grows to hold every screen position seen during one second, so its size is the
        // total drift in pixels. Only X and Y count, since Z is not a place on the screen.
        var pixels = Bounds.Empty;
        yard.Play(1, () => pixels = pixels.Including(yard.Driver.MainCamera.WorldToScreen(yard.Target.Node.Position)));

        Assert.InRange(pixels.Size.XY.Length(), 0, 0.2f);
    }

    [Fact]
    public void The_vehicle_camera_swings_behind_the_way_of_travel_and_backs_off_only_at_speed()
    {
        using var yard = new CameraYard();
        yard.SwitchTo(CameraType.ThirdPersonVehicle);
        var parked = Vector3.Distance(yard.View.Position, yard.Target.Position);

        yard.Target.Velocity = new(4, 0, 0);
        yard.Play(2);
        // A speed of 4 along x is too slow to turn the camera, while 25 brings it round to 90
        // degrees, facing along x.
        Assert.Equal(0, yard.Yaw, 0.1f);

        yard.Target.Velocity = new(25, 0, 0);
        yard.Play(1.5f);
        Assert.Equal(90, yard.Yaw, 0.5f);
        Assert.InRange(Vector3.Distance(yard.View.Position, yard.Target.Position), parked + 1, parked * 2);

        yard.Look(new(60, 0), seconds: 0.2f);
        var chosen = yard.Yaw;
        // The player's own turn holds for at least 0.9 s after the mouse stops. By 2.1 s the
        // camera is back behind the direction of travel.
        yard.Play(0.9f);
        Assert.Equal(chosen, yard.Yaw, 0.1f);
        yard.Play(1.2f);
        Assert.Equal(90, yard.Yaw, 0.5f);
    }

    [Fact]
    public void The_big_camera_swings_back_behind_its_hero_and_the_small_one_stays()
    {
        using var yard = new CameraYard();
        yard.Look(new(60, 0), seconds: 0.2f);
        yard.Play(3);
        Assert.Equal(60, yard.Yaw, 0.1f);

        yard.SwitchTo(CameraType.ThirdPersonBig);
        ((OnFootCameraMode)yard.Driver.GetCurrentCameraMode()).AutoReset = true;
        yard.Look(new(60, 0), seconds: 0.2f);
        yard.Play(4);
        // The target never turned, so behind it means yaw 0. Four seconds on, the view is still a
        // few degrees off, which is why a range is checked.
        Assert.InRange(yard.Yaw, 4, 5.8f);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void A_blend_waits_out_a_pause_and_settles_once_and_in_time_on_a_moving_target(bool fast, float seconds)
    {
        using var yard = new CameraYard();
        var settled = 0;
        // Registered after the yard has played its opening frames, so only the blend below is
        // counted.
        yard.Driver.RegisterTransitionCallback(() => settled++);
        yard.Target.Velocity = new(0, 0, 10);
        Clock.Scale = 0;
        var pose = (yard.View.Position, yard.View.Rotation);

        yard.Driver.SetMode(CameraType.ThirdPersonVehicle, fast);
        yard.Play(1);
        Assert.Equal(0, settled);
        Assert.Equal(pose.Position, yard.View.Position);
        Assert.Equal(0, Quaternion.Angle(pose.Rotation, yard.View.Rotation));

        Clock.Scale = 1;
        // The fast blend is checked at 0.25 s, before it ends, and at 0.55 s, just after its 0.5
        // s. The extra second then shows that the callback does not fire again.
        yard.Play(seconds / 2);
        Assert.Equal(0, settled);
        yard.Play(seconds / 2 + 0.05f);
        Assert.Equal(1, settled);
        yard.Play(1);
        Assert.Equal(1, settled);
    }

    [Fact]
    public void A_skill_cut_short_by_death_leaves_no_offset_on_either_mode()
    {
        using var yard = new CameraYard();
        var before = yard.View.Position;
        yard.Driver.SetCamSkill(new(0, 0, -4));
        yard.Play(0.7f);
        Assert.Equal(before.Z - 4, yard.View.Position.Z, 0.01f);

        yard.Driver.SetMode(CameraType.Dead).SetTargetOffset(Vector3.Up);
        // The skill ends while the Dead mode is active. That must clear the skill's offset from
        // the mode underneath without touching the offset the Dead mode was given.
        yard.Driver.SetCamSkill(Vector3.Zero);
        yard.Play(1);
        Assert.Equal(Vector3.Up, yard.Driver.GetCurrentCameraMode().TargertOffset);
        yard.Driver.ResetCameraMode();
        yard.Play(2);

        Assert.InRange(Vector3.Distance(before, yard.View.Position), 0, 0.02f);
    }

    [Fact]
    public void A_cutscenes_mode_stays_where_it_is_put_and_turns_to_its_target()
    {
        using var yard = new CameraYard();
        yard.Driver.SetMode(CameraRig.LookAtMode.Create().Require<LookAtCameraMode>(), fastTranslation: true);
        // The blend has to be over before the camera is moved by hand, or it would still be
        // setting the position.
        yard.Play(0.6f);

        yard.View.Position = new(8, 1, 0);
        yard.Play(4);

        Assert.Equal(new(8, 1, 0), yard.View.Position);
        // The camera is 1 m up and ends looking level, so it aims about a metre above the target's
        // origin.
        Assert.InRange(Vector3.Angle(Vector3.Left, yard.View.Forward), 0, 1);
    }

    [Fact]
    public void The_far_camera_draws_only_when_there_is_a_far_city_beyond_the_main_one()
    {
        using var yard = new CameraYard();
        var (main, far) = (yard.Driver.MainCamera, yard.Driver.LowCityCamera);
        yard.Driver.SetCamerasClipDistance(300);
        Assert.Equal((false, ClearMode.Sky), (far.Enabled, main.Clear));

        yard.Driver.HasFarCity = true;
        yard.Driver.SetMaxVisible(true);
        yard.Driver.SetCamerasClipDistance(200);
        // While maximum visibility is on, the main camera reaches 850 and the requested 200 is
        // only remembered. Turning it off below applies the 200 without another call.
        Assert.Equal((850, false, ClearMode.Sky), (main.FarClip, far.Enabled, main.Clear));

        yard.Driver.SetMaxVisible(false);
        // The far camera starts at 190, overlapping the main one by 10, so no gap opens between
        // them. The main camera then clears only depth, which keeps the distant picture behind it.
        Assert.Equal((200, 190, true, ClearMode.DepthOnly), (main.FarClip, far.NearClip, far.Enabled, main.Clear));
    }
}
