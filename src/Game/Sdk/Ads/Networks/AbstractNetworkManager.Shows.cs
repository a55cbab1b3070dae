/*
 * Carries a request for a full-screen advertisement from the public Show methods to its answer.
 * Queue moves it to the main thread, where Handle refuses it or Serve shows it, waits for a load
 * or gives up. A request that shows nothing ends in Finish; one that reaches the network ends in
 * EndShow, driven by the network's close or failure report. In between, the unit itself holds the
 * state of the show: its status, the requester's callback and the reward flag.
 */
namespace Game.Sdk;

// Full-screen shows. Each request is handled in the next frame, and calls back exactly once.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// Comes on top of the requester's own wait: with timeWaitToLoading 3, LoadTimeOut is answered
    /// after about 4.5 seconds.
    /// </summary>
    private const float FirstLoadWaitSeconds = 1.5f;
    private const float LoadPollSeconds = 0.2f;
    private const float LateRewardSeconds = 0.5f;
    private const float RewardPollSeconds = 0.05f;

    /// <summary>
    /// The unit is looked up at the call, not when the queued request runs, and an empty name takes
    /// the first one. The earned flag is dropped, as this callback has no place for it.
    /// </summary>
    public void ShowOpenAd(
        string placement,
        string? adName,
        float timeWaitToLoading,
        Action<AdShowStatus>? onAdShowDone
    ) =>
        Queue(
            new(AdFormat.OpenAd, placement, adName, timeWaitToLoading, 0, (status, _) => onAdShowDone?.Invoke(status)),
            GetOpenAdByName(adName)
        );

    public void ShowInterstitial(
        string placement,
        string? adName,
        float timeWaitToLoading,
        float timeDelayShow,
        Action<AdShowStatus>? onAdShowDone
    ) =>
        Queue(
            new(
                AdFormat.Interstitial,
                placement,
                adName,
                timeWaitToLoading,
                timeDelayShow,
                (status, _) => onAdShowDone?.Invoke(status)
            ),
            GetInterstitialByName(adName)
        );

    public void ShowRewarded(
        string placement,
        string? adName,
        float timeWaitToLoading,
        Action<AdShowStatus, bool>? onAdShowDone
    ) =>
        Queue(new(AdFormat.Rewarded, placement, adName, timeWaitToLoading, 0, onAdShowDone), GetRewardedByName(adName));

    protected void OnOpened(AdUnit ad) =>
        Relay(ad, $"{AdFormat.Of(ad).Content} opened", events => events.OnDisplayedEvent.Raise(ad.AdData));

    protected void OnClicked(AdUnit ad) => Relay(ad, "was clicked", events => events.OnClickedEvent.Raise(ad.AdData));

    protected void OnPaid(AdUnit ad, AdPaid adPaid) =>
        Relay(
            ad,
            $"paid {adPaid.Revenue} {adPaid.CurrencyCode}",
            events => events.OnPaidEvent.Raise((ad.AdData, adPaid))
        );

    protected void OnImpressionRecorded(AdUnit ad) => Inform(About(ad, "recorded an impression"));

    protected void OnClosed(AdUnit ad) =>
        Relay(ad, $"{AdFormat.Of(ad).Content} closed", events => Run(Close(ad, events)));

    protected void OnShowFailed(FullScreenAd ad, string errMessage)
    {
        Warn(About(ad, $"failed to open full screen content with error: {errMessage}"), always: false);
        MainThreadExecutor.Execute(() =>
        {
            AdFormat.Of(ad).Events.OnDisplayFailedEvent.Raise((ad.AdData, errMessage));
            EndShow(ad, AdShowStatus.ShowFailed);
        });
    }

    /// <summary>A requester that throws must not leave the unit half way through its show.</summary>
    private static void Answer(Action<AdShowStatus, bool>? requester, AdShowStatus status, bool isEarned) =>
        Guard.Run(() => requester?.Invoke(status, isEarned));

    /// <summary>
    /// Logs on the reporting thread, then raises the event on the main one. The work reads
    /// ad.AdData there, so listeners get the placement and source of that moment.
    /// </summary>
    private void Relay(AdUnit ad, string what, Action<AdsManagerCallbacks.Group> work)
    {
        Inform(About(ad, what));
        MainThreadExecutor.Execute(() => work(AdFormat.Of(ad).Events));
    }

    private void Queue(ShowRequest request, FullScreenAd? ad) => MainThreadExecutor.Execute(() => Handle(request, ad));

    private void Handle(ShowRequest request, FullScreenAd? found)
    {
        var format = request.Format;
        // Raised for refused requests too, so it uses the request's data: there may be no unit at
        // all.
        format.Events.OnDisplayEvent.Raise(request.Data);
        // The order decides the answer. Removed rewarded ads pay out even before the network has
        // started, whereas other removed formats answer SdkNotInit until then. A null
        // IsInitialized counts as not initialized.
        if (format == AdFormat.Rewarded && format.IsRemoved())
            Finish(request, null, AdShowStatus.ShowOk, isEarned: true);
        else if (IsInitialized != true)
            Finish(request, null, AdShowStatus.SdkNotInit);
        else if (format.IsRemoved())
            Finish(request, null, AdShowStatus.RemoveAd);
        else if (Expect(found, $"Show{format.Name}", request.AdName) is not { } ad)
            Finish(request, null, AdShowStatus.AdUnitNotExists);
        else if (ad.IsWaitingLoadToShow)
            Finish(request, ad is AbstractOpenAd ? null : ad, AdShowStatus.AdBusyShowing);
        else
            Serve(request, ad);
    }

    private void Serve(ShowRequest request, FullScreenAd ad)
    {
        ad.Placement = request.Placement;
        if (ad.IsReadyToShow)
            Run(ShowAfterDelay(request, ad));
        else if (request.TimeWaitToLoading > 0)
            Run(CoWaitToShow(request, ad));
        else
        {
            // Open ads never answer NoInternet; offline they give AdNotAvailable like any other
            // miss.
            var isOffline = ad is not AbstractOpenAd && !SdkUtils.IsNetworkReachable;
            Finish(request, ad, isOffline ? AdShowStatus.NoInternet : AdShowStatus.AdNotAvailable);
            // Nothing else would ever load it again.
            if (ad.HasGoneStale)
                Load(ad);
        }
    }

    private IEnumerable<Wait> ShowAfterDelay(ShowRequest request, FullScreenAd ad)
    {
        if (request.TimeDelayShow > 0)
            yield return Wait.RealSeconds(request.TimeDelayShow);
        ShowImmediately(request, ad);
    }

    // All in real time: whoever waits for an advertisement has usually paused the game.
    private IEnumerable<Wait> CoWaitToShow(ShowRequest request, FullScreenAd ad)
    {
        // Makes Handle answer AdBusyShowing to further requests for this unit, and so must be
        // cleared on both ways out.
        ad.IsWaitingLoadToShow = true;
        Load(ad);
        yield return Wait.RealSeconds(FirstLoadWaitSeconds);
        yield return this.PollInRealTime(() => ad.IsReadyToShow, request.TimeWaitToLoading, LoadPollSeconds);
        ad.IsWaitingLoadToShow = false;
        if (ad.IsReadyToShow)
            ShowImmediately(request, ad);
        else
            Finish(request, ad, AdShowStatus.LoadTimeOut);
    }

    private void ShowImmediately(ShowRequest request, FullScreenAd ad)
    {
        // Two delayed shows can fall due together, and the second would take the place of the first one's requester.
        if (ad.Status == AdStatus.Showing)
        {
            Finish(request, ad, AdShowStatus.AdBusyShowing);
            return;
        }
        // Set before the network is told to show, because its reports end in EndShow, which reads
        // these fields. The reward flag starts false, or a claim left from before would count for
        // this show.
        ad.Status = AdStatus.Showing;
        ad.ShowingTime = Clock.RealTime;
        ad.OnAdShowDone = request.OnDone;
        ad.IsCanClaimReward = false;
        ShowNetworkFullScreen(ad);
    }

    /// <summary>Answers a request that shows nothing.</summary>
    private void Finish(ShowRequest request, FullScreenAd? ad, AdShowStatus status, bool isEarned = false)
    {
        var format = request.Format;
        var line = Completed($"Show{format.Name}", ad?.Config.Name ?? request.AdName, status);
        if (format == AdFormat.OpenAd)
            Inform(line);
        Answer(request.OnDone, status, isEarned);
        format.Events.OnDisplayCompletedEvent.Raise((ad?.AdData ?? request.Data, status, isEarned));
        if (format != AdFormat.OpenAd)
            Inform(line);
    }

    private static string Completed(string operation, string? adName, AdShowStatus status) =>
        $"Manager:{operation}: Ad '{adName}' show execution completed. Status: {status}";

    /// <summary>
    /// Units other than rewarded ones skip the wait. A reward that comes more than about half a
    /// second after the close is answered as not earned. Banners stop at the closed event, having
    /// no requester to answer.
    /// </summary>
    private IEnumerable<Wait> Close(AdUnit ad, AdsManagerCallbacks.Group events)
    {
        // A network may report the reward a moment after the close.
        if (ad is AbstractRewarded rewarded)
            yield return this.PollInRealTime(() => rewarded.IsCanClaimReward, LateRewardSeconds, RewardPollSeconds);
        events.OnClosedEvent.Raise(ad.AdData);
        if (ad is FullScreenAd shown)
            EndShow(shown, AdShowStatus.ShowOk);
    }

    private void EndShow(FullScreenAd ad, AdShowStatus status)
    {
        // Taken before the callback and the reset, so that both reports agree whatever these do to
        // the unit.
        var isEarned = ad.IsCanClaimReward;
        // Listeners of the completed event find an interstitial already reset, but other formats
        // still as the show left them.
        var resetsBeforeEvent = ad is AbstractInterstitial;
        Answer(ad.OnAdShowDone, status, isEarned);
        if (resetsBeforeEvent)
            ad.Reset();
        AdFormat.Of(ad).Events.OnDisplayCompletedEvent.Raise((ad.AdData, status, isEarned));
        if (!resetsBeforeEvent)
            ad.Reset();
        // Must come after the reset, which would otherwise mark the new load as NotLoaded and
        // release it.
        if (ad.Config.IsReloadAfterShow)
            Load(ad);
    }

    /// <summary>
    /// One caller's wishes, kept until the request is refused or its show begins. Both times are in
    /// seconds, and only interstitials pass a delay other than 0.
    /// </summary>
    private sealed record ShowRequest(
        AdFormat Format,
        string Placement,
        string? AdName,
        float TimeWaitToLoading,
        float TimeDelayShow,
        Action<AdShowStatus, bool>? OnDone
    )
    {
        public AdData Data => AdData.OfRequest(Placement, Format.Type);
    }
}
