/*
 * Passes banner and MREC calls to the network chosen for banners, with isMrec telling the two
 * kinds apart, and measures banners in pixels. The background cover follows banners alone:
 * ShowBanner raises it, HideBanner and HideAllBanner drop it, and the MREC calls leave it as it
 * is. DismissBannerMRecs and RestoreBannerMRecs form a pair that shares _isBannerCoverShowing, so
 * a restore brings back only a cover that a dismissal took away.
 */
namespace Game.Sdk;

// Banners, the cover behind them, and medium rectangles (MRECs).
public sealed partial class AdsManager
{
    /// <summary>The cover has been dismissed with its banner, and comes back with it.</summary>
    private bool _isBannerCoverShowing;

    public static AbstractBanner? GetBannerByName(string? adName = null) => BannerNetwork?.GetBannerByName(adName);

    public static AbstractBanner? GetMRecByName(string? adName = null) => BannerNetwork?.GetMRecByName(adName);

    [Kept(Because.ServiceContract)]
    public static void LoadBanner(string? adName = null) => BannerNetwork?.LoadBannerMRec(adName, isMrec: false);

    public static void LoadMRec(string? adName = null) => BannerNetwork?.LoadBannerMRec(adName, isMrec: true);

    public static void ShowBanner(string placement, string? adName = null)
    {
        // The network's show reports nothing back here, so the cover appears whenever the unit is
        // found, whether or not its advertisement has loaded.
        BannerNetwork?.ShowBannerMRec(placement, adName, isMrec: false);
        if (GetBannerByName(adName) is { } ad)
            Instance?._bannerBackgroundCover.Show(ad.Config.Size, ad.CurrentAdViewOptions.Position);
    }

    public static void ShowMRec(string placement, string? adName = null) =>
        BannerNetwork?.ShowBannerMRec(placement, adName, isMrec: true);

    [Kept(Because.Paired, "Beside ShowBanner")]
    public static void HideBanner(string? adName = null)
    {
        BannerNetwork?.HideBannerMRec(adName, isMrec: false);
        Instance?.HideCover();
    }

    public static void HideMRec(string? adName = null) => BannerNetwork?.HideBannerMRec(adName, isMrec: true);

    public static void HideAllBanner()
    {
        BannerNetwork?.HideAllBanner();
        Instance?.HideCover();
    }

    public static void HideAllMrec() => BannerNetwork?.HideAllMrec();

    public static void HideAllBannerMrec()
    {
        HideAllBanner();
        HideAllMrec();
    }

    [Kept(Because.ServiceContract)]
    public static void UpdateAdViewBanner(AdViewOptions options, string? adName = null) =>
        BannerNetwork?.UpdateAdViewBannerMRec(adName, isMrec: false, options);

    [Kept(Because.ServiceContract)]
    public static void UpdateAdViewMRec(AdViewOptions options, string? adName = null) =>
        BannerNetwork?.UpdateAdViewBannerMRec(adName, isMrec: true, options);

    [Kept(Because.ServiceContract)]
    public static void ResetAdViewBanner(string? adName = null) =>
        BannerNetwork?.ResetAdViewBannerMRec(adName, isMrec: false);

    [Kept(Because.ServiceContract)]
    public static void ResetAdViewMRec(string? adName = null) =>
        BannerNetwork?.ResetAdViewBannerMRec(adName, isMrec: true);

    /// <summary>Hides every view until <see cref="RestoreBannerMRecs"/>.</summary>
    public static void DismissBannerMRecs()
    {
        if (Instance is not { } ads)
            return;
        BannerNetwork?.DismissBannerMRecs();
        // Or-ing keeps the memory through a second dismissal, which finds the cover already hidden
        // and would otherwise overwrite true with false.
        ads._isBannerCoverShowing |= ads._bannerBackgroundCover.IsShowing;
        ads._bannerBackgroundCover.Hide();
    }

    public static void RestoreBannerMRecs()
    {
        BannerNetwork?.RestoreBannerMRecs();
        if (Instance is not { _isBannerCoverShowing: true } ads)
            return;
        ads._isBannerCoverShowing = false;
        ads._bannerBackgroundCover.Show();
    }

    /// <summary>
    /// A side of 0 dp stands for the whole side of the screen. Adaptive yields (0, height) and so
    /// takes Screen.Width, while None yields (0, 0) and gets the full width and the largest height
    /// allowed. Without a banner network the result is zero.
    /// </summary>
    public static Vector2 GetBannerSizeInPx(AdUnitSize size)
    {
        if (BannerNetwork is not { } network)
            return default;
        var dp = size switch
        {
            AdUnitSize.None => default,
            AdUnitSize.Adaptive => new(0, network.GetAdaptiveBannerHeight(-1)),
            AdUnitSize.MREC => AdSizeConst.MediumRectangle,
            AdUnitSize.IABBanner => AdSizeConst.IABBanner,
            AdUnitSize.Leaderboard => AdSizeConst.Leaderboard,
            _ => AdSizeConst.Banner,
        };
        var width = dp.X > 0 ? ScreenUtils.ConvertDpToPixel(dp.X) : Screen.Width;
        var height = dp.Y > 0 ? ScreenUtils.ConvertDpToPixel(dp.Y) : Screen.Height;
        // The cap keeps a banner of unknown height, which starts as Screen.Height, to a share of
        // the screen. An MREC keeps its full height.
        return new(
            width,
            size == AdUnitSize.MREC ? height : MathF.Min(height, Screen.Height * AdSizeConst.LargestBannerShare)
        );
    }

    /// <summary>With the unsafe margin of the edge that the banner lies on.</summary>
    public static float GetBannerHeightInPx(AdUnitSize size, AdUnitPosition position, bool ignoresSafeArea = false)
    {
        // Y counts upwards from the bottom edge. On a screen 2400 high with a safe area from 60 to
        // 2300, a banner at the top adds 100 and one at the bottom adds 60. Without a network the
        // inset is all that is returned.
        var safe = HostDevice.SafeArea;
        var inset = position.IsAtTop ? Screen.Height - safe.Max.Y : safe.Y;
        return GetBannerSizeInPx(size).Y + (ignoresSafeArea ? 0 : inset);
    }

    private void HideCover()
    {
        // Forgets a dismissed cover too, so that hiding a banner between dismissal and restore
        // does not bring its cover back alone.
        _isBannerCoverShowing = false;
        _bannerBackgroundCover.Hide();
    }
}
