namespace Game.Economy;

/// <summary>Offers a hero who is out of breath a full stamina bar, for money or for an advertisement.</summary>
public sealed class RefillStaminaManager : PausingPopup
{
    /// <summary>Game seconds before the offer may come again.</summary>
    private const float DelayAfterRefill = 15;
    private const float DelayAfterSkip = 7.5f;

    public required Button btnWatchAd;
    public required Button btnBuy;
    public required Label txtBuyPrice;
    public required Button btnNoThanks;
    public int buyPrice = 8000;

    private float delayShow;

    public static RefillStaminaManager Instance => Sole<RefillStaminaManager>.Require();

    /// <summary>May be called in every step; it opens only when the offer is due, and out of a fight.</summary>
    public void Show()
    {
        if (IsOpen || delayShow > 0 || !Enabled || !QuietMoment.IsNow)
            return;
        btnBuy.Interactable = PlayerInfoManager.Money >= buyPrice;
        OpenAndPause();
    }

    public void Hide(float delayShowTime)
    {
        delayShow = delayShowTime;
        CloseAndResume();
    }

    public void WatchAdToRefill() => WatchAd("fill_stamina", Refill);

    public void BuyToRefill()
    {
        if (!IsOpen || PlayerInfoManager.Money < buyPrice)
            return;
        PlayerInfoManager.Money -= buyPrice;
        Refill();
    }

    public void SkipDeal() => Hide(DelayAfterSkip);

    protected override void OnCreate()
    {
        Sole<RefillStaminaManager>.Registered = this;
        btnWatchAd.Clicked.Add(WatchAdToRefill);
        btnBuy.Clicked.Add(BuyToRefill);
        btnNoThanks.Clicked.Add(SkipDeal);
        txtBuyPrice.Text = $"{buyPrice}";
    }

    protected override void OnFrame() => delayShow = MathF.Max(0, delayShow - Clock.Delta);

    private void Refill()
    {
        Player.RefillStamina();
        Hide(DelayAfterRefill);
    }
}
