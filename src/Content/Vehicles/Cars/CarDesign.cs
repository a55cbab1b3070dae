/*
 * Turns a CarShape into the meshes, colliders and nodes of a car. The constructor wires up lazy
 * meshes: frame and fixedGlass leave the doors out, shell and allGlass have them merged in, shut.
 * ShowBody uses the merged pair for a car that is just seen, AddFullBody the separate ones so that
 * doors can swing and brake lamps can light, and AddKind adds what driving needs. The right door
 * is the one modelled; the left is its mirror image.
 */
using Content.Kit;
using Content.Sounds;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>A car. Parked or in traffic it is three draw calls: body, glass, and the wheels that all cars share.</summary>
public class CarDesign : VehicleDesign
{
    private readonly Lazy<Mesh> frame;
    private readonly Lazy<Mesh> shell;
    private readonly Lazy<Mesh> fixedGlass;
    private readonly Lazy<Mesh> allGlass;
    private readonly Lazy<Mesh> brakeLamps;
    private readonly Lazy<Mesh> door;
    private readonly Lazy<Mesh> doorGlass;
    private readonly Lazy<Mesh> leftDoor;
    private readonly Lazy<Mesh> leftDoorGlass;

    public CarDesign(string id, CarShape shape)
        : base(id)
    {
        Shape = shape;
        var body = new CarBody(shape);
        frame = MeshBuilder.Lazy(m =>
        {
            // Runs when the mesh is first asked for. Extras and DoorMarks are set by an object
            // initialiser, after the constructor, so reading them any earlier would find their
            // defaults.
            body.Frame(m);
            foreach (var extra in Extras)
                extra(m, shape);
        });
        door = MeshBuilder.Lazy(m =>
        {
            body.Door(m);
            DoorMarks?.Invoke(m, shape);
        });
        // Windows is virtual and is read inside the lambda, so an override is not called during
        // construction.
        fixedGlass = MeshBuilder.Lazy(m => body.FixedGlass(m, Windows));
        doorGlass = MeshBuilder.Lazy(m => body.DoorGlass(m, Windows));
        // The swell makes these lamps enclose the ones in the frame, which stay where they are.
        brakeLamps = MeshBuilder.Lazy(m => body.TailLamps(m, BrakeLamp, swell: 0.03f));
        (leftDoor, leftDoorGlass) = (Mirrored(door), Mirrored(doorGlass));
        // Hands over the Lazy objects, not their meshes, so frame and door must be assigned above,
        // but nothing is built yet.
        shell = WithDoors(frame, door);
        allGlass = WithDoors(fixedGlass, doorGlass);
    }

    public CarShape Shape { get; }

    /// <summary>Models what this car has beyond its shape: a sign, a load, a wing.</summary>
    public CarExtras.Extra[] Extras { get; init; } = [];

    /// <summary>Models what is painted on the right door.</summary>
    public CarExtras.Extra? DoorMarks { get; init; }

    public Sound[] Engine { get; init; } = VehicleSounds.CarGears;

    /// <summary>Every window, with the doors shut.</summary>
    public Mesh Glasswork => allGlass.Value;

    protected virtual Paint Windows => Glass;

    protected override Bounds Hull =>
        new(new(-Shape.HalfWidth, Shape.Sill + 0.06f, Shape.Tail), new(Shape.HalfWidth, Shape.Belt, Shape.Nose));

    protected override float Height => Shape.Roof;

    protected override string Kind => "Car";

    protected override Vector3 Hips => Shape.Hips;

    /// <summary>
    /// Works back from the seat by the offset that the clips use, so that someone starting here
    /// arrives at Hips. Changing Hips moves this point and Gutter with it.
    /// </summary>
    protected override Vector3 Doorstep => (Hips - CarClips.DoorToSeat).Flat;

    protected override Vector3 Gutter => Doorstep + CarClips.DoorToGutter;

    protected override Vector3 SmokePoint => new(0, Shape.NoseHeight, Shape.FrontAxle + 0.2f);

    protected override Mesh Shell => shell.Value;

