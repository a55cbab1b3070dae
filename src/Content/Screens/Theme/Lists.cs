namespace Content.Screens;

/// <summary>The theme's scrolling lists. Rows go into the node of their <c>Content</c>, at "Viewport/Content".</summary>
public static class Lists
{
    private const float Padding = 10;
    private const float Gutter = 12;

    extension(Node parent)
    {
        /// <summary>Rows of their own height and the list's width, in a well.</summary>
        public ScrollList List(string name, Place place, float gap = 8) =>
            parent.Scrolling(
                name,
                place,
                new StackLayout
                {
                    Orientation = Orientation.Vertical,
                    Gap = gap,
                    Padding = new(Padding, Padding, Padding + Gutter, Padding),
                    Stretches = true,
                    Hugs = true,
                }
            );

        /// <summary>Cards side by side that slide sideways, one snapped to the middle.</summary>
        public Pager Carousel(string name, Place place, float gap = 16) =>
            parent.TouchArea(name, place).AsCarousel(gap);

        /// <summary>Makes a carousel of a widget that catches the pointer.</summary>
        public Pager AsCarousel(float gap) => parent.Add(new Pager { Content = parent.SidewaysContent(gap) });

        private ScrollList Scrolling(string name, Place place, Layout layout)
        {
            var list = parent.Panel(name, place, Plates.Well);
            var content = list.Viewport(new(0, 3), Dock.TopStrip(0).About(Anchor.Top)).Add(layout).Widget;
            var rail = list.Ornament(Plates.Pill, Dock.RightStrip(8, x: 7, ends: 12), Colors.Ink.WithAlpha(0.7f))
                .Named("Scrollbar")
                .Node;
            return list.Add(
                new ScrollList
                {
                    Content = content,
                    Thumb = rail.Ornament(Plates.Pill, Dock.Fill(), Colors.Muted).Widget,
                }
            );
        }

        private Widget SidewaysContent(float gap) =>
            parent
                .Viewport(default, Dock.LeftStrip(0).About(Anchor.Left))
                .Add(
                    new StackLayout
                    {
                        Gap = gap,
                        Padding = new(Padding, 0),
                        Hugs = true,
                    }
                )
                .Widget;

        private Node Viewport(Edges margin, Place content) =>
            parent.Area("Viewport", Dock.Fill(margin)).Add<Clipper>().Node.Area("Content", content);
    }
}
