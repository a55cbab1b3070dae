/*
 * Builds the wave banners and the boss hint in the HUD's overlay layer, all switched off, and
 * hands them to a Warning service that is also stored as the root's warning. Each banner has its
 * own ClipPlayer with the shared Show clip, so switching the banner on is what plays it.
 */
namespace Content.Screens;

/// <summary>The banners that drop in under the top of the screen to announce the waves.</summary>
public static class WaveBanners
{
    /// <summary>
    /// Both the clip's target and the name of each banner's plate; if the two differed, the clip
    /// would not find what to scale.
    /// </summary>
    private const string Card = "Card";

    /// <summary>Springs open, throbs, and shrinks away just before it is switched off.</summary>
    private static readonly Clip Show = new Clip("Show", 2).Scale(
        Card,
        Ease.InOut,
        (0, 0.2f),
        (0.07f, 1.12f),
        (0.13f, 1),
        (0.38f, 1.04f),
        (0.63f, 1),
        (0.9f, 1.05f),
        (1, 0.01f)
    );

    public static void Add(Hud hud)
    {
        var banners = hud.Overlays.Area("WaveBanners");
        hud.Root.warning = hud.Service(
            new Warning
            {
                panels =
                [
                    Banner(banners, "HERE THEY COME!", Icons.Flag, Colors.Orange),
                    Banner(banners, "BOSS INCOMING!", Icons.Skull, Colors.Red),
                    Banner(banners, "THE CREW IS HERE!", Icons.Person, Colors.Blue),
                    Banner(banners, "WAVE COMPLETE!", Icons.Trophy, Colors.Green),
                ],
                bossHint = BossHint(banners),
                ringHint = "Run out of the red ring: the boss blasts it!",
                behindHint = "A boss is aiming at you from behind: look round with the mouse",
            }
        );
    }

    /// <summary>
    /// Returns the label, though it is the box around it that is off, so showing the hint means
    /// switching on the box.
    /// </summary>
    private static Label BossHint(Node parent)
    {
        var box = parent.Panel("BossHint", Dock.Top(0, 252, 560, 44), Plates.Card);
        box.Active = false;
        return box.Text("", Fonts.Strong, Dock.Fill(new(12, 4, 12, 4)), Anchor.Center);
    }

    private static Node Banner(Node parent, string words, Sprite icon, Color color)
    {
        var banner = parent.Area(words, Dock.Top(0, 168, 480, 76));
        banner.Active = false;
        // The clip is two seconds long with keys from 0 to 1, so the closing shrink starts at 0.9,
        // which is 1.8 s in.
        banner.Add(new ClipPlayer { Clips = [Show], PlaysOnEnable = true });
        var card = banner.Ornament(Plates.PaperCard, Dock.Fill(), color).Named(Card).Node;
        card.Icon(icon, Dock.Left(12, 2, 54, 54));
        card.Icon(icon, Dock.Right(12, 2, 54, 54));
        card.Text(words, Fonts.Title, Dock.Center(0, 2, 344, 54));
        return banner;
    }
}
