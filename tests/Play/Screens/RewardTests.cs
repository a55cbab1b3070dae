/*
 * Follows rewards and offers from what triggers them to what is paid: the calendar, level-ups,
 * achievements, the checklist, refills, gifts and free money. A test commonly arranges stored
 * values, brings the trigger about, waits for the popup, answers it by click, key or advert, and
 * compares the wallet. Clock.Scale and IsPlayRunning tell whether a popup has stopped the game and
 * let it go again. RestartInCity separates what was stored from what was only in memory, and shows
 * that nothing is paid twice. Game time moves only through the driver, so the lengths of the waits
 * are part of what is tested.
 */
using Content.Screens;
using static Game.Economy.PlayerInfoManager;

namespace Tests.Play;

public class RewardTests
{
    /// <summary>
    /// Looked up at each use, so after RestartInCity it is the manager of the city now running, not
    /// one kept from before.
    /// </summary>
    private static SubMissionsManager Checklist => Sole<SubMissionsManager>.Require();

    [Fact]
    public void The_calendar_pays_once_a_day_and_loops()
    {
        using var game = Driver.InCity(arrange: Driver.ForgetDailyBonus);
        var calendar = game.WaitForPopup<DailyBonusesManager>(seconds: 3.1f);
        Assert.Equal(0, Clock.Scale);
        game.Click("RECEIVE");
        // Claims once more behind the popup's back; the wallet must still hold only one day's
        // money.
        calendar.ProceedCurrentBonus();
        Assert.Equal(calendar.Bonuses[0].Money, Money);
        Assert.True(game.IsPlayRunning);

        game.RestartInCity();
        // Longer than the 3.1 seconds in which the calendar came up before, so its absence means
        // that today is already paid, not that it is late.
        game.Wait(3.5f);
        Assert.False(DailyBonusesManager.Instance.IsOpen);

        // Days are missed, and the calendar waits for the pause menu to close.
        BaseProfile.StoreValue(6, DailyBonusesManager.currentBonusIndexKey);
        game.RestartInCity(later: TimeSpan.FromDays(3));
        game.Tap(Key.Escape);
        game.Wait(3.5f);
        Assert.False(DailyBonusesManager.Instance.IsOpen);
        game.Tap(Key.Escape);
        calendar = game.WaitForPopup<DailyBonusesManager>();
        game.Tap(Key.Enter);
        // The wallet carries over between the restarts, so the 11,000 includes what the first day
        // paid.
        Assert.Equal((11_000, 15), (Money, Gems));
        Assert.True(game.Shop.BoughtAlredy(game.Item("SPAS")));
        // Index 6 was stored as the current day. Once it is paid the calendar stands at entry 0
        // again, which is the loop.
        Assert.Same(calendar.Bonuses[0], calendar.GetTodayBonus());
    }

