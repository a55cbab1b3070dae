namespace Content.Screens;

/// <summary>The theme's read-outs.</summary>
public static class Gauges
{
    private const float TrackRim = 3;

    extension(Node parent)
    {
        /// <summary>A full bar that the game sets through the slider's value; an icon sits on its left end.</summary>
        public Slider Bar(string name, Color color, Place place, Sprite? icon = null)
        {
            var track = parent.Ornament(Plates.Track, place).Named(name).Node;
            var fill = track.Area("Room", Dock.Fill(TrackRim)).FillOf(color);
            var side = track.Widget.Height + 16;
            if (icon is not null)
                track.Icon(icon, Dock.Left(-side * 0.6f, 0, side, side));
            return track.Add(
                new Slider
                {
                    Fill = fill.Widget,
                    Value = 1,
                    Interactable = false,
                    ShowsState = false,
                }
            );
        }

        /// <summary>A full bar that the game sets through the returned image's fill.</summary>
        public Image FillBar(string name, Color color, Place place) =>
            parent.Ornament(Plates.Track, place).Named(name).Node.Area("Room", Dock.Fill(TrackRim)).FillOf(color);

        /// <summary>A ring that empties or fills clockwise, for a countdown round a button.</summary>
        public Image Dial(Color color, Place? place = null) =>
            parent
                .Ornament(Plates.Ring, place ?? Dock.Fill(), color)
                .Named("Dial")
                .With(ring => ring.FillStyle = FillStyle.Clockwise);

        /// <summary>A row of steps of which the first few are lit, for the level of an upgrade.</summary>
        public Image[] Pips(int count, int lit, Place place)
        {
            var row = parent.Row("Pips", place, gap: 3, stretch: true);
            return
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => row.Ornament(Plates.Chip, default, i < lit ? Colors.Gold : Colors.Night).Flexible()),
            ];
        }

        /// <summary>An amount of something on dark glass, with its icon over the left end: the wallet, a timer.</summary>
        public Label Counter(string name, Sprite icon, Place place, string text = "0")
        {
            var plate = parent.Ornament(Plates.Glass, place).Named(name).Node;
            var side = plate.Widget.Height + 10;
            plate.Icon(icon, Dock.Left(-side / 4, 0, side, side));
            return plate.Text(text, Fonts.Strong, Dock.Fill(new(side * 0.8f, 0, 12, 0)));
        }

        /// <summary>An icon and an amount, centred together. The icon is the label's sibling "Icon".</summary>
        public Label Price(Sprite currency, string amount, Place place)
        {
            var tag = parent.Ornament(Plates.Pill, place, Colors.Ink.WithAlpha(0.6f)).Named("Price").Node;
            tag.Add(new StackLayout { Gap = 4 });
            tag.Icon(currency, Dock.Square(tag.Widget.Height - 2));
            return tag.Word(amount, Fonts.Strong);
        }

        internal Image FillOf(Color color) =>
            parent.Ornament(Plates.BarFill, Dock.Fill(), color.Lighter(0.06f)).Named("Fill");
    }
}
