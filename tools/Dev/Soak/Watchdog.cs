using Game.Character;

namespace Dev.Soak;

/// <summary>Looks for the faults that log no error.</summary>
internal sealed class Watchdog(Driver game)
{
    private const int FramesBetweenLooks = 30;
    private const float SecondsBetweenLooks = FramesBetweenLooks * Clock.FixedFrame;

    /// <summary>Below the deepest water.</summary>
    private const float LowestHeight = -30;
    private const float LongestFreezeSeconds = 15;
    private const float LongestExhaustionSeconds = 90;

    /// <summary>What one arrival in the city may hold beyond the one before, whose pools have gone with its scene.</summary>
    private const int NodesOfSlack = 2000;
    private const long BytesOfSlack = 100 << 20;

    private readonly Dictionary<PoolManager.PoolConfig, float> exhaustedSince = [];
    private float frozenFor;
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
                && game.HeroVelocity.IsNumber,
            "One of the hero's values is not a number."
        );
        Demand(position.Y > LowestHeight, $"The hero has fallen through the ground at {position}.");
        var sectors = SectorManager.Instance;
        Demand(
            Rect.Between(sectors.StartPoint().XZ, sectors.EndPoint().XZ).Contains(position.XZ),
            $"The hero has left the world at {position}."
        );
    }

    private void LookAtPools()
    {
        foreach (var pool in PoolManager.Instance.Pools)
        {
            if (!pool.IsExhausted)
                exhaustedSince.Remove(pool);
            else if (!exhaustedSince.TryAdd(pool, Clock.Time))
                Demand(
                    Clock.Time - exhaustedSince[pool] < LongestExhaustionSeconds,
                    $"The pool of {pool.Template} is at its limit for good."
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
        exhaustedSince.Clear();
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
