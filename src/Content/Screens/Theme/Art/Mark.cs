using System.Runtime.CompilerServices;

namespace Content.Screens;

/// <summary>
/// One shape of an icon, on a grid of 64 with y down; a margin of 6 is left for the outline. <see cref="Icon"/> gives
/// every icon the same inked silhouette, shadow and light from above.
/// </summary>
/// <param name="Width">0 fills the path; otherwise it is drawn as a line with round ends.</param>
public sealed record Mark(Color Color, string Path, float Width = 0)
{
    private const float Silhouette = 6;
    private const float InnerOutline = 4;

    /// <summary>Fills are stroked a little too, which rounds their corners.</summary>
    private const float Softening = 1.5f;

    private string transform = "";
    private bool isRimmed;

    /// <summary>Outlined where it lies over other shapes as well.</summary>
    public Mark Rimmed => this with { isRimmed = true };

    /// <summary>Flipped from left to right.</summary>
    public Mark Mirrored => Moved("matrix(-1 0 0 1 64 0)");

    public static Mark Fill(Color color, string path) => new(color, path);

    public static Mark Line(Color color, float width, string path) => new(color, path, width);

    public static Mark Dot(Color color, float x, float y, float radius) => new(color, Circle(x, y, radius));

    public static Mark Hoop(Color color, float width, float x, float y, float radius) =>
        new(color, Circle(x, y, radius), width);

    public static Mark Slab(Color color, float x, float y, float width, float height, float r = 0) =>
        new(
            color,
            $"M{x + r} {y}H{x + width - r}q{r} 0 {r} {r}V{y + height - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z"
        );

    public static Sprite Icon(Mark[] marks, [CallerMemberName] string name = "")
    {
        var ink = Svg.Hex(Colors.Ink);
        var silhouette = string.Concat(marks.Select(mark => mark.Drawn(ink, Silhouette)));
        var shapes = marks.Select(
            (mark, i) =>
                Svg.Gradient(
                    $"m{i}",
                    mark.Color.Lighter(mark.Color == Colors.Ink ? 0 : 0.25f),
                    mark.Color.Deep(0.14f),
                    8,
                    58
                )
                + (mark.isRimmed ? mark.Drawn(ink, InnerOutline) : "")
                + mark.Drawn($"url(#m{i})", 0)
        );
        return new(
            name,
            new(64),
            $"""<g transform="translate(0 1.5)">{silhouette}</g>{silhouette}{string.Concat(shapes)}"""
        );
    }

    /// <summary>Turned clockwise about the middle of the icon.</summary>
    public Mark Turned(float degrees) => Moved($"rotate({degrees} 32 32)");

    /// <summary>Copies spread evenly round the middle of the icon.</summary>
    public Mark Scaled(float factor) => Moved($"translate(32 32) scale({factor}) translate(-32 -32)");

    public IEnumerable<Mark> Around(int count) => Enumerable.Range(0, count).Select(i => Turned(i * 360f / count));

    private static string Circle(float x, float y, float r) =>
        $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    private Mark Moved(string how) => this with { transform = $"{how} {transform}" };

    private string Drawn(string paint, float grown) =>
        $"""<path d="{Path}" transform="{transform}" fill="{(Width > 0 ? "none" : paint)}" stroke="{paint}" stroke-width="{(Width > 0 ? Width : Softening) + grown}" stroke-linecap="round" stroke-linejoin="round"/>""";
}
