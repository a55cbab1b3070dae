namespace Game.Ui;

/// <summary>Offers gold for an advertisement to a player who cannot pay for a hero.</summary>
public sealed class WatchAdsGetGoldMiniPopup : Component
{
    public const int Gold = 2000;

    public required Button btnWatchAds;
    public required Button btnClose;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClickWatchAds() =>
        RewardedOffer.Watch(
            "gold_shop",
            btnWatchAds,
            () =>
            {
                PlayerInfoManager.Money += Gold;
                Hide();
            }
        );

    protected override void OnCreate()
    {
        btnWatchAds.Clicked.Add(OnClickWatchAds);
        btnClose.Clicked.Add(Hide);
    }
}
