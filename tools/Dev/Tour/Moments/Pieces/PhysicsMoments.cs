/*
 * Films physics bodies as strips of stills: a heavy ball thrown at a stack of crates, and several
 * test vehicles on a kerb, a ramp, a slope and flat ground. Both moments work in a PhysicsYard and
 * advance it only by waiting, then add a tile. Crates takes its pictures at fixed times, while
 * Wheels waits until a vehicle reaches a place or heading.
 */
using Content.Kit;

namespace Dev.Tour;

/// <summary>Strips of bodies in motion.</summary>
internal static class PhysicsMoments
{
    private static readonly Lazy<Mesh> Crate = MeshBuilder.Lazy(m =>
    {
        m.Block(default, new(0.94f), Palette.Tan);
        // Three turns with four beams around each give the twelve edges of the crate. A beam
        // reaches 0.44 + 0.06 = 0.5 from the centre, so the drawn crate is one unit wide.
        foreach (var turn in (Vector3[])[new(0, 0, 0), new(90, 0, 0), new(0, 0, 90)])
            using (m.At(default, turn))
                foreach (var _ in m.Around(4))
                    m.Block(new(0.44f, 0, 0.44f), new(0.12f, 0.99f, 0.12f), Palette.Wood);
    });

    [Moment("physics-crates")]
    internal static void Crates(Photographer photo)
    {
        using var yard = new PhysicsYard();
        // Rows hold 5, 4, 3, 2 and 1 crates. Half a step of shift per row centres them: row 0 runs
        // from x = -2.2 to 2.2, row 1 from -1.65 to 1.65.
        for (var row = 0; row < 5; row++)
        for (var i = 0; i < 5 - row; i++)
            yard.Crate(new((i - 2 + row / 2f) * 1.1f, 0.5f + row, 0)).Node.Show(Crate.Value);
        // Lets the stack settle before the ball exists.
        yard.Wait(2);
        var ball = yard.Drop(new SphereCollider { Radius = 0.7f }, new(0.3f, 2.5f, -6), mass: 600);
        ball.Node.Show(MeshBuilder.Make(m => m.Sphere(default, 0.7f, Palette.Gunmetal.Metallic, sides: 20)));
        ball.Velocity = Vector3.Forward * 11;

        photo.Look(from: new(8, 4, -6), at: new(0, 1.5f, 2));
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        var elapsed = 0f;
        foreach (var seconds in (float[])[0.1f, 0.55f, 0.8f, 1.1f, 1.5f, 6])
        {
            // Marks count from the throw, and the label below also moves elapsed on to the current
            // mark. The waits are therefore 0.1, 0.45, 0.25 and so on.
            yard.Wait(seconds - elapsed);
            sheet.Add($"{elapsed = seconds} s");
        }
    }

    [Moment("physics-wheels")]
    internal static void Wheels(Photographer photo)
    {
        using var yard = new PhysicsYard();
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        yard.Wall(new(0, 0.06f, 10), new(8, 0.12f, 8));
        yard.Wall(new(0, 0, 40), new(6, 0.2f, 12), new(-15, 0, 0), Palette.Wood);
        var slope = yard.Wall(new(-40, 1, 0), new(8, 2, 16), new(15, 0, 0), Palette.Grass).Node;
        // The slope is 2 thick, so one unit along its own up direction from its centre lies on the
        // surface.
        var parked = TestVehicle.Car(yard, slope.Position + slope.Up, slope.EulerAngles);
        parked.IsBraking = true;

        var car = TestVehicle.Car(yard);
        // Runs on every step for the rest of the moment: full throttle below the target speed,
        // none above it. The target is 8 until the car is on the kerb, then 50.
        yard.EveryStep(() => car.Throttle = car.Speed < (car.Node.Position.Z < 8 ? 8 : 50) ? 1 : 0);
        Picture("Up a kerb", car, () => car.Node.Position.Z > 6, new(6, 0.8f, 0));
        Picture("Off a ramp", car, () => car.Node.Position.Z > 50, new(7, 0.5f, -1));
        yard.Wait(3);
        car.Steer = 1;
        Picture("A corner at 50 km/h", car, () => car.Node.Forward.Yaw > 60, new(2, 1.2f, 6.5f));
        Picture("Braked on 15°", parked, () => true, new(7, 1.5f, 0));

        // These two are added only now, so they have not moved during the earlier pictures. The
        // bike gets its push after the tank's picture, because waiting advances the whole yard.
        var (tank, bike) = (TestVehicle.Tank(yard, new(-20, 0, -30)), TestVehicle.TwoWheeler(yard, new(30, 0, -60)));
        tank.Steer = 1;
        Picture("Turning on the spot", tank, () => tank.Node.Forward.Yaw > 90, new(6, 2.5f, 5));
        (bike.Body.Velocity, bike.Steer) = (Vector3.Forward * 14, 0.8f);
        Picture("Leaning with frozen roll", bike, () => bike.Node.Forward.Yaw > 70, new(1.5f, 1.2f, -3.5f));

        void Picture(string label, TestVehicle vehicle, Func<bool> when, Vector3 from)
        {
            yard.WaitUntil(when, seconds: 10);
            // Only the yaw is taken from the vehicle, so the camera turns with it but stays level
            // when it pitches or leans.
            var (place, heading) = (vehicle.Node.Position, Quaternion.Euler(0, vehicle.Node.Forward.Yaw, 0));
            photo.Look(place + heading * from, place + Vector3.Up * 0.6f, fieldOfView: 45);
            sheet.Add(label);
        }
    }
}
