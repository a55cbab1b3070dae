/*
 * Builds the quest reward popup and the templates for its lines. Add hands the controller an empty
 * column and five templates, one per kind of line, then connects BUY and CLOSE to it. Line builds
 * those templates from one layout, so they differ only in name, icon, height and text style.
 */
namespace Content.Screens;

/// <summary>The popup that shows a quest's reward, or makes its offer.</summary>
public static class QuestCompleteScreen
{
    private const float LineWidth = 480;

    /// <summary>
    /// Each template gets its own name, "QuestReward" plus the first argument, so this one is
    /// "QuestRewardMoney".
    /// </summary>
    private static readonly Template Money = Line("Money", Icons.Money, height: 58, Fonts.Title);
    private static readonly Template Gems = Line("Gems", Icons.Gem, height: 58, Fonts.Title);
    private static readonly Template Experience = Line("Experience", Icons.Star, height: 58, Fonts.Title);
    private static readonly Template Item = Line("Item", Icons.Gift, height: 124, Fonts.Heading);
    private static readonly Template Message = Line("Message", null, height: 40, Fonts.Outlined(22));

    public static void Add(Hud hud)
    {
        // The frame has no close button of its own; CLOSE below does that work through the
        // controller.
        var popup = hud.Popups.Popup("QuestComplete", "QUEST COMPLETE", width: 580, height: 460, closes: false);
        popup.Node.Active = false;
        // The 84 left free at the bottom hold the buttons, which reach 4 + 66 = 70.
        var well = popup.Body.Panel("Well", Dock.Fill(new(0, 0, 0, 84)), Plates.Well);
        // Centred, so that the buttons stay in the middle whatever their number.
        var buttons = popup.Body.Row("Buttons", Dock.BottomStrip(66, y: 4), gap: 20, align: Anchor.Center);
        var panel = hud.Service(
            new QwestCompleteViewController
            {
                m_ViewPanel = popup.Node,
                m_RewardContent = well.Column("Lines", Dock.Fill(), gap: 8, align: Anchor.Center),
                buyButton = buttons.Button("BUY", Tone.Reward, Dock.Sized(200, 66), Icons.Money),
                m_InfoPrimitiveMoneyObject = Money,
                m_InfoPrimitiveGemObject = Gems,
                m_InfoPrimitiveEXPObject = Experience,
                m_InfoPrimitiveItemObject = Item,
                m_InfoPrimitiveMessage = Message,
            }
        );
        // Attached after the controller is built, since the handler is one of its methods.
        panel.buyButton.OnClick(panel.Buy);
        var close = buttons
            .Button("CLOSE", Tone.Primary, Dock.Sized(200, 66))
            .WithKey(KeyTable.Confirm)
            .OnClick(panel.Confirm);
        // WithKey has already given the button Confirm; this second shortcut lets Back press it
        // too, so both keys end in panel.Confirm.
        close.Node.Add(new Shortcut { Key = KeyTable.Back });
        popup.Board.Confetti();
    }

    private static Template Line(string name, Sprite? icon, float height, TextStyle style) =>
        new(
            $"QuestReward{name}",
            node =>
            {
                node.Add(new Widget { Place = Dock.Sized(LineWidth, height) });
                var row = node.Row("Row", Dock.Fill(), align: Anchor.Center);
                var picture = row.Icon(icon, Dock.Square(height));
                // A line without an icon, such as Message, still gets a picture node, only
                // switched off, so m_Icon is set in every line.
                picture.Node.Active = icon is not null;
                node.Add(new BonusInfoPrimitive { m_Icon = picture, m_Label = row.Word("", style) });
            }
        );
}
