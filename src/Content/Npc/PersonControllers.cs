/*
 * Describes the three controllers a person can be run by and links each to its NPCControllerType
 * in All, which Citizens gives to every HumanoidNPC. The simple and the pedestrian controller
 * share the calm animations and one box that looks ahead. The smart one is put together by
 * AddBrain, with sound, weapons, navigation, sight and feelers around a single
 * SmartHumanoidController. Every sensing shape goes through AddTrigger, which makes it a trigger
 * on its own node.
 */
namespace Content.Npc;

/// <summary>The ways of behaving that people borrow from the pool.</summary>
public static class PersonControllers
{
    /// <summary>
    /// The sphere is centred on the person, so it takes in what is behind as well as what is in
    /// front.
    /// </summary>
    private const float SightRadius = 18;

    private static readonly Template Calm = new(
        "SimpleHumanoidController",
        root =>
            root.Add(
                new SimpleHumanoidController
                {
                    AnimatorWithController = PersonMachines.Calm,
                    ObstacleSensor = AddLookAhead(root),
                }
            )
    );

    private static readonly Template Walking = new(
        "PedestrianHumanoidController",
        root =>
            root.Add(
                new PedestrianHumanoidController
                {
                    AnimatorWithController = PersonMachines.Calm,
                    ObstacleSensor = AddLookAhead(root),
                    RotateSpeed = 1.5f,
                }
            )
    );

    private static readonly Template Fighting = new("SmartHumanoidController", root => AddBrain(root));

    /// <summary>
    /// Must stay below the three templates: static fields are filled in textual order, and a link
    /// made earlier would hold null.
    /// </summary>
    public static readonly NPCControllerLink[] All =
    [
        new(NPCControllerType.Simple, Calm),
        new(NPCControllerType.Smart, Fighting),
        new(NPCControllerType.Pedestrian, Walking),
    ];

    /// <summary>
    /// The box reaches from 0.55 to 1.15 ahead, clear of the person's own capsule of radius 0.33,
    /// and from 0.1 to 1.5 in height, so level ground does not touch it.
    /// </summary>
    private static DummyNPCSensor AddLookAhead(Node root) =>
        AddTrigger(
                root,
                "LookAhead",
                Layers.CollisionSensor,
                new BoxCollider { Center = new(0, 0.8f, 0.85f), Size = new(0.4f, 1.4f, 0.6f) }
            )
            .Add<DummyNPCSensor>();

    /// <summary>
    /// The order matters: the sound source and the aim spot are made first because the brain's
    /// initialiser needs them, while sight and feelers come after because they point back to the
    /// brain.
    /// </summary>
    private static void AddBrain(Node root)
    {
        // One source is shared: the volume controller below governs it and the weapon controller
        // plays through it.
        var weaponAudio = root.Add(new SoundSource { IsPositional = true, MaxDistance = 90 });
        root.Add(
            new BaseDinamicSoundController
            {
                IsInGameSound = true,
                VolumeEffect = 0.7f,
                sources = [weaponAudio],
            }
        );
        // Starts disabled and is handed to the brain as its AutoAimTrigger. Its height of 1.3
        // matches the shoot offset that Citizens gives each person, so change them together.
        var aimSpot = new SphereCollider
        {
            Center = new(0, 1.3f, 0),
            Radius = 0.1f,
            Enabled = false,
        };
        AddTrigger(root, "AutoAim", Layers.Character, aimSpot);

        // The navigation agent starts disabled and does not move the node itself, so it cannot
        // fight with the body over the position.
        var brain = root.Add(
            new SmartHumanoidController
            {
                AnimatorWithController = PersonMachines.Fighting,
                AnimationController = root.Add(
                    new SmartHumanoidAnimationController
                    {
                        GroundLayerMask = Layers.Static | Layers.BigDynamic,
                        GroundStickyEffect = 3,
                        LookAtWeights = new(Weight: 0.8f, Body: 0.3f, Head: 1),
                    }
                ),
                WeaponController = root.Add(new SmartHumanoidWeaponController { WeaponAudio = weaponAudio }),
                AutoAimTrigger = aimSpot,
                NavAgent = root.Add(new NavAgent { MovesNode = false, Enabled = false }),
                // A move is made on the spot, so they must not begin one before it would land.
                MeleeAttackDistance = 0.9f,
            }
        );
        AddTrigger(root, "Sight", Layers.Sight, new SphereCollider { Radius = SightRadius })
            .Add(new NPCSensor { SmartNpcController = brain });
        // With a radius of 0.25 the front feeler covers 0.5 to 1 ahead. The side ones sit 0.65 out
        // and slightly forward, mirrored in x.
        AddFeeler(brain, HumanoidSensorType.Front, new(0, 1, 0.75f));
        AddFeeler(brain, HumanoidSensorType.Right, new(0.65f, 1, 0.3f));
        AddFeeler(brain, HumanoidSensorType.Left, new(-0.65f, 1, 0.3f));
    }

    private static void AddFeeler(SmartHumanoidController brain, HumanoidSensorType side, Vector3 at) =>
        AddTrigger(brain.Node, $"{side}", Layers.Feeler, new SphereCollider { Center = at, Radius = 0.25f })
            .Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = brain });

    /// <summary>
    /// Each shape needs a node of its own because a layer belongs to a whole node. IsTrigger is set
    /// here, so callers need not set it on the shape they pass.
    /// </summary>
    private static Node AddTrigger(Node root, string name, Layer layer, Collider shape)
    {
        var node = root.Child(name);
        node.Layer = layer;
        node.Add(shape).IsTrigger = true;
        node.Add<IgnoreCollision>();
        return node;
    }
}
