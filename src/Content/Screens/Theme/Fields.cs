/*
 * Builds sliders, switches, tabs and text fields as small trees of nodes under a parent. Each
 * method lays out the pictures first, from back to front, and then adds the component that works
 * them, handing it the nodes it is to move or show. The caller gets that component back, or for a
 * settings row the empty node in which to put a field.
 */
namespace Content.Screens;

/// <summary>The theme's ways of choosing and entering things.</summary>
public static class Fields
{
    private const float Knob = 36;
    private const float RowHeight = 44;
    /// <summary>
    /// Measured from the end of the icon's column at 46, so a field starts at 196.
    /// </summary>
    private const float CaptionWidth = 150;

    extension(Node parent)
    {
        // The component sits on the outer touch area, so the whole place takes the pointer and not
        // just the thin track.
        public Slider Slider(string name, Place place, float min = 0, float max = 1, bool wholeNumbers = false)
        {
            var slider = parent.TouchArea(name, place);
            // Both anchors lie on the middle line, so the size is added to the parent's width: a
            // slider 200 wide gets a track of 182, inset by 9 at each end, and 20 high.
            var track = slider
                .Ornament(Plates.Track, Dock.Share(0, 0.5f, 1, 0.5f) with { Size = new(-Knob / 2, 20) })
                .Node;
            var fill = track.Area("Room", Dock.Fill(3)).FillOf(Colors.Gold);
            // Inset by half a knob at each end, so that a handle centred on either end of this
            // room just reaches the slider's edge.
            var knob = slider
                .Area("Travel", Dock.Fill(new(Knob / 2, 0)))
                .Ornament(Tone.Secondary.Disc, Dock.Square(Knob))
                .Named("Handle");
            // Raised by 1 because the disc's face sits above its lip, a little higher than the
            // middle of the sprite.
            knob.Node.Ornament(Plates.Disc, Dock.Center(0, 1, 12, 12));
            return slider.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    WholeNumbers = wholeNumbers,
                    Fill = fill.Widget,
                    Handle = knob.Widget,
                    Sound = Buttons.PressSound,
                }
            );
        }

        /// <summary>An on and off switch, best about 84 × 40.</summary>
        public Toggle Switch(string name, Place place, bool isOn = false)
        {
            var node = parent.Panel(name, place, Plates.Pill);
            node.Require<Image>().Color = Colors.Ink;
            // The knobs are squares of this height, so the place must give a height of its own.
            var side = node.Widget.Height;
            // At 84 × 40 the knob covers 44 to 84 and the word is centred between 6 and 46, in the
            // part left free.
            var on = State("ON", Colors.Green, Dock.Right(0, 0, side, side), new(6, 0, side - 2, 0));
            var off = State("OFF", Colors.Night, Dock.Left(0, 0, side, side), new(side - 2, 0, 6, 0));
            return node.Add(
                new Toggle
                {
                    IsOn = isOn,
                    OnMark = on,
                    OffMark = off,
                    Sound = Buttons.PressSound,
                }
            );

            // Draws one complete look of the switch. The 3 units left round the coloured pill let
            // the ink behind it show as an outline, and the knob comes last so that it lies on
            // top.
            Node State(string word, Color color, Place knob, Edges room)
            {
                var state = node.Area(word);
                state.Ornament(Plates.Pill, Dock.Fill(3), color);
                state.Text(word, Fonts.Tag, Dock.Fill(room));
                state.Ornament(Tone.Paper.Disc, knob);
                return state;
            }
        }

        public Toggle Checkbox(string name, Place place, bool isOn = false)
        {
            // Has no mark for off: without the tick, the empty track is the picture.
            var box = parent.Panel(name, place, Plates.Track);
            return box.Add(
                new Toggle
                {
                    IsOn = isOn,
                    OnMark = box.Icon(Icons.Check, Dock.Fill(2)).Node,
                    Sound = Buttons.PressSound,
                }
            );
        }

        /// <summary>Tabs of equal width side by side, the first chosen.</summary>
        public Choice Tabs(string name, Place place, params string[] captions)
        {
            var row = parent.Row(name, place, gap: 6, stretch: true);
            // Comes before the tabs because each toggle is given it, which ties them into one
            // choice.
            var choice = row.Add<Choice>();
            foreach (var caption in captions)
            {
                // The width of 0 is only a start, since Flexible lets the row share out its width.
                // The height matters at once: Captioned sizes the letters by it, so 44 gives 17.
                var tab = row.Panel(caption, Dock.Sized(0, row.Widget.Height), Tone.Quiet.Plate);
                // Covers the quiet plate when shown, and is added before the caption so that the
                // letters stay readable over both.
                var chosen = tab.Ornament(Tone.Reward.Plate, Dock.Fill()).Named("Chosen").Node;
                tab.Captioned(caption, icon: null);
                tab.Add(
                        new Toggle
                        {
                            Choice = choice,
                            OnMark = chosen,
                            Sound = Buttons.PressSound,
                        }
                    )
                    .Flexible();
            }
            return choice;
        }

        public TextField TextField(string name, string hint, Place place)
        {
            var box = parent.Panel(name, place, Plates.PaperCard);
            // The larger inset at the bottom keeps the text centred on the card's face, above its
            // lip. The clipper cuts off what runs past the window.
            var window = box.Area("Window", Dock.Fill(new(16, 2, 16, 5))).Add<Clipper>().Node;
            var placeholder = window
                .Text(hint, Fonts.Body, align: Anchor.Left, color: Colors.Steel.Deep(0.15f))
                .Named("Hint");
            // Pivots on its left edge, so that the text starts there and extends to the right from
            // a width of 0.
            var label = window.Text("", Fonts.Body, Dock.LeftStrip(0).About(Anchor.Left), Anchor.Left, Colors.Ink);
            // A child of the label, so it moves along when the label is shifted.
            var caret = label.Node.Ornament(null, Dock.Left(0, 0, 2, 22).About(Anchor.Left), Colors.Ink).Named("Caret");
            return box.Add(
                new TextField
                {
                    Label = label,
                    Placeholder = placeholder.Node,
                    Caret = caret.Widget,
                }
            );
        }

        /// <summary>Adds a captioned row to a column of settings, and returns the room to the right of its caption.</summary>
        public Node SettingRow(string caption, Sprite icon)
        {
            // The icon takes 0 to 36 and the caption 46 to 186, which leaves a gap of 10 before
            // the field. A row 400 wide has 204 left for it.
            var row = parent.Area(caption, Dock.Sized(0, RowHeight));
            row.Icon(icon, Dock.Left(0, 0, 36, 36));
            row.Text(caption, Fonts.Strong, Dock.Left(46, 0, CaptionWidth - 10, RowHeight), Anchor.Left);
            return row.Area("Field", Dock.Fill(new(46 + CaptionWidth, 0, 0, 0)));
        }

        /// <summary>An unseen widget that catches the pointer.</summary>
        public Node TouchArea(string name, Place place) =>
            parent.Child(name, place).Add(new Image { Color = Color.Clear }).Node;
    }
}
