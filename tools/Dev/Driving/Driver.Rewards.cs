namespace Dev;

public sealed partial class Driver
{
    /// <summary>Long enough for a popup to come to rest.</summary>
    private const float PopupSeconds = 0.4f;

    /// <summary>Whether game time passes and the game's sound is on.</summary>
    public bool IsPlayRunning => Clock.Scale == 1 && !SoundManager.instance.GameSoundMuted && !World.IsSuspended;

    /// <summary>While arranging: the calendar has never paid a bonus.</summary>
    public static void ForgetDailyBonus() => BaseProfile.ClearValue(DailyBonusesManager.bonusReceivingTimeKey);

    /// <summary>Whether the HUD shows a widget of this name.</summary>
    public bool HudShows(string name) => UIGame.Instance.Node.FindBelow(name)!.IsLive;

    public T WaitForPopup<T>(float seconds = 2)
        where T : PausingPopup
    {
        var popup = Sole<T>.Require();
        WaitUntil(() => popup.IsOpen, seconds);
        Wait(PopupSeconds);
        return popup;
    }

    /// <summary>Buys a gun and fires it with nothing in the reserve.</summary>
    public BuyAmmoPanel RunDry(string gun)
    {
        TakeUpLastRound(gun);
        Hold(Key.MouseLeft, 1.5f);
        return WaitForPopup<BuyAmmoPanel>();
    }

    /// <summary>Buys a gun and holds it with one round left, and nothing in the reserve.</summary>
    public void TakeUpLastRound(string gun)
    {
        var item = (GameItemWeapon)Item(gun);
        Shop.Give(item);
        Weapons.ChooseSlot(Array.FindIndex(Weapons.WeaponSet.Slots, slot => slot.WeaponTemplate == item.Weapon));
        Gun.AmmoContainer!.AmmoCount = 0;
        Gun.AmmoInCartridgeCount = 1;
    }

    private static void HoldOffersBack()
    {
        Sole<LevelManager>.Find()?.Disable();
        Sole<RefillStaminaManager>.Find()?.Enabled = false;
        Sole<BuyAmmoPanel>.Find()?.Enabled = false;
    }
}