    /// <summary>
    /// Leaving sets play going for a moment before the city goes. A calendar that opened then would take the city's pause
    /// into the menu, where the loading page waits for game time that never passes.
    /// </summary>
    [Fact]
    public void A_calendar_waiting_behind_the_pause_menu_stays_shut_when_the_player_leaves_for_the_main_menu()
    {
        using var game = Driver.InCity(arrange: Driver.ForgetDailyBonus);
        game.Tap(Key.Escape);
        // Past the moment at which the calendar opens by itself, so it is already due when the
        // player leaves.
        game.Wait(3.5f);
        game.Click("MAIN MENU");
        game.WaitForMenu();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Level_ups_pay_plainly_doubled_or_on_quitting()
    {
        using var game = Driver.InCity(offers: true);
        // Lowered so that the refill that comes with the new level can be seen.
        game.Hero.Health.Set(10);
        LevelManager.Instance.AddExperience(1100);
        var first = game.WaitForPopup<LevelUpPanel>(seconds: 1.1f);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        // What the popup shows is what the plain claim pays.
        Assert.Equal(
            (SdkUtil.convertMoneyToString(2 * 1000), SdkUtil.convertMoneyToString(2 * 3), "+2"),
            (first.moneyText.Text, first.gemsText.Text, first.spText.Text)
        );
        game.Click("CLAIM");
        // Level 2 is worth 1000 gold and 3 gems, and even its plain claim doubles both.
        Assert.Equal((2 * 1000, 2 * 3, 2), (Money, Gems, UpgradePoints));
        Assert.True(game.IsPlayRunning);

        // Level 3 brings a bat, but not with the plain claim.
        LevelManager.Instance.ForceLevelUp();
        game.WaitForPopup<LevelUpPanel>();
        game.Tap(Key.Enter);
        // Level 3 adds its plain share to the wallet: 2000 + 1250 = 3250 gold, 6 + 4 = 10 gems, 2
        // + 1 = 3 points.
        Assert.Equal((3250, 10, 3), (Money, Gems, UpgradePoints));
        Assert.False(game.Shop.BoughtAlredy(game.Item("Bat")));

        // Levels 4 and 5 add up, and the second brings a shotgun.
        LevelManager.Instance.ForceLevelUp();
        LevelManager.Instance.ForceLevelUp();
        var popup = game.WaitForPopup<LevelUpPanel>();
        game.Click(popup.claimX2Btn);
        game.CloseAdEarly();
        // Outlasts the notice about the unfinished advert. The popup must still be there with time
        // stopped, so that the player can try again.
        game.Wait(GlobalManager.NoticeSeconds + 0.5f);
        Assert.True(popup.IsOpen && Clock.Scale == 0);
        game.Click(popup.claimX2Btn);
        game.WatchAd();
        // The first 3250 is what was held, the second what levels 4 and 5 are worth together: 3250
        // + 6500 = 9750 gold and 10 + 22 = 32 gems. Points rise by 3, an odd number, so the
        // doubling does not reach them.
        Assert.Equal((3250 + 2 * 3250, 10 + 2 * 11, 6), (Money, Gems, UpgradePoints));
        var shotgun = (GameItemWeapon)game.Item("Shotgun");
        // The weapon itself is not doubled: one slot holds it, while its ammunition comes to at
        // least twice 32.
        Assert.Single(game.Weapons.WeaponSet.Slots, slot => slot.WeaponTemplate == shotgun.Weapon);
        Assert.True(game.Shop.GetBIValue(game.Item("cal12")) >= 2 * 32);
        Assert.True(game.IsPlayRunning);

        // Nobody answers this level before the city is left, yet it is paid all the same, and
        // plainly: 9750 + 2000.
        LevelManager.Instance.ForceLevelUp();
        game.RestartInCity();
        Assert.Equal((6, 9750 + 2000), (Level, Money));
    }

    /// <summary>
    /// Levels gained in a fight that nobody has yet celebrated are paid, and paid once, when the city is left; level 2
    /// keeps its free doubling though level 3 comes before it is shown.
    /// </summary>
    [Theory]
    [InlineData(2, 2 * 1000, 2 * 3, 2)]
    [InlineData(3, 2 * 1000 + 1250, 2 * 3 + 4, 3)]
    public void Levels_still_waiting_for_the_fight_to_end_are_paid_once_on_leaving(
        int level,
        int money,
        int gems,
        int points
    )
    {
        using var game = Driver.InCity(offers: true, unhurt: true);
        game.PlaceEnemy("Toilet1", ahead: 1.5f);
        game.WaitUntil(() => QuietMoment.IsHeroBusy, seconds: 2.5f);
        LevelManager.Instance.AddExperience(1100);
        game.WaitUntil(() => Level == 2, seconds: 2);
        // Does nothing in the case for level 2, which the experience has reached already, and adds
        // one level in the case for level 3.
        while (Level < level)
            LevelManager.Instance.ForceLevelUp();
        game.Wait(0.5f);
        Assert.False(Sole<LevelUpPanel>.Require().IsOpen);

        game.ExitToMenu();
        // Paid on the way out: 2000 gold for level 2 alone, 2000 + 1250 = 3250 with level 3. The
        // same figures after the restart show that the next start does not pay them again.
        Assert.Equal((money, gems, points), (Money, Gems, UpgradePoints));
        game.RestartInCity();
        Assert.Equal((money, gems, points, level), (Money, Gems, UpgradePoints, Level));
    }

    /// <summary>Every tier that the game holds is announced whole, inside the notice's box, once it has been typed.</summary>
    [Fact]
    public void The_notice_of_every_tier_shows_its_whole_text_inside_its_box()
    {
        using var game = Driver.InCity();
        var tracker = AchievementManager.Instance;
        var (box, message) = (tracker.box!, tracker.message!);
        var inside = box.Node.Require("Inside").Widget;
        foreach (var group in tracker.data.Where(group => !group.notShow))
        foreach (var tier in group.achievements)
        {
            var text = tier.Description + " Completed";
            // With isAddValue false the progress is set to the tier's requirement instead of being
            // added to, so the tiers are reached one after another without counting.
            tracker.AddAchievementProgress(group.eAchievement, tier.Require, isAddValue: false);
            game.WaitUntil(() => message.Text == text, seconds: 4);
            game.RunFrames(2);

            var words = message.WordsOnScreen;
            // Only the part of the inside that lies within the box counts as room for the words.
            // Half a unit of tolerance, and a hair off the far corner, let text that ends at the
            // edge pass.
            var shown = inside.ScreenRect.Intersection(box.ScreenRect);
            Assert.True(
                shown.Grown(0.5f).Contains(words.Min) && shown.Grown(0.5f).Contains(words.Max - new Vector2(0.01f)),
                $"\"{text}\" stands at {words}, its box at {shown}"
            );
            Assert.False(message.Overflows, text);
        }
    }

    [Fact]
    public void Kills_reach_achievements_whose_tiers_pay_once_each()
    {
        using var game = Driver.InCity(arrange: () => Preferences.SetInt("achievement_KillEnemy", 49));
        var tracker = AchievementManager.Instance;
        // With 49 kills stored, the tier at 10 is already reached and unclaimed, so the mark shows
        // from the start.
        Assert.True(tracker.isShowingNotification);
        game.Slay(game.PlaceEnemy("Toilet1", ahead: 8).Node.GetInChildren<HitEntity>()!);
        // A pause that opens at once holds the banner back until play runs again.
        game.Tap(Key.Escape);
        game.Wait(3);
        Assert.False(tracker.box!.Node.Active);
        game.Tap(Key.Escape);
        Assert.True(game.IsPlayRunning);
        game.WaitUntil(() => game.Shows("Defeat 50 enemies Completed"), seconds: 4);
        AchievementManager.Report(EAchievement.BuyItem);
        Assert.True(tracker.isShowingNotification);

        var money = Money;
        game.Tap(KeyTable.Achievements);
        game.WaitForPopup<AchievementsPanel>();
        game.Click("CLAIM");
        game.Click("CLAIM");
        // Two tiers wait, worth 1000 and 3000. After two claims no CLAIM may be left on the page.
        Assert.Equal(money + 1000 + 3000, Money);
        Assert.False(game.Shows("CLAIM"));
        game.Click(Sole<AchievementsPanel>.Require().list.Content.Node.Children[0].Require<AchievementUI>().btnGo);
        Assert.True(game.IsPlayRunning && !tracker.isShowingNotification);

        game.RestartInCity();
        // Claims are stored, so the restart brings back neither the mark nor the money.
        Assert.False(AchievementManager.Instance.isShowingNotification);
        Assert.Equal(money + 4000, Money);
    }

    [Fact]
    public void The_checklist_counts_survives_restarts_and_pays_once()
    {
        using var game = Driver.InCity(arrange: () =>
        {
            ABTestConfigure.ResetSubMission.Value = false;
            // The first three rows hold a kind of mission, its progress and the amount required,
            // so the first two are one kill short. The last row holds the checklist's level, its
            // gold and its gems.
            SubMissionsManager.storedMissions =
            [
                [0, 11, 12],
                [1, 7, 8],
                [8, 0, 60],
                [4, 5230, 7],
            ];
            Driver.StoreInWallet(PlayerInfoType.Money, 1000);
        });
        game.Slay(game.PlaceEnemy("Toilet1", ahead: 8).Node.GetInChildren<HitEntity>()!);
        game.Wait(0.5f);
        // One enemy counts for two tasks at once, 11 of 12 and 7 of 8, and leaves the third
        // untouched.
        Assert.Equal([true, true, false], Checklist.missions.Select(row => row.IsComplete));
        // Stored at once, so that a game that is killed now keeps the two ticks.
        Assert.Equal([12, 8, 0], SubMissionsManager.storedMissions.Take(3).Select(row => row[1]));
        Assert.False(game.Shows("CLAIM"));
        game.OpenShop();
        // Completes the third task. The restart comes before the reward is claimed, so the
        // finished list has to be stored to be payable afterwards.
        game.BuyInShop("mm9");

        game.RestartInCity();
        var money = Money;
        game.Wait(0.3f);
        game.Tap(KeyTable.Checklist);
        game.WaitForPopup<PopupReceive>();
        game.Click("CLAIM x2");
        game.Tap(KeyTable.Checklist);
        // The stored 5230 gold and 7 gems arrive doubled and the level goes from 4 to 5. The
        // second key press above must neither pay again nor stop play.
        Assert.Equal((money + 2 * 5230, 14, 5), (Money, Gems, Checklist.missionLevel));
        Assert.True(game.IsPlayRunning);
        Assert.InRange(Checklist.rewardMoney, 4500, 5999);
        Assert.InRange(Checklist.rewardGems, 5, 11);

        var drawn = Checklist.missions.Select(row => (row.eMission, row.require)).ToList();
        Assert.Equal(3, drawn.DistinctBy(task => task.eMission).Count());
        game.RestartInCity();
        // The new tasks were stored when they were drawn; drawing them afresh at the start would
        // almost certainly give another list.
        Assert.Equal(drawn, Checklist.missions.Select(row => (row.eMission, row.require)));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[[0,1,5],[1,5000,7]]")]
    [InlineData("[[0,1,5],[99,1,5],null,[1,5000,7]]")]
    public void A_broken_checklist_record_gives_way_to_three_kill_tasks(string record)
    {
        // The records fail in different ways: one is no JSON, one has too few rows, and one has
        // four rows but with kind 99 and a null among them.
        using var game = Driver.InCity(arrange: () =>
        {
            ABTestConfigure.ResetSubMission.Value = false;
            Preferences.SetText("stored_sub_missions", record);
        });
        // Relies on the order of ESubMission, where the accepted kinds stand before KillBosses; a
        // member inserted there would be accepted too.
        Assert.All(Checklist.missions, row => Assert.True(row is { eMission: < ESubMission.KillBosses, progress: 0 }));
        Assert.Equal(4, SubMissionsManager.storedMissions.Length);
    }

    [Fact]
    public void A_gun_that_runs_dry_in_a_fight_says_how_to_take_another_and_offers_its_refill_once_it_is_calm()
    {
        using var game = Driver.InCity(offers: true);
        game.Wait(0.5f);
        game.TakeUpLastRound("Tarsel74");
        var (hint, offer) = (Sole<QuickChangeWeapon>.Require().dryHint!, Sole<BuyAmmoPanel>.Require());

        // A blow after every frame keeps the hero in a fight for as long as the trigger is held,
        // so the dry gun may bring only the hint.
        game.AfterFrame = game.Hero.TakeBlow;
        game.Hold(Key.MouseLeft, 1.5f);
        Assert.True(game.Shows("Out of ammo: the wheel or Tab takes another weapon"));
        Assert.False(offer.IsOpen);

        game.AfterFrame = null;
        // With the blows ended, this gives the fight time to calm and the hint time to go. The
        // same trigger pull then brings the offer instead.
        game.Wait(7);
        Assert.False(hint.Active);
        game.Hold(Key.MouseLeft, 1.5f);
        game.WaitForPopup<BuyAmmoPanel>();
        Assert.False(hint.Active);
    }

    [Fact]
    public void A_dry_gun_and_an_empty_stamina_bar_bring_their_offers()
    {
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 8400), offers: true);
        game.Wait(0.5f);
        var ammo = game.RunDry("Tarsel74");
        Assert.True(game.Shows("Refill Tarsel74 Ammo"));
        game.Tap(Key.Escape);
        // Once refused, the offer stays away through three seconds of pulling the trigger, and is
        // back after 2.5 more.
        game.Hold(Key.MouseLeft, 3);
        Assert.False(ammo.IsOpen);
        game.Hold(Key.MouseLeft, 2.5f);
        game.WaitForPopup<BuyAmmoPanel>();

        var price = ShopManager.PriceOf(game.Item("mm762"));
        game.Click(ammo.buyButton);
        game.Click(ammo.watchAdButton);
        game.WatchAd();
        game.Wait(1.6f);
        // One purchase and one advert fill the gun to 4 * 120 = 480 rounds, which the label
        // repeats. Time still stands, because neither of them closes the popup.
        Assert.Equal((8400 - price, 4 * 120, "480", 0), (Money, game.Gun.AmmoCount, ammo.ammoTxt.Text, Clock.Scale));
        game.Tap(Key.Escape);
        Assert.True(game.IsPlayRunning && !game.Gun.IsCartridgeEmpty);

        var stamina = game.Hero.stats.stamina;
        stamina.Set(0);
        var refill = game.WaitForPopup<RefillStaminaManager>();
        game.Click(refill.btnBuy);
        // The refill costs 8000, which takes the starting 8400 down to 400, less what the
        // ammunition cost.
        Assert.Equal((400 - price, stamina.Max), (Money, stamina.Current));
        game.Wait(14.5f);
        // A bar that touches zero once brings no offer within three frames. Emptied anew after
        // every frame, it brings one within a second.
        stamina.Set(0);
        game.RunFrames(3);
        Assert.False(refill.IsOpen);
        game.AfterFrame = () => stamina.Set(0);
        game.WaitForPopup<RefillStaminaManager>(seconds: 1);
        game.AfterFrame = null;
        // What is left, at most 400, cannot pay 8000, so only the advert remains.
        Assert.False(refill.btnBuy.Interactable);

        game.FailAds();
        game.Click(refill.btnWatchAd);
        game.Wait(GlobalManager.NoticeSeconds + 1.5f);
        Assert.True(refill.IsOpen && Clock.Scale == 0);
        game.Click("NO THANKS");
        Assert.True(game.IsPlayRunning);
    }

