using Content.Kit;
using Content.Weapons;

namespace Content.Vehicles;

/// <summary>
/// One model of vehicle, from which its templates are made. The origin is on the ground under the middle of the body.
/// Each kind adds its meshes, its wheels and its own components.
/// </summary>
public abstract class VehicleDesign
{
    /// <summary>The room that the hero needs beside the hull.</summary>
    private const float DoorRoom = 0.8f;

    /// <summary>In kilograms; the blast then throws every wreck some five metres a second.</summary>
    private const float WreckMass = 900;

    private readonly Template fullBody;
    private readonly Template wreck;
    private readonly Lazy<Mesh> burnt;

    /// <param name="id">Names the templates.</param>
    protected VehicleDesign(string id)
    {
        Template = new(id, Build);
        Model = new($"{id}Model", BuildModel);
        fullBody = new($"{id}Body", BuildFullBody);
        wreck = new($"{id}Wreck", BuildWreck);
        burnt = MeshBuilder.Lazy(Burn);
    }

    public required VehicleList Name { get; init; }

    /// <summary>What the shop calls it.</summary>
    public required string Title { get; init; }

    /// <summary>The coats that it comes in; pictures show the first.</summary>
    public required Color[] Colors { get; init; }

    public float Mass { get; init; } = 1500;

    public float Health { get; init; } = 1000;

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = 100;

    public float Acceleration { get; init; } = 0.8f;

    /// <summary>The vehicle as it is lent from the pool, with its <see cref="DrivableVehicle"/>.</summary>
    public Template Template { get; }

    /// <summary>The meshes alone, for pictures and show rooms.</summary>
    public Template Model { get; }

    /// <summary>The box that collides and can be hit.</summary>
    protected abstract Bounds Hull { get; }

    protected abstract float Height { get; }

    /// <summary>What sort of vehicle a player takes it for: a car, a motorcycle.</summary>
    protected abstract string Kind { get; }

    protected abstract Vector3 Hips { get; }

    /// <summary>Where one stands to get in on the left.</summary>
    protected abstract Vector3 Doorstep { get; }

    protected virtual Vector3 JumpOutPosition => Doorstep;

    /// <summary>Where a driver who is dragged out ends up.</summary>
    protected virtual Vector3 Gutter => Doorstep;

    protected abstract Vector3 SmokePoint { get; }

    protected virtual float CenterOfMassHeight => 0.5f;

    /// <summary>The body without its wheels and glass.</summary>
    protected abstract Mesh Shell { get; }

    protected virtual IEnumerable<WheelPlace> WheelPlaces => [];

    /// <summary>Adds the kind's component and whatever only it has.</summary>
    protected abstract DrivableVehicle AddKind(Node root, RunningGear gear);

    /// <summary>Adds the kind's record to the full body, with its meshes and its seat.</summary>
    protected abstract VehicleSpecific AddFullBody(Node root);

    /// <summary>Draws the body as it stands when nobody drives.</summary>
    protected virtual void ShowBody(Node node) => node.Show(Shell);

    /// <summary>Draws what the vehicle shows both parked and driven, other than wheels.</summary>
    protected virtual void ShowFittings(Node node) { }

    /// <summary>Models what is left on the wreck beside the <see cref="Shell"/>.</summary>
    protected virtual void AddRemains(MeshBuilder mesh) { }

    /// <summary>What the wreck collides with, in its own metres: narrower than the body, to leave the wheels free.</summary>
    /// <param name="burnt">Round the wreck's model.</param>
    protected virtual Bounds WreckBox(Bounds burnt) =>
        Bounds.Around(Hull.Center, Hull.Size * new Vector3(0.6f, 1, 0.95f));

    protected virtual Node[] AddDoorPoints(Node points)
    {
        var otherSide = Doorstep with { X = -Doorstep.X };
        return
        [
            points.Child("Door", Doorstep),
            points.Child("OtherSide", otherSide),
            points.Child("DraggedOut", Gutter),
            points.Child("ForcedEntry", Doorstep),
            points.Child("Corpse", Doorstep),
        ];
    }

