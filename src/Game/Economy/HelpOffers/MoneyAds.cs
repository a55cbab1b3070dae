/*
 * Credits a fixed amount of one currency, chosen by ByGems; a payment in money is also logged.
 */
namespace Game.Economy;

/// <summary>Pays money or gems.</summary>
public sealed class MoneyAds : HelpfulAds
{
    public bool ByGems;
    public int AddedMoney = 300;
    /// <summary>
    /// Set per component, so several of these can serve different offers under one manager.
    /// </summary>
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;

    public override HelpfullAdsType HelpType() => AdsType;

    public override void HelpAccepted()
    {
        if (ByGems)
        {
            Payout.Credit(gems: AddedMoney);
            return;
        }
        Payout.Credit(money: AddedMoney);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{AddedMoney}");
    }
}
