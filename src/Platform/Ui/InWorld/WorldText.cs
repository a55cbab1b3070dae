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

    /// <summary>Pixels kept between it and the edges, the panels and the others' room, when it keeps in the picture.</summary>
    public float Margin { get; set; }

    /// <summary>
    /// How far, in its own heights, keeping in the picture may slide it off its place, which then lies at most that far
    /// outside it; where it would have to go farther it is not drawn. A number slid far from what it counts reads as a part of the panel that it lies by.
    /// </summary>
    public float MostSlide { get; set; } = float.PositiveInfinity;

    /// <summary>The style's size in metres.</summary>
    public float Height { get; set; } = 0.4f;

    /// <summary>
    /// The least and the most of the screen's height that the style's size takes however far or near it is: a number
    /// right at the lens would otherwise fill the picture, and one far off be too small to read.
    /// </summary>
    public (float Least, float Most) ScreenShare { get; set; } = (0, float.MaxValue);

    private protected override float Radius => Height * Math.Max(1, Text.Length) / 2;

    private protected override void Paint(Plane surface)
    {
        if (laidOut != (Text, Style))
        {
            laidOut = (Text, Style);
            block.Read(Text, Style);
            block.Break(float.PositiveInfinity);
        }
        surface.Measure(Height / Style.Size, Style.Size, ScreenShare.Least, ScreenShare.Most);
        if (KeepsInPicture && !surface.KeepInPicture(block.Size, Margin, MostSlide))
            return;
        block.Paint(surface, default, Anchor.Center, Color);
    }
}
