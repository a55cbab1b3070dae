/*
 * Builds a band from pairs of edge points: the constructor readies the batch, then each Add makes
 * a pair and joins it to the last by a quad, so the first draws nothing. A copy of the struct
 * would go on from its own last pair.
 */
namespace Platform.Effects;

/// <summary>Draws a band through points, one at a time, turned towards the camera or lying level.</summary>
internal struct Ribbon
{
    private readonly TriangleBatch batch;
    private readonly Vector3? eye;
    private readonly Rect area;
    private (BatchVertex Left, BatchVertex Right)? last;

    public Ribbon(TriangleBatch batch, Camera camera, Material material, EffectSprite? sprite, bool isLevel = false)
    {
        this.batch = batch;
        eye = isLevel ? null : camera.Node.Position;
        area = sprite?.Area ?? Rect.Unit;
        var blend = material.Blend == Blend.Opaque ? Blend.Alpha : material.Blend;
        batch.Use(sprite?.Texture ?? material.Texture, blend, ignoresDepth: material.IgnoresDepth);
    }

    /// <summary>Extends the band to <paramref name="point"/>, mitred between its neighbours on the line.</summary>
    public void Add(Vector3 before, Vector3 point, Vector3 after, float width, Color color)
    {
        var normal = eye is { } from ? from - point : Vector3.Up;
        // At an end of the line the point may be its own neighbour; that side is then zero and the
        // other decides.
        var sideIn = Vector3.Cross(normal, point - before).Normalized;
        var sideOut = Vector3.Cross(normal, after - point).Normalized;
        var side = (sideIn + sideOut).Normalized;
        // Widens a bend to keep the band's width: 1 when straight, about 1.41 at a right angle,
        // and at most 2.
        var mitre = 1 / MathF.Max(0.5f, MathF.Max(Vector3.Dot(side, sideIn), Vector3.Dot(side, sideOut)));
        var half = side * (width / 2 * mitre);
        var left = new BatchVertex(point - half, new(area.X, area.Center.Y), color.Packed);
        var right = new BatchVertex(point + half, new(area.Max.X, area.Center.Y), color.Packed);
        if (last is { } previous)
            batch.Quad(previous.Left, left, right, previous.Right);
        last = (left, right);
    }
}
