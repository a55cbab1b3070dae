/*
 * Builds loading pages from one common layout, LoadingPage, which gives backdrop, logo and
 * caption. AddLoader adds a bar and hands page and bar to an AsyncSceneLoader; AddSplash gives
 * SplashScene a bar too, with a text label besides.
 */
namespace Content.Screens;

/// <summary>The pages that stand on the screen while something loads.</summary>
public static class LoadingPages
{
    /// <summary>
    /// Shared by both bars; it ends 88 from the bottom, 10 under the caption, which starts at 98.
    /// </summary>
    private static readonly Place BarPlace = Dock.Bottom(0, 56, 560, 32);

    public static Node LoadingPage(this Node canvas, string name, string caption)
    {
        var page = canvas.Area(name);
        page.CityBackdrop();
        // The logo keeps clear of the advertisement at the right edge.
        page.Icon(TitleArt.Logo, Dock.Center(0, 110, 650, 172));
        page.Text(caption, Fonts.Heading, Dock.Bottom(0, 98, 560, 36));
        return page;
    }

    public static AsyncSceneLoader AddLoader(Node root, Node canvas)
    {
        var panel = canvas.LoadingPage("Loader", "LOADING");
        panel.Add(new ShowMrecAds { _positionName = "loading" });
        panel.Add<FreesCursor>();
        // Only the panel is off: the AsyncSceneLoader is added to root, so hiding the panel does
        // not switch it off.
        panel.Active = false;
        return root.Add(new AsyncSceneLoader { m_Panel = panel, bar = panel.FillBar("Bar", Colors.Gold, BarPlace) });
    }

    public static void AddSplash(Node root, Template ageGate)
    {
        var canvas = root.Canvas(sortOrder: CanvasOrder.Splash);
        var page = canvas.LoadingPage("Page", "LOADING");
        root.Add(
            new SplashScene
            {
                _canvasScaler = canvas.Require<Canvas>(),
                _loadingBar = page.FillBar("Bar", Colors.Gold, BarPlace),
                _loadingText = page.Text("", Fonts.Heading, Dock.Bottom(92, 98, 60, 36), Anchor.Left),
                _popupAgeConsent = ageGate,
            }
        );
    }
}
