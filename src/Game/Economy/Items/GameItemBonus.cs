/*
 * Sells a gain in VIP level, money or experience. CanBeBought turns down a purchase that would be
 * lost, and Apply makes the change.
 */
namespace Game.Economy;

public enum BonusTypes
{
    VIP,
    Money,

    /// <summary>Does nothing but be owned, which unlocks the slot that names it.</summary>
    WeaponSlot,
    EXP,
}

public sealed class GameItemBonus : GameItem
{
    public BonusTypes BonusType;
    public int BonusValue = 1;

    /// <summary>
    /// The sum is taken as a long because an int could overflow to a negative number and pass the
    /// limit.
    /// </summary>
    public override bool CanBeBought =>
        BonusType switch
        {
            BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
            BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue <= PlayerInfoManager.MoneyMaxValue,
            _ => true,
        };

    /// <summary>
    /// The type alone matches whatever the value; a second parameter must equal BonusValue too.
    /// </summary>
    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs switch
        {
            [BonusTypes type] => type == BonusType,
            [BonusTypes type, int value] => type == BonusType && value == BonusValue,
            _ => false,
        };

    public void Apply()
    {
        // A VIP value is a level to reach, not a step: 2 leaves a player of level 3 at 3.
        if (BonusType == BonusTypes.VIP)
            PlayerInfoManager.VipLevel = Math.Max(PlayerInfoManager.VipLevel, BonusValue);
        else if (BonusType == BonusTypes.Money)
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, BonusValue);
        else if (BonusType == BonusTypes.EXP)
            LevelManager.Instance.AddExperience(BonusValue);
    }
}
