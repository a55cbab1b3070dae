using static Game.Sdk.DataSdkManager;
using static Game.Sdk.Keys.RemoteConfig;

namespace Game.Sdk;

// Every show calls back exactly once, also while the game is paused: NoMediation and NotPassRequire inside the call,
// every other result at least a frame later.
public sealed partial class AdsManager
{
    private float _lastIntersDisplayedTime = Patience.Never;
    private float _lastRewardDisplayedTime = Patience.Never;

    public static AbstractOpenAd? GetOpenAdByName(string? adName = null) => OpenAdNetwork?.GetOpenAdByName(adName);

    public static AbstractInterstitial? GetInterstitialByName(string? adName = null) =>
        IntersNetwork?.GetInterstitialByName(adName);

    public static AbstractRewarded? GetRewardedByName(string? adName = null) =>
        RewardNetwork?.GetRewardedByName(adName);

    public static void LoadOpenAd(string? adName = null) => OpenAdNetwork?.LoadOpenAd(adName);

    public static void LoadInterstitial(string? adName = null) => IntersNetwork?.LoadInterstitial(adName);

    [Kept(Because.ServiceContract)]
    public static void LoadRewarded(string? adName = null) => RewardNetwork?.LoadRewarded(adName);

    [Kept(Because.ServiceContract)]
    public static void IncreaseStepInterstitial(int steps = 1) => UserData.StepInterstitial.Value += steps;

    /// <param name="waitSeconds">How long to wait for a unit that is not loaded yet.</param>
    public static void ShowOpenAd(
        string placement,
        string? adName = null,
        Action<AdShowStatus>? onDone = null,
        float waitSeconds = 0
    )
    {
        if (OpenAdNetwork is { } network)
            network.ShowOpenAd(placement, adName, waitSeconds, onDone);
        else
            onDone?.Invoke(AdShowStatus.NoMediation);
    }

    /// <summary>Shows an interstitial, unless the run is too young or another advertisement too recent.</summary>
    /// <param name="onStart">Runs inside the call, if an advertisement is likely to follow.</param>
    /// <param name="delayAfterStart">Real seconds between that and the advertisement.</param>
    /// <param name="waitSeconds">How long to wait for a unit that is not loaded yet.</param>
    public static void ShowInterstitial(
        string placement,
        Action? onStart = null,
        float delayAfterStart = 0,
        Action<AdShowStatus>? onDone = null,
        string? adName = null,
        float waitSeconds = 0
    )
    {
        if (Instance is not { } ads || IntersNetwork is not { } network)
        {
            onDone?.Invoke(AdShowStatus.NoMediation);
            return;
        }
        if (string.Concat(ads.ClosedGates()) is { Length: > 0 } gates)
        {
            Trace("AdsManager:ShowInterstitial: Not eligible to show interstitial: " + gates);
            onDone?.Invoke(AdShowStatus.NotPassRequire);
            return;
        }
        var isReady = network.IsInterstitialReadyToShow(adName);
        if (isReady || waitSeconds > 0)
            onStart?.Invoke();
        network.ShowInterstitial(placement, adName, waitSeconds, isReady ? delayAfterStart : 0, onDone);
        UserData.StepInterstitial.Value = 0;
    }

    /// <summary>Shows an interstitial however recent the last one was.</summary>
    public static void ShowInterstitialImmediately(
        string placement,
        string? adName = null,
        Action<AdShowStatus>? onDone = null
    )
    {
        if (IntersNetwork is { } network)
            network.ShowInterstitial(placement, adName, 0, 0, onDone);
        else
            onDone?.Invoke(AdShowStatus.NoMediation);
    }

    /// <param name="onDone">Receives the status, and whether the reward was earned.</param>
    /// <param name="isUseInterBackup">If none can be shown, an interstitial earns the reward, and its status is reported.</param>
    /// <param name="waitSeconds">How long to wait for a unit that is not loaded yet.</param>
    public static void ShowRewarded(
        string placement,
        Action<AdShowStatus, bool>? onDone,
        bool isUseInterBackup = true,
        string? adName = null,
        float waitSeconds = 0
    )
    {
        if (RewardNetwork is { } network)
            network.ShowRewarded(placement, adName, waitSeconds, OnRewardedDone);
        else
            onDone?.Invoke(AdShowStatus.NoMediation, false);

        void OnRewardedDone(AdShowStatus status, bool isEarned)
        {
            if (status != AdShowStatus.ShowOk && isUseInterBackup)
                ShowInterstitialImmediately(
                    placement,
                    onDone: backup => onDone?.Invoke(backup, backup == AdShowStatus.ShowOk)
                );
            else
                onDone?.Invoke(status, isEarned);
        }
    }

    /// <summary>A tag for the log for each reason why no interstitial may come now.</summary>
    private IEnumerable<string> ClosedGates()
    {
        var now = Clock.RealTime;
        var playTime = RemoteConfigManager.GetLong(AdIntersPlayTime);
        if (IsFirstOpen)
            playTime = Math.Max(playTime, RemoteConfigManager.GetLong(AdIntersFirstOpenPlayTime));

        if (now - _lastRewardDisplayedTime < RemoteConfigManager.GetLong(AdIntersRewardGap))
            yield return $"[Reward: {now - _lastRewardDisplayedTime}] ";
        if (now - _lastIntersDisplayedTime < RemoteConfigManager.GetLong(AdIntersInterval))
            yield return $"[Interval: {now - _lastIntersDisplayedTime}] ";
        if (now < playTime)
            yield return $"[TimePlay: {now}] ";
        if (UserData.StepInterstitial < RemoteConfigManager.GetLong(AdIntersStep))
            yield return $"[Step: {UserData.StepInterstitial.Value}] ";
    }

    private void WatchFullScreenShows()
    {
        foreach (
            var events in new[]
            {
                AdsManagerCallbacks.OpenAd,
                AdsManagerCallbacks.Interstitial,
                AdsManagerCallbacks.Rewarded,
            }
        )
        {
            events.OnDisplayEvent.Add(_ => OnFullAdDisplayEvent());
            events.OnDisplayCompletedEvent.Add(_ => CallAfter(FullAdAfterglowSeconds, ResetTimeShowFullAd));
        }
        AdsManagerCallbacks.Interstitial.OnDisplayedEvent.Add(_ => _lastIntersDisplayedTime = Clock.RealTime);
        AdsManagerCallbacks.Rewarded.OnDisplayCompletedEvent.Add(show =>
        {
            if (show is { Status: AdShowStatus.ShowOk, IsEarned: true })
                _lastRewardDisplayedTime = Clock.RealTime;
        });
    }
}
