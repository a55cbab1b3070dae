/*
 * Starts the advertising networks, finds the one that serves each format, and preloads units.
 * Initialize runs StartUp, which registers the callbacks, waits for consent if asked to, starts
 * the adapters, and waits for their answers and the remote configuration. Those waits have time
 * limits, so start-up ends even when something stays silent; it then sets isInitialized, raises
 * OnInitialized and may preload. BannerNetwork and its siblings consult the settings on each
 * access and are null without an instance, so callers must test them.
 */
using static Game.Sdk.DataSdkManager;

namespace Game.Sdk;

/// <summary>
/// Where the game asks for advertisements. A placement names the occasion, and an empty unit name means the format's
/// first unit. Without a network for a format, its shows answer <see cref="AdShowStatus.NoMediation"/> and the rest
/// does nothing.
/// </summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed partial class AdsManager : MonoSingleton<AdsManager>
{
    private const float ConsentWaitSeconds = 10;
    private const float AdapterWaitSeconds = 10;
    private const float RemoteConfigWaitSeconds = 5;
    private const float StartPollSeconds = 0.1f;
    private const float ReadyPollSeconds = 0.05f;

    private static readonly RunLocal<Signal> Initialized = new(() => new());

    public required InactiveNetworkManagerA _inactiveManagerA;
    public required InactiveNetworkManagerB _inactiveManagerB;
    public required MediationNetworkManager _mediationManager;
    public required BannerBackground _bannerBackgroundCover;

    private bool? isInitialized;
    private bool areCallbacksRegistered;
    private bool _isPreloadAdsStarted;

    /// <summary>Null until start-up has ended, then whether every adapter has answered, with success or not.</summary>
    public static bool? IsInitialized => Instance?.isInitialized;

    public static Signal OnInitialized => Initialized.Value;

    private static AbstractNetworkManager? BannerNetwork => Instance?.ManagerOf(IaaSettings.BannerNetwork);
    private static AbstractNetworkManager? IntersNetwork => Instance?.ManagerOf(IaaSettings.IntersNetwork);
    private static AbstractNetworkManager? RewardNetwork => Instance?.ManagerOf(IaaSettings.RewardNetwork);
    private static AbstractNetworkManager? OpenAdNetwork => Instance?.ManagerOf(IaaSettings.OpenAdNetwork);

    /// <summary>Whether the splash should show an advertisement, and which.</summary>
    public static bool IsShowSplashAd(out AdUnitType type, out string adName)
    {
        (type, adName) = (AdUnitType.OpenAd, "");
        // Zero chooses an open ad, any other number an interstitial. The removal flag checked
        // below is that of the chosen format, and there is no falling back to the other one.
        var isInterstitial = RemoteConfigManager.GetLong(Keys.RemoteConfig.AdSplashType) != 0;
        // With a threshold of 3, session counts 0 to 2 get no splash advertisement, and 3 is the
        // first that may.
        var isTooEarly = UserData.SessionCount < RemoteConfigManager.GetLong(Keys.RemoteConfig.AdSplashFromSession);
        if (isTooEarly || (isInterstitial ? IsRemoveInters : IsRemoveOpenAd))
            return false;
        (type, adName) = isInterstitial
            ? (AdUnitType.Interstitial, IaaSettings.SplashIntersName)
            : (AdUnitType.OpenAd, IaaSettings.SplashOpenAdName);
        return true;
    }

    /// <summary>As <see cref="PreloadAllAds"/>, without the splash's advertisement. Only the first of the two counts.</summary>
    public static void PreloadAdsManually() => Instance?.PreloadOnce(PreloadFormats());

    /// <summary>
    /// The splash steps come first, so their load and wait finish before the other formats begin.
    /// </summary>
    public void PreloadAllAds() => PreloadOnce(PreloadSplashAd().Concat(PreloadFormats()));

    public void Initialize(Action? onInitialized = null)
    {
        OnInitialized.AddIfGiven(onInitialized);
        // Only true is answered at once, inside the call. After a start that ended with false,
        // another call runs StartUp again.
        if (isInitialized == true)
        {
            OnInitialized.RaiseAndClear();
            return;
        }
        KestLogger.Log("AdsManager: Initializing");
        Run(StartUp());
    }

    protected override void OnCreateInstance() => Application.PauseChanged.Add(OnPauseChanged);

    /// <summary>
    /// The removal flags and networks are read when this is called, but the loads run lazily as the
    /// result is enumerated, one format after another in the order listed. A removed format or a
    /// missing network contributes no steps.
    /// </summary>
    private static IEnumerable<Wait> PreloadFormats()
    {
        IEnumerable<Wait>?[] preloads =
        [
            IsRemoveBanner ? null : BannerNetwork?.PreloadBannerMRecs(),
            IsRemoveInters ? null : IntersNetwork?.PreloadInterstitial(),
            IsRemoveReward ? null : RewardNetwork?.PreloadRewarded(),
            IsRemoveOpenAd ? null : OpenAdNetwork?.PreloadOpenAd(),
        ];
        return preloads.SelectMany(steps => steps ?? []);
    }

    private static void Trace(string line)
    {
        if (IaaSettings.IsDebugLogEnabled)
            KestLogger.Log(line);
    }

    private AbstractNetworkManager? ManagerOf(AdNetwork network) =>
        network switch
        {
            AdNetwork.InactiveA => _inactiveManagerA,
            AdNetwork.InactiveB => _inactiveManagerB,
            AdNetwork.Mediation => _mediationManager,
            _ => null,
        };

    private IEnumerable<Wait> StartUp()
    {
        // Registered before the adapters start, so that none of their events goes unheard.
        RegisterCallbacks();
        if (IsSdkAutoConsent)
            yield return this.Poll(() => ConsentManager.CanRequestAds, ConsentWaitSeconds, StartPollSeconds);

        List<AbstractNetworkManager> adapters = [_inactiveManagerA, _mediationManager, _inactiveManagerB];
        adapters.ForEach(adapter => adapter.Initialize());
        yield return this.Poll(HaveAllAnswered, AdapterWaitSeconds, StartPollSeconds);
        // The splash preload reads its type, first session and time limit from this configuration.
        yield return this.Poll(
            () => RemoteConfigManager.IsInitialized is not null,
            RemoteConfigWaitSeconds,
            StartPollSeconds
        );

        // Asked afresh, since the adapter wait may have run out of time. An adapter that answers
        // late, during the wait for the configuration, still counts.
        isInitialized = HaveAllAnswered();
        OnInitialized.RaiseAndClear();
        KestLogger.Log(
            $"AdsManager: Initialized - {string.Join(' ', adapters.Select(adapter => adapter.IsInitialized))}"
        );
        // If a handler of OnInitialized has already called PreloadAdsManually, this does nothing,
        // because PreloadOnce accepts the first sequence alone.
        if (IaaSettings.IsAutoPreloadEnabled)
            PreloadAllAds();

        bool HaveAllAnswered() => adapters.TrueForAll(adapter => adapter.IsInitialized is not null);
    }

    private void RegisterCallbacks()
    {
        // StartUp can run more than once, and a second registration would double the handlers, and
        // with them the logged events and counters.
        if (areCallbacksRegistered)
            return;
        areCallbacksRegistered = true;
        if (IaaSettings.IsUseTrackingDefault)
            AdsManagerTrackingEvent.Initialize(
                isBannerActive: BannerNetwork is not null,
                isIntersActive: IntersNetwork is not null,
                isRewardActive: RewardNetwork is not null,
                isOpenAdActive: OpenAdNetwork is not null,
                isNativeActive: IaaSettings.NativeNetwork != AdNetwork.None
            );
        WatchFullScreenShows();
    }

    /// <summary>
    /// A refused sequence has loaded nothing, because its steps run only when enumerated.
    /// </summary>
    private void PreloadOnce(IEnumerable<Wait> steps)
    {
        if (_isPreloadAdsStarted)
            return;
        _isPreloadAdsStarted = true;
        Run(steps);
    }

    private IEnumerable<Wait> PreloadSplashAd()
    {
        if (!IsShowSplashAd(out var type, out var adName))
            yield break;
        var isInterstitial = type == AdUnitType.Interstitial;
        FullScreenAd? ad = isInterstitial ? GetInterstitialByName(adName) : GetOpenAdByName(adName);
        if (ad is null)
            yield break;
        (isInterstitial ? IntersNetwork : OpenAdNetwork)?.Load(ad);
        var seconds = RemoteConfigManager.GetDouble(
            Keys.RemoteConfig.AdSplashLoadTimeOut,
            IaaSettings.SplashAdLoadTimeout
        );
        // In PreloadAllAds this holds the other formats back until the splash advertisement is
        // ready or the time is up.
        yield return this.Poll(() => ad.IsReadyToShow, (float)seconds, ReadyPollSeconds);
    }
}
