/*
 * Builds small quests in code and runs them in a driven city game, or feeds quest text to a
 * service in a bare world, to pin down rules at the edges. Most city tests go through Start, which
 * registers a quest and starts it, and then raise events, score kills or wait before checking the
 * quest service and the hero's state. The bare-world tests cover reading quest text and the maker
 * that writes it from a tree of nodes. Services are reached through singletons, so the game or
 * world must exist before they are touched.
 */
using Content.Characters;
using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Tests.Missions;

/// <summary>Quests made up for the corners that the game's own do not reach.</summary>
public sealed class QuestRuleTests
{
    /// <summary>
    /// Serves both as a quest's start position and as the point to reach, so standing at the usual
    /// start does not complete those tasks.
    /// </summary>
    private static readonly Vector3 FarAway = Places.At(Spot.Quay).Position;

    [Fact]
    public void A_timed_quest_that_is_over_at_once_blocks_nothing()
    {
        using var game = Driver.InCity();
        game.Wait(0.1f);
        var money = PlayerInfoManager.Money;
        // The task is satisfied as it starts, so the quest is already over when Start returns. The
        // timer, marker and 100 of advance money must all be gone by then, with no frame in
        // between to clear them.
        Start(game, seconds: 30, new BuyGameItemTask { ItemID = game.Item("Baton").ID, AddMoneyBeforeStartTask = 100 });

        Assert.True(game.Quests is { TimeQwestActive: false, MarkedQwest: null, ActiveQwests: [] });
        Assert.Null(UIMarkManager.Instance.TargetStaticMark);
        Assert.Equal(money, PlayerInfoManager.Money);
    }

    [Fact]
    public void A_chain_with_a_missing_link_does_not_pay_out()
    {
        using var game = Driver.InCity();
        game.ExpectError("no task to return to");
        var drive = new DriveToPointTask { PointPosition = Driver.FromStart(-4), PointRadius = 4 };
        // The counter wants three passes but has no ReturnTask, which is what the expected error
        // reports. The quest must stay on the drive task and not count the chain as complete.
        var quest = Start(game, seconds: 0, new CounterTask { TaskChecksCount = 3, NextTask = drive }, drive);
        game.Board(Fleet.Saloon);
        game.GetOut();

        // Nor does somebody else's arrival count.
        game.Teleport(Places.HeroStart);
        // The clerk is placed at the drive point itself, 4 behind the start, while the hero is
        // back at the start. Only the hero's arrival may move the quest on.
        game.PlacePerson(People.Clerk, ahead: -4).Node.Add<CharacterSource>();
        game.Wait(0.3f);
        Assert.Equal(drive, quest.GetCurrentTask());
        Assert.NotNull(quest.GetQwestTarget());
    }

    [Fact]
    public void A_counter_repeats_its_span_and_talks_only_when_it_sends_the_hero_back()
    {
        using var game = Driver.InCity();
        var reach = new ReachPointTask { PointPosition = FarAway };
        // The two tasks refer to each other, so this link can only be set once reach exists.
        reach.NextTask = new CounterTask
        {
            TaskChecksCount = 3,
            ReturnTask = reach,
            DialogData = TextOf("Again"),
        };
        var quest = Start(game, seconds: 0, reach, reach.NextTask);

        // Three arrivals are counted. The first two send the hero back with a dialog and keep the
        // quest active; the third ends it without one.
        foreach (var isLast in new[] { false, false, true })
        {
            // Raises the arrival directly, so the hero never travels. The dialog is skipped at the
            // end of each round, or the next check would see the old one.
            game.Quests.Event.PointReachedEvent(FarAway, reach);
            Assert.Equal((!isLast, !isLast), (game.IsInDialog, game.Quests.ActiveQwests.Contains(quest)));
            game.RunFrames();
            game.SkipDialogs();
        }
    }

    [Fact]
    public void A_massacre_that_could_lend_nothing_takes_nothing_away()
    {
        using var game = Driver.InCity();
        game.Wait(0.1f);
        var first = Start(game, seconds: 0, new MassacreTask { WeaponItemID = game.Item("Magnum").ID });
        // The first quest has already lent the Magnum and locked the weapon set, so this one
        // cannot lend its Blaster. Failing it must therefore leave the lock and the Magnum alone;
        // only failing the first quest unlocks the set and brings the Varrin back.
        var second = Start(game, seconds: 0, new MassacreTask { WeaponItemID = game.Item("Blaster").ID });

        game.Quests.QwestFailed(second);
        Assert.True(game.Weapons is { WeaponSet.Locked: true, CurrentWeapon.WeaponNameInList: WeaponNameList.Magnum });
        Assert.False(game.Quests.TaskSelectionAvailable);
        game.Quests.QwestFailed(first);
        Assert.True(game.Weapons is { WeaponSet.Locked: false, CurrentWeapon.WeaponNameInList: WeaponNameList.Varrin });
    }

