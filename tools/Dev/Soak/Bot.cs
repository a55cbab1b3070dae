using Content.Screens;
using Game.Character;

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
            (ClickAbout, 2),
            (Die, 1),
            (VisitTheMenu, 1),
        ];
        pastimes = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Do, habit.Weight))];
    }

    public string LatestDoings => string.Join(", ", doings.TakeLast(DoingsRemembered));

    public string Tally =>
        string.Join(", ", doings.CountBy(name => name).Select(entry => $"{entry.Key} {entry.Value}"));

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
        if (game.PressableControls() is { Count: > 0 } controls)
            game.Click(whim.Pick(controls));
        if (!Application.IsQuitRequested)
            return;
        doings.Add("Quit");
        game.RestartInCity();
        game.SkipAds();
    }

    private Control? ControlThatSays(string words) =>
        game.PressableControls()
            .Find(control =>
                control
                    .Node.GetAllInChildren<Label>()
                    .Exists(label => label.Words.Trim().Equals(words, StringComparison.OrdinalIgnoreCase))
            );
}
