namespace Platform.Ui;

/// <summary>A sprite in the world, centred on its node: a mark on the map, an icon over a pick-up.</summary>
public sealed class WorldSprite : Sign
{
    public Sprite? Sprite { get; set; }

    /// <summary>In metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override float Radius => Size.Length() / 2;

    private protected override void Paint(Plane surface)
    {
        if (Sprite is null)
            return;
        surface.Measure(1, Size.Y);
        surface.Quad(surface.PatchOf(Sprite, Size), Rect.Around(default, Size), Color.White);
    }
}