    [Fact]
    public void Gifts_come_after_unpaused_play_and_suit_the_moment()
    {
        using var game = Driver.InCity(arrange: () =>
        {
            UIGame.GiftSeconds.Value = 3;
            Driver.OpenInterstitialGate();
        });
        var gifts = UIGame.Instance.freeGiftsUI;
        // Four seconds behind the pause menu must not count. The 2.5 seconds of play after it are
        // short of the 3 set above, and the gifts then come within 0.6 more.
        game.Tap(Key.Escape);
        game.Wait(4);
        game.Tap(Key.Escape);
        game.Wait(2.5f);
        Assert.False(gifts.IsOpen);
        // Half the health and little stamina make a first aid kit and an energy drink worth
        // offering, which the cards below must reflect.
        game.Hero.Health.Set(game.Hero.Health.Max / 2);
        game.Hero.stats.stamina.Set(10);
        game.WaitForPopup<FreeGiftsUI>(seconds: 0.6f);
        game.Wait(0.4f);
        Assert.Equal(
            [GiftType.Gems, GiftType.FirstAidKit, GiftType.EnergyDrink],
            gifts.gifts.Select(card => card.giftType)
        );

        game.Click(gifts.gifts[0].btn);
        Assert.Equal(AdKind.Interstitial, game.WatchAd());
        game.WaitForPopup<PopupReceive>();
        Assert.Contains($"{gifts.gifts[0].value}", game.VisibleTexts);
        game.Click("CLAIM");
        Assert.Equal(gifts.gifts[0].value, Gems);
        Assert.True(game.IsPlayRunning);

        // Without a connection the gifts stay shut, although the wait is longer than their 3
        // seconds.
        game.GoOffline();
        game.Wait(3.5f);
        Assert.False(gifts.IsOpen);
    }

