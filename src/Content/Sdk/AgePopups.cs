/*
 * Builds two popups, one that asks for an age and one for a year of birth, as templates whose
 * build methods fill a root node. Each method puts a canvas and a popup board on the root, lets
 * Picker add a window between two arrows, and hands these pieces to the component that links to
 * them. The picker therefore has to exist before that component is created. Both boards are made
 * with closes: false, and their answer goes through the button from Confirm, which Enter also
 * presses.
 */
using Content.Screens;

namespace Content.Sdk;

/// <summary>The popups that ask the player's age. They leave the right edge to the medium rectangle.</summary>
public static class AgePopups
{
    /// <summary>Carries a <see cref="PopupAgeConsent"/>.</summary>
    public static readonly Template AgeConsent = new("PopupAgeConsent", BuildAgeConsent);

    /// <summary>Carries a <see cref="StartQuest"/>, and is inactive.</summary>
    public static readonly Template BirthYear = new("StartQuest", BuildBirthYear);

    private static void BuildAgeConsent(Node root)
    {
        var canvas = root.Add(new Canvas { SortOrder = CanvasOrder.AgeGate });
        var body = root.Popup("Age", "HOW OLD ARE YOU?", 520, 380, closes: false).Body;
        body.Paragraph("Choose your age with the arrows.", Dock.TopStrip(32));
        var picker = new Picker(body, width: 190);
        root.Add(
            new PopupAgeConsent
            {
                _canvasScaler = canvas,
                _buttonPrev = picker.Previous,
                _buttonNext = picker.Next,
                _textAge = picker.Window.Text("20", Fonts.Banner),
                _textCountDown = body.Text(
                    "Auto close and show later in 5s",
                    Fonts.Small,
                    Dock.TopStrip(26, y: 168),
                    color: Colors.Muted
                ),
                _buttonSubmit = Confirm(body, "SUBMIT"),
                _isAutoHideAndDestroy = true,
            }
        );
    }

    /// <summary>
    /// The window of 360 holds three years side by side: the left strip ends at 8 + 90 = 98, the
    /// middle one runs from 100 to 260, and the right one starts at 262. A change to one width has
    /// to be balanced in the others.
    /// </summary>
    private static void BuildBirthYear(Node root)
    {
        // The root stays inactive after the build, so the popup appears only once something sets
        // Active.
        root.Active = false;
        root.Add(new Canvas { SortOrder = CanvasOrder.AgeGate });
        var popup = root.Popup("BirthYear", "YEAR OF BIRTH", 620, 350, closes: false);
        var picker = new Picker(popup.Body, width: 360);
        root.Add(
            new StartQuest
            {
                minValue = 1940,
                maxValue = 2020,
                preBtn = picker.Previous,
                nextBtn = picker.Next,
                preYearTxt = picker.Window.Text("1999", Fonts.Strong, Dock.LeftStrip(90, x: 8), color: Colors.Steel),
                currYearTxt = picker.Window.Text("2000", Fonts.Outlined(48), Dock.Sized(160, 80)),
                nextYearTxt = picker.Window.Text("2001", Fonts.Strong, Dock.RightStrip(90, x: 8), color: Colors.Steel),
                confirmBtn = Confirm(popup.Body, "CONFIRM"),
                content = popup.Board.Widget,
            }
        );
    }

    private static Button Confirm(Node body, string caption) =>
        body.Button(caption, Tone.Primary, Dock.Bottom(0, 8, 240, 66)).WithKey(Key.Enter);

    /// <summary>A dark window between two arrows.</summary>
    private sealed class Picker(Node body, float width)
    {
        public Node Window { get; } = body.Panel("Window", Dock.Top(0, 48, width, 108), Plates.Well);
        /// <summary>
        /// Places are measured from the middle of the body, so an arrow 78 wide, centred 56 beyond
        /// the window's edge, leaves 56 - 39 = 17 between them at either width.
        /// </summary>
        public Button Previous { get; } = Arrow(body, Icons.ArrowLeft, -width / 2 - 56).WithKey(KeyTable.Previous);
        public Button Next { get; } = Arrow(body, Icons.ArrowRight, width / 2 + 56).WithKey(KeyTable.Next);

        private static Button Arrow(Node body, Sprite icon, float x) =>
            body.IconButton(icon, Tone.Secondary, Dock.Top(x, 64, 78, 78));
    }
}
