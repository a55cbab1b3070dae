using Content.Waves;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddWaves()
    {
        var registry = AddManager(new AIController());
        Stock(PoolName.ToiletNodePool, WaveEffects.All);
        if (IsRobotMode)
        {
            Stock(PoolName.ToiletNodePool, WaveFighters.Robots);
            AddManager(new TransformerSpawnerManager { aiController = registry });
        }
        else
        {
            Stock(PoolName.ToiletNodePool, WaveFighters.Plumbing.Concat(WaveFighters.Crew));
            AddManager(new ToiletSpawnerManager { aiController = registry });
        }
    }
}
