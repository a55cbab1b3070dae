namespace Platform.Ui;

/// <summary>A change to all the colours of a control that multiplying cannot make.</summary>
internal enum Shade
{
    Plain,
    Bright,
    Grey,
}

internal static class Shades
{
    public static Color Shaded(this Color color, Shade shade)
    {
        var grey = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return shade switch
        {
            Shade.Bright => new(color.R * 1.1f + 0.04f, color.G * 1.1f + 0.04f, color.B * 1.1f + 0.04f, color.A),
            Shade.Grey => new(grey * 0.86f, grey * 0.9f, grey, color.A),
            _ => color,
        };
    }
}
