namespace Game.Sdk;

// Banners and medium rectangles. Whether one is wanted changes at once; a load brings the network's view in line.
public abstract partial class AbstractNetworkManager
{
    private readonly List<AbstractBanner> _dismissBannerList = [];

    /// <summary>Apart from the game's own list, so that the return-to-game advertisement can come on top of a notice.</summary>
    private readonly List<AbstractBanner> _dismissOpenBannerList = [];

    public void ShowBannerMRec(string placement, string? adName, bool isMrec)
    {
        var request = AdData.OfRequest(placement, AdUnitType.Banner);
        AdsManagerCallbacks.Banner.OnDisplayEvent.Raise(request);
        var ad = Expect(GetView(adName, isMrec), nameof(ShowBannerMRec), adName);
        var result = ad is null ? AdShowStatus.AdUnitNotExists : ShowView(ad, placement);
        if (result is not { } status)
            return;
        Inform(Completed(nameof(ShowBannerMRec), ad?.Config.Name ?? adName, status));
        AdsManagerCallbacks.Banner.OnDisplayCompletedEvent.Raise((ad?.AdData ?? request, status, false));
    }

    public void HideBannerMRec(string? adName, bool isMrec)
    {
        if (Expect(GetView(adName, isMrec), nameof(HideBannerMRec), adName) is { } ad)
            HideView(ad);
    }

    public void HideAllBanner() => _bannerAdList.ForEach(HideView);

    public void HideAllMrec() => _mrecAdList.ForEach(HideView);

    /// <summary>Takes effect at the next show, or when a running load ends.</summary>
    public void UpdateAdViewBannerMRec(string? adName, bool isMrec, AdViewOptions options) =>
        ViewToMove(adName, isMrec)?.UpdateAdView(options);

    public void ResetAdViewBannerMRec(string? adName, bool isMrec) => ViewToMove(adName, isMrec)?.ResetAdView();

    public void DismissBannerMRecs() => Dismiss(_dismissBannerList);

    public void RestoreBannerMRecs() => Restore(_dismissBannerList);

    public void DismissOpenBannerMRecs() => Dismiss(_dismissOpenBannerList);

    public void RestoreOpenBannerMRecs() => Restore(_dismissOpenBannerList);

    private AbstractBanner? GetView(string? name, bool isMrec) => isMrec ? GetMRecByName(name) : GetBannerByName(name);

    private AbstractBanner? ViewToMove(string? name, bool isMrec) =>
        Expect(GetView(name, isMrec), "ResetAdViewBanner", name);

    /// <returns>Null if the view has to be loaded first, and so has no result yet.</returns>
    private AdShowStatus? ShowView(AbstractBanner ad, string placement)
    {
        if (DataSdkManager.IsRemoveBanner)
            return AdShowStatus.RemoveAd;
        ad.Placement = placement;
        ad.IsShowing = true;
        if (!ad.IsReadyToShow)
        {
            Load(ad);
            return null;
        }
        ShowNetworkBanner(ad);
        return AdShowStatus.ShowOk;
    }

    private void HideView(AbstractBanner ad)
    {
        // Its owner has gone, so no restore may bring it back.
        _dismissBannerList.RemoveAll(ad.Equals);
        _dismissOpenBannerList.RemoveAll(ad.Equals);
        SetShowing(ad, false);
        Inform($"Manager:HideBannerMRec: Ad '{ad.Config.Name}' hide");
    }

    private void SetShowing(AbstractBanner ad, bool isShowing)
    {
        ad.IsShowing = isShowing;
        if (isShowing)
            ShowNetworkBanner(ad);
        else
            HideNetworkBanner(ad);
    }

    private void SettleLoadedView(AbstractBanner ad)
    {
        ad.Status = ad.IsNewAdViewRequired ? AdStatus.NotLoaded : AdStatus.Loaded;
        if (ad.IsNewAdViewRequired)
            Load(ad);
        else
            SetShowing(ad, ad.IsShowing);
    }

    /// <summary>Adds to what is remembered, so that a second dismiss loses nothing of the first.</summary>
    private void Dismiss(List<AbstractBanner> remembered)
    {
        Inform("Manager:DismissBannerMRecs: Dissmiss all Banner and MRec ads");
        foreach (var ad in _bannerAdList.Concat(_mrecAdList).Where(view => view.IsShowing))
        {
            remembered.Add(ad);
            SetShowing(ad, false);
        }
    }

    private void Restore(List<AbstractBanner> remembered)
    {
        Inform("Manager:RestoreBannerMRecs: Restore all Banner and MRec ads");
        remembered.ForEach(ad => SetShowing(ad, true));
        remembered.Clear();
    }
}
