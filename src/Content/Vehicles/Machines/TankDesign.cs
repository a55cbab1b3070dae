/*
 * Puts the tank together from TankBody's meshes and wires up its driving, turret and tracks.
 * ShowFittings makes the named nodes that AddKind later looks up and joins to a DrivableTank, so
 * it has to run first. WheelPlaces lists the wheels by side, and AddKind cuts the running gear in
 * two on the strength of that order. The turret becomes a body of its own, hinged to the
 * vehicle's, while AddRemains draws turret and gun knocked askew for the wreck.
 */
using Content.Kit;

namespace Content.Vehicles;

/// <summary>A tank, for the hero or for a crew of the police.</summary>
public sealed class TankDesign(string id) : VehicleDesign(id)
{
    private static readonly Lazy<Mesh> HullMesh = MeshBuilder.Lazy(TankBody.Hull);
    private static readonly Lazy<Mesh> Turret = MeshBuilder.Lazy(TankBody.Turret);
    private static readonly Lazy<Mesh> Gun = MeshBuilder.Lazy(TankBody.Gun);
    private static readonly Lazy<Mesh> RoadWheel = MeshBuilder.Lazy(TankBody.RoadWheel);
    private static readonly Lazy<Mesh> Gear = MeshBuilder.Lazy(TankBody.Gear);
    private static readonly Lazy<Mesh> Shoe = MeshBuilder.Lazy(TankBody.Shoe);
    private static readonly Lazy<Mesh> Track = MeshBuilder.Lazy(TankBody.Track);

    /// <summary>In radians a second. A crew of the police steers hard enough to spin the hull like a top.</summary>
    private const float TopTurnRate = 1.8f;

    /// <summary>
    /// The half-width of 1.62 takes in the tracks, whose outer edges are at 1.61.
    /// </summary>
    protected override Bounds Hull => new(new(-1.62f, 0.45f, -2.65f), new(1.62f, 1.58f, 2.65f));

    protected override float Height => 2.5f;

    protected override string Kind => "Tank";

    protected override float CenterOfMassHeight => 0.55f;

    /// <summary>Low enough for a crew to be out of sight.</summary>
    protected override Vector3 Hips => new(0, 0.8f, 0);

    /// <summary>
    /// Well outside the track, on the left.
    /// </summary>
    protected override Vector3 Doorstep => new(-2.3f, 0, 0);

    protected override Vector3 SmokePoint => new(0, 1.65f, -1.9f);

    protected override Mesh Shell => HullMesh.Value;

    /// <summary>
    /// All the left wheels come first, then the right ones, each side from front to rear: with four
    /// axles, 0 to 3 are left and 4 to 7 right. AddKind slices by this order, so swapping the two
    /// clauses would mix the sides.
    /// </summary>
    protected override IEnumerable<WheelPlace> WheelPlaces =>
        from side in new[] { -1, 1 }
        from z in TankBody.Axles
        select new WheelPlace(
            new(side * TankBody.TrackSpan, TankBody.WheelRadius, z),
            RoadWheel.Value,
            Vector3.One,
            RoadSpring
        );

    /// <summary>The hull is among the fittings: there is no fuller body to change to.</summary>
    protected override void ShowBody(Node node) { }

    protected override void ShowFittings(Node node)
    {
        node.Piece("Armour", Shell);
        // The gun is a child of the tower, so it turns with it and AddKind must look for it there.
        node.Piece("Tower", Turret.Value, TankBody.TurretRing).Piece("MainGun", Gun.Value, TankBody.Trunnion);
        foreach (var (name, side) in new[] { ("LeftTrack", -1), ("RightTrack", 1) })
        {
            var track = node.Piece(
                name,
                Track.Value,
                Vector3.Right * (side * TankBody.TrackSpan),
                material: TankBody.Links.Value
            );
            // The gears are the track's only children at this point, which Side depends on. The
            // track's node already carries the X, so theirs is zero.
            foreach (var end in new[] { -1, 1 })
                track.Piece("Gear", Gear.Value, new(0, TankBody.GearHub.Y, end * TankBody.GearHub.Z));
        }
    }