    private void Build(Node root)
    {
        root.Add(
            new Body
            {
                Mass = Mass,
                Drag = 0.1f,
                AngularDrag = 0.5f,
            }
        );
        var hull = root.Child("Hull");
        AddStatus(hull);
        var gear = new RunningGear(root, hull, [.. WheelPlaces]);
        var simpleModel = root.Child("SimpleModel");
        ShowBody(simpleModel);
        ShowFittings(root);
        root.SetLayerOfTree(Layers.BigDynamic);

        var vehicle = AddKind(root, gear);
        (vehicle.Wheels, vehicle.VehicleSubstrateColider) = (gear.Holder, gear.Substrate);
        (vehicle.SimpleModel, vehicle.VehicleSpecificTemplate) = (simpleModel, fullBody);
        (vehicle.Tuning, vehicle.m_Colors, vehicle.m_Renderers) = (
            true,
            Colors,
            [.. root.GetAllInChildren<MeshRenderer>(includeInactive: true)]
        );
        (vehicle.MaxSpeed, vehicle.Acceleration) = (TopSpeed, Acceleration);
        vehicle.ExitLeftMinDistance = vehicle.ExitRightMinDistance = Hull.Max.X + DoorRoom;
        vehicle.VehiclePoints = AddPoints(root);
        vehicle.WaterSensor = hull.Add<WaterSensor>();
    }

    private void AddStatus(Node hull)
    {
        var box = hull.Add(
            new BoxCollider
            {
                Center = Hull.Center,
                Size = Hull.Size,
                Friction = DrivingControls.Bodywork,
            }
        );
        hull.Add<VehicleSource>();
        hull.Add(
            new VehicleStatus
            {
                Faction = Faction.NoneFaction,
                Health = new()
                {
                    Name = "Health",
                    Max = Health,
                    Current = Health,
                },
                MainCollider = box,
                NpcShootVectorOffset = Hull.Center,
                SmokePoint = hull.Child("SmokePoint", SmokePoint),
                CarSmokes = VehicleEffects.Smokes,
                DestroyReplace = wreck,
                Explosion = Explosions.Vehicle,
                DestroyOffset = Vector3.Up * 0.1f,
            }
        );
    }

    private VehiclePointsContainer AddPoints(Node root)
    {
        var points = root.Child("Points");
        return new()
        {
            CenterOfMass = points.Child("CenterOfMass", Vector3.Up * CenterOfMassHeight),
            DriverPosition = points.Child("DriverPosition", Hips),
            TrafficDriverPosition = points.Child("TrafficDriverPosition", new(0, Hull.Center.Y, Hull.Max.Z)),
            EnterFromPositions = AddDoorPoints(points),
            JumpOutPosition = points.Child("JumpOutPosition", JumpOutPosition),
        };
    }

    private void BuildFullBody(Node root)
    {
        var model = AddFullBody(root);
        (model.Name, model.Title, model.Kind, model.PlayerDriverStatusPosition) = (Name, Title, Kind, Hips);
        (model.MaxLength, model.MaxWidth, model.MaxHeight) = (Hull.Size.Z, Hull.Size.X, Height);
        model.ArrowPosOffset = Vector3.Up * (Height + 0.9f);
    }

    private void BuildModel(Node root)
    {
        ShowBody(root);
        ShowFittings(root);
        foreach (var wheel in WheelPlaces)
            wheel.Show(root);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Tint = Colors[0];
    }

    private void Burn(MeshBuilder mesh)
    {
        mesh.Append(Shell);
        AddRemains(mesh);
        mesh.Recolor(
            (at, color) =>
                Color.Mix(Palette.Ink, Palette.Rust.Darker(0.45f), Noise.At(at.Z * 1.7f + at.X, at.Y * 2.3f) * color.R)
        );
    }

    private void BuildWreck(Node root)
    {
        root.Layer = Layers.BigDynamic;
        root.Add(new Body { Mass = WreckMass, AngularDrag = 0.6f });
        var box = WreckBox(burnt.Value.Bounds);
        root.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        root.Show(burnt.Value);
        root.Child("Fire", SmokePoint).Add(new ParticleEmitter(VehicleEffects.Blaze));
        var wheels = WheelPlaces.Select(wheel => wheel.Loose(root)).ToLookup(body => body.Node.LocalPosition.X < 0);
        root.Add(
            new DestroyedCar
            {
                LeftWheels = [.. wheels[true]],
                RightWheels = [.. wheels[false]],
                WheelPushStrength = 6,
            }
        );
    }
}
