using SkiaSharp;

namespace Dev.Tour;

/// <summary>A grid of labelled pictures in one file: models from several sides, or the frames of a motion.</summary>
public sealed class ContactSheet(Photographer photographer, string path, int columns, int tileWidth, int tileHeight)
    : IDisposable
{
    private const int Oversampling = 2;
    private const int LabelHeight = 22;

    private readonly List<(string Label, Texture Picture)> tiles = [];

    /// <summary>Adds what the photographer sees now.</summary>
    public void Add(string label) =>
        tiles.Add((label, photographer.Capture(new Vector2(tileWidth, tileHeight) * Oversampling)));

    /// <summary>Adds a picture of a live node on the <see cref="Studio"/>'s floor, from each angle given.</summary>
    /// <param name="yaws">Where the camera stands: 0 is in front, 90 on its right. By default front, side and between.</param>
    public void AddModel(string label, Node model, params float[] yaws)
    {
        var bounds = Studio.BoundsOf(model);
        foreach (var yaw in yaws is [] ? [0, 90, 35] : yaws)
            AddView(label, bounds, yaw);
    }

    /// <summary>Builds a template, adds it as a model and destroys it.</summary>
    public void AddModel(Template template, params float[] yaws)
    {
        var model = template.Create();
        AddModel(template.Name, model, yaws);
        model.DestroyNow();
    }

    public void AddModel(string label, Mesh mesh, params float[] yaws)
    {
        var model = Scene.Active.Add(label);
        model.Add(new MeshRenderer(mesh));
        AddModel(label, model, yaws);
        model.DestroyNow();
    }

    /// <summary>Adds a studio picture of a fixed box of the world, which keeps the frames of a motion comparable.</summary>
    public void AddView(string label, Bounds bounds, float yaw = 35, float pitch = 12)
    {
        var floor = Studio.SetUp(photographer, bounds, yaw, pitch, (float)tileWidth / tileHeight);
        Add(label);
        floor.DestroyNow();
    }

    public void Dispose()
    {
        if (tiles.Count == 0)
            return;
        var rowHeight = tileHeight + LabelHeight;
        var rows = (tiles.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, tiles.Count) * tileWidth, rows * rowHeight);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(FontFiles.Read("Inter-Medium.ttf")));
        using var font = new SKFont(typeface, size: 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x22, 0x26, 0x30));
        foreach (var (index, (label, picture)) in tiles.Index())
        {
            var place = SKRect.Create(index % columns * tileWidth, index / columns * rowHeight, tileWidth, tileHeight);
            using var image = SKImage.FromEncodedData(
                Pictures.EncodePng(Pictures.Resize(picture, tileWidth, tileHeight))
            );
            canvas.DrawImage(image, place, SKSamplingOptions.Default);
            canvas.DrawText(label, place.MidX, place.Bottom + LabelHeight - 6, SKTextAlign.Center, font, ink);
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine(path);
    }
}
