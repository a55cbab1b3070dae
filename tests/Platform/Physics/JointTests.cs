/*
 * Checks that ball and hinge joints hold bodies together, keep to their limits and pass on forces.
 * One test throws a jointed ragdoll, built by Ragdoll from Bone, Ball and Hinge, and follows it
 * step by step until it sleeps. The other mounts a turret on a tank's hull. A joint links a bone
 * to the body on its parent node, so parents have to be built before their children.
 */
namespace Tests.Physics;

public class JointTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 6)]
    [InlineData(2, 15)]
    [InlineData(3, 30)]
    [InlineData(4, 10)]
    [InlineData(5, 3)]
    public void A_ragdoll_posed_while_inactive_falls_holds_together_and_comes_to_rest(int seed, float speed)
    {
        using var yard = new PhysicsYard();
        yard.Wall(new(0, 0.06f, 0), new(3, 0.12f, 3));
        // The seed makes each pose and throw repeatable.
        var (root, rng) = (new Node("Ragdoll"), new Rng(seed));
        var bones = Ragdoll(root);
        // A bone's local position is the offset of its joint from its parent. Any change in its
        // length is the distance by which the joint has come apart.
        var lengths = bones.ConvertAll(bone => bone.Node.LocalPosition.Length());
        var thrown = (rng.OnSphere().Flat + Vector3.Up * 0.3f).Normalized * speed;
        root.Position = Vector3.Up * 0.4f;
        // Angles of up to 35 degrees can go past a limit, such as the chest's 25, so the joints
        // may have something to correct from the first step.
        foreach (var bone in bones)
            (bone.Node.LocalEulerAngles, bone.Velocity) = (rng.InSphere() * 35, thrown);
        // Added only when posed and set in motion, so the simulation never sees the upright pose.
        Scene.Active.Add(root);
        var (stretch, fastest) = (0f, 0f);
        yard.EveryStep(() =>
        {
            fastest = MathF.Max(fastest, bones.Max(bone => bone.Velocity.Length()));
            // Starts at 1 because the hips come first and have no joint.
            for (var i = 1; i < bones.Count; i++)
                stretch = MathF.Max(stretch, MathF.Abs(bones[i].Node.LocalPosition.Length() - lengths[i]));
        });

        yard.WaitUntil(() => bones.TrueForAll(bone => bone.IsSleeping), seconds: 8 + speed / 4);

        // Hips, chest and head, and four bones for each of the two sides.
        Assert.Equal(11, bones.Count);
        Assert.InRange(stretch, 0, 0.06f + speed * 0.004f);
        Assert.InRange(fastest, 0, speed * 1.3f + 8);
        Assert.All(bones, bone => Assert.InRange(bone.Node.Position.Y, 0, 0.75f));
    }

    [Fact]
    public void A_turret_turns_to_its_limit_then_freely_and_its_recoil_only_rocks_the_hull()
    {
        using var yard = new PhysicsYard();
        var hull = TestVehicle.Tank(yard).Body;
        var node = hull.Node.Child("Turret", new(0, 1.9f, 0));
        node.Add(new BoxCollider { Size = new(2, 0.8f, 2) });
        var turret = node.Add(
            new Body
            {
                Mass = 4,
                Inertia = new(10),
                MaxAngularVelocity = 1,
            }
        );
        var hinge = node.Add(
            new HingeJoint
            {
                Connected = hull,
                Axis = Vector3.Up,
                Limits = new(-20, 160),
            }
        );
        yard.Wall(new(0, 2, -6), new(9, 4, 1));
        yard.Wait(2);

        turret.AddLocalForce(Vector3.Back * 500, ForceKind.VelocityChange);
        yard.Wait(0.04f);
        // The lower bound shows that the recoil reaches the hull through the joint, the upper one
        // that the light turret does not throw it.
        Assert.InRange(hull.Velocity.Length(), 0.05f, 1);

        yard.EveryStep(() => turret.AddLocalTorque(Vector3.Up * 100));
        // Five seconds would allow some 286 degrees, so only the limit can stop it at 160.
        yard.Wait(5);
        Assert.Equal(160, node.LocalEulerAngles.Y, 2f);
        hinge.Limits = null;
        yard.Wait(1);
        // One free second adds about 57 degrees, which makes roughly 217.
        Assert.InRange(node.LocalEulerAngles.Y, 190, 230);
        Near.Equal(new(0, 1.9f, 0), node.LocalPosition);

        // A hull that is moved by hand must bring its turret along.
        hull.Node.Position += Vector3.Right * 50;
        yard.Wait(0.5f);
        Near.Equal(new(50, 1.9f, 0), node.Position, within: 0.3f);
    }

    private static List<Body> Ragdoll(Node root)
    {
        var hips = Bone(root, new(0, 1, 0), 0.25f, 0.13f, 16);
        var chest = Ball(Bone(hips.Node, new(0, 0.25f, 0), 0.3f, 0.14f, 18), Vector3.Up, 25);
        Ball(Bone(chest.Node, new(0, 0.34f, 0), 0.25f, 0.11f, 5), Vector3.Up, 35);
        foreach (var side in (float[])[-1, 1])
        {
            var thigh = Ball(Bone(hips.Node, new(side * 0.11f, 0, 0), -0.45f, 0.08f, 9), Vector3.Down, 55);
            // Knees and elbows bend in opposite directions, hence the mirrored signs of their
            // ranges.
            Hinge(Bone(thigh.Node, new(0, -0.45f, 0), -0.5f, 0.06f, 5), new(0, 120));
            var arm = Ball(Bone(chest.Node, new(side * 0.24f, 0.25f, 0), -0.3f, 0.05f, 3), Vector3.Down, 85);
            Hinge(Bone(arm.Node, new(0, -0.3f, 0), -0.35f, 0.045f, 2), new(-130, 0));
        }
        return root.GetAllInChildren<Body>();
    }

    private static Body Bone(Node parent, Vector3 at, float length, float radius, float mass)
    {
        // A negative length makes the bone hang down from its joint: -0.45 puts the centre at
        // -0.225 with a height of 0.45.
        var node = parent.Child("Bone", at);
        node.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * length / 2,
                Height = MathF.Abs(length),
                Radius = radius,
            }
        );
        return node.Add(new Body { Mass = mass });
    }

    private static Body Ball(Body bone, Vector3 axis, float swing)
    {
        bone.Node.Add(
            new BallJoint
            {
                Connected = bone.Node.Parent!.Require<Body>(),
                Axis = axis,
                Swing = swing,
            }
        );
        return bone;
    }

    private static void Hinge(Body bone, AngleRange limits) =>
        bone.Node.Add(new HingeJoint { Connected = bone.Node.Parent!.Require<Body>(), Limits = limits });
}
