/*
 * Builds the task card on the HUD and hands its parts to the SubMissionsManager, which is added to
 * the card itself. AddRow makes the rows as SubMission objects holding a description, a progress
 * text and a check mark, all blank until the manager fills them.
 */
using Content.Tables;

namespace Content.Screens;

/// <summary>The three tasks at the right edge of the HUD, over their reward or the button that claims it.</summary>
public static class ChecklistCard
{
    private const int Rows = 3;
    private const float RowHeight = 22;

    public static SubMissionsManager Add(Hud hud)
    {
        var card = hud.Notices.Ornament(Plates.Glass, Dock.TopRight(0, 2, 250, 112)).Named("Checklist").Node;
        card.Ornament(null, Dock.BottomStrip(1, y: 36, sides: 12), Colors.Muted.WithAlpha(0.35f));
        card.Text("TASKS", Fonts.Tag, Dock.BottomLeft(14, 8, 56, 24), Anchor.Left, Colors.Gold);
        var money = card.Price(Icons.Money, "", Dock.BottomRight(76, 7, 94, 25));
        var gems = card.Price(Icons.Gem, "", Dock.BottomRight(10, 7, 62, 25));
        money.Style = gems.Style = Fonts.Tag;
        // Covers the span of both prices, 10 to 170 from the right edge, so the button and the
        // prices must take turns. The manager gets the parents of the price labels to hide icon
        // and amount together.
        var claim = card.Button("CLAIM", Tone.Primary, Dock.BottomRight(10, 3, 160, 34));
        claim.Node.Add(new Shortcut { Key = KeyTable.Checklist });
        claim.Node.KeyCap(KeyTable.Checklist, Dock.Left(8, 2, 24, 24));
        claim.Node.Throbs();
        return card.Add(
            new SubMissionsManager
            {
                data = SubMissionData.Templates,
                missions = [.. Enumerable.Range(0, Rows).Select(index => AddRow(card, index))],
                claimBtn = claim,
                moneyHolder = money.Node.Parent!,
                gemHolder = gems.Node.Parent!,
                moneyText = money,
                gemsText = gems,
                fx = hud.Overlays.Confetti().Hidden(),
            }
        );
    }

    private static SubMission<ESubMission> AddRow(Node card, int index)
    {
        // The description stops 54 short of the right edge, which leaves that strip to the
        // progress text and the check mark.
        var row = card.Area($"Task{index}", Dock.TopStrip(RowHeight, y: 7 + index * RowHeight, sides: 14));
        return new(
            row.Text("", Fonts.Tag, Dock.Fill(new(0, 0, 54, 0)), Anchor.Left),
            row.Text("", Fonts.Tag, Dock.RightStrip(54), Anchor.Right, Colors.Cyan),
            row.Icon(Icons.Check, Dock.Right(0, 0, 22, 22)).Node
        );
    }
}
