/*
 * Ties the hero list, the model on show and the player's saved data together. Initialize gives the
 * list its data and listens for its select, buy and deploy signals. Show then takes the hero in
 * use through OnChangeTransformer, the same path that a selection in the list takes. Purchases and
 * progress towards a price live in DataManager, and the list's buttons are updated from what is
 * read there.
 */
namespace Game.Ui;

/// <summary>Where heroes are looked at, bought and deployed, on the way into free roam.</summary>
public sealed class ShopScreen : ScreenBase
{
    public required TransformerHandleMainMenu modelMain;
    public required Button btnPlay;
    public required Button btnClose;
    public required WatchAdsGetGoldMiniPopup watchAdsGetGold;
    public required SelectHeroController selectHeroController;
    public required Label txtName;
    public required Label txtDescription;

    private TransformerData? currentTransformerSelect;

    private static DataManager Data => DataManager.Instance;

    public override void Initialize()
    {
        btnPlay.Clicked.Add(OnClickPlayGame);
        btnClose.Clicked.Add(OnClickClose);
        base.Initialize();
        selectHeroController.Init();
        selectHeroController.Setup(Data.GetListTransformer_Data(), Data.Data_User);
        selectHeroController.onSelectHeroUI.Add(OnChangeTransformer);
        selectHeroController.onClickBuy.Add(OnBuyHero);
        selectHeroController.onClickDeploy.Add(OnDeployHero);
    }

    public override void Show()
    {
        base.Show();
        modelMain.Node.Active = true;
        RefreshUI();
        // Forgetting the last hero defeats the early return in OnChangeTransformer, so the texts
        // and the model are set up again even if the same hero was on show before.
        currentTransformerSelect = null;
        // With no hero selected yet the first in the list is shown, so the list must not be empty.
        OnChangeTransformer(Data.GetCurrentTransformerSelected() ?? Data.GetListTransformer_Data()[0]);
        UIManager.Instance.AudioManager.PlayMenuMusic();
    }

    public override void Hide()
    {
        base.Hide();
        modelMain.Node.Active = false;
        RefreshUI();
        UIManager.Instance.AudioManager.Pause();
    }

    public override void RefreshUI() => selectHeroController.RefreshUI();

    /// <summary>Plays the hero in use, whichever card is shown.</summary>
    public void OnClickPlayGame()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.Play);
        RefreshUI();
        MainMenuScreen.StartFreeRoam();
    }

    public void OnClickClose()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.Click);
        UIManager.Instance.ShowScreen<MainMenuScreen>();
    }

    public void OnBuyHero(TransformerData hero)
    {
        if (Data.PriceOf(hero.Id) is not { } price)
            return;
        // Only a gold price is charged. Any other type costs 0 here, and its requireValue counts
        // as progress to be reached instead.
        var cost = price.typeBuy == ETypeBuy.Gold ? price.requireValue : 0;
        if (PlayerInfoManager.Money < cost)
        {
            ShowNotiGetGold();
            return;
        }
        Data.UpdateDataUserShop_Hero(hero.Id);
        // Comes after the purchase is recorded, because it reads the progress back from the saved
        // data.
        UpdateStatusBuyAndSelectHero(hero);
        PlayerInfoManager.Money -= cost;
    }

    public void OnDeployHero(TransformerData hero) => Data.UseTransformer(hero.Id);

    public void OnChangeTransformer(TransformerData hero)
    {
        // Stands before the check for the same hero, so that selecting the hero on show again
        // still updates the buttons.
        UpdateStatusBuyAndSelectHero(hero);
        if (hero == currentTransformerSelect)
            return;
        currentTransformerSelect = hero;
        (txtName.Text, txtDescription.Text) = (hero.Name, hero.Description);
        modelMain.InitTemplateCurrentTransformer(hero);
    }

    public void UpdateStatusBuyAndSelectHero(TransformerData hero)
    {
        // A hero without a price or without a saved shop entry leaves the buttons as they were.
        if (Data.PriceOf(hero.Id) is not { } price || Data.Data_User_Shop.Find(hero.Id) is not { } entry)
            return;
        var progress = entry.progressRequireValue;
        selectHeroController.UpdataStatusBuyAndSelect(
            price.typeBuy,
            progress < price.requireValue,
            progress,
            price.requireValue
        );
    }

    public void ShowNotiGetGold() => watchAdsGetGold.Show();
}
