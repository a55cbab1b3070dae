/*
 * Drives a running game through simulated keys and camera turns, and checks where the view ends up
 * on foot, in flight, in water, when aiming and in a car. Each test builds its own Driver and
 * disposes of it at the end, then alternates input, game time and assertions, so the order of its
 * steps matters: later checks compare against values saved earlier. OnScreen turns the hero's
 * place in the world into a place in the picture, and Watch samples a value over consecutive
 * frames to tell smooth motion from shaking. Pitch is negative when looking up and positive when
 * looking down.
 */
using Content.Cameras;
using Content.City;
using Content.Vehicles;
using Content.Weapons;

namespace Tests.Play;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_waits_behind_the_hero_then_obeys_the_mouse_and_circles_his_body()
    {
        using var game = Driver.InCity();
        var behind = Places.HeroStart.Yaw;
        game.TurnCamera(right: 40);
        // The turn just requested must have had no effect, since the camera ignores the mouse at
        // the start. Other tests wait a little over a second before their first turn for the same
        // reason.
        Assert.Equal(0, Scalar.DeltaAngle(behind, game.CameraYaw), 0.1f);
        game.Wait(1);
        Assert.InRange(OnScreen(game, height: 0).Y, 0.05f, 0.5f);
        // Below 0.5 means left of centre, so the hero leaves the middle of the picture free.
        Assert.InRange(OnScreen(game, height: 2).X, 0.3f, 0.45f);
        var distance = game.CameraDistance;

        game.TurnCamera(right: 40, up: 120);
        Assert.Equal(40, Scalar.DeltaAngle(behind, game.CameraYaw), 0.1f);
        // A turn of 120 upwards stops at the limit of 80. The later turn of 200 downwards would
        // reach 120 from here, and stops at 80 on the other side.
        Assert.Equal(-80, game.CameraPitch, 0.1f);
        // Looking up from the ground, the camera stays back and sees the head low in the picture, not the shoulder.
        game.Wait(1);
        Assert.InRange((game.Camera.Node.Position - game.HeroPosition).XZ.Length(), 0.9f, 2);
        Assert.InRange(OnScreen(game, height: 2.2f).Y, 0.02f, 0.3f);
        game.TurnCamera(right: 0, up: -200);
        Assert.Equal(80, game.CameraPitch, 0.1f);

        game.KillHero();
        game.Wait(1.1f);
        // Taken only after the death view has had time to settle, so that the next half second
        // measures steady circling alone.
        var yaw = game.CameraYaw;
        game.Wait(0.5f);
        Assert.Equal(50, game.CameraPitch, 0.1f);
        // Half a second of turning is doubled to give degrees per second: about 14.3 degrees
        // measured makes 28.6.
        Assert.Equal(28.6f, Scalar.DeltaAngle(yaw, game.CameraYaw) * 2, 0.2f);

        game.WaitUntil(() => game.CameraMode == CameraType.ThirdPerson, seconds: 15);
        game.Wait(2);
        // After the respawn the view must be behind the hero's present heading, whatever yaw the
        // circling had reached.
        Assert.Equal(0, Scalar.DeltaAngle(game.Hero.Node.Forward.Yaw, game.CameraYaw), 1f);
        Assert.InRange(game.CameraDistance, 2.5f, distance + 0.1f);
    }

    [Fact]
    public void Running_is_smooth_sprinting_trembles_and_a_long_fall_stays_in_view()
    {
        using var game = Driver.InCity();
        game.Wait(1.1f);
        game.TurnCamera(right: 90);
        game.Press(Key.W);
        game.Wait(1);
        // Multiplying by the screen height turns the viewport fraction into pixels, so the limit
        // is a third of a pixel of unevenness per frame.
        Assert.InRange(Watch(game, () => OnScreen(game, height: 1).Y * Screen.Height).Jerk, 0, 0.3f);
        Assert.InRange(Watch(game, () => game.CameraPitch).Spread, 0, 0.01f);
        var running = game.HeroVelocity.Flat.Length();

        var sparks = game.Hero.animController.SprintButton!.Require<SprintButton>().vfx;
        game.Press(Key.Shift);
        game.Wait(0.6f);
        // The lower bound proves that the sprint shakes the view at all, and the upper one keeps
        // the shake under a degree.
        Assert.InRange(Watch(game, () => game.CameraPitch).Spread, 0.1f, 1);
        Assert.Equal(70, game.Camera.FieldOfView, 0.1f);
        Assert.True(sparks.IsLive && game.HeroVelocity.Flat.Length() > running * 2);
        game.Release(Key.W, Key.Shift);
        game.Wait(0.3f);
        Assert.InRange(Watch(game, () => game.CameraPitch).Spread, 0, 0.01f);
        Assert.False(sparks.IsLive);

        game.Teleport(Places.HeroStart.Position + Vector3.Up * 25, game.CameraYaw);
        game.Wait(0.3f);
        game.WaitUntil(
            () =>
            {
                // Asserting inside the condition checks the framing throughout the fall, not just
                // at its end, and fails as soon as the hero leaves the picture.
                Assert.InRange(OnScreen(game, height: 1).Y, 0.05f, 0.6f);
                return EffectManager.Instance.Create<Fall>().Playing;
            },
            seconds: 4
        );
        game.RunFrames(3);
        game.Tap(Key.Escape);
        // Saved after the pause key, so any movement during the following half second means the
        // camera kept running while paused.
        var dipped = game.Camera.Node.Position;
        game.Wait(0.5f);
        Assert.True(GameplayUtils.OnPause && game.Camera.Node.Position == dipped);
    }

    [Fact]
    public void A_wall_pushes_the_camera_in_a_tree_fades_and_water_fogs_the_view()
    {
        using var game = Driver.InCity();
        game.StandWithBackToWall();
        var pushedIn = game.CameraDistance;
        Assert.InRange((game.Camera.Node.Position - game.HeroPosition).XZ.Length(), 1, 2);
        game.TurnCamera(right: 180, frames: 2);
        // The turn swings the camera from the wall to the open side, yet it may not jump out at
        // once. The check after 1.5 seconds then requires it to have eased back by more than 1.
        Assert.InRange(game.CameraDistance, 0, pushedIn + 0.5f);
        game.Wait(1.5f);
        Assert.True(game.CameraDistance > pushedIn + 1, $"{pushedIn} {game.CameraDistance}");

        // Backed right up to the wall, with no room behind him, the camera keeps the player's pitch and sees the hero's
        // head from over his shoulder rather than look down at his feet, and gives the view back once he steps off.
        var pitch = game.CameraPitch;
        game.StandWithBackToWall();
        game.Hold(Key.S, 0.6f);
        game.Wait(0.5f);
        // Z is the depth in front of the camera. It is needed because a point behind the camera
        // can also project to X and Y between 0 and 1.
        Assert.True(OnScreen(game, 1.8f) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, "his head is out of view");
        Assert.Equal(pitch, game.AimPitch, 3f);
        game.Hold(Key.W, 1);
        game.Wait(0.5f);
        Assert.Equal(pitch, game.CameraPitch, 3f);

        // A see-through tree that the camera stands in is gone rather than a few large tinted triangles.
        var tree = game.StandBeforeFadingTree();
        Assert.InRange(TransparencyManager.GetAlpha(tree), 0, 0.05f);
        // The tree vanishes through its alpha while its renderer stays on.
        Assert.True(tree.Require<MeshRenderer>().Enabled);
        // Far enough on that the trunk no longer stands between the camera and his feet.
        game.Hold(Key.W, seconds: 1.8f);
        game.Wait(1);
        Assert.Equal(1, TransparencyManager.GetAlpha(tree));

        // The clear-air distance, read before the swim, to be compared once the camera is out of
        // the water again.
        var sight = Atmosphere.Current.FogEnd;
        game.SwimOffTheBeach();
        // The tree's renderer may be on only while the space around the tree touches the view.
        Assert.False(tree.Require<MeshRenderer>().Enabled && !game.Camera.Frustum.Touches(tree.Position, 15));
        // Looking up swings the camera down below the surface, and the opposite turn further on
        // lifts it out again.
        game.TurnCamera(right: 0, up: 50);
        Assert.InRange(Atmosphere.Current.FogEnd, 5, 30);
        // The surface's underside lies overhead, so the fog is brighter looking up than down.
        var overhead = World.Find<SeaFromBelow>()!.Node.Children[0];
        Assert.True(overhead.Active && overhead.Position.Y > game.Camera.Node.Position.Y);
        game.TurnCamera(right: 0, up: -50);
        Assert.Equal(sight, Atmosphere.Current.FogEnd);
        Assert.False(overhead.Active);
    }

    /// <summary>A giant close behind the hero lets the camera through and fades, rather than filling the view.</summary>
    [Fact]
    public void A_boss_between_the_camera_and_the_hero_fades_and_comes_back_when_it_is_clear()
    {
        using var game = Driver.AsRobot();
        game.Wait(1.5f);
        var distance = game.CameraDistance;
        // A negative distance ahead puts the boss behind the hero, on the camera's side.
        var boss = game.PlaceEnemy(TransformerSpawnerManager.BossName, ahead: -2.5f);
        var skin = boss.Node.GetInChildren<SkinnedRenderer>()!;
        game.Wait(0.4f);
        Assert.InRange(skin.Tint.A, 0, 0.6f);
        // Unlike a wall, the boss must not push the camera in.
        Assert.Equal(distance, game.CameraDistance, 0.5f);

        game.Teleport(Driver.OpenRoad.Moved(ahead: 40));
        game.Wait(1);
        Assert.Equal(1, skin.Tint.A);
    }

    [Fact]
    public void Super_flight_shows_its_trail_and_at_full_speed_the_lines_until_landing()
    {
        using var game = Driver.InCity();
        var lines = World.Find<SpeedEffect>()!.m_SpeedEffectCamera;
        var trail = World.Find<VFXTriggerableOnFly>()!.ParticleSystems[0];
        // Both effects start off, so the later checks prove that flying switched them on.
        Assert.Equal((false, false), (trail.IsPlaying, lines.Enabled));

        game.TakeOff();
        game.Hold(Key.W, seconds: 0.5f);
        // Forward flight without Shift shows the trail only; the lines need full speed.
        Assert.Equal((true, false), (trail.IsPlaying, lines.Enabled));
        Assert.True(game.Control("FlyingControls") is not null && game.Control("OnGroundControls") is null);
        game.Press(Key.W, Key.Shift);
        game.WaitUntil(() => lines.Enabled, seconds: 2);
        Assert.Equal(CameraType.ThirdPerson, game.CameraMode);
        game.Release(Key.W, Key.Shift);
        game.Wait(1);

        game.Tap(Key.V);
        game.WaitUntil(() => game.Motor.AnimOnGround, seconds: 8);
        game.Wait(0.3f);
        Assert.Equal((false, false), (trail.IsPlaying, lines.Enabled));
        Assert.True(game.Control("FlyingControls") is null && game.Control("OnGroundControls") is not null);
    }

    [Fact]
    public void The_rope_brings_the_fly_camera_along_its_path_and_landing_takes_it_away()
    {
        using var game = Driver.InCity();
        game.Wait(1.1f);
        game.TurnCamera(right: 0, up: 20);

        game.Tap(Key.Q);
        game.WaitUntil(() => game.CameraMode == CameraType.Fly, seconds: 2);
        game.Wait(0.6f);
        // The view follows the direction of travel, to within 12 degrees, rather than the earlier
        // mouse turn.
        Assert.InRange(Vector3.Angle(game.HeroVelocity, game.Camera.Node.Forward), 0, 12);
        Assert.InRange(game.CameraDistance, 4, 5.8f);

        game.WaitUntil(() => game.CameraMode == CameraType.ThirdPerson, seconds: 12);
    }

    [Fact]
    public void A_glide_from_the_sky_looks_along_its_path_until_the_hero_lands()
    {
        using var game = Driver.InCity(arrange: () => ABTestConfigure.EnablePlane.Value = true);
        game.WaitUntil(() => game.Motor.IsGliding && game.CameraMode == CameraType.Fly, seconds: 3);
        game.Wait(1);
        Assert.InRange(Vector3.Angle(game.HeroVelocity, game.Camera.Node.Forward), 0, 15);
        var hero = OnScreen(game, height: 1);
        Assert.True(hero.X is > 0.3f and < 0.7f && hero.Y is > 0.2f and < 0.6f && game.CameraDistance < 8);

        game.WaitUntil(() => game.Motor.AnimOnGround, seconds: 10);
        game.WaitUntil(() => game.CameraMode == CameraType.ThirdPerson, seconds: 1);
    }

    [Fact]
    public void Aiming_narrows_the_view_and_turns_it_once_to_the_enemy_and_a_shot_kicks_it()
    {
        using var game = Driver.InCity();
        TargetManager.Instance.UseAutoAim = true;
        var pistol = new GameItemWeapon { Weapon = Arsenal.Of(WeaponNameList.Varrin).Template };
        game.Hero.WeaponController.EquipWeapon(pistol, slotIndex: 4, temporary: true);
        game.Hero.WeaponController.ChooseSlot(4);
        // Six to the right and twelve ahead is about 27 degrees off the hero's heading, far enough
        // for the turn towards the enemy to be measured.
        var enemy = game.Add("Enemy", Places.HeroStart.Moved(right: 6, ahead: 12).Position);
        enemy.Layer = Layers.Character;
        enemy.Add(new SphereCollider { Center = Vector3.Up, Radius = 0.5f });
        enemy.Add(
            new HitEntity
            {
                Faction = Faction.Toilet,
                Immortal = true,
                NpcShootVectorOffset = Vector3.Up,
            }
        );
        game.Wait(1.2f);
        // The angle between the view direction and the line from the camera to a point 1 above the
        // enemy's origin, which is also the centre of its collider. Zero means dead centre.
        float Miss() =>
            Vector3.Angle(game.Camera.Node.Forward, enemy.Position + Vector3.Up - game.Camera.Node.Position);
        var before = Miss();

        game.Press(Key.MouseRight);
        game.Wait(0.35f);
        Assert.Equal(48, game.Camera.FieldOfView, 0.1f);
        Assert.InRange(Miss(), 0, before / 4);
        game.TurnCamera(right: -10);
        // With the aim still held, the yaw stays still after the player turns away by 10, so the
        // aim does not pull the view back to the enemy.
        Assert.InRange(Watch(game, () => game.CameraYaw).Spread, 0, 0.01f);

        var pitch = game.CameraPitch;
        game.Press(Key.MouseLeft);
        // Pitch falls as the view rises, so this waits for an upward kick of more than 0.3
        // degrees.
        game.WaitUntil(() => game.CameraPitch < pitch - 0.3f, seconds: 1);
    }

    [Fact]
    public void A_car_is_chased_smoothly_and_hands_the_camera_back()
    {
        using var game = Driver.InCity();
        var car = game.Board(Fleet.Saloon);
        Assert.Equal((CameraType.ThirdPersonVehicle, ControlsType.Car), (game.CameraMode, game.Layout));
        var parked = game.CameraDistance;

        game.TurnCamera(right: 70);
        game.Press(Key.W);
        game.Wait(3);
        // The camera was turned 70 degrees aside before driving off, and three seconds of driving
        // must bring it back behind the car.
        Assert.Equal(0, Scalar.DeltaAngle(car.Node.Forward.Yaw, game.CameraYaw), 3f);
        Assert.True(game.CameraDistance > parked + 0.5f);
        Assert.InRange(Watch(game, () => game.Camera.WorldToScreen(car.Node.Position).Y).Jerk, 0, 0.3f);
        game.Release(Key.W);

        game.Press(Key.S);
        // The car is braked almost to a stop before the hero gets out.
        game.WaitUntil(() => car.Speed() < 3, seconds: 5);
        game.Release(Key.S);
        game.GetOut();
        game.Wait(1);
        Assert.Equal((CameraType.ThirdPerson, game.Hero.Node), (game.CameraMode, CameraManager.Instance.CameraTarget));
        var stood = game.HeroPosition;
        game.Hold(Key.W, seconds: 1);
        Assert.Equal(ControlsType.Character, game.Layout);
        // The dot product counts only movement along the camera's level heading: 5 units walked at
        // 60 degrees to it would count as 2.5.
        Assert.True(Vector3.Dot(game.HeroPosition - stood, game.Camera.Node.Forward.Flat.Normalized) > 2);
    }

    /// <summary>
    /// X and Y run from 0 at the lower left to 1 at the upper right, and height is measured up from
    /// the hero's node.
    /// </summary>
    private static Vector3 OnScreen(Driver game, float height) =>
        game.Camera.WorldToViewport(game.Hero.Node.Position + Vector3.Up * height);

    /// <summary>Over a third of a second: the range of a value, and the most that its change per frame changes.</summary>
    private static (float Spread, float Jerk) Watch(Driver game, Func<float> read)
    {
        var values = new float[20];
        for (var i = 0; i < values.Length; i++)
        {
            game.RunFrames();
            values[i] = read();
        }
        // The second difference is zero at constant speed: 10, 12, 14 gives 14 - 24 + 10 = 0,
        // while a hitch such as 10, 12, 15 gives 1. It needs two earlier samples, so the index
        // starts at 2.
        var jerks = Enumerable.Range(2, values.Length - 2).Select(i => values[i] - 2 * values[i - 1] + values[i - 2]);
        return (values.Max() - values.Min(), jerks.Max(MathF.Abs));
    }
}
