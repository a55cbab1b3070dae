using Game.Missions;

namespace Content.Tables;

public static class ChallengeLevels
{
    private const int Seed = 11;
    private const int SecondsPerKill = 6;

    /// <summary>Every third level that asks for kills is against the clock.</summary>
    public static readonly ListExtraMission Ladder = new([
        .. ListExtraMission
            .Generate(new Rng(Seed))
            .data.Select(
                (level, index) =>
                    level.missionType == ExtraMissionType.KillEnemies && index / 4 % 3 == 1
                        ? level with
                        {
                            requireSurvivalTimeSecond = level.enemiesRequire * SecondsPerKill,
                        }
                        : level
            ),
    ]);
}
