/*
 * Puts together the physical side of the hero's node. AddBody comes first and gives it a rigid
 * body and capsule; the caller then adds a Player, and AddTo hangs the motor, animator, rope,
 * sensors and effects on the same node. AddTo returns the motor, which the caller passes on to the
 * components that need it. AddShadow stands apart and can serve any node.
 */
using Content.Effects;
using Content.Kit;
using Content.Sounds;

namespace Content.Hero;

/// <summary>All that moves the hero: the body, the animator, the motor with its sensors, and the rope.</summary>
public static class HeroMotor
{
    /// <summary>
    /// Metres, with the node's origin at the feet; AddBody derives the capsule's centre from this.
    /// </summary>
    private const float Height = 2;
    private const float Radius = 0.35f;

    /// <summary>
    /// What counts as ground. The motor's ground check and the surface sensor share it, so a layer
    /// added here reaches both; the sensor adds water on top.
    /// </summary>
    private static readonly LayerMask Footing =
        Layers.Static | Layers.Default | Layers.SmallDynamic | Layers.BigDynamic;

    /// <summary>Terrain is among them for the sake of the quays.</summary>
    private static readonly LayerMask Climbable = Layers.SimpleStaticObject | Layers.Terrain;

    /// <summary>
    /// A nearly flat cone, 1 cm high, whose colour runs from clear to 40% opaque and so gives the
    /// patch its soft edge. It is built on first use and then shared by all shadows.
    /// </summary>
    private static readonly Lazy<Mesh> ShadowDisc = MeshBuilder.Lazy(mesh =>
        mesh.Cone(
            Vector3.Zero,
            Vector3.Up * 0.01f,
            0.6f,
            new Color(0, 0, 0.1f, 0).UpTo(new Color(0, 0, 0.1f, 0.4f)),
            sides: 16
        )
    );

    private static readonly Material ShadowMaterial = Material.Translucent with { IsDoubleSided = false };

    /// <summary>A soft dark patch on the ground under somebody's feet.</summary>
    public static Node AddShadow(Node root, float scale = 1)
    {
        // Lifted 3 cm, because a disc level with the ground would flicker against it.
        var shadow = root.Child("Shadow", Vector3.Up * 0.03f).Show(ShadowDisc.Value, ShadowMaterial);
        (shadow.DrawDistance, shadow.Node.LocalScale) = (30, new(scale));
        // The scale multiplies the disc's 0.6 m radius but not its lift: a scale of 2 gives 1.2 m
        // across the radius, still 3 cm up.
        return shadow.Node;
    }

