/*
 * Builds simple drivable rigs from a box hull, a body and sprung wheels, and moves them by
 * physics. A factory for each kind hands its sizes, wheel maker and drive function to the shared
 * builder. The caller then sets throttle, steering and braking, which the drive function turns
 * into wheel torques and body forces in every physics step. Late in each frame the tyre models are
 * put where their wheels ended up.
 */
using Content.Kit;

namespace Dev;

/// <summary>A bare vehicle for the wheel test track, driven with the forces that the game's controllers use.</summary>
public sealed class TestVehicle : Component
{
    /// <summary>
    /// Filled axle by axle in the order given to Build, so the rear comes first; DriveBike relies
    /// on this.
    /// </summary>
    private readonly List<(Wheel Wheel, Node Model)> wheels = [];
    private Action<TestVehicle> drive = null!;

    public float Throttle { get; set; }

    public float Steer { get; set; }

    public bool IsBraking { get; set; }

    public Body Body => Node.Require<Body>();

    /// <summary>Forwards, in km/h.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Node.Forward) * 3.6f;

    public IEnumerable<Wheel> Wheels => wheels.Select(each => each.Wheel);

    public static TestVehicle Car(TestWorld world, Vector3 at = default, Vector3 angles = default) =>
        Build(world, at, angles, 1500, new(1.8f, 1, 4.4f), [-0.8f, 0.8f], [-1.35f, 1.35f], () => new Wheel(), DriveCar);

    public static TestVehicle Tank(TestWorld world, Vector3 at = default, Vector3 angles = default) =>
        Build(
            world,
            at,
            angles,
            4000,
            new(2.8f, 1.3f, 5.6f),
            [-1.4f, 1.4f],
            [-1.9f, 0, 1.9f],
            () => Wheel.ForTrack(),
            DriveTank
        );

    public static TestVehicle TwoWheeler(TestWorld world, Vector3 at = default, Vector3 angles = default)
    {
        var bike = Build(
            world,
            at,
            angles,
            500,
            new(0.4f, 0.8f, 1.9f),
            [0],
            [-0.72f, 0.72f],
            () => Wheel.ForTwoWheeler(),
            DriveBike
        );
        // Also the mark by which OnLateFrame knows a two-wheeler; physics leaves the roll alone,
        // so the lean can be set there.
        bike.Body.Frozen = FrozenAxes.RotationZ;
        bike.Body.MaxAngularVelocity = 2;
        return bike;
    }

    protected override void OnPhysicsStep() => drive(this);

    protected override void OnLateFrame()
    {
        if (Body.Frozen == FrozenAxes.RotationZ)
        {
            var angles = Node.EulerAngles;
            // Full steer of 1 leans towards -35 degrees; a frame of 0.02 s gives a weight of 0.08,
            // so the lean builds up gradually.
            Node.EulerAngles = angles with { Z = Scalar.MixAngle(angles.Z, -35 * Steer, Clock.Delta * 4) };
        }
        foreach (var (wheel, model) in wheels)
            model.SetPose(wheel.WorldPose.Position, wheel.WorldPose.Rotation);
    }

    private static TestVehicle Build(
        TestWorld world,
        Vector3 at,
        Vector3 angles,
        float mass,
        Vector3 hull,
        float[] sides,
        float[] axles,
        Func<Wheel> makeWheel,
        Action<TestVehicle> drive
    )
    {
        const float Clearance = 0.32f;
        var node = world.Add("Vehicle", at, angles);
        // The node sits at ground level: a car's hull, 1 high, is centred at 0.82 and spans 0.32
        // to 1.32.
        var center = Vector3.Up * (Clearance + hull.Y / 2);
        node.Add(new BoxCollider { Center = center, Size = hull });
        // Lower than the hull's centre for all three kinds, which makes them harder to tip over.
        node.Add(new Body { Mass = mass, CenterOfMass = new(0, 0.55f, 0) });
        node.Show(
            MeshBuilder.Make(m => m.Box(center, hull, Palette.Coral.Glossy, bevel: 0.1f, taper: new(0.8f, 0.6f)))
        );
        var vehicle = node.Add(new TestVehicle { drive = drive });
        foreach (var z in axles)
        foreach (var x in sides)
        {
            var wheel = makeWheel();
            var hub = node.Child("Wheel", new(x, wheel.Radius + wheel.SuspensionDistance / 2, z));
            vehicle.wheels.Add((hub.Add(wheel), hub.Piece("Tyre", Tyre(wheel.Radius))));
        }
        return vehicle;
    }

    private static Mesh Tyre(float radius) =>
        MeshBuilder.Make(m =>
        {
            m.Cylinder(Vector3.Left * 0.15f, Vector3.Right * 0.15f, radius, Palette.Rubber, sides: 16);
            // Sticks out 0.01 beyond each face of the tyre, so that its spin can be seen.
            m.Block(default, new(0.32f, radius * 1.4f, 0.1f), Palette.Silver);
        });

    private static void DriveCar(TestVehicle car)
    {
        var (body, allGrounded, roll) = (car.Body, true, 0f);
        foreach (var (wheel, _) in car.wheels)
        {
            var place = wheel.Node.LocalPosition;
            allGrounded &= wheel.IsGrounded;
            wheel.SteerAngle = place.Z > 0 ? car.Steer * 30 : 0;
            // With a step of 0.02 s, full throttle gives each of four wheels 150.
            wheel.MotorTorque = car.IsBraking ? 0 : car.Throttle * 30_000 * Clock.Step / car.wheels.Count;
            wheel.BrakeTorque = car.IsBraking ? 800_000 : 0;
            // Equal compression cancels out. With the left wheels at 0.6 and the right at 0.4, the
            // sum is -0.32, a torque that presses the right side down and levels the car.
            roll -= (1 - wheel.Compression) * place.X;
        }
        // One wheel off the ground is enough to withhold the push, the turning help and the
        // levelling.
        if (!allGrounded)
            return;
        body.AddLocalForce(Vector3.Forward * (car.Throttle * 16_000));
        body.AddLocalTorque(new Vector3(0, car.Steer * 1000, roll * 3_000_000) * Clock.Step);
    }

    private static void DriveTank(TestVehicle tank)
    {
        foreach (var (wheel, _) in tank.wheels)
        {
            // Left is 1 and right is -1, so steering 1 without throttle drives the sides at 250
            // and -250 and turns on the spot.
            var side = -Scalar.Sign(wheel.Node.LocalPosition.X);
            wheel.MotorTorque = Scalar.Clamp(tank.Throttle + tank.Steer * side, -1, 1) * 250;
            wheel.BrakeTorque = tank is { Throttle: 0, Steer: 0 } ? 50 : 0;
        }
        // Helps the turn only while the yaw rate is below 1 in either direction, which keeps the
        // spin from building up.
        if (MathF.Abs(tank.Body.AngularVelocity.Y) < 1)
            tank.Body.AddLocalTorque(Vector3.Up * (tank.Steer * 3), ForceKind.Acceleration);
    }

    private static void DriveBike(TestVehicle bike)
    {
        var (rear, front) = (bike.wheels[0].Wheel, bike.wheels[1].Wheel);
        front.SteerAngle = bike.Steer * 40;
        rear.MotorTorque = bike.Throttle * 1500;
        (front.BrakeTorque, rear.BrakeTorque) = bike.IsBraking ? (500, 2500) : (0, 0);
        bike.Body.AddLocalForce(Vector3.Forward * (bike.Throttle * 1000));
    }
}
