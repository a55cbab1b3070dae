/*
 * Plays quests through the whole game rather than calling quest code alone. Each test gets a game
 * of its own from Driver, which the test's using declaration disposes of, then steers it by keys,
 * clicks, teleports and shortcuts such as BeginQuest, DoTask and FinishQuest. What came of it is
 * read from the texts on screen, the quest lists, the markers and the player's wallet, much of it
 * through managers reached by a static Instance. The steps in a test build on one another, so
 * their order matters, and the waits between them give the running game time to react.
 */
using Content.City;
using Content.Screens;
using Content.Sounds;
using Content.Vehicles;

namespace Tests.Play;

public sealed class QuestTests
{
    /// <summary>
    /// Walks one quest from the line that leads to its start, through its dialog, marker and
    /// reward, to a restart of the city. The start is reached on foot and the dialog opened by
    /// arriving there, not by BeginQuest as in most tests here.
    /// </summary>
    [Fact]
    public void A_new_player_is_led_through_the_first_quest_which_stays_complete()
    {
        using var game = Driver.InCity(arrange: () => Driver.OpenQuests());
        game.Wait(0.5f);
        var quest = game.Quest("WakeUpCall");
        AssertLineEndsAt(game, quest.StartPosition);

        game.LookAt(quest.StartPosition + Vector3.Up);
        game.Press(Key.W);
        game.WaitUntil(() => game.IsInDialog, seconds: 10);
        game.Release(Key.W);
        // Twelve frames are enough for the line's first words but not its last, since the text is
        // written out bit by bit. A longer wait would let it finish and fail the next check.
        game.RunFrames(12);
        Assert.True(GameplayUtils.OnPause && game.Shows("You there!") && !game.Shows("have got out"));
        // The first Confirm only completes the line that is being written; it takes the click on
        // the speaker's name, below, to bring up the next one.
        game.Tap(KeyTable.Confirm);
        Assert.True(game.Shows("have got out"));
        game.Click("Foreman Gasket");
        game.Wait(0.3f);
        Assert.True(game.Shows("Out of what?"));
        game.SkipDialogs();
        game.WaitUntil(() => game.Shows("'A Slight Leak' starting."), seconds: 2);

        var marker = (UIMarkView)UIMarkManager.Instance.m_StaticMark.mark;
        game.LookAt(quest.GetQwestTarget()!.Position);
        // The distance is read from the marker's own label, so this checks the label as well as
        // the walk: from 50 M, a second of walking must leave between 48 and 40.
        var before = Metres();
        game.Hold(Key.W, 1);
        Assert.InRange(before - Metres(), 2, 10);
        // Dividing by the screen's width gives a fraction, 0.5 being the middle. The camera looks
        // at the target, so the marker must be near there.
        Assert.InRange(marker.Node.Position.X / Screen.Width, 0.4f, 0.6f);
        // A turn of 110 degrees to the left leaves the target out of sight on the right, so the
        // marker has to stop at the right edge of its allowed area.
        game.TurnCamera(right: -110);
        game.Wait(0.3f);
        Assert.Equal(UIMarkManager.Instance.m_RectView.Max.X, marker.Node.Position.X / Screen.Width, 0.01f);

        // Taken before the quest is finished, so that the reward shows as a difference.
        var money = PlayerInfoManager.Money;
        game.FinishQuest(quest);
        Assert.True(GameplayUtils.OnPause && game.Shows("QUEST COMPLETE"));
        game.Tap(KeyTable.Confirm);
        game.WaitUntil(() => game.Shows("'A Slight Leak' complete!"), seconds: 2);
        // Money is compared as a gain, but experience as a total: 300 holds only while nothing
        // earlier in the test has given any.
        Assert.Equal(
            (money + 500 + quest.Rewards.VipBonus, 300),
            (PlayerInfoManager.Money, PlayerInfoManager.Experience)
        );
        // With no quest running, the line leads on to the start of the first one on offer.
        AssertLineEndsAt(game, game.Quests.availableQwests[0].StartPosition);

        // The restart shows that completion outlives the city it happened in: the finished quest
        // is not offered again, its successor is, and a later one stays shut.
        game.RestartInCity();
        var open = game.Quests.availableQwests.ConvertAll(each => each.Name);
        Assert.DoesNotContain("WakeUpCall", open);
        Assert.Contains("FarePlay", open);
        Assert.DoesNotContain("BorrowedBlues", open);
        var onMap = game.Quests.MapMarksListTransform!.GetAllInChildren<MarkForMiniMap>();
        // Compares order as well as content, so the map's marks must follow the list of open
        // quests. The two names taken out are on offer but have no mark on the map.
        Assert.Equal(open.Except(["TestDrive", "FreeSample"]), onMap.Select(mark => mark.Node.Name));

        // Turns a label such as "37 M" into 37. A label in another form makes int.Parse throw,
        // which fails the test.
        int Metres() => int.Parse(marker.m_DistanceLabel.Text.Replace(" M", ""));
    }

