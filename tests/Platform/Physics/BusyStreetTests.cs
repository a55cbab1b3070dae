/*
 * Fills a yard with statics, props, cars, people and sensors, then uses the scene for two checks:
 * that it plays out identically in parallel runs, and that it hardly allocates once warmed up.
 * BusyStreet builds the scene and registers the code that keeps it moving on every step, so the
 * tests only have to let time pass.
 */
using Xunit.Abstractions;

namespace Tests.Physics;

public class BusyStreetTests(ITestOutputHelper output)
{
    [Fact]
    public async Task Worlds_side_by_side_end_in_the_same_state()
    {
        // The runs overlap in time and use World, Dice and LayerMatrix through static calls, so
        // equal results need that state kept apart for each run. Positions are compared exactly,
        // since any difference in the order of work could show in the last digits.
        var runs = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(Play)));

        Assert.All(runs, run => Assert.Equal(runs[0], run));

        static List<Vector3> Play()
        {
            using var yard = BusyStreet(statics: 500);
            for (var i = 0; i < 40; i++)
                yard.Crate(Dice.InSphere() + Vector3.Up * (2 + i), Dice.InSphere() * 90);
            yard.Wait(6);
            return World.FindAll<Body>().ConvertAll(body => body.Position);
        }
    }

    /// <summary>
    /// The 30 s before the count let the scene settle and take its first allocations. The count
    /// covers only the current thread, and the whole-number division drops any remainder.
    /// </summary>
    [Trait("Run", "Long")]
    [Fact]
    public void A_busy_street_allocates_next_to_nothing()
    {
        const int Frames = 1200;
        using var yard = BusyStreet(statics: 5000);
        yard.Wait(30);
        var bytes = GC.GetAllocatedBytesForCurrentThread();

        var time = Clock.Measure(() => yard.RunFrames(Frames));

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Frames;
        // The time per frame is scaled by the ratio of step to frame length to give the time per
        // step.
        output.WriteLine(
            $"{time.TotalMilliseconds / Frames * Clock.Step / Clock.FixedFrame:F3} ms a step, {perFrame} bytes a frame"
        );
        Assert.InRange(perFrame, 0, 64);
    }

    /// <summary>Cars and people going round in circles with sensors out, among posts and props that come and go.</summary>
    private static PhysicsYard BusyStreet(int statics)
    {
        var yard = new PhysicsYard();
        LayerMatrix.MeetOnly(Layers.CollisionSensor, Layers.Default);
        // Statics stand 14 apart in rows of 70, from x = -483 to 483. Every third is a post that
        // rises 4.5, and the others are kerbs 0.12 high, as half of each box lies below the
        // ground.
        for (var i = 0; i < statics; i++)
            yard.Add(at: new(i % 70 * 14 - 483, 0, i / 70 * 14 - 49))
                .Add(new BoxCollider { Size = new(4, i % 3 == 0 ? 9 : 0.24f, 4) });
        var props = Enumerable.Range(0, 300).Select(_ => yard.Crate((Dice.InCircle() * 150).AtHeight(0.5f))).ToList();
        props.ForEach(prop => prop.IsKinematic = true);
        for (var i = 0; i < 20; i++)
        {
            var car = TestVehicle.Car(yard, new(i * 14 - 140, 0.2f, 0));
            (car.Throttle, car.Steer) = (0.15f, 0.6f);
            AddSensors(car.Node, 4);
        }
        var people = Enumerable.Range(0, 35).Select(_ => yard.Walker((Dice.InCircle() * 60).AtHeight(0.2f))).ToList();
        people.ForEach(person => AddSensors(person.Node, 2));
        var step = 0;
        yard.EveryStep(() =>
        {
            // One prop switches on each step, in turn, so each of the 300 changes state every 300
            // steps.
            var prop = props[step++ % props.Count].Node;
            prop.Active = !prop.Active;
            foreach (var person in people)
            {
                person.Node.Turn(Vector3.Up);
                // The vertical speed is kept so that gravity still acts on the person.
                person.Velocity = (person.Node.Forward * 3) with { Y = person.Velocity.Y };
            }
        });
        return yard;
    }

    private static void AddSensors(Node owner, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Sensors sit 2 apart but are 4 long, so neighbours overlap. The layer rule set in
            // BusyStreet keeps them from meeting each other.
            var sensor = owner.Child("Sensor", new(0, 1, 2 * i));
            sensor.Layer = Layers.CollisionSensor;
            sensor.Add(new BoxCollider { IsTrigger = true, Size = new(2, 1, 4) });
            sensor.Add<Sensor>();
        }
    }

    /// <summary>
    /// Adds nothing to the listener's default methods, so trigger notices have a receiver that does
    /// no work of its own.
    /// </summary>
    private sealed class Sensor : Component, ITriggerListener;
}