    protected override void AddRemains(MeshBuilder mesh)
    {
        // Still in force when the second shift is added, so the gun droops from the tilted turret
        // and not from the hull.
        using var askew = mesh.At(TankBody.TurretRing, new Vector3(4, 35, 8));
        mesh.Append(Turret.Value);
        using var drooping = mesh.At(TankBody.Trunnion, new Vector3(14, 0, 0));
        mesh.Append(Gun.Value);
    }

    protected override DrivableVehicle AddKind(Node root, RunningGear gear)
    {
        var (hull, tower) = (root.Require("Hull"), root.Require("Tower"));
        var gun = tower.Require("MainGun");
        var tank = root.Add(
            new DrivableTank
            {
                VehicleControllerTemplate = DrivingControls.Tank,
                GunController = DrivingControls.Turret,
                Left = Side(root.Require("LeftTrack"), gear, ..TankBody.Axles.Length),
                Right = Side(root.Require("RightTrack"), gear, TankBody.Axles.Length..),
                Tower = tower,
                MainGun = gun,
                MainGunOut = gun.Child("MainGunOut", TankBody.Muzzle),
                DamagingFromCollision = false,
                DamagePerSpeed = 60,
                SpeedForImpact = 4,
            }
        );
        // Caps the whole vehicle's body, whatever the steering asks for.
        root.Require<Body>().MaxAngularVelocity = TopTurnRate;
        hull.Require<VehicleStatus>().IsArmored = true;

        // Under the hull, so that a shot at the turret finds the tank's health.
        tower.SetParent(hull);
        tower.Add(new BoxCollider { Center = new(0, 0.45f, -0.15f), Size = new(1.8f, 0.7f, 2.1f) });
        // A thousandth of the vehicle's mass and no gravity, so the turret hardly weighs on the
        // hull. The angular drag is what slows its swing, since the hinge's damping is zero.
        tower.Add(
            new Body
            {
                Mass = Mass / 1000,
                Inertia = new(4),
                CenterOfMass = Vector3.Zero,
                UsesGravity = false,
                AngularDrag = 10,
            }
        );
        // Leaves the turret free to turn about the upright axis alone, relative to the vehicle's
        // body.
        tower.Add(
            new HingeJoint
            {
                Connected = root.Require<Body>(),
                Axis = Vector3.Up,
                Damping = 0,
            }
        );
        // Comes last because it needs the finished tank to pass the impacts on to.
        tower.Add(new ImpactRerouting { Reciever = tank });
        return tank;
    }

    protected override VehicleSpecific AddFullBody(Node root)
    {
        var model = root.Add(new VehicleSpecific { HasRadio = false });
        CarClips.Seating.AddRigs(model, Hips - Vector3.Up * CarClips.DoorToSeat.Y);
        return model;
    }

    private static Wheel RoadSpring()
    {
        var wheel = Wheel.ForTrack(TankBody.WheelRadius);
        (wheel.SuspensionDistance, wheel.SideGrip) = (0.24f, 0.9f);
        return wheel;
    }

    private static TankSide Side(Node track, RunningGear gear, Range wheels)
    {
        // Copied before the shoes are added: they become children of the same track and would
        // otherwise be counted as gears.
        Node[] gears = [.. track.Children];
        // One under each axle. Centred at 0.035 and 0.05 thick, a shoe spans 0.01 to 0.06, so it
        // lies hidden in the band, whose underside is also at 0.01, until its wheel drops.
        Node[] shoes =
        [
            .. TankBody.Axles.Select(z => track.Piece("Shoe", Shoe.Value, new(0, TankBody.TrackThickness / 2, z))),
        ];
        return new(gear.Wheels[wheels], gear.Models[wheels], gears, shoes, track.Require<MeshRenderer>());
    }
}
