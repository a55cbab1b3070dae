/*
 * Plays whole scenes with the city's vehicles through simulated keys and checks boarding, driving,
 * damage, fire, death, water and getting out. A test starts a game, takes a vehicle by walking to
 * it, by Board or by a direct call, acts on it, and then reads its speed, health and pose or the
 * hero's state. Where streets would get in the way, AddPlateau lays a floor at the height of
 * Plateau; it must be there before a vehicle is put on that spot. SteerTo works the keys towards a
 * point, and AssertOnFoot ends many tests by making the hero walk, which shows that boarding,
 * ragdoll or death left nothing broken.
 */
using Content.City;
using Content.Vehicles;
using static Content.Screens.KeyTable;

namespace Tests.Play;

public sealed partial class VehicleTests
{
    /// <summary>High above the city, where nothing is in the way.</summary>
    private static readonly Standpoint Plateau = new(Places.HeroStart.Position with { Y = 90 }, Yaw: 0);

    [Fact]
    public void The_car_parked_at_the_start_is_entered_driven_braked_reversed_and_left()
    {
        using var game = Driver.InCity();
        game.Wait(1);
        var car = World.FindAll<DrivableCar>().MinBy(each => Vector3.Distance(each.Node.Position, game.HeroPosition))!;
        game.Teleport(car.Node.ToWorldPoint(new(3, 0.2f, 0)));
        game.WaitUntil(() => game.Hub.GetInVehicleButton!.IsLive, seconds: 2);

        // Forward is down while the hero sets off for the door and for 0.3 s after. The walking
        // key must not keep him from reaching the seat.
        game.Press(Forward);
        game.Tap(Vehicle);
        game.Wait(0.3f);
        game.Release(Forward);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 5);
        game.Wait(0.7f);
        Assert.Equal(ControlsType.Car, game.Layout);
        Assert.NotNull(RadioManager.Instance.Station);
        Assert.False(game.Hub.GetOutVehicleButton!.IsLive);

        // The city street is too short for the speed test, so the car is lifted onto the platform
        // with the hero already inside.
        AddPlateau(game);
        car.Node.SetPose(Plateau.Position, Plateau.Rotation);
        game.Hold(Forward, 7);
        // Seven seconds must bring the car to between 85 and 102 percent of its top speed, in
        // fifth gear or higher.
        Assert.InRange(car.Speed(), 0.85f * car.MaxSpeed, 1.02f * car.MaxSpeed);
        Assert.True(((CarController)car.controller!).CurrentGear >= 5);

        game.Press(Backward);
        game.Wait(0.3f);
        // After 0.3 s the car is still rolling forward, so Backward acts as the brake here and
        // lights the taillights. Held on, it becomes reverse, with a top speed of about half the
        // forward one.
        Assert.True(((CarSpecific)car.VehicleSpecific).Taillights[0].IsLive);
        game.Wait(7);
        Assert.InRange(-car.Speed(), 0.4f * car.MaxSpeed, 0.52f * car.MaxSpeed);
        game.Release(Backward);
        game.Press(Forward);
        // Forward brakes the reversing car to below 10 before the hero gets out, as leaving at
        // speed would throw him.
        game.WaitUntil(() => car.Speed() > -10, seconds: 4);
        game.Release(Forward);

