/*
 * Plays the game from its start through consent, age gate and splash to the menu, then on into the
 * city and back, as a player would by clicks and keys. Each test gets a running game from Driver,
 * acts on what the screen shows, and reads results from the game's own singletons and scenes.
 * Waits are part of the checks: a popup, a load or a sound must come, or stay away, within the
 * stated seconds. Restart is used where a test asks what the profile remembers, and repeated trips
 * where it asks what a visit leaves behind.
 */
using Content.Vehicles;

namespace Tests.Play;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_asks_for_consent_and_age_and_tests_the_machine_once()
    {
        using var game = Driver.Start();
        game.WaitUntil(() => game.Shows("ACCEPT"), seconds: 2);
        // The fill is read while the consent form is up, so the comparison a second later shows
        // that loading does not wait for the answer.
        var loading = World.Find<SplashScene>()!._loadingBar;
        var fill = loading.Fill;
        game.Wait(1);
        Assert.True(game.Shows("ACCEPT") && loading.Fill > fill, "The splash goes on under the consent form.");
        game.Click("ACCEPT");
        var splash = World.Find<SplashScene>()!;
        var (dots, bar) = (new List<string>(), new List<float>());
        // Twelve looks a quarter of a second apart cover three seconds of the splash, long enough
        // for the dots to pass through their four states.
        for (var look = 0; look < 12; look++)
        {
            game.Wait(0.25f);
            (dots, bar) = ([.. dots, splash._loadingText.Text], [.. bar, splash._loadingBar.Fill]);
        }
        // Sorting the distinct texts tests which states were seen, not the order in which they
        // came.
        Assert.Equal(["", ".", "..", "..."], dots.Distinct().Order());
        // A list equal to its sorted copy never falls. Equal neighbours pass too, so the next
        // check also demands a net rise.
        Assert.Equal(bar.Order(), bar);
        Assert.True(bar[^1] > bar[0]);
        game.WaitUntil(() => game.Shows("Auto close"), seconds: 12);
        Assert.True(game.Shows("20") && game.ShowsRectangle);
        var age = World.Find<PopupAgeConsent>()!;
        game.Wait(0.5f);
        game.Click(age._buttonNext);
        // The gate is still open until its submit button is clicked, so even this long wait must
        // not bring the menu.
        game.Wait(2.5f);
        Assert.False(game.ScreenOf<MainMenuScreen>().IsShowing);
        Assert.Empty(game.ButtonsUnderRectangle(age.Node));
        game.Click(age._buttonSubmit);
        // The daily reward has to stay up here, because the next clicks claim and collect it.
        game.PassSplash(keepsDailyReward: true);
        Assert.False(game.ShowsRectangle);
        Assert.Contains(game.AnalyticsEvents, logged => logged.Name == "splash_loading_end");

        game.Click("CLAIM");
        game.Wait(0.5f);
        game.Click("COLLECT");
        game.Wait(0.3f);
        Assert.Equal(500, PlayerInfoManager.Money);

        var scenes = new List<string>();
        // Subscribed before play begins, so the names are recorded in loading order. Just the
        // first two are compared; scenes loaded later do not matter, but fewer than two would
        // throw.
        Scene.Loaded.Add(scene => scenes.Add(scene.Name));
        game.PlayFromMenu();
        Assert.Equal(["PerformanceDetecting", "Game"], scenes[..2]);
        Assert.True(BaseProfile.PerformanceDetected);
        Assert.Equal(QualityLvls.Ultra, QualityManager.QualityLvl);

        // No form and no age gate this time, or the advertisement would not come.
        game.Restart();
        game.WaitUntil(() => game.IsAdUp, seconds: 12);
        Assert.Equal(AdKind.AppOpen, game.WatchAd());
        game.WaitForMenu();
        // Gives a late popup time to appear, since the checks that follow are for things that must
        // not be there.
        game.Wait(2);
        Assert.False(game.IsAdUp || game.Shows("DAILY REWARD") || PerformanceDetecting.IsDue);
    }

    [Fact]
    public void An_offline_start_whose_age_gate_is_ignored_reaches_the_menu_and_asks_again()
    {
        using var game = Driver.Start(arrange: () => StandInScript.Current.Reachability = Reachability.None);
        game.ExpectError("RemoteConfig");
        game.WaitUntil(() => game.Shows("ACCEPT"), seconds: 2);
        game.Click("ACCEPT");
        // Nobody touches the age gate in this test, so the splash has to get past it unaided.
        game.PassSplash();
        // Reads the clock itself and not a difference, so the range covers the whole start: too
        // quick a pass fails as well as too slow a one.
        Assert.InRange(Clock.RealTime, 6, 15);

        game.Restart();
        // ACCEPT is not clicked this time, yet the age gate must return: the consent was kept,
        // while an ignored gate does not count as answered.
        game.WaitUntil(() => game.Shows("Auto close"), seconds: 20);
    }

    [Trait("Run", "Long")]
    [Fact]
    public void Three_round_trips_end_in_one_working_menu()
    {
        using var game = Driver.InMenu();
        // The trips share one running game, so whatever one leaves behind, such as a second
        // manager or a second piece of music, is caught by the checks of the same or the next
        // trip.
        for (var trip = 0; trip < 3; trip++)
        {
            var start = Clock.RealTime;
            game.PlayFromMenu();
            Assert.InRange(Clock.RealTime - start, 1.8f, 3);
            Assert.False(game.Shows("HEROES") || game.ShowsRectangle || UIManager.Instance.cameraUI.Enabled);
            // On foot the music source must be silent. The same source has to play once the hero
            // boards a car and a radio station is set.
            Assert.False(BackgroundMusic.instance.GetAudioSource().IsPlaying);
            var from = game.HeroPosition;
            game.Hold(Key.W, seconds: 0.7f);
            Assert.True(Vector3.Distance(from, game.HeroPosition) > 1);
            game.WaitUntil(() => game.Traffic.Vehicles.Any() && game.Traffic.People.Any(), seconds: 10);
            game.Board(Fleet.Saloon);
            Assert.True(
                RadioManager.Instance.Station is not null && BackgroundMusic.instance.GetAudioSource().IsPlaying
            );

            // Three presses pause, resume and pause again. The odd count matters: the game ends up
            // paused, with the MAIN MENU button there to click.
            Cases.Each(
                new[] { true, false, true }.Index(),
                escape => $"escape {escape.Index + 1}",
                escape =>
                {
                    var isPaused = escape.Item;
                    game.Tap(Key.Escape);
                    game.Wait(0.2f);
                    Assert.Equal(isPaused, game.ShowsRectangle);
                }
            );
            game.Click("MAIN MENU");
            // Looks in while the menu is still loading, so this wait must stay shorter than the
            // load.
            game.Wait(2.8f);
            Assert.True(game.IsLoading && game.ShowsRectangle);
            game.WaitForMenu();
            Assert.False(game.ShowsRectangle || Mouse.IsCaptured);
            // Inactive objects are counted too, so a hidden duplicate from an earlier trip would
            // fail this.
            Assert.Single(World.FindAll<UIManager>(includeInactive: true));
            // The length filter leaves out short effects, so two pieces of music playing at once
            // would fail.
            Assert.Single(World.FindAll<SoundSource>(), source => source is { IsPlaying: true, Sound.Length: > 10 });

            // Read anew on each trip, because each trip adds 2000.
            var money = PlayerInfoManager.Money;
            game.Click("FREE GOLD");
            game.WatchAd();
            Assert.Equal(money + 2000, PlayerInfoManager.Money);
            Assert.True(game.Shows(StringsUtility.FormatNumber(money + 2000)));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void A_level_won_opens_the_next_on_the_map_in_the_same_run(int width, int height)
    {
        // Levels count from 0 here and from 1 on screen, so 4 appears as "Level 5: ".
        using var game = Driver.InMenu(() => ExtraMissionsManager.CurrentLevel = 4);
        Screen.Size = new(width, height);
        game.RunFrames(2);
        // The map is fetched once and used again after the trip to the city, so the menu's screens
        // must outlive that trip.
        var map = game.ScreenOf<SelectMissionScreen>().map;
        game.Click("MISSIONS");
        Assert.True(game.Shows("Level 5: ") && game.Shows("2500") && !map.btnPrevious.Node.Active);
        // A page holds five nodes, so index 4 is the last node of the first page, and winning it
        // moves the selection to the second page.
        game.Click(map.uiMissions[4].btn);
        game.WaitForCity();
        ExtraMissionsManager.Instance.CompleteLevel();
        game.ExitToMenu();

        game.Click("MISSIONS");
        Assert.True(game.Shows("Level 6: "));
        // On the second page index 1 is level 7, which is still locked: the click must neither
        // select nor start it.
        game.Click(map.uiMissions[1].btn);
        game.Click(map.btnPrevious);
        Assert.True(game.ScreenOf<SelectMissionScreen>().IsShowing && game.Shows("Level 6: "));
        // Back on the first page the same index means level 5 again, 0-based 4, and a level
        // already won can be replayed.
        game.Click(map.uiMissions[4].btn);
        Assert.True(game.ScreenOf<LoadingScreen>().IsShowing);
        Assert.Equal(4, ExtraMissionsManager.Instance.GetSelectedLevel());
    }

    [Fact]
    public void A_damaged_profile_is_reported_once_the_menu_is_up()
    {
        using var game = Driver.InMenu();
        var folder = game.ProfileFolder;
        // The files are spoilt while the game is closed, so that the restarted game is the one to
        // read them.
        game.Restart(whileClosed: () =>
            Array.ForEach(Directory.GetFiles(folder, "pref*"), file => File.WriteAllText(file, "{?"))
        );
        // The consent was stored in the profile that is now unreadable, so the form comes back.
        game.WaitUntil(() => game.Shows("ACCEPT"), seconds: 2);
        game.Click("ACCEPT");
        game.PassSplash(keepsDailyReward: true);
        Assert.True(game.Shows("The saved game was damaged"));

        // Escape must close just the message and leave the daily reward to be seen.
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        Assert.False(game.Shows("The saved game was damaged"));
        Assert.True(game.Shows("DAILY REWARD"));
    }
}
