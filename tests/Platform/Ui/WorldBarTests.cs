/*
 * Checks that a WorldBar draws no vertices for a camera nearer than its HiddenWithin, and that at
 * exactly that distance, 2.5, it is drawn already.
 */
namespace Tests.Ui;

public sealed class WorldBarTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)]
    [InlineData(30, true)]
    public void A_bar_right_before_the_camera_is_not_drawn(float distance, bool drawn)
    {
        var camera = world.Add(at: new(0, 0, -distance)).Add<Camera>();
        var bar = world.Add().Add(new WorldBar { HiddenWithin = 2.5f });
        var batch = new TriangleBatch();
        bar.Draw(batch, camera);
        Assert.Equal(drawn, batch.Vertices.Length > 0);
    }
}
