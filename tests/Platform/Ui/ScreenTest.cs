using Content.Screens;

namespace Tests.Ui;

/// <summary>A paused world with one empty canvas: everything on a screen must work at time scale 0.</summary>
public abstract class ScreenTest : IDisposable
{
    protected ScreenTest()
    {
        Clock.Scale = 0;
        Root = Game.Add("UI").Canvas();
    }

    protected TestWorld Game { get; } = new();
    protected Node Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertCovers(Rect pixels, Node widget)
    {
        var actual = widget.Widget.ScreenRect;
        Assert.True(
            (actual.Min - pixels.Min).Length() + (actual.Max - pixels.Max).Length() < 0.01f,
            $"{actual}, not {pixels}"
        );
    }

    protected TriangleBatch Draw()
    {
        var batch = new TriangleBatch();
        Root.Require<Canvas>().Draw(batch);
        return batch;
    }
}
