using Content.Kit;
using SkiaSharp;

namespace Content.City;

/// <summary>Paints the map from the city's own meshes, so that the two cannot drift apart.</summary>
public static class CityMap
{
    public const int Pixels = 1024;

    /// <summary>The part of the world that the picture covers: the whole grid.</summary>
    public static readonly Rect Area = Rect.Around(default, new(1000));

    /// <summary>Edges come out smooth because the picture is painted this many times larger first.</summary>
    private const int Oversampling = 2;

    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.8f, 0.4f).Normalized;

    internal static Texture Paint(IEnumerable<Batch> batches)
    {
        var faces = new List<(float Top, int Order, Vertex A, Vertex B, Vertex C)>();
        foreach (var batch in batches.Where(batch => batch.DrawDistance > Reach.Near.Distance))
            AddFacesSeenFromAbove(batch.Mesh, faces);
        // Lower faces first, so that higher ones cover them; faces of one height keep the order they were built in.
        faces.Sort(
            (one, other) => one.Top != other.Top ? one.Top.CompareTo(other.Top) : one.Order.CompareTo(other.Order)
        );

        var (points, colors) = (new SKPoint[faces.Count * 3], new SKColor[faces.Count * 3]);
        for (var i = 0; i < faces.Count; i++)
        {
            var (_, _, a, b, c) = faces[i];
            (points[3 * i], colors[3 * i]) = (PointOf(a), Shade(a));
            (points[3 * i + 1], colors[3 * i + 1]) = (PointOf(b), Shade(b));
            (points[3 * i + 2], colors[3 * i + 2]) = (PointOf(c), Shade(c));
        }

        using var large = SKSurface.Create(new SKImageInfo(Pixels * Oversampling, Pixels * Oversampling));
        using var white = Painting.Fill(Color.White);
        large.Canvas.Scale(Pixels * Oversampling / Area.Width);
        large.Canvas.DrawVertices(SKVertexMode.Triangles, points, colors, white);
        using var image = large.Snapshot();
        // Painted at once and kept: painting it again would walk every mesh of the city.
        var pixels = new uint[Pixels * Pixels];
        Painting.Paint(
            Pixels,
            Pixels,
            canvas =>
                canvas.DrawImage(image, new SKRect(0, 0, Pixels, Pixels), new SKSamplingOptions(SKFilterMode.Linear)),
            pixels
        );
        return new(Pixels, Pixels, pixels) { HasMipmaps = true };
    }

    private static void AddFacesSeenFromAbove(Mesh mesh, List<(float, int, Vertex, Vertex, Vertex)> faces)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vertex a = vertices[indices[i]],
                b = vertices[indices[i + 1]],
                c = vertices[indices[i + 2]];
            if (
                a.Normal.Y > 0.1f
                && MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y)) >= CityLayout.SeaLevel - 0.01f
            )
                faces.Add((MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)), faces.Count, a, b, c));
        }
    }

    private static SKPoint PointOf(Vertex corner) => new(corner.Position.X - Area.X, Area.Max.Y - corner.Position.Z);

    private static SKColor Shade(Vertex corner)
    {
        var color = Color
            .Unpack(corner.Color)
            .Darker(0.4f * Scalar.Clamp01(ToLight.Y - Vector3.Dot(corner.Normal, ToLight)));
        return (SKColor)new SKColorF(color.R, color.G, color.B);
    }
}
