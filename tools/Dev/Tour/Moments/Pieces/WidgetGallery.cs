/*
 * Fills a canvas with sample widgets in three columns: buttons, then fields and meters, then
 * scrolling lists. Build makes the page and its counters and hands a column inside a panel to each
 * of the three fill methods, which add their rows from top to bottom. The values are fixed samples
 * with no game state behind them. ScreenMoments pictures the result and works some of the widgets
 * by their label, hint or key.
 */
using Content.Screens;

namespace Dev.Tour;

/// <summary>A page of every widget of the theme, which also serves as a set of examples.</summary>
public static class WidgetGallery
{
    public static void Build(Node canvas)
    {
        var page = canvas.Page("Gallery", "EVERY WIDGET");
        page.Node.Counter("Money", Icons.Money, Dock.TopRight(190, 20, 160, 40), "12,500");
        // Counters hang on the page's own node, outside the body that the columns fill. Gems ends
        // at 24 + 130 = 154 from the right, so Money at 190 leaves a gap of 36.
        page.Node.Counter("Gems", Icons.Gem, Dock.TopRight(24, 20, 130, 40), "48");

        var columns = page.Body.Row("Columns", Dock.Fill(), gap: 16, stretch: true);
        // A further column only needs another method in this array. Flexible lets the panels share
        // the width of the row.
        foreach (var fill in new[] { FillWithButtons, FillWithFields, FillWithLists })
            fill(columns.Panel("Panel", default).Widget.Flexible().Node.Column("Rows", Dock.Fill(22), gap: 14));
    }

    private static void FillWithButtons(Node rows)
    {
        // The Widgets moment presses Enter, so this key binding is part of what its last picture
        // shows.
        rows.Button("PLAY", Tone.Primary, Dock.Sized(340, 72), Icons.Play).WithKey(Key.Enter);
        // Two buttons of 164 leave 22 of the 350 for the gap. This row is 12 higher than its
        // buttons and aligns them to the bottom, which leaves space above them, unlike in the
        // pairs below.
        var pair = rows.Row("Pair", Dock.Sized(350, 68), align: Anchor.Bottom);
        pair.Button("SHOP", Tone.Secondary, Dock.Sized(164, 56), Icons.Shop);
        // The Widgets moment looks this button up by its text to place the pointer.
        pair.Button("QUIT", Tone.Danger, Dock.Sized(164, 56)).Node.Badge("3");
        pair = rows.Row("Pair", Dock.Sized(350, 56));
        pair.Button("CLAIM", Tone.Reward, Dock.Sized(164, 56)).Node.Glints();
        pair.Button("FREE", Tone.Advert, Dock.Sized(164, 56));
        pair = rows.Row("Pair", Dock.Sized(350, 56));
        pair.Button("250 {gem}", Tone.Primary, Dock.Sized(164, 56));
        // Shows the disabled state beside an enabled button of the same tone.
        pair.Button("900 {money}", Tone.Primary, Dock.Sized(164, 56)).Interactable = false;

        var small = rows.Row("Icons", Dock.Sized(350, 60));
        small.IconButton(Icons.Settings, Tone.Secondary, Dock.Square(58));
        small.IconButton(Icons.Trophy, Tone.Quiet, Dock.Square(58)).Node.Badge();
        small.IconButton(Icons.Gift, Tone.Reward, Dock.Square(58)).Node.Badge("NEW", Colors.Green);
        small.RoundButton(Icons.Plus, Dock.Square(52), Tone.Primary);
        small.RoundButton(Icons.ArrowRight, Dock.Square(52), Tone.Secondary);

        // One button of 80, three of 68 and three gaps of 16 come to 332, which fits in the 350 of
        // the row.
        var hud = rows.Row("Hud", Dock.Sized(350, 84), gap: 16);
        hud.RoundButton(Icons.Fist, Dock.Square(80)).Node.KeyCap(Key.MouseLeft);
        hud.RoundButton(Icons.Jump, Dock.Square(68)).WithKey(Key.Space);
        hud.RoundButton(Icons.Fly, Dock.Square(68)).WithKey(Key.G).Node.AdvertMark();
        hud.RoundButton(Icons.Rope, Dock.Square(68)).Node.Dial(Colors.Gold).Fill = 0.65f;
        // One text covers wrapping, colour, size and weight tags, icons in braces and Cyrillic
        // letters, so a fault in any of them shows here.
        rows.Paragraph(
            "Text wraps, takes <color=orange>colours</color>, <size=26>sizes</size>, <b>weight</b> and icons {up}{down}. Привет!",
            Dock.Sized(340, 76)
        );
    }

