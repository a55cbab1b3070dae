/*
 * Builds the bicycle from four lazy meshes, each made once and shared. ShowFittings lays out the
 * nodes: the frame as Rider, with the cranks and the handlebar as children that can turn by
 * themselves. AddKind finds those nodes by name, so the fittings must be in place before it runs;
 * it ties the front wheel to the handlebar, tints the parts and adds the skeleton, the animator
 * and the DrivableBike. Shell returns the same frame mesh that Rider shows.
 */
using Content.Characters;
using Content.Kit;
using static Content.Vehicles.BicycleClips;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>A town bicycle with a basket.</summary>
public sealed class BicycleDesign(string id) : TwoWheelerDesign(id)
{
    private const float Radius = 0.37f;
    private const float HalfBase = 0.62f;
    private const float TubeRadius = 0.028f;

    private static readonly Lazy<Mesh> Spoked = MeshBuilder.Lazy(m =>
    {
        m.Torus(default, Radius - 0.035f, 0.04f, Tyre, axis: Vector3.Right, sides: 16, tubeSides: 4);
        m.Torus(default, Radius - 0.08f, 0.018f, Chrome, axis: Vector3.Right, sides: 16, tubeSides: 3);
        // Each bar spans the wheel, 2 * 0.37 - 0.16 = 0.58 m, and so ends inside the rim at 0.29.
        // Five bars make ten spokes 36 degrees apart; an even count would lay them over one
        // another in pairs.
        foreach (var _ in m.Around(5, Vector3.Right))
            m.Block(default, new(0.014f, 2 * Radius - 0.16f, 0.014f), Chrome, Faces.Walls);
    });

    private static readonly Lazy<Mesh> Frame = MeshBuilder.Lazy(m =>
    {
        // The hub is given for the right side only; BothSides mirrors the stays that run to it.
        var (post, rearHub) = (Saddle + Vector3.Down * 0.26f, new Vector3(0.06f, Radius, -HalfBase));
        foreach (
            var (start, end) in new[]
            {
                (BottomBracket, post),
                (post, Head + Vector3.Down * 0.04f),
                (BottomBracket, Head + Vector3.Down * 0.14f),
            }
        )
            m.Cylinder(start, end, TubeRadius, Coat, sides: 6);
        foreach (var _ in m.BothSides())
            m.Tube([post, rearHub, BottomBracket], 0.018f, Coat, sides: 4);
        m.Cylinder(post, Saddle + Vector3.Down * 0.14f, 0.018f, Chrome, sides: 5);
        // Saddle marks the rider's hips, so the seat itself goes 0.13 m lower.
        m.Box(Saddle + new Vector3(0, -0.13f, 0.02f), new(0.2f, 0.07f, 0.3f), Leather, bevel: 0.03f);
        m.Beam(BottomBracket + new Vector3(0.07f, 0.09f, 0), rearHub + Vector3.Up * 0.03f, new(0.015f, 0.05f), Trim);
    });

    /// <summary>
    /// Points are measured from the axle, because the node stands at BottomBracket and has to turn
    /// about its own origin.
    /// </summary>
    private static readonly Lazy<Mesh> Cranks = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(Vector3.Right * 0.05f, Vector3.Right * 0.07f, 0.11f, Iron, sides: 10);
        foreach (var _ in m.Around(2))
        {
            m.Beam(new(0.09f, 0, 0), new(0.09f, 0, CrankLength), new(0.02f, 0.035f), Chrome);
            m.Block(new(0.16f, 0, CrankLength), new(0.13f, 0.04f, 0.06f), Trim);
        }
    });

    private static readonly Lazy<Mesh> Bars = MeshBuilder.Lazy(m =>
    {
        // The node stands at Head, so the wheel hub is turned into an offset from there; the fork,
        // basket and grips then steer as one.
        var (hub, crown, stem) = (
            new Vector3(0.06f, Radius, HalfBase) - Head,
            new Vector3(0, -0.2f, 0.06f),
            new Vector3(0, 0.2f, 0)
        );
        m.Tube([crown, default, stem], TubeRadius, Coat, sides: 6);
        m.Box(new(0, 0.03f, 0.22f), new(0.3f, 0.22f, 0.24f), Palette.Tan.Fixed, taper: new(1.25f, 1.25f));
        // Its top face is at 0.1425, just above the basket's top at 0.14, so that the two do not
        // flicker in one plane.
        m.Block(new(0, 0.14f, 0.22f), new(0.32f, 0.005f, 0.25f), Palette.Brown.Fixed, Faces.Top);
        foreach (var _ in m.BothSides())
        {
            m.Tube([crown, crown with { X = 0.06f }, hub], 0.018f, Coat, sides: 4);
            m.Tube([stem, stem + new Vector3(0.14f, 0.07f, 0.03f), ToGrip], 0.016f, Chrome, sides: 4);
            m.Cylinder(ToGrip + Vector3.Left * 0.06f, ToGrip + Vector3.Right * 0.07f, 0.026f, Leather, sides: 5);
        }
    });

    protected override float WheelRadius => Radius;

    protected override string Kind => "Bicycle";

    protected override float Axle => HalfBase;

    protected override Mesh WheelMesh => Spoked.Value;

    protected override Mesh Shell => Frame.Value;

    protected override Vector3 Hips => Saddle;

    protected override Vector3 Doorstep => Beside;

    /// <summary>The frame is among the fittings: there is no fuller body to change to.</summary>
    protected override void ShowBody(Node node) { }

    protected override void ShowFittings(Node node)
    {
        var rider = node.Piece("Rider", Frame.Value);
        rider.Piece(Crank, Cranks.Value, BottomBracket);
        rider.Piece(Handlebar, Bars.Value, Head);
    }

    protected override DrivableVehicle AddKind(Node root, RunningGear gear)
    {
        gear.AddSteering(root, isTwoWheeler: true);
        var rider = root.Require("Rider");
        // The point hangs from the handlebar so that it swings with the steering, hence the offset
        // from Head. The first wheel of the gear has to be the front one.
        gear.Wheels[0].Node.Require<SimpleWheelController>().WheelPoint = rider
            .Require(Handlebar)
            .Child("FrontWheelPoint", FrontHub - Head);
        // A bicycle is never painted when it is taken from the pool.
        foreach (var renderer in rider.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Tint = Colors[0];
        return root.Add(
            new DrivableBike
            {
                metarig = Skeleton.Standard.Grow(rider)[0],
                animator = rider.Add(new Animator { Machine = Machine, Enabled = false }),
                BikeTrigger = AddRiderTrigger(root),
                VehicleControllerTemplate = DrivingControls.Bicycle,
            }
        );
    }

    protected override VehicleSpecific AddFullBody(Node root)
    {
        var model = root.Add(new VehicleSpecific { HasRadio = false });
        BicycleClips.Seating.AddRigs(model, Vector3.Zero);
        return model;
    }
}
