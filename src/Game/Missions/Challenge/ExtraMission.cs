namespace Game.Missions;

/// <summary>One challenge level.</summary>
/// <param name="enemiesRequire">Kills or bosses; for waves and survival, what the spawner's budget starts from.</param>
/// <param name="requireSurvivalTimeSecond">The time to survive, or a limit on killing (0 for none).</param>
public sealed record ExtraMission(
    string level = "",
    ExtraMissionType missionType = ExtraMissionType.None,
    int enemiesRequire = 0,
    int wavesRequire = 0,
    int requireSurvivalTimeSecond = 0
)
{
    public string GetMissionName() =>
        missionType switch
        {
            ExtraMissionType.KillEnemies when requireSurvivalTimeSecond > 0 =>
                $"Kill {Count(enemiesRequire, "enemy", "enemies")} in {Count(requireSurvivalTimeSecond, "second", "seconds")}",
            ExtraMissionType.KillEnemies => $"Kill {Count(enemiesRequire, "enemy", "enemies")}",
            ExtraMissionType.KillBosses => $"Kill {Count(enemiesRequire, "boss", "bosses")}",
            ExtraMissionType.ClearWaves => $"Clear {Count(wavesRequire, "wave", "waves")}",
            ExtraMissionType.Survival => $"Survival {Count(requireSurvivalTimeSecond, "second", "seconds")}",
            _ => "Quest",
        };

    private static string Count(int count, string one, string many) => $"{count} {(count == 1 ? one : many)}";
}
