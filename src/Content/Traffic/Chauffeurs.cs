/*
 * Builds the nodes that drive vehicles: a simple driver for ordinary traffic, and chasers for
 * police cars, robots and tanks. The chasers share one rig from AddChaser, with a navigator, a set
 * of trigger boxes and an engine sound, and differ in the pilot that is put on it. The tank then
 * changes the finished pilot and ties a gun to it. Which things the triggers notice is decided by
 * their layers, in CollisionTable.
 */
using Content.Sounds;
using Content.Weapons;

namespace Content.Traffic;

/// <summary>What drives the vehicles that the hero does not.</summary>
public static class Chauffeurs
{
    public static readonly Template Civilian = new(
        "TrafficDriver",
        root =>
        {
            // On this layer the trigger meets moving things and the traffic's pseudo-obstacles,
            // but not buildings or other static objects.
            root.Layer = Layers.CollisionSensor;
            root.Add<IgnoreCollision>();
            root.Add(
                new TrafficDriver
                {
                    // Narrower than the lane, so that it sees neither oncoming nor parked cars.
                    trigger = root.Add(
                        new BoxCollider
                        {
                            Center = Vector3.Up * 0.2f,
                            Size = new(1.9f, 1.5f, 2),
                            IsTrigger = true,
                        }
                    ),
                    EngineAudioSource = AddEngine(root, volume: 0.3f, range: 35),
                }
            );
        }
    );

    /// <summary>
    /// Police and tanks use the same plain pilot, and the robot brings its own type.
    /// </summary>
    public static readonly Template Police = new("PoliceAutopilot", root => AddChaser(root, Plain));

    public static readonly Template Robot = new(
        "TransformerAutopilot",
        root => AddChaser(root, (agent, triggers) => new TransformerAutopilot { Agent = agent, Triggers = triggers })
    );

    /// <summary>
    /// The order matters: AddChaser must return the pilot before its sound can be replaced and the
    /// gun linked to it.
    /// </summary>
    public static readonly Template Tank = new(
        "TankAutopilot",
        root =>
        {
            var pilot = AddChaser(root, Plain);
            // AddChaser has always set the source by now, hence the exclamation mark. Only the
            // sound is replaced, so the loop, volume and range chosen there remain.
            pilot.EngineAudioSource!.Sound = VehicleSounds.Tank;
            // It rolls on until its gun can reach.
            pilot.MaxDistanceToDrop = 16;
            var gun = root.Add(
                new AutoPilotGunController
                {
                    m_AutoPilot = pilot,
                    LauncherTemplate = MountedGuns.Cannon,
                    AudioSource = root.AddWorldSource(),
                }
            );
            // The gun is set up and shut down with its pilot, so these two hooks belong together.
            pilot.m_OnInit.Add(gun.Setup);
            pilot.m_DeInit.Add(gun.DeInit);
        }
    );

    private static Autopilot Plain(NavAgent agent, Node triggers) => new() { Agent = agent, Triggers = triggers };

    /// <summary>
    /// The pilot comes from a function, because it needs the agent and the triggers, which exist
    /// only once this method has made them.
    /// </summary>
    private static Autopilot AddChaser(Node root, Func<NavAgent, Node, Autopilot> make)
    {
        // The sensors hang below the bumper, to feel the planters that a car would be stranded on.
        var (navigator, triggers) = (root.Child("Navigator"), root.Child("Triggers", Vector3.Down * 0.35f));
        // Switched off before the agent is added, and left off by this method.
        navigator.Active = false;
        // This layer meets static objects, big moving ones and characters, but neither small
        // objects nor debris.
        triggers.Layer = Layers.ChaseSensor;
        // One box for each value of the enum, so a new kind of sensor gets its box without a
        // change here.
        foreach (var sensor in Enum.GetValues<Sensor>())
        {
            var box = triggers.Child($"{sensor}");
            box.Add(new BoxCollider { Size = new(0.5f, 1, 1), IsTrigger = true });
            box.Add(new CollisionTrigger { SensorType = sensor });
            box.Add<IgnoreCollision>();
        }
        // The agent gets its own map of the carriageways, which keeps a chaser's routes on the
        // road. That map is surveyed when first asked for and shared from then on, so the first
        // chaser built may bear the cost.
        var pilot = root.Add(
            make(
                navigator.Add(
                    new NavAgent
                    {
                        MovesNode = false,
                        KeepsApart = false,
                        OwnMap = StreetMaps.Carriageways,
                    }
                ),
                triggers
            )
        );
        pilot.DropPassengersBlockingLayer = Layers.Static | Layers.BigDynamic;
        pilot.EngineAudioSource = AddEngine(root, volume: 0.6f, range: 70);
        return pilot;
    }

    private static SoundSource AddEngine(Node root, float volume, float range)
    {
        var source = root.AddWorldSource(volume: volume, range: range);
        // AddWorldSource loops only when it is given a seamless sound. None is given here, so
        // without this line an engine sound put on later would play once and stop.
        source.Loop = true;
        return source;
    }
}
