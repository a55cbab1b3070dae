/*
 * Drives cars, two-wheelers and tanks through acceleration, braking, corners, kerbs, slopes and a
 * jump, and checks speeds, distances and balance. Make turns the name in the test data into a
 * vehicle, which is then steered through Throttle, Steer and IsBraking or given a velocity
 * directly. Speed is in km/h while body velocities are in metres a second, hence the factor 3.6.
 * Callbacks given to EveryStep keep the worst drift or tilt, so a brief wobble counts too.
 */
namespace Tests.Physics;

public class WheelTests
{
    [Theory]
    [InlineData("car", 4, 35)]
    [InlineData("two-wheeler", 4, 45)]
    public void A_vehicle_reaches_100_in_a_straight_line_and_stops(string kind, float seconds, float metres)
    {
        using var yard = new PhysicsYard();
        var vehicle = Make(kind, yard, angles: new(0, 30, 0));
        yard.Wait(1);
        // Standing on its springs must not make the vehicle wander off.
        Near.Equal(Vector3.Zero, vehicle.Node.Position);

        vehicle.Throttle = 1;
        yard.WaitUntil(() => vehicle.Speed > 100, seconds);
        vehicle.Throttle = 0;
        // Rolling freely lets any slip of the wheels die away before their speed is compared with
        // the vehicle's.
        yard.Wait(3);
        var wheel = vehicle.Wheels.First();
        // Turns a minute times circumference gives metres a minute, and 60 / 1000 = 0.06 makes
        // that km/h.
        Assert.Equal(vehicle.Speed, wheel.Rpm * MathF.Tau * wheel.Radius * 0.06f, 1f);

        var from = vehicle.Node.Position;
        vehicle.IsBraking = true;
        yard.WaitUntil(() => vehicle.Speed < 0.01f, seconds: 4);
        Assert.InRange(Vector3.Distance(from, vehicle.Node.Position), 15, metres);
        // The run began at the origin, so the yaw of the position is the direction travelled, and
        // the next line checks where the nose points.
        Assert.Equal(30, vehicle.Node.Position.Yaw, 0.2f);
        Assert.Equal(30, vehicle.Node.Forward.Yaw, 0.5f);
    }

    [Theory]
    [InlineData("car", 50, 15)]
    [InlineData("car", 130, 90)]
    [InlineData("two-wheeler", 50, 17)]
    public void Full_lock_makes_a_corner_without_a_roll_or_a_spin(string kind, float speed, float metres)
    {
        using var yard = new PhysicsYard();
        var vehicle = Make(kind, yard);
        // Holds the speed through the corner as well: full throttle from 2 km/h below the target,
        // half at 1 below, none at or above it.
        yard.EveryStep(() => vehicle.Throttle = Scalar.Clamp01((speed - vehicle.Speed) / 2));
        yard.WaitUntil(() => vehicle.Speed > speed - 1, seconds: 6);
        var (from, drift, tilt) = (vehicle.Node.Position, 0f, 0f);
        yard.EveryStep(() =>
        {
            drift = MathF.Max(drift, Vector3.Angle(vehicle.Node.Forward, vehicle.Body.Velocity));
            tilt = MathF.Max(tilt, Vector3.Angle(vehicle.Node.Up, Vector3.Up));
        });

        vehicle.Steer = 1;
        // The corner counts as done when the direction of travel, not just the nose, has turned by
        // 90 degrees.
        yard.WaitUntil(() => vehicle.Body.Velocity.Yaw > 90, seconds: 5);

        Assert.InRange(vehicle.Node.Position.Z - from.Z, 5, metres);
        Assert.InRange(drift, 0, 15);
        // A two-wheeler has to lean into the corner, so it is allowed far more tilt.
        Assert.InRange(tilt, 0, kind == "car" ? 5 : 40);
    }

