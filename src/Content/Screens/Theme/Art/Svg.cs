namespace Content.Screens;

/// <summary>Small pieces of SVG that the theme's drawings share.</summary>
internal static class Svg
{
    public static string Hex(Color color) =>
        $"#{color.Packed & 0xFF:X2}{color.Packed >> 8 & 0xFF:X2}{color.Packed >> 16 & 0xFF:X2}";

    /// <summary>A darker colour that leans to the ink rather than to black, which keeps it from turning muddy.</summary>
    public static Color Deep(this Color color, float amount) =>
        new(color.R * (1 - amount * 0.9f), color.G * (1 - amount * 1.1f), color.B * (1 - amount * 0.6f), color.A);

    /// <summary>Defines a paint that runs from one height to another, to be used as <c>url(#id)</c>.</summary>
    public static string Gradient(string id, Color top, Color bottom, float from, float to) =>
        $"""<linearGradient id="{id}" gradientUnits="userSpaceOnUse" x1="0" y1="{from}" x2="0" y2="{to}">{Stop(0, top)}{Stop(1, bottom)}</linearGradient>""";

    /// <summary>Defines the paint <c>url(#halo)</c>, which blends outwards from the middle of a square.</summary>
    public static string Halo(float side, Color inner, Color outer, float from = 0, float reach = 0.5f) =>
        $"""<radialGradient id="halo" gradientUnits="userSpaceOnUse" cx="{side / 2}" cy="{side / 2}" r="{side * reach}">{Stop(from, inner)}{Stop(1, outer)}</radialGradient>""";

    public static string Box(float x, float y, float width, float height, float radius, Color color) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{Hex(color)}" fill-opacity="{color.A}"/>""";

    public static string Box(float x, float y, float width, float height, float radius, Color top, Color bottom)
    {
        var id = $"g{top.Packed:X}{y:0}";
        return Gradient(id, top, bottom, y, y + height)
            + $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="url(#{id})"/>""";
    }

    /// <summary>The outline of a box, lying wholly inside it.</summary>
    public static string Frame(float x, float y, float width, float height, float radius, float line, Color color) =>
        $"""<rect x="{x + line / 2}" y="{y + line / 2}" width="{width - line}" height="{height - line}" rx="{radius - line / 2}" fill="none" stroke="{Hex(color)}" stroke-opacity="{color.A}" stroke-width="{line}"/>""";

    private static string Stop(float offset, Color color) =>
        $"""<stop offset="{offset}" stop-color="{Hex(color)}" stop-opacity="{color.A}"/>""";
}
