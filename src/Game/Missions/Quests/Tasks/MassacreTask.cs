/*
 * Lends the hero a weapon, counts the kills that PlayerKilled reports, and at the required number
 * moves the quest on and calms the police. Finished undoes the setup: it ends the loan, clears the
 * count and unsubscribes. The MassacreTaskActive flag is shared by all quests and keeps other
 * tasks from starting their opening dialogs.
 */
namespace Game.Missions;

/// <summary>A number of kills with a lent weapon that cannot be put away. Afterwards the police forget all about it.</summary>
[DataRecord(Qwest.Tag + nameof(MassacreTask))]
public class MassacreTask : SearchTask
{
    /// <summary>Within so many metres the fallen stay down once it is over.</summary>
    private const float CleanUpRadius = 100;

    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public string MarksTypeNPC = "";
    public int MarksCount;

    private int currVictimsCount;
    private WeaponLoan? loan;

    public override void TaskStart()
    {
        if (!PlayerManager.Instance.PlayerIsDefault)
            return;
        base.TaskStart();
        // Raised only after base.TaskStart, which would otherwise skip this task's own opening
        // dialog.
        Quests.MassacreTaskActive = true;
        loan = WeaponLoan.Make(WeaponItemID);
        Quests.PlayerKilled.Add(CheckForComplite);
        Mark<HitEntity>(MarksCount, MarksTypeNPC);
    }

    public override void Finished()
    {
        base.Finished();
        // The flag stays up while another active quest is in a massacre with a weapon on loan.
        // This quest is left out, since its own loan is about to end.
        Quests.MassacreTaskActive = Quests.ActiveQwests.Exists(other =>
            other != CurrentQwest && other.GetCurrentTask() is MassacreTask { loan: not null }
        );
        loan?.End();
        (loan, currVictimsCount) = (null, 0);
        Quests.PlayerKilled.Remove(CheckForComplite);
    }

    public override string TaskStatus() => $"{TaskText}\nKilled  {currVictimsCount}/{RequiredVictimsCount}";

    private static void CallOffThePolice()
    {
        var factions = FactionsManager.Instance;
        // Changes the standing by its own negative, so that -4 is changed by +4.
        factions.ChangePlayerRelations(Faction.Police, -factions.GetPlayerRelationsValue(Faction.Police));
        Sole<TrafficManager>.Find()?.CalmDownCops();
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(hero, CleanUpRadius);
    }

    private void CheckForComplite(HitEntity victim)
    {
        // Vehicles and kills made while frozen return before the increment and are not counted.
        if (victim is VehicleStatus || IsFrozen || ++currVictimsCount < RequiredVictimsCount)
            return;
        MoveOn();
        // Done only on success; a quest that fails passes through Finished alone and leaves the
        // police as they are.
        CallOffThePolice();
    }
}