    /// <summary>
    /// Kept apart from AddTo because the Player, which AddTo requires, itself needs this collider
    /// when it is created.
    /// </summary>
    public static void AddBody(Node root)
    {
        // With rotation frozen, knocks can push the capsule but not tip it over.
        root.Add(new Body { Mass = 75, Frozen = FrozenAxes.Rotation });
        root.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * Height / 2,
                Radius = Radius,
                Height = Height,
            }
        );
    }

    /// <summary>For a node that has its body and its <see cref="Player"/>.</summary>
    public static AnimationController AddTo(Node root)
    {
        var player = root.Require<Player>();
        // The rest of the method fills in the motor's links, and AddEffects takes it as an
        // argument, so it has to be made first.
        var motor = root.Add(Motor());
        // The machine is one static description shared by every hero; the Animator is this node's
        // own.
        motor.MainAnimator = root.Add(new Animator { Machine = HeroMachine.Machine });
        motor.rope = AddRope(root.Child("Rope"));
        // The ray starts 1 m above the feet and is 1.3 m long, so pointing straight down it
        // reaches 0.3 m below them.
        motor.SurfaceSensor = root.Add(
            new PlayerSurfaceSensor
            {
                player = player,
                SurfaceLayerMask = Footing | Layers.Water,
                TransformPositionOffset = Vector3.Up,
                CheckingRayLenght = 1.3f,
            }
        );
        root.Add(new DontGoThroughThings { layerMask = Layers.Static });
        root.Add<CharacterSource>();
        AddClimbingSensors(root);
        AddCharacterSensor(root.Child("CharacterSensor", Vector3.Up));
        AddEffects(root.Child("Effects"), motor, player);
        return motor;
    }

    /// <summary>A jump is 3.3 m high and lasts a second and a quarter; the rope hauls 30 m in as long.</summary>
    private static AnimationController Motor() =>
        new()
        {
            jumpPower = 10.5f,
            gravityMultiplier = 1.7f,
            airSpeed = 5.5f,
            airControl = 2.5f,
            moveToSprintMultiplier = 1,
            useSuperheroLandings = true,
            EnableClimbOverObstacles = true,
            ObstaclesLayerMask = Layers.Static,
            EnableClimbWalls = true,
            useRope = true,
            UseRopeWhileFlying = true,
            StaminaCost = 3,
            ropeStartForce = 1200,
            WallsLayerMask = Layers.SimpleStaticObject,
            DoNotShootThroughThisLayerMask = Layers.Terrain | Layers.ComplexStaticObject,
            DragLayerMask = Layers.Character | Layers.SmallDynamic | Layers.Debris | Layers.BigDynamic,
            advancedSettings = new()
            {
                stationaryTurnSpeed = 480,
                movingTurnSpeed = 560,
                jumpRepeatDelayTime = 0.12f,
                GroundLayerMask = Footing,
                groundStickyEffect = 20,
                climbVelocityLow = 8,
                climbVelocityMedium = 11,
                IdlelookAtWeights = new(Weight: 0.5f, Body: 0.15f, Head: 1),
                AimlookAtWeights = new(Body: 1, Head: 1),
                FlyAimlookAtWeights = new(Body: 1, Head: 1),
            },
        };

    /// <summary>
    /// Places two points one above the other, at 1.45 m and 0.9 m over the feet, both under a child
    /// at the node's origin. Their mask is Climbable, which is wider than the motor's
    /// WallsLayerMask by the terrain layer.
    /// </summary>
    private static void AddClimbingSensors(Node root)
    {
        var sensors = root.Child("ClimbingSensors");
        sensors.Add(
            new ClimbingSensors
            {
                TopPoint = sensors.Child("TopPoint", Vector3.Up * 1.45f),
                BottomPoint = sensors.Child("BottomPoint", Vector3.Up * 0.9f),
                playerTransform = root,
                HookLayerMask = Climbable,
            }
        );
    }

    private static void AddCharacterSensor(Node node)
    {
        // A layer of its own keeps the sensor distinct from the body, whose node is on the
        // Character layer.
        node.Layer = Layers.HeroSensor;
        // A trigger reports what overlaps it without pushing anything. Centred 1 m up, it reaches
        // 3 m to each side of the hero.
        node.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        node.Add<CharacterSensor>();
    }

    private static Rope AddRope(Node node)
    {
        node.Add(
            new WorldLine
            {
                IsLocal = true,
                // Dark and thick enough to read against the sky and a wall from the play camera's distance.
                Width = 0.11f,
                Color = Palette.Charcoal,
            }
        );
        return node.Add<Rope>();
    }

    /// <summary>
    /// MotorEffects goes on the motor's own node, while its emitters, the breath sound and the
    /// shadow become children of the given node. The player's sounds and shadow are linked here
    /// too, which is why both objects are passed in.
    /// </summary>
    private static void AddEffects(Node node, AnimationController motor, Player player)
    {
        motor.Node.Add(
            new MotorEffects
            {
                Motor = motor,
                JumpSound = HeroSounds.Jump,
                PlungeSound = ImpactSounds.Splash,
                Dust = Emitter("Dust", StockEffects.DustPuff.Scaled(0.6f)),
                Slam = Emitter("Slam", StockEffects.DustPuff.Scaled(1.6f) + StockEffects.ShockRing.Scaled(0.7f)),
                Plunge = Emitter("Plunge", StockEffects.WaterSplash.Scaled(1.3f)),
            }
        );
        player.StaminaAduioSource = node.Child("Breath").AddWorldSource(HeroSounds.OutOfBreath);
        player.FlySounds = [HeroSounds.Wind];
        player.shadow = AddShadow(node);

        // None of these plays when the node is enabled; otherwise dust, slam and splash would all
        // go off as the hero appears.
        ParticleEmitter Emitter(string name, ParticleEffect effect) =>
            node.Child(name).Add(new ParticleEmitter(effect) { PlaysOnEnable = false });
    }
}
