namespace Dev;

// The way from the splash through the menus into the city, and back.
public sealed partial class Driver
{
    /// <summary>Longer than any splash or load that needs no answer from the player.</summary>
    private const float LoadSeconds = 20;

    public bool IsLoading => UIManager.Instance.LoadSceneController.Loader!.m_Panel!.Active;

    /// <summary>Starts at the main menu, as a player who has been through the introductions.</summary>
    /// <param name="keepsDailyReward">Leaves the daily reward open rather than closing it.</param>
    public static Driver InMenu(Action? arrange = null, bool keepsDailyReward = false, bool dev = false)
    {
        var driver = Start(
            arrange: () =>
            {
                SkipIntroductions();
                arrange?.Invoke();
            },
            dev: dev
        );
        return driver.Prepared(() => driver.PassSplash(keepsDailyReward));
    }

    public T ScreenOf<T>()
        where T : ScreenBase => UIManager.Instance.GetCurrentScreen<T>()!;

    public T PopupOf<T>()
        where T : PopupBase => UIManager.Instance.GetPopup<T>()!;

    /// <summary>Waits for the main menu, closing the advertisement that comes before it from the second start on.</summary>
    public void PassSplash(bool keepsDailyReward = false)
    {
        WaitUntil(() => IsAdUp || Sole<SplashScene>.Registered is null, LoadSeconds);
        if (IsAdUp)
            WatchAd();
        WaitForMenu();
        if (keepsDailyReward || !PopupOf<DailyRewardPopup>().IsShowing)
            return;
        Tap(Key.Escape);
        Wait(0.3f);
    }

    /// <summary>From the main menu through the hero shop into free roam.</summary>
    public void PlayFromMenu()
    {
        Click("PLAY");
        Click("PLAY");
        WaitForCity();
    }

    public void WaitForCity() =>
        WaitUntil(() => Scene.Active.Name == nameof(Constants.Scenes.Game) && !IsLoading, LoadSeconds);

    public void WaitForMenu()
    {
        WaitUntil(() => ScreenOf<MainMenuScreen>().IsShowing, LoadSeconds);
        Wait(0.3f);
    }

    public void ExitToMenu()
    {
        Tap(Key.Escape);
        Wait(0.2f);
        Click("MAIN MENU");
        WaitForMenu();
    }

    /// <summary>While arranging: the player owns this hero as well as the first, and plays it.</summary>
    public static void StoreHeroInUse(int id) =>
        DataManager.UserRecord.Save(
            new()
            {
                listTransformerUnlocked = [new() { idTransformer = 0 }, new() { idTransformer = id, isUse = true }],
            }
        );

    /// <summary>Clicks a hero's card in the shop, sliding the strip to it first.</summary>
    public void ChooseHero(int id)
    {
        var carousel = ScreenOf<ShopScreen>().selectHeroController;
        Click(id < 2 ? carousel.prevBtn : carousel.nextBtn);
        Wait(0.6f);
        Click(World.FindAll<SelectHeroUI>().Single(card => card.currentData.Id == id));
    }
}
