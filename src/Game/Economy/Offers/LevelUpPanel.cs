using static Game.Economy.LevelManager;

namespace Game.Economy;

/// <summary>
/// Hands over the rewards of a new level. An advertisement doubles them and adds the level's weapon, if it has one.
/// Level-ups that come while it is open add up.
/// </summary>
public sealed class LevelUpPanel : PausingPopup
{
    /// <summary>At this level the doubled reward needs no advertisement.</summary>
    private const int FreeDoubleLevel = 2;
    private const int AmmoStacks = 2;

    private static readonly Color PointColor = new(0, 1, 0, 1);
    private static readonly Color DoubledMoneyColor = Color.Hex(0xFFD800);
    private static readonly Color DoubledGemsColor = Color.Hex(0x84B25A);
    private static readonly Color DoubledPointColor = new(1, 0, 0, 1);

    public required IReadOnlyList<GameItemAmmo> allAmmoTypes;
    public required Button claimBtn;
    public required Button claimX2Btn;
    public required Label x2RewardText;
    public required SoundSource audioSource;
    public required SoundSource fanfare;
    public required Sparkles fx;
    public required Label levelText;
    public required Label moneyText;
    public required Label gemsText;
    public required Label spText;

    /// <summary>The card that joins the three amounts when there is a weapon to win.</summary>
    public required Node weaponItem;
    public required Image weaponIcon;

    private readonly List<GameItem> rewards = [];
    private int level;
    private int totalMoney;
    private int totalGems;
    private Action? callback;

    /// <summary>A level gained in a fight, or behind another popup, waits to be celebrated until that is over.</summary>
    private bool isDue;

    private bool HoldsRewards => IsOpen || isDue;

    public void SetOnClosePanelCallback(Action onClose) => callback = onClose;

    public void SetupData(int level, IEnumerable<RewardInfo> earned)
    {
        // The free doubling is the held level's own: a later one that joins it before it is claimed must not end it.
        if (HoldsRewards && this.level == FreeDoubleLevel && level != FreeDoubleLevel)
            CreditDoubled();
        this.level = level;
        foreach (var reward in earned)
            if (reward.Type == ERewardType.Money)
                totalMoney += reward.Value;
            else if (reward.Type == ERewardType.Gem)
                totalGems += reward.Value;
            else if (reward.Item is { } item && GameMaster.GameMode != EGameMode.Transformer)
                rewards.Add(item);
    }

    public void OpenPanel()
    {
        isDue = !IsOpen && !QuietMoment.IsNow;
        if (isDue)
            return;
        var item = rewards.LastOrDefault();
        weaponItem.Active = item is not null;
        weaponIcon.Sprite = item?.ShopVariables.ItemIcon;
        x2RewardText.Text = item is null ? "x2 Reward" : "x2 Reward\n<size=30>With Bonus</size>";
        levelText.Text = $"{level}";
        // The popup says what CLAIM pays: at the level whose doubling is free, the doubled amounts.
        if (level == FreeDoubleLevel)
            ShowX2Reward();
        else
            ShowRewards();
        OpenAndPause();
        fanfare.Play();
        fx.Replay();
    }

    public void ShowRewards() => ShowAmounts(factor: 1, Color.White, Color.White, PointColor);

    public void ShowX2Reward() => ShowAmounts(factor: 2, DoubledMoneyColor, DoubledGemsColor, DoubledPointColor);

    public void OnClickClaim()
    {
        if (!IsOpen)
            return;
        ClaimWithoutAd();
        AdsManager.ShowInterstitial("level_up");
    }

    public void OnClickClaimX2() => WatchAd("x2_reward_lv_up", ClaimX2);

    public void ClaimX2()
    {
        if (!HoldsRewards)
            return;
        audioSource.Play();
        CreditDoubled();
        ResetForm();
    }

    public void ResetForm()
    {
        rewards.Clear();
        totalMoney = totalGems = 0;
        isDue = false;
        CloseAndResume();
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        claimBtn.Clicked.Add(OnClickClaim);
        claimX2Btn.Clicked.Add(OnClickClaimX2);
        // Closing the window over the popup must not cost the reward.
        Application.Quitting.Add(ClaimWithoutAd);
    }

    protected override void OnDestroy()
    {
        Application.Quitting.Remove(ClaimWithoutAd);
        PayOnLeaving();
    }

    protected override void OnFrame()
    {
        if (isDue && QuietMoment.IsNow)
            OpenPanel();
    }

    private static int SlotFor(Weapon weapon, WeaponSet set) =>
        weapon.Type == WeaponTypes.Melee
            ? WeaponSet.MeleeSlot
            : Math.Max(0, set.FirstSlotOfType(WeaponController.GetTargetSlot(weapon)));

    private void ClaimWithoutAd()
    {
        if (level == FreeDoubleLevel)
            ClaimX2();
        else if (HoldsRewards)
            Pay(factor: 1);
    }

    /// <summary>Pays what is held twice over, with its items and a second point, and holds nothing more.</summary>
    private void CreditDoubled()
    {
        // One point came with the level itself.
        PlayerInfoManager.UpgradePoints++;
        rewards.ForEach(Give);
        Payout.Credit(totalMoney * 2, totalGems * 2);
        rewards.Clear();
        totalMoney = totalGems = 0;
    }

    private void Pay(int factor)
    {
        audioSource.Play();
        Payout.Credit(totalMoney * factor, totalGems * factor);
        ResetForm();
    }

    /// <summary>The scene ends before a level gained in its last fight has been shown: it is paid as a plain claim.</summary>
    private void PayOnLeaving()
    {
        if (!isDue)
            return;
        var factor = level == FreeDoubleLevel ? 2 : 1;
        PlayerInfoManager.UpgradePoints += factor - 1;
        Payout.Credit(totalMoney * factor, totalGems * factor);
        isDue = false;
    }

    private void Give(GameItem item)
    {
        ShopManager.Instance.Give(item, false);
        if (item is not GameItemWeapon weapon)
            return;
        if (allAmmoTypes.FirstOrDefault(ammo => ammo.AmmoType == weapon.Model.AmmoType) is { } rounds)
            for (var i = 0; i < AmmoStacks; i++)
                ShopManager.Instance.Give(rounds, false);
        // The shop has already put it into a slot if one was free.
        var weapons = PlayerManager.Instance.DefaultWeaponController;
        if (!Array.Exists(weapons.WeaponSet.Slots, slot => slot.WeaponTemplate == weapon.Weapon))
            weapons.EquipWeapon(weapon, SlotFor(weapon.Model, weapons.WeaponSet), false);
        UIGame.Instance.ShowNewWeaponNoti();
    }

    private void ShowAmounts(int factor, Color money, Color gems, Color points)
    {
        (moneyText.Text, moneyText.Color) = (SdkUtil.convertMoneyToString(totalMoney * factor), money);
        (gemsText.Text, gemsText.Color) = (SdkUtil.convertMoneyToString(totalGems * factor), gems);
        (spText.Text, spText.Color) = ($"+{factor}", points);
    }
}