    /// <summary>
    /// A marker sits over a target in sight; one for a target off the screen or behind the camera waits at the edge
    /// on the target's side, its arrow pointing there, and off the HUD's panels.
    /// </summary>
    [Fact]
    public void A_marker_sits_over_its_target_or_at_the_edge_pointing_to_it()
    {
        using var game = Driver.InCity();
        game.Wait(0.3f);
        var marks = UIMarkManager.Instance;
        // The edge is given in fractions of the screen, like the places below. The targets become
        // children of the camera's node, so their positions are relative to the view wherever the
        // camera happens to stand.
        var (edge, eye) = (marks.m_RectView, Camera.Main!.Node);
        // In the camera's space, less the height at which a kill marker floats over its target.
        var cases = new (Vector3 Target, Vector2 Place, Vector2 Pointing)[]
        {
            (new(0, -2.4f, 20), new(0.5f, 0.5f), default),
            (new(60, -2.4f, 10), new(edge.Max.X, 0.5f), Vector2.UnitX),
            (new(-60, -2.4f, 10), new(edge.Min.X, 0.5f), -Vector2.UnitX),
            (new(0, 80, 10), new(0.5f, edge.Max.Y), Vector2.UnitY),
            (new(0, -2.4f, -20), new(0.5f, edge.Min.Y), -Vector2.UnitY),
        };
        // ToList makes the markers now and once. Left lazy, the query would add new ones at each
        // pass, and the containers are looped over here and indexed again further down.
        var containers = cases.Select(each => marks.AddDinamicMark(eye.Child("Target", each.Target), "Kill")).ToList();
        game.RunFrames(2);

        foreach (var (mark, (target, place, pointing)) in containers.Zip(cases))
        {
            var view = mark.mark;
            // Pixels become fractions of the screen, to be compared with the expected place at any
            // resolution.
            var at = view.Node.Position.XY / Screen.Size;
            // A marker that a panel of the HUD lies under slides off it by no more than its size and a small gap.
            Assert.True(Vector2.Distance(place, at) < 0.05f, $"{target}: at {at}, not {place}.");
            Assert.False(
                ScreenCover.Current!.Covers(ScreenCover.Drawn(view.Node)!.Value, mark),
                $"{target}: under a panel or another marker."
            );
            // A default direction stands for a target in sight, whose marker must have no arrow.
            Assert.Equal(pointing != default, view.m_Pointer!.Active);
            // For two directions of length one, a dot product above 0.99 means that they are
            // within about 8 degrees of each other.
            if (pointing != default)
                Assert.True(Vector2.Dot(pointing, view.Pointing!.Value) > 0.99f, $"{target}: points {view.Pointing}.");
        }

        // Up and to the left, the edge's corner lies on the map: the marker slides off it, still pointing.
        var corner = marks.AddDinamicMark(eye.Child("Target", new(-60, 80, 10)), "Kill");
        game.RunFrames(2);
        var drawn = ScreenCover.Drawn(corner.mark.Node);
        // Drawn gives null for a marker that is not on screen, so the pattern demands both that it
        // is drawn and that nothing covers it.
        Assert.True(drawn is { } box && !ScreenCover.Current!.Covers(box, corner), $"Drawn at {drawn}.");
        Assert.True(corner.mark.Pointing is { X: < 0, Y: > 0 });

        // A second target beside one in sight has a marker of its own beside the first; beside one far off to the
        // right, its marker would lie on the first's at the edge, and the one arrow there says it for both.
        var beside = marks.AddDinamicMark(eye.Child("Target", new(0.3f, -2.4f, 20)), "Kill");
        var sameWay = marks.AddDinamicMark(eye.Child("Target", new(61, -2.4f, 10)), "Kill");
        game.RunFrames(2);
        var (first, second) = (ScreenCover.Drawn(containers[0].mark.Node)!.Value, ScreenCover.Drawn(beside.mark.Node));
        Assert.True(second is { } near && !near.Overlaps(first), $"{second} on {first}.");
        // At 61 to the right against the earlier marker's 60, both belong at the same spot on the
        // edge. The newcomer gives way and the one already there stays, as the next line checks.
        Assert.Null(ScreenCover.Drawn(sameWay.mark.Node));
        Assert.NotNull(ScreenCover.Drawn(containers[1].mark.Node));

        // The quest's marker and the loot box's, far off the same way, tell each its distance one beside the other.
        (marks.TargetStaticMark, marks.TargetLootBoxMark) = (
            eye.Child("Target", new(60, 20, 10)),
            eye.Child("Target", new(61, 20, 10))
        );
        marks.ActivateStaticMark(true);
        marks.ActivateLootBoxMark(true);
        game.RunFrames(2);
        var (quest, loot) = (
            ScreenCover.Drawn(marks.m_StaticMark.mark.Node),
            ScreenCover.Drawn(marks.m_LootBoxMark.mark.Node)
        );
        // Unlike the two kill markers above, neither of these may give way to the other: both must
        // be drawn, and apart.
        Assert.True(quest is { } one && loot is { } other && !one.Overlaps(other), $"{quest} and {loot}.");

        // A target just beyond the hero, whose marker would sit on him, has it beside him.
        var figure = TransparencyManager.FigureOf(game.Hero.Node)!.Value;
        // Projects two opposite corners of the hero's box. Which of them lands further left or
        // lower depends on the view, so the next line sorts each axis before making the rectangle.
        var (low, high) = (game.Camera.WorldToScreen(figure.Min).XY, game.Camera.WorldToScreen(figure.Max).XY);
        var hero = Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high));
        // The hero's centre is taken into the camera's space and moved 3 further along the view,
        // so that the target is behind him. Lowering it by 2.4 cancels the marker's float height,
        // which would otherwise lift the marker off him.
        var beyond = marks.AddDinamicMark(
            eye.Child("Target", eye.ToLocalPoint(figure.Center) + new Vector3(0, -2.4f, 3)),
            "Kill"
        );
        game.RunFrames(2);
        var onHero = ScreenCover.Drawn(beyond.mark.Node);
        Assert.True(onHero is { } drawnBeyond && !drawnBeyond.Overlaps(hero), $"{onHero} on the hero at {hero}.");
    }

    /// <summary>The city with a quest begun, whose arrow over the hero points the way.</summary>
    private static Driver WithQuestArrow(out DirectionArrow arrow, out MeshRenderer look)
    {
        var game = Driver.InCity(arrange: () => Driver.OpenQuests());
        game.BeginQuest("WakeUpCall");
        game.Wait(0.5f);
        arrow = World.Find<DirectionArrow>()!;
        look = arrow.Node.Require<MeshRenderer>();
        return game;
    }

    /// <summary>
    /// The camera turned once round the hero, with the quest's target ahead, beside and behind it: the arrow shows its
    /// face all the way, and never a sliver, even where it points at the camera.
    /// </summary>
    [Fact]
    public void The_arrow_over_the_hero_shows_its_face_from_every_side()
    {
        using var game = WithQuestArrow(out var arrow, out var look);
        var target = GameEventManager.Instance.MarkedQwest!.GetQwestTarget()!;
        // Starts at the widest angle possible, so the first turn replaces it.
        var nearestToCamera = 180f;
        // 24 turns of 15 degrees make the full circle.
        for (var turn = 0; turn < 24; turn++)
        {
            game.TurnCamera(right: 15);
            game.Wait(0.3f);
            var eye = game.Camera;
            var seen = look.PosedVertices().Select(vertex => eye.WorldToScreen(vertex).XY).ToList();
            // The largest and smallest corner over the arrow's vertices give the size, in pixels,
            // of the box that it fills on screen.
            var size = seen.Aggregate(Vector2.Max) - seen.Aggregate(Vector2.Min);
            // Projects a step of one metre along the camera's up direction at the arrow, to learn
            // how many pixels a metre takes there. Dividing by it makes the limit independent of
            // distance: 60 pixels at 100 to the metre is 0.6 and passes, 40 is a sliver and fails.
            var perMetre = (
                eye.WorldToScreen(arrow.Node.Position + eye.Node.Up) - eye.WorldToScreen(arrow.Node.Position)
            ).XY.Length();
            Assert.True(look.Enabled);
            Assert.True(
                MathF.Min(size.X, size.Y) / perMetre > 0.5f,
                $"Turned {15 * (turn + 1)} degrees: seen {size / perMetre} m."
            );
            // The angle at the arrow between the way to the target and the way to the camera; near
            // zero, the arrow points straight at the viewer.
            var way = target.Position - arrow.Node.Position;
            nearestToCamera = MathF.Min(nearestToCamera, Vector3.Angle(way, eye.Node.Position - arrow.Node.Position));
        }
        // Proves that the hard case really came up. In steps of 15 degrees, some turn comes within
        // 7.5 of pointing at the camera sideways, which leaves room for the camera's height.
        Assert.InRange(nearestToCamera, 0, 15);
    }

    /// <summary>A camera that a wall pulls in close would see nothing but the arrow over the hero's head.</summary>
    [Fact]
    public void The_arrow_over_the_hero_keeps_out_of_a_camera_drawn_in_close()
    {
        using var game = WithQuestArrow(out var arrow, out var look);
        // Shown at the usual distance first, or the hidden arrow below would prove nothing.
        Assert.True(look.Enabled, $"Hidden at {ArrowToCamera():0.0} m from the camera.");

        game.StandWithBackToWall();
        game.Wait(1);
        Assert.False(look.Enabled, $"Drawn at {ArrowToCamera():0.0} m from the camera.");
        // Back in the open the arrow must return, so hiding it is not final.
        game.Teleport(Places.HeroStart);
        game.Wait(1);
        Assert.True(look.Enabled);

        float ArrowToCamera() => Vector3.Distance(arrow.Node.Position, game.Camera.Node.Position);
    }

    /// <summary>
    /// Plays the quests one after another in a single game, so each starts from what the last one
    /// left behind. The trait lets a test run pick out or skip the long tests.
    /// </summary>
    [Trait("Run", "Long")]
    [Fact]
    public void Every_quest_can_be_played_from_its_start_to_its_reward()
    {
        using var game = Driver.InCity(arrange: () => Driver.OpenQuests());
        World.Find<questTimer>()!.Enabled = false;
        LevelManager.Instance.Disable();
        game.Hero.Immortal = true;

        // FindAll makes a new list, so finishing quests cannot disturb the loop. Quests that end
        // in an offer to buy are left out; they have a test of their own below.
        Cases.Each(
            game.Quests.allQwests.FindAll(each => each is not QuestForBuyItem),
            quest => quest.Name,
            quest =>
            {
                // A reward is paid in one of two currencies, and the balance has to be read from
                // the matching one both before and after.
                var purse = quest.Rewards.RewardInGems ? PlayerInfoType.Gems : PlayerInfoType.Money;
                var before = PlayerInfoManager.Instance.GetInfoValue(purse);
                game.FinishQuest(game.BeginQuest(quest.Name));

                Assert.True(game.Shows("QUEST COMPLETE"), quest.Name);
                // At least, not exactly, since a bonus can come on top of the quest's own reward.
                Assert.True(
                    PlayerInfoManager.Instance.GetInfoValue(purse) >= before + quest.Rewards.MoneyReward,
                    quest.Name
                );
                Assert.True(quest.Rewards.Item is null || game.Shop.BoughtAlredy(quest.Rewards.Item), quest.Name);
                game.Tap(KeyTable.Confirm);
                // A quest may end with the hero at the wheel. He gets out, and the wait below lets
                // that movement end before the next quest begins.
                if (game.Hub.inVehicle)
                    game.GetOut();
                game.WaitUntil(() => !PlayerManager.Instance.IsGettingInOrOut, seconds: 8);
            }
        );

        // The names and their order are both checked: the quests still on offer once the loop is
        // done.
        Assert.Equal(["TestDrive", "FreeSample", "MeterReader"], game.Quests.availableQwests.Select(each => each.Name));
    }

    /// <summary>
    /// Runs a timed quest beside two others, shows that they stand still meanwhile, then lets the
    /// time run out and shows that they go on.
    /// </summary>
    [Fact]
    public void A_timed_quest_freezes_the_others_and_fails_at_zero()
    {
        using var game = Driver.InCity(arrange: () =>
            Driver.OpenQuests("WakeUpCall", "MeterReader", "SpringClean", "GutterPress")
        );
        game.FailAds();
        var (walk, rampage) = (game.BeginQuest("WakeUpCall"), game.BeginQuest("SpringClean"));
        var timed = game.BeginQuest("MeterReader");
        var music = BackgroundMusic.instance.GetAudioSource();
        // "00:3" matches a clock from 30 to 39 seconds, so the check does not hang on the exact
        // second.
        Assert.True(game.Shows("00:3") && music.IsPlaying && music.Sound == Score.TimedQuest);
        game.DoTask(timed);
        game.WaitUntil(() => game.Shows("+22 seconds"), seconds: 3);

        // Three things that would normally count are done while the clock runs: standing at
        // another quest's start, reaching a running quest's target and killing a passer-by. None
        // may begin, advance or score anything.
        game.Teleport(game.Quest("GutterPress").StartPosition);
        game.Wait(0.2f);
        game.Teleport(walk.GetQwestTarget()!.Position);
        game.KillPasserBy();
        game.Wait(0.2f);
        Assert.Equal([walk, rampage, timed], game.Quests.ActiveQwests);
        Assert.EndsWith("Killed  0/12", rampage.GetQwestStatus());

        game.Board(Fleet.Saloon);
        // Boarding a car must not put its radio in place of the timed quest's music.
        Assert.Equal(Score.TimedQuest, music.Sound);
        // Adding the remaining time as a negative amount brings the clock to zero at once: 40 left
        // and -40 added leaves 0.
        QwestTimerManager.Instance.AddAdditionalTime(-QwestTimerManager.Instance.currentTimerValue);
        game.WaitUntil(() => game.Shows("'Meter Reader' failed!"), seconds: 3);
        Assert.Contains(timed, game.Quests.availableQwests);
        Assert.True(music.IsPlaying && music.Sound != Score.TimedQuest, "The radio is back.");

        // The point that was passed during the race is still there.
        Assert.Equal(walk, game.Quests.MarkedQwest);
        game.GetOut();
        // The same target that did nothing during the timed quest now moves this one on to its
        // second task.
        game.DoTask(walk);
        Assert.Equal(walk.TasksList[1], walk.GetCurrentTask());
    }

    /// <summary>
    /// The current task's type shows where the delivery stands: it goes forward when the right car
    /// is taken and back when the hero leaves it.
    /// </summary>
    [Fact]
    public void A_delivery_steps_back_when_the_hero_gets_out_and_ends_with_the_car_taken_away()
    {
        using var game = Driver.InCity(arrange: () => Driver.OpenQuests("FarePlay"));
        var quest = game.BeginQuest("FarePlay");
        game.Board(Fleet.Saloon);
        // Any car will not do: in the saloon the quest still asks for a vehicle to be stolen.
        Assert.IsType<StealAVehicleTask>(quest.GetCurrentTask());
        game.GetOut();
        game.DoTask(quest);
        Assert.IsType<DriveToPointTask>(quest.GetCurrentTask());
        game.GetOut();
        Assert.IsType<StealAVehicleTask>(quest.GetCurrentTask());
        game.Teleport(Places.HeroStart);
        game.Wait(0.5f);
        Assert.InRange(Marked(Icons.Car), 1, 3);

        game.DoTask(quest);
        // Kept now, because the check after the reward needs this very car to see it go while the
        // hero lives on.
        var taxi = game.Hub.LastDrivableVehicle!;
        game.FinishQuest(quest);
        game.Tap(KeyTable.Confirm);
        game.WaitUntil(() => !taxi.Node.IsLive, seconds: 5);
        Assert.True(game.Hero.Node.IsLive && QwestProfile.QwestStatus.ContainsKey("FarePlay"));
    }

    [Fact]
    public void A_massacre_lends_a_locked_weapon_and_only_the_tracked_quest_can_be_cancelled()
    {
        using var game = Driver.InCity(arrange: () =>
            Driver.OpenQuests("HamsterRansom", "SpringClean", "ChainReaction")
        );
        game.Wait(0.2f);
        // Remembered before the quest lends its weapon, to check at the end that the hero has his
        // own back.
        var own = game.Weapons.CurrentWeapon!.WeaponNameInList;
        var (collect, rampage) = (game.BeginQuest("HamsterRansom"), game.BeginQuest("SpringClean"));
        game.Scroll(-1);
        Assert.Equal(WeaponNameList.Minigun, game.Weapons.CurrentWeapon!.WeaponNameInList);
        // Nothing stays in the street until the sectors have followed the teleport.
        game.Wait(SectorManager.Instance.SectorUpdateTime);
        // One kill serves both quests: it counts for the massacre and leaves a hamster to pick up
        // for the other.
        game.KillPasserBy();
        game.Wait(0.5f);
        Assert.Equal(QwestPickupType.Hamster, World.Find<QuestPickUp>()!.type);
        Assert.Equal(1, Marked(Icons.ArrowDown));

        game.Tap(KeyTable.Quests);
        game.Wait(0.3f);
        Assert.True(game.Shows("KILLED  1/12"));
        // Two quests are running but only one can be cancelled, the tracked one. Clicking the
        // other's title below makes it the tracked one.
        Assert.Single(game.VisibleTexts, "CANCEL");
        game.Click("WHEEL OF MISFORTUNE");
        Assert.Equal(rampage, game.Quests.MarkedQwest);
        game.GoBack();

        // The last kill is a real shot, in the middle of which the weapon is taken away.
        for (var kills = 1; kills < 11; kills++)
            game.KillPasserBy();
        // One kill before and ten in the loop make 11 of the 12, so the target set up here, with a
        // health of 1, is the last.
        game.StandAt(Places.HeroStart);
        game.AimAt(game.StandTarget(Driver.FromStart(8), health: 1));
        // Spoils relations with the police on purpose; the 0 expected below shows that the end of
        // the quest has mended them.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -6);
        game.Press(KeyTable.Fire);
        game.WaitUntil(() => game.IsInDialog, seconds: 4);
        game.Release(KeyTable.Fire, KeyTable.Aim);
        game.SkipDialogs();
        game.Tap(KeyTable.Confirm);
        game.Wait(0.5f);
        Assert.Equal((own, 0), (game.Weapons.CurrentWeapon!.WeaponNameInList, game.PoliceRelation));

        game.Tap(KeyTable.Quests);
        game.Wait(0.3f);
        game.Click("CANCEL");
        Assert.True(game.Shows("NO QUEST IS RUNNING"));
        Assert.Contains(collect, game.Quests.availableQwests);
        game.GoBack();

        // Clears what the kills above have built up, so that the next two make exactly an X2.
        ComboManager.Instance.ResetAllCombos();
        game.BeginQuest("ChainReaction");
        game.KillPasserBy();
        game.KillPasserBy();
        game.Wait(0.5f);
        Assert.True(game.Shows($"X2 COMBO with {own}"));
        // Neither full nor empty: the meter has begun to run down in the half second since the
        // last kill.
        Assert.InRange(ComboManager.Instance.ComboMeterSlider.Value, 0.5f, 0.99f);
    }

    /// <summary>A quest may begin to talk behind death's black screen, whose panel then gives way to play.</summary>
    [Fact]
    public void A_dialog_begun_while_the_hero_is_dying_outlasts_the_way_back_to_play_and_is_read_there()
    {
        using var game = Driver.InCity();
        game.KillHero();
        game.Wait(0.5f);
        DialogManager.Instance.StartDialog(
            new Dialog
            {
                DialogName = "Visitor",
                Replics = [new() { Actor = "Honest Hal", Replica = "Back on your feet? Good. Let's talk." }],
            }
        );
        game.RunFrames(2);
        Assert.True(game.IsInDialog);

        // The dialog comes back over play, rather than hold an empty street paused.
        game.WaitUntil(() => !game.Hero.IsDead, seconds: 15);
        game.Wait(5);
        Assert.True(game.Shows("Honest Hal"), string.Join(" | ", game.VisibleTexts));
        // One tap may only complete a line, so several can be needed. The limit of six makes a
        // dialog that will not close fail the check below rather than hang the test.
        for (var lines = 0; game.IsInDialog && lines < 6; lines++)
        {
            game.Tap(KeyTable.Confirm);
            game.Wait(0.5f);
        }
        Assert.False(game.IsInDialog);
        game.Wait(0.5f);
        Assert.True(game.IsPlayRunning && game.IsHudShown);
    }

    [Trait("Run", "Long")]
    [Fact]
    public void In_the_busy_city_the_gang_is_about_and_a_defence_brings_its_waves_to_the_hero()
    {
        using var game = Driver.InCity(
            busy: true,
            arrange: () => Driver.OpenQuests("HamsterRansom", "WaterMusic"),
            unhurt: true
        );
        var collect = game.BeginQuest("HamsterRansom");
        game.WaitUntil(() => Marked(Icons.Skull) == 2, seconds: 30);
        // Ends the first quest so that its two skulls do not count among the three awaited next.
        game.Quests.QwestFailed(collect);

        game.BeginQuest("WaterMusic");
        game.WaitUntil(() => Marked(Icons.Skull) == 3, seconds: 10);
        // Seeing the markers is not enough: at least three enemies must come within 16 metres of
        // the hero.
        game.WaitUntil(
            () => game.Enemies.Count(enemy => Vector3.Distance(enemy.Node.Position, game.HeroPosition) < 16) >= 3,
            seconds: 40
        );
    }

    [Fact]
    public void A_robot_turns_into_a_car_when_told_to_and_delivers_itself()
    {
        using var game = Driver.AsRobot(arrange: () => Driver.OpenQuests("FarePlay", "SpringClean"));
        var quest = game.Quest("FarePlay");
        game.Teleport(quest.StartPosition);
        game.WaitUntil(() => game.IsInDialog, seconds: 1);
        for (var taps = 0; taps < 4; taps++)
            game.Tap(KeyTable.Confirm);
        // No car is boarded and no change is asked for by the test. Accepting the quest must
        // itself fold the robot, and being a car then satisfies the task of getting one.
        game.WaitUntil(() => quest.GetCurrentTask() is DriveToPointTask, seconds: 8);
        game.Wait(2);

        game.DoTask(quest);
        game.MoveVehicle(quest.GetQwestTarget()!.Position);
        game.SkipDialogs();
        // Standing up again at the target completes the delivery. Here the car to be handed over
        // is the hero himself, so the check below makes sure that he is not taken away with it.
        game.StartTransforming();
        game.WaitUntil(() => game.Quests.ActiveQwests is [], seconds: 8);
        game.SkipDialogs();
        game.Tap(KeyTable.Confirm);
        game.Wait(3);
        Assert.True(game.Hero.Node.IsLive && QwestProfile.QwestStatus.ContainsKey("FarePlay"));

        game.FinishQuest(game.BeginQuest("SpringClean"));
    }

    /// <summary>
    /// The two cases choose between the two quests opened below, and the money put in the wallet
    /// has to cover either offer.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_spontaneous_quest_ends_in_an_offer_that_is_charged_once(int branch)
    {
        using var game = Driver.InCity(arrange: () =>
        {
            Driver.OpenQuests("TestDrive", "FreeSample");
            Driver.StoreInWallet(PlayerInfoType.Money, 50_000);
        });
        game.Wait(0.2f);
        var quest = (QuestForBuyItem)game.BeginSpontaneousQuest(branch);
        Assert.DoesNotContain(quest, game.Quests.availableQwests);
        // Asking again while the quest is running reports success but must not add it a second
        // time.
        Assert.True(game.Quests.StartSpontaiousQuestMethod());
        Assert.Single(game.Quests.ActiveQwests, each => each == quest);
        game.FinishQuest(quest);

        // Money is read after the quest's reward and before the purchase, so the difference below
        // is the price alone.
        var (item, money) = (quest.buyItemReward!.Item!, PlayerInfoManager.Money);
        var buy = World.Find<QwestCompleteViewController>()!.buyButton;
        game.Click(buy);
        // A second press straight on the button, past the screen's own input. The offer costs
        // three tenths of the price, so for an item at 1,000 the hero must pay 300 and not 600.
        buy.Click();
        Assert.Equal(item.ShopVariables.price * 3 / 10, money - PlayerInfoManager.Money);
        Assert.True(game.Shop.BoughtAlredy(item));
        Assert.True(game.Shows("Looks like you have bought it already"));
        Assert.False(game.Shows("Wanna buy it"));
        game.Tap(KeyTable.Confirm);
        Assert.False(GameplayUtils.OnPause);

        // Only an offer that has put the hero in a car goes on from here. That car must last while
        // he sits in it and vanish once he has left it.
        if (game.Hub.LastDrivableVehicle is not { HoldsHero: true } car)
            return;
        game.Wait(1);
        Assert.True(car.Node.IsLive);
        game.LeaveVehicle();
        game.WaitUntil(() => !car.Node.IsLive, seconds: 5);
    }

    /// <summary>
    /// Follows the highlight as it moves from the shop's button to the goods, the buy button and
    /// the way out, each step set off by the one before.
    /// </summary>
    [Fact]
    public void A_purchase_task_points_the_way_through_the_shop_and_quests_pace_their_advertisements()
    {
        using var game = Driver.InCity(arrange: () =>
        {
            Driver.OpenQuests("ToolsOfTheTrade");
            Driver.OpenInterstitialGate();
        });
        var (quest, highlights) = (game.Quest("ToolsOfTheTrade"), UIHighlightsManager.Instance);
        // A quest asks for its break at every step, fight or no fight; only the advertisements' own pacing says no.
        game.Hero.TakeBlow();
        game.Teleport(quest.StartPosition);
        game.WatchAd();
        game.SkipDialogs();
        Assert.True(highlights.m_ShopButtons[0].IsLive);

        game.OpenShop();
        Assert.True(highlights.m_DinamicHighLights.IsLive);
        game.SelectInShop("Crowbar");
        Assert.True(highlights.m_BuyShopButton.IsLive);
        game.BuyInShop("Crowbar");
        Assert.IsType<ReachPointTask>(quest.GetCurrentTask());
        Assert.True(highlights.m_ExitShopButton.Active);
        game.Wait(1);
        // Buying has moved the quest on a step, but so soon after the first advertisement a second
        // must not appear.
        Assert.False(game.IsAdUp);
    }

    /// <summary>
    /// Counts markers by the icon they show, leaving out those that are wholly transparent.
    /// </summary>
    private static int Marked(Sprite icon) =>
        World
            .FindAll<UIMarkViewBase>()
            .Count(marker => marker.m_CanvasGroup.Alpha > 0 && marker.m_Image.Sprite == icon);

    /// <summary>
    /// Compares the last point of the route line with the place, allowing 2 metres between them.
    /// There must be a line: with no points the index would be -1 and throw.
    /// </summary>
    private static void AssertLineEndsAt(Driver game, Vector3 place) =>
        Assert.InRange(Vector3.Distance(game.RouteLine[game.RouteLine.Count - 1], place), 0, 2);
}
