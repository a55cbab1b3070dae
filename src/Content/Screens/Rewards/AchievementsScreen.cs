/*
 * Builds the popup that lists the achievements, the HUD button that opens it, and the notice in
 * the bottom right corner. The order in Add matters: the panel comes first, because the button's
 * click handler is the panel's OpenPanel, and the manager comes last, because it takes nodes from
 * both the button and the notice. Rows are not created here; the panel receives the list node and
 * a template, and BuildRow describes what one row holds.
 */
using Content.Sounds;
using Content.Tables;

namespace Content.Screens;

/// <summary>The achievements: their HUD button, the box that announces one, and the list.</summary>
public static class AchievementsScreen
{
    /// <summary>The widest that the notice of a reached tier grows: room for the longest tier's text.</summary>
    public const float NoticeWidth = 400;

    /// <summary>
    /// Counted twice in the manager's boxMargin, once for each side, so a change here moves the
    /// clipped area and the computed margin together.
    /// </summary>
    private const float InsideMargin = 6;

    /// <summary>Room for the trophy left of the notice's text, and air to its right.</summary>
    private const float TextLeft = 31;
    private const float TextRight = 6;

    private static readonly Template Row = new("AchievementRow", BuildRow);

    public static AchievementManager Add(Hud hud)
    {
        var popup = hud.Popups.RewardPopup("Achievements", "ACHIEVEMENTS", width: 860, height: 590, closes: true);
        // The component sits on the popup's holder, which stays active, while the node that it
        // shows and hides is the popup itself.
        var panel = popup.Holder.Add(
            new AchievementsPanel
            {
                panel = popup.Node,
                achievementUITemplate = Row,
                list = popup.Body.List("Rows", Dock.Fill()),
                closeBtn = popup.Close!,
                fx = popup.Board.Confetti(),
                claimSound = popup.AddSound(UiSounds.Claim),
            }
        );
        var button = hud.AddMenuButton(Icons.Trophy, KeyTable.Achievements)
            .OnClick(panel.OpenPanel)
            .Named("AchievementsButton");

        var box = hud
            .Notices.Ornament(Plates.GoldCard, Dock.BottomRight(0, -8, NoticeWidth, 40).About(Anchor.Right))
            .Named("AchievementNotice")
            .Hidden()
            .Node;
        // The text lies inside this clipper, so that a box narrower than its message cuts the text
        // off instead of letting it spill over the plate.
        var inside = box.Area("Inside", Dock.Fill(new(InsideMargin, 0, InsideMargin, 3))).Add<Clipper>().Node;
        inside.Icon(Icons.Trophy, Dock.Left(0, 0, 28, 28));
        // The boxMargin is the width that the text cannot use: 6 * 2 + 31 + 6 = 49. At the full
        // NoticeWidth of 400, that leaves 351 for the message.
        return hud.Service(
            new AchievementManager
            {
                data = AchievementData.Groups,
                achivenemtBtn = button.Node,
                achievementNotification = button.Node.Badge().Node.Parent!,
                box = box.Widget,
                // Measured at its full size, so that the box grows to fit it; it must not shrink instead.
                message = inside
                    .Text("", Fonts.Tag, Dock.Fill(new(TextLeft, 0, TextRight, 0)), Anchor.Left)
                    .With(text => text.ShrinksTo = 1),
                boxWidth = NoticeWidth,
                boxMargin = InsideMargin * 2 + TextLeft + TextRight,
                jingle = popup.AddSound(UiSounds.Achievement),
            }
        );
    }

    private static void BuildRow(Node row)
    {
        row.Add(new Widget { Place = Dock.Sized(760, 86) });
        row.Add(new Image { Sprite = Plates.Card });
        var medal = row.Ornament(Plates.Disc, Dock.Left(12, 2, 64, 64), Colors.Night).Node;
        var bar = row.Bar("Progress", Colors.Green, Dock.BottomLeft(90, 16, 370, 26));
        // The label's parent also holds a node named "Icon". It is looked up by that name below,
        // so that the component can exchange the money sprite for the gem one.
        var reward = row.Price(Icons.Money, "", Dock.Right(170, 2, 124, 38));
        // CLAIM, GO and the check mark all lie in this one place, so a row reads properly only
        // while the component shows a single one of them.
        var action = Dock.Right(14, 1, 142, 56);
        row.Add(
            new AchievementUI
            {
                emblem = medal.Icon(null, Dock.Fill(8)),
                txtDescription = row.Text("", Fonts.Strong, Dock.TopLeft(92, 10, 370, 30), Anchor.Left),
                slider = bar,
                txtRequire = bar.Node.Text("", Fonts.Tag),
                txtReward = reward,
                icon = reward.Node.Parent!.Require("Icon").Require<Image>(),
                goldSprite = Icons.Money,
                gemSprite = Icons.Gem,
                btnClaim = row.Button("CLAIM", Tone.Primary, action).With(claim => claim.Node.Throbs()),
                btnGo = row.Button("GO", Tone.Secondary, action),
                completed = row.Icon(Icons.Check, action).Named("Completed").Node,
            }
        );
    }
}