    [Fact]
    public void A_combo_quest_can_be_won_again_and_with_a_longer_run_than_it_asks()
    {
        using var game = Driver.InCity();
        game.Wait(0.1f);
        var combo = new ComboTask { RequiredComboCount = 2 };
        for (var round = 0; round < 2; round++)
        {
            // Both rounds use the same task object, so nothing left from the first win may stop
            // the second.
            Start(game, seconds: 0, combo);
            game.ScoreKill(WeaponNameList.Varrin);
            // In round 0 one kill is short of the two required. In round 1 the run carries on from
            // the earlier kills, so the first new kill makes three and wins at once. A check for
            // exactly two would miss it.
            Assert.Equal(round == 0, game.Quests.ActiveQwests.Count == 1);
            game.ScoreKill(WeaponNameList.Varrin);
            Assert.Empty(game.Quests.ActiveQwests);
        }
    }

    [Fact]
    public void The_time_help_adds_a_quarter_of_the_limit()
    {
        using var game = Driver.InCity();
        Start(game, seconds: 80, new ReachPointTask { PointPosition = FarAway });
        Assert.True(game.Shows("01:20"));
        // Leaves 80 - 74.9 = 5.1 seconds, and within a second the game pauses to offer help. A
        // quarter of 80 is 20, so the timer ends near 25, less the time played meanwhile.
        QwestTimerManager.Instance.AddAdditionalTime(-74.9f);
        game.WaitUntil(() => GameplayUtils.OnPause, seconds: 1);
        game.Wait(0.4f);
        game.Click(UniversalYesNoPanel.Instance.YesButton);
        game.WatchAd();
        Assert.InRange(QwestTimerManager.Instance.currentTimerValue, 23, 25);
    }

    [Fact]
    public void Dialogs_queue_once_each_skip_broken_texts_and_leave_another_pause_alone()
    {
        using var game = Driver.InCity();
        game.ExpectError("A dialog cannot be read");
        game.Wait(0.1f);
        // Opens the quests screen first, so the game is already paused by something other than a
        // dialog.
        game.Tap(KeyTable.Quests);
        // Queues an empty object, a broken text and a repeat of "One" among the good ones. Just
        // "One" and "Two" may appear, in that order.
        foreach (var text in new[] { TextOf("One"), "{}", "{ broken", TextOf("Two"), TextOf("One") })
            Qwest.StartSelectedDialog(text);

        foreach (var line in new[] { "One", "Two" })
        {
            game.Wait(0.2f);
            Assert.Equal(line, DialogManager.Instance.DialogText.Text);
            game.Tap(KeyTable.Confirm);
        }
        // The last dialog has closed, but the pause belongs to the quests screen and must outlive
        // it.
        Assert.True(!game.IsInDialog && GameplayUtils.OnPause && game.Shows("NO QUEST IS RUNNING"));
    }

