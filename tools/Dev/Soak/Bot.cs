using Content.Screens;

namespace Dev.Soak;

/// <summary>A restless player with no plan. It may be handed a vehicle or moved elsewhere, but acts by keys and pointer alone.</summary>
internal sealed partial class Bot
{
    private const int DoingsRemembered = 6;

    /// <summary>How many presses it may take to get from any screen back into the street.</summary>
    private const int Patience = 150;

    private readonly Driver game;
    private readonly Rng whim;
    private readonly Action[] pastimes;
    private readonly List<string> doings = [];
    private readonly SortedSet<string> driven = [];
    private readonly SortedSet<string> panelsSeen = [];
    private int vehiclesTaken;

    public Bot(Driver game, int seed)
    {
        (this.game, whim) = (game, new Rng(seed));
        (Action Do, int Weight)[] habits =
        [
            (Roam, 6),
            (Fight, 6),
            (Drive, 4),
            (StealACar, 2),
            (GoElsewhere, 3),
            (MashKeys, 4),
            (BrowseAPanel, 4),
            (VisitAPausingScreen, 4),
            (ClickAbout, 2),
            (Die, 1),
            (VisitTheMenu, 1),
        ];
        pastimes = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Do, habit.Weight))];
    }

    public string LatestDoings => string.Join(", ", doings.TakeLast(DoingsRemembered));

    public string Tally =>
        string.Join(", ", doings.CountBy(name => name).Select(entry => $"{entry.Key} {entry.Value}"));

    /// <summary>Every vehicle it sat in and every screen, popup and pause page it saw.</summary>
    public string Sights => $"drove {string.Join(" ", driven)}; saw {string.Join(" ", panelsSeen)}";

    private static bool IsInCity => Sole<PlayerManager>.Registered is not null;

    private bool IsPlaying =>
        IsInCity && Clock.Scale > 0 && Mouse.IsCaptured && !game.World.IsSuspended && !game.Hero.IsDead;

    public void DoSomething()
    {
        ReturnToPlay();
        var pastime = whim.Pick(pastimes);
        doings.Add(pastime.Method.Name);
        pastime();
    }

    /// <summary>Gets out of whatever is open the way a lost player would, and fails if there is no way.</summary>
    private void ReturnToPlay()
    {
        game.SkipAds();
        for (var presses = 0; !IsPlaying; presses++)
        {
            if (presses == Patience)
                throw new PlayFailure(
                    $"No way leads back into play from: {string.Join(" | ", game.VisibleTexts.Take(30))}"
                );
            if (!IsInCity && whim.Chance(0.5f) && ControlThatSays("PLAY") is { } play)
                game.Click(play);
            else if (whim.Chance(0.6f))
                game.Tap(KeyTable.Back);
            else
                ClickAnything();
            game.Wait(0.5f);
        }
    }

    private void ClickAnything()
    {
        NotePanels();
        if (game.PressableControls() is { Count: > 0 } controls)
            game.Click(whim.Pick(controls));
        if (!Application.IsQuitRequested)
            return;
        doings.Add("Quit");
        // A day later, so that the calendar and the daily reward come again.
        game.RestartInCity(later: TimeSpan.FromDays(1));
        game.SkipAds();
    }

    private void NotePanels()
    {
        var open = World
            .FindAll<PopupBase>()
            .Where(popup => popup.IsShowing)
            .Select(popup => popup.Node.Name)
            .Concat(World.FindAll<ScreenBase>().Where(screen => screen.IsShowing).Select(screen => screen.Node.Name))
            .Concat(World.FindAll<PausingPopup>().Where(popup => popup.IsOpen).Select(popup => popup.Node.Name))
            .Concat(World.FindAll<MenuPanelManager>().Select(panels => panels.GetCurrentPanel()?.Node.Name ?? ""));
        panelsSeen.UnionWith(open.Where(name => name.Length > 0));
    }

    private Control? ControlThatSays(string words) => game.PressableControls().Find(control => Says(control, words));

    /// <summary>Whether one of the control's labels reads these words, in any case.</summary>
    internal static bool Says(Control control, string words) =>
        control
            .Node.GetAllInChildren<Label>()
            .Exists(label => label.Words.Trim().Equals(words, StringComparison.OrdinalIgnoreCase));
}
