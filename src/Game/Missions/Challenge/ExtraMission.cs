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
    /// <summary>The objective, in the same words whatever the count.</summary>
    public string GetMissionName() =>
        missionType switch
        {
            ExtraMissionType.KillEnemies when requireSurvivalTimeSecond > 0 =>
                $"Kill {enemiesRequire} enemies in {requireSurvivalTimeSecond} seconds",
            ExtraMissionType.KillEnemies => $"Kill {enemiesRequire} enemies",
            ExtraMissionType.KillBosses => $"Kill {enemiesRequire} bosses",
            ExtraMissionType.ClearWaves => $"Clear {wavesRequire} waves",
            ExtraMissionType.Survival => $"Survival {requireSurvivalTimeSecond} seconds",
            _ => "Quest",
        };
}
