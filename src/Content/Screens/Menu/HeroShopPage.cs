/*
 * Builds the hero shop page: a sheet with the hero's name and description, a carousel of hero
 * cards, a colour picker and the offer of gold for an advert. Add makes each part and hands the
 * carousel and the offer to ShopScreen. The carousel and the picker have controllers of their own,
 * each given a card template and a set of buttons from AddPurchase. Both card templates get their
 * frame from DressCard.
 */
namespace Content.Screens;

internal static class HeroShopPage
{
    private const float CardGap = 12;
    /// <summary>
    /// Card plus gap equals Shift, the controller's constant, so neighbouring cards start exactly
    /// one Shift apart. Changing the gap resizes the card and keeps this true.
    /// </summary>
    private const float CardWidth = SelectHeroController.Shift - CardGap;
    private const float CardHeight = 112;
    /// <summary>
    /// Three cards, the two gaps between them and a gap at either end: with a Shift of 200, cards
    /// would be 188 wide and the strip 612.
    /// </summary>
    private const float StripWidth = 3 * SelectHeroController.Shift + CardGap;

    private static readonly Template HeroCard = new("HeroCard", BuildHeroCard);
    private static readonly Template ColorCard = new("ColorCard", BuildColorCard);

    public static ShopScreen Add(Node parent, TransformerHandleMainMenu viewer)
    {
        var frame = parent.Page("HeroShop", "HEROES", showsWorld: true);
        var page = frame.Node;
        page.MoneyCounter(Dock.TopRight(24, 19, 150, 42));
        var sheet = page.Panel("Sheet", Dock.Right(70, 36, 400, 340));
        // Starts at 80, below the name, which ends at 18 + 54 = 72, and stops 122 from the bottom,
        // above the purchase buttons, which reach 30 + 76 = 106.
        sheet.Ornament(Plates.Well, Dock.Fill(new(22, 80, 22, 122)));
        var carousel = AddCarousel(page, AddPurchase(sheet, "DEPLOY", Dock.Bottom(0, 30, 300, 76)));
        AddColorPicker(page);
        return page.Add(
                new ShopScreen
                {
                    modelMain = viewer,
                    btnClose = frame.Close!.Silent().AsBack(),
                    btnPlay = page.Button("PLAY", Tone.Primary, Dock.BottomRight(24, 30, 240, 100), Icons.Play)
                        .Silent()
                        .WithKey(KeyTable.Confirm),
                    selectHeroController = carousel,
                    txtName = sheet.Text(
                        "",
                        Fonts.Outlined(40),
                        Dock.TopStrip(54, y: 18, sides: 20),
                        color: Colors.Gold
                    ),
                    txtDescription = sheet.Paragraph("", Dock.Fill(new(40, 86, 40, 128))),
                    watchAdsGetGold = AddGoldOffer(page),
                }
            )
            .Hidden();
    }

    private static SelectHeroController AddCarousel(Node page, PurchaseButtons purchase)
    {
        // The 28 over the card height leaves room for the selection border, which stands out 5 on
        // each side and would otherwise be cut by the Clipper.
        var shelf = page.Area("Carousel", Dock.BottomLeft(76, 10, StripWidth, CardHeight + 28));
        // The strip is inside the clipped viewport, whereas the arrows are added to the shelf,
        // where they can lie 56 outside its edge without being cut.
        var strip = shelf.Area("Viewport").Add<Clipper>().Node.Area("Strip", Dock.LeftStrip(0).About(Anchor.Left));
        strip.Add(
            new StackLayout
            {
                Gap = CardGap,
                Padding = new(CardGap, 0),
                Hugs = true,
            }
        );
        return shelf.Add(
            new SelectHeroController
            {
                templateSelectHeroUI = HeroCard,
                parentSelectHero = strip.Widget,
                buttons = purchase,
                prevBtn = shelf
                    .RoundButton(Icons.ArrowLeft, Dock.Left(-56, 0, 54, 54), Tone.Reward)
                    .Silent()
                    .WithKey(KeyTable.Previous),
                nextBtn = shelf
                    .RoundButton(Icons.ArrowRight, Dock.Right(-56, 0, 54, 54), Tone.Reward)
                    .Silent()
                    .WithKey(KeyTable.Next),
            }
        );
    }

