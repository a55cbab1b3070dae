/*
 * Checks that KeepsInPicture moves a WorldText wholly into the camera's picture, and leaves it
 * alone where it fits. Reach draws the same text with and without the setting and measures it in
 * pixels, and IsInside judges the result.
 */
namespace Tests.Ui;

public sealed class WorldTextTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera camera;

    public WorldTextTests() => camera = world.Add(at: new(0, 0, -10)).Add<Camera>();

    public void Dispose() => world.Dispose();

    /// <summary>A number over a tall enemy's head, seen from close by, would run off the top of the picture.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.5f, 0.99f, true)]
    [InlineData(0.98f, 0.5f, true)]
    [InlineData(0.01f, 0.02f, true)]
    public void A_text_kept_in_the_picture_slides_inside_it_whole(float x, float y, bool isCut)
    {
        var at = camera.ViewportToWorld(new(x, y), 10);
        var loose = Reach(at, keeps: false);
        // Proves the case first: without the setting the text must really be cut, or the check
        // below would show nothing.
        Assert.Equal(isCut, !IsInside(loose));

        var kept = Reach(at, keeps: true);
        Assert.True(IsInside(kept), $"Drawn from {kept.Min} to {kept.Max} in {camera.PixelSize}.");
        if (!isCut)
            Assert.Equal(loose, kept);
    }

    /// <summary>
    /// Half a pixel of slack on each side allows for rounding in the projection.
    /// </summary>
    private bool IsInside((Vector2 Min, Vector2 Max) reach) =>
        reach.Min.X >= -0.5f
        && reach.Min.Y >= -0.5f
        && reach.Max.X <= camera.PixelSize.X + 0.5f
        && reach.Max.Y <= camera.PixelSize.Y + 0.5f;

    private (Vector2 Min, Vector2 Max) Reach(Vector3 at, bool keeps)
    {
        var text = world
            .Add(at: at)
            .Add(
                new WorldText
                {
                    Text = "-100",
                    Height = 1.2f,
                    KeepsInPicture = keeps,
                }
            );
        var batch = new TriangleBatch();
        text.Draw(batch, camera);
        // The text goes at once, so it is no longer in the world when the next one is drawn.
        text.Node.DestroyNow();
        var points = batch.Vertices.ToArray().Select(vertex => camera.WorldToScreen(vertex.Position).XY).ToList();
        // Aggregate without a seed throws on an empty list, so a text that drew nothing fails here
        // with a clearer message.
        Assert.NotEmpty(points);
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
