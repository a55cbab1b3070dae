namespace Game.Ui;

/// <summary>
/// The root of the HUD. It links the widgets that the rest of the game shares, pauses and resumes play, leaves for the
/// menu, and counts down to the next free gift.
/// </summary>
public sealed class UIGame : Component
{
    private const float AmmoOfferLockSeconds = 5;
    private const int MenuSceneIndex = 1;

    /// <summary>The whole program stands for this long, which gives the exit's advertisement a head start on the load.</summary>
    private static readonly TimeSpan ExitStall = TimeSpan.FromMilliseconds(500);

    public static readonly StoredNumber GiftSeconds = new("cf_time_show_ads", Default: 180);

    public Key ScreenshotKey = Key.Keypad0;

    /// <summary>Takes screenshots at twice the size of the screen.</summary>
    public bool HDScreenshots;
    public Label? Timer;
    public Label? Score;
    public Slider? ProgeressBar;
    public Slider? HpBar;
    public BloodSplash bloodSplash = null!;
    public Warning warning = null!;
    public QuickChangeWeapon quickChangeWeapon = null!;
    public BuyAmmoPanel buyAmmoPanel = null!;
    public PopupReceive popupReceive = null!;
    public FreeGiftsUI freeGiftsUI = null!;

    /// <summary>The portrait of the hero in use.</summary>
    public Image avatar = null!;
    public ShowMrecAds showMrecAdsPauseMenu = null!;

    private float delayShowBuyAmmoPanel;
    private float timeShowAds;
    private bool isClickExit;

    public static UIGame Instance => Sole<UIGame>.Require();

    /// <summary>Raised just before every pause.</summary>
    public Signal OnPausePanelOpen { get; } = new();

    public Signal OnExitInMenu { get; } = new();

    /// <summary>Whether the player has asked to leave for the main menu.</summary>
    public bool IsLeaving => isClickExit;

    public void Pause()
    {
        OnPausePanelOpen.Raise();
        GameplayUtils.PauseGame();
    }

    public void Resume() => GameplayUtils.ResumeGame();

    /// <summary>Leaves for the main menu. Only the first call counts.</summary>
    public void ExitInMenu()
    {
        if (isClickExit)
            return;
        isClickExit = true;
        AdsManager.ShowInterstitial("exit_game");
        OnExitInMenu.Raise();
        Clock.Scale = 1;
        Thread.Sleep(ExitStall);
        Run(LoadMenu());
    }

    /// <summary>The pause menu's way out, which leaves its advertisement up during the load.</summary>
    public void PauseExitInMenu()
    {
        showMrecAdsPauseMenu.IsAutoHideAdOnDisable = false;
        ExitInMenu();
    }

    public void ResetTimeShowAds() => timeShowAds = GiftSeconds;

    /// <summary>
    /// Offers a refill for a weapon that has run dry, unless one was offered a moment ago. In a fight the gun asks
    /// again with every pull of the trigger, and is answered once the fight has calmed; meanwhile a hint says how to
    /// take up another weapon.
    /// </summary>
    public void ShowBuyAmmoPanel()
    {
        if (!QuietMoment.IsNow)
            quickChangeWeapon.ShowDryHint();
        if (delayShowBuyAmmoPanel > 0 || !QuietMoment.IsNow)
            return;
        delayShowBuyAmmoPanel = AmmoOfferLockSeconds;
        buyAmmoPanel.OpenPanel();
    }

    public void ShowNewWeaponNoti() => quickChangeWeapon.ShowNewWeaponNoti();

    public void OnHurt() => bloodSplash.Hurt();

    /// <summary>May be told the same in every step; only a change has an effect.</summary>
    public void OnInjured(bool value)
    {
        if (value == bloodSplash.BeingInjured())
            return;
        if (value)
            bloodSplash.Injured();
        else
            bloodSplash.RemoveInjured();
        BoosterManager.Instance.PlayFirstAidKitSuggestAnimation(value);
    }

    [Kept(Because.Offered)]
    public void SetProgress(float value) => ProgeressBar?.Value = value;

    [Kept(Because.Offered)]
    public void SetHP(float value) => HpBar?.Value = value;

    [Kept(Because.Offered)]
    public void SetTime(DateTime time) => Timer?.Write($"{time:mm:ss.f}");

    [Kept(Because.Offered)]
    public void SetScore(int score) => Score?.Write($"{score}");

    protected override void OnCreate()
    {
        GameplayUtils.ResumeGame();
        Sole<UIGame>.Registered = this;
        ResetTimeShowAds();
    }

    protected override void OnStart() =>
        avatar.Sprite = DataManager.Instance.GetTransformerDataById(DataManager.PlayedHeroId)?.avatar;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(ScreenshotKey))
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
        if (delayShowBuyAmmoPanel > 0)
            delayShowBuyAmmoPanel -= Clock.Delta;
        timeShowAds -= Clock.Delta;
        // A gift that is due in a fight waits for its end.
        if (timeShowAds < 0 && QuietMoment.IsNow)
            OfferGift();
    }

    private void OfferGift()
    {
        ResetTimeShowAds();
        if (SdkUtils.IsNetworkReachable)
            freeGiftsUI.Show();
    }

    private static IEnumerable<Wait> LoadMenu()
    {
        var load = Scene.LoadGradually(MenuSceneIndex);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
        UIManager.Instance.LoadSceneController.FakeLoad(() => UIManager.Instance.ShowScreen<MainMenuScreen>());
    }
}
