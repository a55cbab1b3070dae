namespace Dev.Soak;

/// <summary>Looks for the faults that log no error.</summary>
public sealed class Watchdog(Driver game)
{
    private const int FramesBetweenLooks = 30;
    private const float SecondsBetweenLooks = FramesBetweenLooks * Clock.FixedFrame;

    /// <summary>Below the deepest water.</summary>
    private const float LowestHeight = -30;
    private const float LongestFreezeSeconds = 15;
    private const float LongestExhaustionSeconds = 90;

    /// <summary>Longer than a teleport takes to bring the ground of a far sector.</summary>
    private const float LongestGroundlessSeconds = 3;

    /// <summary>Above the feet of a crouching hero, and above the bottom of a vehicle, in metres.</summary>
    private const float ChestHeight = 0.8f;

    /// <summary>How far above the hero's feet the look for ground starts, in metres.</summary>
    private const float RayStartHeight = 1;

    /// <summary>What one arrival in the city may hold beyond the one before, whose pools have gone with its scene.</summary>
    private const int NodesOfSlack = 2000;
    private const long BytesOfSlack = 100 << 20;

    /// <summary>Seconds of running play for which each template's pool has been found at its limit, on any arrival.</summary>
    private readonly Dictionary<string, float> exhaustedFor = [];
    private float frozenFor;
    private float groundlessFor;
    private Scene? city;
    private int arrivals;
    private (int Nodes, long Bytes) onSecondArrival;

    public int Frames { get; private set; }
    public int MostNodes { get; private set; }
    public float SecondsPlayed => Frames * Clock.FixedFrame;

    /// <summary>Whether memory is this run's alone, and not shared with tests on other threads.</summary>
    private static bool HasProcessToItself =>
        System.Reflection.Assembly.GetEntryAssembly() == typeof(Watchdog).Assembly;

    public void Look()
    {
        if (++Frames % FramesBetweenLooks != 0)
            return;
        LookForFreeze();
        if (Sole<PlayerManager>.Registered is null)
            return;
        LookAtHero();
        LookForNumbers();
        LookAtPools();
        LookForGrowth();
    }

    private static void Demand(bool isSound, string fault)
    {
        if (!isSound)
            throw new PlayFailure(fault);
    }

    private void LookForFreeze()
    {
        var isFrozen = (Clock.Scale == 0 || game.World.IsSuspended) && game.PressableControls().Count == 0;
        frozenFor = isFrozen ? frozenFor + SecondsBetweenLooks : 0;
        Demand(frozenFor < LongestFreezeSeconds, "The game stands still, with nothing on the screen to press.");
    }

    private void LookAtHero()
    {
        var (hero, position) = (game.Hero, game.HeroPosition);
        Demand(
            float.IsFinite(hero.Health.Current + hero.Armor.Current + hero.stats.stamina.Current)
                && game.HeroVelocity.IsNumber
                && position.IsNumber,
            "One of the hero's values is not a number."
        );
        Demand(position.Y > LowestHeight, $"The hero has fallen through the ground at {position}.");
        // Whatever stands or floats has ground, a roof or water under it, and its chest above the ground. The look goes
        // down to the lowest height allowed from wherever he is: a hero may fly or pilot far above the roofs.
        var isOverSomething = Cast.Ray(
            new(position + Vector3.Up * RayStartHeight, Vector3.Down),
            position.Y + RayStartHeight - LowestHeight,
            Layers.Static | Layers.Water,
            triggers: true
        );
        var isInsideGround = Overlap.Any(
            ConvexShape.Sphere(position + Vector3.Up * ChestHeight, radius: 0.1f),
            Layers.Terrain,
            triggers: false
        );
        groundlessFor = isOverSomething && !isInsideGround ? 0 : groundlessFor + SecondsBetweenLooks;
        Demand(groundlessFor < LongestGroundlessSeconds, $"The hero is under the ground at {position}.");
        var sectors = SectorManager.Instance;
        Demand(
            Rect.Between(sectors.StartPoint().XZ, sectors.EndPoint().XZ).Contains(position.XZ),
            $"The hero has left the world at {position}."
        );
    }

    private static void LookForNumbers()
    {
        var camera = CameraManager.Instance.MainCamera.Node;
        Demand(
            camera.Position.IsNumber && float.IsFinite(camera.Rotation.LengthSquared()),
            "The camera's pose is not a number."
        );
        foreach (var body in World.FindAll<Body>())
            Demand(
                body.Node.Position.IsNumber && body.Velocity.IsNumber && body.AngularVelocity.IsNumber,
                $"The body of {body.Node} has a value that is not a number."
            );
    }

    private void LookAtPools()
    {
        foreach (var pool in PoolManager.Instance.Pools)
        {
            var name = pool.Template.Name;
            if (!pool.IsExhausted)
                exhaustedFor.Remove(name);
            else
                exhaustedFor[name] = exhaustedFor.GetValueOrDefault(name) + (Clock.Scale > 0 ? SecondsBetweenLooks : 0);
            Demand(
                exhaustedFor.GetValueOrDefault(name) < LongestExhaustionSeconds,
                $"The pool of {name} is at its limit for good."
            );
        }
    }

    private void LookForGrowth()
    {
        var hasArrived = city != Scene.Active;
        if (!hasArrived && Frames % (FramesBetweenLooks * 20) != 0)
            return;
        var nodes = Scene.AllNodes().Count();
        MostNodes = Math.Max(MostNodes, nodes);
        if (!hasArrived)
            return;

        city = Scene.Active;
        var bytes = HasProcessToItself ? GC.GetTotalMemory(forceFullCollection: true) : 0;
        // The first round trip brings the menu and fills the caches of meshes and sounds.
        if (++arrivals == 2)
            onSecondArrival = (nodes, bytes);
        if (arrivals <= 2)
            return;
        Demand(
            nodes < onSecondArrival.Nodes + NodesOfSlack,
            $"Arrival {arrivals} in the city has {nodes} nodes; the second had {onSecondArrival.Nodes}."
        );
        Demand(
            bytes < onSecondArrival.Bytes + BytesOfSlack,
            $"Arrival {arrivals} in the city holds {bytes >> 20} MB; the second held {onSecondArrival.Bytes >> 20}."
        );
    }
}
