/*
 * Drives the front end like a player and checks what the player sees and what is stored. A test
 * starts a game through Driver, sends clicks, drags and keys, lets time pass with Wait or
 * WaitUntil, and then reads screens, popups, the wallet or saved preferences. Much of that state
 * sits behind static managers, so a running game has to exist before they are read. After Restart
 * the tests call PassSplash before they look at the menu, and a value that is still there by then
 * has been stored.
 */
namespace Tests.Play;

public sealed class MenuTests
{
    [Fact]
    public void The_heroes_land_one_after_another_and_the_other_games_take_turns()
    {
        using var game = Driver.InMenu();
        game.Click("HEROES");
        // Going to the hero page and back puts the menu at the start of its sequence, since the
        // first count below expects one hero straight after this key.
        game.Tap(Key.Escape);
        var hero = game.ScreenOf<MainMenuScreen>().mainMenuModel.list2;
        // The count comes before the wait, so one hero stands there already and each further 0.52
        // seconds must bring exactly one more: 1, 2, 3, 4.
        foreach (var landed in Enumerable.Range(1, 4))
        {
            Assert.Equal(landed, hero.Count(one => one.Node.Active));
            game.Wait(0.52f);
        }
        var audio = UIManager.Instance.AudioManager;
        Assert.True(audio.musicAudioSource.IsPlaying || BackgroundMusic.instance.GetAudioSource().IsPlaying);
        game.WaitUntil(() => audio.soundEffectAudioSource.IsPlaying, seconds: 1);

        var card = World.Find<OtherGames>()!;
        var shown = card._txtName.Text;
        // The name showing now was kept first, so the wait ends at a change whichever game came
        // up; 16 seconds is the limit.
        game.WaitUntil(() => card._txtName.Text != shown, seconds: 16);
        game.Click(card._btnGame);
        game.Wait(0.2f);
        Assert.Contains(game.AnalyticsEvents, logged => logged.Name == "other_game_click");
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(game.ProfileFolder, "cached"), "*_128_128.jpg"));
    }

    [Fact]
    public void A_city_left_for_the_menu_is_let_go_of_once_play_has_returned()
    {
        using var game = Driver.InCity(busy: true);
        // The scene is handed over from inside the lambda, not through a local here, because a
        // reference held by the test would itself keep the city alive.
        var city = Collected.Watch(() =>
        {
            game.Wait(2);
            return Scene.Active;
        });

        game.ExitToMenu();
        // Release is asked for only once a second city has run for a second, not while the menu is
        // still up.
        game.PlayFromMenu();
        game.Wait(1);

        Collected.AssertGone(city, "the city that was left");
    }

    [Fact]
    public void The_daily_reward_scales_in_and_Escape_closes_only_the_topmost_popup()
    {
        using var game = Driver.Start(arrange: Driver.SkipIntroductions);
        DailyRewardPopup? reward = null;
        // Polling catches the popup as it first shows, so the sizes below are measured from the
        // beginning of its growth. The manager may not be registered in the early frames, and the
        // null-safe lookup then just leaves the condition false.
        game.WaitUntil(
            () => (reward = Sole<UIManager>.Registered?.GetPopup<DailyRewardPopup>()) is { IsShowing: true },
            seconds: 20
        );
        var board = reward!.boardInfo!;
        // Three samples follow the growth: at most half size at first, between 0.3 and 0.95 after
        // 0.12 seconds, exactly full size after 0.24. A jump to full size fails as surely as a
        // slow start.
        Assert.InRange(board.LocalScale.X, 0, 0.5f);
        game.Wait(0.12f);
        Assert.InRange(board.LocalScale.X, 0.3f, 0.95f);
        game.Wait(0.12f);
        Assert.Equal(Vector3.One, board.LocalScale);

        game.Click(game.ScreenOf<MainMenuScreen>().buttons.btnSetting);
        Assert.False(game.PopupOf<SettingPopup>().IsShowing, "The reward's backdrop takes the click.");
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        Assert.False(reward.Node.Active);
        // The click that did nothing before now opens the settings, which shows that only the
        // reward stood in its way.
        game.Click(game.ScreenOf<MainMenuScreen>().buttons.btnSetting);
        game.Wait(0.3f);
        var settings = game.PopupOf<SettingPopup>();
        Assert.True(settings.IsShowing);
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        Assert.False(settings.Node.Active || reward.Node.Active);
        // No popup is left to close, so these quick taps reach the menu. They may raise the
        // question about quitting, but must neither hide the menu nor request the quit.
        foreach (var _ in Enumerable.Range(0, 3))
            game.Tap(Key.Escape);
        game.Wait(0.3f);
        Assert.True(game.ScreenOf<MainMenuScreen>().IsShowing && !Application.IsQuitRequested);
    }

    [Fact]
    public void Heroes_are_turned_watched_for_bought_and_played_after_a_restart()
    {
        using var game = Driver.InMenu();
        // Less than the 5000 asked for hero 2, so the first try cannot pay. With the advert's gold
        // the sum ends at 4000 + 2000 - 5000 = 1000.
        PlayerInfoManager.Money = 4000;
        game.Click("HEROES");
        var shop = game.ScreenOf<ShopScreen>();
        var turntable = shop.modelMain.bedoTransformerDummy;
        var rest = turntable.Rotation;
        // Where a drag begins decides what it does: from x 100 the model must stay as it was, from
        // x 440 it must turn by more than 30 degrees.
        game.Drag(new Vector2(100, 400), new(200, 400));
        Assert.Equal(rest, turntable.Rotation);
        game.Drag(new Vector2(440, 400), new(600, 400));
        Assert.True(Quaternion.Angle(rest, turntable.Rotation) > 30);
        // Once let go, the model has 0.3 seconds to swing back to the rotation it had before
        // either drag.
        game.Wait(0.3f);
        Assert.Equal(0, Quaternion.Angle(rest, turntable.Rotation));

        game.ChooseHero(1);
        // The caption clicked is the progress itself, so an advert that was not counted leaves no
        // "1/3" to click and its case fails. After the third, the button offers DEPLOY.
        Cases.Each(
            new[] { "0/3", "1/3", "2/3" },
            progress => $"the advert at {progress}",
            progress =>
            {
                game.Click(progress);
                game.WatchAd();
                game.Wait(1.5f);
            }
        );
        Assert.Contains("DEPLOY", game.VisibleTexts);

        // Closing and opening goes back to the hero in use, and the card looked at before can be chosen again.
        game.Tap(Key.Escape);
        game.Click("HEROES");
        Assert.Contains("DEPLOYED", game.VisibleTexts);
        game.ChooseHero(1);
        Assert.StartsWith("Hero1", shop.modelMain.hero!.Name);

        game.ChooseHero(2);
        game.Click("5000");
        game.Wait(0.5f);
        game.Click("GET GOLD");
        game.WatchAd();
        game.Click("5000");
        Assert.Equal(1000, PlayerInfoManager.Money);
        game.Click("DEPLOY");
        game.Wait(0.2f);
        Assert.Contains("DEPLOYED", game.VisibleTexts);

        game.Restart();
        game.PassSplash();
        // Looked up after the restart, so a match proves that the choice was stored. Menu and city
        // must show this very sprite object, and the city must load the same hero's model.
        var portrait = DataManager.Instance.GetTransformerDataById(2)!.avatar;
        Assert.Same(portrait, game.ScreenOf<MainMenuScreen>().avatar.Sprite);
        game.PlayFromMenu();
        Assert.Same(portrait, UIGame.Instance.avatar.Sprite);
        Assert.StartsWith("Hero2", PlayerManager.Instance.characterLoader.Model!.Name);
    }

    [Fact]
    public void Escape_on_the_main_menu_asks_whether_to_quit_and_QUIT_ends_the_program()
    {
        using var game = Driver.InMenu();
        // PopupOf hands the popup over even while it is closed, so one reference serves the whole
        // test.
        var (menu, quit) = (game.ScreenOf<MainMenuScreen>(), game.PopupOf<QuitPopup>());
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        Assert.True(quit.IsShowing);
        Assert.True(game.Shows("Leave Backflow? Your progress is saved."));
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        Assert.False(quit.Node.Active);
        Assert.True(menu.IsShowing);

        // A page over the menu takes Escape back to it first.
        game.Click("HEROES");
        game.Wait(0.3f);
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        Assert.True(menu.IsShowing);
        Assert.False(quit.IsShowing);

        game.Click(menu.btnQuit);
        game.Wait(0.3f);
        game.Click("CANCEL");
        game.Wait(0.3f);
        Assert.False(quit.Node.Active);
        Assert.False(Application.IsQuitRequested);
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        // Enter takes the popup's main button, not the menu's PLAY behind it.
        game.Tap(Key.Enter);
        Assert.True(Application.IsQuitRequested);
        // A menu that still shows is the sign that Enter did not press PLAY as well.
        Assert.True(menu.IsShowing);
    }

    [Fact]
    public void The_rating_opened_from_the_settings_stays_clear_of_their_title_as_it_grows()
    {
        using var game = Driver.InMenu();
        game.Click(game.ScreenOf<MainMenuScreen>().buttons.btnSetting);
        game.Wait(0.3f);
        game.Click("RATE US");
        game.Wait(0.3f);
        var rating = World.Find<PopupRating>()!;
        // Counted from zero, this is the second star. It brings up the request for comments, and
        // the rectangles are measured only after that, with the larger board.
        game.Click(rating._starButtons[1]);
        game.Wait(0.3f);
        Assert.True(game.Shows("Tell us what you think"));
        // Both titles are taken as screen rectangles, so they can be compared although they belong
        // to different popups.
        Rect Heading(Node popup) => popup.FindBelow("Heading")!.Widget.ScreenRect;
        var settings = game.PopupOf<SettingPopup>().Node;
        Assert.False(Heading(rating.Node).Overlaps(Heading(settings)));
        Assert.False(rating._panelRectTransform.ScreenRect.Overlaps(Heading(settings)));
        var board = rating._panelRectTransform.ScreenRect;
        // The far corner is moved in by one unit first, so a board that ends flush with the
        // screen's edge still counts as inside.
        Assert.True(Screen.Area.Contains(board.Min) && Screen.Area.Contains(board.Max - Vector2.One));
    }

    [Fact]
    public void Settings_take_effect_at_once_and_hold_in_the_city_after_a_restart()
    {
        // With no performance detected yet, the machine's own test is still due, and the restart
        // below can show that it leaves the chosen settings alone.
        using var game = Driver.InMenu(() => BaseProfile.PerformanceDetected = false);
        var settings = game.PopupOf<SettingPopup>();
        var music = UIManager.Instance.AudioManager.musicAudioSource;
        game.Click(game.ScreenOf<MainMenuScreen>().buttons.btnSetting);
        game.Wait(0.3f);
        // A drag this far left takes a slider to its lowest value from wherever it stands: here
        // music 0, further down a view distance of 180.
        game.Drag(settings.musicValueSlider.Node, new(-400, 0));
        Assert.Equal(0, music.Volume);
        game.Click("HIGH");
        var distance = World.Find<QualitySlider>()!.slider;
        // The preset alone gives 450, so the 180 found after the restart can only come from the
        // drag that follows.
        Assert.Equal(450, distance.Value);
        Assert.Equal(
            QualityLvls.High,
            World.FindAll<QualityButton>().Single(button => button.OnStateObject.Active).QualityLvl
        );
        game.Drag(distance.Node, new(-400, 0));
        game.Drag(settings.trafficDensityValueSlider.Node, new(-400, 0));
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        game.Click("HEROES");
        // Volume 0 silences the source without stopping it, and changing pages must not turn it up
        // again.
        Assert.True(music is { IsPlaying: true, Volume: 0 });

        // The machine test comes in between, and leaves the player's choices alone.
        game.Restart();
        game.PassSplash();
        game.PlayFromMenu();
        // The level is still High although distance and traffic were lowered by hand, so those
        // choices lie on top of the preset. The one traffic slider governs both counts.
        Assert.Equal(
            (QualityLvls.High, 3, 3),
            (QualityManager.QualityLvl, QualityManager.CountVehicles, QualityManager.CountPedestrians)
        );
        Assert.Equal((180, 0), (CameraManager.Instance.MainCamera.FarClip, SoundManager.instance.GetMusicValue()));

        game.Tap(Key.Escape);
        game.Wait(0.2f);
        game.Click("ULTRA");
        game.Wait(3.1f);
        // A newly chosen preset replaces the values set by hand: distance goes from 180 to 650,
        // vehicles from 3 to 15 and pedestrians from 3 to 12.
        Assert.Equal(
            (650, 15, 12),
            (CameraManager.Instance.MainCamera.FarClip, QualityManager.CountVehicles, QualityManager.CountPedestrians)
        );

        // Gives the reset something to erase. The 300 must be 0 after the restart, while the LOW
        // preset and the muted music stay.
        PlayerInfoManager.Money = 300;
        game.Click("LOW");
        game.Wait(3.1f);
        game.Click("RESET SAVES");
        game.Wait(0.5f);
        game.Click("YES");
        game.WaitForMenu();
        game.Restart();
        game.PassSplash();
        Assert.Equal((0, QualityLvls.Low), (PlayerInfoManager.Money, QualityManager.QualityLvl));
        Assert.Equal((180, 0), (QualityManager.FarClipPlane, SoundManager.instance.GetMusicValue()));
    }

    [Fact]
    public void Free_gold_pays_for_each_advertisement_that_is_seen_through_and_otherwise_says_why()
    {
        using var game = Driver.InMenu();
        game.Click("FREE GOLD");
        game.CloseAdEarly();
        Assert.True(game.Shows("Watch the full video to unlock your reward."));
        game.Wait(2.5f);
        Assert.False(game.Shows("Notification"));
        Assert.Equal(0, PlayerInfoManager.Money);

        Cases.Each(
            new[] { AdKind.Rewarded, AdKind.Rewarded, AdKind.Interstitial }.Index(),
            ad => $"free gold {ad.Index + 1}",
            ad =>
            {
                var expected = ad.Item;
                // Only the last of the three cases makes rewarded adverts fail, so an interstitial
                // has to take their place, and it pays just the same.
                if (expected == AdKind.Interstitial)
                    game.FailAds(kinds: AdKind.Rewarded);
                game.Click("FREE GOLD");
                Assert.Equal(expected, game.WatchAd());
                game.Wait(1);
            }
        );
        // Called without naming a kind, so this time the interstitial cannot step in either and
        // the notice is all that is left.
        game.FailAds();
        game.Click("FREE GOLD");
        game.WaitUntil(() => game.Shows("No ads available right now. Please try again in a moment."), seconds: 2);
        // Three adverts seen through pay 2000 each; the one closed early and the one that never
        // came add nothing.
        Assert.Equal(3 * 2000, PlayerInfoManager.Money);
    }

    [Fact]
    public void Every_caller_of_a_notice_is_told_and_an_old_timer_closes_no_new_notice()
    {
        using var game = Driver.InMenu();
        var told = new List<string>();
        // "Second" replaces this notice at once. After 2 seconds the first timer would have run
        // out, yet "Second" still shows and nobody has been told. At 3 it closes and both callers
        // hear in order, then "Third" runs until about 4, before the last check at 4.5.
        GlobalManager.ShowNotication("First", 1, () => told.Add("first"));
        GlobalManager.ShowNotication(
            "Second",
            3,
            () =>
            {
                told.Add("second");
                // A notice opened from inside a callback must get its own time and its own call,
                // not go down with the one that is closing.
                GlobalManager.ShowNotication("Third", 1, () => told.Add("third"));
            }
        );
        game.Wait(2);
        Assert.True(game.Shows("Second") && told is []);
        game.Wait(2.5f);
        Assert.Equal(["first", "second", "third"], told);
    }

    [Fact]
    public void The_daily_reward_doubles_for_an_advertisement_and_outlives_the_month()
    {
        using var game = Driver.InMenu(keepsDailyReward: true);
        game.Click("CLAIM");
        game.Wait(0.5f);
        game.Click("GET x2");
        game.WatchAd();
        // A plain claim on this day pays 500, so the doubled one gives 1000, and time must run at
        // its normal speed again after the advert.
        Assert.Equal((1000, 1), (PlayerInfoManager.Money, Clock.Scale));

        game.Restart(TimeSpan.FromDays(1));
        game.PassSplash(keepsDailyReward: true);
        Assert.False(game.Shows("DAILY REWARD"));

        game.Restart(TimeSpan.FromDays(30));
        game.PassSplash(keepsDailyReward: true);
        // Enter presses the main button twice, first on the offer and then on the reward it shows.
        // The total goes from 1000 to 6000, so this visit pays 5000.
        game.Tap(Key.Enter);
        game.Wait(0.5f);
        game.Tap(Key.Enter);
        Assert.Equal(6000, PlayerInfoManager.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plainly_collected_daily_reward_is_stored_at_once(bool byEscape)
    {
        using var game = Driver.InMenu(keepsDailyReward: true);
        game.Click("CLAIM");
        game.Wait(0.5f);
        if (byEscape)
            game.Tap(Key.Escape);
        else
            game.Click("COLLECT");
        // Nothing waits between the answer and these checks, so a payment put off until the popup
        // had finished closing would fail.
        Assert.False(game.Shows("YOUR REWARD"));
        Assert.Equal(500, PlayerInfoManager.Money);
        // Read from the stored profile, not from the wallet in memory, which is what shows that
        // the money would survive a sudden end.
        Assert.Equal(500, BaseProfile.GetValue<int>("MoneyPlayerInfo"));
    }

    [Fact]
    public void Hero_records_survive_damage_new_prices_and_repeated_unlocks()
    {
        const string UserKey = "[transformer]data_user";
        using var game = Driver.Start(arrange: () =>
        {
            Preferences.SetText(UserKey, "{\"listTransformerUnlocked\":null}");
            Preferences.SetText("[transformer]data_user_shop", "{\"listProgressTransformer\":[{\"idTransformer\":0}]}");
        });
        Content.Screens.FrontEnd.Template.Create();
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("is damaged"));
        // Compared letter for letter, so renaming or reordering a stored field fails here. The
        // damaged list gives way to hero 0 alone, in use, with colour 0.
        Assert.Equal(
            """{"listTransformerUnlocked":[{"idTransformer":0,"listColorUnlocked":[{"idColor":0,"isUse":true}],"isUse":true}]}""",
            Preferences.GetText(UserKey)
        );

        // Three adverts unlock hero 1 in the shop, so five steps go on past the unlocking. The
        // surplus must not add the hero again: the list stays 0 and 1.
        for (var step = 0; step < 5; step++)
            DataManager.Instance.UpdateDataUserShop_Hero(1);
        Assert.Equal(
            [0, 1],
            DataManager.Instance.GetListTransformerUnlocked_Data_User().Select(hero => hero.idTransformer)
        );
    }
}
