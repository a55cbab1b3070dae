/*
 * Assembles the helicopter from the meshes of HelicopterBody and gives the VehicleDesign base its
 * size, seat and entry points. ShowBody and ShowFittings make the visible nodes, AddKind adds
 * colliders, weapons' points and the driving component, and AddFullBody builds a model with an
 * animated cabin and rigs for the seats. AddKind finds the rotors by the names that ShowFittings
 * gives them, so the fittings must exist first and the names must agree. The meshes are static and
 * lazy: built on first use, then shared.
 */
using Content.Kit;
using Content.Sounds;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>A light helicopter on skids, with a minigun under its chin and a rocket pod on each side.</summary>
public sealed class HelicopterDesign(string id) : VehicleDesign(id)
{
    private static readonly Lazy<Mesh> Frame = MeshBuilder.Lazy(HelicopterBody.Frame);
    private static readonly Lazy<Mesh> Door = MeshBuilder.Lazy(HelicopterBody.Door);
    private static readonly Lazy<Mesh> DoorGlass = MeshBuilder.Lazy(HelicopterBody.DoorGlass);
    private static readonly Lazy<Mesh> FixedGlass = MeshBuilder.Lazy(HelicopterBody.FixedGlass);
    private static readonly Lazy<Mesh> MainRotor = MeshBuilder.Lazy(HelicopterBody.MainRotor);
    private static readonly Lazy<Mesh> TailRotor = MeshBuilder.Lazy(HelicopterBody.TailRotor);

    /// <summary>
    /// The tail boom alone, behind and above what Hull covers. AddKind uses it twice, for a
    /// collider and for the navigation obstacle.
    /// </summary>
    private static readonly Bounds Boom = new(new(-0.25f, 1.7f, -5.4f), new(0.25f, 2.4f, -1.6f));

    protected override Bounds Hull => new(new(-0.98f, 0.6f, -1.7f), new(0.98f, 2.6f, 2.4f));

    protected override float Height => 3.2f;

    protected override string Kind => "Helicopter";

    protected override float CenterOfMassHeight => 0.9f;

    protected override Vector3 Hips => HelicopterBody.Hips;

    /// <summary>
    /// Steps back from the seat by the same offset that the clip for climbing in covers, so the
    /// clip ends on the seat.
    /// </summary>
    protected override Vector3 Doorstep => (Hips - CopterClips.DoorToSeat).Flat;

    protected override Vector3 SmokePoint => new(0, 2.7f, -1.5f);

    protected override Mesh Shell => Frame.Value;

    protected override void ShowBody(Node node)
    {
        node.Show(Shell);
        node.Piece("Glass", FixedGlass.Value, material: Glazing);
        // The node sits on the hinge and the mesh is shifted back by as much, so the closed door
        // lies where it was modelled yet turns about its front edge. The window hangs from the
        // leaf and swings with it.
        var leaf = node.Child(Doors.Left, HelicopterBody.Hinge).Piece("Leaf", Door.Value, -HelicopterBody.Hinge);
        leaf.Piece("Window", DoorGlass.Value, material: Glazing);
    }

    protected override void ShowFittings(Node node)
    {
        // Turned by 30 degrees so that no blade of the resting rotor lies along the tail.
        node.Piece("BigBlade", MainRotor.Value, HelicopterBody.Mast, new(0, 30, 0));
        node.Piece("SmallBlade", TailRotor.Value, HelicopterBody.TailHub);
    }

    protected override DrivableVehicle AddKind(Node root, RunningGear gear)
    {
        var hull = root.Require("Hull");
        // A slab from the ground up to 0.2, as wide as the skids. Hull starts at 0.6, so without
        // it nothing here would hold the body up at skid height.
        hull.Add(new BoxCollider { Center = new(0, 0.1f, 0.2f), Size = new(2 * HelicopterBody.SkidSpan, 0.2f, 3.2f) });
        hull.Add(new BoxCollider { Center = Boom.Center, Size = Boom.Size });
        AddRotorDisc(root);
        var tail = root.Child("TailObstacle");
        // Switched off before it gets its obstacle, and handed over in that state as
        // AdditionalObstacles.
        tail.Active = false;
        tail.Add(new NavObstacle { Center = Boom.Center, Size = Boom.Size });
        var pod = HelicopterBody.PodMouth + Vector3.Forward * 0.5f;
        return root.Add(
            new DrivableHelicopter
            {
                VehicleControllerTemplate = DrivingControls.Helicopter,
                GunController = DrivingControls.HelicopterGuns,
                MinigunPoint = root.Child("MinigunPoint", HelicopterBody.Muzzle),
                RocketsPoints = [root.Child("RocketPoint", pod with { X = -pod.X }), root.Child("RocketPoint", pod)],
                BigBlade = root.Require("BigBlade"),
                RotorRadius = HelicopterBody.RotorRadius,
                SmallBlade = root.Require("SmallBlade"),
                bladesAudioSource = root.Child("RotorSound").AddWorldSource(VehicleSounds.Rotor, range: 120),
                AdditionalObstacles = tail,
                SpeedForImpact = 10,
            }
        );
    }

    /// <summary>
    /// The disc that the main rotor sweeps, which only the camera meets: the blades have no body, and a lens that came to
    /// rest among them, as when the helicopter lands beside the hero, would have them sweep across the whole picture.
    /// The disc is a square as big as the round, and as thick as the hub.
    /// </summary>
    private static void AddRotorDisc(Node root)
    {
        const float thickness = 0.3f;
        var disc = root.Child("RotorDisc", HelicopterBody.Mast);
        disc.Layer = Layers.CameraObstacle;
        // A square of side r * sqrt(pi) has the circle's area: 4.5 gives about 7.98. The blades'
        // tips thus pass the middle of each side by some 0.5, while the corners reach beyond them.
        var side = HelicopterBody.RotorRadius * MathF.Sqrt(MathF.PI);
        disc.Add(new BoxCollider { Size = new(side, thickness, side) });
    }

    protected override VehicleSpecific AddFullBody(Node root)
    {
        var body = root.Child("Body");
        ShowBody(body);
        // Must follow ShowBody, which creates the renderers. Colors needs at least one entry.
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Tint = Colors[0];
        var model = root.Add(
            new HelicopterSpecific { CabinAnimator = body.Add(new Animator { Machine = Doors.Cabin }) }
        );
        // The rigs use the car's clips, so the car's seat height is taken off here and the hips
        // still end up at the helicopter's.
        CarClips.Seating.AddRigs(model, Hips - Vector3.Up * CarClips.DoorToSeat.Y);
        return model;
    }
}
