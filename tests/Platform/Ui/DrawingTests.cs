/*
 * Checks what the interface draws by measuring triangles, pixels and the pages of the sprite
 * atlas. ScreenTest supplies Root, under which the tests build their widgets, Game, which moves
 * time on, and Draw, which gives the resulting vertices. The atlas tests work on Atlas.Current and
 * must run frames between requests, because pages are wiped and let go as frames pass, not while a
 * picture is being asked for.
 */
using Content.Screens;
using Dev.Tour;

namespace Tests.Ui;

public class DrawingTests : ScreenTest
{
    /// <summary>
    /// A closing tag with no partner vanishes, whereas a bare &lt;, an unknown placeholder and an
    /// unknown colour stay as text.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=ORANGE>Buy</COLOR> <SIZE=30>{GEM}5</SIZE>", "Buy 5")]
    [InlineData("<color=#FF8800><b>Да</b></color></color>", "Да")]
    [InlineData("1 < 2 > {0} <color=nope>", "1 < 2 > {0} <color=nope>")]
    [InlineData("\u4e16\U0001F600", "\u4e16\U0001F600")]
    public void Tags_are_read_in_any_case_and_all_else_is_drawn(string text, string words)
    {
        var label = Root.Text(text, Fonts.Body);

        Assert.Equal(words, label.Words);
        // A glyph is two triangles, so six vertices: "Да" needs at least 12. Runes are counted
        // because the emoji is two chars but one glyph, and the comparison is open upwards because
        // icons add vertices of their own.
        Assert.True(Draw().Vertices.Length >= 6 * words.EnumerateRunes().Count(rune => rune.Value != ' '));
    }

    [Fact]
    public void Text_wraps_at_spaces_and_shrinks_before_it_overflows()
    {
        var line = Root.Text("Mission complete", Fonts.Body);
        var width = line.TextSize.X;
        // At 80% of its width the text no longer fits on one line, so it breaks at its only space
        // and becomes two lines high.
        var wrapped = Root.Paragraph(line.Text, Dock.Sized(width * 0.8f, 0)).With(label => label.Hugs = true);
        Assert.Equal(line.TextSize.Y * 2, wrapped.Widget.Height, tolerance: 0.01);

        // A single line cannot wrap and shrinks instead: that is enough at 80% of the width but
        // not at half.
        line.Widget.Width = width * 0.8f;
        Assert.False(line.Overflows);
        line.Widget.Width = width * 0.5f;
        Assert.True(line.Overflows);
    }

    /// <summary>
    /// The turning styles are tried at whole eighths of a turn, 5/8 and 2/8, where the part swept
    /// out of a square equals the share. At other angles, such as 0.3 of a turn, the two need not
    /// agree.
    /// </summary>
    [Theory]
    [InlineData(FillStyle.FromLeft, 0.3f)]
    [InlineData(FillStyle.FromTop, 0.3f)]
    [InlineData(FillStyle.Clockwise, 0.625f)]
    [InlineData(FillStyle.Anticlockwise, 0.25f)]
    public void A_filled_image_covers_its_share(FillStyle style, float fill)
    {
        Root.Area("Bar", Dock.Square(100)).Add(new Image { FillStyle = style, Fill = fill });

        var triangles = Draw().Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3);