    /// <summary>
    /// The three buttons lie on one place, so just one should show at a time: buy and watch start
    /// hidden, leaving the use button. The two plates are told apart by position alone, so their
    /// order matters.
    /// </summary>
    private static PurchaseButtons AddPurchase(Node parent, string use, Place place)
    {
        var buy = parent.Button("0", Tone.Reward, place, Icons.Money).Named("Buy").Silent().Hidden();
        var watch = parent.Button("WATCH", Tone.Advert, place).WithKey(KeyTable.Advert).Hidden();
        var progress = watch.Caption.Node.Parent!.Word("0/0", watch.Caption.Style, Colors.Gold);
        return new(
            buy,
            buy.Caption,
            watch,
            progress,
            parent.Button(use, Tone.Secondary, place).Silent(),
            [Tone.Secondary.Plate, Tone.Quiet.Plate]
        );
    }

    /// <summary>
    /// Returns nothing and hides the picker, so the SelectColorController is not among the parts
    /// handed to ShopScreen. The cards stop 64 from the bottom, 12 above the buttons' height of 52.
    /// </summary>
    private static void AddColorPicker(Node page)
    {
        var picker = page.Area("Colors", Dock.Left(24, 30, 220, 380));
        picker
            .Add(
                new SelectColorController
                {
                    templateSelectColorUI = ColorCard,
                    parentColorUI = picker.Column("Cards", Dock.Fill(new(0, 0, 0, 64))),
                    buttons = AddPurchase(picker, "SELECT", Dock.Bottom(0, 0, 220, 52)),
                }
            )
            .Hidden();
    }

    /// <summary>
    /// Hangs on the shop page itself and not in the popup layer, so it goes with the page and is
    /// not in the list that FrontEnd gives to PopupManager.
    /// </summary>
    private static WatchAdsGetGoldMiniPopup AddGoldOffer(Node page)
    {
        var popup = page.Popup("GoldOffer", "NOT ENOUGH GOLD", width: 560, height: 400);
        popup.Board.Add(new PopupTweenOpen { targetPopup = popup.Board, _type = PopupTweenOpen.PopupTweenType.Scale });
        popup.Body.Ornament(Plates.Rays, Dock.Top(0, -20, 220, 220), Colors.Gold);
        popup.Body.Icon(Icons.Money, Dock.Top(0, 24, 130, 130));
        popup.Body.Text($"+{WatchAdsGetGoldMiniPopup.Gold}", Fonts.Title, Dock.Top(0, 170, 300, 46));
        return popup
            .Node.Add(
                new WatchAdsGetGoldMiniPopup
                {
                    btnWatchAds = popup
                        .Body.Button("GET GOLD", Tone.Advert, Dock.Bottom(0, 4, 290, 72))
                        .WithKey(KeyTable.Advert),
                    btnClose = popup.Close!.AsBack(),
                }
            )
            .Hidden();
    }

    private static void BuildHeroCard(Node card)
    {
        var (border, padlock) = DressCard(card, CardWidth, CardHeight);
        card.Ornament(Plates.Well, Dock.Left(10, 2, 90, 90));
        card.Add(
            new SelectHeroUI
            {
                icon = card.Icon(null, Dock.Left(11, 3, 88, 88)).With(picture => picture.CornerRadius = 14),
                nameHero = card.Text("", Fonts.Heading, Dock.Fill(new(106, 0, 10, 4))),
                selectBorder = border,
                lockItem = padlock,
            }
        );
    }

    private static void BuildColorCard(Node card)
    {
        // The name's margins clear its neighbours: 52 on the left passes the disc's edge at 48,
        // and 40 on the right passes the padlock's at 38.
        var (border, padlock) = DressCard(card, 220, 60);
        card.Add(
            new SelectColorUI
            {
                icon = card.Icon(Plates.Disc, Dock.Left(12, 2, 36, 36)),
                nameColor = card.Text("", Fonts.Strong, Dock.Fill(new(52, 0, 40, 4))),
                selectBorder = border,
                lockItem = padlock,
            }
        );
    }

    /// <summary>
    /// Gives the card its size, plate and button, then returns the border and padlock still
    /// switched on, for the card's component to control.
    /// </summary>
    private static (Node Border, Node Lock) DressCard(Node card, float width, float height)
    {
        card.Add(new Widget { Place = Dock.Sized(width, height) });
        card.Add(new Image { Sprite = Plates.Card });
        card.Add<Button>();
        return (
            card.Ornament(Plates.Selection, Dock.Fill(-5)).Node,
            card.Icon(Icons.Lock, Dock.TopRight(8, 7, 30, 30)).Node
        );
    }
}
