/*
 * Pictures side quests as the player meets them: the start, dialog, target and completion of a
 * first quest, several tasks, an offer, the arrow and the marks. Most moments open quests while
 * the Driver starts the city, begin or walk into one, then arrange the hero, vehicle or camera
 * around the quest's target. The waits let the game catch up before each picture. The last moment
 * needs no game and lays out the quest models in a TestWorld.
 */
using Content.Characters;
using Content.Screens;
using Content.SideQuests;

namespace Dev.Tour;

internal static class QuestMoments
{
    [Moment("quests-first")]
    internal static void First(Photographer photo)
    {
        using var game = Driver.InCity(arrange: () => Driver.OpenQuests());
        game.Wait(1.5f);
        photo.Take("1-start");

        game.LookAt(game.Quest("WakeUpCall").StartPosition + Vector3.Up * 1.5f);
        game.Hold(Key.W, 1);
        photo.Take("1-near");
        // Unlike the Hold above, Press leaves the key down, so the hero keeps walking until the
        // dialog opens. The key must be released afterwards.
        game.Press(Key.W);
        game.WaitUntil(() => game.IsInDialog, seconds: 10);
        game.Release(Key.W);
        game.Wait(2);
        photo.Take("2-dialog");
        game.SkipDialogs();
        // Stands the hero 14 units to the +X side of the target. Yaw -95 faces back towards -X,
        // within a few degrees of the target's bearing of about -102. MarkedQwest and its target
        // must exist by now, or this throws.
        game.StandAt(new(game.Quests.MarkedQwest!.GetQwestTarget()!.Position + new Vector3(14, 0, 3), -95));
        game.Wait(0.5f);
        photo.Take("3-target");

        game.FinishQuest(game.Quest("WakeUpCall"));
        game.Wait(0.5f);
        photo.Take("4-complete");
    }

    [Moment("quests-tasks")]
    internal static void Tasks(Photographer photo)
    {
        // The three quests begun below are named here, so a quest added to the script belongs in
        // this list as well.
        using var game = Driver.InCity(arrange: () => Driver.OpenQuests("FarePlay", "HamsterRansom", "MeterReader"));
        var fare = game.BeginQuest("FarePlay");
        game.DoTask(fare);
        // The taxi quest has to have left a vehicle behind by this point. It is turned towards +X
        // and then set 22 units short of the target on that axis, so that holding W drives it
        // there.
        game.Hub.LastDrivableVehicle!.Node.Forward = Vector3.Right;
        game.MoveVehicle(fare.GetQwestTarget()!.Position + new Vector3(-22, 0, 3));
        game.Hold(Key.W, 1);
        game.Hold(Key.Space, 1.5f);
        photo.Take("1-drive");
        // The next quests are played on foot, so the hero leaves the vehicle first.
        game.GetOut();

        game.BeginQuest("HamsterRansom");
        game.StandAt(Driver.OpenRoad);
        game.Wait(2);
        game.KillPasserBy();
        game.PlacePerson(People.Punk, ahead: 12, right: 2);
        game.Wait(1);
        photo.Take("2-collect");

        game.BeginQuest("MeterReader");
        game.Wait(1.5f);
        photo.Take("3-timed");
        game.Tap(KeyTable.Quests);
        game.Wait(0.3f);
        World.Find<QwestPanelManager>()!.ToggleFullInfo(1);
        game.Wait(0.6f);
        photo.Take("4-list");
    }

    [Moment("quests-offer")]
    internal static void Offer(Photographer photo)
    {
        using var game = Driver.InCity(arrange: () =>
        {
            Driver.OpenQuests("FreeSample");
            // Gives the wallet something to spend when BUY is clicked.
            Driver.StoreInWallet(PlayerInfoType.Money, 20_000);
        });
        game.Wait(0.5f);
        game.FinishQuest(game.BeginSpontaneousQuest(1));
        game.Wait(2);
        photo.Take();
        game.Click("BUY");
        game.Wait(0.5f);
        photo.Take("bought");
    }

    /// <summary>
    /// The robot on a quest, its target ahead, to the right and a few metres off: the arrow over its shoulder shows its
    /// face, and the target's marker keeps off the robot.
    /// </summary>
    [Moment("quests-robot")]
    internal static void Robot(Photographer photo)
    {
        using var game = Driver.AsRobot(unhurt: true, arrange: () => Driver.OpenQuests());
        game.Wait(1);
        var quest = game.BeginQuest(game.Quests.availableQwests[0].Name);
        game.Wait(0.5f);
        var target = quest.GetQwestTarget()!.Position;
        foreach (
            var (name, yaw, away) in new[]
            {
                ("ahead", 0f, 30f),
                ("right", 90f, 30f),
                ("near", 0f, 7f),
                ("close", 0f, 4f),
                ("behind", 180f, 6f),
            }
        )
        {
            // The yaw turns the offset from the target, not the hero, who faces yaw 0 each time.
            // For "right", the hero stands 30 units to the -X side, so the target lies to the
            // right; for "behind", 6 units past it, with the target at the back.
            game.StandAt(new(target - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * away, 0));
            game.Wait(1);
            photo.Take(name);
        }
    }

    /// <summary>The arrow over the hero as the camera looks away from the quest's target, so that it points at the lens.</summary>
    [Moment("quests-arrow")]
    internal static void Arrow(Photographer photo)
    {
        using var game = Driver.InCity(arrange: () => Driver.OpenQuests());
        game.BeginQuest("WakeUpCall");
        game.Wait(0.5f);
        var target = game.Quests.MarkedQwest!.GetQwestTarget()!.Position;
        // Mirrors the target through the hero: hero * 2 - target is as far from the hero on the
        // opposite side. With the hero at x = 10 and the target at 14, the camera looks towards 6.
        game.LookAt(game.HeroPosition * 2 - target + Vector3.Up * 1.5f);
        game.Wait(0.5f);
        photo.Take("towards-the-lens");
        game.TurnCamera(right: 90);
        game.Wait(0.5f);
        photo.Take("across");
    }

    [Moment("quests-marks")]
    internal static void Marks(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(0.5f);
        var marks = UIMarkManager.Instance;
        // The four people stand ahead, ahead to the left, far to the right and behind. The third
        // is about 83 degrees to the right, so turning the camera by 70 brings that one nearly to
        // the middle and the first two out to the left.
        foreach (var (ahead, right) in new[] { (8f, 2f), (14f, -5f), (3f, 25f), (-12f, -4f) })
            marks.AddDinamicMark(game.PlacePerson(People.Clerk, ahead, right).Node, "Kill");
        game.Wait(0.5f);
        photo.Take("1-ahead");
        game.TurnCamera(right: 70);
        game.Wait(0.5f);
        photo.Take("2-turned");
    }

    [Moment("quests-signs")]
    internal static void Signs(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet();
        foreach (
            var model in new[]
            {
                QuestModels.Plunger,
                QuestModels.Pointer,
                QuestModels.Flag,
                QuestModels.Compass,
                QuestModels.Hamster,
                QuestModels.PaperRoll,
            }
        )
            sheet.AddModel("", model.Value);
    }
}
