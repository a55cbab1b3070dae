/*
 * Pays out what a quest has earned: GiveReward goes through money or gems, experience, one item
 * and faction standings, and skips whichever is empty. Money, gems, experience and items are also
 * announced in the in-game log, while changes of standing are made silently. Nothing here
 * remembers a payment, so each call of GiveReward pays again.
 */
namespace Game.Missions;

/// <summary>What a quest pays.</summary>
public sealed class UniversalReward
{
    public int ExperienceReward;
    public int MoneyReward;

    /// <summary>Whether <see cref="MoneyReward"/> is a number of gems.</summary>
    public bool RewardInGems;

    /// <summary>0 for no item.</summary>
    public int ItemRewardID;
    public FactionRelationReward[]? RelationRewards;

    public GameItem? Item => ItemsManager.Instance.GetItem(ItemRewardID);

    /// <summary>What the player's VIP level adds to the money. Gems and experience get no such bonus.</summary>
    public int VipBonus =>
        RewardInGems ? 0 : PlayerInfoManager.Instance.GetVipAmount(PlayerInfoType.Money, MoneyReward);

    /// <summary>
    /// An item counts only if its ID finds one, and the list pattern is false for both a null and
    /// an empty array.
    /// </summary>
    public bool IsHaveReward() =>
        MoneyReward > 0 || ExperienceReward > 0 || Item is not null || RelationRewards is [_, ..];

    public void GiveReward()
    {
        if (MoneyReward > 0)
            GiveMoney();
        if (ExperienceReward > 0)
        {
            LevelManager.Instance.AddExperience(ExperienceReward, useVIPMultiplier: true);
            Announce(MessageType.Experience, $"{ExperienceReward}");
        }
        if (Item is { } item)
            Give(item);
        foreach (var relation in RelationRewards ?? [])
        {
            FactionsManager.Instance.ChangePlayerRelations(relation.Faction, relation.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    private static void Announce(MessageType kind, string text) =>
        InGameLogManager.Instance.RegisterNewMessage(kind, text);

    /// <summary>
    /// A weapon the player already owns is not given twice: a ranged one turns into ammunition of
    /// its type, and any other brings only the message. Items that are not weapons go to the shop
    /// manager even when owned.
    /// </summary>
    private static void Give(GameItem item)
    {
        Announce(MessageType.Item, item.ShopVariables.Name);
        if (item is not GameItemWeapon weapon || !ShopManager.Instance.BoughtAlredy(item))
            ShopManager.Instance.Give(item);
        else if (weapon.Model is RangedWeapon gun)
            AmmoManager.Instance.AddAmmo(gun.AmmoType);
    }

    private void GiveMoney()
    {
        // This picks only the message. A transformer sees the sum announced as experience, yet it
        // is still added to money below.
        var kind =
            RewardInGems ? MessageType.Gems
            : PlayerManager.Instance.Player.IsTransformer ? MessageType.Experience
            : MessageType.Money;
        // A reward of 100 with a bonus of 20 reads "100 + 20"; gems show the bare number, as their
        // bonus is 0.
        Announce(kind, VipBonus > 0 ? $"{MoneyReward} + {VipBonus}" : $"{MoneyReward}");
        if (RewardInGems)
            PlayerInfoManager.Gems += MoneyReward;
        else
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, MoneyReward, useVipMultipler: true);
    }
}
