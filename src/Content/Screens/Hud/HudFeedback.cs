/*
 * Builds the widgets for the log, injury, danger and combo in the regions of the HUD, and hands
 * them to components that drive them. The components go through Hud.Service, onto nodes beside the
 * canvas, so they keep running while another panel hides the widgets. The blood splash is also
 * stored in the HUD's root.
 */
namespace Content.Screens;

/// <summary>What the HUD tells the player unasked: the message log, the combo meter, and the red edges of injury and danger.</summary>
public static class HudFeedback
{
    /// <summary>
    /// Both the manager's life time for a message and the fade of its line use this, so a line is
    /// gone from sight just as its time ends.
    /// </summary>
    private const float LineSeconds = 3;

    /// <summary>
    /// Shared by the template and the start marker, so that a new line and the point it starts from
    /// agree.
    /// </summary>
    private static readonly Place FirstLine = Dock.TopStrip(26, sides: 2);

    private static readonly Template Line = new(
        "LogLine",
        node =>
        {
            node.Add(new Widget { Place = FirstLine });
            node.Add(
                new Label
                {
                    Style = Fonts.Strong,
                    Align = Anchor.Left,
                    ShrinksTo = 0.6f,
                }
            );
            // Opacity rises from 0.06 s to 0.2 s, holds until 2.6 s and reaches 0 at 3 s. Below
            // 0.6 s in all, the third key would come before the second.
            node.Add(new LogLine { Alpha = new((0.06f, 0), (0.2f, 1), (LineSeconds - 0.4f, 1), (LineSeconds, 0)) });
        }
    );

    public static void Add(Hud hud)
    {
        hud.Service(
            new InGameLogManager
            {
                TextSample = Line,
                InGameLogPanel = hud.Log,
                StartTextPosition = hud.Log.Area("Start", FirstLine).Widget,
                MessageLifeTime = LineSeconds,
            }
        );
        hud.Root.bloodSplash = hud.Service(new BloodSplash { img = Edge(hud, "Blood", Color.Hex(0xE00A1E)) });
        AddDanger(hud);
        AddComboMeter(hud);
    }

    private static void AddComboMeter(Hud hud)
    {
        // Hidden until a combo runs; the manager lives outside this panel and so can bring it
        // back.
        var panel = hud.Objective.Ornament(Plates.Glass, Dock.Sized(330, 62)).Named("Combo").Hidden().Node;
        hud.Service(
            new ComboManager
            {
                ComboPanel = panel,
                ComboMeterText = panel.Text(
                    "",
                    Fonts.Outlined(22),
                    Dock.TopStrip(30, y: 5, sides: 10),
                    color: Colors.Gold
                ),
                ComboMeterSlider = panel.Bar("TimeLeft", Colors.Orange, Dock.Bottom(0, 8, 290, 16), Icons.Flame),
            }
        );
    }

    private static void AddDanger(Hud hud)
    {
        var panel = Edge(hud, "Danger", Color.Hex(0xFF5A14, 0.7f)).Hidden().Node;
        // A child of the tinted edge, so the sign comes and goes with it.
        var sign = panel.Row("Sign", Dock.Center(0, 150, 240, 48), gap: 8);
        sign.Icon(Icons.Warning, Dock.Square(46));
        sign.Word("DANGER", Fonts.Title, Colors.Gold);
        hud.Service(
            new DangerIndicator
            {
                Panel = panel,
                Duration = 0.5f,
                MinAlpha = 0.25f,
            }
        );
    }

    private static Image Edge(Hud hud, string name, Color color) =>
        hud.Edges.Ornament(Plates.Vignette, Dock.Fill(), color).Named(name);
}
