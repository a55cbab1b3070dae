/*
 * Drives the hero by keys through every way of moving tested here, from walking and vaulting to
 * climbing, rope, flight and swimming, and measures speed, height, pose and harm. A test starts
 * the city, stands the hero at a known place or before a wall of a chosen height, sends keys
 * through the driver and compares the motor's state and the distance travelled. Keys follow the
 * camera, so a test that depends on direction sets the view or the standpoint first. Pressed keys
 * stay down until released, so they are let go before the next step.
 */
using Content.City;
using Content.Screens;
using static Content.Screens.KeyTable;

namespace Tests.Play;

public class MovingTests
{
    /// <summary>A long, empty stretch of street.</summary>
    private static Standpoint Street => Places.At(Spot.PierEnd);

    [Fact]
    public void The_hero_walks_runs_crouches_and_sprints_the_way_the_camera_looks()
    {
        using var game = Driver.InCity();
        Cases.Each(
            ((Key[], float, string)[])
                [
                    ([Forward], 5.2f, "Grounded"),
                    ([Forward, Walk], 1.5f, "Grounded"),
                    ([Forward, Crouch], 1.5f, "Crouching"),
                    ([Sprint], 12, "Grounded"),
                ],
            gait => $"{string.Join(" + ", gait.Item1)}",
            gait =>
            {
                var (keys, speed, pose) = gait;
                game.StandAt(Street);
                game.Press(keys);
                game.Wait(0.8f);
                // Only the part of the velocity along the street counts, so drifting sideways or
                // running the wrong way fails as well.
                Assert.Equal(speed, Vector3.Dot(game.HeroVelocity, Street.Rotation.Forward), 0.4f);
                Assert.Equal(pose, game.HeroPose);
                // The shake must play in the sprint case and be still in the other three.
                Assert.Equal(keys[0] == Sprint, EffectManager.Instance.Create<SprintShake>().Playing);
                game.Release(keys);
            }
        );

        game.StandAt(Places.HeroStart);
        game.LookAlong(yaw: 90, pitch: 10);
        // With the camera at yaw 90 looking along X, backward has to mean minus X, whichever way
        // the hero faced before.
        Assert.True(game.Travel([Backward], 1).X < -2.5f);
    }

    [Fact]
    public void A_jump_costs_stamina_does_no_harm_and_delays_the_refill()
    {
        using var game = Driver.InCity();
        game.StandAt(Street);
        var (stamina, health) = (game.Hero.stats.stamina, game.Hero.Health.Current);

        game.Tap(Jump);
        // Read close to the top of the jump, where the height above the street should be 3 to 3.6.
        game.Wait(0.55f);
        Assert.InRange(game.HeroPosition.Y - Street.Position.Y, 3, 3.6f);
        game.Wait(0.8f);
        Assert.True(game.Motor.AnimOnGround);
        // The price of 5 must still be missing in full 1.35 s after the press; by 1.75 s some of
        // it has to be back.
        Assert.Equal(stamina.Max - 5, stamina.Current, 0.001f);
        Assert.Equal(health, game.Hero.Health.Current);
        game.Wait(0.4f);
        Assert.True(stamina.Current > stamina.Max - 5);
    }

    [Fact]
    public void Stairs_and_kerbs_are_taken_without_leaving_the_ground_and_a_slope_holds_a_standing_hero()
    {
        using var game = Driver.InCity();
        var metro = Places.Metros[0];
        // Points from the top of the stairs to the bottom, so its Y is negative and its yaw is the
        // way down.
        var down = metro.Bottom.Position - metro.Top.Position;
        game.StandAt(new Standpoint(metro.Top.Position, down.Yaw));

        // Ends halfway: with the top at 0 and a drop of 6, once the hero is below -3. That leaves
        // him on the slope for the standing check.
        RunGrounded(Forward, until: () => game.HeroPosition.Y < metro.Top.Position.Y + down.Y / 2);
        game.Wait(0.7f);
        // The wait before lets him come to rest, so any movement in these two seconds would be
        // sliding.
        Assert.True(game.Travel([], 2).Length() < 0.01f);
        // The view still points down the stairs, so backward takes him up again.
        RunGrounded(Backward, until: () => game.HeroPosition.Y > metro.Top.Position.Y - 0.02f);

        game.StandAt(Places.HeroStart.Moved(turn: 180));
        RunGrounded(Sprint, until: () => game.HeroPosition.Y < 0.01f);
        RunGrounded(Sprint, until: () => game.HeroPosition.Y > 0.1f);

        void RunGrounded(Key key, Func<bool> until)
        {
            game.Press(key);
            // Leaving the ground ends the wait at once, and the assertion after it then catches
            // the hero in the air even if he would land again a moment later.
            game.WaitUntil(() => until() || !game.Motor.AnimOnGround, seconds: 5);
            game.Release(key);
            Assert.True(game.Motor.AnimOnGround);
        }
    }

