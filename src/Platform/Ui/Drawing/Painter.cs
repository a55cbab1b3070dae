namespace Platform.Ui;

/// <summary>Walks a canvas and turns the shapes of its graphics, given in their own space, into triangles.</summary>
internal sealed class Painter : IGlyphSurface
{
    private readonly Atlas atlas = Atlas.Current;
    private TriangleBatch batch = new();
    private float canvasScale;
    private Coat coat;
    private Matrix3x2 toScreen;

    /// <summary>
    /// The density at which the present graphic's pictures are drawn. It follows the node's scale in coarse steps only,
    /// so that a pulse or a pop reuses them.
    /// </summary>
    public float PixelsPerUnit { get; private set; }

    public bool IsPixelExact { get; private set; }

    public void PaintCanvas(Canvas canvas, TriangleBatch target)
    {
        LayoutQueue.Settle();
        (batch, canvasScale) = (target, canvas.PixelsPerUnit);
        Paint(canvas.Node, new(Color.White, Shade.Plain, Matrix3x2.Identity, Clip: null));
    }

    public Patch PatchOf(Sprite? sprite, Vector2 size) => atlas.PatchOf(sprite, size * PixelsPerUnit, coat.Shade);

    /// <summary>Moves a point to the nearest corner of a pixel, unless the graphic is scaled or turned.</summary>
    public Vector2 Snap(Vector2 point) =>
        IsPixelExact
            ? (Vector2.Round(Vector2.Transform(point, toScreen) + new Vector2(0.01f)) - toScreen.Translation)
                / PixelsPerUnit
            : point;

    public Rect Snap(Rect rect) => Rect.Between(Snap(rect.Min), Snap(rect.Max));

    public void Quad(Patch patch, Rect rect, Color color) =>
        Parallelogram(patch, rect.Min, new(rect.Width, 0), new(0, rect.Height), color);

    /// <summary>Draws only what lies inside <paramref name="shown"/>.</summary>
    public void Quad(Patch patch, Rect rect, Rect shown, Color color)
    {
        var part = rect.Intersection(shown);
        if (part is { Width: > 0, Height: > 0 })
            Quad(
                patch.Part(Rect.Between((part.Min - rect.Min) / rect.Size, (part.Max - rect.Min) / rect.Size)),
                part,
                color
            );
    }

    public void Turned(Patch patch, Vector2 centre, Vector2 size, float radians, Color color)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var (across, up) = (new Vector2(cos, sin) * size.X, new Vector2(-sin, cos) * size.Y);
        Parallelogram(patch, centre - (across + up) / 2, across, up, color);
    }

    /// <summary>Draws the part of a picture between the middle of its rectangle and a line of points.</summary>
    public void Fan(Patch patch, Rect rect, ReadOnlySpan<Vector2> rim, Color color)
    {
        var packed = Use(patch, color);
        for (var i = 1; i < rim.Length; i++)
            batch.Triangle(Corner(rect.Center), Corner(rim[i - 1]), Corner(rim[i]));

        BatchVertex Corner(Vector2 point) => new(OnScreen(point), patch.UvAt((point - rect.Min) / rect.Size), packed);
    }

    /// <summary>Fills between two lines, blending from the colour of one to that of the other.</summary>
    public void Band(Vector2 nearFrom, Vector2 nearTo, Color nearColor, Vector2 farFrom, Vector2 farTo, Color farColor)
    {
        var (near, far, uv) = (Use(atlas.White, nearColor), Use(atlas.White, farColor), atlas.White.Uv.Min);
        batch.Quad(
            new(OnScreen(nearFrom), uv, near),
            new(OnScreen(nearTo), uv, near),
            new(OnScreen(farTo), uv, far),
            new(OnScreen(farFrom), uv, far)
        );
    }

    private void Paint(Node node, Coat inherited)
    {
        var own = inherited.On(node);
        if (own.Tint.A <= 0)
            return;
        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic)
                Paint(graphic, own);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true } child && child.Get<Canvas>() is null)
                Paint(child, own);
    }

    private void Paint(Graphic graphic, Coat own)
    {
        var color = graphic.Color.WithAlpha(graphic.Color.A * graphic.RenderAlpha);
        var isClippedAway =
            own.Clip is { } clip && graphic is Image or Label && !clip.Overlaps(graphic.Widget.ScreenRect);
        if (color.A <= 0 || isClippedAway)
            return;
        var pose = graphic.Node.Matrix;
        coat = own;
        toScreen = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42) * own.Shift;
        var zoom = MathF.Max(toScreen.X.Length(), toScreen.Y.Length()) / canvasScale;
        if (zoom < 0.01f)
            return;
        PixelsPerUnit = canvasScale * Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) - 0.3f)), 0.5f, 4);
        IsPixelExact =
            MathF.Abs(toScreen.M11 - PixelsPerUnit) + MathF.Abs(toScreen.M22 - PixelsPerUnit) + MathF.Abs(toScreen.M12)
            < 1e-3f;
        graphic.Paint(this, color);
    }

    private void Parallelogram(Patch patch, Vector2 corner, Vector2 across, Vector2 up, Color color) =>
        patch.AddTo(
            batch,
            OnScreen(corner),
            new(Vector2.TransformNormal(across, toScreen), 0),
            new(Vector2.TransformNormal(up, toScreen), 0),
            Use(patch, color)
        );

    private uint Use(Patch patch, Color color)
    {
        batch.Use(patch.Texture, Blend.Alpha, coat.Clip);
        return (color.Shaded(coat.Shade) * coat.Tint).Packed;
    }

    private Vector3 OnScreen(Vector2 point) => new(Vector2.Transform(point, toScreen), 0);
}
