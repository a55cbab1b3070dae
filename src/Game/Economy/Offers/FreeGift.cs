namespace Game.Economy;

/// <summary>One card of the free gifts.</summary>
public sealed class FreeGift(Button button, Label txtTitle, Image imgIcon, Label txtDescription)
{
    public Button btn => button;
    public GiftType giftType { get; private set; }

    /// <summary>The amount of money or gems, and 1 for anything else.</summary>
    public int value { get; private set; }

    /// <summary>What the receipt says under the gift's picture: the amount of money or gems, else the card's title.</summary>
    public string Caption => giftType is GiftType.Gold or GiftType.Gems ? $"{value}" : txtTitle.Text;

    public void SetUp(FreeGiftsUI.GiftData data)
    {
        giftType = data.giftType;
        value = giftType switch
        {
            GiftType.Gems => Dice.Range(5, 20),
            GiftType.Gold => Dice.Range(1, 10) * 1000,
            _ => 1,
        };
        (txtTitle.Text, imgIcon.Sprite) = (data.title, data.icon);
        txtDescription.Text = string.Format(data.description, value);
    }

    /// <summary>Credits money and gems; a booster is used on the spot.</summary>
    public void Claim()
    {
        var player = PlayerManager.Instance.Player;
        Action give = giftType switch
        {
            GiftType.Gold => () => Payout.Credit(money: value),
            GiftType.Gems => () => Payout.Credit(gems: value),
            GiftType.FirstAidKit => player.UseFirstAidKit,
            GiftType.EnergyDrink => player.UseEnergyDrink,
            GiftType.RepairKit => player.UseRepairKit,
            _ => player.WearArmor,
        };
        give();
    }
}
