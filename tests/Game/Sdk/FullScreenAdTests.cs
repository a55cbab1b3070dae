/*
 * Plays full-screen ads against a simulated network and checks that requests get the right answer,
 * in the right order, with the game's state restored afterwards. Tests ask through the small
 * helpers at the end, which append each answer to a shared list, and then watch, close, fail or
 * delay the ad through the driver. The list is compared as a whole, so a missing, doubled or
 * misplaced answer fails the test. Game time and real time are moved separately, because an ad
 * stops the first but not the second.
 */
using static Game.Sdk.AdShowStatus;

namespace Tests.Sdk;

public class FullScreenAdTests
{
    /// <summary>
    /// Holds answers in the order they arrive, which is not always the order of the requests. xUnit
    /// makes a new instance for each case, so it starts empty.
    /// </summary>
    private readonly List<(AdShowStatus Status, bool IsEarned)> results = [];

    [Fact]
    public void A_rewarded_ad_pays_only_when_watched_through_and_is_counted_once()
    {
        using var game = Driver.WithAds();
        // Must not subscribe the handlers a second time, or the total and the events below would
        // double.
        AdsManager.Instance!.Initialize();
        Clock.Scale = 0;
        Mouse.IsCaptured = true;

        AskForReward();
        Assert.Equal(AdKind.Rewarded, game.WatchAd());
        game.Wait(1);
        AskForReward();
        // Closing early still counts as a successful show, but earns nothing.
        game.CloseAdEarly();

        Assert.Equal([(ShowOk, true), (ShowOk, false)], results);
        Assert.True(Mouse.IsCaptured);
        Assert.Equal(2, DataSdkManager.UserData.AdTotal);
        string[] oneShow =
        [
            "ad_reward_show",
            "ad_reward_show_success",
            "ad_impression",
            "ad_reward_show_completed",
            "ad_reward_load",
            "ad_reward_load_success",
        ];
        // Skipping to the first request leaves out the loads made at startup. Each show ends by
        // loading the next ad, so the sequence repeats exactly.
        Assert.Equal(
            [.. oneShow, .. oneShow],
            game.AnalyticsEvents.Select(each => each.Name).SkipWhile(name => name != oneShow[0])
        );
        // A request knows no unit yet, and says nothing of one; the unit that opens names itself.
        var units = game
            .AnalyticsEvents.Where(each => each.Name.StartsWith("ad_reward_show", StringComparison.Ordinal))
            .Take(2)
            .Select(each => each.Data.TryGetProperty("ad_unit_name", out var unit) ? unit.GetString() : null);
        Assert.Collection(units, Assert.Null, unit => Assert.False(string.IsNullOrEmpty(unit)));
    }

    [Theory]
    [InlineData(AdOutcome.NoFill, AdNotAvailable)]
    [InlineData(AdOutcome.NeverAnswers, AdNotAvailable)]
    [InlineData(AdOutcome.DisplayFails, ShowFailed)]
    public void A_failed_rewarded_ad_falls_back_on_an_interstitial(AdOutcome failure, AdShowStatus whenBothFail)
    {
        using var game = Driver.WithAds();
        // Only rewarded ads fail here, so the interstitial steps in and the reward is still
        // earned. The later call names no kind and makes both fail.
        game.FailAds(failure, AdKind.Rewarded);
        game.Wait(0.5f);
        AskForReward();
        Assert.Equal(AdKind.Interstitial, game.WatchAd());

        game.Wait(0.5f);
        game.FailAds(failure);
        AskForReward();
        game.Wait(1);

        Assert.Equal([(ShowOk, true), (whenBothFail, false)], results);
    }

    [Fact]
    public void Loads_are_retried_ever_more_slowly_until_the_network_is_back()
    {
        using var game = Driver.WithAds();
        var loads = new List<float>();
        // Notes the time of each load, so the waits between attempts can be worked out afterwards.
        AdsManagerCallbacks.Rewarded.OnLoadEvent.Add(_ => loads.Add(Clock.Time));
        game.GoOffline();
        AskForReward();
        game.Wait(7);
        game.GoOnline();
        // The gaps of 2, 4 and 8 seconds add up to 14, and 7 + 8 covers them. Coming back online
        // does not cut the current wait short.
        game.Wait(8);
        AskForReward();
        game.WatchAd();

        // Pairs each load time with the one after it; times of 0, 2, 6 and 14 give 2, 4 and 8.
        Assert.Equal([2, 4, 8], loads.Zip(loads.Skip(1), (a, b) => MathF.Round(b - a)).Take(3));
        Assert.Equal([(NoInternet, false), (ShowOk, true)], results);
    }

    [Fact]
    public void Interstitials_keep_their_distance_and_stop_the_world()
    {
        using var game = Driver.WithAds();
        // Refused because too little time has passed since the start; 300 seconds later the same
        // request succeeds.
        AskForInterstitial();
        game.World.PassRealTime(300);
        AskForInterstitial();
        game.RunFrames();
        var timeAtStart = Clock.Time;
        game.Wait(1);
        // Escape must not close the ad, and the game clock must not have moved during the second
        // of waiting.
        game.Tap(Key.Escape);
        Assert.True(game.IsAdUp && Application.IsPaused);
        Assert.Equal(timeAtStart, Clock.Time);
        game.WatchAd();

        game.Wait(1);
        // With the second before it this makes about 119 seconds since the last ad, which is still
        // refused. Two more pass the limit of 120.
        game.World.PassRealTime(118);
        AskForInterstitial();
        game.World.PassRealTime(2);
        AskForInterstitial();
        game.WatchAd();

        Assert.Equal([NotPassRequire, ShowOk, NotPassRequire, ShowOk], results.Select(result => result.Status));
    }

