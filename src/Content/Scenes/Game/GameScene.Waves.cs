/*
 * Stocks the pool with the mode's effects and fighters, and adds the one spawner that the mode
 * needs. Both spawners take the same AIController, so it is made before the branch.
 */
using Content.Waves;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>Who fights in the waves of the mode being played.</summary>
    private static IEnumerable<Template> WaveFightersOfMode =>
        IsRobotMode ? WaveFighters.Robots : WaveFighters.Plumbing.Concat(WaveFighters.Crew);

    private void AddWaves()
    {
        var registry = AddManager(new AIController());
        Stock(PoolName.ToiletNodePool, WaveEffects.All);
        Stock(PoolName.ToiletNodePool, WaveFightersOfMode);
        if (IsRobotMode)
            AddManager(new TransformerSpawnerManager { aiController = registry });
        else
            AddManager(new ToiletSpawnerManager { aiController = registry });
    }
}
