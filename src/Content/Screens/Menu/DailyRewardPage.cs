/*
 * Builds the daily reward calendar and, inside it, the popup that shows a prize. Add makes one
 * cell per entry of the reward table, then hands the cells, the claim button and the prize popup
 * to DailyRewardPopup, while a DailyRewardManager on the same node gets the same table. Both
 * popups start hidden.
 */
using Content.Tables;

namespace Content.Screens;

internal static class DailyRewardPage
{
    public static DailyRewardPopup Add(Node parent)
    {
        var table = HeroCatalogue.DailyRewards;
        var popup = parent.Popup("DailyReward", "DAILY REWARD", width: 1020, height: 430);
        // Cells are 124 wide with gaps of 12: seven take 940 of the popup's 1020, while eight
        // would need 1076.
        var row = popup.Body.Row("Days", Dock.TopStrip(180, y: 14), gap: 12);
        // ToList builds the cells here and once; a lazy sequence would add them again on each
        // pass.
        var days = table.listRewardDaily.Select(reward => AddDay(row, reward.id)).ToList();
        // The table must have at least one reward, because the arrow is created under the first
        // cell. Close is wired in With, after the popup object exists, since its click calls that
        // object's Hide.
        return popup
            .Node.Add(
                new DailyRewardPopup
                {
                    boardInfo = popup.Board,
                    DailyRewardManager = popup.Node.Add(new DailyRewardManager { DataDailyRewardSO = table }),
                    dailyRewardUIs = days,
                    arrowTf = days[0].Node.Icon(Icons.Up, Dock.Bottom(0, -54, 46, 46)).Widget,
                    claimBtn = popup
                        .Body.Button("CLAIM", Tone.Primary, Dock.Bottom(0, 8, 290, 78), Icons.Gift)
                        .Silent()
                        .WithKey(KeyTable.Confirm),
                    showRewardMiniPopup = AddPrize(popup.Node),
                }
            )
            .With(calendar => popup.Close!.AsBack().OnClick(calendar.Hide))
            .Hidden();
    }

    /// <summary>
    /// Titles are the id plus one, so id 0 reads DAY 1.
    /// </summary>
    private static DailyRewardUI AddDay(Node row, int day)
    {
        var cell = row.Panel($"Day{day + 1}", Dock.Sized(124, 176), Plates.Card);
        cell.Text($"DAY {day + 1}", Fonts.Strong, Dock.TopStrip(30, y: 8));
        cell.Ornament(Plates.Well, Dock.Center(0, 3, 98, 94));
        var icon = cell.Icon(null, Dock.Center(0, 3, 80, 80));
        var amount = cell.Text("", Fonts.Strong, Dock.BottomStrip(30, y: 12, sides: 8));
        // Added after the icon and amount so that its shade covers them. It and the selection
        // border are left on here, and DailyRewardUI receives both nodes.
        var done = cell.Ornament(Plates.Rounded, Dock.Fill(2), Colors.Ink.WithAlpha(0.6f)).Named("Collected").Node;
        done.Icon(Icons.Check, Dock.Square(72), Colors.Green);
        return cell.Add(
            new DailyRewardUI
            {
                iconReward = icon,
                textValue = amount,
                collected = done,
                selectBorder = cell.Ornament(Plates.Selection, Dock.Fill(-5)).Node,
            }
        );
    }

    private static ShowRewardMiniPopup AddPrize(Node parent)
    {
        // Without a close button, COLLECT has to serve the back key as well as Confirm.
        var popup = parent.Popup("Prize", "YOUR REWARD", width: 600, height: 420, closes: false);
        popup.Board.Add(new PopupTweenOpen { targetPopup = popup.Board, _type = PopupTweenOpen.PopupTweenType.Scale });
        var buttons = popup.Body.Row("Buttons", Dock.BottomStrip(76, y: 4), gap: 16);
        // Both ray bursts fill one spot and are added before the icon, which therefore lies over
        // them: gold with glints, cyan with confetti.
        var plain = popup.Body.Ornament(Plates.Rays, Dock.Top(0, -24, 240, 240), Colors.Gold).Node;
        var special = popup.Body.Ornament(Plates.Rays, Dock.Top(0, -24, 240, 240), Colors.Cyan).Node;
        plain.Glints();
        special.Confetti();
        return popup
            .Node.Add(
                new ShowRewardMiniPopup
                {
                    fxBassic = plain,
                    fxSpecial = special,
                    icon = popup.Body.Icon(null, Dock.Top(0, 26, 140, 140)),
                    value = popup.Body.Text("", Fonts.Outlined(42), Dock.Top(0, 180, 300, 54)),
                    btnClaim = buttons
                        .Button("COLLECT", Tone.Primary, Dock.Sized(240, 72))
                        .WithKey(KeyTable.Confirm)
                        .AsBack(),
                    btnWatchAds = buttons.Button("GET x2", Tone.Advert, Dock.Sized(240, 72)).WithKey(KeyTable.Advert),
                }
            )
            .Hidden();
    }
}