    /// <summary>A repair kit is used as it is claimed: on foot, in either mode, it would be a gift of nothing.</summary>
    [Fact]
    public void On_foot_no_gift_is_a_repair_kit_and_in_a_car_one_always_is()
    {
        using var game = Driver.AsRobot();
        var gifts = UIGame.Instance.freeGiftsUI;
        var offered = new List<GiftType>();
        // The gifts can differ from one opening to the next, so twelve openings are gathered
        // before anything is said about what is never offered.
        for (var opening = 0; opening < 12; opening++)
        {
            gifts.Show();
            offered.AddRange(gifts.gifts.Select(card => card.giftType));
            gifts.Hide();
        }
        Assert.DoesNotContain(GiftType.RepairKit, offered);
        Assert.Contains(GiftType.Armor, offered);

        game.StartTransforming();
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 12);
        gifts.Show();
        Assert.Equal(GiftType.RepairKit, gifts.gifts[1].giftType);
        gifts.Hide();
    }

    /// <summary>
    /// Whatever comes due while an enemy is beating the hero, be it the gift, a level, the calendar, a refill or the
    /// stranger with a pitch, waits for the fight to calm, and then comes. A boss that takes its time between blasts is
    /// still a fight.
    /// </summary>
    [Theory]
    [InlineData(nameof(FreeGiftsUI), "Toilet1")]
    [InlineData(nameof(FreeGiftsUI), "ToiletBoss1")]
    [InlineData(nameof(LevelUpPanel), "Toilet1")]
    [InlineData(nameof(DailyBonusesManager), "Toilet1")]
    [InlineData(nameof(RefillStaminaManager), "Toilet1")]
    [InlineData(nameof(StartSpontaiousQuest), "Toilet1")]
    public void What_comes_due_in_a_fight_waits_until_the_fight_has_calmed(string what, string foe)
    {
        using var game = Driver.InCity(
            offers: true,
            arrange: () =>
            {
                if (what == nameof(DailyBonusesManager))
                    Driver.ForgetDailyBonus();
                Driver.OpenQuests("TestDrive", "FreeSample");
            }
        );
        game.Hero.Immortal = true;
        var enemy = game.PlaceEnemy(foe, ahead: foe.Contains("Boss") ? 8 : 1.5f);
        game.WaitUntil(() => QuietMoment.IsHeroBusy, seconds: 2.5f);
        // The last arm stands for the calendar, so a new case without an arm of its own would
        // silently watch the calendar instead.
        Func<bool> isUp = what switch
        {
            nameof(FreeGiftsUI) => () => UIGame.Instance.freeGiftsUI.IsOpen,
            nameof(LevelUpPanel) => () => Sole<LevelUpPanel>.Require().IsOpen,
            nameof(RefillStaminaManager) => () => RefillStaminaManager.Instance.IsOpen,
            nameof(StartSpontaiousQuest) => () => game.IsInDialog,
            _ => () => DailyBonusesManager.Instance.IsOpen,
        };
        var clock = World.Find<questTimer>()!;
        // A refill and the stranger need their cause kept up: stamina at zero, the quest timer run
        // out. The others are set off once below, or come by themselves.
        game.AfterFrame = what switch
        {
            nameof(RefillStaminaManager) => () => game.Hero.stats.stamina.Set(0),
            nameof(StartSpontaiousQuest) => () => clock.timerTime = Math.Min(clock.timerTime, -1),
            _ => null,
        };
        if (what == nameof(FreeGiftsUI))
        {
            // The shorter time is set before the counter is reset, so that the count begins anew
            // with one second.
            UIGame.GiftSeconds.Value = 1;
            UIGame.Instance.ResetTimeShowAds();
        }
        else if (what == nameof(LevelUpPanel))
            LevelManager.Instance.AddExperience(1100);

        for (var waited = 0f; waited < 8; waited += 0.5f)
        {
            game.Wait(0.5f);
            // Asks for a busy hero as well as a closed popup; otherwise a lull in the fight could
            // pass unnoticed.
            Assert.True(QuietMoment.IsHeroBusy && !isUp(), $"{waited}: {string.Join(" | ", game.VisibleTexts)}");
        }
        game.Slay(enemy);
        // Half a second before calm nothing may have opened. After that it has 1.5 seconds, one of
        // them beyond the end of the waiting time.
        game.Wait(Player.CalmSeconds - 0.5f);
        Assert.False(isUp());
        game.WaitUntil(isUp, seconds: 1.5f);
        game.AfterFrame = null;
    }

    [Fact]
    public void A_power_key_pressed_as_the_gifts_open_picks_none_and_the_cards_answer_their_keys_once_dealt()
    {
        using var game = Driver.InCity(arrange: () => UIGame.GiftSeconds.Value = 2);
        var gifts = UIGame.Instance.freeGiftsUI;
        game.WaitForPopup<FreeGiftsUI>(seconds: 2.5f);
        // Pressed while the cards are still being dealt, and again half a second later. Neither
        // press may choose a gift, close the popup or reach the game behind it.
        game.Tap(KeyTable.Skills[2]);
        game.Wait(0.5f);
        game.Tap(KeyTable.Skills[2]);
        Assert.True(gifts.IsOpen && !game.IsPlayRunning);
        Assert.False(UIGame.Instance.popupReceive.IsOpen);

        game.Wait(FreeGiftsUI.KeysWaitSeconds);
        game.Tap(KeyTable.Skills[2]);
        game.WaitForPopup<PopupReceive>(seconds: 2);
        Assert.Equal(GiftType.FirstAidKit, gifts.gifts[2].giftType);
        // Lowered only now, with the gift already chosen, so the rise after Escape can come from
        // nothing but the first aid kit.
        game.Hero.Health.Set(game.Hero.Health.Max / 2);

        // Escape takes the gift as CLAIM does, and goes back to play rather than on to the pause menu.
        game.Tap(Key.Escape);
        Assert.False(UIGame.Instance.popupReceive.IsOpen);
        Assert.True(game.IsPlayRunning);
        Assert.True(game.Hero.Health.Current > game.Hero.Health.Max / 2);
    }

    [Fact]
    public void Free_money_pays_for_an_advertisement_and_either_answer_starts_the_cool_down()
    {
        using var game = Driver.InCity();
        // Shortens the cool-down to 5 seconds so that the test can sit it out.
        HelpfullAdsManager.Instance!.HelpTimerLength = 5;
        game.Wait(0.3f);
        game.Tap(KeyTable.FreeGems);
        Assert.Equal(0, Clock.Scale);
        game.Click("NO");
        Assert.True(game.IsPlayRunning);
        // The refusal was for gems, yet this key does nothing either, so both offers share one
        // cool-down.
        game.Tap(KeyTable.FreeMoney);
        Assert.True(game.IsPlayRunning);
        game.Wait(1.1f);
        Assert.False(game.HudShows("FreeMoneyButton"));

        game.WaitUntil(() => game.HudShows("FreeMoneyButton"), seconds: 5);
        game.Tap(KeyTable.FreeMoney);
        game.Click("YES");
        game.WatchAd();
        // The advert paid 1000 gold, and the offer of gems that was turned down paid nothing.
        Assert.Equal((1000, 0), (Money, Gems));
        Assert.True(game.IsPlayRunning);
    }
}