    [Theory]
    [InlineData(0, AdNotAvailable)]
    [InlineData(0.5f, AdBusyShowing)]
    public void Two_requests_in_one_frame_are_both_answered(float delay, AdShowStatus second)
    {
        // Opens the spacing gate beforehand, or both requests would be refused for coming too
        // early.
        using var game = Driver.WithAds(Driver.OpenInterstitialGate);
        AskForInterstitial(delay);
        AskForInterstitial(delay);
        game.WatchAd();

        // The refusal stands first because the winning request is only answered once its ad has
        // closed.
        Assert.Equal([second, ShowOk], results.Select(result => result.Status));
    }

    [Fact]
    public void An_expired_ad_is_loaded_again_by_the_request_that_finds_it()
    {
        using var game = Driver.WithAds();
        // One second past an hour, when the loaded ad no longer counts. The request that finds
        // this fails but starts a new load, so the next one succeeds.
        game.World.PassRealTime(3601);
        AskForReward();
        game.Wait(1);
        AskForReward();

        Assert.Equal(AdKind.Rewarded, game.WatchAd());
        Assert.Equal([(AdNotAvailable, false), (ShowOk, true)], results);
    }

    [Fact]
    public void A_request_that_may_wait_waits_out_its_time_even_in_a_paused_game()
    {
        using var game = Driver.WithAds();
        game.FailAds(AdOutcome.NeverAnswers);
        Clock.Scale = 0;
        AdsManager.ShowRewarded("test", Record, isUseInterBackup: false, waitSeconds: 5);
        // The first request is still waiting, so this one is turned away as busy at once and does
        // not queue.
        AdsManager.ShowRewarded("test", Record, isUseInterBackup: false);
        // The time limit falls between 6.3 and 6.8 seconds here, later than the 5 asked for. It
        // has to run on real time, since the game clock stands still.
        game.Wait(6.3f);
        Assert.Equal([(AdBusyShowing, false)], results);
        game.Wait(0.5f);
        Assert.Equal((LoadTimeOut, false), results[^1]);
    }

    [Fact]
    public void A_callback_that_throws_costs_nobody_else_their_answer()
    {
        using var game = Driver.WithAds();
        game.ExpectError("boom");
        game.ExpectError("static boom");
        game.SkipAds();
        // Two separate failures: one in queued main-thread work, one in an ad's own callback.
        // Neither may leave the ads marked as busy, which the request after them would reveal.
        MainThreadExecutor.Execute(static () => throw new InvalidOperationException("static boom"));
        AdsManager.ShowRewarded("test", (_, _) => throw new InvalidOperationException("boom"));
        game.Wait(6);
        AskForReward();
        game.Wait(6);

        Assert.Equal([(ShowOk, true)], results);
    }

    /// <summary>
    /// In the second row the game is paused on leaving and resumed while the ad loads. Putting back
    /// the old scale of 0 would freeze it, so the newer value must win.
    /// </summary>
    [Theory]
    [InlineData(0.5f, null, 0.5f)]
    [InlineData(0, 1f, 1)]
    public void A_long_absence_ends_in_an_app_open_ad_and_never_in_a_frozen_game(
        float before,
        float? setMeanwhile,
        float after
    )
    {
        using var game = Driver.WithAds();
        Clock.Scale = before;
        // An absence of 29 seconds is too short for an ad, while 31 is enough.
        game.Minimise(29);
        game.Wait(1);
        Assert.False(game.IsAdUp || game.Shows("Loading"));

        game.Minimise(31);
        Assert.True(game.Shows("Loading"));
        // With null the current scale is written back, so nothing changes.
        Clock.Scale = setMeanwhile ?? Clock.Scale;
        game.Wait(40);
        Assert.Equal(AdKind.AppOpen, game.WatchAd());
        game.Wait(1);

        Assert.False(game.IsAdUp || game.Shows("Loading"));
        Assert.Equal(after, Clock.Scale);
    }

    [Fact]
    public void Without_the_services_every_show_still_calls_back()
    {
        // A bare world has no ad services. The three answers are expected without running a frame,
        // so they must come within the calls.
        using var game = new TestWorld();
        AskForReward();
        AskForInterstitial();
        AdsManager.ShowOpenAd("test", onDone: status => Record(status, false));

        Assert.Equal(Enumerable.Repeat((NoMediation, false), 3), results);
    }

    /// <summary>
    /// Matches the callback of a rewarded ad. The other kinds report only a status, so their
    /// callers pass false for the reward.
    /// </summary>
    private void Record(AdShowStatus status, bool isEarned) => results.Add((status, isEarned));

    private void AskForReward() => AdsManager.ShowRewarded("test", Record);

    private void AskForInterstitial(float delay = 0) =>
        AdsManager.ShowInterstitial("test", null, delay, status => Record(status, false));
}
