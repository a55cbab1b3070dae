/*
 * Pays its amount into the wallet, and registers a message for gems and money only. The amount
 * also serves as the reward's title.
 */
namespace Game.Missions;

/// <summary>An amount of something in the wallet.</summary>
public sealed record SimpleReward(Sprite icon, PlayerInfoType rewardType, int amount, bool useVipMultiply = false)
    : MissionReward(icon, $"{amount}")
{
    public override void Award()
    {
        // Without a wallet nothing is paid and no exception is thrown, so the mission's payout
        // goes on to the next reward.
        if (Sole<PlayerInfoManager>.Find() is not { } wallet)
        {
            Log.Error("PlayerInfoManager.Instance - not init, can't gain Reward.");
            return;
        }
        wallet.ChangeInfoValue(rewardType, amount, useVipMultiply);
        if (rewardType == PlayerInfoType.Gems)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Gems, $"{amount}");
        else if (rewardType == PlayerInfoType.Money)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"+{amount}");
    }
}
