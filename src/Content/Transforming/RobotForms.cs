using Content.Characters;
using Content.Kit;
using Content.Vehicles;

namespace Content.Transforming;

/// <summary>Which robot is which car, and what a robot's node needs in order to change.</summary>
public static class RobotForms
{
    private static readonly Folding[] Heroes =
    [
        .. Robots.All.Zip(RobotCars.Heroes, (look, car) => new Folding(look, car)),
    ];
    private static readonly Folding Enemy = new(Robots.Skull, RobotCars.Enemy);

    /// <summary>The room that a car needs. It starts above the kerbs.</summary>
    private static readonly Bounds CarRoom = new(new(-1, 0.45f, -2.2f), new(1, 1.6f, 2.2f));

    /// <summary>Metres that walkers keep from the room of a car while it folds: a robot's arms reach past its radius.</summary>
    private const float ElbowRoom = 0.2f;

    /// <summary>A robot's car has the robot's little health, so a crash that dents a saloon must not kill it.</summary>
    public static Defence Plating => new(new DefencePrimitive(DamageType.Collision, 0.93f));

    /// <returns>Null for a look that is no robot hero's.</returns>
    public static PlayerCharacters.CarForm? CarFormOf(Look look) =>
        Heroes.Where((_, id) => Robots.All[id] == look).FirstOrDefault() is { } folding
            ? new(
                folding.TwoParts,
                folding.Car.Template,
                Folding.ToRobotSeconds,
                FoldClips.Seconds,
                Portrait.Item.Of(folding.Car.Model)
            )
            : null;

    /// <summary>The hero's models and car are left for its loader to choose.</summary>
    public static Transformer AddTo(Node root, bool isPlayer)
    {
        var room = root.Child("TransformationCollider");
        // Shown only while the robot folds: walkers are eased out of where the car will stand, as the space check
        // looks for walls and vehicles only.
        room.Add(new NavObstacle { Center = CarRoom.Center, Size = CarRoom.Size + new Vector3(ElbowRoom * 2) });
        return root.Add(
            new Transformer
            {
                isPlayer = isPlayer,
                SpaceCheckMask = Layers.Static | Layers.BigDynamic,
                transformationCollider = room.Add(new BoxCollider { Center = CarRoom.Center, Size = CarRoom.Size }),
            }
        );
    }

    /// <summary>Makes a robot of somebody in the street.</summary>
    public static void MakeEnemy(HumanoidStatusNPC status)
    {
        (status.IsTransformer, status.HitEffect, status.Defence) = (true, HitEffectType.Sparks, Plating);
        status.Node.GetInChildren<BodyPartDamageReciever>()!.HitEffect = HitEffectType.Sparks;
        var transformer = AddTo(status.Node, isPlayer: false);
        transformer.robotModel = status.BaseNPC.RootModel;
        transformer.transformationModel = Enemy.AddOnePart(status.Node);
        transformer.animationDirection = Folding.Backwards;
        transformer.timeToTransformationToRobot = Folding.ToRobotSeconds;
        transformer.timeToTransformationToTransport = Folding.ToRobotSeconds;
        transformer.carTemplate = Enemy.Car.Template;
    }
}
