/*
 * Shows the section that fits the mission's kind and writes progress into it. Initialize comes
 * first, choosing the section and setting starting values; after that ExtraMissionGamePlay calls
 * the Update methods on kills, waves and frames. Each section is a record that knows its own
 * widgets, and kill and survival levels share TimeCounter for their clocks.
 */
namespace Game.Missions;

/// <summary>The challenge level's objective and its progress, at the top of the HUD.</summary>
public sealed class ExtraMissionGamePlayUI : Component
{
    public required Label titleTxt;
    public required Label questTxt;
    public required KillEnemyMissionUI killEnemy;
    public required SurvivalMissionUI survival;
    public required ClearWavesMissionUI clearWaves;

    public void Initialize(ExtraMission mission)
    {
        Node.Active = true;
        titleTxt.Text = $"Mission {mission.level}";
        questTxt.Text = $"<color=#00FF00>Quest:</color> {mission.GetMissionName()}";
        var type = mission.missionType;
        // Both killing objectives share one section, since each counts up to enemiesRequire.
        killEnemy.Root.Active = type is ExtraMissionType.KillEnemies or ExtraMissionType.KillBosses;
        clearWaves.Root.Active = type == ExtraMissionType.ClearWaves;
        survival.Root.Active = type == ExtraMissionType.Survival;

        // Declared float so that the call with two seconds picks the timer overload of
        // UpdateKillEnemiesMission; two ints would go to the kill count.
        float seconds = mission.requireSurvivalTimeSecond;
        // A kill level without a time limit has 0 here and shows no clock.
        killEnemy.Timer.SetEnableTimeCounter(seconds > 0);
        // All sections get their values, whatever the kind; those that don't apply are hidden by
        // their roots.
        UpdateKillEnemiesMission(0, mission.enemiesRequire);
        UpdateKillEnemiesMission(seconds, seconds);
        UpdateClearWavesMission(0, mission.wavesRequire);
        // A delay above 0 hides the survival clock until the grace time has run out.
        UpdateSurvivalDelayTime(ExtraMissionGamePlay.SurvivalDelay);
        UpdateSurvivalTimeMission(seconds, seconds);
    }

    public void UpdateKillEnemiesMission(int current, int require) => killEnemy.SetProgress(current, require);

    /// <summary>
    /// Takes the seconds left, so the slider empties as time passes.
    /// </summary>
    public void UpdateKillEnemiesMission(float currentTime, float maxTime) =>
        killEnemy.Timer.SetTimerCounter(currentTime, maxTime);

    public void UpdateClearWavesMission(int current, int require) => clearWaves.SetWaves(current, require);

    public void UpdateSurvivalDelayTime(float value) => survival.SetDelayTime(value);

    public void UpdateSurvivalTimeMission(float currentTime, float maxTime) =>
        survival.Timer.SetTimerCounter(currentTime, maxTime);

    public sealed record TimeCounter(Slider timeCounterSlider, Label txtTimeCounter)
    {
        public void SetEnableTimeCounter(bool on) => timeCounterSlider.Node.Active = on;

        public void SetTimerCounter(float current, float max)
        {
            timeCounterSlider.Value = Scalar.Fraction(0, max, current);
            // Fractions are dropped: 125.9 seconds become 2 and 5, shown as 02:05.
            var (minutes, seconds) = Math.DivRem((int)current, 60);
            txtTimeCounter.Write($"{minutes:00}:{seconds:00}");
        }
    }

    public sealed record KillEnemyMissionUI(Node Root, Slider progressSlider, Label txtProgress, TimeCounter Timer)
    {
        public void SetProgress(int current, int require)
        {
            // The counter isn't capped here, so the caller decides how far it goes.
            txtProgress.Write($"{current}/{require}");
            progressSlider.Value = Scalar.Fraction(0, require, current);
        }
    }

    public sealed record SurvivalMissionUI(Node Root, TimeCounter Timer, Label txtDelayTime)
    {
        /// <summary>The clock takes the place of this text when the delay is over.</summary>
        public void SetDelayTime(float seconds)
        {
            txtDelayTime.Write($"Start after: {(int)seconds}");
            txtDelayTime.Node.Active = seconds > 0;
            // The two conditions are opposites, so text and clock are never both on. The swap
            // needs a call with 0, which the survival countdown makes because it stops exactly
            // there.
            Timer.SetEnableTimeCounter(seconds <= 0);
        }
    }

    public sealed record ClearWavesMissionUI(Node Root, Label txtWaves)
    {
        /// <summary>
        /// The current figure starts at 0 and rises by one with each UpdateClearWavesMission of
        /// ExtraMissionGamePlay.
        /// </summary>
        public void SetWaves(int current, int require) => txtWaves.Write($"Waves: {current}/{require}");
    }
}
