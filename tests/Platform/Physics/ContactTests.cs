/*
 * Checks what contact and trigger listeners are told, and when, as bodies collide, sleep, are
 * destroyed, change layer or are switched on and off. Each test builds a PhysicsYard, hangs an Ear
 * on the nodes of interest, lets simulated time pass and then reads what the ears wrote down.
 * Callbacks that change the world in the middle of a step are tried as well. The sensor tests
 * share SwitchedOffSensor, whose collider must be enabled only after everything around it is in
 * place.
 */
namespace Tests.Physics;

public class ContactTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(31)]
    public void A_kinematic_prop_learns_how_hard_it_was_hit_and_by_which_collider(float speed)
    {
        using var yard = new PhysicsYard();
        var prop = yard.Crate(new(0, 9, 5));
        prop.IsKinematic = true;
        var car = yard.Crate(new(0, 9, 0));
        // The bumper has a collider but no body of its own, so it belongs to the car's body and is
        // the part that strikes first.
        var bumper = car.Node.Child("Bumper", new(0, 0, 1)).Add<BoxCollider>();
        var (propEar, carEar, bumperEar) = (prop.Node.Add<Ear>(), car.Node.Add<Ear>(), bumper.Node.Add<Ear>());
        (car.Mass, car.UsesGravity, car.Velocity) = (1500, false, Vector3.Forward * speed);

        // Several steps pass after the hit, so a contact reported anew in each step would break
        // the Single below.
        yard.WaitUntil(() => propEar.Stays > 5, seconds: 3);

        var contact = Assert.Single(propEar.Contacts);
        Assert.Same(bumper, contact.Other);
        Near.Equal(Vector3.Forward * speed, contact.RelativeVelocity);
        Near.Equal(Vector3.Forward, contact.Normal);
        // The prop does not give way, so it takes all the car's momentum: at speed 10 the impulse
        // is about 15000, and divided by the mass of 1500 that is 10 again.
        Near.Equal(Vector3.Forward * speed, contact.Impulse / 1500, within: 0.6f);
        // The car's body and the bumper's node each hear the same contact from their own side, so
        // the normal turns round.
        Assert.Same(bumper, Assert.Single(carEar.Contacts).Own);
        Near.Equal(Vector3.Back, Assert.Single(bumperEar.Contacts).Normal);
    }

    [Fact]
    public void A_prop_knocked_loose_in_its_contact_is_swept_along_by_the_car()
    {
        using var yard = new PhysicsYard();
        var prop = yard.Drop(new BoxCollider { Size = new(0.3f, 4, 0.3f) }, new(0.4f, 2, 12), mass: 190);
        prop.IsKinematic = true;
        var (car, ear) = (TestVehicle.Car(yard), prop.Node.Add<Ear>());
        // Gives the car back the speed it had before the hit and frees the prop. The prop stood
        // still, so the relative velocity is the car's own. The check for IsKinematic lets this
        // happen only at the first contact.
        ear.OnEnter = () =>
        {
            if (prop.IsKinematic)
                (car.Body.Velocity, prop.IsKinematic) = (ear.Contacts[0].RelativeVelocity, false);
        };

        car.Body.Velocity = Vector3.Forward * 20;
        yard.Wait(1.2f);

        // The speed is in km/h: 20 metres a second are 72, of which the light prop may take only a
        // part.
        Assert.InRange(car.Speed, 45, 70);
        Assert.InRange(car.Node.Forward.Yaw, -20, 20);
        Assert.True(prop.Position.Z > 14);
    }

    [Fact]
    public void A_contact_that_has_ended_holds_neither_collider()
    {
        using var yard = new PhysicsYard();
        // The crate and its ear are made inside the callback, so no local variable of the test
        // keeps them alive.
        var crate = Collected.Watch(() =>
        {
            var crate = yard.Crate(new(0, 1, 0));
            var ear = crate.Node.Add<Ear>();
            yard.WaitUntil(() => ear.Contacts.Count > 0, seconds: 3);
            crate.Node.Destroy();
            return crate.Node;
        });

        // Gives the simulation a few steps in which to let go of the ended contact.
        yard.Wait(0.2f);

        Collected.AssertGone(crate, "the destroyed crate");
    }

    [Fact]
    public void A_landing_is_one_contact_that_outlasts_sleep_and_ends_with_a_jump()
    {
        using var yard = new PhysicsYard();
        var crate = yard.Crate(new(0, 3, 0));
        var ear = crate.Node.Add<Ear>();

        // Falling asleep, lying asleep for five seconds and waking must neither end the contact
        // nor begin a second one.
        yard.WaitUntil(() => crate.IsSleeping, seconds: 4);
        yard.Wait(5);
        crate.WakeUp();
        yard.Wait(0.2f);
        Assert.Equal((1, 0), (ear.Contacts.Count, ear.Exits));

        crate.Velocity = Vector3.Up * 5;
        // At 5 units a second upwards the crate is still in the air after 0.2 seconds, so it
        // cannot have landed again.
        yard.Wait(0.2f);
        Assert.Equal(1, ear.Exits);
    }

    [Theory]
    [InlineData("static")]
    [InlineData("sleeping")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    public void A_sensor_notices_whatever_it_is_switched_on_around_but_not_its_own_body(string kind)
    {
        using var yard = new PhysicsYard();
        var thing = yard.Add("Thing", new(0, 9, 2)).Add(new BoxCollider { IsTrigger = kind == "trigger" });
        // Static and trigger things get no body at all. Sleeping and kinematic ones do, and are
        // put to sleep so that they do not move by themselves.
        if (kind is "sleeping" or "kinematic")
            thing.Node.Add(new Body { IsKinematic = kind == "kinematic" }).Sleep();
        var sensor = SwitchedOffSensor(yard, radius: 3);
        var (ear, thingEar) = (sensor.Node.Add<Ear>(), thing.Node.Add<Ear>());
        yard.Wait(0.1f);

        sensor.Enabled = true;
        yard.Wait(1);
        // The sensor also encloses the box of the crate that carries it, so Single shows that its
        // own body is left out.
        Assert.Same(thing, Assert.Single(ear.Entered));
        Assert.Same(sensor, Assert.Single(thingEar.Entered));
        // One second is about fifty steps, with one call in each.
        Assert.InRange(ear.Stays, 49, 51);

        sensor.Node.Active = false;
        sensor.Node.Active = true;
        yard.Wait(0.1f);
        // Switching the node off and on is heard as a second entry, without an exit for the first.
        Assert.Equal((2, 0), (ear.Entered.Count, ear.Exits));

        // The radius shrinks from 3 to 0.3, while the box begins 1.5 away.
        sensor.Node.LocalScale = new(0.1f);
        yard.Wait(0.1f);
        Assert.Equal(1, ear.Exits);
    }

    [Fact]
    public void Whatever_meets_a_sensor_in_the_same_step_is_heard_of_oldest_first_in_every_process()
    {
        using var yard = new PhysicsYard();
        var things = Enumerable
            .Range(0, 12)
            .Select(i =>
                yard.Add($"Thing {i}", new(i % 4 - 1.5f, 9, i / 4 - 1)).Add(new BoxCollider { Size = new(0.5f) })
            )
            .ToList();
        var sensor = SwitchedOffSensor(yard, radius: 4);
        var ear = sensor.Node.Add<Ear>();
        yard.Wait(0.1f);

        sensor.Enabled = true;
        yard.Wait(0.1f);

        // The broad phase's own order changes from process to process, and a sensor that keeps the first would too.
        Assert.Equal(things, ear.Entered);
    }

    [Fact]
    public void A_pick_up_that_switches_itself_off_is_collected_once_by_a_body_of_many_colliders()
    {
        using var yard = new PhysicsYard();
        // The crate's box and the roof's sphere both reach the pick-up in the same step. Once the
        // first has switched it off, the second must not be heard.
        var car = yard.Crate(new(0, 0.5f, 0));
        car.Node.Child("Roof").Add<SphereCollider>();
        var pickUp = yard.Add("Pick-up", Vector3.Up).Add(new SphereCollider { IsTrigger = true }).Node;
        var ear = pickUp.Add(new Ear { OnEnter = () => pickUp.Active = false });

        yard.Wait(0.2f);

        Assert.Equal((1, 0, 0), (ear.Entered.Count, ear.Stays, ear.Exits));
    }

    [Fact]
    public void A_shell_may_destroy_itself_on_contact_and_its_target_still_hears()
    {
        using var yard = new PhysicsYard();
        // The shell falls three units before it touches the wall, well within the two seconds.
        var shell = yard.Drop(new SphereCollider(), new(0, 9, 0));
        shell.Node.Add(new Ear { OnEnter = shell.Node.DestroyNow });
        var target = yard.Wall(new(0, 5, 0), Vector3.One).Node.Add<Ear>();

        yard.Wait(2);

        // Heard, but as something no longer there.
        Assert.False(Assert.Single(target.Contacts).Other.IsInWorld);
    }

    [Fact]
    public void The_matrix_and_a_change_of_layer_take_effect_at_once()
    {
        using var yard = new PhysicsYard();
        var (first, second) = (yard.Crate(new(0, 0.5f, 0)), yard.Crate(new(5, 0.5f, 0)));
        first.Node.Layer = Layers.Debris;
        // The crates come to rest first, so the new rule has to break a contact that already
        // exists.
        yard.Wait(0.3f);

        LayerMatrix.MeetOnly(Layers.Debris, Layers.Terrain);
        yard.Wait(1);
        // The floor is not on the terrain layer, so debris now falls through it, while the other
        // crate stays.
        Assert.True(first.Position.Y < -1 && second.Position.Y > 0.4f);

        second.Node.Layer = Layers.Debris;
        yard.Wait(1);
        Assert.True(second.Position.Y < -1);
    }

    /// <summary>The broad phase gives a moving piece room to move in, which must never be heard as touching.</summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.07f)]
    [InlineData(0.4f)]
    public void A_sensor_crept_past_a_crate_hears_it_only_while_their_shapes_overlap(float stride)
    {
        using var yard = new PhysicsYard();
        var crate = yard.Crate(new(0, 9, 0));
        crate.IsKinematic = true;
        var sensor = yard.Crate(new(-2, 9, 0));
        sensor.IsKinematic = true;
        sensor.Node.Get<BoxCollider>()!.IsTrigger = true;
        var ear = sensor.Node.Add<Ear>();
        for (var x = -2f; x < 2; x += stride)
        {
            sensor.Node.Position = new(x, 9, 0);
            // Exactly one step for each stride, so the answer belongs to the present position.
            yard.Wait(Clock.Step);
            var isInside = ear.Entered.Count > ear.Exits;
            // Two unit cubes overlap while their centres are less than 1 apart. Within 0.03 of
            // that border either answer is accepted.
            if (MathF.Abs(MathF.Abs(x) - 1) > 0.03f)
                Assert.True(isInside == MathF.Abs(x) < 1, $"At x = {x}: {(isInside ? "in" : "out")}");
        }
        Assert.Equal(ear.Entered.Count, ear.Exits);
    }

    /// <summary>A sensor on a kinematic crate at (0, 9, 0), to be switched on once its surroundings are in place.</summary>
    private static SphereCollider SwitchedOffSensor(PhysicsYard yard, float radius)
    {
        var owner = yard.Crate(new(0, 9, 0));
        // Keeps the crate from falling, so the sensor stays where it is.
        owner.IsKinematic = true;
        return owner
            .Node.Child("Sensor")
            .Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = radius,
                    Enabled = false,
                }
            );
    }
}
