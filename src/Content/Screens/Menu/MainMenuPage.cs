/*
 * Builds the main menu page and the popup that asks about quitting. Add places the logo, hero
 * card, money counter and buttons, then hands the hero parts and buttons to MainMenuScreen, with
 * the line-up it was passed. AddQuit is separate because FrontEnd puts that popup in the popup
 * layer, not on this page.
 */
using Content.Sdk;

namespace Content.Screens;

internal static class MainMenuPage
{
    private const float Margin = 24;

    public static MainMenuScreen Add(Node parent, AnimMainCtrl lineUp)
    {
        var page = parent.Area("MainMenu");
        page.Ornament(Plates.Vignette, Dock.Fill(), Colors.Ink.WithAlpha(0.55f));
        var logo = page.Icon(TitleArt.Logo, Dock.Top(0, 12, 610, 160)).Node;
        logo.Add(new PopupTweenOpen { targetPopup = logo, _type = PopupTweenOpen.PopupTweenType.Scale });
        logo.Area("Shine", Dock.Fill(new(50, 24, 50, 50))).Glints(3);

        // The card starts 40 past the margin because the avatar's disc hangs 40 out of its left
        // side, which brings the disc's edge back to the margin.
        var card = page.Ornament(Plates.Glass, Dock.TopLeft(Margin + 40, 34, 180, 56)).Named("Hero").Node;
        var frame = card.Ornament(Plates.Disc, Dock.Left(-40, 0, 84, 84), Colors.Card).Node;
        // Inset by 3 in the 84 disc, the picture is 78 wide, so a radius of 42 is more than half
        // and rounds it fully. The porthole is added afterwards, to lie on top.
        var avatar = frame.Icon(null, Dock.Fill(3)).With(picture => picture.CornerRadius = 42);
        frame.Ornament(Plates.Porthole, Dock.Fill());
        // The top right fills from the edge inward: quit spans 24 to 86, settings 100 to 162, and
        // the counter starts at 176, with 14 between. Its extra 10 downward centres a height of 42
        // on the buttons' 62.
        page.MoneyCounter(Dock.TopRight(Margin + 152, Margin + 10, 140, 42));
        page.OtherGamesButton(Dock.Right(Margin, 0, 124, 156));

        // PLAY spans 170 either side of the middle; HEROES ends and MISSIONS starts at 195, so
        // both gaps are 25 although their widths differ.
        var buttons = new MainMenuScreen.Buttons(
            btnShop: page.Button("HEROES", Tone.Secondary, Dock.Bottom(-310, 40, 230, 72), Icons.Person)
                .WithKey(KeyTable.Shop),
            btnSetting: page.RoundButton(Icons.Settings, Dock.TopRight(Margin + 76, Margin, 62, 62), Tone.Secondary)
                .Silent(),
            btnMission: page.Button("MISSIONS", Tone.Secondary, Dock.Bottom(315, 40, 240, 72), Icons.Flag)
                .WithKey(KeyTable.Map),
            btnFreeMode: page.Button("PLAY", Tone.Primary, Dock.Bottom(0, 30, 340, 104), Icons.Play)
                .Silent()
                .WithKey(KeyTable.Confirm),
            btnFreeGold: AddFreeGold(page)
        );
        return page.Add(
                new MainMenuScreen
                {
                    mainMenuModel = lineUp,
                    avatar = avatar,
                    txtHeroName = card.Text("", Fonts.Heading, Dock.Fill(new(48, 0, 10, 0))),
                    buttons = buttons,
                    btnQuit = page.RoundButton(Icons.Exit, Dock.TopRight(Margin, Margin, 62, 62), Tone.Danger)
                        .Silent()
                        .AsBack(),
                }
            )
            .Hidden();
    }

    /// <summary>Asks whether to leave the program, with Enter to leave and Escape to stay.</summary>
    internal static QuitPopup AddQuit(Node parent)
    {
        // With no close button on the board, CANCEL takes the back key.
        var popup = parent.Popup("Quit", "QUIT?", width: 560, height: 300, closes: false);
        popup.Body.Paragraph("Leave Backflow? Your progress is saved.", Dock.TopStrip(100));
        return popup
            .Node.Add(
                new QuitPopup
                {
                    boardInfo = popup.Board,
                    btnCancel = popup.Body.Button("CANCEL", Tone.Secondary, Dock.Bottom(-125, 4, 220, 64)).AsBack(),
                    btnQuit = popup
                        .Body.Button("QUIT", Tone.Danger, Dock.Bottom(125, 4, 220, 64), Icons.Exit)
                        .WithKey(KeyTable.Confirm),
                }
            )
            .Hidden();
    }

    /// <summary>
    /// Stands at the left margin with the same 124 by 156 size as the other-games button at the
    /// right. The amount shown is read from MainMenuScreen.FreeGold, so the text follows that
    /// value.
    /// </summary>
    private static Button AddFreeGold(Node page)
    {
        var button = page.Pressable("FreeGold", Dock.Left(Margin, 0, 124, 156), Plates.PurpleCard);
        var card = button.Node;
        card.Ornament(Plates.Rays, Dock.Top(0, 4, 112, 112), Colors.Gold);
        card.Icon(Icons.Money, Dock.Top(0, 18, 72, 72));
        card.Text($"+{MainMenuScreen.FreeGold}", Fonts.Heading, Dock.BottomStrip(30, y: 34));
        card.Text("FREE GOLD", Fonts.Tag, Dock.BottomStrip(22, y: 13));
        card.AdvertMark();
        return button.WithKey(KeyTable.FreeMoney);
    }
}
