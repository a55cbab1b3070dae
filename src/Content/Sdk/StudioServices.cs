/*
 * Builds the node tree that runs consent, tracking, analytics, remote configuration and ads,
 * together with the values they start from. The template's callback hands a fresh Settings to
 * Build, which adds the settings holder first, then the managers, then the KestSDK that refers to
 * them, and last the bundled site and the service screens. Settings describes the ad units through
 * Unit and View, while RemoteDefaults goes to the RemoteConfigManager alone. The two sets are kept
 * by hand: the splash load timeout of 5 stands in both, so change them together.
 */
using static Game.Sdk.Keys.RemoteConfig;

namespace Content.Sdk;

/// <summary>The node that carries consent, analytics, remote configuration and advertisements through the whole run.</summary>
public static class StudioServices
{
    /// <summary>
    /// These three names each appear twice in Settings, once as the unit that the splash asks for
    /// and once as the unit's own name. Sharing the constant keeps the two equal; a splash name
    /// without a matching unit would point at nothing.
    /// </summary>
    private const string Interstitial = "interstitial";
    private const string AppOpen = "app_open";
    private const string RightRectangle = "mrec_right";

    public static readonly Template Template = new("StudioServices", root => Build(root, Settings));

    /// <summary>
    /// Every read makes a new object with a new list of units, so a change to one copy doesn't
    /// reach the next tree that is built.
    /// </summary>
    public static SdkSettings Settings =>
        new()
        {
            BANNER_NETWORK = AdNetwork.Mediation,
            INTERS_NETWORK = AdNetwork.Mediation,
            REWARD_NETWORK = AdNetwork.Mediation,
            OPENAD_NETWORK = AdNetwork.Mediation,
            AD_AUTO_PRELOAD_ENABLE = true,
            SPLASH_LOADING_LITE_TEMPLATE = ServiceScreens.LoadingOverlay,
            SPLASH_INTERS_NAME = Interstitial,
            SPLASH_OPENAD_NAME = AppOpen,
            SPLASH_MREC_NAME = RightRectangle,
            SPLASH_AD_LOAD_TIMEOUT = 5,
            ANALYTICS_DEBUG_LOG_ENABLE = false,
            ATTRIBUTION_DEBUG_LOG_ENABLE = false,
            AD_DEBUG_LOG_ENABLE = false,
            // Play asks for the first unit of each format, so every popup's rectangle is the one on the right.
            MEDIATION_AD_UNIT =
            [
                Unit(Interstitial, AdUnitType.Interstitial),
                Unit("rewarded", AdUnitType.Reward),
                Unit(AppOpen, AdUnitType.OpenAd),
                View(RightRectangle, AdUnitSize.MREC, AdUnitPosition.RightCenter),
                View("mrec_left", AdUnitSize.MREC, AdUnitPosition.LeftCenter),
                View("banner", AdUnitSize.Adaptive, AdUnitPosition.Bottom),
            ],
        };

    /// <summary>A missing key reads as 0, which would mean an advertisement at every opportunity.</summary>
    private static RemoteConfigDefaultSettings RemoteDefaults =>
        new([
            new(AdIntersInterval, RemoteParamType.Long, "120"),
            new(AdIntersRewardGap, RemoteParamType.Long, "60"),
            new(AdIntersPlayTime, RemoteParamType.Long, "60"),
            new(AdIntersFirstOpenPlayTime, RemoteParamType.Long, "300"),
            // Nothing in play counts steps, so any more than 0 would stop interstitials for good.
            new(AdIntersStep, RemoteParamType.Long, "0"),
            new(AdSplashFromSession, RemoteParamType.Long, "2"),
            new(AdSplashType, RemoteParamType.Long, "0"),
            new(AdSplashLoadTimeOut, RemoteParamType.Double, "5"),
            new(AdOpenAdInterval, RemoteParamType.Double, "30"),
            new(AdBannerActive, RemoteParamType.Boolean, "true"),
            new(AdIntersActive, RemoteParamType.Boolean, "true"),
            new(AdOpenadActive, RemoteParamType.Boolean, "true"),
            new(AdNativeActive, RemoteParamType.Boolean, "true"),
            new(Keys.RemoteConfig.OtherGames, RemoteParamType.String, StudioGames.List),
        ]);

    public static void Build(Node root, SdkSettings settings)
    {
        root.Add(new DataSdkManager { sdkSettings = settings });
        root.Add<MainThreadExecutor>();
        root.Add<DownloadManager>();
        // Kept in a variable because the AnalyticsManager and the RemoteConfigManager must both
        // refer to this one instance.
        var analytics = root.Add<AnalyticsServiceManager>();
        // C# evaluates the initializer before the outer Add, so the inner managers join the root
        // first and KestSDK joins after them. The same holds one level down: the
        // AttributionManager is added before the AnalyticsManager, and the three network managers
        // and the banner cover before the AdsManager. Moving a property therefore changes the
        // order of the nodes too.
        root.Add(
            new KestSDK
            {
                _consentManager = root.Add<ConsentManager>(),
                _appTrackingManager = root.Add<AppTrackingManager>(),
                _socialSdkManager = root.Add<SocialSdkManager>(),
                _analyticsManager = root.Add(
                    new AnalyticsManager
                    {
                        serviceManager = analytics,
                        attributionManager = root.Add<AttributionManager>(),
                    }
                ),
                _remoteConfigManager = root.Add(
                    new RemoteConfigManager { serviceManager = analytics, defaultValues = RemoteDefaults }
                ),
                _adsManager = root.Add(
                    new AdsManager
                    {
                        _inactiveManagerA = root.Add<InactiveNetworkManagerA>(),
                        _inactiveManagerB = root.Add<InactiveNetworkManagerB>(),
                        _mediationManager = root.Add<MediationNetworkManager>(),
                        _bannerBackgroundCover = ServiceScreens.AddBannerCover(root),
                    }
                ),
            }
        );

        // What the stand-ins show and serve.
        root.Add(new BundledSite { Host = StudioGames.Host, Files = StudioGames.Files });
        ServiceScreens.AddConsentForm(root);
        ServiceScreens.AddAdBoard(root);
        ServiceScreens.AddAdScreen(root);
    }

    // Play never asks for a load, so each unit must keep itself loaded.
    private static AdUnitConfig Unit(string name, AdUnitType type) =>
        new()
        {
            Name = name,
            AdUnitId = $"backflow-{name}",
            Type = type,
            IsPreload = true,
            IsReloadAfterShow = true,
            IsReloadIfFail = true,
            MaxRetryAttempts = 5,
        };

    /// <summary>
    /// Starts from Unit and replaces only the size and position, so a view inherits preloading,
    /// reloading and the five retries. View("banner", AdUnitSize.Adaptive, AdUnitPosition.Bottom)
    /// still gets the ID "backflow-banner".
    /// </summary>
    private static AdUnitConfig View(string name, AdUnitSize size, AdUnitPosition position) =>
        Unit(name, AdUnitType.Banner) with
        {
            Size = size,
            Position = position,
        };
}
