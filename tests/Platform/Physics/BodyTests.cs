/*
 * Exercises rigid bodies in a PhysicsYard: stacking, pushes, freezing, fast impacts, walking,
 * interpolation, kinematic bodies and pooling. Each test makes its own yard, drops bodies into it,
 * lets time run and compares the outcome with figures worked out by hand. Frames come at 60 a
 * second and physics steps at 50, so code that must act on every step is registered with EveryStep
 * instead of being run between frames.
 */
namespace Tests.Physics;

public class BodyTests
{
    [Fact]
    public void A_stack_of_crates_stands_sleeps_and_falls_when_its_floor_goes()
    {
        using var yard = new PhysicsYard();
        var crates = Enumerable
            .Range(0, 4)
            .Select(i => yard.Crate(new(800, 0.6f + i * 1.1f, 800), new(0, i * 20, 0)))
            .ToList();

        yard.WaitUntil(() => crates.TrueForAll(crate => crate.IsSleeping), seconds: 5);
        Near.Equal(new(800, 3.5f, 800), crates[^1].Position, within: 0.08f);

        // The crates are asleep by now, so losing the floor must wake them.
        yard.Floor.Enabled = false;
        yard.Wait(1);
        Assert.True(crates[^1].Position.Y < 0);
    }

    /// <summary>
    /// The two pushes add up to 100, because the crate's quarter turn points its local forward to
    /// the right. With a mass of 20 and a step of 0.02 s, a force gives 100 / 20 * 0.02 = 0.1 and
    /// an impulse 100 / 20 = 5. The torque of 20 on an inertia of 2 gives 0.2 as a force, while an
    /// impulse would give 10 and is capped at 7.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.1f, 0.2f)]
    [InlineData(ForceKind.Acceleration, 2, 0.4f)]
    [InlineData(ForceKind.Impulse, 5, 7)]
    [InlineData(ForceKind.VelocityChange, 100, 7)]
    public void Each_kind_of_push_acts_once_and_spin_is_capped(ForceKind kind, float speed, float spin)
    {
        using var yard = new PhysicsYard();
        var crate = yard.Crate(new(0, 50, 0), new(0, 90, 0));
        (crate.UsesGravity, crate.AngularDrag, crate.Inertia) = (false, 0, new(2));

        crate.AddLocalForce(Vector3.Forward * 50, kind);
        crate.AddForce(Vector3.Right * 50, kind);
        crate.AddTorque(Vector3.Up * 20, kind);
        // This spans ten steps, so a push that acted more than once would show in the speed.
        yard.Wait(0.2f);

        Near.Equal(Vector3.Right * speed, crate.Velocity, within: 0.001f);
        Near.Equal(Vector3.Up * spin, crate.AngularVelocity, within: 0.001f);
    }

    [Fact]
    public void A_push_in_the_step_in_which_a_body_would_fall_asleep_still_moves_it()
    {
        // The post stands at rest from the start and dozes off after half a second; it is pushed around then.
        for (var frames = 20; frames < 40; frames++)
        {
            // A new yard for each frame count starts the post's time at rest from zero again.
            using var yard = new PhysicsYard();
            var post = yard.Drop(new BoxCollider { Size = new(1, 4, 1) }, new(0, 2, 0));
            yard.RunFrames(frames);
            post.Velocity = Vector3.Right * 20;
            yard.Wait(0.1f);
            Assert.True(post.Position.X > 1, $"The post pushed after {frames} frames is at {post.Position}.");
        }
    }

    [Fact]
    public void Frozen_axes_hold_a_body_and_a_low_centre_of_mass_rights_one_that_leans()
    {
        using var yard = new PhysicsYard();
        var post = yard.Drop(new BoxCollider { Size = new(1, 4, 1) }, new(0, 2, 0));
        // Only tilting is locked: the push at the top must slide the post without tipping it, and
        // the torque about the upright axis must still turn it.
        post.Frozen = FrozenAxes.Tilt;
        var hover = yard.Crate(new(10, 5, 0));
        hover.Frozen = FrozenAxes.PositionY;
        var toy = yard.Drop(new BoxCollider { Size = new(1, 4, 1) }, new(-10, 2.2f, 0), new(0, 0, 25));
        // The box is 4 high, so this puts the centre of mass 0.2 above its base, low enough to
        // swing it upright from a lean of 25 degrees.
        toy.CenterOfMass = new(0, -1.8f, 0);
        yard.Wait(1);

        post.AddForceAt(Vector3.Right * 400, post.Position + Vector3.Up * 2, ForceKind.Impulse);
        post.AddTorque(new(0, 5, 0), ForceKind.VelocityChange);
        hover.AddForceAt(Vector3.Right * 20, hover.Position + Vector3.Up * 0.5f, ForceKind.Impulse);
        yard.Wait(2);

        Assert.True(post.Position.X > 1 && Vector3.Dot(post.Node.Up, Vector3.Up) > 0.9999f);
        Assert.NotEqual(0, post.Node.Forward.Yaw, 1);
        Assert.True(hover.Position.X > 11);
        Assert.Equal(5, hover.Position.Y, 0.01f);
        Assert.True(Vector3.Dot(toy.Node.Up, Vector3.Up) > 0.99f);
    }

