/*
 * OpenPanel pairs the gun in hand with the item for its ammunition and keeps both in offer, which
 * the money and advertisement buttons then serve. Either way the shop hands out the stacks and the
 * number on the panel counts up to the gun's new total. ClosePanel clears offer, after which both
 * buttons do nothing.
 */
namespace Game.Economy;

/// <summary>Offers a gun that has run dry one stack of its ammunition for money, or three for an advertisement.</summary>
public sealed class BuyAmmoPanel : PausingPopup
{
    private const int StacksPerAd = 3;
    private const float CountSeconds = 1.5f;

    private static readonly Color TooDear = new(1, 0, 0, 1);

    public required IReadOnlyList<GameItemAmmo> allAmmoTypes;
    public required Label titleTxt;
    public required Label ammoTxt;
    public required Image weaponImage;
    public required Label txtRequireMoney;
    public required Label txtResultAmmo;
    public required Label txtResultAmmoWatchAd;
    public required SoundSource audioSource;
    public required Button watchAdButton;
    public required Button buyButton;
    public required Button closeButton;

    private (RangedWeapon Weapon, GameItemAmmo Ammo)? offer;
    private int currentAmmoCount;
    private Tween? counting;

    /// <summary>Puts a blank before every capital: DesertEagle becomes Desert Eagle.</summary>
    public static string GetTitle(string name) =>
        string.Concat(name.Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).Trim();

    public void OpenPanel()
    {
        if (!Enabled)
            return;
        // Without a ranged weapon, or an item for its ammunition, there is nothing to sell, and
        // the full closing routine runs instead.
        if (
            Player.WeaponController.CurrentWeapon is not RangedWeapon weapon
            || allAmmoTypes.FirstOrDefault(item => item.AmmoType == weapon.AmmoType) is not { } ammo
        )
        {
            ClosePanel();
            return;
        }
        // Must be set before Reload below, which disables the buy button while there is no offer.
        offer = (weapon, ammo);
        titleTxt.Text = $"Refill {GetTitle($"{weapon.WeaponNameInList}")} Ammo";
        weaponImage.Sprite = weapon.image;
        ShowCount(weapon.AmmoCount);
        txtRequireMoney.Text = $"{ShopManager.PriceOf(ammo)}";
        txtResultAmmo.Text = $"+{ammo.ShopVariables.PerStackAmount}";
        txtResultAmmoWatchAd.Text = $"+{ammo.ShopVariables.PerStackAmount * StacksPerAd}";
        Reload();
        OpenAndPause();
    }

    public void ClosePanel()
    {
        offer = null;
        counting?.Kill();
        panel.Active = false;
        Player.WeaponController.Reload();
        // The game resumes only from the callback, once the advertisement is done.
        AdsManager.ShowInterstitial("buy_armor", onDone: _ => ResumeUnlessCovered());
    }

    public void BuyAmmo()
    {
        // The wallet is asked again here because the button's state dates from the last Reload.
        if (offer is not var (weapon, ammo) || !ShopManager.Instance.EnoughMoneyToBuyItem(ammo))
            return;
        audioSource.Play();
        ShopManager.Instance.Buy(ammo);
        // Read after the purchase, so that the new stack is in the target.
        CountUpTo(weapon.AmmoCount);
        Reload();
    }

    public void GetAmmoByAds()
    {
        if (offer is not var (weapon, ammo))
            return;
        // The callback holds its own weapon and ammo, so the reward still reaches them if offer
        // has been cleared by then.
        WatchAd(
            "get_ammo",
            () =>
            {
                for (var i = 0; i < StacksPerAd; i++)
                    ShopManager.Instance.Give(ammo, false);
                audioSource.Play();
                CountUpTo(weapon.AmmoCount);
            }
        );
    }

    /// <summary>Brings the buy button in line with the wallet.</summary>
    public void Reload()
    {
        buyButton.Interactable = offer is var (_, ammo) && ShopManager.Instance.EnoughMoneyToBuyItem(ammo);
        txtRequireMoney.Color = buyButton.Interactable ? Color.Black : TooDear;
    }

    protected override void OnCreate()
    {
        watchAdButton.Clicked.Add(GetAmmoByAds);
        buyButton.Clicked.Add(BuyAmmo);
        closeButton.Clicked.Add(ClosePanel);
    }

    private void CountUpTo(int target)
    {
        // Two running counts would both write the label. The new one starts from the number on
        // show: a count from 30 to 60 cut off at 45 goes on from 45.
        counting?.Kill();
        // Unscaled, so that it runs while the popup keeps the game paused.
        counting = Tween.Number(Node, currentAmmoCount, target, CountSeconds, now => ShowCount((int)now)).Unscaled();
    }

    private void ShowCount(int count)
    {
        // Remembered at every step, as the start of the next count.
        currentAmmoCount = count;
        ammoTxt.Write($"{count}");
    }
}
