/*
 * Builds the challenge card with a title, a quest text and one line for each of three mission
 * kinds. Add makes the card and passes a fresh row to Kills, Survival and Waves, which fill it and
 * wrap it for ExtraMissionGamePlayUI. Timer and Gauge are the shared pieces they are put together
 * from.
 */
using static Game.Missions.ExtraMissionGamePlayUI;

namespace Content.Screens;

/// <summary>The card at the top of the HUD that says what a challenge level asks and how far it has got.</summary>
public static class ChallengeHud
{
    public static ExtraMissionGamePlayUI Add(Hud hud)
    {
        var card = hud.Objective.Ornament(Plates.Glass, Dock.Sized(340, 96)).Named("Challenge").Node;
        return card.Add(
            new ExtraMissionGamePlayUI
            {
                titleTxt = card.Text("", Fonts.Heading, Dock.TopStrip(30, y: 4), color: Colors.Gold),
                questTxt = card.Text("", Fonts.Outlined(17), Dock.TopStrip(24, y: 33, sides: 10)),
                killEnemy = Kills(Line(card, "Kills")),
                survival = Survival(Line(card, "Survival")),
                clearWaves = Waves(Line(card, "Waves")),
            }
        );
    }

    /// <summary>
    /// The three rows take up the same strip, so they would overlap if shown together; that is why
    /// each record also receives its row. The insets leave 290 by 24 of the 340 by 96 card, enough
    /// for a gauge 22 high.
    /// </summary>
    private static Node Line(Node card, string name) => card.Row(name, Dock.Fill(new(34, 62, 16, 10)), gap: 32);

    private static KillEnemyMissionUI Kills(Node line)
    {
        // Made before the timer, so progress stands on the left. Two flexible gauges share 290
        // less the gap of 32, about 129 each.
        var (bar, text) = Gauge(line, "Progress", Colors.Red, Icons.Skull);
        return new(line, bar, text, Timer(line));
    }

    /// <summary>
    /// Arguments run from left to right, so the timer is placed in the row before the word.
    /// </summary>
    private static SurvivalMissionUI Survival(Node line) => new(line, Timer(line), line.Word("", Fonts.Strong));

    private static ClearWavesMissionUI Waves(Node line) => new(line, line.Word("", Fonts.Strong, Colors.Cyan));

    private static TimeCounter Timer(Node line)
    {
        var (bar, text) = Gauge(line, "Timer", Colors.Blue, Icons.Clock);
        return new(bar, text);
    }

    /// <summary>
    /// The bar has no width of its own and stretches to fill the row. Its text is a child of the
    /// bar and so stays with it.
    /// </summary>
    private static (Slider Bar, Label Text) Gauge(Node line, string name, Color color, Sprite icon)
    {
        var bar = line.Bar(name, color, Dock.Sized(0, 22), icon).Flexible();
        return (bar, bar.Node.Text("", Fonts.Tag));
    }
}
