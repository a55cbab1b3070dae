/*
 * Holds the selected level in memory and the highest unlocked one in stored preferences. The map
 * selects a level, the game scene reads it through GetCurrentMission, and a win calls
 * CompleteLevel to unlock the next. Selecting and unlocking are separate steps, so an old level
 * can be replayed without touching progress.
 */
namespace Game.Missions;

/// <summary>Knows the challenge levels, how far the player has come, and which one the next game scene plays.</summary>
public sealed class ExtraMissionsManager : Component
{
    public const int FreeRoam = -1;

    private const int GoldPerLevel = 500;

    private static readonly StoredNumber Unlocked = new("current_extra_level");

    public required ListExtraMission listExtraMission;

    private ExtraMissionType currentGameMode;
    private int selectedLevel = FreeRoam;

    public static ExtraMissionsManager Instance => Sole<ExtraMissionsManager>.Require();

    /// <summary>The index of the highest unlocked level.</summary>
    public static int CurrentLevel
    {
        get => Unlocked;
        set => Unlocked.Value = value;
    }

    private int LastLevel => GetMissions().Count - 1;

    [Kept(Because.Offered)]
    public static ExtraMissionType GetCurrentGameMode() => Instance.currentGameMode;

    public void SetSelectedLevel(int index)
    {
        selectedLevel = index;
        // FreeRoam and other indexes outside the ladder have no mission to look up, so the mode
        // stays as it was.
        if (index >= 0 && index <= LastLevel)
            currentGameMode = GetMission(index).missionType;
    }

    public int GetSelectedLevel() => selectedLevel;

    public IReadOnlyList<ExtraMission> GetMissions() => listExtraMission.data;

    public ExtraMission GetMission(int index) => GetMissions()[index];

    /// <summary>
    /// Needs a real level to be selected: FreeRoam is -1 and would fail as an index.
    /// </summary>
    public ExtraMission GetCurrentMission() => GetMission(selectedLevel);

    /// <param name="level">-1 for the selected one.</param>
    public int GetGoldsReward(int level = -1) => GoldPerLevel * GetGemsReward(level);

    /// <inheritdoc cref="GetGoldsReward"/>
    public int GetGemsReward(int level = -1) => (level == -1 ? selectedLevel : level) + 1;

    public void CompleteLevel()
    {
        // Progress moves only when the highest unlocked level is won, so replaying an earlier one
        // never lowers or skips it.
        if (selectedLevel < 0 || selectedLevel > LastLevel || selectedLevel != CurrentLevel)
            return;
        // With 100 levels, winning index 99 leaves it at 99.
        CurrentLevel = Math.Min(selectedLevel + 1, LastLevel);
        Preferences.Flush();
    }

    public void NextLevel()
    {
        // On the last level the selection stays, so a reload plays that level again.
        if (selectedLevel < LastLevel)
            SetSelectedLevel(selectedLevel + 1);
    }
}
