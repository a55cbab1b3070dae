/*
 * Builds the shop's three notices and the plate that lists what an item or property requires. Add
 * stores the notices on the ShopManager, and each closes by calling the shop's own Activate method
 * with false. AddRequirement is separate and also serves the property card, where its lines do not
 * react to clicks.
 */
namespace Content.Screens;

/// <summary>What the shop says when something is out of reach, and how to get there.</summary>
public static class ShopNotices
{
    /// <summary>
    /// Run this before building the exchange popup, which reads BuyGemsPanel.
    /// </summary>
    public static void Add(Node parent, ShopManager shop)
    {
        shop.BuyGemsPanel = Notice(
            parent,
            "MORE GEMS",
            Icons.Gem,
            shop.ActivateGemsPanel,
            "Gems come with every level, and from quests, achievements, the checklist and the daily bonus."
        );
        shop.BuyVipPanel = Notice(
            parent,
            "VIP",
            Icons.Crown,
            shop.ActivateVipPanel,
            "Each VIP level adds a tenth to the money from quests, pick-ups and the exchange."
        );
        shop.BuyLevelPanel = Notice(
            parent,
            "LEVEL UP",
            Icons.Star,
            shop.ActivateLevelPanel,
            "Defeat enemies and finish quests to gain experience, or take a crash course from the deals."
        );
    }

    /// <summary>A plate that slides over the place of a buy button.</summary>
    /// <param name="jumps">Whether its two lines open the shop's notices.</param>
    public static ShopInfoRequirementPanel AddRequirement(Node parent, Place place, bool jumps)
    {
        var holder = parent.Area("Requirement", place);
        var plate = holder.Panel("Plate", Dock.Fill(), Tone.Danger.Plate);
        var row = plate.Row("Needs", Dock.Fill(new(8, 0, 8, Buttons.Lip)), gap: 6);
        row.Icon(Icons.Lock, Dock.Square(38));
        // The calls set the order in the row: VIP, plus sign, level. The separator is a node of
        // its own, so it can be hidden when a single requirement applies.
        var vip = Line("Vip");
        var separator = row.Word("+", Fonts.Heading).Node;
        var level = Line("Level");
        var panel = holder.Add(
            new ShopInfoRequirementPanel
            {
                m_Panel = new(plate.Add<Group>(), from: new(0, 50)) { m_AnimationSpeed = 6 },
                m_SeparatorObject = separator,
                m_VIPObject = vip.Node.Parent!,
                m_VIPText = vip,
                m_LvlObject = level.Node.Parent!,
                m_LvlText = level,
            }
        );
        // With jumps false no Button is added, so the two lines just display text.
        if (jumps)
        {
            panel.m_VIPObject.Add(new Button { Sound = Buttons.PressSound }).OnClick(panel.JumpToVIP);
            panel.m_LvlObject.Add(new Button { Sound = Buttons.PressSound }).OnClick(panel.JumpToExp);
        }
        return panel;

        // Returns the inner label. Its parent is the whole line, which is why the panel takes
        // vip.Node.Parent as the object to switch.
        Label Line(string name) => row.TouchArea(name, Dock.Sized(120, 50)).Text("", Fonts.Heading);
    }

    private static Node Notice(Node parent, string title, Sprite icon, Action<bool> show, string text)
    {
        var popup = parent.Popup(title, title, width: 560, height: 250);
        popup.Body.Icon(icon, Dock.Left(0, 0, 120, 120));
        popup.Body.Paragraph(text, Dock.Fill(new(140, 0, 0, 0)), Anchor.Left);
        // Closing goes through the shop's method instead of switching the node off here, so
        // opening and closing share one path.
        popup.Close!.WithKey(KeyTable.Back).OnClick(() => show(false));
        popup.Node.Active = false;
        return popup.Node;
    }
}
