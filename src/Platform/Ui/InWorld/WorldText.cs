namespace Platform.Ui;

/// <summary>A text in the world, centred on its node. It reads the tags of a <see cref="Label"/>.</summary>
public sealed class WorldText : Sign
{
    private readonly TextBlock block = new();
    private (string Text, TextStyle Style)? laidOut;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = TextStyle.Plain;

    /// <summary>Colours the letters alone; the tint takes in their outline and icons too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Slides along the picture rather than be cut by its edges or lie under a panel of the <see cref="ScreenCover"/>,
    /// as a number that pops up over a hit does; with no room left beside the panels it is not drawn.
    /// </summary>
    public bool KeepsInPicture { get; set; }

    /// <summary>The style's size in metres.</summary>
    public float Height { get; set; } = 0.4f;

    private protected override float Radius => Height * Math.Max(1, Text.Length) / 2;

    private protected override void Paint(Plane surface)
    {
        if (laidOut != (Text, Style))
        {
            laidOut = (Text, Style);
            block.Read(Text, Style);
            block.Break(float.PositiveInfinity);
        }
        surface.Measure(Height / Style.Size, Style.Size);
        if (KeepsInPicture && !surface.KeepInPicture(block.Size))
            return;
        block.Paint(surface, default, Anchor.Center, Color);
    }
}
