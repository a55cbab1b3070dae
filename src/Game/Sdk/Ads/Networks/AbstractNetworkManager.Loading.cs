/*
 * Loads units of every format and keeps their status, retry count and pending retry. Calls by
 * name, preloads and retries all meet in Load, which asks MayLoad and then hands the unit to
 * LoadNetworkBanner or LoadNetworkFullScreen. Results enter through OnLoaded or OnLoadFailed,
 * which change the unit inside MainThreadExecutor. A failure may start CoTryReload, which waits
 * and calls Load again, and this goes round until a load succeeds or MayLoad refuses.
 */
namespace Game.Sdk;

// Loading, retrying and preloading, for every format.
public abstract partial class AbstractNetworkManager
{
    private const float PreloadWaitSeconds = 5;
    private const float MillisecondsPerSecond = 1000;

    /// <summary>Seconds before the next try.</summary>
    public static float GetReloadTimeInterval(int retryAttempt, int maxRetryAttempts) =>
        MathF.Pow(2, Math.Min(maxRetryAttempts, retryAttempt));

    public void LoadOpenAd(string? name) => LoadNamed(AdFormat.OpenAd, GetOpenAdByName(name), name);

    public void LoadInterstitial(string? name) => LoadNamed(AdFormat.Interstitial, GetInterstitialByName(name), name);

    public void LoadRewarded(string? name) => LoadNamed(AdFormat.Rewarded, GetRewardedByName(name), name);

    public void LoadBannerMRec(string? name, bool isMrec) => LoadNamed(AdFormat.Banner, GetView(name, isMrec), name);

    public IEnumerable<Wait> PreloadOpenAd() => Preload(AdFormat.OpenAd, _openAdList);

    public IEnumerable<Wait> PreloadInterstitial() => Preload(AdFormat.Interstitial, _interAdList);

    public IEnumerable<Wait> PreloadRewarded() => Preload(AdFormat.Rewarded, _rewardAdList);

    public IEnumerable<Wait> PreloadBannerMRecs() => Preload(AdFormat.Banner, _mrecAdList.Concat(_bannerAdList));

    public void Load(AdUnit ad)
    {
        var format = AdFormat.Of(ad);
        if (!MayLoad(ad, format))
            return;
        format.Events.OnLoadEvent.Raise(ad.AdData);
        // Set before the request goes out, so that another Load finds the unit busy.
        ad.Status = AdStatus.Loading;
        ad.RequestTime = Clock.RealTime;
        // Being offline is treated as a failed load, so the unit gets the same event and the same
        // retry as after a refusal by the network.
        if (!SdkUtils.IsNetworkReachable)
            OnLoadFailed(ad, 0, "No internet connection");
        else if (ad is AbstractBanner view)
            LoadNetworkBanner(view);
        else
            LoadNetworkFullScreen((FullScreenAd)ad);
    }

    protected void OnLoaded(AdUnit ad, long latencyMilliseconds)
    {
        var format = AdFormat.Of(ad);
        Inform(About(ad, format.Loaded));
        MainThreadExecutor.Execute(() =>
        {
            if (ad is FullScreenAd fullScreen)
            {
                fullScreen.Status = AdStatus.Loaded;
                fullScreen.SetExpiredTime();
            }
            // The next failure then starts again from the shortest delay.
            ad.LoadedRetryAttempts = 0;
            format.Events.OnLoadedEvent.Raise((ad.AdData, TakeLoadDuration(ad, latencyMilliseconds)));
            if (ad is AbstractBanner view)
                SettleLoadedView(view);
        });
    }

