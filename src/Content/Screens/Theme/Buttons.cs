using Content.Sounds;

namespace Content.Screens;

/// <summary>The theme's buttons, and the marks that go on them.</summary>
public static class Buttons
{
    public const string PressSound = "ui_click";

    /// <summary>For a press on a grey button.</summary>
    public static readonly string RefusedSound = UiSounds.Denied.Name;

    /// <summary>The lip at the bottom of a plate, which a caption stays above.</summary>
    internal const float Lip = 6;

    private const float KeyCapHeight = 24;

    extension(Node parent)
    {
        /// <summary>A raised button named after its caption, whose letters grow with its height.</summary>
        public Button Button(string caption, Tone tone, Place place, Sprite? icon = null)
        {
            var button = parent.Pressable(caption, place, tone.Plate);
            button.Node.Captioned(caption, icon ?? (tone == Tone.Advert ? Icons.Advert : null));
            return button;
        }

        public Button IconButton(Sprite icon, Tone tone, Place place)
        {
            var button = parent.Pressable(icon.Name, place, tone.Plate);
            button.Node.Icon(icon, Dock.Share(0.16f, 0.22f, 0.84f, 0.88f));
            return button;
        }

        /// <summary>A round button: of dark glass for the HUD, or raised if it has a tone.</summary>
        public Button RoundButton(Sprite icon, Place place, Tone? tone = null)
        {
            var button = parent.Pressable(icon.Name, place, tone?.Disc ?? Plates.GlassDisc);
            button.Node.Icon(icon, Dock.Share(0.18f, 0.2f, 0.82f, 0.84f));
            return button;
        }

        public Button CloseButton(Place? place = null) =>
            parent.RoundButton(Icons.Close, place ?? Dock.TopRight(-12, -14, 54, 54), Tone.Danger);

        /// <summary>A button that is only a plate, to be filled: a card, a row of a list.</summary>
        public Button Pressable(string name, Place place, Sprite? plate = null) =>
            parent
                .Panel(name, place, plate ?? Plates.Card)
                .Add(new Button { Sound = PressSound, RefusedSound = RefusedSound });

        /// <summary>A picture of a key, as wide as its legend; by default on the parent's lower edge.</summary>
        public Label KeyCap(string legend, Place? place = null)
        {
            var cap = parent
                .Ornament(Plates.KeyCap, place ?? Dock.Bottom(0, -KeyCapHeight / 2, KeyCapHeight, KeyCapHeight))
                .Node;
            // A comma or a full stop at the size of a letter is a speck; it is drawn large, and lifted off the lip.
            var mark = legend is "," or ".";
            cap.Add(new StackLayout { Hugs = true, Padding = mark ? new(8, 0, 8, 9) : new(7, 0, 7, 3) });
            return cap.Word(legend, mark ? Fonts.KeyCap with { Size = 24 } : Fonts.KeyCap, Colors.Ink).Named("Key");
        }

        /// <summary>Shows which key or mouse button works the parent, without binding it.</summary>
        public Node KeyCap(Key key, Place? place = null) =>
            key is Key.MouseLeft or Key.MouseRight
                ? parent
                    .Icon(
                        key == Key.MouseLeft ? Icons.MouseLeft : Icons.MouseRight,
                        place ?? Dock.Bottom(0, -15, 30, 30)
                    )
                    .Named("KeyCap")
                    .Node
                : parent.KeyCap(LegendOf(key), place).Node.Parent!;

        /// <summary>A count or a word in a chip on the parent's top right corner. The chip is the label's parent.</summary>
        public Label Badge(string text = "!", Color? color = null)
        {
            var chip = parent
                .Ornament(Plates.Chip, Dock.TopRight(-7, -9, 28, 28), color ?? Colors.Red)
                .Named("Badge")
                .Node;
            chip.Add(new StackLayout { Hugs = true, Padding = new(text.Length == 1 ? 10 : 9, 0) });
            return chip.Word(text, Fonts.Tag).Named("Count");
        }

        /// <summary>A badge on a round HUD button that slides in while the counter has something to say.</summary>
        public SimpleCountView CountBadge(CountScriptable counter)
        {
            var holder = parent.Area("Count", Dock.Square(52)).Area("Holder");
            return parent.Add(
                new SimpleCountView
                {
                    m_Counter = counter,
                    m_CountLabel = holder.Badge("0"),
                    m_CanvasGroup = holder.Add<Group>(),
                    m_ViewHolder = holder,
                    m_AnimationSpeed = 4,
                }
            );
        }

        /// <summary>Marks the parent as costing an advertisement.</summary>
        public Image AdvertMark() => parent.Icon(Icons.Advert, Dock.TopRight(-8, -8, 30, 30)).Named("AdvertMark");

        /// <summary>The same for one of the HUD's round buttons.</summary>
        public Image SmallAdvertMark() =>
            parent.AdvertMark().With(mark => mark.Widget.Place = Dock.TopRight(-6, -5, 23, 23));

        /// <summary>Writes on a raised plate.</summary>
        internal void Captioned(string caption, Sprite? icon)
        {
            var height = parent.Widget.Height > 0 ? parent.Widget.Height : 56;
            var style = Fonts.Outlined(MathF.Round(Math.Clamp(height * 0.39f, 15, 36)));
            if (icon is null)
            {
                parent.Text(caption, style, Dock.Fill(new(12, 0, 12, Lip)));
                return;
            }
            var row = parent.Row("Caption", Dock.Fill(new(10, 0, 12, Lip)), gap: height / 9);
            row.Icon(icon, Dock.Square(MathF.Round(height * 0.62f)));
            row.Word(caption, style);
        }
    }

    extension(Button button)
    {
        public Image Face => button.Node.Require<Image>();

        /// <summary>The first text on it.</summary>
        public Label Caption => button.Node.GetInChildren<Label>(includeInactive: true)!;

        /// <summary>The first icon on it.</summary>
        public Image Picture => button.Node.FindBelow("Icon")!.Require<Image>();

        /// <summary>Adds handlers, which run in this order.</summary>
        public Button OnClick(params Action[] handlers) =>
            button.With(_ => Array.ForEach(handlers, button.Clicked.Add));

        /// <summary>Lets a key press it, and shows that key.</summary>
        public Button WithKey(Key key)
        {
            button.Node.Add(new Shortcut { Key = key });
            button.Node.KeyCap(key);
            return button;
        }
    }

    private static string LegendOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            Key.Comma => ",",
            Key.Period => ".",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => key.ToString(),
        };
}
