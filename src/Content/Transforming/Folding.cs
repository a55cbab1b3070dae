/*
 * Cuts the car's meshes into panels, hangs them and the wheels on the robot's bones, and builds
 * the nodes and animators that play the change. Phase 0 of the clip is the robot and phase 1 the
 * car, so a negative speed turns the car back. CutCar's result feeds both AddPieces, which makes
 * the nodes, and WithPieces, which makes their motion, so the two have to agree on names.
 * BuildTwoParts gives robot and car an animator apiece, while AddOnePart puts both under one.
 */
using Content.Characters;
using Content.Effects;
using Content.Kit;
using Content.Vehicles;
using static Content.Characters.Skeleton;

namespace Content.Transforming;

/// <summary>The changing model of one robot: its own figure, and its own car cut into panels that fold round it.</summary>
public sealed class Folding
{
    /// <summary>
    /// Backwards divides the clip's length by this, and RobotForms passes it on as a duration, so
    /// the animation and the timers agree.
    /// </summary>
    public const float ToRobotSeconds = 2.7f;

    /// <summary>The speed at which the clip, played backwards, takes that long.</summary>
    public const float Backwards = -FoldClips.Seconds / ToRobotSeconds;

    /// <summary>In metres: beyond every car, and how high the body is held over its wheels until the slam.</summary>
    private const float Far = 9;
    /// <summary>
    /// RideAt starts from this height and takes it to zero over the last 0.04 of phase before the
    /// slam.
    /// </summary>
    private const float Jacked = 0.4f;

    /// <summary>
    /// A cut panel is an open sheet whose inner face can come into view as it swings, so it is
    /// drawn from both sides.
    /// </summary>
    private static readonly Material Sheet = Material.Lit with { IsDoubleSided = true };

    /// <summary>
    /// From Tail down to Roof the fifth value, the one Wheel calls locks, climbs from 0.47 to 0.92;
    /// changing one piece's number can alter its turn among the others.
    /// </summary>
    private static readonly CarPiece Tail = new(
        "Tail",
        side => side.Foot,
        new(0.03f, 0.12f, -0.16f),
        0.16f,
        0.47f,
        new(70, 0, 0)
    );
    private static readonly CarPiece Haunch = new(
        "Haunch",
        side => side.Thigh,
        new(0.16f, -0.2f, -0.05f),
        0.12f,
        0.53f,
        new(0, 0, 75)
    );
    private static readonly CarPiece Wing = new(
        "Wing",
        side => side.UpperArm,
        new(0.04f, -0.1f, -0.16f),
        0.04f,
        0.58f,
        new(0, 0, 75)
    );
    /// <summary>
    /// The bone selector ignores the side, so the left and right halves both hang on the chest.
    /// </summary>
    private static readonly CarPiece Nose = new(
        "Nose",
        _ => Chest,
        new(0.16f, 0.1f, 0.25f),
        0.09f,
        0.62f,
        new(0, 80, 0)
    )
    {
        Bow = new(0.7f, 0, 0.8f),
    };
    private static readonly CarPiece Door = new(
        "Door",
        side => side.Forearm,
        new(0.14f, -0.14f, 0),
        0.02f,
        0.65f,
        new(0, 0, 100)
    )
    {
        Bow = new(1, 0.9f, 0),
    };
    private static readonly CarPiece Back = new("Back", _ => Spine, new(0.14f, 0, -0.3f), 0.2f, 0.8f, new(-65, 0, 0))
    {
        Bow = new(0.1f, 1, -0.4f),
    };
    private static readonly CarPiece Roof = new(
        "Roof",
        _ => Chest,
        new(0.14f, 0.2f, -0.3f),
        0.14f,
        0.92f,
        new(0, 0, -60)
    )
    {
        Bow = new(0.6f, 0.8f, 0),
    };

    // The robot wears its wheels on its shoulders and its shins.
    private static readonly CarPiece FrontWheel = Wheel(
        "FrontWheel",
        side => side.UpperArm,
        new(0.125f, -0.015f, 0),
        0.42f
    );
    private static readonly CarPiece RearWheel = Wheel("RearWheel", side => side.Shin, new(0.12f, -0.27f, 0), 0.38f);

    /// <summary>
    /// Cutting waits for the first use, and its result is shared by the nodes and both machines, so
    /// the meshes are cut once per Folding.
    /// </summary>
    private readonly Lazy<Cut[]> cuts;
    private readonly Lazy<AnimationMachine> carMachine;
    private readonly Lazy<AnimationMachine> wholeMachine;
    private readonly Look look;

