/*
 * Builds the canvases for loading, adverts and consent. The loading overlay is a template, while
 * the Add methods build straight into the root they are given. The advert screen and the consent
 * form start from Modal, so they are inactive until something sets Active on their canvas; the
 * banner cover and the advert board are active at once. CanvasOrder sets how most of them stack,
 * and the adverts themselves come from ShopAds.
 */
using Content.Screens;

namespace Content.Sdk;

/// <summary>What the services put over the game by themselves.</summary>
internal static class ServiceScreens
{
    public static readonly Template LoadingOverlay = new("SplashLoadingLite", BuildLoadingOverlay);

    public static BannerBackground AddBannerCover(Node root)
    {
        var canvas = root.Canvas("BannerBackground");
        // With no sprite this is a plain white block. It takes its height from the constant that
        // ShopAds uses for its banners, so the two stay equally high.
        var cover = canvas.Ornament(null, Dock.BottomStrip(AdSizeConst.Banner.Y));
        return canvas.Add(new BannerBackground { _canvasUI = canvas.Require<Canvas>(), _bannerBackground = cover });
    }

    public static void AddAdBoard(Node root)
    {
        var canvas = root.Canvas("AdBoard", CanvasOrder.AdViews);
        canvas.Require<Canvas>().Match = 1;
        canvas.Add(
            new AdBoard { Banners = new(ShopAds.Banners, first: 4), Rectangles = new(ShopAds.Rectangles, first: 2) }
        );
    }

    public static void AddAdScreen(Node root)
    {
        var canvas = Modal(root, "AdScreen", CanvasOrder.FullScreenAd);
        canvas.Backdrop(Colors.Ink);
        // The height of 680 is the sum of what is stacked here: the header ends at 60, the card
        // runs from 76 to 76 + 536 = 612, the progress bar from 628 to 648 and the note from 656
        // to 680. A change to the poster's height must be carried over to this number.
        var page = canvas.Area("Page", Dock.Sized(ShopAds.PosterSize.X, 680));
        var header = page.Area("Header", Dock.TopStrip(60));
        var format = header.Panel("Format", Dock.Left(0, 0, 220, 42), Plates.Glass);
        format.Icon(Icons.Advert, Dock.Left(12, 0, 30, 30));
        // Exactly the size of a poster, so that one fits without scaling.
        var card = page.Area("Card", Dock.Top(0, 76, ShopAds.PosterSize.X, ShopAds.PosterSize.Y));
        page.Text(
            "A placeholder for a shop of this city. Nothing is for sale.",
            Fonts.Small,
            Dock.BottomStrip(24),
            color: Colors.Steel
        );
        canvas.Add(
            new AdScreen
            {
                Cards = new(ShopAds.Posters),
                Card = card.Add(new Button { ShowsState = false }),
                Format = format.Text("", Fonts.Strong, Dock.Fill(new(46, 0, 10, 0))).Named("FormatName"),
                Countdown = header.Text("", Fonts.Heading, Dock.Sized(460, 44)).Named("Countdown"),
                Progress = page.FillBar("Progress", Colors.Gold, Dock.BottomStrip(20, y: 32)),
                Close = header.CloseButton(Dock.Right(0, 6, 54, 54)).WithKey(Key.Escape),
            }
        );
    }

    public static void AddConsentForm(Node root)
    {
        var canvas = Modal(root, "ConsentForm", CanvasOrder.ConsentForm);
        // Added before the popup because the button at the end is wired to its Accept.
        var form = canvas.Add<ConsentForm>();
        var body = canvas.Popup("Consent", "YOUR PRIVACY", 620, 400, closes: false, Tone.Secondary).Body;
        (Sprite Icon, string Text)[] promises =
        [
            (Icons.Advert, "The advertisements are placeholders for the made-up shops of this city."),
            (Icons.Quest, "Notes on how the game is played are kept in your profile folder."),
            (Icons.Shield, "None of it ever leaves this computer."),
        ];
        foreach (var (index, (icon, text)) in promises.Index())
        {
            // Rows are 68 high and start 76 apart, at 0, 76 and 152, so the third ends at 220. A
            // fourth would end at 296 and need a higher board than 400 to keep clear of the
            // button.
            var row = body.Panel("Promise", Dock.TopStrip(68, y: index * 76), Plates.Well);
            row.Icon(icon, Dock.Left(14, 0, 48, 48));
            row.Paragraph(text, Dock.Fill(new(78, 2, 14, 2)), Anchor.Left);
        }
        body.Button("ACCEPT", Tone.Primary, Dock.Bottom(0, 4, 260, 66)).OnClick(form.Accept).WithKey(Key.Enter);
    }

    /// <summary>An inactive canvas that takes the pointer whatever the game is doing.</summary>
    private static Node Modal(Node root, string name, int sortOrder)
    {
        var canvas = root.Canvas(name, sortOrder);
        // Switched off before the caller adds anything, so a half-built screen is not shown.
        canvas.Active = false;
        canvas.Require<Canvas>().WorksWhileSuspended = true;
        canvas.Add<FreesCursor>();
        return canvas;
    }

    private static void BuildLoadingOverlay(Node root)
    {
        var canvas = root.Add(new Canvas { SortOrder = CanvasOrder.LoadingOverlay });
        // White leaves the wallpaper's own colours untinted; the default would be Colors.Backdrop.
        root.Backdrop(Color.White).Sprite = Plates.Wallpaper;
        root.Text("WELCOME BACK", Fonts.Banner, Dock.Center(0, 70, 760, 90), color: Colors.Gold);
        var bar = root.FillBar("Progress", Colors.Green, Dock.Center(0, -20, 560, 34));
        // Aligned right in a box that ends at -220 + 60 = -160. The box of _txtLoading starts at
        // -128 - 30 = -158 and is aligned left, so its text follows this word directly and can
        // change without moving it.
        root.Text("Loading", Fonts.Heading, Dock.Center(-220, -66, 120, 36), Anchor.Right);
        root.Add(
            new SplashLoadingLite
            {
                _canvasScaler = canvas,
                _progressBar = bar,
                _txtLoading = root.Text("", Fonts.Heading, Dock.Center(-128, -66, 60, 36), Anchor.Left),
                _txtPercent = root.Text("0%", Fonts.Heading, Dock.Center(220, -66, 100, 36), Anchor.Right),
            }
        );
    }
}