        game.GetOut();
        var left = car.Node.Position;
        game.Wait(4);
        Assert.Null(RadioManager.Instance.Station);
        // The car left behind has to stay put with nobody in it.
        Assert.InRange(Vector3.Distance(left, car.Node.Position), 0, 0.3f);
        AssertOnFoot(game);
    }

    [Fact]
    public void The_get_in_button_is_grey_while_a_boss_has_the_hero_down_and_takes_him_in_once_he_is_up()
    {
        using var game = Driver.InCity();
        var taxi = game.Park(Fleet.Taxi);
        var getIn = game.Hub.GetInVehicleButton!.Require<Button>();
        Assert.True(getIn.IsUsable);
        game.KnockDownHero();
        Assert.True(getIn.Node.IsLive);
        Assert.False(getIn.IsUsable);
        // This tap comes too early on purpose. It must be dropped rather than remembered, so once
        // the hero is up he is neither walking to the car nor in it.
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hero.IsRunning, seconds: 6);
        Assert.False(game.Hero.MoveToCar || game.Hub.inVehicle);

        // The button has to come back almost as soon as he is on his feet, or the second tap would
        // be lost as well.
        game.WaitUntil(() => getIn.IsUsable, seconds: 0.1f);
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 5);
        Assert.Same(taxi, game.Hub.LastDrivableVehicle);
    }

    [Theory]
    [InlineData(nameof(Fleet.SportsCar))]
    [InlineData(nameof(Fleet.Motorcycle))]
    public void The_keys_take_it_round_a_block_and_over_a_kerb_unharmed(string name)
    {
        using var game = Driver.InCity();
        var vehicle = game.Board(Named(name));
        // The box is centred on the road surface, so half of its 0.3 m stands out: a kerb 15 cm
        // high, across the way to the first point.
        AddBox(game, Layers.Terrain, Driver.OpenRoad.Moved(ahead: 14).Position, new(5, 0.3f, 5));
        var points = CityPlan.Shared.RoadGraph;
        // The route begins at the road point nearest to a spot 25 m ahead, so the vehicle need not
        // turn round to reach it.
        var point = points.MinBy(each =>
            Vector3.Distance(each.Position, vehicle.Node.ToWorldPoint(Vector3.Forward * 25))
        )!;
        var heading = vehicle.Node.Forward;
        // Right turns count as positive and left ones as negative. Four square corners make 360,
        // and stopping at 350 allows for roads that do not meet at exact right angles; after three
        // corners, at 270, the loop goes on.
        for (var turned = 0f; turned < 350; )
        {
            SteerTo(game, vehicle, point.Position);
            // Turn reads these two, so they must keep the old point and heading while the next
            // ones are chosen and added up.
            var (here, way) = (point, heading);
            // The limits rule out the road just driven, which would be a turn of about 180
            // degrees. Of the rest, the sharpest right is taken, which leads round the block. At a
            // dead end nothing is left and the test fails.
            point = here.Links.Select(link => points[link]).Where(next => Turn(next) is > -120 and < 120).MaxBy(Turn)!;
            (turned, heading) = (turned + Turn(point), point.Position - here.Position);

            float Turn(RoutePoint next) =>
                Vector3.SignedAngle(way.Flat, (next.Position - here.Position).Flat, Vector3.Up);
        }

        Assert.True(game.Hub.inVehicle);
        // The share must be exactly 1, so a single scrape on the kerb or a wall fails the test.
        Assert.Equal(1, vehicle.GetVehicleStatus().HealthProcent);
    }

    [Fact]
    public void Every_car_and_motorcycle_takes_a_city_corner_without_rolling_or_spinning()
    {
        using var game = Driver.InCity();
        AddPlateau(game);
        Cases.Each(
            Fleet.Civilian.Concat<VehicleDesign>([Fleet.Police, Fleet.Motorcycle]),
            design => design.Title,
            design =>
            {
                var vehicle = PoolManager.Instance.GetFromPool<DrivableVehicle>(
                    design.Template,
                    Plateau.Position,
                    Plateau.Rotation
                );
                // The hero is seated directly, which saves the walk to the door for each design.
                game.Hub.InstantEnterVehicle(vehicle);
                game.Wait(0.6f);
                game.Press(Forward);
                game.WaitUntil(() => vehicle.Speed() > 50, seconds: 4);
                // The corner is taken with the throttle off, so speed already gained is what could
                // roll or spin the vehicle.
                game.Release(Forward);
                var start = vehicle.Node.Position;
                game.Press(Right);
                // The vehicle starts out along +Z, so Forward.Z falls below zero once it has
                // turned through more than 90 degrees.
                game.WaitUntil(() => vehicle.Node.Forward.Z < 0, seconds: 3);
                game.Release(Right);
                game.Wait(0.6f);

                // The slide is the angle between where the vehicle goes and where it points. The
                // reach is how far it was carried on along its old heading, from the moment the
                // key went down.
                var (slide, reach) = (
                    Vector3.Angle(vehicle.MainRigidbody.Velocity, vehicle.Node.Forward),
                    vehicle.Node.Position.Z - start.Z
                );
                Assert.True(
                    slide < 8 && reach < 18 && vehicle.Node.Up.Y > 0.95f && vehicle.Speed() > 20,
                    $"slides {slide}°, swings {reach} m wide, at {vehicle.Speed()}"
                );
                // The hero is taken out before the vehicle is destroyed, and the spot is empty
                // again for the next design.
                game.Hub.PutOnFoot();
                vehicle.DestroyVehicle();
            }
        );
    }

    [Fact]
    public void A_crash_costs_health_a_fire_kills_the_engine_and_a_repair_kit_brings_it_back()
    {
        using var game = Driver.InCity();
        AddPlateau(game, wallAhead: 15);
        var car = game.Board(Fleet.Saloon, Plateau);
        var status = car.GetVehicleStatus();
        game.Press(Forward);
        game.WaitUntil(() => status.Health.Current < status.Health.Max, seconds: 3);
        // The point of impact is fixed now, 2 m ahead of the car's middle, since the car may
        // bounce back before the checks are done.
        var nose = car.Node.ToWorldPoint(Vector3.Forward * 2);
        // The crash sound must come from a source of its own near the impact. Sources under the
        // car, such as a running engine, do not count.
        Assert.Contains(
            World.FindAll<SoundSource>(),
            source => source.IsPlaying && !source.Node.IsUnder(car.Node) && IsNear(source.Node, 2.5f)
        );
        Assert.True(IsNear(SparksHitEffect.Instance!.Node, 2.5f));
        Assert.Contains(SparksHitEffect.Instance.m_Particles, sparks => sparks.Count > 0);
        game.Wait(0.5f);
        game.Release(Forward);
        Assert.InRange(status.Health.Max - status.Health.Current, 70, 200);

        // The hit is sized to leave about 45 points, few enough for the engine to catch fire.
        status.OnHit(DamageType.Explosion, null, status.Health.Current - 45, default, default);
        var before = status.Health.Current;
        // The fire takes 10 points a second, so 2.05 s holds two losses: 45 would become 25. The
        // key is held meanwhile to show that the engine no longer answers.
        game.Hold(Backward, 2.05f);
        Assert.InRange(MathF.Abs(car.Speed()), 0, 5);
        Assert.Equal(before - 20, status.Health.Current, 0.1f);

        game.Hero.UseRepairKit();
        // Reverse is used again because the wall is right in front.
        game.Hold(Backward, 2.2f);
        Assert.True(car.Speed() < -20);
        Assert.Equal(status.Health.Max, status.Health.Current);
        Assert.Empty(status.SmokePoint!.Children);

        bool IsNear(Node node, float metres) => Vector3.Distance(node.Position, nose) < metres;
    }

    [Fact]
    public void A_car_already_on_fire_stays_dead_under_the_hero_until_repaired()
    {
        using var game = Driver.InCity();
        AddPlateau(game);
        var car = game.Park(Fleet.Saloon, Plateau);
        var status = car.GetVehicleStatus();
        // The car burns before anyone sits in it, at a loss of 80 percent of its health. Boarding
        // it must not start the engine afresh.
        status.OnHit(DamageType.Explosion, null, status.Health.Max * 0.8f, default, default);
        Assert.True(status.IsBurning);

        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 5);
        // The wait gives the hero time to settle in, so a car that stays still cannot be put down
        // to boarding.
        game.Wait(3);
        game.Hold(Forward, 2);
        Assert.InRange(car.Speed(), -3, 3);

        game.Hero.UseRepairKit();
        game.Hold(Forward, 2);
        Assert.True(car.Speed() > 20);
    }

    [Fact]
    public void A_hero_who_dies_while_boarding_the_helicopter_keeps_his_camera()
    {
        using var game = Driver.InCity();
        var helicopter = game.Park(Fleet.Helicopter);
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 5);
        // inVehicle has only just turned true, so the blow falls while the hero is still taking
        // his seat. It has to undo what boarding has begun: the camera may not stay on the
        // helicopter, nor the controller remain.
        helicopter.CurrentDriver!.OnHit(DamageType.MeleeHit, null, 5000, default, default);

        game.Wait(6);
        Assert.NotEqual(helicopter.Node, CameraManager.Instance.CameraTarget);
        Assert.Null(helicopter.controller);
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 20);
    }

    [Fact]
    public void A_helicopter_blown_up_in_the_air_comes_back_with_its_weight()
    {
        using var game = Driver.InCity(unhurt: true);
        var helicopter = game.Board(Fleet.Helicopter);
        game.Hold(Climb, 14);
        // In flight the body's gravity is off, and that is the state the pool must not hand on.
        Assert.False(helicopter.MainRigidbody.UsesGravity);
        helicopter.GetVehicleStatus().Die();
        game.WaitUntil(() => game.Hero.IsRunning, seconds: 20);

        var again = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Helicopter.Template,
            Driver.OpenRoad.Position + Vector3.Up * 3,
            Driver.OpenRoad.Rotation
        );
        // The pool has to return the very same object. With a different one, the gravity check
        // below would prove nothing.
        Assert.Same(helicopter, again);
        game.Wait(2);
        Assert.True(again.MainRigidbody.UsesGravity);
        // It was set 3 m above the road, so it ends up near road level only if it really falls.
        Assert.InRange(again.Node.Position.Y - Driver.OpenRoad.Position.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void A_car_that_explodes_while_every_wreck_of_its_kind_lies_about_blows_up_without_one()
    {
        using var game = Driver.InCity();
        var car = game.Park(Fleet.Saloon);
        var status = car.GetVehicleStatus();
        var (pools, wreck) = (PoolManager.Instance, status.DestroyReplace!);
        // This empties the pool of wrecks, so none is left to lend when the car blows up. They are
        // borrowed 50 m above the hero, away from the car.
        while (pools.CanLend(wreck))
            pools.GetFromPool(wreck, game.HeroPosition + new Vector3(0, 50, 0), Quaternion.Identity);

        status.Die();
        game.Wait(1);
        Assert.False(car.Node.IsLive);
    }

    [Theory]
    [InlineData(nameof(Fleet.Taxi), false)]
    [InlineData(nameof(Fleet.Taxi), true)]
    [InlineData(nameof(Fleet.Bicycle), false)]
    [InlineData(nameof(Fleet.Helicopter), true)]
    [InlineData(nameof(Fleet.Tank), false)]
    public void A_vehicle_that_explodes_leaves_a_wreck_a_whole_hero_and_itself_fit_for_reuse(
        string name,
        bool heroSurvives
    )
    {
        using var game = Driver.InCity();
        var design = Named(name);
        var vehicle = game.Board(design);
        // Immortal decides which of the two endings is played: the hero thrown clear alive, or
        // dead and brought back.
        game.Hero.Immortal = heroSurvives;

        vehicle.GetVehicleStatus().Die();
        Assert.False(vehicle.Node.IsLive);
        Assert.Equal(!heroSurvives, game.Hero.IsDead);
        Assert.Single(World.FindAll<DestroyedCar>());
        // The wreck is there at once and has to be gone after 5 s; the extra tenth lets the
        // removal happen.
        game.Wait(5.1f);
        Assert.Empty(World.FindAll<DestroyedCar>());
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 20);
        game.Wait(2);
        AssertOnFoot(game);

        // Boarding the same design again shows whether damage from the explosion was carried over:
        // health must be back at the design's full value.
        var again = game.Board(design);
        Assert.Equal(design.Health, again.GetVehicleStatus().Health.Current);
        game.GetOut();
        AssertOnFoot(game);
    }

    [Fact]
    public void The_hero_tumbles_out_of_a_fast_car_and_is_shot_dead_in_a_slow_one()
    {
        using var game = Driver.InCity();
        AddPlateau(game);
        var car = game.Board(Fleet.SportsCar, Plateau);
        // This hold gives the car enough speed that getting out makes the hero tumble as a ragdoll
        // instead of stepping out.
        game.Hold(Forward, 2.6f);
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hero.CurrentRagdoll is not null, seconds: 1.2f);
        game.WaitUntil(() => game.Hero.IsRunning, seconds: 15);
        AssertOnFoot(game);
        // The sports car is removed because the van is put on the same spot.
        car.DestroyVehicle();

        car = game.Board(Fleet.Van, Plateau);
        var health = game.Hero.Health.Current;
        car.CurrentDriver!.OnHit(DamageType.Bullet, null, 100, default, default);
        // Of 100 points of bullet damage the seated hero feels 20, a fifth.
        Assert.Equal(health - 20, game.Hero.Health.Current, 0.1f);
        car.CurrentDriver.OnHit(DamageType.MeleeHit, null, 5000, default, default);
        game.WaitUntil(() => game.Hero.CurrentRagdoll is not null, seconds: 1.2f);
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 20);
        game.Wait(2);
        AssertOnFoot(game);
    }

    [Theory]
    [InlineData(nameof(Fleet.Motorcycle))]
    [InlineData(nameof(Fleet.Bicycle))]
    [InlineData(nameof(Fleet.Helicopter))]
    public void The_hero_steps_off_a_standing_machine_and_falls_dead_from_it(string name)
    {
        using var game = Driver.InCity();
        var vehicle = game.Board(Named(name));
        game.Wait(1);
        game.GetOut();
        game.WaitUntil(() => game.Hub.GetInVehicleButton!.IsLive, seconds: 6);
        Assert.Same(game.Hub.GetInSprites!.For(vehicle.GetVehicleType()), game.Hub.m_EnterButtonIcon!.Sprite);
        game.Wait(3);
        // Left alone for 3 s, the machine must stand within about 18 degrees of upright, though
        // nobody holds it.
        Assert.True(vehicle.Node.Up.Y > 0.95f);

        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 5);
        game.Wait(2);
        vehicle.CurrentDriver!.OnHit(DamageType.MeleeHit, null, 5000, default, default);
        // This is read straight after the blow, with no frame in between, so the body must start
        // out at the machine and not where the hero got on.
        Assert.InRange(Vector3.Distance(game.Hero.GetRagdollHips()!.Position, vehicle.Node.Position), 0, 3);
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 20);
        game.Wait(2);
        AssertOnFoot(game);
    }

    [Fact]
    public void A_robots_car_form_drives_never_smokes_and_drowns_its_hero_deep_down()
    {
        using var game = Driver.InCity(robot: true);
        game.Wait(1);
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            RobotCars.Veltrix.Template,
            Driver.OpenRoad.Position,
            Driver.OpenRoad.Rotation
        );
        // The hero becomes a child of the car, at its origin and without physics of his own, so he
        // travels with it. This comes before he is entered as its driver.
        game.Hero.Node.SetParent(car.Node, keepWorldPose: false);
        (game.Hero.Node.LocalPosition, game.Hero.rigidbody.IsKinematic) = (Vector3.Zero, true);
        game.Hub.InstantEnterVehicle(car, isTransformer: true);
        // The damage is heavy, yet the car must still pass 40 and give off no smoke.
        car.GetVehicleStatus().OnHit(DamageType.Bullet, null, 900, default, default);
        game.Wait(0.6f);
        game.Hold(Forward, 2);

        Assert.True(car.Speed() > 40);
        Assert.Empty(car.GetVehicleStatus().SmokePoint!.Children);

        // Sunk deeper than any road goes, it drowns the hero inside.
        (car.MainRigidbody.IsKinematic, game.Hero.Health.RegenPerSecond) = (true, 0);
        // The limit lies between these two depths: with its middle at -13.5 the hero loses
        // nothing, at -14.5 he loses 10 points in a second. The body is held still and healing is
        // off, so the loss can be measured exactly.
        foreach (var (middle, loss) in new[] { (-13.5f, 0f), (-14.5f, 10f) })
        {
            // The node sits at the car's underside, so half the height is taken off to put the
            // middle at the wanted depth. A car 2 m high goes to -15.5 for a middle of -14.5.
            car.Node.Position = car.Node.Position with { Y = middle - car.VehicleSpecific.MaxHeight / 2 };
            var before = game.Hero.Health.Current;
            game.Wait(1);
            Assert.Equal(loss, before - game.Hero.Health.Current, 0.5f);
        }
        Assert.Equal(car, game.Hub.InstantExitVehicle(isTransformer: true));
    }

    [Fact]
    public void A_blocked_door_lets_the_hero_out_on_the_other_side()
    {
        using var game = Driver.InCity();
        AddPlateau(game);
        var car = game.Board(Fleet.Saloon, Plateau);
        // The block fills the strip from 1.3 to 2.3 m on the car's left, which leaves no room at
        // that door. It is added after boarding, so it cannot hinder the way in.
        AddBox(game, Layers.SimpleStaticObject, Plateau.Moved(right: -1.8f).Position, new(1, 6, 8));
        game.GetOut();
        // A positive X in the car's own space is its right side.
        Assert.True(car.Node.ToLocalPoint(game.HeroPosition).X > 1.4f);
    }

    [Fact]
    public void Deep_water_kills_the_engine_and_shows_the_danger()
    {
        using var game = Driver.InCity();
        var car = game.Board(Fleet.Taxi);
        // The car is moved straight into the water with the hero inside.
        car.Node.Position = new(440, 0, 0);
        game.WaitUntil(() => DangerIndicator.Instance.IsActive, seconds: 4);
        Assert.False(car.controller!.EngineEnabled);

        game.GetOut();
        // The warning belongs to the sinking car, so it has to go out once the hero swims free.
        game.WaitUntil(() => game.Hero.IsSwimming && !DangerIndicator.Instance.IsActive, seconds: 4);
    }

    /// <summary>
    /// Test data can hold names but not designs, so the name of a Fleet member is matched with the
    /// template's name. The two must be equal: Single throws when no design, or more than one,
    /// fits.
    /// </summary>
    private static VehicleDesign Named(string name) => Fleet.All.Single(design => design.Template.Name == name);

    /// <summary>
    /// Steers by pressing and releasing keys until the vehicle is within 9 m of the goal. On return
    /// the keys stay as they were last set, so the vehicle rolls on into the next call without a
    /// stop.
    /// </summary>
    private static void SteerTo(Driver game, DrivableVehicle vehicle, Vector3 goal)
    {
        for (var frames = 0; Vector3.Distance(vehicle.Node.Position, goal) > 9; frames += 4)
        {
            // The count grows by the four frames run in each round, so a vehicle that gets stuck
            // fails after 900 frames instead of looping for ever.
            Assert.True(frames < 900, $"Stuck at {vehicle.Node.Position} on the way to {goal}.");
            // In the vehicle's own space the yaw of the goal is the angle still to turn, positive
            // to the right. Within 6 degrees either way both steering keys are up, which keeps it
            // from weaving.
            var bearing = vehicle.Node.ToLocalPoint(goal).Yaw;
            // Above 45 it coasts rather than brakes, slow enough to make the corners.
            SetKey(Forward, vehicle.Speed() < 45);
            SetKey(Right, bearing > 6);
            SetKey(Left, bearing < -6);
            game.RunFrames(4);
        }

        void SetKey(Key key, bool isDown)
        {
            if (isDown)
                game.Press(key);
            else
                game.Release(key);
        }
    }

    private static void AddPlateau(Driver game, float? wallAhead = null)
    {
        // The slab is 2 m thick and centred 1 m down, so its top lies exactly at Plateau. It
        // reaches 400 m to each side.
        AddBox(game, Layers.Terrain, Plateau.Moved(up: -1).Position, new(800, 2, 800));
        // Without a distance no wall is built. The distance is to the wall's middle and it is 2 m
        // thick, so for 15 the near face stands at 14 m.
        if (wallAhead is { } ahead)
            AddBox(game, Layers.SimpleStaticObject, Plateau.Moved(ahead: ahead).Position, new(200, 12, 2));
    }

    /// <summary>
    /// The collider has no offset, so the position given is the middle of the box and callers must
    /// allow for half its size.
    /// </summary>
    private static void AddBox(Driver game, Layer layer, Vector3 at, Vector3 size, Vector3 angles = default) =>
        game.Add(
            node =>
            {
                node.Layer = layer;
                node.Add(new BoxCollider { Size = size });
            },
            at,
            angles
        );

    /// <summary>
    /// Walks the hero to the left for a second, so he needs free ground there and ends in another
    /// place. Then it checks that the controls are those for walking and that his hips are back
    /// under his own node at standing height, as they would not be if a ragdoll had been left
    /// lying.
    /// </summary>
    private static void AssertOnFoot(Driver game)
    {
        var start = game.HeroPosition;
        game.Hold(Left, 1);
        Assert.True(Vector3.Distance(start, game.HeroPosition) > 1, "The hero does not walk.");
        Assert.Equal(ControlsType.Character, game.Layout);
        Assert.True(game.Hero.GetHips().IsUnder(game.Hero.Node) && game.Hero.rootModel.IsLive);
        Assert.InRange(Vector3.Distance(game.Hero.GetHips().Position, game.HeroPosition), 0.7f, 1.3f);
    }
}