    public Folding(Look look, RobotCarDesign car)
    {
        (this.look, Car) = (look, car);
        cuts = new(CutCar);
        // The car's own clip starts empty and gains just the pieces, because the figure has a
        // separate animator in TwoParts.
        carMachine = new(() => BothWays(WithPieces(new("Unfold", FoldClips.Seconds))));
        // Starts from the robot's clip and adds the pieces to it, as one animator has to move
        // figure and panels together.
        wholeMachine = new(() => ByParameters(WithPieces(FoldClips.Robot)));
        TwoParts = new($"{look.Name}Transforming", BuildTwoParts);
    }

    public RobotCarDesign Car { get; }

    /// <summary>Carries a <see cref="TransformerTransforming"/>.</summary>
    public Template TwoParts { get; }

    /// <summary>
    /// Holds the figure's motion and nothing of a car, so it can be static and shared between
    /// robots.
    /// </summary>
    private static AnimationMachine RobotMachine { get; } = BothWays(FoldClips.Robot);

    /// <summary>The same under one animator, for <see cref="Transformer.transformationModel"/>.</summary>
    public Node AddOnePart(Node parent)
    {
        // Figure and pieces go under the node that carries the animator, as its clip moves both.
        // That node is left inactive until something turns it on.
        var root = parent.Child("TransformationModel");
        look.Build(root.Child(FoldClips.Figure));
        AddPieces(root);
        root.Add(new Animator { Machine = wholeMachine.Value });
        root.Active = false;
        return root;
    }

    private static CarPiece Wheel(string name, Func<Side, string> bone, Vector3 worn, float locks) =>
        new(name, bone, worn, Opens: 0.06f, locks, Swing: new(150, 0, 0))
        {
            WornScale = 0.42f,
            Bow = new(0.6f, 0.1f, 0),
        };

    private static AnimationMachine BothWays(Clip clip) =>
        new(
            clip.Name,
            machine =>
            {
                // Speed 0 holds the clip still. The moving states take their names from
                // TransformingPart's members through nameof, so renaming a member renames its
                // state too.
                machine.State("Waiting", clip).Speed(0);
                machine.State(nameof(TransformingPart.TransformToCar), clip);
                machine.State(nameof(TransformingPart.TransformToRobot), clip).Speed(Backwards);
            }
        );

    /// <summary>
    /// One moving state can serve both directions, since its speed comes from a parameter instead
    /// of being fixed as in BothWays.
    /// </summary>
    private static AnimationMachine ByParameters(Clip clip) =>
        new(
            "FoldInOne",
            machine =>
                machine
                    .State("Waiting", clip)
                    .Speed(0)
                    .To(machine.State(clip.Name, clip).Speed(Transformer.SpeedMultipler), 0)
                    .If(Transformer.Transformating)
        );

    /// <summary>How high the body is over its wheels: held up, dropped, and bouncing to rest.</summary>
    private static float RideAt(float phase)
    {
        // Stays at 0.4 until 0.04 before the slam, then eases to 0 exactly at the slam.
        if (phase < FoldClips.Slam)
            return Jacked * (1 - Ease.In.Between(FoldClips.Slam - 0.04f, FoldClips.Slam, phase));
        // Five half-waves that die away, the first one downwards: at 0.1 of the way the sine is 1
        // and the body sits 0.16 * 0.81 = 0.13 too low, at 0.3 it is 0.08 too high. The value is 0
        // at both ends, so it joins the drop without a jump and finishes at rest.
        var after = Scalar.Fraction(FoldClips.Slam, 1, phase);
        return -0.16f * MathF.Sin(after * 5 * MathF.PI) * (1 - after) * (1 - after);
    }

    private void BuildTwoParts(Node root)
    {
        // Both machines come from BothWays, so robot and car answer to the same state names.
        var (robot, car) = (root.Child("Robot"), root.Child("Car"));
        look.BuildDressable(robot.Child(FoldClips.Figure));
        AddPieces(car);
        root.Add(
            new TransformerTransforming
            {
                robotTransforming = robot.Add(
                    new RobotTransforming { _animator = robot.Add(new Animator { Machine = RobotMachine }) }
                ),
                carTransforming = car.Add(
                    new CarTransforming { _animator = car.Add(new Animator { Machine = carMachine.Value }) }
                ),
            }
        );
    }

    private void AddPieces(Node root)
    {
        foreach (var cut in cuts.Value)
        {
            var node = root.Child(cut.Piece.Name + cut.Side.Suffix);
            // Show places a wheel for a whole car, so it is moved back to the node's origin; the
            // clip carries the node to the hub.
            if (cut.Wheel is { } wheel)
                wheel.Show(node).LocalPosition = Vector3.Zero;
            // The vertices keep their car coordinates, so an offset of -Place brings the panel's
            // middle to the node, and the panel turns about that middle.
            foreach (var (mesh, material) in cut.Meshes)
                node.Child("Panel", -cut.Place).Show(mesh, material).Tint = Car.Colors[0];
        }
        // These two names must match the ones that WithPieces switches on and off.
        root.Child("Sparks", Vector3.Up).Add(new ParticleEmitter(StockEffects.Crackle.Scaled(0.9f)));
        root.Child("Dust").Add(new ParticleEmitter(StockEffects.DustPuff.Scaled(2.2f) + StockEffects.ShockRing));
    }

