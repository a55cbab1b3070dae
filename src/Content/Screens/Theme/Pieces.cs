namespace Content.Screens;

/// <summary>
/// The theme's plain pieces. Like all its builders, each adds one child to a node and returns what the game links to.
/// Panels stop the pointer; texts, icons and ornaments let it through.
/// </summary>
public static class Pieces
{
    extension(Node parent)
    {
        public Node Canvas(string name = "Canvas", int sortOrder = 0) =>
            parent.Child(name).Add(new Canvas { SortOrder = sortOrder }).Node;

        /// <summary>An unseen holder; without a place it covers its parent.</summary>
        public Node Area(string name, Place? place = null) => parent.Child(name, place ?? Dock.Fill());

        /// <param name="plate">One of the <see cref="Plates"/>; the large panel if null.</param>
        public Node Panel(string name, Place place, Sprite? plate = null) =>
            parent.Child(name, place).Add(new Image { Sprite = plate ?? Plates.Panel }).Node;

        /// <summary>A sheet of colour over the whole parent that stops the pointer.</summary>
        public Image Backdrop(Color? color = null) =>
            parent.Area("Backdrop").Add(new Image { Color = color ?? Colors.Backdrop });

        /// <summary>A sprite stretched over its place, or with null a block of colour.</summary>
        public Image Ornament(Sprite? sprite, Place place, Color? tint = null) =>
            parent
                .Child(sprite?.Name ?? "Image", place)
                .Add(
                    new Image
                    {
                        Sprite = sprite,
                        Color = tint ?? Color.White,
                        CatchesPointer = false,
                    }
                );

        /// <summary>A picture that keeps its proportions.</summary>
        public Image Icon(Sprite? icon, Place place, Color? tint = null) =>
            parent.Ornament(icon, place, tint).Named("Icon").With(image => image.KeepsAspect = true);

        /// <summary>One line, which shrinks somewhat if it must.</summary>
        public Label Text(
            string text,
            TextStyle style,
            Place? place = null,
            Vector2? align = null,
            Color? color = null
        ) =>
            parent
                .Area("Text", place)
                .Add(
                    new Label
                    {
                        Text = text,
                        Style = style,
                        Align = align ?? Anchor.Center,
                        Color = color ?? Color.White,
                        ShrinksTo = 0.7f,
                    }
                );

        /// <summary>Sentences that wrap.</summary>
        public Label Paragraph(string text, Place? place = null, Vector2? align = null, TextStyle? style = null) =>
            parent.Text(text, style ?? Fonts.Body, place, align, Colors.Paper).With(label => label.Wraps = true);

        /// <summary>One line that is as wide as its text, for a row.</summary>
        public Label Word(string text, TextStyle style, Color? color = null) =>
            parent
                .Text(text, style, Dock.Sized(0, style.Size * style.LineHeight), color: color)
                .With(label => label.Hugs = true);

        public Node Row(string name, Place place, float gap = 12, Vector2? align = null, bool stretch = false) =>
            parent.Stack(Orientation.Horizontal, name, place, gap, align ?? Anchor.Center, stretch);

        public Node Column(string name, Place place, float gap = 12, Vector2? align = null, bool stretch = false) =>
            parent.Stack(Orientation.Vertical, name, place, gap, align ?? Anchor.Top, stretch);

        public Node Grid(string name, Place place, Vector2 cell, float gap = 12, int columns = 0) =>
            parent
                .Child(name, place)
                .Add(
                    new GridLayout
                    {
                        Cell = cell,
                        Gap = new(gap),
                        Columns = columns,
                    }
                )
                .Node;

        /// <summary>One burst of coloured paper from the middle of the parent, whenever it is shown.</summary>
        public Sparkles Confetti() =>
            parent
                .Area("Confetti", Dock.Sized(120, 20))
                .Add(
                    new Sparkles
                    {
                        Colors = [Colors.Gold, Colors.Pink, Colors.Cyan, Colors.Green, Colors.Orange, Colors.White],
                        Count = 90,
                        Lifetime = 2.2f,
                        Size = new(16, 11),
                        Speed = 1100,
                        Spread = 170,
                        Gravity = 260,
                        Spin = 300,
                        Flutters = true,
                    }
                );

        /// <summary>Glints that twinkle all over the parent.</summary>
        public Sparkles Glints(int count = 6) =>
            parent
                .Area("Glints")
                .Add(
                    new Sparkles
                    {
                        Sprite = Icons.Glint,
                        Count = count,
                        Loops = true,
                        Size = new(28),
                        Spin = 40,
                    }
                );

        private Node Stack(Orientation orientation, string name, Place place, float gap, Vector2 align, bool stretch) =>
            parent
                .Child(name, place)
                .Add(
                    new StackLayout
                    {
                        Orientation = orientation,
                        Gap = gap,
                        Align = align,
                        Stretches = stretch,
                    }
                )
                .Node;
    }

    extension<T>(T piece)
        where T : Component
    {
        public T With(Action<T> change)
        {
            change(piece);
            return piece;
        }

        public T Named(string name) => piece.With(_ => piece.Node.Name = name);

        public T Hidden() => piece.With(_ => piece.Node.Active = false);

        /// <inheritdoc cref="Widget.Flex"/>
        public T Flexible(float share = 1) => piece.With(_ => piece.Node.Widget.Flex = share);
    }
}