    [Theory]
    [InlineData("sphere", 70)]
    [InlineData("capsule", 70)]
    [InlineData("box", 70)]
    [InlineData("sphere", 300)]
    public void Nothing_tunnels_through_a_thin_wall(string shape, float speed)
    {
        using var yard = new PhysicsYard();
        yard.Wall(new(0, 10, 20), new(60, 40, 0.05f));
        for (var i = 0; i < 10; i++)
        {
            Collider collider = shape switch
            {
                "sphere" => new SphereCollider { Radius = 0.1f },
                "capsule" => new CapsuleCollider { Radius = 0.1f, Height = 0.6f },
                _ => new BoxCollider { Size = new(0.3f) },
            };
            // At 70 a step covers 1.4, many times the wall's thickness. The staggered starts, up
            // to 1.53 apart, make the shells meet the wall at different moments within a step.
            var shell = yard.Drop(collider, new(i * 2, 10, i * 0.17f), new(i * 20, i * 35, 0));
            var ear = shell.Node.Add<Ear>();
            shell.Velocity = new(-3, 0, speed);

            yard.Wait(0.5f);

            Assert.True(shell.Position.Z < 20, $"Shell {i} is at {shell.Position}.");
            // The contact must report the speed of the impact, not what is left after it, and
            // leave out the sideways 3. The wall's near face is at 20 - 0.025 = 19.975.
            Assert.Equal(speed, Vector3.Dot(ear.Contacts[0].RelativeVelocity, ear.Contacts[0].Normal), 0.5f);
            Assert.Equal(19.975f, ear.Contacts[0].Point.Z, 0.02f);
            shell.Node.DestroyNow();
        }
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(6, false)]
    [InlineData(18, false)]
    [InlineData(6, true)]
    [InlineData(18, true)]
    public void A_walker_glides_over_seams_and_kerbs_and_along_walls(float speed, bool isBevelled)
    {
        using var yard = new PhysicsYard();
        // The tilted slab rises 0.5 * sin 14° = 0.12, a small ramp up to the first kerb at z = 4.
        if (isBevelled)
            yard.Wall(new(0, 0.05f, 3.76f), new(4, 0.02f, 0.5f), new(-14, 0, 0));
        for (var z = 5; z < 40; z += 2)
        {
            yard.Wall(new(0, 0.06f, z), new(4, 0.12f, 2));
            // The blocks' faces are at x = 0.3, where the walker's side already is, so the
            // sideways 0.5 below presses it along them and over their seams.
            yard.Wall(new(0.8f, 2, z - 4), new(1, 4, 2));
        }
        var walker = yard.Walker(Vector3.Zero);
        var (slowest, highest) = (speed, 0f);
        walker.Velocity = Vector3.Forward * speed;
        // The speed is read before it is written again, so it shows what the last step's contacts
        // left of it. Any snag on a seam lowers the slowest value.
        yard.EveryStep(() =>
        {
            (slowest, highest) = (MathF.Min(slowest, walker.Velocity.Z), MathF.Max(highest, walker.Position.Y));
            walker.Velocity = new(0.5f, walker.Velocity.Y, speed);
            walker.Node.Turn(new(0, 3, 0));
        });

        // Only 0.1 s is allowed beyond the ideal time, so even a short stop fails the test.
        yard.WaitUntil(() => walker.Position.Z > 30, seconds: 30 / speed + 0.1f);

        Assert.Equal(speed, slowest, 0.05f);
        Assert.InRange(highest, 0.1f, 0.14f);
        Assert.Equal(0.12f, walker.Position.Y, 0.015f);
    }

    [Fact]
    public void A_walker_climbs_a_ramp_of_triangles_stands_on_it_and_is_stopped_by_a_low_wall()
    {
        using var yard = new PhysicsYard();
        var ramp = Content.Kit.MeshBuilder.Make(m => m.Block(default, new(4, 0.2f, 20), Color.White));
        // The ramp comes out of the floor at z = 5 and is about 2.2 high at z = 11.
        yard.Add("Ramp", new(0, 0, 5), new(-20, 0, 0)).Add(new MeshCollider { Mesh = ramp });
        yard.Wall(new(10, 0.2f, 4), new(4, 0.4f, 1));
        var (climber, blocked) = (yard.Walker(Vector3.Zero), yard.Walker(new(10, 0, 0)));
        var legs = yard.EveryStep(() =>
        {
            climber.Velocity = climber.Velocity with { X = 0, Z = 4 };
            blocked.Velocity = blocked.Velocity with { Z = 4 };
        });

        yard.WaitUntil(() => climber.Position.Z > 11, seconds: 3.2f);
        // With the drive off, only friction holds the climber on the slope of 20 degrees.
        legs.Enabled = false;
        climber.Node.Require<Collider>().Friction = Friction.High;
        yard.Wait(1);
        var stand = climber.Position;
        yard.Wait(2);

        Assert.True(stand.Y > 2);
        Near.Equal(stand, climber.Position);
        // The wall's face is at 3.5, and the walker's radius of 0.3 stops its centre at 3.2.
        Near.Equal(new(10, 0, 3.2f), blocked.Position);
    }

