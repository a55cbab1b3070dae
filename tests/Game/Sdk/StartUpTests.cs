/*
 * Follows the services from launch onwards: consent, ads, remote settings, analytics, session
 * counting and the age popup. Tests that begin with Driver.Start watch the start-up itself, while
 * those using WithAds begin with the ads at hand. Several go through Restart or Minimise, because
 * the rules concern what is kept on disk or how long the player was away. Waits are placed just
 * before and just after a limit, so changing a duration in the game means changing them too.
 */
using Content.Sdk;
using static Game.Sdk.Keys.RemoteConfig;

namespace Tests.Sdk;

public class StartUpTests
{
    [Fact]
    public void Consent_is_asked_once_and_the_second_session_has_a_splash_ad()
    {
        using var game = Driver.Start(scene: Driver.ServicesOnly);
        game.Wait(2);
        // Null means that start-up has not been decided yet, which differs from false, so the ads
        // are still waiting for the answer to the consent form.
        Assert.Null(AdsManager.IsInitialized);
        game.Click("ACCEPT");
        game.WaitUntil(() => AdsManager.IsInitialized == true, seconds: 0.5f);
        Assert.False(AdsManager.IsShowSplashAd(out _, out _));
        Assert.Matches("^[0-9A-F]{32}$", Preferences.GetText(Keys.Prefs.UserId));
        // The names are sorted before comparing, so this checks which events were sent and how
        // often, not their sequence. Ad events are left out.
        Assert.Equal(
            [
                "app_sesion_start",
                "consent_loadshow",
                "consent_loadshow_success",
                "consent_update",
                "consent_update_success",
            ],
            game.AnalyticsEvents.Select(each => each.Name).Where(name => !name.StartsWith("ad_")).Order()
        );

        game.Restart(scene: Driver.ServicesOnly);
        // Loads the scene a second time within the same session. The count of 2 below holds only
        // if sessions are counted per launch and not per scene load.
        Scene.Load(Driver.ServicesOnly);
        game.Wait(1);
        Assert.False(game.Shows("ACCEPT") || DataSdkManager.IsFirstOpen);
        Assert.Equal(2, DataSdkManager.UserData.SessionCount);
        Assert.True(AdsManager.IsShowSplashAd(out _, out var name));
        Assert.True(AdsManager.GetOpenAdByName(name)!.IsReadyToShow);
    }

    /// <summary>
    /// The first three outcomes let the ads start at once. With no answer at all they start after
    /// 15 seconds, so the wait of 20 has to stay above that.
    /// </summary>
    [Theory]
    [InlineData("NotRequired", 0)]
    [InlineData("UpdateError", 0)]
    [InlineData("FormError", 0)]
    [InlineData("NeverAnswers", 15)]
    public void Ads_start_whatever_becomes_of_the_consent(string outcome, float afterSeconds)
    {
        // The script is written in the arrange step because consent is requested during start-up.
        // The doubled dollar sign keeps single braces as plain JSON.
        using var game = Driver.Start(
            arrange: () =>
                File.WriteAllText(DataFiles.PathOf(StandInScript.FileName)!, $$"""{ "Consent": "{{outcome}}" }"""),
            scene: Driver.ServicesOnly
        );
        game.WaitUntil(() => AdsManager.IsInitialized == true, seconds: 20);

        Assert.InRange(Clock.Time, afterSeconds, afterSeconds + 0.6f);
        Assert.False(game.Shows("ACCEPT"));
    }

    [Fact]
    public void Remote_values_beat_the_shipped_ones_and_outlast_a_failed_fetch()
    {
        using var game = Driver.WithAds(() =>
            Driver.SetRemote((AdIntersActive, "false"), (AdIntersInterval, "abc"), (AdIntersPlayTime, "1,500"))
        );
        AssertValues();

        // Unreadable content makes the next fetch fail, so the same values after the restart can
        // only come from what the first session stored or what was shipped.
        File.WriteAllText(DataFiles.PathOf(LocalRemoteConfig.FileName)!, "not JSON");
        game.ExpectError("RemoteConfig: Initialization failed. Reason: Fetch Failure");
        game.Restart(scene: Driver.ServicesOnly);
        game.Wait(3);
        Assert.False(RemoteConfigManager.IsInitialized);
        AssertValues();

        static void AssertValues()
        {
            Assert.False(AdsManager.GetInterstitialByName()!.IsReadyToShow);
            Assert.True(AdsManager.GetRewardedByName()!.IsReadyToShow);
            // "abc" is no number, so the shipped 120 is used and not the caller's fallback of 3.
            // That fallback serves only keys such as "unknown", which have no value. "1,500" is
            // read with its thousands separator.
            Assert.Equal(120, RemoteConfigManager.GetLong(AdIntersInterval, 3));
            Assert.Equal(1500, RemoteConfigManager.GetLong(AdIntersPlayTime));
            Assert.Equal(3, RemoteConfigManager.GetLong("unknown", 3));
        }
    }