    private static void FillWithFields(Node rows)
    {
        rows.Tabs("Tabs", Dock.Sized(350, 48), "GUNS", "CARS", "SKILLS");
        // With sets the value and still returns the bar, so the chain can go on to the label. The
        // label is plain text and does not follow the value: 0.8 and 80 / 100 are kept equal by
        // hand.
        rows.Bar("Health", Colors.Health, Dock.Sized(300, 28), Icons.Heart)
            .With(bar => bar.Value = 0.8f)
            .Node.Text("80 / 100", Fonts.Tag);
        rows.Bar("Armor", Colors.Armor, Dock.Sized(300, 22), Icons.Shield).Value = 0.45f;
        // A nearly empty bar is the hard case for its shape: 0.04 of 300 is about 12, less than
        // its height of 18.
        rows.Bar("Stamina", Colors.Stamina, Dock.Sized(300, 18), Icons.Bolt).Value = 0.04f;
        rows.FillBar("Experience", Colors.Experience, Dock.Sized(340, 20)).Fill = 0.6f;
        rows.Pips(5, lit: 3, Dock.Sized(220, 18));
        rows.Slider("Volume", Dock.Sized(350, 40)).Value = 0.7f;

        var switches = rows.Row("Switches", Dock.Sized(350, 40), gap: 18);
        switches.Switch("On", Dock.Sized(84, 40), isOn: true);
        switches.Switch("Off", Dock.Sized(84, 40));
        switches.Checkbox("Ticked", Dock.Square(38), isOn: true);
        switches.Checkbox("Clear", Dock.Square(38));
        // The hint text doubles as the target of the click in the Widgets moment.
        rows.TextField("Feedback", "Tell us what you think", Dock.Sized(340, 50));

        var chart = rows.Panel("Chart", Dock.Sized(340, 140), Plates.Well);
        // The same points place both the line's corners and the icons, so a moved stop takes its
        // icon along. With the limit at x = 50, the first three stops get a star and the last two
        // a lock.
        List<Vector2> stops = [new(-135, -35), new(-70, 30), new(0, -25), new(70, 25), new(135, -10)];
        chart
            .Area("Line")
            .Add(
                new Polyline
                {
                    Points = stops,
                    Thickness = 6,
                    Color = Colors.Cyan,
                }
            );
        foreach (var stop in stops)
            chart.Icon(stop.X < 50 ? Icons.Star : Icons.Lock, Dock.Center(stop.X, stop.Y, 44, 44));
    }

    private static void FillWithLists(Node rows)
    {
        // Three cards of 130 with two gaps of 10 need 410, more than the 356 of the shelf, so
        // there is something to scroll.
        var shelf = rows.Carousel("Vehicles", Dock.Sized(356, 170), gap: 10);
        foreach (
            var (icon, plate) in new[]
            {
                (Icons.Motorbike, Plates.Card),
                (Icons.Car, Plates.GoldCard),
                (Icons.Tank, Plates.PurpleCard),
            }
        )
        {
            var card = shelf.Content.Node.Pressable(icon.Name, Dock.Sized(130, 160), plate).Node;
            card.Ornament(Plates.Rays, Dock.Center(0, 6, 122, 122), Colors.White.WithAlpha(0.6f));
            card.Icon(icon, Dock.Center(0, 6, 88, 88));
            card.Text(icon.Name, Fonts.Strong, Dock.TopStrip(26, y: 8, sides: 8));
            card.Price(Icons.Money, "4,000", Dock.Bottom(0, 13, 110, 30));
        }
        // Jumps without a glide, so that a picture taken soon after does not catch the shelf on
        // its way.
        shelf.GoTo(1, atOnce: true);
        // Marks the card the shelf was just sent to, so both indices must agree. The negative
        // inset puts the frame 5 outside the card's edge.
        shelf.Content.Node.Children[1].Ornament(Plates.Selection, Dock.Fill(-5));

        var list = rows.List("Quests", Dock.Sized(356, 366));
        // Six rows of 72 need 432 before any gaps, more than the list's 366, so the list overflows
        // too.
        foreach (var icon in new[] { Icons.Skull, Icons.Steering, Icons.Chest, Icons.Police, Icons.Flag, Icons.Metro })
        {
            var row = list.Content.Node.Panel("Quest", Dock.Sized(0, 72), Plates.Card);
            row.Icon(icon, Dock.Left(10, 2, 50, 50));
            row.Text("Street sweeper", Fonts.Strong, Dock.TopLeft(68, 10, 170, 26), Anchor.Left);
            row.Text("Defeat 20 enemies", Fonts.Small, Dock.TopLeft(68, 36, 170, 22), Anchor.Left, Colors.Paper);
            row.Button("GO", Tone.Primary, Dock.Right(10, 1, 68, 46));
        }
    }
}
