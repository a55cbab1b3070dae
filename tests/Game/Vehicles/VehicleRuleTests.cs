/*
 * Checks what vehicles do with smoke, seats, doors, sirens and flight, and above all that what
 * they borrow goes back to its pool. Each test runs in a city of its own, because the test
 * framework makes a new instance of the class per test and disposes it afterwards. Take and Seat
 * supply vehicles and drivers from the pools, whereas game.Board puts the hero into a vehicle
 * through play. Counts of ItemsInUse then show whether anything was kept back.
 */
using Content.Vehicles;
using static Game.Vehicles.VehicleStatus;

namespace Tests.Vehicles;

public sealed class VehicleRuleTests : IDisposable
{
    private readonly Driver game = Driver.InCity();

    private static PoolManager Pools => PoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Smoke_follows_the_rounded_health_and_all_of_it_goes_back_with_the_vehicle()
    {
        var car = Take(Fleet.Saloon);
        var status = car.GetVehicleStatus();
        foreach (
            var (health, smoke) in new[]
            {
                (750, SmokeState.None),
                (740, SmokeState.Low),
                (540, SmokeState.Medium),
                (260, SmokeState.Medium),
                (1000, SmokeState.None),
                (40, SmokeState.Critical),
            }
        )
        {
            // Health is set one above the wanted value and the hit takes that one away, for
            // example 741 to 740, because the smoke is judged when a hit arrives. The step back to
            // 1000 shows that smoke also clears.
            status.Health.Set(health + 1);
            status.OnHit(DamageType.Bullet, null, 1, default, default);
            Assert.Equal(smoke, status.CurrentSmokeState);
        }
        Assert.True(status.IsBurning);

        car.DestroyVehicle();
        Assert.All(VehicleEffects.Smokes, smoke => Assert.Equal(0, Pools.GetConfig(smoke.SmokeParticle)!.ItemsInUse));
        Assert.False(status.IsBurning);
    }

    [Fact]
    public void A_seat_that_went_back_to_the_pool_does_not_die_with_its_former_vehicle()
    {
        var (first, second) = (Take(Fleet.Saloon), Take(Fleet.Taxi, ahead: 30));
        // The seat goes back while its car still exists, so the next request can be given the same
        // object. The first car must then have lost its hold on it, or its death would hurt the
        // second car's driver.
        Pools.ReturnToPool(Seat(first));
        var seat = Seat(second);

        first.GetVehicleStatus().Die();

        Assert.Equal(seat.Health.Max, seat.Health.Current);
        Assert.Equal(seat, second.CurrentDriver);
    }

    [Fact]
    public void A_car_removed_while_its_door_still_swings_gives_back_its_controller()
    {
        var car = game.Board(Fleet.Taxi);
        car.DestroyVehicle();
        // With the hero still aboard, the request to destroy is ignored and the car stays.
        Assert.True(car.Node.IsLive);

        game.GetOut();
        car.DestroyVehicle();

        Assert.Equal(0, Pools.GetConfig(DrivingControls.Car)!.ItemsInUse);
        Assert.Equal(0, Pools.GetConfig(car.VehicleSpecificTemplate)!.ItemsInUse);
        // Lets the rest of the door's movement play out after the car has gone, when late work on
        // it would show.
        game.Wait(3);
    }

    [Fact]
    public void A_police_car_wails_with_an_officer_aboard_and_refuses_entry_while_he_opens_the_door()
    {
        var car = Take(Fleet.Police);
        var siren = car.Node.Require<PoliceSiren>();
        PoolManager
            .Instance.GetFromPoolUnder<DummyDriver>(Content.Traffic.Motorists.DefaultDriver, car.Node)
            .InitDriver(car);
        game.Wait(0.5f);
        Assert.True(siren.SirenAudioSource.IsPlaying);
        // One lamp of each pair is on and the other off, whichever moment the wait happens to hit.
        Assert.NotEqual(siren.RedLight.Active, siren.BlueLight.Active);
        Assert.NotEqual(siren.RedMark.Active, siren.BlueMark.Active);

        car.OpenVehicleDoor(VehicleDoor.LeftDoor, isGettingIn: false);
        game.Wait(1.4f);
        // Entry is refused at 1.4 seconds and allowed at 1.6, yet the simple model returns only
        // later, by 3.1 seconds. The two must not be tied to the same moment.
        Assert.False(car.IsAbleToEnter());
        game.Wait(0.2f);
        Assert.True(car.IsAbleToEnter() && !car.SimpleModel!.Active);
        game.Wait(1.5f);
        Assert.True(car.SimpleModel!.Active);
    }

    [Fact]
    public void A_helicopter_taken_again_before_it_tips_over_stays_in_the_air()
    {
        var helicopter = (DrivableHelicopter)game.Board(Fleet.Helicopter);
        game.Hold(Content.Screens.KeyTable.Climb, 14);
        game.Tap(Content.Screens.KeyTable.Vehicle);
        game.WaitUntil(() => !game.Hub.inVehicle, seconds: 1);

        // The hero takes over again as soon as he is out. Three seconds later the machine must
        // still hang without gravity and almost still, so what leaving it set going was called
        // off.
        helicopter.Drive(game.Hero);
        game.Wait(3);

        Assert.False(helicopter.MainRigidbody.UsesGravity);
        Assert.True(helicopter.MainRigidbody.Velocity.Length() < 0.5f);
    }

    [Fact]
    public void A_car_of_the_traffic_is_cheap_to_draw() =>
        Assert.All(
            Fleet.Civilian,
            design =>
            {
                var meshes = design
                    .Model.Dormant.GetAllInChildren<MeshRenderer>(includeInactive: true)
                    .ConvertAll(renderer => renderer.Mesh!);
                Assert.Equal(3, meshes.Distinct().Count());
                // Three indices make one triangle. A mesh drawn by several renderers counts each
                // time, unlike in the check for three distinct meshes.
                Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 1, 1700);
            }
        );

    private static DriverStatus Seat(DrivableVehicle vehicle)
    {
        // The seat is both recorded as the vehicle's driver and placed under its node before Init
        // makes it vulnerable.
        var seat = vehicle.CurrentDriver = Pools.GetFromPoolUnder<DriverStatus>(DriverSeat.Template, vehicle.Node);
        seat.Init(seat.Node, vulnerable: true);
        return seat;
    }

    /// <summary>
    /// Two vehicles in one test need different values of ahead, or they would appear in the same
    /// spot.
    /// </summary>
    private DrivableVehicle Take(VehicleDesign design, float ahead = 0)
    {
        game.Wait(0.1f);
        var place = Driver.OpenRoad.Moved(ahead: ahead);
        return Pools.GetFromPool<DrivableVehicle>(design.Template, place.Position, place.Rotation);
    }
}