    [Fact]
    public void A_test_drive_car_is_taken_away_only_while_it_is_still_the_one_that_was_lent()
    {
        using var game = Driver.InCity();
        game.Wait(0.1f);
        var (offers, pool, beside) = (StartSpontaiousQuest.Instance, PoolManager.Instance, Driver.FromStart(-6));
        var lent = offers.SummonCar(beside);
        // The lent car goes back to the pool and is handed out again as the same object. A
        // reference alone therefore cannot tell whether the car is still the one on loan.
        pool.ReturnToPool(lent);
        var template = ((GameItemVehicle)offers.rewardItemCar!).VehicleTemplate;
        var someoneElses = pool.GetFromPool<DrivableVehicle>(template, beside, Quaternion.Identity);
        Assert.Same(lent, someoneElses);

        offers.HideTheCar();
        game.Wait(0.5f);
        Assert.True(someoneElses.Node.IsLive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_shows_the_VIP_bonus_only_where_it_is_paid(bool inGems)
    {
        const int reward = 1000;
        using var game = Driver.InCity();
        game.Wait(0.1f);
        var purse = inGems ? PlayerInfoType.Gems : PlayerInfoType.Money;
        var before = PlayerInfoManager.Instance.GetInfoValue(purse);
        // A counter with one check is complete on its first pass, so the quest pays as soon as it
        // starts.
        var quest = new Qwest([new CounterTask { TaskChecksCount = 1 }])
        {
            Name = "Paid",
            ShowQwestCompletePanel = true,
            Rewards = new() { MoneyReward = reward, RewardInGems = inGems },
        };
        game.Quests.availableQwests.Add(quest);
        game.Quests.StartQwest(quest);
        game.Wait(0.3f);

        // Every player has some VIP level, and money alone gains by it.
        var bonus = PlayerInfoManager.Instance.GetVipAmount(PlayerInfoType.Money, reward);
        // The bonus is worked out for money even in the gems case, so that the checks below can
        // show that its sum is neither paid nor displayed there.
        Assert.True(bonus > 0 && game.Shows("QUEST COMPLETE"));
        Assert.Equal(inGems ? reward : reward + bonus, PlayerInfoManager.Instance.GetInfoValue(purse) - before);
        Assert.Equal(!inGems, game.Shows(StringsUtility.FormatNumber(reward + bonus)));
        game.Tap(KeyTable.Confirm);
        game.WaitUntil(() => game.Shows(inGems ? $"+{reward} Gems" : $"{reward} + {bonus} money"), seconds: 3);
    }

    /// <summary>
    /// The rows are cut-off JSON, a JSON null, a quest without tasks, and a task whose type is not
    /// a quest task. Each gives an empty quest list, not a partly loaded one.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("null")]
    [InlineData("""[{"Name":"A","TasksList":[]}]""")]
    [InlineData("""[{"Name":"A","TasksList":[{"$type":"System.IO.MemoryStream"}]}]""")]
    public void An_unreadable_quest_text_is_one_error_and_leaves_the_progress_alone(string text)
    {
        using var world = new TestWorld();
        world.ExpectError("The quests cannot be read");
        // Must be set before the service is added, so that reading the bad text has earlier
        // progress it could damage.
        QwestProfile.QwestStatus = new() { ["Earlier"] = true };

        var quests = world.Add().Add(NewService(text));

        Assert.Empty(quests.allQwests);
        Assert.Equal(["Earlier"], QwestProfile.QwestStatus.Keys);
    }

    [Fact]
    public void The_maker_writes_parents_first_and_only_the_links_that_were_set()
    {
        using var world = new TestWorld();
        var maker = world.Add().Add(NewService("[]")).Node.Child("Maker").Add<QwestMaker>();
        // Quest nodes sit under "Container", and one nested inside another becomes its child
        // quest. Follower comes out as a child of Top, with its parent link restored by parsing.
        var top = maker.Node.Child("Container").Child("Top").Add<QwestNode>().Node;
        var reach = top.Child("Reach", new(1, 2, 3)).Add<ReachPointTaskNode>();
        var unlinked = top.Child("Unlinked").Add(new TaskNode { PrevTask = reach });
        var follower = top.Child("Follower").Add<QuestNodeBuyItem>().Node;
        var stranger = follower.Child("Task").Add<TaskNode>();
        // The inactive quest node must not appear in the text, which is why just Top and Follower
        // are expected.
        top.Child("Draft").Add<QwestNode>().Node.Active = false;

        var text = maker.Serialize()!;
        var quests = GameEventManager.Parse(text);

        Assert.Contains("""{"x":1.0,"y":2.0,"z":3.0}""", text);
        Assert.Contains("Game.GlobalComponent.Qwest.ReachPointTask", text);
        Assert.Equal(["Top", "Follower"], quests.Select(quest => quest.Name));
        Assert.Same(quests[0], Assert.IsType<QuestForBuyItem>(Assert.Single(quests[0].QwestTree)).ParentQwest);
        // Only PrevTask was set on the second task. The writer must not infer the opposite link,
        // so the first task's NextTask stays null.
        Assert.Null(quests[0].TasksList[0].NextTask);
        Assert.Same(quests[0].TasksList[0], quests[0].TasksList[1].PrevTask);

        // Links a task of Top to one that belongs to Follower. A link across quests cannot be
        // written, and the error names the quest and the task that hold it.
        unlinked.NextTask = stranger;
        Assert.StartsWith(
            "TaskNode-Task corresponding failed Top->Unlinked",
            Assert.Throws<InvalidOperationException>(() => maker.Serialize()).Message
        );
    }

    /// <summary>
    /// The templates stay null because the tests using this service only read and write quest text
    /// and never start a quest.
    /// </summary>
    private static GameEventManager NewService(string text) =>
        new()
        {
            SerializedQwests = text,
            QwestStartTemplate = null!,
            QwestPointTemplate = null!,
            QwestVehiclePointTemplate = null!,
            qwestDefensePointTemplate = null!,
        };

    /// <summary>
    /// The line goes into the JSON unescaped, so a quote or backslash in it would break the text.
    /// </summary>
    private static string TextOf(string line) =>
        $$"""{"DialogName":"{{line}}","Replics":[{"Actor":"Test","Replica":"{{line}}"}]}""";

    /// <summary>
    /// Registers the quest as available before starting it. Zero seconds is passed where no time
    /// limit is wanted.
    /// </summary>
    private static Qwest Start(Driver game, float seconds, params BaseTask[] tasks)
    {
        var quest = new Qwest(tasks)
        {
            Name = "MadeUp",
            TimerValue = seconds,
            StartPosition = FarAway,
        };
        game.Quests.availableQwests.Add(quest);
        game.Quests.StartQwest(quest);
        return quest;
    }
}
