/*
 * Builds the templates for the places and items of quests. Start, Reach and DriveTo go through
 * Beacon, which gives a node its sign, ring, curtain of light, motes and trigger, and then the
 * quest component itself. Items get only a model and a trigger, and Defense only its components.
 * The shapes come from QuestModels, and the static templates are shared by whoever places them.
 */
using Content.Effects;
using Content.Kit;
using Content.Screens;

namespace Content.SideQuests;

/// <summary>The places of quests as they stand in the street: a ring of light with a sign turning over it.</summary>
public static class QuestPoints
{
    /// <summary>
    /// Sets the ring and the trigger of DriveTo, and QuestScript.Drive copies it into the task's
    /// PointRadius, so a change here keeps all three in step.
    /// </summary>
    public const float VehicleRadius = 4;

    private const float RingRadius = 1.7f;

    /// <summary>The hero's sensor reaches 3 m, so a small trigger goes off a stride before the ring.</summary>
    private const float TriggerRadius = 0.2f;

    /// <summary>
    /// The tracks find their node by the name "Sign", which AddSign must go on using. The turn ends
    /// at 360 degrees, the same pose as 0, and the rise returns to zero, so the loop closes without
    /// a jump.
    /// </summary>
    private static readonly AnimationMachine Hovering = AnimationMachine.Of(
        new Clip("Hover", 3) { Loops = true }
            .Turn(
                "Sign",
                Ease.Linear,
                (0, Vector3.Zero),
                (0.25f, new(0, 90, 0)),
                (0.5f, new(0, 180, 0)),
                (0.75f, new(0, 270, 0)),
                (1, new(0, 360, 0))
            )
            .Move("Sign", Ease.InOut, (0, Vector3.Zero), (0.5f, Vector3.Up * 0.25f), (1, Vector3.Zero))
    );

    public static readonly Template Start = OnFoot<QwestStart>(Colors.Gold, QuestModels.Plunger);
    public static readonly Template Reach = OnFoot<QwestPoint>(Colors.Cyan, QuestModels.Pointer);

    public static readonly Template DriveTo = Beacon<QwestVehiclePoint>(
        Colors.Green,
        QuestModels.Flag,
        VehicleRadius,
        VehicleRadius
    );

    /// <summary>
    /// The point is added while the initializer runs, so it is already on the node when
    /// DefenseWaves joins it.
    /// </summary>
    public static readonly Template Defense = new(
        nameof(QwestDefensePoint),
        root => root.Add(new DefenseWaves { Point = root.Add<QwestDefensePoint>() })
    );

    /// <summary>What the victims of collect tasks drop.</summary>
    public static readonly Template[] Items =
    [
        Item(QwestPickupType.Hamster, QuestModels.Hamster),
        Item(QwestPickupType.Paper, QuestModels.PaperRoll),
    ];

    private static Template OnFoot<T>(Color color, Lazy<Mesh> sign)
        where T : Component, new() => Beacon<T>(color, sign, RingRadius, TriggerRadius);

    /// <summary>
    /// The meshes and the particle effect are made outside the build function, so all nodes of one
    /// template share them. The meshes are lazy: nothing is modelled until a node first asks for
    /// the value.
    /// </summary>
    private static Template Beacon<T>(Color color, Lazy<Mesh> sign, float radius, float triggerRadius)
        where T : Component, new()
    {
        var (ring, curtain) = (QuestModels.Ring(radius, color), QuestModels.Curtain(radius, color));
        // The rate grows with the radius, as the circumference does, so a small and a large ring
        // look equally dense: 6.8 for a radius of 1.7, and 16 for one of 4.
        var motes = new ParticleEffect(
            EffectLayers.Stars with
            {
                Rate = 4 * radius,
                Shape = SpawnShape.Ring(radius, rise: 20),
                Speed = (0.8f, 1.8f),
                Life = (1, 1.6f),
                Size = (0.18f, 0.32f),
                Color = color.Lighter(0.5f),
            }
        );
        return new(
            typeof(T).Name,
            root =>
            {
                AddSign(root, sign);
                root.Child("Ring").Show(ring.Value).DrawDistance = 120;
                root.Child("Curtain").Show(curtain.Value, Material.Translucent);
                root.Child("Motes").Add(new ParticleEmitter(motes) { PlaysOnEnable = true, DrawDistance = 50 });
                AddTrigger(root, triggerRadius, height: 1);
                root.Add<T>();
            }
        );
    }

    /// <summary>
    /// The enum's name becomes part of the template's name, as in "QuestHamster". The trigger sits
    /// at the node's origin, not 1 m up as at a beacon.
    /// </summary>
    private static Template Item(QwestPickupType type, Lazy<Mesh> model) =>
        new(
            $"Quest{type}",
            root =>
            {
                AddTrigger(root, TriggerRadius, height: 0);
                root.Add(new QuestPickUp { type = type, RotateCenter = root.Piece("Model", model.Value) });
            }
        );

    private static void AddSign(Node root, Lazy<Mesh> sign)
    {
        root.Child("Sign").Show(sign.Value).DrawDistance = 150;
        root.Add(new Animator { Machine = Hovering, FullRateDistance = 60 });
    }

    private static void AddTrigger(Node root, float radius, float height)
    {
        root.Layer = Layers.Goal;
        root.Add(
            new SphereCollider
            {
                Center = Vector3.Up * height,
                Radius = radius,
                IsTrigger = true,
            }
        );
    }
}
