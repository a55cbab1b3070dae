using Content.Kit;
using Content.Npc;

namespace Content.Vehicles;

/// <summary>A robot's car form: nobody sits in it, and its windows glow like the robot's eyes.</summary>
public sealed class RobotCarDesign(string id, CarShape shape, Color eyes) : CarDesign(id, shape)
{
    /// <summary>An enemy's form is a plain car that cannot be entered.</summary>
    public bool IsEnemy { get; init; }

    public Mesh Bodywork => Shell;

    public IEnumerable<WheelPlace> Wheels => WheelPlaces;

    protected override Paint Windows => Color.Mix(Palette.Ink, eyes, 0.3f).Glassy;

    protected override DrivableCar AddCar(Node root)
    {
        if (IsEnemy)
        {
            root.Tag = Tags.Robot;
            root.Add(new CarTransformer { NPCRobotTemplate = Citizens.Robot });
            return base.AddCar(root);
        }
        // The hero's own collider is off while it drives.
        root.Require("Hull").Tag = Tags.Player;
        return root.Add(new DrivableCarForTransformer());
    }
}
