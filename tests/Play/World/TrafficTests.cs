/*
 * Plays out street life in the running city: traffic density, lights, theft, police, walkers, and
 * props that break loose. A test starts its own game, usually sets cars or people down at fixed
 * offsets from Crossing, and then waits for a state with a time limit, so a behaviour that never
 * comes fails the test. AfterFrame serves to sample or force something on every frame in between.
 * Vehicles and people come from pools and are counted by the traffic, so several tests end by
 * checking that counts return to zero or that a pooled object works again. StealTaxi, SetWalkerOff
 * and PropNear prepare scenes that need several steps.
 */
using Content.Characters;
using Content.City;
using Content.Npc;
using Content.Screens;
using Content.Traffic;
using Content.Vehicles;
using static Game.Traffic.TrafficLight;

namespace Tests.Play;

public class TrafficTests
{
    /// <summary>
    /// Origin of most positions here. Forward is towards greater Z, so a car sent from Forward * 38
    /// and heading Back drives down the Z axis to the crossing.
    /// </summary>
    private static readonly Vector3 Crossing = Driver.BusyCrossing;

    [Trait("Run", "Long")]
    [Fact]
    public void The_streets_fill_at_once_and_the_traffic_looks_after_itself()
    {
        using var game = Driver.InCity();
        game.StandAtCrossing();
        game.Traffic.Enabled = true;
        // Fixed limits keep the counts below from depending on the quality level in force.
        QualityManager.SetLimits(20, 20);
        game.Wait(3);
        Assert.True(game.Traffic.Vehicles.Count(car => game.DistanceTo(car) < 60) >= 3);
        Assert.True(game.Traffic.People.Count(person => game.DistanceTo(person) < 60) >= 5);

        var watch = new TrafficWatch(game);
        watch.For(seconds: 120);

        Assert.Empty(watch.Mishaps);
        Assert.True(watch.VehiclesSeen > 30, $"only {watch.VehiclesSeen} vehicles came by");
        // The list of people and the separate counter must still agree after two minutes of coming
        // and going; a missed or doubled count would leave them apart.
        Assert.Equal(game.Traffic.People.Count, game.Traffic.PedestrianCount);
    }

    /// <summary>
    /// People and enemies appear at the start of a sidewalk's lane, and cars at the start of a road's: anything fixed
    /// there would stand through whoever came, or hold a car fast from its first moment.
    /// </summary>
    [Fact]
    public void No_lane_starts_inside_a_lamp_post_a_bench_a_tree_or_a_wall()
    {
        using var game = Driver.InCity();
        var traffic = game.Traffic;
        var fixtures = Layers.SmallDynamic | Layers.SimpleStaticObject | Layers.ComplexStaticObject;
        // The van's collider is read from its template, without putting a van in the world, and
        // stands for the vehicles at the start of road lanes.
        var hull = Fleet.Van.Template.Read<DrivableVehicle>().GetVehicleSource().SourceCollider;
        var (starts, inside, found) = (0, new List<string>(), new List<Collider>());
        // Walks both maps link by link. A link is tried from the point that holds it, so a street
        // linked both ways is tested at both ends.
        foreach (var (map, isRoad) in new[] { (traffic.m_RoadMapPedestrian, false), (traffic.m_RoadMapCars, true) })
        foreach (var point in map)
            for (var link = 0; link < point.LinkedPointIndexes.Length; link++)
            {
                var to = map.Neighbour(point, link);
                Vector3 start,
                    end;
                if (isRoad)
                    traffic.CalcTargetPoint(map, point, to, line: 1, out start, out end);
                else
                    traffic.CalcTargetSidewalkPoint(map, point, to, line: 1, out start, out end);
                // A car is a box turned along its lane. A person is a sphere of radius 0.3 centred
                // 0.6 above the start, so it spans heights 0.3 to 0.9 and passes over kerbs and
                // other low things.
                var body = isRoad
                    ? ConvexShape.Box(
                        start - Vector3.Up * 0.5f + hull.Center,
                        hull.Size,
                        Quaternion.Looking((end - start).Normalized)
                    )
                    : ConvexShape.Sphere(start + Vector3.Up * 0.6f, 0.3f);
                starts++;
                // Only the first fixture found is reported, which gives one entry for each blocked
                // start. Triggers are left out because they block nobody.
                if (Overlap.All(body, fixtures, found, triggers: false) is [var fixture, ..])
                    inside.Add($"{start} in {fixture.Node.Name}");
            }
        // Without this, empty maps would leave the list empty and the test would pass without
        // having checked anything.
        Assert.True(starts > 1000);
        Assert.Empty(inside);
    }

