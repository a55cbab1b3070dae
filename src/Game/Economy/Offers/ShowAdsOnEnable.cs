namespace Game.Economy;

/// <summary>Asks for an interstitial whenever its node is shown.</summary>
[Kept(Because.Offered, "For a panel that should bring an interstitial with it, which none does")]
public sealed class ShowAdsOnEnable : Component
{
    protected override void OnEnable() => AdsManager.ShowInterstitial(HelpfullAdsManager.Placement);
}
