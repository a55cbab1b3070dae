/*
 * Builds the yes/no question and the tooltip once, both out of sight until a component shows them.
 * The question goes on the popup canvas, so it can appear whichever panel is open, while the
 * tooltip goes under the HUD's own canvas. In both, the component sits on a node outside the box
 * that it shows, so hiding the box leaves the component active. Callers such as the pause menu
 * reach the question through UniversalYesNoPanel.Instance.
 */
namespace Content.Screens;

/// <summary>The two boxes that any rule may call up: the yes/no question and the tooltip.</summary>
public static class HudDialogs
{
    public static void Add(Hud hud)
    {
        AddQuestion(hud);
        AddTooltip(hud.Canvas.Node.Canvas("Tooltips", CanvasOrder.Hud + 1));
    }

    private static void AddQuestion(Hud hud)
    {
        var holder = hud.Popups.Canvas("YesNo", CanvasOrder.Question);
        var popup = holder.Popup("Content", "", width: 580, height: 320, closes: false);
        // Only the content is switched off. The holder, which carries the panel component, stays
        // active.
        popup.Node.Active = false;
        popup.Node.Add<Group>();
        popup.Node.Add(new PresentationUIComponent { m_Config = new(Curve.Ramp(0.3f, 1), animationSpeed: 7) });

        var no = popup.Body.Button("NO", Tone.Paper, Dock.Bottom(-125, 6, 220, 66)).WithKey(KeyTable.Back);
        var yes = popup.Body.Button("YES", Tone.Paper, Dock.Bottom(125, 6, 220, 66)).WithKey(KeyTable.Confirm);
        var panel = holder.Add(
            new UniversalYesNoPanel
            {
                m_MasterColor = Colors.Green.Lighter(0.1f),
                m_SlaveColor = Colors.Steel,
                m_MasterBackground = yes.Face,
                m_SlaveBackground = no.Face,
                m_ShowMrecAds = popup.Node.Add(new ShowMrecAds { _positionName = "yes_no" }),
                Content = popup.Node,
                HeaderContent = popup.Title.Node.Parent!,
                HeaderText = popup.Title,
                MessageText = popup.Body.Paragraph(
                    "",
                    Dock.Fill(new(8, 0, 8, 86)),
                    style: Fonts.Body with
                    {
                        Size = 23,
                    }
                ),
                YesButton = yes,
            }
        );
        // Bound last, because the panel takes the YES button in its initializer and so cannot
        // exist before the buttons.
        yes.OnClick(panel.YesClick);
        no.OnClick(panel.NoClick);
    }

    private static void AddTooltip(Node canvas)
    {
        var tooltip = canvas.Area("Tooltip", Dock.Sized(280, 92));
        // Hidden inside an area that stays active, which the descriptor needs to sit on.
        var box = tooltip.Ornament(Plates.Glass, Dock.Fill()).Hidden().Node;
        tooltip.Add(
            new UIDescriptor { Container = box, DescriptionText = box.Paragraph("", Dock.Fill(10), style: Fonts.Small) }
        );
    }
}
