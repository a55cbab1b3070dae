/*
 * Checks the pixel rectangles that layout gives to nodes when the screen, a parent, an anchor or a
 * sibling changes. Tests build a small tree under Root, alter it and read the rectangle with no
 * frame run in between, so a layout that waited for the next frame would fail. Rectangles are x,
 * y, width and height, counted from the bottom-left corner of a screen that starts at 1280 by 720,
 * where one canvas unit is one pixel.
 */
using Content.Screens;

namespace Tests.Ui;

public class LayoutTests : ScreenTest
{
    [Theory]
    [InlineData(2560, 1440, null, 2)]
    [InlineData(1280, 800, null, 1)]
    [InlineData(1280, 900, 1f, 1.25f)]
    [InlineData(1920, 720, 0f, 1.5f)]
    public void Rectangles_follow_the_screen_without_waiting_for_a_frame(
        int width,
        int height,
        float? match,
        float scale
    )
    {
        var corner = Root.Area("Margin", Dock.Fill(10)).Area("Corner", Dock.TopRight(20, 30, 100, 50));

        Root.Require<Canvas>().Match = match;
        Screen.Size = new(width, height);

        // The margin of 10 adds to both offsets: 10 + 20 + 100 = 130 from the right, 10 + 30 + 50
        // = 90 from the top. A Match of 0 scales by width (1920 / 1280 = 1.5), 1 by height (900 /
        // 720 = 1.25).
        AssertCovers(new(width - 130 * scale, height - 90 * scale, 100 * scale, 50 * scale), corner);
    }

    [Fact]
    public void A_node_that_was_moved_directly_keeps_its_new_distance_from_its_anchor()
    {
        var panel = Root.Area("Panel", Dock.BottomLeft(0, 0, 400, 400));
        var thumb = panel.Area("Thumb", Dock.TopRight(0, 0, 20, 20));

        thumb.Position = new(300, 350, 0);
        panel.Widget.Place = Dock.BottomLeft(0, 0, 500, 400);

        // The distance counts from the panel's top-right corner: 300 - 400 and 350 - 400. Widening
        // the panel by 100 then carries the thumb from x 300 to 400.
        Assert.Equal(new(-100, -50), thumb.Widget.AnchoredPosition);
        Assert.Equal(new(400, 350, 0), thumb.Position);
    }

    [Fact]
    public void Reparenting_keeps_either_the_pixels_or_the_layout()
    {
        var home = Root.Area("Home", Dock.BottomLeft(100, 100, 200, 100));
        var (lifted, pooled) = (home.Area("Lifted", Dock.Fill(10)), home.Area("Pooled", Dock.Fill(10)));
        home.LocalScale = new(2);

        lifted.SetParent(Root);
        pooled.SetParent(Root, keepWorldPose: false);

        // Home doubles about its centre (200, 150), so it starts at (0, 50), and the inset of 10
        // becomes 20. The pooled node instead fills its new parent, 10 in from each edge.
        AssertCovers(new(20, 70, 360, 160), lifted);
        AssertCovers(new(10, 10, 1260, 700), pooled);
    }

    [Fact]
    public void A_column_follows_its_children_as_they_grow_hide_and_swap()
    {
        var column = Root.Column("Column", Dock.TopLeft(0, 0, 200, 0).About(Anchor.Top), gap: 10, stretch: true);
        column.Require<StackLayout>().Hugs = true;
        var rows = Enumerable.Range(0, 3).Select(i => column.Area($"Row {i}", Dock.Sized(0, 50))).ToArray();
        // Heights and gaps add up to 50 + 10 + 50 + 10 + 50 = 170, and 720 - 170 = 550. A hidden
        // row gives up its gap too: 80 + 10 + 50 = 140.
        AssertCovers(new(0, 550, 200, 50), rows[2]);

        rows[0].Widget.Height = 80;
        AssertCovers(new(0, 520, 200, 50), rows[2]);
        rows[1].Active = false;
        AssertCovers(new(0, 580, 200, 140), column);
        rows[2].SiblingIndex = 0;
        AssertCovers(new(0, 670, 200, 50), rows[2]);
        rows[0].DestroyNow();
        Assert.Equal(50, column.Widget.Height);
    }

    [Fact]
    public void Rows_share_spare_room_and_grids_wrap_and_fitters_keep_proportions()
    {
        var row = Root.Row("Row", Dock.BottomLeft(0, 0, 420, 40), gap: 10, stretch: true);
        row.Area("Fixed", Dock.Square(100));
        row.Area("One").Widget.Flex = 1;
        var two = row.Area("Two").Widget.Flexible(2).Node;
        var grid = Root.Grid("Grid", Dock.TopLeft(0, 0, 210, 300), cell: new(100, 50), gap: 10);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Area("Cell")).ToArray();
        var square = Root.Area("Square").Add<AspectFitter>().Node;

        // After the fixed 100 and two gaps, 300 are left, shared 1 to 2, so the second starts at
        // 100 + 10 + 100 + 10 = 220. The grid's 210 hold two cells and a gap, so the third cell
        // wraps.
        AssertCovers(new(220, 0, 200, 40), two);
        AssertCovers(new(0, 610, 100, 50), cells[2]);
        AssertCovers(new(280, 0, 720, 720), square);
        Screen.Size = new(1280, 800);
        AssertCovers(new(240, 0, 800, 800), square);
    }
}
