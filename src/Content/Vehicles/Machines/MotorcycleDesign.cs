/*
 * Describes a motorcycle to the TwoWheelerDesign base and models it in two meshes: Frame for what
 * stays still and Fork for what turns with the steering. HasFairing picks between the two looks,
 * so these meshes belong to the instance, while the tyres and the brake light are static and
 * shared. Shell joins both meshes into one; AddFullBody keeps them apart, hanging the fork from a
 * helm node at Head so that it can turn. Rider, grips and pegs are placed from the offsets in
 * MotorcycleClips, which keeps the machine in step with the poses.
 */
using Content.Kit;
using Content.Sounds;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>A motorcycle: a road racer with a fairing, or a scrambler with high mudguards.</summary>
public sealed class MotorcycleDesign : TwoWheelerDesign
{
    /// <summary>
    /// Used both for the wheels, through WheelRadius, and for the tyre and mudguard meshes, so what
    /// is drawn keeps to the size that is driven.
    /// </summary>
    private const float Radius = 0.37f;

    /// <summary>The top of the fork, about which the steering turns.</summary>
    private static readonly Vector3 Head = new(0, 1.05f, 0.52f);

    private static readonly Lazy<Mesh> Tyres = MeshBuilder.Lazy(m =>
    {
        // The ring's radius of 0.285 plus the tube's 0.09 gives an outer edge of 0.375, within 5
        // mm of Radius.
        m.Torus(default, Radius - 0.085f, 0.09f, Tyre, axis: Vector3.Right, sides: 14, tubeSides: 6);
        m.Profile(default, Outlines.Star(5, 0.25f, 0.07f), 0.06f, Chrome);
    });

    /// <summary>
    /// Slightly larger than the tail lamp in Frame and round the same spot, 0.2 by 0.1 against 0.18
    /// by 0.08, so it covers that lamp whenever it is shown.
    /// </summary>
    private static readonly Lazy<Mesh> BrakeLight = MeshBuilder.Lazy(m =>
        m.Block(new(0, 0.98f, -1.08f), new(0.2f, 0.1f, 0.07f), BrakeLamp)
    );

    /// <summary>
    /// Not static, since both shapes depend on HasFairing. They must stay lazy too: an init
    /// property is set only after the constructor has run, so a mesh built there would always lack
    /// the fairing.
    /// </summary>
    private readonly Lazy<Mesh> frame;
    private readonly Lazy<Mesh> fork;
    private readonly Lazy<Mesh> shell;

    public MotorcycleDesign(string id)
        : base(id)
    {
        (frame, fork) = (MeshBuilder.Lazy(Frame), MeshBuilder.Lazy(Fork));
        // Reading the values here builds the two meshes if need be, so they are modelled once
        // however many users they have.
        shell = MeshBuilder.Lazy(m =>
        {
            m.Append(frame.Value);
            m.Append(fork.Value);
        });
    }

    public bool HasFairing { get; init; }

    protected override float WheelRadius => Radius;

    protected override string Kind => "Motorcycle";

    protected override float Axle => 0.84f;

    protected override Mesh WheelMesh => Tyres.Value;

    protected override Mesh Shell => shell.Value;

    /// <summary>
    /// The height is that of the clip for mounting, which makes Doorstep come out on the ground
    /// beside the seat.
    /// </summary>
    protected override Vector3 Hips => new(0, MotorcycleClips.SideToSeat.Y, -0.32f);

    protected override Vector3 Doorstep => (Hips - MotorcycleClips.SideToSeat).Flat;

    protected override Vector3 JumpOutPosition => Doorstep + Vector3.Up * 0.4f;

    /// <summary>The first is on the right.</summary>
    protected override Node[] AddDoorPoints(Node points)
    {
        // The base sets up the points and this swaps the places of the first two; the nodes keep
        // their order in the array. The right side of the tuple is read in full before anything is
        // assigned, so no position is lost. The base must return at least two.
        var doors = base.AddDoorPoints(points);
        (doors[0].LocalPosition, doors[1].LocalPosition) = (doors[1].LocalPosition, doors[0].LocalPosition);
        return doors;
    }

    protected override DrivableVehicle AddKind(Node root, RunningGear gear)
    {
        gear.AddSteering(root, isTwoWheeler: true);
        return root.Add(
            new DrivableMotorcycle
            {
                BikeTrigger = AddRiderTrigger(root),
                VehicleControllerTemplate = DrivingControls.Motorcycle,
                SoundsTemplate = new(VehicleSounds.GearShift, VehicleSounds.MotorcycleGears),
            }
        );
    }

