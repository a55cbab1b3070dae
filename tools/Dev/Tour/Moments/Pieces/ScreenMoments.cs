/*
 * Photographs the interface: the widget gallery untouched and worked by hand, a popup over it, a
 * page of icons, and signs that stand in the world. Every moment opens its own TestWorld, builds
 * the widgets, and takes the picture last. The input in Widgets finds its targets by texts that
 * WidgetGallery sets, so the two have to change together.
 */
using Content.Screens;

namespace Dev.Tour;

internal static class ScreenMoments
{
    [Moment("widgets")]
    internal static void Widgets(Photographer photographer)
    {
        using var game = new TestWorld();
        var canvas = game.Add("UI").Canvas();
        // Set before the gallery is built, so the widgets are shown and worked while game time
        // stands still.
        Clock.Scale = 0;
        WidgetGallery.Build(canvas);
        game.Wait(1.5f);
        photographer.Take("720");
        photographer.Take("1440", Photographer.Large);

        game.Click("Tell us what you think");
        game.Type("More tanks, please");
        // The node is looked up by the button's label; without a QUIT button in the gallery this
        // line throws.
        game.PointAt(World.FindNode("QUIT")!.Position.XY);
        game.Press(Key.Enter);
        game.Release(Key.Enter);
        // This press has no release, so the picture is taken with Enter held down, the key that
        // PLAY carries in the gallery.
        game.Press(Key.Enter);
        photographer.Take("worked");
    }

    [Moment("widgets-popup")]
    internal static void Popup(Photographer photographer)
    {
        using var game = new TestWorld();
        var canvas = game.Add("UI").Canvas();
        WidgetGallery.Build(canvas);
        var popup = canvas.Popup("LevelUp", "LEVEL UP!", 540, 430);
        // The rays and the star share a centre: -30 + 260 / 2 and 15 + 170 / 2 are both 100.
        // Moving one means moving the other.
        popup.Body.Ornament(Plates.Rays, Dock.Top(0, -30, 260, 260), Colors.Gold);
        popup
            .Body.Icon(Icons.Star, Dock.Top(0, 15, 170, 170))
            .Node.Text("7", Fonts.Banner, Dock.Fill(new(0, 16, 0, 0)));
        popup.Body.Paragraph("You earned 500 {money} and 2 {gem}.", Dock.BottomStrip(50, y: 84));
        popup.Body.Button("CLAIM", Tone.Primary, Dock.Bottom(-120, 0, 220, 68));
        popup.Body.Button("CLAIM ×2", Tone.Advert, Dock.Bottom(120, 0, 220, 68));
        popup.Board.Confetti();
        game.Wait(0.7f);
        photographer.Take();
    }

    [Moment("widgets-icons")]
    internal static void IconSheet(Photographer photographer)
    {
        using var game = new TestWorld();
        var canvas = game.Add("UI").Canvas();
        canvas.Backdrop(Colors.Card);
        var grid = canvas.Grid("Icons", Dock.Fill(8), cell: new(80, 84), gap: 2);
        foreach (var icon in Icons.All)
        {
            var cell = grid.Area(icon.Name);
            cell.Icon(icon, Dock.Top(0, 2, 58, 58));
            cell.Text(icon.Name, Fonts.Small, Dock.BottomStrip(20));
        }
        photographer.Take(size: new(1920, 1080));
    }

    [Moment("widgets-world")]
    internal static void Signs(Photographer photographer)
    {
        using var game = new TestWorld();
        foreach (var depth in new[] { 4f, 9, 20 })
        {
            // Depth also shifts a sign sideways, to x = -2, 0.5 and 6, so that the near ones do
            // not cover the far ones.
            var sign = game.Add("Sign", at: new(depth / 2 - 4, 0, depth));
            sign.Add(new WorldBar { Fill = 0.6f, Color = Colors.Health });
            sign.Child("Text", at: new(0, 0.35f, 0))
                .Add(
                    new WorldText
                    {
                        Text = "+120 {coin}",
                        Style = Fonts.Heading,
                        Color = Colors.Gold,
                    }
                );
            sign.Child("Mark", at: new(0, 1.1f, 0)).Add(new WorldSprite { Sprite = Icons.Skull });
        }
        photographer.Look(from: new(0, 1, 0), at: new(0, 0, 9));
        photographer.Take();
    }
}
