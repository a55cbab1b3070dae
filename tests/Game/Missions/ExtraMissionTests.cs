/*
 * Checks how a mission's type, enemy count and survival time become the name shown to the player.
 */
namespace Tests.Missions;

public class ExtraMissionTests
{
    /// <summary>
    /// The two kill-enemies rows differ only in seconds: 0 drops the time phrase. A type of None
    /// ignores both its numbers and yields "Quest".
    /// </summary>
    [Theory]
    [InlineData(ExtraMissionType.KillBosses, 3, 0, "Kill 3 bosses")]
    [InlineData(ExtraMissionType.KillEnemies, 20, 0, "Kill 20 enemies")]
    [InlineData(ExtraMissionType.KillEnemies, 20, 60, "Kill 20 enemies in 60 seconds")]
    [InlineData(ExtraMissionType.Survival, 0, 90, "Survival 90 seconds")]
    [InlineData(ExtraMissionType.None, 5, 5, "Quest")]
    public void A_level_is_named_for_how_many_it_asks(ExtraMissionType type, int count, int seconds, string name) =>
        Assert.Equal(
            name,
            new ExtraMission(
                missionType: type,
                enemiesRequire: count,
                requireSurvivalTimeSecond: seconds
            ).GetMissionName()
        );
}
