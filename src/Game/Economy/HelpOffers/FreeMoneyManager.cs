namespace Game.Economy;

/// <summary>Shows the HUD's button for free money or gems whenever an offer of help is possible.</summary>
public sealed class FreeMoneyManager : Component
{
    private const float CheckSeconds = 1;

    public bool ByGems;
    public required Node MoneyButton;

    private readonly SlowUpdateProc slowUpdate;

    public FreeMoneyManager() => slowUpdate = new(SlowUpdate, CheckSeconds);

    [Kept(Because.Offered)]
    public float UpdateTime => HelpfullAdsManager.Instance?.HelpTimerLength ?? 0;

    public void ButtonClick() =>
        HelpfullAdsManager.Instance?.OfferAssistance(ByGems ? HelpfullAdsType.FreeGems : HelpfullAdsType.FreeMoney);

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    private void SlowUpdate() => MoneyButton.Active = HelpfullAdsManager.Instance?.IsReady == true;
}
