using Content.Characters;
using Content.City;
using Content.Screens;
using Content.SideQuests;
using Content.Vehicles;

namespace Dev;

public sealed partial class Driver
{
    private static readonly Lazy<string[]> QuestNames = new(() =>
        [.. GameEventManager.Parse(QuestBook.TextOf(isForRobots: false)).Select(quest => quest.Name)]
    );

    public GameEventManager Quests => GameEventManager.Instance;

    public bool IsInDialog => DialogManager.Instance.IsPlaying;

    public WorldLine RouteLine => DirectTargetManager.Instance._lineRenderer;

    /// <summary>While arranging: has these quests wait at their start points, or with no names those of a new player.</summary>
    public static void OpenQuests(params string[] names) =>
        QwestProfile.QwestStatus =
            names.Length == 0 ? [] : QuestNames.Value.Except(names).ToDictionary(name => name, _ => true);

    public Qwest Quest(string name) => Quests.allQwests.Single(quest => quest.Name == name);

    /// <summary>Steps onto a quest's start point, and skips what is said there.</summary>
    public Qwest BeginQuest(string name)
    {
        var quest = Quest(name);
        Teleport(quest.StartPosition);
        WaitUntil(() => Quests.ActiveQwests.Contains(quest), seconds: 1);
        SkipDialogs();
        return quest;
    }

    /// <summary>Has the spontaneous quest's clock run out, with one of its two branches chosen.</summary>
    public Qwest BeginSpontaneousQuest(int branch)
    {
        var (settings, clock) = (StartSpontaiousQuest.Instance, World.Find<questTimer>()!);
        settings.spontaneousQuestBranche = settings.spontaneousQuestBranches[branch];
        WaitUntil(() => (clock.timerTime = 0) == 0 && clock.IsDestroyed, seconds: 1);
        SkipDialogs();
        return Quest(settings.spontaneousQuestBranche.Name);
    }

    public void SkipDialogs()
    {
        for (var left = 5; IsInDialog && left > 0; left--)
            GoBack();
    }

    /// <summary>Does all that is left of a quest, and stops at its completion panel.</summary>
    public void FinishQuest(Qwest quest)
    {
        while (Quests.ActiveQwests.Contains(quest))
            DoTask(quest);
        RunFrames(2);
    }

    /// <summary>Does the current task by the shortest way: distances are skipped, and victims brought to the hero.</summary>
    public void DoTask(Qwest quest)
    {
        var task = quest.GetCurrentTask()!;
        for (var tries = 0; quest.GetCurrentTask() == task && !IsInDialog; tries++)
        {
            if (tries == 40)
                throw new PlayFailure($"\"{quest.GetQwestStatus()}\" cannot be done.");
            WorkAt(task);
            Wait(0.2f);
        }
        SkipDialogs();
    }

    /// <summary>Kills somebody who has been stood in front of the hero.</summary>
    public void KillPasserBy(Look? look = null)
    {
        var victim = PlacePerson(look ?? People.Punk, ahead: 6);
        RunFrames(2);
        victim.Die(Hero);
    }

    /// <summary>Puts the vehicle that the hero is driving somewhere else.</summary>
    public void MoveVehicle(Vector3 position)
    {
        var vehicle = Hub.LastDrivableVehicle!;
        vehicle.Node.Position = position + Vector3.Up * 0.2f;
        vehicle.MainRigidbody.Velocity = Vector3.Zero;
        Wait(0.2f);
    }

    private static void StoreQuestsAsDone() =>
        QwestProfile.QwestStatus = QuestNames.Value.ToDictionary(name => name, _ => true);

    private void WorkAt(BaseTask task)
    {
        switch (task)
        {
            case ReachPointTask reach when Hub.inVehicle:
                MoveVehicle(reach.PointPosition);
                break;
            case ReachPointTask reach:
                // The streets there must be awake before the next task puts a car on them.
                Teleport(reach.PointPosition + Vector3.Up * 30);
                WaitUntil(() => SectorManager.Instance.IsInActiveSector(reach.PointPosition), seconds: 5);
                Teleport(reach.PointPosition);
                break;
            case StealAVehicleTask steal:
                Board(Fleet.All.FirstOrDefault(design => design.Name == steal.SpecificVehicleName) ?? Fleet.Saloon);
                break;
            case CheckAVehicleTast:
                var car = StartSpontaiousQuest.Instance.questCar!.Node;
                Teleport(new Standpoint(car.Position, 0).Moved(right: -2.5f));
                WaitUntil(() => Hub.GetInVehicleButton!.IsLive && Motor.AnimOnGround, seconds: 8);
                Tap(KeyTable.Vehicle);
                WaitUntil(Hub.IsDrivingAVehicle, seconds: 8);
                break;
            case DrivingTask drive:
                MoveVehicle(drive.PointPosition);
                SkipDialogs();
                if (drive is LeaveACarAtPointTask)
                    LeaveVehicle();
                break;
            case CollectItemsTask when World.Find<QuestPickUp>() is { } item:
                Teleport(item.Node.Position + Vector3.Down);
                break;
            case CollectItemsTask or MassacreTask or ComboTask:
                KillPasserBy();
                break;
            case DefenseTask:
                Wait(0.5f);
                Enemies.Concat(Bosses).ToList().ForEach(enemy => Slay(enemy));
                break;
            case BuyGameItemTask buy:
                OpenShop();
                BuyInShop(ItemsManager.Instance.GetItem(buy.ItemID)!.Node.Name);
                GoBack();
                if (ShopManager.IsOpen)
                    GoBack();
                break;
        }
    }

    /// <summary>Unlike <see cref="GetOut"/>, does not wait for the door, which a dialog may keep open.</summary>
    public void LeaveVehicle()
    {
        WaitUntil(() => Control("GetOutButton") is not null && Hub.IsPossibleGetOut(), seconds: 8);
        Tap(KeyTable.Vehicle);
    }
}
