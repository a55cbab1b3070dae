using static Content.Screens.KeyTable;

namespace Dev.Soak;

internal sealed partial class Bot
{
    /// <summary>Every key that opens a screen or popup that pauses play, in the order it visits them.</summary>
    private static readonly Key[] PausingScreens =
    [
        Shop,
        Upgrades,
        Quests,
        Achievements,
        Checklist,
        Map,
        FreeMoney,
        FreeGems,
        Back,
    ];

    /// <summary>How long the music and the world's sound may take to come back after a paused screen.</summary>
    private const float SecondsForTheSoundToReturn = 2;

    private int screensVisited;

    /// <summary>Opens the shop and clicks through each of its tabs, looking at wares and now and then buying one.</summary>
    private void GoShopping()
    {
        if (!IsPlaying)
            return;
        game.Tap(Shop);
        game.Wait(1);
        NotePanels();
        if (!ShopManager.IsOpen)
            return;
        foreach (var tab in World.FindAll<ShopCategory>().ToList())
        {
            if (!ShopManager.IsOpen || !tab.Node.IsLive)
                break;
            game.Click(tab);
            game.Wait(0.3f);
            for (var look = whim.Range(1, 4); look > 0; look--)
            {
                game.Scroll(whim.Range(-1, 2));
                game.Wait(0.2f);
            }
            var buy = game.Shop.Links.BuySelectedItemButton.Node;
            if (whim.Chance(0.3f) && game.PressableControls().Exists(control => control.Node.IsUnder(buy)))
            {
                game.Click(buy);
                game.Wait(0.5f);
                NotePanels();
                game.SkipAds();
            }
        }
        doings.Add("Shop");
    }

    /// <summary>Opens the upgrades and presses each of their buttons once, the tabs among them.</summary>
    private void Upgrade()
    {
        if (!IsPlaying)
            return;
        game.Tap(Upgrades);
        game.Wait(1);
        NotePanels();
        foreach (var control in game.PressableControls().Where(control => !Says(control, "Esc")).Take(12).ToList())
        {
            if (!control.Node.IsLive || IsPlaying)
                break;
            game.Click(control);
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// Opens the next of the screens and popups that pause play, clicks about in it, goes back to play, and fails if
    /// the world's sound and the music have not come back soon after.
    /// </summary>
    private void VisitAPausingScreen()
    {
        if (!IsPlaying)
            return;
        var key = PausingScreens[screensVisited++ % PausingScreens.Length];
        switch (key)
        {
            case Shop:
                GoShopping();
                break;
            case Upgrades:
                Upgrade();
                break;
            default:
                game.Tap(key);
                game.Wait(0.5f);
                NotePanels();
                for (var i = whim.Range(0, 3); i > 0 && !IsPlaying; i--)
                {
                    ClickAnything();
                    game.Wait(0.4f);
                }
                break;
        }
        ReturnToPlay();
        game.WaitUntil(
            () => !SoundManager.instance.GameSoundMuted && !SoundSystem.IsPaused || !IsPlaying,
            SecondsForTheSoundToReturn,
            $"the sound is back after {key}"
        );
    }
}