    [Fact]
    public void Ledges_are_vaulted_and_a_vault_that_is_cut_short_leaves_a_solid_hero()
    {
        using var game = Driver.InCity();
        Cases.Each(
            ((float, float, string)[])[(0.7f, 0.95f, "VaultLow"), (1.1f, 1.4f, "VaultMedium")],
            wall => wall.Item3,
            wall =>
            {
                var (lowest, highest, pose) = wall;
                // Asks for a wall whose height lies in the band, since the height decides the
                // vault: 0.7 to 0.95 gives the low one, 1.1 to 1.4 the medium one. The wall's own
                // top is then the height to land on.
                var (place, top) = Driver.PlacesBeforeWalls(lowest, highest, away: 1.5f).First();
                game.StandAt(place);
                game.Tap(Jump);
                Assert.Equal(pose, game.HeroPose);
                game.Wait(1.2f);
                Assert.Equal(top, game.HeroPosition.Y, 0.03f);

                game.StandAt(place);
                game.Tap(Jump);
                // The vault switches the collider off on its way, and only from that moment can a
                // cut leave the hero without one.
                game.WaitUntil(() => !game.Hero.collider.Enabled, seconds: 1);
                // Jumping to another clip cuts the vault before its end, so the collider has to
                // come back by some way other than the clip finishing.
                game.Motor.MainAnimator!.Play("Grounded");
                game.Wait(0.1f);
                Assert.True(game.Hero.collider.Enabled);
            }
        );
    }

    [Fact]
    public void A_wall_is_climbed_four_ways_jumped_off_and_topped()
    {
        using var game = Driver.InCity();
        var (place, top) = Driver.PlacesBeforeWalls(11, 16, away: 2.5f).First();
        var (right, ahead) = (place.Rotation.Right, place.Rotation.Forward);
        game.StandAt(place);
        game.JumpOntoWall();

        Assert.True(game.Travel([], 0.5f).Length() < 0.02f);
        // Each direction is paired with its opposite, so the hero ends near where he began and
        // does not run off the wall. In half a second he must cover 1 to 1.6 along the direction
        // pushed.
        Cases.Each(
            ((Key, Vector3)[])[(Forward, Vector3.Up), (Right, right), (Left, -right), (Backward, Vector3.Down)],
            push => $"{push.Item1}",
            push => Assert.InRange(Vector3.Dot(game.Travel([push.Item1], 0.5f), push.Item2), 1, 1.6f)
        );

        // Pulling the stick away from the wall must not turn the flip back into it.
        game.Press(Backward);
        game.Tap(Jump);
        // A negative share along the way to the wall means that he moved away from it.
        Assert.True(Vector3.Dot(game.Travel([], 0.6f), ahead) < -1.5f);
        game.Release(Backward);
        game.WaitUntil(() => game.Motor.AnimOnGround, seconds: 2);

        game.StandAt(place);
        game.JumpOntoWall();
        game.Press(Forward);
        game.WaitUntil(() => game.HeroPose == "PullUp", seconds: 6);
        game.Release(Forward);
        game.Wait(1);
        Assert.Equal(top, game.HeroPosition.Y, 0.05f);
        Assert.Equal("Grounded", game.HeroPose);
    }