    [Fact]
    public void A_crate_slides_over_seams()
    {
        using var yard = new PhysicsYard();
        // The crate crosses a seam every 2 units, about a dozen in its 3 s at speed 8. Without
        // friction, only a snag could slow it.
        for (var z = 0; z < 30; z += 2)
            yard.Wall(new(0, 0.5f, z), new(4, 1, 2));
        var crate = yard.Drop(new BoxCollider { Friction = Friction.None }, new(0, 1.6f, 0));
        yard.Wait(0.5f);

        crate.Velocity = Vector3.Forward * 8;
        yard.Wait(3);

        Near.Equal(Vector3.Forward * 8, crate.Velocity, within: 0.1f);
    }

    [Fact]
    public void Nodes_move_evenly_between_steps_and_a_written_rotation_leaves_the_position_alone()
    {
        using var yard = new PhysicsYard();
        var crate = yard.Crate(new(0, 50, 0));
        (crate.UsesGravity, crate.AngularDrag) = (false, 0);
        (crate.Velocity, crate.AngularVelocity) = (Vector3.Forward * 60, Vector3.Up);
        yard.RunFrames(3);

        for (var frame = 0; frame < 30; frame++)
        {
            // A step moves the body 1.2 and a frame must show 1, so the node has to be placed
            // between steps. Writing a new roll on every frame must disturb neither that motion
            // nor the yaw, which grows by about 0.95 degrees a frame.
            var before = (crate.Node.Position.Z, Yaw: crate.Node.EulerAngles.Y);
            crate.Node.EulerAngles = crate.Node.EulerAngles with { Z = frame };
            yard.RunFrames();
            Assert.Equal(before.Z + 1, crate.Node.Position.Z, 0.001f);
            Assert.Equal(before.Yaw + Scalar.RadiansToDegrees / 60, crate.Node.EulerAngles.Y, 0.01f);
        }

        crate.Node.Position = new(9, 50, 0);
        // A written position reaches the body at once, without waiting for a step, and the motion
        // goes on from there.
        Near.Equal(new(9, 50, 0), crate.Position);
        yard.RunFrames(6);
        Near.Equal(new(9, 50, 6), crate.Position);
    }

    [Fact]
    public void A_kinematic_rider_follows_its_carrier_and_falls_once_released()
    {
        using var yard = new PhysicsYard();
        var carrier = yard.Drop(new BoxCollider { Size = new(2), Friction = Friction.None }, Vector3.Up);
        var rider = yard.Walker(new(0, 1, 0));
        // The rider stands inside the carrier's box, so any contact between the two would show in
        // the carrier's speed.
        rider.IsKinematic = true;
        rider.Node.SetParent(carrier.Node);

        carrier.Velocity = Vector3.Forward * 10;
        yard.Wait(1);
        Near.Equal(Vector3.Forward * 10, carrier.Velocity);
        Near.Equal(Vector3.Zero, rider.Node.LocalPosition);

        // The rider is released away from the carrier and must land straight below, keeping
        // nothing of the ride's speed of 10.
        rider.Node.SetParent(null);
        rider.Node.Position = new(5, 2, 0);
        rider.IsKinematic = false;
        yard.Wait(1.5f);
        Near.Equal(new(5, 0, 0), rider.Position);
    }

    [Fact]
    public void A_kinematic_body_shoves_a_sleeping_one()
    {
        using var yard = new PhysicsYard();
        var (crate, plough) = (yard.Crate(new(0, 0.5f, 3)), yard.Crate(new(0, 0.5f, 0)));
        plough.IsKinematic = true;
        yard.WaitUntil(() => crate.IsSleeping, seconds: 3);

        // The plough is moved through its node and is given no velocity, yet it must wake the
        // crate and push it ahead. Two boxes 1 wide touch when their centres are 1 apart.
        yard.EveryStep(() => plough.Node.Position += Vector3.Forward * 0.05f);
        yard.Wait(2);

        Assert.Equal(plough.Position.Z + 1, crate.Position.Z, 0.1f);
    }

    [Fact]
    public void A_pooled_body_forgets_its_motion_but_keeps_what_it_is_given_while_inactive()
    {
        using var yard = new PhysicsYard();
        var crate = yard.Crate(new(0, 50, 0));
        crate.UsesGravity = false;
        (crate.Velocity, crate.AngularVelocity) = (Vector3.Right * 9, Vector3.One);
        yard.Wait(0.2f);

        crate.Node.Active = false;
        // Switching off clears the motion, so this adds to zero and leaves a velocity of 1
        // upwards. That lifts the crate from 9 to 10 in one second with no drift to the right.
        crate.Velocity += Vector3.Up;
        crate.Node.Active = true;
        crate.Node.Position = new(0, 9, 0);
        yard.Wait(1);

        Near.Equal(new(0, 10, 0), crate.Position, within: 0.03f);
        Near.Equal(Vector3.Zero, crate.AngularVelocity);
    }
}
