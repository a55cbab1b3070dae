namespace Game.Sdk;

// The units of the mediation network, which knows whether each is ready.

public sealed class MediationBanner(AdUnitConfig config) : AbstractBanner(config)
{
    /// <summary>The network has made its view, filled or not.</summary>
    public bool IsInitialized { get; set; }

    public override bool IsReadyToShow => IsInitialized && !IsNewAdViewRequired;

    public override void SetAutoRefresh(bool refreshes) => Providers.Ads.SetViewRefresh(Config.AdUnitId, refreshes);

    public override void DestroyAd()
    {
        IsInitialized = false;
        Providers.Ads.DestroyView(Config.AdUnitId);
    }
}

public sealed class MediationInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public override bool IsReadyToShow => MediationNetworkManager.Holds(this);
}

public sealed class MediationOpenAd(AdUnitConfig config) : AbstractOpenAd(config)
{
    public override bool IsReadyToShow => MediationNetworkManager.Holds(this);
}

public sealed class MediationRewarded(AdUnitConfig config) : AbstractRewarded(config)
{
    public override bool IsReadyToShow => MediationNetworkManager.Holds(this);
}