    [Fact]
    public void Early_events_are_held_up_to_a_limit_and_sent_as_text()
    {
        using var game = Driver.Start(scene: Driver.ServicesOnly);
        Task[] writers =
        [
            .. Enumerable
                .Range(0, 150)
                .Select(_ => World.InBackground(() => AnalyticsManager.LogServiceEvent("early", "n", 7, true))),
        ];
        // Spinning runs no game frames, so all 150 events are logged before the wait below lets
        // start-up continue.
        SpinWait.SpinUntil(() => Array.TrueForAll(writers, writer => writer.IsCompleted));
        game.Wait(1);
        AnalyticsManager.LogServiceEvent(
            "late",
            new EventParams
            {
                ["n"] = 7,
                ["kept"] = new string('a', 65),
                ["cut"] = new string('a', 66),
            },
            true
        );

        var events = game.AnalyticsEvents;
        // Exactly 100 events stand before the late one, whatever their names, so the surplus of
        // the 150 was dropped.
        Assert.Equal(100, events.FindIndex(each => each.Name == "late"));
        Assert.Equal("7", events.Find(each => each.Name == "early").Data.GetProperty("n").GetString());
        var late = events[^1].Data;
        // Text of 65 characters passes whole, but 66 are cut to 64, so a cut text is shorter than
        // the longest one let through.
        Assert.Equal(
            (7, 65, 64),
            (
                late.GetProperty("n").GetInt32(),
                $"{late.GetProperty("kept")}".Length,
                $"{late.GetProperty("cut")}".Length
            )
        );
    }

    [Fact]
    public void The_notes_kept_on_disk_stay_within_their_size()
    {
        const long Cap = 256 << 10;
        using var game = Driver.WithAds();
        // The letters alone make 240,000 characters. Names and keys around them push the total
        // past the cap of 262,144 bytes, so an ".old" file must appear.
        for (var i = 0; i < 4000; i++)
            AnalyticsManager.LogServiceEvent("filler", "text", new string('a', 60));

        var path = Path.Combine(game.ProfileFolder, LocalAnalytics.FileName);
        // The lower bound of 1 demands that both files hold something, and the extra 1024 bytes
        // leave room for the entry that crosses the cap.
        Assert.All([path, path + ".old"], file => Assert.InRange(new FileInfo(file).Length, 1, Cap + 1024));
    }

    [Fact]
    public void Half_an_hour_away_begins_a_new_session()
    {
        using var game = Driver.WithAds();
        // Keeps an ad from opening on the return to the game, so that only the session rule is at
        // work.
        AdsManager.IsCanShowBackOpenAd = false;
        game.Minimise(29 * 60);
        Assert.Equal(1, DataSdkManager.UserData.SessionCount);
        game.Minimise(31 * 60);
        Assert.Equal(2, DataSdkManager.UserData.SessionCount);
    }

    [Fact]
    public void The_age_popup_gives_up_by_itself_and_stores_only_a_submitted_age()
    {
        using var game = Driver.WithAds(() => DataSdkManager.UserData.IsAgeConsentSubmited.Value = false);
        var popup = ShowAgePopup();
        // The popup is still there after 5.9 seconds and gone by 6.7, with no submit button
        // offered because nothing was chosen.
        game.Wait(5.9f);
        Assert.False(popup.IsDestroyed || game.Shows("SUBMIT"));
        game.Wait(0.8f);
        Assert.True(popup.IsDestroyed);
        Assert.False(DataSdkManager.UserData.IsAgeConsentSubmited);

        popup = ShowAgePopup();
        for (var i = 0; i < 11; i++)
            game.Click(popup._buttonPrev);
        Assert.True(game.Shows("<12") && !game.Shows("SUBMIT"));
        // The button appears only some time after the last change of age. The choice "<12" is then
        // reported as "11".
        game.Wait(1.5f);
        game.Click("SUBMIT");
        Assert.True(DataSdkManager.UserData.IsAgeConsentSubmited);
        Assert.Equal(
            "11",
            game.AnalyticsEvents.Find(each => each.Name == "age_popup_submit").Data.GetProperty("count").GetString()
        );

        static PopupAgeConsent ShowAgePopup()
        {
            var popup = AgePopups.AgeConsent.Create().Require<PopupAgeConsent>();
            popup.Show(popup.Hide);
            return popup;
        }
    }
}