    private Cut[] CutCar()
    {
        var shape = Car.Shape;
        // Cutting planes: bumper lies at the front edge of the front arch, boot at the rear edge
        // of the rear arch, and waist just above the belt. The seven boxes meet at these planes
        // and at the door's edges without gap or overlap, so moving one plane must move it for the
        // boxes on both sides.
        var (bumper, boot, waist) = (
            shape.FrontAxle + shape.ArchRadius,
            shape.RearAxle - shape.ArchRadius,
            shape.Belt + 0.05f
        );
        (CarPiece Piece, float Rear, float Front, float Bottom, float Top)[] panels =
        [
            (Tail, -Far, boot, -Far, Far),
            (Haunch, boot, shape.DoorRear, -Far, waist),
            (Door, shape.DoorRear, shape.DoorFront, -Far, waist),
            (Wing, shape.DoorFront, bumper, -Far, waist),
            (Nose, bumper, Far, -Far, Far),
            (Back, boot, shape.DoorRear, waist, Far),
            (Roof, shape.DoorRear, bumper, waist, Far),
        ];
        // A left box runs from X = -9 to 0 and a right one from 0 to 9, which splits the car down
        // its middle. Wheels are sorted by the signs of their hubs, so the axles must lie on
        // either side of Z = 0.
        return
        [
            .. from panel in panels
            from side in Sides
            let min = new Vector3(side.Sign < 0 ? -Far : 0, panel.Bottom, panel.Rear)
            select Panel(panel.Piece, side, new(min, new(min.X + Far, panel.Top, panel.Front))),
            .. from wheel in Car.Wheels
            let side = wheel.Hub.X < 0 ? Left : Right
            select new Cut(wheel.Hub.Z > 0 ? FrontWheel : RearWheel, side, wheel.Hub, [], wheel),
        ];
    }

    private Cut Panel(CarPiece piece, Side side, Bounds box)
    {
        (Mesh Mesh, Material)[] meshes =
        [
            (Car.Bodywork.Within(box), Sheet),
            (Car.Glasswork.Within(box), VehiclePaints.Glazing),
        ];
        // The middle is taken from the bodywork alone, and the glass shares it so that both turn
        // as one. Boxes without glass drop the empty mesh here.
        return new(piece, side, meshes[0].Mesh.Bounds.Center, [.. meshes.Where(part => part.Mesh.Indices.Length > 0)]);
    }

    private Clip WithPieces(Clip clip)
    {
        // A bare skeleton acts the robot's clip out, to show where the bones are.
        var stage = new Node("Stage");
        var bones = look.Physique.Bones.Grow(stage.Child(FoldClips.Figure));
        // Remembers the bones by phase, so pieces that ask for the same phase pose the skeleton
        // once.
        var poses = new Dictionary<float, (Vector3, Quaternion)[]>();
        // Threads the clip through the pieces, each adding its motion to the result of the last.
        // Wheels skip RideAt and stay on the ground while the panels ride above them. Sparks fly
        // from phase 0.33 to the slam, and dust from the slam to 0.9.
        return cuts
            .Value.Aggregate(
                clip,
                (whole, cut) =>
                    cut.Piece.Animate(
                        whole,
                        cut.Side,
                        BoneAt,
                        phase => cut.Place + Vector3.Up * (cut.Wheel is null ? RideAt(phase) : 0)
                    )
            )
            .Show("Sparks", (0, false), (0.33f, true), (FoldClips.Slam, false))
            .Show("Dust", (0, false), (FoldClips.Slam, true), (0.9f, false));

        (Vector3, Quaternion) BoneAt(string bone, float phase)
        {
            if (!poses.TryGetValue(phase, out var pose))
            {
                // Poses with the robot's clip even when the clip being built is the car's, which
                // has no bones of its own. The next phase moves the same nodes, so positions and
                // rotations are read out at once.
                FoldClips.Robot.Pose(stage, phase);
                poses[phase] = pose = Array.ConvertAll(bones, node => (node.Position, node.Rotation));
            }
            // Relies on Grow returning the nodes in the order that IndexOf counts.
            return pose[look.Physique.Bones.IndexOf(bone)];
        }
    }

    /// <param name="Place">Its middle on the car.</param>
    private sealed record Cut(
        CarPiece Piece,
        Side Side,
        Vector3 Place,
        (Mesh, Material)[] Meshes,
        WheelPlace? Wheel = null
    );
}