    protected override VehicleSpecific AddFullBody(Node root)
    {
        // The helm's origin is the steering pivot. Whatever hangs from it is given relative to
        // Head, hence the subtractions below: the fork's mesh is modelled in the body's space and
        // would otherwise sit too high and too far forward.
        var helm = root.Child("Helm", Head);
        // HelmAngle and MaxSteeringAngle carry the same 12 for the same helm node, so change them
        // together. FrontWheelPoint is a child of the helm and so follows the steering.
        var model = root.Add(
            new MotorcycleSpecific
            {
                m_Renderers = [root.Show(frame.Value), helm.Child("Fork", -Head).Show(fork.Value)],
                Helm = helm,
                HelmAngle = 12,
                FrontWheelPoint = helm.Child("FrontWheelPoint", FrontHub - Head),
                HandsController = root.Add(
                    new MotorcicleHandsPositionController { SteeringWheel = helm, MaxSteeringAngle = 12 }
                ),
                MaxLeanAngle = 30,
                // In keeping with its weight, or it would stop too short for the car behind.
                PullForce = 110_000,
                forceGetOutAnimationLength = MotorcycleClips.ShoveSeconds,
                Taillights = [root.Piece("BrakeLamp", BrakeLight.Value)],
                BrakeSound = VehicleSounds.Brake,
                PitchOffset = 0.15f,
            }
        );
        // Hips.Flat is enough here: the height of Hips is already the clip's own, so there is no
        // difference to take off as there would be with a car's clips.
        MotorcycleClips.Seating.AddRigs(model, Hips.Flat);
        return model;
    }

    private void Frame(MeshBuilder m)
    {
        // Outlines in this method are given as Z and Y, and the number after them is the full
        // width across X. This one is the fuel tank, the next the tail, with the seat's pad laid
        // over their joint.
        m.Profile(
            default,
            [new(-0.1f, 0.82f), new(-0.06f, 1), new(0.12f, 1.13f), new(0.42f, 1.1f), new(0.5f, 0.9f), new(0.3f, 0.76f)],
            0.32f,
            Coat,
            bevel: 0.1f
        );
        m.Profile(
            default,
            [
                new(-1.08f, 0.94f),
                new(-1.06f, 1.06f),
                new(-0.66f, 1.02f),
                new(-0.55f, 0.86f),
                new(0, 0.82f),
                new(-0.1f, 0.66f),
                new(-0.55f, 0.76f),
            ],
            0.24f,
            Coat,
            bevel: 0.06f
        );
        m.Box(new(0, 0.88f, -0.35f), new(0.28f, 0.11f, 0.6f), Shade, bevel: 0.05f);
        // The engine: a crankcase with two finned cylinders leaning forward, so it reads as works, not a block.
        m.Box(new(0, 0.46f, 0.02f), new(0.26f, 0.26f, 0.5f), Iron, bevel: 0.07f);
        // The value serves as a position along Z: the first cylinder goes from 0.06 at its foot to
        // 0.16 at its top, the second from 0.24 to 0.34. The fins below span 0 to 0.36 and so wrap
        // both.
        foreach (var lean in new[] { 0.12f, 0.3f })
            m.Cylinder(new(0, 0.55f, lean - 0.06f), new(0, 0.76f, lean + 0.04f), 0.075f, Iron, sides: 6);
        m.Block(new(0, 0.98f, -1.07f), new(0.18f, 0.08f, 0.05f), TailLamp);
        for (var fin = 0; fin < 3; fin++)
            m.Block(new(0, 0.61f + fin * 0.05f, 0.18f), new(0.3f, 0.02f, 0.36f), Chrome);
        foreach (var _ in m.BothSides())
        {
            // Follows the clip's foot position, lowered by 0.02 to lie under the sole. Its X is
            // replaced below, so the bar always runs from 0.1 to 0.36.
            var peg = Hips + MotorcycleClips.ToPeg + new Vector3(0, -0.02f, 0.08f);
            m.Beam(new(0.13f, 0.48f, -0.15f), RearHub with { X = 0.13f }, new(0.04f, 0.09f), Trim);
            m.Beam(peg with { X = 0.1f }, peg with { X = 0.36f }, new(0.05f, 0.04f), Trim);
            // The exhaust widens towards its end and, without a fairing, rises to 0.78 instead of
            // 0.6.
            m.Cylinder(
                new(0.2f, 0.42f, -0.42f),
                new(0.22f, HasFairing ? 0.6f : 0.78f, -1.05f),
                0.045f,
                Chrome,
                sides: 6,
                endRadius: 0.075f
            );
        }
        // Everything below is for the road racer alone. Parts that both looks share belong above
        // this line.
        if (!HasFairing)
            return;
        // A cowl round the headlamp over a narrower belly pan, with a stripe along the cowl's flank: one wide slab
        // read as a brick.
        m.Profile(
            default,
            [new(0.24f, 0.8f), new(0.56f, 1.16f), new(0.74f, 1.14f), new(1.04f, 0.9f), new(0.62f, 0.78f)],
            0.36f,
            Coat,
            bevel: 0.1f
        );
        m.Profile(
            default,
            [new(0.2f, 0.3f), new(0.24f, 0.82f), new(0.62f, 0.8f), new(0.44f, 0.55f), new(0.42f, 0.3f)],
            0.27f,
            Coat,
            bevel: 0.08f
        );
        // The cowl is 0.36 wide, so its flank is at 0.18. A stripe 0.01 thick centred at 0.181
        // stands 6 mm proud of it, enough to keep the two surfaces from coinciding.
        foreach (var side in new[] { -1, 1 })
            m.Beam(
                new(side * 0.181f, 0.87f, 0.36f),
                new(side * 0.181f, 1.04f, 0.86f),
                new(0.01f, 0.05f),
                Palette.White.Fixed
            );
        m.Profile(
            default,
            [new(0.56f, 1.12f), new(0.52f, 1.36f), new(0.8f, 1.08f)],
            0.24f,
            Palette.DarkGlass.Glassy,
            bevel: 0.03f
        );
        m.Block(new(0, 0.96f, 0.94f), new(0.28f, 0.08f, 0.12f), HeadLamp);
    }

