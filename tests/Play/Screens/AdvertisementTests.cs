/*
 * Checks, in a running game steered through Driver, that advertisements stop play while they are
 * up and hand it back afterwards, whether they are watched, closed early, failing or switched off
 * remotely. Each test starts its own game, brings about a moment that can ask for an
 * advertisement, answers it, and then reads the clock, the hero, the wallet or the saved counters.
 * Driver's waits go on while the game's own clock stands still, which is what lets a test look at
 * a frozen city.
 */
using Content.Scenes;
using Content.Screens;

namespace Tests.Play;

public class AdvertisementTests
{
    [Fact]
    public void A_death_brings_an_interstitial_under_which_the_city_stands_still()
    {
        using var game = Driver.InCity(arrange: Driver.OpenInterstitialGate);
        Assert.True(AdsManager.GetRewardedByName()!.IsReadyToShow);

        game.Hero.Die();
        game.WaitUntil(() => game.IsAdUp, seconds: 1);
        // The time is read only once the advertisement is up. A further second of waiting must
        // then leave it exactly equal, as a single step of play would already move it.
        var timeOfDeath = Clock.Time;
        game.Wait(1);
        Assert.Equal(timeOfDeath, Clock.Time);
        // The pointer has to be free, or the player could not press anything on the advertisement.
        Assert.False(Mouse.IsCaptured);

        Assert.Equal(AdKind.Interstitial, game.WatchAd());
        Assert.True(Clock.Time > timeOfDeath);
        // Seeing an advertisement through must not count as a new session.
        Assert.Equal(1, DataSdkManager.UserData.SessionCount);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void The_rectangle_beside_the_pause_menu_and_the_question_covers_none_of_their_buttons(int width, int height)
    {
        using var game = Driver.InCity();
        Screen.Size = new(width, height);
        // The size changes after the city has started, so the layout gets two frames to follow
        // before anything is measured.
        game.RunFrames(2);

        game.Tap(Key.Escape);
        game.Wait(0.3f);
        AssertClear(UIGame.Instance.showMrecAdsPauseMenu.Node);
        game.Tap(Key.Escape);
        game.RunFrames(2);
        // The rectangle must leave with the pause menu. This also makes sure that the one measured
        // next was brought by the question and is not left over.
        Assert.False(game.ShowsRectangle);

        UniversalYesNoPanel.Instance.DisplayOffer("Need a hand?", null);
        game.Wait(0.3f);
        AssertClear(UniversalYesNoPanel.Instance.Node);
        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.False(game.ShowsRectangle);

        void AssertClear(Node screen)
        {
            // Without a rectangle, or with a screen that has no controls, the list of covered
            // buttons would be empty and the check below would pass for nothing.
            Assert.True(game.ShowsRectangle && screen.GetAllInChildren<Control>().Count > 0);
            Assert.Empty(game.ButtonsUnderRectangle(screen));
        }
    }

    [Fact]
    public void Coming_back_after_a_while_shows_an_app_open_ad_and_then_plays_on_as_before()
    {
        using var game = Driver.InCity();
        // Ten seconds away must bring nothing and 31 must bring the advertisement, so the two
        // absences lie on either side of the limit. The second waited after the short one catches
        // a greeting that comes late.
        game.Minimise(10);
        game.Wait(1);
        Assert.False(game.IsAdUp || game.Shows("Loading"));
        Assert.True(game.IsPlayRunning);

        game.Minimise(31);
        Assert.True(game.Shows("Loading") && Clock.Scale == 0);
        Assert.Equal(AdKind.AppOpen, game.WatchAd());
        game.Wait(1);
        Assert.False(game.IsAdUp || game.Shows("Loading"));
        Assert.True(game.IsPlayRunning && Clock.Scale == 1);

        // A running clock does not prove that the keys are heard again, so the hero also has to
        // walk more than one unit in 0.7 seconds.
        var from = game.HeroPosition;
        game.Hold(Key.W, seconds: 0.7f);
        Assert.True(Vector3.Distance(from, game.HeroPosition) > 1);
    }

    [Fact]
    public void A_start_without_a_network_turns_boosters_down_until_a_retry_finds_it_back()
    {
        using var game = Driver.InCity();
        game.ExpectError("RemoteConfig: Initialization failed");
        var script = Path.Combine(game.ProfileFolder, StandInScript.FileName);
        // The script is written between the closing and the new start, so the game finds no
        // network from its first moment instead of losing one it had.
        game.Restart(
            scene: GameScene.Plan,
            whileClosed: () => File.WriteAllText(script, """{ "Reachability": "None" }""")
        );
        var armour = KeyTable.Boosters[1];

        game.Tap(armour);
        game.WaitUntil(() => game.Shows("No internet connection. Please reconnect to claim your reward."), seconds: 2);
        // The notice freezes play and must go by itself, without a key press. The wait below
        // allows it its own length and a tenth of a second more, and no armour may have been given
        // meanwhile.
        Assert.Equal(0, Clock.Scale);
        game.WaitUntil(() => game.IsPlayRunning, GlobalManager.NoticeSeconds + 0.1f);
        Assert.Equal(0, game.Hero.Armor.Current);

        // Only the network comes back here. Nothing asks for the advertisement again, so it
        // becomes ready only if the game retries by itself within the 40 seconds.
        StandInScript.Current.Reachability = Reachability.Wifi;
        game.WaitUntil(() => AdsManager.GetRewardedByName()!.IsReadyToShow, seconds: 40);
        game.Tap(armour);
        Assert.Equal(AdKind.Rewarded, game.WatchAd());
        Assert.True(game.IsPlayRunning && game.Hero.Armor.Current > 0);
    }

    [Fact]
    public void Interstitials_switched_off_from_afar_stay_off_from_the_cache_while_rewarded_ads_go_on()
    {
        // The gate is open, so only the switch keeps the interstitial of a death away.
        using var game = Driver.InCity(arrange: () =>
            Driver.SetRemote(
                (Keys.RemoteConfig.AdIntersPlayTime, "0"),
                (Keys.RemoteConfig.AdIntersFirstOpenPlayTime, "0"),
                (Keys.RemoteConfig.AdIntersActive, "false")
            )
        );
        DiesWithoutAnAdAndBuysArmourWithOne();

        game.ExpectError("RemoteConfig: Initialization failed");
        // With a server file that cannot be parsed, the second start gets no settings from afar.
        // The interstitial stays away only if the "false" received in the first run was kept.
        var server = Path.Combine(game.ProfileFolder, LocalRemoteConfig.FileName);
        game.Restart(scene: GameScene.Plan, whileClosed: () => File.WriteAllText(server, "not JSON"));
        DiesWithoutAnAdAndBuysArmourWithOne();

        void DiesWithoutAnAdAndBuysArmourWithOne()
        {
            game.Hero.Die();
            // In the test of a death above, the interstitial has to come within one second, so
            // three seconds without one show that it is really held back.
            game.Wait(3);
            Assert.False(game.IsAdUp);
            // The booster's key is pressed only after the hero is back and controls can be used.
            // Pressed sooner, it might go unanswered and look like a missing rewarded
            // advertisement.
            game.WaitUntil(() => game.IsPlayRunning && game.PressableControls().Count > 0, seconds: 20);
            game.Tap(KeyTable.Boosters[1]);
            Assert.Equal(AdKind.Rewarded, game.WatchAd());
            Assert.True(game.Hero.Armor.Current > 0);
        }
    }

    [Fact]
    public void A_first_session_leaves_its_events_and_the_count_of_advertisements_seen()
    {
        // Begins at the very start of the game instead of in the city, because the consent and
        // splash events looked for below arise before play.
        using var game = Driver.Start(arrange: () =>
        {
            Driver.OpenInterstitialGate();
            Driver.SkipTutorials();
        });
        game.SkipAds();
        game.WaitUntil(() => game.Shows("ACCEPT"), seconds: 2);
        game.Click("ACCEPT");
        game.PassSplash();
        game.PlayFromMenu();
        game.ExitToMenu();
        game.Click("FREE GOLD");
        game.Wait(8);
        Assert.Equal(2000, PlayerInfoManager.Money);

        var names = game.AnalyticsEvents.Select(each => each.Name).ToHashSet();
        // The first set must be contained in the second, so further events are allowed. Order and
        // repeats are lost in the set and are not checked.
        Assert.Superset(
            new HashSet<string>
            {
                "app_sesion_start",
                "consent_update_success",
                "consent_loadshow_success",
                "age_popup_show",
                "age_popup_hide",
                "splash_loading_end",
                "ad_inters_show_completed",
                "ad_reward_load",
                "ad_reward_load_success",
                "ad_reward_show",
                "ad_reward_show_success",
                "ad_reward_show_completed",
                "ad_impression",
            },
            names
        );
        // One interstitial and one rewarded advertisement make a total of two. The total is then
        // read from the preferences too, as it has to be stored and not only held in memory.
        Assert.Equal(
            (1, 1, 2),
            (
                DataSdkManager.UserData.AdInterstitial.Value,
                DataSdkManager.UserData.AdReward.Value,
                DataSdkManager.UserData.AdTotal.Value
            )
        );
        Assert.Equal(2, Preferences.GetInt(Keys.Prefs.UserPropAdTotal));
    }

    /// <summary>
    /// NoFill, NeverAnswers and DisplayFails are turned into an AdOutcome by name, so they must be
    /// spelled as they are there. ClosedAtOnce and Offline never reach that parse.
    /// </summary>
    public enum Failure
    {
        ClosedAtOnce,
        NoFill,
        NeverAnswers,
        DisplayFails,
        Offline,
    }

    [Theory]
    [InlineData(Failure.ClosedAtOnce)]
    [InlineData(Failure.NoFill)]
    [InlineData(Failure.NeverAnswers)]
    [InlineData(Failure.DisplayFails)]
    [InlineData(Failure.Offline)]
    public void Whichever_way_advertisements_fail_no_button_that_asks_for_one_leaves_play_frozen(Failure failure)
    {
        using var game = Driver.InCity(
            offers: true,
            arrange: () =>
            {
                Driver.ForgetDailyBonus();
                Driver.OpenInterstitialGate();
            }
        );
        // ClosedAtOnce sets up no failure: its advertisements load and show, and AnswerAd closes
        // the rewarded ones early.
        if (failure == Failure.Offline)
            game.GoOffline();
        else if (failure != Failure.ClosedAtOnce)
            game.FailAds(Enum.Parse<AdOutcome>($"{failure}"), AdKind.Rewarded, AdKind.Interstitial, AdKind.AppOpen);

        game.WaitForPopup<DailyBonusesManager>(seconds: 3.1f);
        game.Click("RECEIVE");
        LevelManager.Instance.ForceLevelUp();
        var levelUp = game.WaitForPopup<LevelUpPanel>();
        PressOnPopup(levelUp.claimX2Btn, levelUp, levelUp.claimBtn);

        // Each power has a few free goes before it asks.
        Key[] hud = [.. KeyTable.Boosters, .. KeyTable.Helpers, KeyTable.FreeMoney, KeyTable.FreeGems];
        // Repeating the row and flattening it presses the skills in rounds: two keys A and B would
        // give A, B, A, B and so on, four times over. Each press is answered and checked before
        // the next, so a failure names its key.
        foreach (var key in hud.Concat(Enumerable.Repeat(KeyTable.Skills, 4).SelectMany(keys => keys)))
        {
            game.Tap(key);
            AnswerAd();
            AssertPlayGoesOn($"{key}");
        }

        game.KillHero();
        AnswerAd();
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 20);
        AssertPlayGoesOn();

        // The greeting waits a while for its advertisement to load.
        game.Minimise(31);
        // Ends on either outcome, since a failing advertisement never comes up and only the
        // loading screen goes away.
        game.WaitUntil(() => !game.Shows("Loading") || game.IsAdUp, seconds: 11);
        AnswerAd();
        AssertPlayGoesOn();

        game.ExitToMenu();
        AnswerAd();
        game.Click("FREE GOLD");
        AnswerAd();
        // The main menu has no running play to check, so the notice is simply waited out before
        // the city is entered again.
        game.Wait(GlobalManager.NoticeSeconds + 0.5f);
        game.PlayFromMenu();
        AnswerAd();
        AssertPlayGoesOn();

        // The popup stays, paused, with the plain choice still open to the player.
        void PressOnPopup(Button button, PausingPopup popup, Button plain)
        {
            game.Click(button);
            AnswerAd();
            game.Wait(GlobalManager.NoticeSeconds + 0.5f);
            // Checked after the notice has had time to go: a failed advertisement must neither
            // close the popup nor use up the plain claim, or the player would lose the reward.
            Assert.True(popup.IsOpen && plain.IsUsable);
            game.Click(plain);
            AnswerAd();
            Assert.False(popup.IsOpen);
            AssertPlayGoesOn();
        }

        // Does nothing when neither an offer nor an advertisement turns up, so it can follow any
        // step that may bring one. The waits before each look give them time to appear.
        void AnswerAd()
        {
            game.Wait(0.5f);
            // An offer of help asks first.
            if (game.VisibleTexts.Contains("YES"))
                game.Click("YES");
            game.Wait(1);
            // Only a rewarded advertisement can be closed at once; the others are seen through.
            if (game.IsAdUp && game.AdScreen.Showing == AdKind.Rewarded)
                game.CloseAdEarly();
            else if (game.IsAdUp)
                game.WatchAd();
        }

        void AssertPlayGoesOn(string after = "")
        {
            game.WaitUntil(
                () => game.IsPlayRunning,
                GlobalManager.NoticeSeconds + 1,
                $"{failure} {after}: scale {Clock.Scale}, {string.Join(" | ", game.VisibleTexts.Take(12))}"
            );
            // The clock is measured as well, because play that calls itself running could still
            // stand still. A control that can be pressed shows that the screen is usable.
            var time = Clock.Time;
            game.Wait(0.2f);
            Assert.True(Clock.Time > time && game.PressableControls().Count > 0);
        }
    }
}
