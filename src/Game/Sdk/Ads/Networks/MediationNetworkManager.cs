/*
 * Translates between the base class and the mediation provider. Units come from the settings, and
 * StartNetwork subscribes OnReport before it announces success. Full-screen units are loaded and
 * shown by ad unit id, while banners and rectangles get a view that is made by a load and
 * afterwards just switched visible or hidden. What the provider reports comes back through
 * OnReport, which finds the unit by kind and id and hands the event to the base class's handlers.
 */
namespace Game.Sdk;

/// <summary>The adapter of the one network that the game uses.</summary>
public sealed class MediationNetworkManager : AbstractNetworkManager
{
    /// <summary>On a lower screen, in pixels, a rectangle's offset is dropped if its unit allows that.</summary>
    private const int LowestScreenForOffsets = 1350;

    public override string NetworkName => "Mediation";
    public override bool IsActive => true;

    private static IAdMediation Network => Providers.Ads;

    public override void OpenDebuggerMenu() => Network.OpenDebugger();

    public override float GetAdaptiveBannerHeight(int width) => Network.AdaptiveBannerHeight(width);

    /// <summary>
    /// Backs IsReadyToShow of the full-screen units. Both the provider's word and the unit's own
    /// expiry must hold; at exactly ExpiredTime the ad no longer counts as ready.
    /// </summary>
    internal static bool Holds(FullScreenAd ad) =>
        Network.IsReady(ad.Config.AdUnitId) && Clock.RealTime < ad.ExpiredTime;

    protected override void InitializeAdUnit()
    {
        foreach (var config in DataSdkManager.MediationSettings.AdUnits)
            switch (config.Type)
            {
                case AdUnitType.OpenAd:
                    _openAdList.Add(new MediationOpenAd(config));
                    break;
                // Both sizes share one unit class, but GetById searches by list, so a rectangle
                // put among the banners would miss its reports.
                case AdUnitType.Banner:
                    (config.Size == AdUnitSize.MREC ? _mrecAdList : _bannerAdList).Add(new MediationBanner(config));
                    break;
                case AdUnitType.Interstitial:
                    _interAdList.Add(new MediationInterstitial(config));
                    break;
                case AdUnitType.Reward:
                    _rewardAdList.Add(new MediationRewarded(config));
                    break;
            }
    }

    protected override void StartNetwork() =>
        Network.Initialize(() =>
        {
            // Initialize starts the network again as long as it has not succeeded, and a second
            // subscription would handle each report twice. Subscribing comes before the
            // completion, whose listeners may begin to load.
            if (!Network.Reported.Contains(OnReport))
                Network.Reported.Add(OnReport);
            OnInitializeCompleted(true);
        });

    protected override void LoadNetworkFullScreen(FullScreenAd ad) => Network.Load(KindOf(ad), ad.Config.AdUnitId);

    protected override void ShowNetworkFullScreen(FullScreenAd ad) => Network.Show(KindOf(ad), ad.Config.AdUnitId);

    protected override void LoadNetworkBanner(AbstractBanner ad)
    {
        // Comes first, because it clears the IsInitialized that the next line sets.
        ad.DestroyAd();
        ((MediationBanner)ad).IsInitialized = true;
        // The new view is hidden and has the current options. Were IsBannerViewShowed left true,
        // ShowNetworkBanner would skip the view and it would stay hidden.
        ad.IsBannerViewShowed = ad.IsNewAdViewRequired = false;
        if (ad.IsMRec)
            CreateRectangle(ad);
        else
            CreateBanner(ad);
    }

    protected override void ShowNetworkBanner(AbstractBanner ad)
    {
        if (!ad.IsBannerViewShowed)
            Network.SetViewVisible(ad.Config.AdUnitId, ad.IsBannerViewShowed = true);
    }

    protected override void HideNetworkBanner(AbstractBanner ad) =>
        Network.SetViewVisible(ad.Config.AdUnitId, ad.IsBannerViewShowed = false);

    private static AdKind KindOf(FullScreenAd ad) =>
        ad switch
        {
            AbstractOpenAd => AdKind.AppOpen,
            AbstractRewarded => AdKind.Rewarded,
            _ => AdKind.Interstitial,
        };

    private static void CreateRectangle(AbstractBanner ad)
    {
        var (options, id) = (ad.CurrentAdViewOptions, ad.Config.AdUnitId);
        // With offsets the rectangle is placed by its corner, otherwise by its anchor. At a screen
        // height of 1280 an auto-optimized unit loses its offsets, at 1350 it keeps them.
        if (options is { X: 0, Y: 0 } || (ad.Config.IsAutoOptimizePos && Screen.Height < LowestScreenForOffsets))
            Network.CreateView(AdKind.Rectangle, id, options.Position.Anchor ?? Anchor.Bottom);
        else
        {
            // The corner is in pixels, so at density 3 a corner at (300, 600) becomes (100, 200).
            // A density of 0 or less counts as 1, which avoids dividing by zero.
            var density = Network.ScreenDensity > 0 ? Network.ScreenDensity : 1;
            Network.CreateView(AdKind.Rectangle, id, Anchor.TopLeft, ad.GetMRecCustomPosition() / density);
        }
    }

    private static void CreateBanner(AbstractBanner ad)
    {
        // A banner lies along the top or the bottom, never half way up.
        var anchor = ad.CurrentAdViewOptions.Position.Anchor is { Y: 0 or 1 } edge ? edge : Anchor.Bottom;
        Network.CreateView(AdKind.Banner, ad.Config.AdUnitId, anchor);
        if (ad.Config.Size == AdUnitSize.Adaptive)
            Network.SetViewOption(ad.Config.AdUnitId, "adaptive_banner", "True");
    }

    private AdUnit? GetById(AdKind kind, string id)
    {
        IEnumerable<AdUnit> units = kind switch
        {
            AdKind.AppOpen => _openAdList,
            AdKind.Banner => _bannerAdList,
            AdKind.Rectangle => _mrecAdList,
            AdKind.Interstitial => _interAdList,
            _ => _rewardAdList,
        };
        return units.FirstOrDefault(unit => unit.Config.AdUnitId == id);
    }

    private void OnReport(AdReport report)
    {
        if (GetById(report.Kind, report.UnitId) is not { } ad)
            return;
        switch (report.Event)
        {
            case AdEvent.Loaded:
                ad.AdSourceName = report.NetworkName;
                OnLoaded(ad, report.LatencyMilliseconds);
                break;
            case AdEvent.LoadFailed:
                OnLoadFailed(ad, report.LatencyMilliseconds, report.Error);
                break;
            case AdEvent.Displayed or AdEvent.Expanded:
                OnOpened(ad);
                break;
            // A failure reported for a banner matches no case and is ignored.
            case AdEvent.DisplayFailed when ad is FullScreenAd failed:
                OnShowFailed(failed, report.Error);
                break;
            case AdEvent.Clicked:
                OnClicked(ad);
                break;
            case AdEvent.Hidden or AdEvent.Collapsed:
                OnClosed(ad);
                break;
            case AdEvent.Paid:
                // A payment that names no source keeps the name from the load.
                if (report.NetworkName != "")
                    ad.AdSourceName = report.NetworkName;
                OnPaid(
                    ad,
                    new(report.RevenuePrecision, report.Revenue, "USD", AdNetwork.Mediation, Network.CountryCode)
                );
                break;
            case AdEvent.RewardEarned when ad is AbstractRewarded rewarded:
                // Set here directly, not through the main thread's queue, so that a Close already
                // polling for it can see it.
                rewarded.IsCanClaimReward = true;
                break;
        }
    }
}
