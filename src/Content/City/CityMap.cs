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
        var faces = batches
            .Where(batch => batch.DrawDistance > Reach.Near.Distance)
            .SelectMany(batch => FacesSeenFromAbove(batch.Mesh));
        Vertex[] corners = [.. faces.OrderBy(face => face.Max(corner => corner.Position.Y)).SelectMany(face => face)];

        using var large = SKSurface.Create(new SKImageInfo(Pixels * Oversampling, Pixels * Oversampling));
        using var white = Painting.Fill(Color.White);
        large.Canvas.Scale(Pixels * Oversampling / Area.Width);
        large.Canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X - Area.X, Area.Max.Y - corner.Position.Z))],
            [.. corners.Select(Shade)],
            white
        );
        using var image = large.Snapshot();
        return Painting.Make(
            Pixels,
            Pixels,
            canvas =>
                canvas.DrawImage(image, new SKRect(0, 0, Pixels, Pixels), new SKSamplingOptions(SKFilterMode.Linear))
        );
    }

    private static List<Vertex[]> FacesSeenFromAbove(Mesh mesh)
    {
        var faces = new List<Vertex[]>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]],
                b = mesh.Vertices[mesh.Indices[i + 1]],
                c = mesh.Vertices[mesh.Indices[i + 2]];
            if (
                a.Normal.Y > 0.1f
                && MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y)) >= CityLayout.SeaLevel - 0.01f
            )
                faces.Add([a, b, c]);
        }
        return faces;
    }

    private static SKColor Shade(Vertex corner)
    {
        var color = Color
            .Unpack(corner.Color)
            .Darker(0.4f * Scalar.Clamp01(ToLight.Y - Vector3.Dot(corner.Normal, ToLight)));
        return (SKColor)new SKColorF(color.R, color.G, color.B);
    }
}
