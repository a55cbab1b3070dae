/*
 * Builds a MassacreTask from authored values, with ToPo choosing the task type and Fill copying
 * the counts.
 */
namespace Game.Missions;

public class MassacreTaskNode : TaskNode
{
    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public int MarksCount = 5;
    public string MarksTypeNPC = MarkListBase.Kill;

    public override BaseTask ToPo() => Fill(new MassacreTask { WeaponItemID = WeaponItemID });

    /// <summary>
    /// Leaves WeaponItemID alone, so a MassacareBuyItemNode passes on no weapon.
    /// </summary>
    protected BaseTask Fill(MassacreTask task)
    {
        (task.RequiredVictimsCount, task.MarksCount, task.MarksTypeNPC) = (
            RequiredVictimsCount,
            MarksCount,
            MarksTypeNPC
        );
        return ToPoBase(task);
    }
}
