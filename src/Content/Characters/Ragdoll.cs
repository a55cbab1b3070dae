/*
 * Gives the bones of a figure colliders, bodies and joints, with sizes taken partly from its
 * Physique. AddTo builds the trunk from the hips up and then each side, since a joint needs its
 * parent's body to exist. Piece and Limb make the bodies, while Socket and Hinge tie each one to
 * its parent. All of it goes on bone nodes that the figure already has, so skinned meshes follow
 * the fall without further work.
 */
namespace Content.Characters;

/// <summary>Turns a figure into a limp body: twelve jointed pieces of 70 kg in all, on the figure's own bones.</summary>
public static class Ragdoll
{
    private const float JointDamping = 4;

    /// <summary>Call it while the figure is at rest, since the joints' limits count from there. It may be posed afterwards.</summary>
    /// <returns>The body of the hips, which all the others hang from.</returns>
    public static Body AddTo(Figure figure, Layer layer)
    {
        // AddTo only adds and doesn't look for earlier pieces, so call it once for a figure.
        var build = figure.Look.Physique;
        figure.Root.SetLayerOfTree(layer);
        // A contour's depth is measured from the middle, so it is doubled for a box. Average gets
        // a little under 0.3 m.
        var depth = build.Torso.At(1.3f).Depth * 2;

        // The trunk weighs 12 + 9 + 13 + 5 = 39 kg and each side 2.5 + 2 + 7 + 4 = 15.5 kg, which
        // makes 70 kg. Keep the sum in mind when changing one mass.
        var hips = Piece(figure.Hips, 12, new BoxCollider { Size = new(0.3f, 0.2f, depth * 0.9f) });
        var spine = Piece(
            figure[Skeleton.Spine],
            9,
            new BoxCollider { Center = new(0, 0.09f, 0), Size = new(0.26f, 0.16f, depth * 0.9f) }
        );
        var chest = Piece(
            figure[Skeleton.Chest],
            13,
            new BoxCollider { Center = new(0, 0.14f, 0), Size = new(build.Shoulders * 1.5f, 0.26f, depth) }
        );
        var head = Piece(figure[Skeleton.Head], 5, new SphereCollider { Center = new(0, 0.19f, 0), Radius = 0.18f });
        // The middle of the range is 10 degrees forward of upright, so the back bends 20 degrees
        // further forwards than backwards.
        Socket(spine, hips, Vector3.Up, lean: new(10, 0, 0), swing: 22, twist: 15);
        Socket(chest, spine, Vector3.Up, lean: new(5, 0, 0), swing: 20, twist: 15);
        Socket(head, chest, Vector3.Up, lean: default, swing: 35, twist: 50);

        foreach (var side in Skeleton.Sides)
        {
            var upperArm = Limb(figure[side.UpperArm], 2.5f, length: 0.3f, radius: 0.07f * build.Limbs);
            // The forearm bone is only 0.27 m long; the rest of the 0.42 m covers the hand, which
            // has no piece of its own.
            var forearm = Limb(figure[side.Forearm], 2, length: 0.42f, radius: 0.055f * build.Limbs);
            var thigh = Limb(figure[side.Thigh], 7, length: 0.43f, radius: 0.09f);
            var shin = Limb(figure[side.Shin], 4, length: 0.5f, radius: 0.08f);
            // The foot gets a shape but neither a body nor a joint. Its joint is 0.12 m up, so a
            // box 0.12 high and centred 0.06 below it ends at the ground.
            figure[side.Foot].Add(new BoxCollider { Center = new(0, -0.06f, 0.075f), Size = new(0.13f, 0.12f, 0.32f) });
            // Negative pitch leans the range forwards, and the side's sign turns the roll outwards
            // on left and right alike.
            Socket(upperArm, chest, Vector3.Down, lean: new(-35, 0, side.Sign * 55), swing: 90, twist: 60);
            Socket(thigh, hips, Vector3.Down, lean: new(-30, 0, side.Sign * 12), swing: 55, twist: 30);
            // Zero is the straight arm at rest. Elbows fold forwards, which is negative pitch, and
            // knees fold backwards, so the two ranges lie on opposite sides of zero.
            Hinge(forearm, upperArm, new(-135, 0));
            Hinge(shin, thigh, new(0, 130));
        }
        return hips;
    }

    private static Body Piece(Node bone, float mass, Collider shape)
    {
        bone.Add(shape);
        return bone.Add(
            new Body
            {
                Mass = mass,
                AngularDrag = 1,
                MaxAngularVelocity = 14,
            }
        );
    }

    /// <summary>
    /// Bones hang straight down at rest, so the capsule's centre is half its length below the
    /// joint.
    /// </summary>
    private static Body Limb(Node bone, float mass, float length, float radius) =>
        Piece(
            bone,
            mass,
            new CapsuleCollider
            {
                Center = Vector3.Down * length / 2,
                Height = length,
                Radius = radius,
            }
        );

    /// <param name="lean">Turns the piece from rest to the middle of its range.</param>
    private static void Socket(Body piece, Body parent, Vector3 axis, Vector3 lean, float swing, float twist) =>
        piece.Node.Add(
            new BallJoint
            {
                Connected = parent,
                Axis = axis,
                ConeAxis = Quaternion.Euler(lean) * axis,
                Swing = swing,
                Twist = AngleRange.Within(twist),
                Damping = JointDamping,
            }
        );

    private static void Hinge(Body piece, Body parent, AngleRange pitch) =>
        piece.Node.Add(
            new HingeJoint
            {
                Connected = parent,
                Limits = pitch,
                Damping = JointDamping,
            }
        );
}