    protected void OnLoadFailed(AdUnit ad, long latencyMilliseconds, string errMessage)
    {
        var format = AdFormat.Of(ad);
        Complain(About(ad, $"failed to load an ad with error{format.ErrorColon} {errMessage}"));
        MainThreadExecutor.Execute(() =>
        {
            format.Events.OnLoadedFailedEvent.Raise((ad.AdData, TakeLoadDuration(ad, latencyMilliseconds), errMessage));
            // Without reloading, the unit goes back to NotLoaded and waits for an explicit Load.
            // With it, a retry already pending is left alone, so a repeated failure neither raises
            // the count nor starts a second timer.
            if (!ad.Config.IsReloadIfFail)
                (ad.Status, ad.LoadedRetryAttempts) = (AdStatus.NotLoaded, 0);
            else if (ad.CoTryReloadAd is null)
            {
                ad.Status = AdStatus.WaitedToRetryLoad;
                // The count is raised first, so the delays run 2, 4, 8 seconds and so on. The
                // maximum caps the delay, not the number of tries: with 6, the sixth failure and
                // all later ones wait 64 seconds.
                var delay = GetReloadTimeInterval(++ad.LoadedRetryAttempts, ad.Config.MaxRetryAttempts);
                ad.CoTryReloadAd = Run(CoTryReload(ad, format, delay));
            }
        });
    }

    private static float TakeLoadDuration(AdUnit ad, long latencyMilliseconds)
    {
        // The divisor is a float, so 1500 ms gives 1.5 and not 1. Callers pass 0 when they have no
        // measured latency, as when offline or timed out.
        var seconds = ad.GetLoadedDuration(latencyMilliseconds / MillisecondsPerSecond);
        ad.RequestTime = Patience.Never;
        return seconds;
    }

    private void LoadNamed(AdFormat format, AdUnit? found, string? name)
    {
        if (Expect(found, $"Load{format.LookUpName}", name) is { } ad)
            Load(ad);
    }

    /// <summary>Clears away a pending retry, a load that never answered and a stale advertisement on the way.</summary>
    private bool MayLoad(AdUnit ad, AdFormat format)
    {
        var (operation, name) = ($"Manager:Load{format.Name}:", ad.Config.Name);
        // Null, meaning no answer yet, is refused like false. This return comes before the retry
        // is stopped, so a pending one survives.
        if (IsInitialized != true)
        {
            Warn(
                $"{operation} Unable to load ad '{name}'. Reason: AdNetwork is not initialized",
                always: ad is AbstractOpenAd
            );
            return false;
        }
        // This load takes the place of the pending retry, which would otherwise fire later and ask
        // again.
        ad.CoTryReloadAd?.Stop();
        ad.CoTryReloadAd = null;
        if (format.IsRemoved())
        {
            Warn($"{operation} Remove Ad is actived. Loading ad '{name}' is not necessary");
            return false;
        }
        if (ad is FullScreenAd { IsReadyToShow: true })
        {
            Inform($"{operation} No need to load ad '{name}'. Reason: Ad has already been loaded previously");
            return false;
        }
        // Comes before the status is read, so that a load given up here no longer blocks a new
        // one.
        if (ad.UpdateStatusLoading())
            format.Events.OnLoadedFailedEvent.Raise((ad.AdData, TakeLoadDuration(ad, 0), "Load ad time out"));

        // A unit that gets here loaded is a view, which a load makes anew, or has gone stale.
        var isBusy = ad.Status is AdStatus.Loading or AdStatus.Showing;
        if (isBusy)
            Inform($"{operation} Unable to load ad '{name}'. Reason: Ad status is {ad.Status}");
        return !isBusy;
    }

    private IEnumerable<Wait> CoTryReload(AdUnit ad, AdFormat format, float retryTime)
    {
        Inform($"Manager:TryReload{format.Name}: Start waiting retry load '{ad.Config.Name}'");
        yield return Wait.Seconds(retryTime);
        // Cleared before Load, because MayLoad stops whatever retry it finds here, and that would
        // be this very coroutine.
        ad.CoTryReloadAd = null;
        Inform($"Manager:TryReload{format.Name}: Start retry load '{ad.Config.Name}'");
        Load(ad);
    }

    private IEnumerable<Wait> Preload(AdFormat format, IEnumerable<AdUnit> units)
    {
        Inform($"Manager:Preload{format.Name}: Start preload{format.PreloadSubject}");
        foreach (var ad in units.Where(unit => unit.Config.IsPreload))
        {
            Load(ad);
            // Units load one at a time. One that is slow, or that Load refused, holds up the next
            // for at most PreloadWaitSeconds, so three that never become ready take about 15
            // seconds.
            yield return this.Poll(() => ad.IsReadyToShow, PreloadWaitSeconds, format.PreloadPollSeconds);
        }
    }
}