    [Theory]
    [InlineData("car", 0, 50)]
    [InlineData("car", 70, 50)]
    [InlineData("car", 45, 120)]
    [InlineData("two-wheeler", 30, 50)]
    public void A_kerb_costs_neither_speed_nor_balance(string kind, float yaw, float speed)
    {
        using var yard = new PhysicsYard();
        var vehicle = Make(kind, yard, angles: new(0, yaw, 0));
        yard.Wait(0.2f);
        // The slab begins at z = 5 and is 0.12 high. Even at a yaw of 70 and 50 km/h the vehicle
        // gets some 14 metres along z in three seconds, enough to climb it.
        yard.Wall(new(0, 0.06f, 205), new(400, 0.12f, 400));
        var tilt = 0f;
        yard.EveryStep(() => tilt = MathF.Max(tilt, Vector3.Angle(vehicle.Node.Up, Vector3.Up)));

        vehicle.Body.Velocity = vehicle.Node.Forward * (speed / 3.6f);
        yard.Wait(3);

        Assert.InRange(vehicle.Speed, speed - 4, speed);
        Assert.InRange(tilt, 0, 8);
        // Standing at the slab's height proves that the kerb was really climbed.
        Assert.Equal(0.12f, vehicle.Node.Position.Y, 0.02f);
        Assert.Equal(yaw, vehicle.Node.Forward.Yaw, 2f);
    }

    [Theory]
    [InlineData("car", 15, 0)]
    [InlineData("car", 0, 15)]
    [InlineData("tank", -15, 0)]
    [InlineData("two-wheeler", 15, 0)]
    public void A_braked_vehicle_does_not_creep_on_a_slope_even_when_kept_awake(string kind, float pitch, float roll)
    {
        using var yard = new PhysicsYard();
        var slope = yard.Wall(new(0, 20, 0), new(40, 2, 40), new(pitch, 0, roll)).Node;
        // The slab is 2 thick, so one unit along its own up direction from the centre is its
        // surface.
        var vehicle = Make(kind, yard, slope.Position + slope.Up, slope.EulerAngles);
        vehicle.IsBraking = true;
        // A sleeping body would stand still in any case and hide a slow creep.
        yard.EveryStep(vehicle.Body.WakeUp);
        yard.Wait(3);
        var stand = vehicle.Node.Position;

        yard.Wait(10);

        Near.Equal(stand, vehicle.Node.Position, within: 0.005f);
        Near.Equal(Vector3.Zero, vehicle.Body.AngularVelocity, within: 0.001f);
    }

    [Fact]
    public void A_six_wheeled_hull_turns_on_the_spot_and_then_drives_straight()
    {
        using var yard = new PhysicsYard();
        var tank = TestVehicle.Tank(yard);

        tank.Steer = 1;
        // Steering without throttle has to turn the hull about its own centre.
        yard.WaitUntil(() => tank.Node.Forward.Yaw > 170, seconds: 4.5f);
        Near.Equal(Vector3.Zero, tank.Node.Position, within: 0.3f);

        (tank.Steer, tank.Throttle) = (0, 1);
        // Lets the turning die away before the heading is taken as the line to keep.
        yard.Wait(1);
        var heading = tank.Node.Forward;
        yard.Wait(5);
        Near.Equal(heading, tank.Body.Velocity.Normalized);
    }

    [Fact]
    public void A_car_lands_a_high_jump_on_its_wheels_and_is_stopped_by_a_wall()
    {
        using var yard = new PhysicsYard();
        yard.Wall(new(0, 5, 100), new(50, 10, 0.3f));
        var car = TestVehicle.Car(yard, at: new(0, 6, 0));
        car.Body.Velocity = Vector3.Forward * 45;

        yard.Wait(2);
        // 45 metres a second are 162 km/h. After two seconds the car has covered at most about 90
        // metres, so this is its speed after landing but before the wall at 100.
        Assert.InRange(car.Speed, 140, 165);
        yard.Wait(3);

        Assert.InRange(car.Node.Position.Z, 85, 98);
        // At rest, each spring has to be back at half its travel.
        Assert.All(car.Wheels, wheel => Assert.Equal(0.5f, wheel.Compression, 0.05f));
    }

    private static TestVehicle Make(string kind, PhysicsYard yard, Vector3 at = default, Vector3 angles = default) =>
        kind switch
        {
            "car" => TestVehicle.Car(yard, at, angles),
            "tank" => TestVehicle.Tank(yard, at, angles),
            _ => TestVehicle.TwoWheeler(yard, at, angles),
        };
}
