namespace Game.Economy;

/// <summary>Asks for an interstitial whenever its node is shown.</summary>
public sealed class ShowAdsOnEnable : Component
{
    protected override void OnEnable() => AdsManager.ShowInterstitial(HelpfullAdsManager.Placement);
}
