/*
 * Tells the kinds of challenge objective apart, with None standing for free roam.
 */
namespace Game.Missions;

public enum ExtraMissionType
{
    /// <summary>
    /// Must stay the lowest value, as ListExtraMission cuts the first one off before it draws.
    /// </summary>
    None,
    KillEnemies,
    KillBosses,
    ClearWaves,
    Survival,
}