        // Half the length of the cross product of two sides is a triangle's area. A fill of 0.3
        // must cover 3000 of the 10,000 square units.
        Assert.Equal(
            fill * 100 * 100,
            triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2),
            tolerance: 1
        );
    }

    [Fact]
    public void A_fade_runs_in_game_time_and_ends_exactly_even_if_hidden()
    {
        var image = Root.Backdrop();
        image.CrossFade(0.3f, seconds: 1);
        Game.Wait(0.5f);
        // Nothing has faded after half a second because game time stands still until Clock.Scale
        // is set to 1 below.
        Assert.Equal(1, image.RenderAlpha);

        (Clock.Scale, image.Node.Active) = (1, false);
        Game.Wait(1.1f);
        // Compared without a tolerance: the fade must end on the target itself, though the node
        // was hidden all the while.
        Assert.Equal(0.3f, image.RenderAlpha);
    }

    [Fact]
    public void A_wipe_keeps_the_pages_that_what_is_shown_fills_again_and_lets_go_of_the_rest()
    {
        var atlas = Atlas.Current;
        var square = new Sprite("Square", new(10, 10), """<rect width="10" height="10"/>""") { MostPixels = 2048 };
        atlas.PatchOf(square, new(8));
        Game.RunFrames();

        // Large pictures at ever new sizes, such as the shop's cards and portraits, spill over page after page.
        for (var side = 600; atlas.PageCount < 4; side += 32)
            atlas.PatchOf(square, new(side));
        // Only the small square is asked for after the wipe, so the atlas has no use for all four
        // pages and must come down to two.
        Game.RunFrames();
        atlas.PatchOf(square, new(8));
        Game.RunFrames();
        Assert.Equal(2, atlas.PageCount);

        // A shop opened again and again spills onto the second page, wipes, and fills the same two pages: no new 16 MB.
        var pages = new HashSet<Texture>();
        for (var spill = 0; spill < 3; spill++)
        {
            var first = atlas.PatchOf(square, new(8)).Texture;
            pages.Add(first);
            // Asks for ever larger squares until one lands on a different page from the small one,
            // which is the spill.
            var (side, page) = (600, first);
            while (page == first)
                page = atlas.PatchOf(square, new(side += 32)).Texture;
            pages.Add(page);
            Game.RunFrames();
            atlas.PatchOf(square, new(8));
            Game.RunFrames();
        }
        // A page that is filled again is the same Texture object, so three rounds add just two
        // entries to the set.
        Assert.Equal(2, pages.Count);
    }

    [Fact]
    public void A_page_keeps_only_the_pictures_that_the_graphics_card_has_yet_to_take()
    {
        var atlas = Atlas.Current;
        var square = new Sprite("Square", new(10, 10), """<rect width="10" height="10"/>""") { MostPixels = 2048 };
        var patch = atlas.PatchOf(square, new(8));
        var page = Assert.IsType<PatchedTexture>(patch.Texture);

        // The square with a clear pixel round it, where the patch says, and nothing else of the page.
        Assert.Empty(page.Pixels);
        // The latest patch waiting is the square just drawn. It is 10 pixels wide, 8 and a clear
        // one on either side, so the uv area begins one pixel in from the patch's corner.
        var drawn = page.Waiting[^1];
        var (uv, pageSide) = (patch.Uv, page.Width);
        Assert.Equal(
            (drawn.X + 1f, drawn.Y + 1f, 8f, 8f),
            (uv.X * pageSide, uv.Y * pageSide, uv.Width * pageSide, uv.Height * pageSide)
        );
        // Pixel 0 is a corner of the clear border. Pixel 5 * 10 + 5 is row 5, column 5, inside the
        // square, and is opaque black.
        Assert.Equal([0u, 0xFF000000], new[] { drawn.Pixels[0], drawn.Pixels[5 * 10 + 5] });
        page.Forget();
        Assert.Equal(0, page.Waiting.Length);
        Game.RunFrames();

        // Without a window nothing takes them, and a shop that spills page after page keeps no more than its last few.
        var (pages, waiting) = (new HashSet<PatchedTexture>(), new List<long>());
        for (var spill = 0; spill < 6; spill++)
        {
            var (side, first) = (600, Page(8));
            // The loop has no body because its condition does the work, asking for a larger square
            // until the page changes.
            while (Page(side += 32) == first) { }
            Game.RunFrames();
            Page(8);
            Game.RunFrames();
            waiting.Add(pages.Sum(texture => texture.Waiting.ToArray().Sum(patch => (long)patch.Width * patch.Height)));
        }
        // After six spills no more pixels may be waiting than after two, so the amount levels off
        // instead of growing with each spill.
        Assert.InRange(waiting[^1], 1, waiting[1]);

        // Remembers each page it is given, so that the sum also counts pages the atlas has since
        // let go.
        PatchedTexture Page(int side)
        {
            var page = (PatchedTexture)atlas.PatchOf(square, new(side)).Texture;
            pages.Add(page);
            return page;
        }
    }

    [Fact]
    public void A_full_screen_is_a_few_batches_and_allocates_nothing_once_it_stands()
    {
        WidgetGallery.Build(Root);
        var counter = Root.Word("", Fonts.Strong);
        var batch = new TriangleBatch();
        // Lets buffers and caches grow to their full size first, so that the 100 frames measured
        // next show the steady state.
        Play(300);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 0);
        Assert.InRange(batch.Runs.Length, 1, 10);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Changes the text in each frame so that the screen is not idle while measured.
                // Both strings are constants and allocate nothing themselves.
                counter.Text = i % 2 == 0 ? "250" : "1000";
                Game.World.RunFrame();
                batch.Clear();
                Root.Require<Canvas>().Draw(batch);
            }
        }
    }

    [Fact]
    public void Every_icon_draws_and_stays_inside_its_square()
    {
        Assert.All(
            Icons.All,
            icon =>
            {
                var pixels = icon.ToTexture(128, 128).Pixels;
                // Alpha is the top byte of a pixel. At least 500 of the 16,384 pixels must be more
                // than half opaque, or the icon counts as not drawn.
                Assert.InRange(pixels.Count(pixel => pixel >> 24 > 128), 500, pixels.Length);
                // A fully opaque pixel in the outermost rows or columns would mean a shape that
                // runs up to the edge; a fainter one is allowed.
                Assert.DoesNotContain(
                    Enumerable.Range(0, pixels.Length),
                    i => (i % 128 is 0 or 127 || i / 128 is 0 or 127) && pixels[i] >> 24 == 255
                );
            }
        );
    }

    [Fact]
    public void Pictures_survive_encoding_the_right_way_up_and_broken_files_are_refused()
    {
        var (red, blue) = (Color.Hex(0xFF0000).Packed, Color.Hex(0x0000FF).Packed);
        // The first 512 pixels, 16 rows of 32, are red and the rest blue, so a picture turned
        // upside down would be noticed.
        var picture = new Texture(32, 32, [.. Enumerable.Range(0, 32 * 32).Select(i => i < 512 ? red : blue)]);
        var png = Pictures.EncodePng(picture);

        var small = Pictures.Resize(Pictures.Decode(Pictures.EncodeJpeg(picture))!, 8, 8);

        Assert.Equal(picture.Pixels, Pictures.Decode(png)!.Pixels);
        // JPEG changes colours slightly, so these need only be close, while the PNG above must
        // match pixel for pixel.
        Assert.True(Color.Unpack(small.Pixels[0]).R > 0.9f && Color.Unpack(small.Pixels[^1]).B > 0.9f);
        // Half a file and no bytes at all both give null, not an exception.
        Assert.Null(Pictures.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Pictures.Decode([]));
    }
}
