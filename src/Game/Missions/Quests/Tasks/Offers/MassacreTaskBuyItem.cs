namespace Game.Missions;

/// <summary>A rampage with the weapon that is on offer.</summary>
[DataRecord(Qwest.Tag + nameof(MassacreTaskBuyItem))]
public sealed class MassacreTaskBuyItem : MassacreTask
{
    public override void TaskStart()
    {
        WeaponItemID =
            StartSpontaiousQuest.Instance.rewardItemWeapon?.ID
            ?? throw new InvalidOperationException("No weapon has been drawn.");
        base.TaskStart();
    }
}