    [Fact]
    public void The_density_slider_sets_both_limits_and_a_quality_level_keeps_its_own()
    {
        using var game = Driver.InCity();
        game.Tap(KeyTable.Back);
        game.Wait(0.6f);
        var slider = Sole<TrafficSlider>.Require().Node;
        // The limits before any change; they differ from the values expected later, so each later
        // assert shows a real change.
        Assert.Equal((15, 12), (game.Traffic.MaxCountVehicles, game.Traffic.MaxCountPedestrians));

        game.Drag(slider, new Vector2(-400, 0));
        // Dragged to its left end, the one slider gives both limits its lowest value, 3, although
        // they started out different.
        Assert.Equal((3, 3), (game.Traffic.MaxCountVehicles, game.Traffic.MaxCountPedestrians));

        QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
        Assert.Equal((10, 8), (game.Traffic.MaxCountVehicles, game.Traffic.MaxCountPedestrians));
        // The level sets two different limits, and the slider has only one value to show: it
        // follows the pedestrians' 8, not the vehicles' 10.
        Assert.Equal(8, slider.Require<Slider>().Value);
    }

    [Fact]
    public void The_density_slider_thins_and_fills_the_streets()
    {
        using var game = Driver.InCity();
        game.StandAtCrossing();
        // Lowered before the traffic is switched on, so that the streets fill under the limit of 3
        // from the start and no surplus has to leave first.
        SetDensity(-400);
        game.Traffic.Enabled = true;
        game.Wait(4);
        // The limit is 3; one fewer is allowed, as somebody may just have gone and not been
        // replaced.
        Assert.InRange(game.Traffic.Vehicles.Count, 2, 3);
        Assert.InRange(game.Traffic.People.Count, 2, 3);

        SetDensity(400);
        game.Wait(10);
        Assert.InRange(game.Traffic.Vehicles.Count, 10, 20);
        Assert.InRange(game.Traffic.People.Count, 10, 20);

        // Opens the pause menu, drags the slider and closes the menu again, with time for each
        // change to finish. It must be called with the menu closed, because the same key opens and
        // closes it.
        void SetDensity(float drag)
        {
            game.Tap(KeyTable.Back);
            game.Wait(0.6f);
            game.Drag(Sole<TrafficSlider>.Require().Node, new Vector2(drag, 0));
            game.Tap(KeyTable.Back);
            game.Wait(0.6f);
        }
    }

    [Fact]
    public void A_car_waits_at_red_while_the_other_road_has_green()
    {
        using var game = Driver.InCity();
        game.StandAtCrossing();
        var (ours, theirs) = (LightAt(Vector3.Forward), LightAt(Vector3.Right));
        // Waiting for green first makes the next wait end at the very start of a yellow. If yellow
        // were showing already, waiting for it alone could catch it near its end and upset the
        // timing below.
        game.WaitUntil(() => ours.CurrentTrafficLight == TrafficLightColor.Green, seconds: 25);
        game.WaitUntil(() => ours.CurrentTrafficLight == TrafficLightColor.Yellow, seconds: 11);
        var car = game.SendVehicle(Fleet.Saloon, Crossing + Vector3.Forward * 38, Vector3.Back);

        game.Wait(11.5f);
        Assert.Equal(
            (TrafficLightColor.Red, TrafficLightColor.Green),
            (ours.CurrentTrafficLight, theirs.CurrentTrafficLight)
        );
        // The car comes from greater Z, so it must stand 1 to 7 short of the stop line, measured
        // from its node.
        Assert.InRange(car.Node.Position.Z - Crossing.Z, CityLayout.StopLine + 1, CityLayout.StopLine + 7);
        // It must also have kept to its own lane, about 1.5 to one side of the road's middle.
        Assert.InRange(car.Node.Position.X - Crossing.X, -1.8f, -1.2f);

        // Long enough for the lights to change and the car to set off: a smaller Z than the stop
        // line's means that it has crossed it.
        game.Wait(8);
        Assert.True(car.Node.Position.Z < Crossing.Z + CityLayout.StopLine);

        // Picks the light nearest to a point 11 out from the crossing on the given side. Inactive
        // ones are searched too.
        static TrafficLight LightAt(Vector3 side) =>
            World
                .FindAll<TrafficLight>(includeInactive: true)
                .MinBy(light => Vector3.Distance(light.Node.Position, Crossing + side * 11))!;
    }

