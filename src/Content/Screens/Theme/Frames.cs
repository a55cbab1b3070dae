namespace Content.Screens;

public static class Frames
{
    extension(Node parent)
    {
        /// <summary>A board in the middle of a dimmed screen, with its title on a plate over its top edge.</summary>
        public Frame Popup(string name, string title, float width, float height, bool closes = true, Tone? tone = null)
        {
            var popup = parent.Area(name);
            popup.Backdrop();
            var board = popup.Panel("Board", Dock.Center(0, -10, width, height));
            var body = board.Area("Body", Dock.Fill(new(26, 52, 26, 34)));
            var plate = board
                .Ornament((tone ?? Tone.Reward).Plate, Dock.Top(0, -30, MathF.Min(width - 120, 440), 66))
                .Named("Heading")
                .Node;
            var heading = plate.Text(title, Fonts.Title, Dock.Fill(new(20, 0, 20, Buttons.Lip))).Named("Title");
            return new(popup, board, body, heading, closes ? board.CloseButton() : null);
        }

        /// <summary>A whole screen with a back button and a title along its top, whose right half is left free.</summary>
        /// <param name="showsWorld">Leaves out the wallpaper, for a page that stands in front of a model.</param>
        public Frame Page(string name, string title, bool showsWorld = false)
        {
            var page = parent.Area(name);
            if (!showsWorld)
                page.Backdrop(Color.White).Sprite = Plates.Wallpaper;
            var body = page.Area("Body", Dock.Fill(new(24, 96, 24, 20)));
            var header = page.Ornament(null, Dock.TopStrip(80), Colors.Ink.WithAlpha(0.55f)).Named("Header").Node;
            header.Ornament(null, Dock.BottomStrip(3, y: -3), Colors.Cyan.WithAlpha(0.35f));
            var heading = header.Text(title, Fonts.Title, Dock.Left(112, 0, 460, 56), Anchor.Left).Named("Title");
            return new(
                page,
                page,
                body,
                heading,
                header.IconButton(Icons.Back, Tone.Secondary, Dock.Left(20, 0, 76, 58))
            );
        }
    }
}
