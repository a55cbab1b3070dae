/*
 * Photographs the main menu and the screens reached from it, from the first start to the pause
 * menu of the loaded city. Each moment has its own Driver, which begins either at the splash or
 * already in the menu, where a callback can set state first. Order matters, because most clicks
 * need the screen that an earlier one opened.
 */
namespace Dev.Tour;

internal static class MenuMoments
{
    [Moment("menu-first-start")]
    internal static void FirstStart(Photographer photo)
    {
        using var game = Driver.Start();
        game.Wait(0.1f);
        photo.Take("splash");
        // Waits for the button itself, for at most 5 seconds, so the click does not depend on how
        // long the start takes.
        game.WaitUntil(() => game.Shows("ACCEPT"), 5);
        game.Click("ACCEPT");
        game.WaitUntil(() => World.Find<PopupAgeConsent>() is not null, 15);
        game.Wait(1);
        photo.Take("age");
        // The daily reward is kept, as the last two pictures and the click on CLAIM need it.
        game.PassSplash(keepsDailyReward: true);
        game.Wait(3);
        photo.Take("daily");
        game.Click("CLAIM");
        game.Wait(0.6f);
        photo.Take("prize");
    }

    [Moment("menu-main")]
    internal static void MainMenu(Photographer photo)
    {
        using var game = Driver.InMenu(() => ExtraMissionsManager.CurrentLevel = 7);
        game.Wait(0.6f);
        photo.Take("drop");
        game.Wait(3);
        photo.Take();
        photo.Take("tall", new(1280, 800));
        game.Click(game.ScreenOf<MainMenuScreen>().buttons.btnSetting);
        game.Wait(0.3f);
        photo.Take("settings");
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        GlobalManager.ShowNotiRewardAdFailed(AdShowStatus.NoInternet);
        game.Wait(0.3f);
        photo.Take("notice");
        game.Wait(2.5f);
        game.Click("MISSIONS");
        game.Wait(0.5f);
        photo.Take("missions");
        game.Click("PLAY");
        game.Wait(1);
        photo.Take("loading");
        // PLAY only sets the loading off, so the city has to be waited for before Escape can open
        // its pause menu.
        game.WaitForCity();
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        photo.Take("pause");
    }

    [Moment("menu-heroes")]
    internal static void HeroShop(Photographer photo)
    {
        using var game = Driver.InMenu();
        game.Click("HEROES");
        // Hero 2 comes last and so is still the chosen one when the button labelled 5000 is
        // clicked.
        foreach (var id in (int[])[0, 1, 3, 2])
        {
            game.ChooseHero(id);
            game.Wait(2);
            photo.Take($"{id}");
        }
        game.Click("5000");
        game.Wait(0.5f);
        photo.Take("gold");
    }

    [Moment("menu-robots")]
    internal static void RobotMenu(Photographer photo)
    {
        using var game = Driver.InMenu(() => ABTestConfigure.IsTransformerGameMode.Value = true);
        game.Wait(4);
        photo.Take();
        game.Click("HEROES");
        game.Wait(2);
        photo.Take("heroes");
    }
}