    /// <summary>
    /// The outer face stands 0.02 proud of the body, and the hub is one radius up, so the tyre
    /// touches Y = 0. One shared mesh is scaled to this car's width and radius.
    /// </summary>
    protected override IEnumerable<WheelPlace> WheelPlaces =>
        from z in new[] { Shape.FrontAxle, Shape.RearAxle }
        from side in new[] { -1, 1 }
        let radius = Shape.WheelRadius
        select new WheelPlace(
            new(side * (Shape.HalfWidth + 0.02f - Shape.WheelWidth / 2), radius, z),
            CarWheel.Value,
            new(Shape.WheelWidth, radius, radius),
            () => new Wheel { Radius = radius }
        );

    /// <summary>
    /// A subclass can supply its own kind of car here; AddKind then sets its controls and sounds.
    /// </summary>
    protected virtual DrivableCar AddCar(Node root) => root.Add(new DrivableCar());

    protected override void ShowBody(Node node)
    {
        node.Show(Shell);
        node.Piece("Glass", allGlass.Value, material: Glazing);
    }

    protected override DrivableVehicle AddKind(Node root, RunningGear gear)
    {
        gear.AddSteering(root);
        // Between the waist and the roof there is nothing, so that shots can reach the driver.
        var (hull, rear) = (root.Require("Hull"), Shape.HasRoof ? Shape.RoofRear : Shape.RoofFront - 0.2f);
        // A thin slab, 0.15 deep, as narrow as the roof itself. An open car gets one just 0.2
        // long, behind the top of the windscreen.
        var roof = new Bounds(
            new(-Hull.Max.X + Shape.Tumblehome, Height - 0.15f, rear),
            new(Hull.Max.X - Shape.Tumblehome, Height, Shape.RoofFront)
        );
        hull.Add(new BoxCollider { Center = roof.Center, Size = roof.Size });

        var car = AddCar(root);
        car.VehicleControllerTemplate = DrivingControls.Car;
        car.SoundsTemplate = new(VehicleSounds.GearShift, Engine);
        return car;
    }

    protected override VehicleSpecific AddFullBody(Node root)
    {
        var body = root.Piece("Body", frame.Value);
        body.Piece("Glass", fixedGlass.Value, material: Glazing);
        // The doors go under the body before its renderers are gathered below, or they would be
        // missing from the list. The brake lamps hang on the root and so stay out of it.
        AddDoor(body, Doors.Left, side: -1);
        AddDoor(body, Doors.Right, side: 1);
        var model = root.Add(
            new CarSpecific
            {
                m_Renderers = [.. body.GetAllInChildren<MeshRenderer>(includeInactive: true)],
                CarAnimator = body.Add(new Animator { Machine = Doors.Car }),
                Taillights = [root.Piece("BrakeLamps", brakeLamps.Value)],
                BrakeSound = VehicleSounds.Brake,
                PitchOffset = 0.15f,
            }
        );
        // Lowers the rigs from the hips by the height in DoorToSeat, the part that Doorstep leaves
        // out by being flat.
        CarClips.Seating.AddRigs(model, Hips - Vector3.Up * CarClips.DoorToSeat.Y);
        return model;
    }

    private static Lazy<Mesh> WithDoors(Lazy<Mesh> body, Lazy<Mesh> rightDoor) =>
        MeshBuilder.Lazy(m =>
        {
            // Appends the right door twice; BothSides mirrors one of the passes.
            m.Append(body.Value);
            foreach (var _ in m.BothSides())
                m.Append(rightDoor.Value);
        });

    private void AddDoor(Node body, string name, int side)
    {
        // The hinge is at the door's front edge. The leaf's mesh is in car coordinates, so it is
        // shifted by -hinge: the shut door stays in place, and turning the node swings it about
        // that edge.
        var hinge = new Vector3(side * Shape.HalfWidth, 0, Shape.DoorFront);
        var leaf = body.Child(name, hinge).Piece("Leaf", side > 0 ? door.Value : leftDoor.Value, -hinge);
        leaf.Piece("Window", side > 0 ? doorGlass.Value : leftDoorGlass.Value, material: Glazing);
    }

    private static Lazy<Mesh> Mirrored(Lazy<Mesh> mesh) =>
        MeshBuilder.Lazy(m =>
        {
            // The append has to happen while the mirroring is in force, and asking for the mesh
            // inside the lambda keeps the source lazy too.
            using (m.Mirrored())
                m.Append(mesh.Value);
        });
}
