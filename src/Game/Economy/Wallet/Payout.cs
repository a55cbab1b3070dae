namespace Game.Economy;

/// <summary>How every reward reaches the wallet.</summary>
public static class Payout
{
    /// <summary>Pays without the VIP bonus and saves at once, together with whatever marks the reward as claimed.</summary>
    public static void Credit(int money = 0, int gems = 0)
    {
        var wallet = PlayerInfoManager.Instance;
        wallet.ChangeInfoValue(PlayerInfoType.Money, money);
        wallet.ChangeInfoValue(PlayerInfoType.Gems, gems);
        wallet.SaveAllInfoValues();
    }
}
