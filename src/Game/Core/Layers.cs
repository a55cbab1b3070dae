namespace Game.Core;

/// <summary>The game's layers. Which of them collide is content.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);
    public static readonly Layer Water = new(4);

    /// <summary>Ground, roads and sidewalks.</summary>
    public static readonly Layer Terrain = new(8);

    /// <summary>The hero, people and enemies on their feet.</summary>
    public static readonly Layer Character = new(9);

    /// <summary>Buildings and walls.</summary>
    public static readonly Layer SimpleStaticObject = new(10);

    /// <summary>Fixed things too thin or too intricate to climb: trees, railings, cranes.</summary>
    public static readonly Layer ComplexStaticObject = new(11);

    /// <summary>Street props and ragdolls.</summary>
    public static readonly Layer SmallDynamic = new(12);

    /// <summary>Loose wheels and broken pieces, which hurt nobody.</summary>
    public static readonly Layer Debris = new(13);

    /// <summary>What only the camera bumps into, such as the leaves of trees that cannot fade.</summary>
    public static readonly Layer CameraObstacle = new(22);

    /// <summary>What a fighter's model holds out past the capsule that it walks in: only shots meet it, while it lives.</summary>
    public static readonly Layer HitShell = new(23);

    /// <summary>
    /// The room a fighter's model takes up, standing or fallen: people on their feet bump into it, and nothing else does.
    /// </summary>
    public static readonly Layer Bulk = new(24);

    /// <summary>Vehicles.</summary>
    public static readonly Layer BigDynamic = new(14);

    /// <summary>The look-ahead boxes of drivers and walkers.</summary>
    public static readonly Layer CollisionSensor = new(15);

    /// <summary>What a red light puts in the way: seen by sensors, solid to nothing.</summary>
    public static readonly Layer TrafficPseudoObstacles = new(16);

    /// <summary>How far a fighting person sees: meets people and vehicles.</summary>
    public static readonly Layer Sight = new(5);

    /// <summary>The feelers of whoever steers round things: meet walls, props and vehicles, but never the ground.</summary>
    public static readonly Layer Feeler = new(6);

    /// <summary>The hero's reach: meets whatever moves, and the <see cref="Goal"/>s.</summary>
    public static readonly Layer HeroSensor = new(7);

    /// <summary>Triggers that wait for the hero, such as quest points. Nobody steers round them.</summary>
    public static readonly Layer Goal = new(20);

    /// <summary>The boxes ahead of a chasing vehicle: meet walls, vehicles and people, and leave props to be run down.</summary>
    public static readonly Layer ChaseSensor = new(3);

    public static readonly Layer AmbiantSound = new(17);
    public static readonly Layer FarCity = new(18);
    public static readonly Layer SpeedLines = new(19);
    public static readonly Layer MiniMap = new(21);

    /// <summary>The volumes of melee moves.</summary>
    public static readonly Layer Blow = new(26);

    public static readonly Layer Projectile = new(27);

    /// <summary>Models that stand out of sight for a moment to have their picture taken.</summary>
    public static readonly Layer Portrait = new(31);

    /// <summary>Everything solid that never moves.</summary>
    public static readonly LayerMask Static = Terrain | SimpleStaticObject | ComplexStaticObject;
}
