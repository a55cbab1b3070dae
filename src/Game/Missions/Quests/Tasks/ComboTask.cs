/*
 * Follows one of the combo manager's signals while the task is current, shows the run on the combo
 * meter, and moves the quest on once the best multiplier reaches RequiredComboCount. TaskStart
 * subscribes and Finished unsubscribes and hides the meter.
 */
namespace Game.Missions;

/// <summary>A run of kills that follow each other closely.</summary>
[DataRecord(Qwest.Tag + nameof(ComboTask))]
public sealed class ComboTask : BaseTask
{
    /// <summary>Whether changing weapons breaks the run.</summary>
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    private int maxComboAchieved;

    /// <summary>
    /// Adding and removing the handler both go through this choice, so WeaponDependent must not
    /// change while the task runs, or the handler would stay on the other signal.
    /// </summary>
    private Signal<ComboManager.ComboInfo> Combos =>
        WeaponDependent ? ComboManager.Instance.WeaponComboEvent : ComboManager.Instance.OverallComboEvent;

    public override void TaskStart()
    {
        base.TaskStart();
        maxComboAchieved = 0;
        Combos.Add(CheckForComplite);
    }

    public override void Finished()
    {
        base.Finished();
        Combos.Remove(CheckForComplite);
        HideMeter();
    }

    public override string TaskStatus() =>
        $"{TaskText}\nMax combo achieved with {RequiredWeapon}: X{maxComboAchieved}/{RequiredComboCount}";

    private static void HideMeter() => ComboManager.Instance.UpdateComboMeter(0, "", turnOff: true);

    private void CheckForComplite(ComboManager.ComboInfo combo)
    {
        if (IsFrozen)
            return;
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && combo.WeaponNameInList != RequiredWeapon)
        {
            HideMeter();
            return;
        }
        ComboManager.Instance.UpdateComboMeter(combo.ComboMultiplier, $"{combo.WeaponNameInList}");
        // The best run counts, not the sum: runs of 6 and then 4 leave 6, still short of 10.
        maxComboAchieved = Math.Max(maxComboAchieved, combo.ComboMultiplier);
        if (maxComboAchieved >= RequiredComboCount)
            MoveOn();
    }
}