    private void Fork(MeshBuilder m)
    {
        // The bars end where the clip holds the hands, so a changed seat or clip moves them along.
        var grip = Hips + MotorcycleClips.ToGrip;
        foreach (var _ in m.BothSides())
        {
            m.Cylinder(
                FrontHub with
                {
                    X = 0.12f,
                },
                Head with
                {
                    X = 0.12f,
                },
                0.035f,
                Palette.Gold.Metallic.Fixed,
                sides: 6
            );
            m.Tube([Head, Head + new Vector3(0.15f, 0.14f, -0.03f), grip], 0.02f, Chrome, sides: 4);
            m.Cylinder(FrontHub with { X = 0.07f }, FrontHub with { X = 0.085f }, 0.17f, Chrome, sides: 10);
            m.Block(FrontHub + new Vector3(0.09f, 0.12f, -0.1f), new(0.04f, 0.1f, 0.07f), Palette.Gold.Metallic.Fixed);
            m.Cylinder(grip + Vector3.Left * 0.07f, grip + Vector3.Right * 0.08f, 0.032f, Tyre, sides: 5);
        }
        // Four segments over the top of the wheel, from 45 degrees in front to 45 behind. The
        // arc's X becomes Z and its centre the hub. With Radius 0.37 the guard is at 0.42 with a
        // fairing and at 0.52 without.
        var guard = MeshBuilder
            .Arc(Radius + (HasFairing ? 0.05f : 0.15f), 45, 135, 4)
            .Select(point => FrontHub + new Vector3(0, point.Y, point.X));
        // Each point of the arc becomes a pair at X -0.11 and 0.11, which makes a strip 0.22 wide.
        m.Sheet([.. guard.Select(at => new[] { at with { X = -0.11f }, at with { X = 0.11f } })], Coat, back: Trim);
        // The scrambler's headlamp is part of this mesh and turns with the bars; the racer's is
        // fixed to the cowl in Frame.
        if (HasFairing)
            return;
        m.Cylinder(
            Head + new Vector3(0, 0.03f, 0.02f),
            Head + new Vector3(0, 0.03f, 0.2f),
            0.1f,
            Trim,
            sides: 8,
            endRadius: 0.14f
        );
        m.Cylinder(Head + new Vector3(0, 0.03f, 0.2f), Head + new Vector3(0, 0.03f, 0.22f), 0.12f, HeadLamp, sides: 8);
    }
}