    [Fact]
    public void A_street_car_turns_its_front_wheels_alike()
    {
        using var game = Driver.InCity();
        game.StandAtCrossing();
        var car = game.SendVehicle(Fleet.Saloon, Crossing + Vector3.Forward * 38, Vector3.Back);
        var (left, right) = (
            car.Node.Require<SteeringWheels>().Wheels[0],
            car.Node.Require<SteeringWheels>().Wheels[1]
        );
        var (mostApart, mostTurned) = (0f, 0f);
        // Samples every frame and keeps the largest values, so even a brief difference between the
        // wheels during the drive is caught.
        game.AfterFrame = () =>
        {
            mostApart = MathF.Max(mostApart, MathF.Abs(left.SteerAngle - right.SteerAngle));
            mostTurned = MathF.Max(mostTurned, MathF.Abs(left.SteerAngle));
        };
        game.Wait(8);
        game.AfterFrame = null;

        // Wheels that never turned would agree trivially, so the car must have steered noticeably
        // before the comparison means anything.
        Assert.True(mostTurned > 0.5f, $"It hardly steered: {mostTurned} degrees.");
        Assert.Equal(0, mostApart, 0.001f);
    }

    [Fact]
    public void A_car_honks_at_the_hero_and_drives_on_when_he_steps_aside()
    {
        using var game = Driver.InCity();
        var car = game.StopTrafficCarBesideHero();
        var bumper = car.VehiclePoints.TrafficDriverPosition;

        game.WaitUntil(() => World.FindAll<SoundSource>().Exists(IsHorn), seconds: 8);
        game.Hold(Key.D, seconds: 1.5f);
        game.WaitUntil(() => car.Speed() > 10, seconds: 5);

        // The horn is known by its place: a playing source within 0.3 of the driver's point that
        // is not part of the car's own node tree, which leaves out sounds attached to the car.
        bool IsHorn(SoundSource source) =>
            source.IsPlaying
            && !source.Node.IsUnder(car.Node)
            && Vector3.Distance(source.Node.Position, bumper.Position) < 0.3f;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_throws_a_driver_out_and_drives_off(bool isMotorcycle)
    {
        using var game = Driver.InCity();
        var vehicle = game.StopTrafficCarBesideHero(isMotorcycle ? Fleet.Scrambler : Fleet.Taxi);
        game.WaitUntil(() => game.Hub.GetInVehicleButton!.IsLive, seconds: 2);
        Assert.Same(isMotorcycle ? Icons.Motorbike : Icons.Car, game.Hub.m_EnterButtonIcon!.Sprite);

        game.Tap(KeyTable.Vehicle);
        // A second press on the way to the door is the same theft.
        game.Wait(0.2f);
        game.Tap(KeyTable.Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 8);
        // Still 1 after two presses: the second one must not count as another theft.
        Assert.Equal(1, AchievementManager.GetAchievementProgress(EAchievement.StealCar));
        var driver = Assert.Single(game.Traffic.People);
        game.WaitUntil(() => vehicle.DummyDriver is null, seconds: 3.2f);
        Assert.True(game.PoliceRelation < 0);
        // Thrown from a motorcycle, the driver has his node switched off at this moment; pulled
        // out of a car, he stays active.
        Assert.Equal(isMotorcycle, !driver.Node.Active);
        // Either way he must be detached from the vehicle and moved by physics again, or he would
        // be carried along when it drives off.
        Assert.False(driver.Node.IsUnder(vehicle.Node) || driver.NPCRigidbody.IsKinematic);
        Assert.True(vehicle is { CurrentDriver.IsPlayer: true, ComputerDriver: null });

        game.Wait(2.5f);
        game.Hold(Key.W, seconds: 3);
        Assert.InRange(vehicle.Speed(), 30, vehicle.MaxSpeed);
    }

    [Fact]
    public void A_car_that_the_hero_left_drives_on_in_the_traffic_later()
    {
        using var game = Driver.InCity();
        var taxi = game.Board(Fleet.Taxi);
        game.GetOut();
        game.Wait(3.5f);
        // Hands the taxi back to the pool, from which SendVehicle below has to draw the very same
        // one. Assert.Same makes sure that a used car is being tested, not a new one.
        taxi.DestroyVehicle();

        game.StandAtCrossing();
        var again = game.SendVehicle(Fleet.Taxi, Crossing + Vector3.Forward * 50, Vector3.Back);
        Assert.Same(taxi, again);
        game.Wait(3);
        // Nothing from the hero's time at the wheel may linger in the reused taxi and keep its new
        // driver from moving.
        Assert.True(again.Speed() > 10);
    }

    [Fact]
    public void Two_killings_bring_an_officer_whose_death_frees_the_place_for_the_next()
    {
        using var game = Driver.InCity();
        // The hero must outlive the officer's attack, which would otherwise end the scene before
        // the counts are checked.
        game.Hero.Immortal = game.Traffic.Enabled = true;
        game.Wait(7);
        foreach (var look in new[] { People.Clerk, People.Tourist })
            game.PlacePerson(look, ahead: 4).Die(game.Hero);
        // Each killing costs a whole point of police relation, so two make -2.
        Assert.Equal(-2, game.PoliceRelation);

        game.WaitUntil(() => game.Traffic.CopsVehicleCount == 1, seconds: 3);
        // Renews the star on every frame; otherwise it could go out during the wait of up to 90
        // seconds, and the officer would have no reason to get out.
        game.AfterFrame = () => game.MakeWanted(stars: 1);
        game.WaitUntil(() => game.Traffic.Vehicles.Any(IsBeingLeft), seconds: 90);
        var car = game.Traffic.Vehicles.Single(IsBeingLeft);
        var siren = car.Node.Require<PoliceSiren>();
        Assert.True(siren.IsWorking);
        var officer = car.DummyDriver!.InitedStatusNPC!;
        Assert.InRange(game.DistanceTo(car), 0, 20);

        game.WaitUntil(
            () => officer.BaseNPC.CurrentController is SmartHumanoidController { EnemyTarget: Player },
            seconds: 5
        );
        Assert.False(siren.IsWorking);
        // Switched off so that no further police car can take the freed place before the count is
        // read.
        game.Traffic.Enabled = false;
        // An officer on foot still holds his place: getting out must not free it.
        Assert.Equal(1, game.Traffic.CopsVehicleCount);
        officer.Die();
        car.DestroyVehicle();
        // Death and the car's removal come one after the other, yet the place is given back once.
        // A second return would show as -1.
        Assert.Equal(0, game.Traffic.CopsVehicleCount);

        static bool IsBeingLeft(DrivableVehicle vehicle) => vehicle.ComputerDriver is Autopilot { DriverExit: true };
    }

    /// <summary>
    /// Stealing a car and running two people down are each on the police's record, and together they light a star,
    /// which ramming another car afterwards does not add to; a police car comes for the thief and, once he has kept out
    /// of trouble, the star goes out and the officer who got out goes back to his rounds.
    /// </summary>
    [Trait("Run", "Long")]
    [Fact]
    public void A_thief_who_runs_walkers_down_is_chased_by_the_police_until_he_lies_low_and_ramming_is_no_crime()
    {
        using var game = Driver.InCity();
        var taxi = StealTaxi(game);
        Assert.Equal(-0.5f, game.PoliceRelation);

        var (ahead, walker) = (taxi.Node.Forward, Citizens.Of(People.Clerk));
        // Two clerks stand 20 ahead, half a unit to either side of the taxi's middle line, so
        // driving straight on hits both.
        var victims = new[] { -0.5f, 0.5f }
            .Select(side =>
                PoolManager.Instance.GetFromPool<HumanoidStatusNPC>(
                    walker,
                    taxi.Node.Position + ahead * 20 + taxi.Node.Right * side,
                    taxi.Node.Rotation
                )
            )
            .ToList();
        game.Press(KeyTable.Forward);
        game.WaitUntil(() => victims.All(victim => victim.IsDead), seconds: 6);
        game.Release(KeyTable.Forward);
        var lastCrime = Clock.Time;
        // Each knocked down and killed by the fall: the driver is to blame for all four.
        Assert.Equal(-2.5f, game.PoliceRelation);
        // The theft costs 0.5, and two knock-downs and two deaths cost 0.5 each: 0.5 + 4 * 0.5 =
        // 2.5.
        Assert.Equal(1, game.LitStars);

        game.Wait(1);
        var rammed = game.SendVehicle(Fleet.Saloon, taxi.Node.Position + ahead * 35, ahead).GetVehicleStatus();
        game.Press(KeyTable.Forward);
        // Damage to the other car proves that the ramming took place before the unchanged relation
        // is checked.
        game.WaitUntil(() => rammed.Health.Current < rammed.Health.Max, seconds: 8);
        game.Release(KeyTable.Forward);
        Assert.Equal(-2.5f, game.PoliceRelation);

        // Police can come only from here on, so the crimes and the ramming are judged undisturbed.
        game.Traffic.Enabled = true;
        game.WaitUntil(() => game.Traffic.Vehicles.Any(IsPoliceAtHand), seconds: 20);
        var officer = game.Traffic.Vehicles.First(IsPoliceAtHand).DummyDriver!.InitedStatusNPC!.BaseNPC;
        game.WaitUntil(() => officer.CurrentController is SmartHumanoidController { EnemyTarget: Player }, seconds: 5);

        game.WaitUntil(() => game.LitStars == 0, seconds: 25);
        // The time runs from the last killing, not from the ramming, which came more than a second
        // later. Had the ramming started it afresh, the star would have lasted longer.
        Assert.InRange(Clock.Time - lastCrime, 20, 22);
        game.WaitUntil(() => game.PoliceRelation == 0, seconds: 3);
        // Forgiven, he is left in peace by the officer too.
        game.WaitUntil(() => officer.CurrentControllerType == officer.QuietControllerType, seconds: 1);

        // DriverExit tells that the driver has been ordered out, and the distance that he is near
        // enough to go for the hero.
        bool IsPoliceAtHand(DrivableVehicle car) =>
            car.ComputerDriver is Autopilot { DriverExit: true } && game.DistanceTo(car) < 15;
    }

    /// <summary>A car that runs into the hero's standing car is its own driver's doing, not the hero's.</summary>
    [Fact]
    public void Being_rammed_at_the_wheel_is_no_crime()
    {
        using var game = Driver.InCity();
        var taxi = StealTaxi(game);
        // Taken after the theft, which has already lowered the relation, so only a change caused
        // by the collision can fail the test.
        var (standing, ahead) = (game.PoliceRelation, taxi.Node.Forward);

        var rammer = game.SendVehicle(Fleet.Saloon, taxi.Node.Position - ahead * 30, ahead);
        var (hurt, theirs) = (taxi.GetVehicleStatus(), rammer.GetVehicleStatus());
        // Sets the speed anew on every frame, so the driver's braking can't prevent the crash. The
        // vertical part is kept, leaving gravity and bumps to the physics.
        game.AfterFrame = () =>
            rammer.MainRigidbody.Velocity = (ahead * 15) with { Y = rammer.MainRigidbody.Velocity.Y };
        game.WaitUntil(() => theirs.Health.Current < theirs.Health.Max, seconds: 6);
        game.AfterFrame = null;
        // A crime reported a little after the impact would still be caught.
        game.Wait(1);

        Assert.True(hurt.Health.Current < hurt.Health.Max);
        Assert.Equal(standing, game.PoliceRelation);
    }

    /// <summary>The hero, who cannot be hurt, throws the driver out of a taxi and sits at its wheel.</summary>
    private static DrivableVehicle StealTaxi(Driver game)
    {
        game.Hero.Immortal = true;
        var taxi = game.StopTrafficCarBesideHero();
        game.Tap(KeyTable.Vehicle);
        // Both conditions are needed: the hero can count as being in the vehicle while the old
        // driver has not yet been let go.
        game.WaitUntil(() => game.Hub.inVehicle && taxi.DummyDriver is null, seconds: 8);
        return taxi;
    }

    [Fact]
    public void A_police_tank_rolls_up_and_fires()
    {
        using var game = Driver.InCity();
        game.Teleport(new Standpoint(Crossing + Vector3.Up * 0.1f, 0));
        // Makes the hero somebody the tank's crew will fire at.
        game.MakeWanted(stars: 5);
        var tank = game.SendVehicle(Fleet.PoliceTank, Crossing + Vector3.Forward * 50, Vector3.Back, Chauffeurs.Tank);

        game.WaitUntil(() => game.Hero.Health.Current < game.Hero.Health.Max, seconds: 15);

        // Being run over would hurt the hero too; the damage type shows that it was the shell.
        Assert.Equal(DamageType.Explosion, game.Hero.LastDamageType);
        Assert.True(tank.DummyDriver!.driverOnVehicle);
    }

    [Fact]
    public void A_chaser_backs_off_a_wall()
    {
        using var game = Driver.InCity();
        game.StandAtCrossing();
        var car = game.SendVehicle(Fleet.Police, Crossing + Vector3.Forward * 50, Vector3.Back, Chauffeurs.Police);
        var pilot = (Autopilot)car.ComputerDriver!;
        // Moves the car off its lane and turns it by -90 degrees, to face the side of the street.
        // Its speed is cleared so that it doesn't slide on in the old direction.
        car.Node.SetPose(Crossing + new Vector3(-8, 0.15f, 42), Quaternion.Euler(0, -90, 0));
        car.MainRigidbody.Velocity = Vector3.Zero;

        // The order matters: the pilot must first notice that he is stuck, and only then, with the
        // car free again, get as far as letting the driver out.
        game.WaitUntil(() => pilot.IsStacked, seconds: 10);
        game.WaitUntil(() => pilot.DriverExit, seconds: 20);
    }

    /// <summary>
    /// The test picks its steps from these words: the beginning says what happens, and the ending
    /// "doorway" that the crew is already getting out. A text that matches no branch is played as
    /// "stolen".
    /// </summary>
    public static TheoryData<string> Endings =>
        ["blown up", "blown up in the doorway", "shot", "shot in the doorway", "sunk", "calmed", "stolen"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void However_a_police_car_ends_everything_is_handed_back_once(string ending)
    {
        using var game = Driver.InCity();
        game.StandAtCrossing();
        var car = game.SendVehicle(Fleet.Police, Crossing + Vector3.Forward * 50, Vector3.Back, Chauffeurs.Police);
        var dummy = car.DummyDriver!;
        if (ending.EndsWith("doorway"))
            ((Autopilot)car.ComputerDriver!).DropPassangers();
        // Half a second after the order to get out, the officer is caught between seat and street,
        // when both car and person have a claim on him.
        game.Wait(0.5f);

        if (ending.StartsWith("blown up"))
            car.GetVehicleStatus().Die();
        else if (ending.StartsWith("shot"))
            car.CurrentDriver!.Die();
        else if (ending == "sunk")
            dummy.DropRagdoll(null, Vector3.Zero, canWakeUp: false, isOnWater: true);
        else if (ending == "calmed")
            game.Traffic.CalmDownCops();
        else
            car.Drive(game.Hero);
        game.Wait(3.5f);
        // Some endings have already given the car back by now; destroying it a second time would
        // spoil the counts being tested.
        if (car.IsRunning)
            car.DestroyVehicle();

        // Zero rules out both mistakes: something not handed back leaves a count above zero,
        // something handed back twice takes it below.
        Assert.Equal(
            (0, 0, 0),
            (game.Traffic.CopsVehicleCount, game.Traffic.PedestrianCount, game.Traffic.Vehicles.Count)
        );
        Template[] parts = [dummy.DriverModel, dummy.DriverNPC, dummy.DriverVehStatusTemplate, Chauffeurs.Police];
        // A template without a pool entry counts as having nothing in use.
        Assert.All(parts, part => Assert.Equal(0, PoolManager.Instance.GetConfig(part)?.ItemsInUse ?? 0));
    }

    [Fact]
    public void A_car_pushed_off_the_quay_throws_out_its_drowning_driver()
    {
        using var game = Driver.InCity();
        var quay = Places.At(Spot.Quay);
        game.Teleport(quay);
        // Sent along the quay first so that the car has a driver and autopilot, then moved 16 to
        // the side, facing the water, and pushed outwards.
        var car = game.SendVehicle(Fleet.Saloon, quay.Position, Vector3.Forward);
        car.Node.SetPose(quay.Position + new Vector3(16, 0.5f, 0), Quaternion.Euler(0, 90, 0));
        car.MainRigidbody.Velocity = Vector3.Right * 4;

        game.WaitUntil(() => car.DummyDriver is null, seconds: 3);
        Assert.True(car is { ComputerDriver: null, CurrentDriver: null, IsSunk: true });
        // The driver must not be left on the pedestrian count after he is thrown out to drown.
        Assert.Equal(0, game.Traffic.PedestrianCount);
    }

    [Fact]
    public void A_walker_waits_for_the_hero_and_then_turns_back()
    {
        using var game = Driver.InCity();
        var (walker, person, _) = SetWalkerOff(game, towardsHero: true);

        game.WaitUntil(() => !walker.ObstacleSensor.CanMove, seconds: 5);
        game.Wait(3.5f);
        // He stops close in front of the hero without walking into him.
        Assert.InRange(game.DistanceTo(person), 0.7f, 1.6f);
        game.Wait(7);
        // The walker came from smaller Z, so a gap that has grown to between 3 and 12 means that
        // he went back. At 12 he would be level with the path's search point, at 38 against the
        // hero's 50.
        Assert.InRange(game.HeroPosition.Z - person.Node.Position.Z, 3, 12);
    }

    [Fact]
    public void A_walker_strides_to_the_corner_and_goes_on_from_there()
    {
        using var game = Driver.InCity();
        var (walker, person, from) = SetWalkerOff(game, towardsHero: false);
        // The first point he aims for. He has reached it when MovePoint changes, since he then
        // picks the next one.
        var (corner, feet) = (walker.MovePoint, new List<float>());

        game.WaitUntil(
            () =>
            {
                // The condition is also the probe: each time it is checked, it notes how far apart
                // the feet are.
                feet.Add(Vector3.Distance(Foot(BoneRole.LeftFoot), Foot(BoneRole.RightFoot)));
                return walker.MovePoint != corner;
            },
            seconds: 60
        );

        Assert.InRange((person.Node.Position - corner).Flat.Length(), 0, 1.5f);
        // In a stride the gap between the feet opens and closes; a figure sliding along in one
        // pose would keep it constant.
        Assert.True(feet.Max() - feet.Min() > 0.25f, "the feet never parted");
        // Turning back would have aimed at the start again.
        Assert.True(Vector3.Distance(walker.MovePoint, from.Point) > Vector3.Distance(corner, from.Point) / 2);
        game.Wait(1.5f);
        Assert.True(walker.IsMoving);

        Vector3 Foot(BoneRole role) => person.NPCAnimator.BoneOf(role)!.Position;
    }

    [Fact]
    public void A_person_whom_a_car_knocks_over_gets_up_again()
    {
        using var game = Driver.InCity();
        var car = game.Board(Fleet.Saloon);
        // Stands 6 ahead of the bumper, facing the car, so that pressing W alone runs him over.
        var person = PoolManager.Instance.GetFromPool<HumanoidStatusNPC>(
            Content.Npc.Citizens.Of(People.Clerk),
            car.Node.Position + car.Node.Forward * 6,
            Quaternion.Looking(-car.Node.Forward)
        );

        game.Press(Key.W);
        // While he lies knocked down his node is inactive, and it becomes active again when he
        // gets up.
        game.WaitUntil(() => !person.Node.Active, seconds: 4);
        game.Release(Key.W);
        // Backs away so that the car is not in his way when he rises.
        game.Hold(Key.S, seconds: 2);

        // Hurt but alive: with full health he was not hit, and with none he could not get up.
        Assert.InRange(person.Health.Current, 1, 99);
        game.WaitUntil(() => person.Node.Active, seconds: 12);
    }

    [Fact]
    public void A_lamp_post_stops_the_hero_but_not_a_car_and_is_back_for_the_next_visit()
    {
        using var game = Driver.InCity();
        var lamp = PropNear(Crossing + Vector3.Forward * 40, PropKind.Lantern);
        var home = lamp.Node.Position;
        game.Teleport(new Standpoint(home + Vector3.Back * 3, 0));
        game.Hold(Key.W, seconds: 1.5f);
        // Walking into the post for part of the 1.5 seconds must not break it loose.
        Assert.False(lamp.IsLoose);

        game.StandAtCrossing();
        // Taken straight from the pool, without a driver, so that only the speed set below carries
        // it into the post 4 ahead.
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Saloon.Template,
            home + Vector3.Back * 4,
            Quaternion.Identity
        );
        car.ChangeSubstrate(false);
        car.BrakeWheels(0);
        car.MainRigidbody.Velocity = Vector3.Forward * 8;
        game.Wait(0.6f);
        Assert.True(lamp.IsLoose);
        // 8 metres a second is 28.8 km/h, so the car may lose some speed to the post but must not
        // be stopped by it.
        Assert.InRange(car.Speed(), 18, 29);

        game.Wait(1);
        car.DestroyVehicle();
        var away = Enum.GetValues<Spot>().Select(Places.At).MaxBy(spot => Vector3.Distance(spot.Position, home));
        // Guards the choice of place: nearer than this, the lamp's surroundings might stay loaded
        // and it would never be put away.
        Assert.True(Vector3.Distance(away.Position, home) > 3 * SectorManager.Instance.SectorSize);
        game.Teleport(away);
        game.WaitUntil(() => !lamp.Node.Active, seconds: 6);
        game.Teleport(new Standpoint(home + Vector3.Back * 12, 0));
        game.WaitUntil(() => lamp.Node.Active, seconds: 6);
        // The lamp must come back at exactly its first position and fixed again, not where the car
        // had thrown it.
        Assert.Equal((false, home), (lamp.IsLoose, lamp.Node.Position));
    }

    [Fact]
    public void An_explosion_throws_a_bin()
    {
        using var game = Driver.InCity();
        var bin = PropNear(game.HeroPosition, PropKind.Bin);
        var home = bin.Node.Position;

        // Borrows the explosion of the saloon's template and sets it off 2 from the bin, a little
        // above the ground, so no car has to be destroyed.
        Explosion
            .At(
                Fleet.Saloon.Template.Read<DrivableVehicle>().GetVehicleStatus().Explosion!,
                home + new Vector3(0, 0.2f, -2)
            )
            .Init(null);
        game.Wait(1);

        // At least 2 shows a real throw rather than a nudge; the upper bound catches a bin flung
        // out of the scene.
        Assert.InRange(Vector3.Distance(home, bin.Node.Position), 2, 25);
    }

    /// <summary>
    /// Props are told apart by their node's name, and the nearest of that kind is taken. With none
    /// in the world the result is null, and the caller fails on its first use.
    /// </summary>
    private static PseudoDynamicObject PropNear(Vector3 point, PropKind kind) =>
        World
            .FindAll<PseudoDynamicObject>()
            .Where(prop => prop.Node.Name == kind.Name)
            .MinBy(prop => Vector3.Distance(prop.Node.Position, point))!;

    /// <summary>Sets a clerk walking along the sidewalk beside the hero, from a point south of it.</summary>
    private static (PedestrianHumanoidController Walker, BaseNPC Person, RoadMapPoint From) SetWalkerOff(
        Driver game,
        bool towardsHero
    )
    {
        // The hero stands at Z 50 from the crossing, turned by 180 degrees to look back along the
        // sidewalk, in the direction the walker comes from.
        game.Teleport(new Standpoint(Crossing + new Vector3(9.05f, 0.2f, 50), 180));
        game.Wait(2.5f);
        var (map, person) = (game.Traffic.m_RoadMapPedestrian, game.PlacePerson(People.Clerk, ahead: 4).BaseNPC);
        var walker = (PedestrianHumanoidController)person.ChangeController(NPCControllerType.Pedestrian);
        var from = game.Traffic.FindClosestPedestrianPointFullSearch(Crossing + new Vector3(8.6f, 0, 38))!;
        var ways = from.LinkedPointIndexes.Select(link => map[link]);
        // Of the points linked to the start, the one with the greatest Z leads to the hero and the
        // one with the smallest leads away from him.
        var to = towardsHero ? ways.MaxBy(point => point.Point.Z)! : ways.MinBy(point => point.Point.Z)!;
        walker.InitPedestrianPath(map, from, to, line: 1);
        return (walker, person, from);
    }
}
