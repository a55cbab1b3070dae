/*
 * Builds the four popups that can end or interrupt a challenge level and hands them to one
 * ExtraMissionGamePlayResultUI. Add makes them under a shared root, then connects the win and lose
 * buttons once the result object exists. Spoils fills the win popup, and Offer makes both
 * countdown popups. Announcement supplies the closed, animated frame and also serves the boss
 * windows.
 */
using Content.Sounds;
using static Game.Missions.ExtraMissionGamePlayResultUI;

namespace Content.Screens;

/// <summary>The popups of a challenge level: won, lost, a second chance, and more time.</summary>
public static class ChallengePopups
{
    public static ExtraMissionGamePlayResultUI Add(Hud hud)
    {
        // The holder stays on while the root inside it is switched. The result component and its
        // sound source sit on the holder, so they keep working with the popups hidden.
        var holder = hud.Popups.Area("ChallengeResult");
        var root = holder.Area("Popups");
        // The root and each popup are switched off separately, so both must be on for a popup to
        // show.
        root.Active = false;
        var won = root.Announcement("Win", "MISSION COMPLETE", 680, 420, Tone.Primary, UiSounds.ChecklistDone);
        var lost = root.Announcement("Lose", "MISSION FAILED", 560, 380, Tone.Danger, UiSounds.QuestFailed);
        // Kept in a variable because the advert component below is attached to this popup's own
        // node and so is active only while it is.
        var revive = Offer(root, "SECOND CHANCE", Icons.Heart, Colors.Red, "REVIVE", "mission_second_chance");
        var result = holder.Add(
            new ExtraMissionGamePlayResultUI
            {
                panel = root,
                audioSource = holder.AddUiSource(UiSounds.Claim),
                popupWin = Spoils(won),
                popupLose = lost.Node,
                popupSecondChance = revive,
                popupAddMoreTime = Offer(root, "MORE TIME", Icons.Clock, Colors.Cyan, "ADD TIME", "mission_more_time"),
                showMrecAds = revive.Node.Add(new ShowMrecAds { _positionName = "second_chance" }),
            }
        );
        // Spoils makes this button before the result object exists, so its handler is attached
        // here.
        result.popupWin.btnX2Reward.OnClick(result.X2Reward);
        // The bottom row holds HOME and NEXT at 170 each and REWARD x2 at 250, together 590 of the
        // popup's 680. Widening one means checking the others.
        won.Body.Button("HOME", Tone.Secondary, Dock.BottomLeft(0, 6, 170, 68), Icons.Home)
            .OnClick(result.ReturnHome)
            .WithKey(KeyTable.Back);
        won.Body.Button("NEXT", Tone.Primary, Dock.BottomRight(0, 6, 170, 68), Icons.Play)
            .OnClick(result.NextLevel)
            .WithKey(KeyTable.Confirm);

        lost.Body.Icon(Icons.Skull, Dock.Top(0, 4, 128, 128));
        lost.Body.Paragraph("Down the drain. Have another go!", Dock.TopStrip(40, y: 144));
        // Centres 240 apart and widths of 210 leave 30 between HOME and RETRY.
        lost.Body.Button("HOME", Tone.Secondary, Dock.Bottom(-120, 6, 210, 68), Icons.Home)
            .OnClick(result.ReturnHome)
            .WithKey(KeyTable.Back);
        lost.Body.Button("RETRY", Tone.Primary, Dock.Bottom(120, 6, 210, 68), Icons.Refresh)
            .OnClick(result.RetryLevel)
            .WithKey(KeyTable.Confirm);
        return result;
    }

    /// <summary>A closed popup that swells into view with a sound.</summary>
    internal static Frame Announcement(
        this Node parent,
        string name,
        string title,
        float width,
        float height,
        Tone tone,
        Sound sound
    )
    {
        // No close button is made, so callers must give the player a way out through their own
        // buttons.
        var popup = parent.Popup(name, title, width, height, closes: false, tone);
        // Switched off before the sound source is added, so the sound waits until the popup is
        // opened, and plays again on each opening.
        popup.Node.Active = false;
        // The tween scales the board, while the popup's node is what gets switched on and off.
        popup.Node.Add(new PopupTweenOpen { targetPopup = popup.Board, _type = PopupTweenOpen.PopupTweenType.Scale });
        popup.Node.AddUiSource(sound).PlayOnEnable = true;
        return popup;
    }

    /// <summary>
    /// Gathers the node, both counters and the double reward button for the result object. The glow
    /// is added before the trophy so that it lies behind it.
    /// </summary>
    private static PopupWin Spoils(Frame popup)
    {
        var body = popup.Body;
        body.Ornament(Plates.Glow, Dock.Top(0, -24, 300, 190), Colors.Gold.WithAlpha(0.6f));
        body.Icon(Icons.Trophy, Dock.Top(0, 2, 136, 136)).Node.Glints();
        popup.Node.Confetti();
        return new(
            popup.Node,
            body.Counter("Gold", Icons.Money, Dock.Top(-110, 162, 180, 54)).With(text => text.Style = Fonts.Heading),
            body.Counter("Gems", Icons.Gem, Dock.Top(120, 162, 180, 54)).With(text => text.Style = Fonts.Heading),
            body.Button("REWARD x2", Tone.Advert, Dock.Bottom(0, 6, 250, 68)).WithKey(KeyTable.Advert)
        );
    }

    /// <summary>
    /// The caption is both the popup's node name and the text of its accept button, so it must
    /// differ between offers under one root; the title is only the heading.
    /// </summary>
    private static CountdownOffer Offer(
        Node root,
        string title,
        Sprite icon,
        Color color,
        string caption,
        string placement
    )
    {
        var popup = root.Announcement(caption, title, 520, 420, Tone.Reward, UiSounds.GiftsOpen);
        // The icon and the number share the disc without touching: the icon covers 26 to 90 from
        // the top, and the number starts at 176 - 22 - 66 = 88, where its box has only empty
        // margin.
        var face = popup.Body.Ornament(Plates.Disc, Dock.Top(0, 4, 176, 176), Colors.Night).Node;
        face.Icon(icon, Dock.Top(0, 26, 64, 64));
        // The component travels with the popup's node and gets both buttons as fields. The advert
        // key accepts and Back declines.
        return popup.Node.Add(
            new CountdownOffer
            {
                txtTitle = popup.Title,
                dial = face.Dial(color),
                txtCounter = face.Text("10", Fonts.Outlined(52), Dock.Bottom(0, 22, 110, 66)),
                btnAccept = popup
                    .Body.Button(caption, Tone.Advert, Dock.Bottom(0, 66, 280, 70))
                    .WithKey(KeyTable.Advert),
                btnSkipCountdown = popup
                    .Body.Button("NO THANKS", Tone.Quiet, Dock.Bottom(0, 4, 190, 50))
                    .WithKey(KeyTable.Back),
                placement = placement,
            }
        );
    }
}
