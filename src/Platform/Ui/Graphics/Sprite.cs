using SkiaSharp;
using Svg.Skia;

namespace Platform.Ui;

/// <summary>A picture for an <see cref="Image"/>: a drawing that is sharp at any size, or a texture.</summary>
public sealed class Sprite
{
    /// <summary>The SVG reader keeps shared state, so one drawing is read at a time.</summary>
    private static readonly Lock Reading = new();

    private readonly string? shapes;
    private SKSvg? drawing;

    /// <param name="shapes">The inside of an SVG document of that size. It is not read until it is first shown.</param>
    public Sprite(string name, Vector2 size, string shapes) => (Name, Size, this.shapes) = (name, size, shapes);

    public Sprite(Texture texture, string name = "Texture") =>
        (Name, Size, Texture) = (name, new(texture.Width, texture.Height), texture);

    public string Name { get; }
    public Vector2 Size { get; }
    public Texture? Texture { get; }

    /// <summary>The margins that do not stretch.</summary>
    public Edges Border { get; init; }

    /// <summary>Beyond this width or height it is stretched rather than drawn finer; a soft glow needs few.</summary>
    public int MostPixels { get; init; } = 768;

    public bool IsSliced => Border != default;

    /// <summary>Draws it into a texture of its own, for a material, which draws it again whenever it is needed.</summary>
    public Texture ToTexture(int width, int height) =>
        Texture
        ?? new(width, height, into => Raster.Draw(width, height, canvas => Draw(canvas, width, height), into))
        {
            HasMipmaps = true,
        };

    public override string ToString() => Name;

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        lock (Reading)
        {
            drawing ??= SKSvg.CreateFromSvg(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size.X}" height="{Size.Y}">{shapes}</svg>"""
            );
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(drawing.Picture);
        }
    }
}
