using Content.Screens;

namespace Tests.Ui;

/// <summary>
/// A card in the top-left corner and a row along the bottom, as the HUD has them, in a picture of 1280 by 720 pixels:
/// the card covers x 12 to 412 and y 608 to 708, the row x 12 to 1268 and y 12 to 72.
/// </summary>
public sealed class ScreenCoverTests : ScreenTest
{
    private readonly Node card;
    private readonly Node row;

    public ScreenCoverTests()
    {
        card = Root.Icon(Icons.Person, Dock.TopLeft(12, 12, 400, 100)).Node;
        row = Root.Icon(Icons.Person, Dock.BottomLeft(12, 12, 1256, 60)).Node;
    }

    private static Rect Picture => new(0, 0, Screen.Size.X, Screen.Size.Y);

    [Theory]
    [InlineData(600, 300, 0, 0)] // clear of both: stays
    [InlineData(300, 590, 0, -22)] // under the card's lower edge: down past it, the shorter way
    [InlineData(380, 650, 32, 0)] // at the card's right end: right past it
    [InlineData(20, 40, 0, 32)] // on the row, which the picture's edge leaves no room under: up
    public void A_box_slides_the_shortest_way_off_the_panels_and_stays_in_the_picture(
        float x,
        float y,
        float right,
        float up
    )
    {
        var cover = Cover(card, row);
        Assert.Equal(new Vector2(right, up), cover.KeepOff(new(x, y, 100, 40), Picture));
        Assert.Null(cover.KeepOff(new(0, 0, 1280, 700), Picture));
    }

    [Fact]
    public void A_panel_covers_what_it_draws_and_a_layer_lets_its_panels_cover_each_their_own()
    {
        var empty = Root.Text("", Fonts.Body, Dock.TopRight(12, 12, 300, 60)).Node;
        var hidden = Root.Icon(Icons.Person, Dock.TopRight(12, 100, 300, 60)).Node;
        hidden.Active = false;
        var layer = Root.Area("Controls", Dock.Fill());
        var stick = layer.Icon(Icons.Person, Dock.BottomLeft(20, 100, 150, 150)).Node;
        var button = layer.Icon(Icons.Person, Dock.BottomRight(20, 100, 90, 90)).Node;

        var cover = Cover(card, empty, hidden, layer);

        foreach (var panel in new[] { card, stick, button })
            Assert.True(cover.Covers(Middle(panel)), $"{panel.Name} covers nothing.");
        foreach (var bare in new[] { empty, hidden })
            Assert.False(cover.Covers(Middle(bare)), $"{bare.Name} covers its room.");
        // Between the stick and the button, inside the layer.
        Assert.False(cover.Covers(new(600, 300, 100, 40)));
    }

    /// <summary>A number over a hit that would fall on the card is drawn whole beside it; with no room, not at all.</summary>
    [Fact]
    public void A_text_kept_in_the_picture_keeps_off_the_panels()
    {
        var camera = Game.Add(at: new(0, 0, -10)).Add<Camera>();
        var text = Game.Add(at: camera.ViewportToWorld(new(0.2f, 0.9f), 10))
            .Add(
                new WorldText
                {
                    Text = "-100",
                    Height = 1.2f,
                    KeepsInPicture = true,
                }
            );
        var cover = Cover(card, row);

        var drawn = DrawnBox(text, camera);
        Assert.NotNull(drawn);
        Assert.False(cover.Covers(drawn.Value.Grown(-0.5f), text), $"Drawn at {drawn} over the card.");
        Assert.True(drawn.Value.Min.X >= -0.5f && drawn.Value.Max.Y <= Picture.Height + 0.5f);

        // Two panels with a gap between them narrower than the number.
        var left = Root.Icon(Icons.Person, Dock.Left(0, 0, 630, 720)).Node;
        var right = Root.Icon(Icons.Person, Dock.Right(0, 0, 630, 720)).Node;
        Game.RunFrames();
        Cover(left, right);
        text.Node.Position = camera.ViewportToWorld(new(0.5f, 0.5f), 10);
        Assert.Null(DrawnBox(text, camera));
    }

    /// <summary>
    /// Two equal numbers over one spot read as one long number; so close to the lens that the style would fill the
    /// picture, each is of a size to read. Drawn, each keeps clear of the other and inside the picture.
    /// </summary>
    [Fact]
    public void Numbers_over_one_spot_are_drawn_apart_and_of_a_size_to_read_however_near()
    {
        var camera = Game.Add(at: new(0, 0, -10)).Add<Camera>();
        Cover(card, row);
        foreach (var depth in new[] { 10f, 0.6f })
        {
            var texts = Enumerable
                .Range(0, 3)
                .Select(_ =>
                    Game.Add(at: camera.ViewportToWorld(new(0.5f, 0.5f), depth))
                        .Add(
                            new WorldText
                            {
                                Text = "-40",
                                Height = 0.5f,
                                KeepsInPicture = true,
                                ScreenShare = (0.03f, 0.06f),
                                Margin = 4,
                            }
                        )
                )
                .ToList();
            var boxes = texts.Select(text => DrawnBox(text, camera)!.Value).ToList();
            foreach (var (box, index) in boxes.Select((box, index) => (box, index)))
            {
                Assert.InRange(box.Height, 0.03f * Picture.Height, 0.06f * Picture.Height + 1);
                Assert.True(box.Min.X >= 4 && box.Max.X <= Picture.Width - 4, $"{depth} m: cut at {box}.");
                foreach (var other in boxes.Skip(index + 1))
                    Assert.False(box.Overlaps(other), $"{depth} m: {box} on {other}.");
            }
            texts.ForEach(text => text.Node.Destroy());
            Game.RunFrames();
        }
    }

    /// <summary>A number that may slide only its own height is drawn near its place, or where that is far off, not at all.</summary>
    [Theory]
    [InlineData(-0.3f, 0.5f, false)] // far past the left edge, as at the lens
    [InlineData(-0.005f, 0.5f, true)] // just past it: slid in
    [InlineData(0.16f, 0.915f, false)] // deep under the card
    [InlineData(0.16f, 0.83f, true)] // just under its lower edge: slid clear
    public void A_text_slides_at_most_its_own_height_to_be_seen(float x, float y, bool drawn)
    {
        var camera = Game.Add(at: new(0, 0, -10)).Add<Camera>();
        var cover = Cover(card, row);
        var text = Game.Add(at: camera.ViewportToWorld(new(x, y), 10))
            .Add(
                new WorldText
                {
                    Text = "-40",
                    Height = 0.5f,
                    KeepsInPicture = true,
                    Margin = 4,
                    MostSlide = 1,
                }
            );
        var box = DrawnBox(text, camera);
        Assert.Equal(drawn, box is not null);
        if (box is { } seen)
            Assert.True(Picture.Contains(seen.Min) && Picture.Contains(seen.Max) && !cover.Covers(seen, text));
    }

    private static Rect Middle(Node node) => Rect.Around(node.Widget.ScreenRect.Center, new(4));

    /// <summary>The box round what a text draws in a camera's picture, in pixels; none where it draws nothing.</summary>
    internal static Rect? DrawnBox(WorldText text, Camera camera)
    {
        var batch = new TriangleBatch();
        text.Draw(batch, camera);
        var points = batch.Vertices.ToArray().Select(vertex => camera.WorldToScreen(vertex.Position).XY).ToList();
        return points.Count == 0 ? null : Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private ScreenCover Cover(params Node[] panels) => Game.Add("Cover").Add(new ScreenCover { Panels = panels });
}
