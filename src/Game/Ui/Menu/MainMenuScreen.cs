/*
 * Shows the played hero's portrait and name, has the stage drop its line-up, and leads from each
 * button to a screen, a popup or an offer. OnCreate connects the buttons, while Show reads the
 * hero afresh, so a change made elsewhere is picked up on return. The free mode button goes
 * through the same method as the shop button and differs only in its sound.
 */
namespace Game.Ui;

/// <summary>The first screen: the heroes on their stage, and the ways to everything else.</summary>
public sealed class MainMenuScreen : ScreenBase
{
    public const int FreeGold = 2000;

    public required AnimMainCtrl mainMenuModel;
    public required Image avatar;
    public required Label txtHeroName;
    public required Buttons buttons;

    /// <summary>The way out of the program, which Escape clicks while this is the screen on top.</summary>
    public required Button btnQuit;

    public override void Show()
    {
        base.Show();
        DataManager.Instance.SwitchChar();
        mainMenuModel.Node.Active = true;
        // If the catalogue has no such hero, the portrait and name keep what they last showed.
        if (DataManager.Instance.GetTransformerDataById(DataManager.PlayedHeroId) is { } hero)
            (avatar.Sprite, txtHeroName.Text) = (hero.avatar, hero.Name);
        // Stops a drop still under way, hides both line-ups and starts over, so the heroes fall in
        // again at every showing.
        mainMenuModel.Initialize();
        UIManager.Instance.AudioManager.PlayMenuMusic();
    }

    public override void Hide()
    {
        base.Hide();
        mainMenuModel.Node.Active = false;
        UIManager.Instance.AudioManager.Pause();
    }

    public void OnShowShopTransformer()
    {
        // A preview has no stop at the shop: both the shop and the free mode button start play at
        // once.
        if (ABTestConfigure.IsPreview)
            StartFreeRoam();
        else
            UIManager.Instance.ShowScreen<ShopScreen>();
    }

    public void StartFreeMode()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.Play);
        OnShowShopTransformer();
    }

    public void OpenSelectMissionScreen() => UIManager.Instance.ShowScreen<SelectMissionScreen>();

    public void OpenSettingPopup()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.Click);
        UIManager.Instance.ShowPopup<SettingPopup>();
    }

    public void AskToQuit()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.Click);
        UIManager.Instance.ShowPopup<QuitPopup>();
    }

    /// <summary>
    /// The gold is added in the callback handed to the offer, not by the click itself.
    /// </summary>
    public void GetFreeGold() =>
        RewardedOffer.Watch("free_gold_home", buttons.btnFreeGold, () => PlayerInfoManager.Money += FreeGold);

    /// <summary>
    /// Also called by the shop's play button. The level is set first, since Load starts the way
    /// into the game.
    /// </summary>
    internal static void StartFreeRoam()
    {
        ExtraMissionsManager.Instance.SetSelectedLevel(ExtraMissionsManager.FreeRoam);
        UIManager.Instance.LoadSceneController.Load();
    }

    protected override void OnCreate()
    {
        buttons.btnShop.Clicked.Add(OnShowShopTransformer);
        buttons.btnFreeMode.Clicked.Add(StartFreeMode);
        buttons.btnMission.Clicked.Add(OpenSelectMissionScreen);
        buttons.btnSetting.Clicked.Add(OpenSettingPopup);
        buttons.btnFreeGold.Clicked.Add(GetFreeGold);
        btnQuit.Clicked.Add(AskToQuit);
    }

    public sealed record Buttons(
        Button btnShop,
        Button btnSetting,
        Button btnMission,
        Button btnFreeMode,
        Button btnFreeGold
    );
}