    [Fact]
    public void The_rope_hauls_the_hero_to_a_wall_and_on_from_it_and_a_miss_is_free()
    {
        using var game = Driver.InCity();
        var stamina = game.Hero.stats.stamina;
        game.StandAt(Street);
        // The view is tilted above the empty street so that the rope finds nothing to hold.
        game.LookAlong(Street.Yaw, pitch: -40);
        game.Tap(KeyTable.Rope);
        game.Wait(0.25f);
        Assert.Equal("Fail", game.HeroPose);
        Assert.True(game.Motor.rope!.RopeEnabled);
        game.Wait(1);
        Assert.False(game.Motor.rope.RopeEnabled);
        Assert.Equal(stamina.Max, stamina.Current);

        var (place, _) = Driver.PlacesBeforeWalls(25, 70, away: 30).First();
        // The place is 30 from the wall, so going 30 ahead and 16 up gives a point on its face,
        // well below the least height of 25.
        var hook = place.Moved(up: 16, ahead: 30).Position;
        game.StandAt(place);
        game.LookAt(hook);
        game.Tap(KeyTable.Rope);
        // Two measurements in a row fix the moment of the haul: hardly any movement in the first
        // 0.5 s, then more than 0.5 in the next 0.2 s.
        Assert.True(game.Travel([], 0.5f).Length() < 0.05f);
        Assert.True(game.Travel([], 0.2f).Length() > 0.5f);
        game.WaitUntil(() => game.Motor.IsWallClimbing, seconds: 2);
        game.Wait(1.2f);
        Assert.True(Vector3.Distance(game.HeroPosition, hook) < 2);
        Assert.Equal(CameraType.ThirdPerson, CameraManager.Instance.GetCurrentCameraMode().Type);

        game.LookAt(hook + Vector3.Up);
        game.Tap(KeyTable.Rope);
        // From a wall the hero first leaps off and only then shoots, so the jump's pose comes
        // right after the tap and the rope's pose later.
        Assert.Equal("WallJump", game.HeroPose);
        game.WaitUntil(() => game.HeroPose == "RopeShoot", seconds: 1.2f);
        game.WaitUntil(() => game.Motor.IsWallClimbing, seconds: 3);
    }

    [Fact]
    public void The_rope_yanks_people_and_cars_after_half_a_second()
    {
        using var game = Driver.InCity();
        var person = game.AimAtPerson();
        // A person may turn into a ragdoll while being pulled, so the place is looked up anew at
        // each reading, by the hips if there are any.
        Yank(() => (person.GetRagdollHips() ?? person.Node).Position);
        var car = game.AimAtParkedCar();
        Yank(() => car.Node.Position);

        void Yank(Func<Vector3> place)
        {
            // The gap ignores height. It must stay within 0.2 of this value at 0.4 s and have
            // closed by 3 to 14 at 1 s.
            var start = Gap();
            game.Tap(KeyTable.Rope);
            game.Wait(0.4f);
            Assert.Equal(start, Gap(), 0.2f);
            game.Wait(0.6f);
            Assert.InRange(start - Gap(), 3, 14);

            float Gap() => (place() - game.HeroPosition).Flat.Length();
        }
    }

    [Fact]
    public void The_stored_switch_outlasts_the_starting_abilities()
    {
        // Written before the city starts, so that giving out the starting abilities has a chance
        // to override it, which must not happen.
        using var game = Driver.InCity(arrange: () => Preferences.SetInt("disable_web_shooter", 1));
        game.StandAt(Driver.PlacesBeforeWalls(11, 16, away: 2.5f).First().Place);
        game.Tap(KeyTable.Rope);
        Assert.False(game.Motor.rope!.RopeEnabled);
        // The same approach to a wall as in the climbing test, but here it must not lead to
        // climbing.
        game.Hold([Forward, Jump], 0.1f);
        game.Hold(Forward, 0.8f);
        Assert.False(game.Motor.IsWallClimbing);
    }

    [Fact]
    public void The_sky_start_glides_steers_and_lands_unharmed()
    {
        using var game = Driver.InCity(arrange: () => ABTestConfigure.EnablePlane.Value = true);
        game.WaitUntil(() => game.Motor.IsGliding, seconds: 2);
        // The sign is turned because the hero is sinking; he should lose 10 to 11 of height a
        // second.
        Assert.InRange(-game.HeroVelocity.Y, 10, 11);
        Assert.InRange(game.Travel([Right], 0.6f).X, 3, 10);
        game.WaitUntil(() => game.HeroPose == "HeroLand", seconds: 4);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        Assert.InRange(game.Travel([Backward], 1.5f).Length(), 2, 8);
    }

