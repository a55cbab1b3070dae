/*
 * Builds the card for a property on the map and the small state machine that shows and hides it.
 * Add lays the card out in a holder, gives its labels and buttons to an InteractivePanelContainer
 * on that holder, and then binds the clicks. Several elements share a place on the card, so the
 * container has to choose which of them are visible.
 */
namespace Content.Screens;

/// <summary>The card that slides in over the map for a property.</summary>
public static class PropertyPanel
{
    /// <summary>
    /// The clips address the card by the name "Card", which must match the panel made in Add.
    /// Opening shows it at once and scales it from 0.85 to full size, slightly overshooting on the
    /// way.
    /// </summary>
    private static readonly AnimationMachine Sliding = new(
        "PropertyPanel",
        machine =>
        {
            var closed = machine.State("Closed", new Clip("Closed", 0.1f).Show("Card", (0, false)));
            var open = machine.State(
                "Open",
                new Clip("Open", 0.2f).Show("Card", (0, true)).Scale("Card", Ease.OutBack, (0, 0.85f), (1, 1))
            );
            // A flag for each direction drives the machine, and a fade of 0 switches states
            // without blending.
            closed.To(open, fade: 0).If(InteractivePanelContainer.OpenFlag);
            open.To(closed, fade: 0).If(InteractivePanelContainer.CloseFlag);
        }
    );

    /// <summary>It shows nothing until it is given a property.</summary>
    public static InteractivePanelContainer Add(Node parent)
    {
        var holder = parent.Area("PropertyPanel", Dock.Right(24, -20, 360, 540));
        var card = holder.Panel("Card", Dock.Fill());
        // Matches the Closed state, so the card is not visible before the machine first runs. The
        // holder stays active because it carries the animator.
        card.Active = false;
        // The buy button, GO THERE and the requirement plate share this strip, which covers 22 to
        // 82 from the bottom. COLLECT and the remaining time share the one above it, from 88.
        var action = Dock.BottomStrip(60, y: 22, sides: 22);
        var buy = card.Pressable("BuyProperty", action, Tone.Primary.Plate);
        var price = buy.Node.Row("Price", Dock.Fill(new(0, 0, 0, Buttons.Lip)), gap: 6);
        var collect = card.Button("COLLECT", Tone.Reward, Dock.BottomStrip(54, y: 88, sides: 22));
        // The animator uses unscaled time, so the card still moves when game time is slowed or
        // stopped.
        var panel = holder.Add(
            new InteractivePanelContainer
            {
                NameProperty = card.Text("", Fonts.Heading, Dock.TopStrip(40, y: 18, sides: 44), color: Colors.Gold),
                ImageOfProperty = card.Icon(null, Dock.Top(0, 60, 220, 170)),
                Description = card.Paragraph("", Dock.TopStrip(64, y: 234, sides: 26)),
                Income = Fact(card, "PAYS", y: 306),
                Period = Fact(card, "EVERY", y: 346),
                Remaining = card.Text("", Fonts.Title, Dock.BottomStrip(54, y: 88, sides: 22)),
                PricePanel = buy.Node,
                PriceIcon = price.Icon(null, Dock.Square(36)),
                Price = price.Word("", Fonts.Heading),
                CheckedButton = collect.Node,
                TeleportButton = card.Button("GO THERE", Tone.Secondary, action, Icons.Pin),
                InteractivePanelAnimator = holder.Add(new Animator { Machine = Sliding, UsesUnscaledTime = true }),
                WaitingPanel = card.Icon(Icons.Clock, Dock.Bottom(0, 90, 48, 48)).Hidden().Node,
                RequirementPanel = ShopNotices.AddRequirement(card, action, jumps: false),
                DontHaveMoneyPanel = card.Text(
                        "YOU CANNOT AFFORD IT YET",
                        Fonts.Strong,
                        Dock.BottomStrip(40, y: 92, sides: 22),
                        color: Colors.Orange
                    )
                    .Hidden()
                    .Node,
            }
        );
        buy.OnClick(panel.Buy);
        collect.OnClick(panel.SetMoney);
        // Teleporting also resets the panel, with the same call as the close button.
        panel.TeleportButton.OnClick(panel.Teleport, panel.SetDefaultValue);
        card.CloseButton().OnClick(panel.SetDefaultValue);
        return panel;
    }

    /// <summary>
    /// Caption and value fill the same box from opposite sides, and the value label is returned.
    /// Rows are 36 high, so PAYS at 306 ends at 342, just above EVERY at 346.
    /// </summary>
    private static Label Fact(Node card, string caption, float y)
    {
        var row = card.Panel(caption, Dock.TopStrip(36, y, sides: 22), Plates.Well);
        row.Text(caption, Fonts.Tag, Dock.Fill(new(16, 0)), Anchor.Left, Colors.Muted);
        return row.Text("", Fonts.Strong, Dock.Fill(new(16, 0)), Anchor.Right);
    }
}