    [Fact]
    public void Flight_follows_the_camera_hurts_above_the_ceiling_and_gives_its_shields_back()
    {
        using var game = Driver.InCity();
        game.StandAt(Street.Moved(turn: 180));
        game.GrantFlight();
        // Set before the take-off, so the flight begins with this shield already up, and it has to
        // be gone once the flight is ended below.
        game.Motor.SetCollisionInvulStatus(true);
        game.Tap(Fly);
        game.LookAlong(Street.Yaw + 180, pitch: -30);
        Assert.True(game.Hero.RDCollInvul);
        Assert.False(game.Motor.SprintButton!.IsLive);

        Cases.Each(
            ((Key, float)[])[(Forward, game.Motor.SuperFlySpeed), (Sprint, game.Motor.SuperFlySprintSpeed)],
            pace => $"{pace.Item1}",
            pace =>
            {
                var (key, speed) = pace;
                game.Hold(key, 1);
                // After a second he must be within 10% of the motor's own top speed and may pass
                // it by no more than 1%.
                Assert.InRange(game.HeroVelocity.Length(), speed * 0.9f, speed * 1.01f);
                Assert.True(Vector3.Angle(game.HeroVelocity, Camera.Main!.Node.Forward) < 6);
            }
        );

        game.Teleport(Street.Moved(up: 110));
        var health = game.Hero.Health.Current;
        game.Wait(1);
        Assert.True(DangerIndicator.Instance.IsActive);
        // Above the ceiling a second costs 25 health, while regeneration gives some back. With 2 a
        // second regained, the tolerance is 3, so a loss of 22 to 28 passes.
        Assert.Equal(25, health - game.Hero.Health.Current, game.Hero.Health.RegenPerSecond + 1);

        // Ends the flight high in the air, which is why he is expected to glide and not to stand
        // afterwards.
        game.Hero.ResetMoveState();
        game.Motor.Reset();
        game.Wait(1);
        Assert.False(game.Hero.RDCollInvul || DangerIndicator.Instance.IsActive);
        Assert.True(game.Motor.IsGliding && game.Motor.SprintButton.IsLive);
    }

    [Fact]
    public void The_wind_of_flight_follows_speed_and_height_from_the_take_off_and_is_gone_on_landing()
    {
        using var game = Driver.InCity();
        game.StandAt(Street);
        game.GrantFlight();
        var source = game.Hero.AudioSource;
        // The source is still busy when the hero takes off, as it is with the last footstep or an earlier gust.
        source.Play(game.Hero.FlySounds[0]);
        game.Tap(Fly);
        game.Wait(0.5f);
        Assert.True(game.Hero.IsFlying && source.IsPlaying);
        // Hovering low and still, the wind is all but silent and deep.
        var height = game.HeroPosition.Y / game.Motor.MaxHigh;
        // Height counts as a share of the ceiling and is squared, so low flight adds next to
        // nothing: a tenth of the way up gives 0.75 * 0.01 = 0.0075.
        Assert.Equal(game.Motor.GetForwardAmount() + 0.75f * height * height, source.Pitch, 0.05f);
        Assert.True(source.Pitch < 0.5f, $"pitch {source.Pitch}");

        game.Hold(Forward, 1);
        Assert.True(source.Pitch > 0.5f, $"pitch {source.Pitch}");
        game.Hero.ResetMoveState();
        game.Motor.Reset();
        game.Wait(0.1f);
        Assert.False(game.Hero.IsFlying);
        // The source also plays footsteps, so a pitch left over from the wind would colour them.
        Assert.Equal(1, source.Pitch);
    }

    [Fact]
    public void A_swimmer_floats_climbs_out_at_a_quay_or_wades_out_and_drowns_when_spent()
    {
        using var game = Driver.InCity();
        Cases.Each(
            new[] { Spot.Quay, Spot.Beach },
            spot => $"from the {spot}",
            spot =>
            {
                var shore = Places.At(spot);
                SwimOutFrom(shore);
                // He swam out with his back to the shore, so the view is turned towards it before
                // forward can bring him back.
                game.LookAlong(shore.Yaw, pitch: 10);
                game.Press(Forward);
                game.WaitUntil(() => game.Motor.AnimOnGround && !game.Hero.IsInWater, seconds: 10);
                game.Release(Forward);
            }
        );

        SwimOutFrom(Places.At(Spot.Quay));
        game.Hero.stats.stamina.Set(0);
        // With no stamina he must last 9.5 s and be dead no later than 11.5 s.
        game.Wait(9.5f);
        Assert.False(game.Hero.IsDead);
        game.WaitUntil(() => game.Hero.IsDead, seconds: 2);

        void SwimOutFrom(Standpoint shore)
        {
            game.StandAt(shore.Moved(turn: 180));
            // A real weapon in hand makes the check for fists below mean something: swimming has
            // to put it away.
            game.Lend(WeaponNameList.Varrin);
            game.Press(Forward);
            game.WaitUntil(() => game.Hero.IsSwimming, seconds: 15);
            game.Wait(0.6f);
            game.Release(Forward);
            game.Wait(1);
            Assert.Equal("Swim", game.HeroPose);
            Assert.Equal(WeaponNameList.Fists, game.Weapons.CurrentWeapon!.WeaponNameInList);
            // A swimmer's position is held 1.6 below the surface, so with the water at -1 he is at
            // -2.6.
            Assert.Equal(game.Motor.SurfaceSensor.CurrWaterSurfaceHeight - 1.6f, game.HeroPosition.Y, 0.05f);
        }
    }
}
