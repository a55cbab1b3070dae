namespace Platform.Ui;

/// <summary>Shows a sprite or a texture, or with neither a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    private const int StepsPerCorner = 12;

    public Image() => CatchesPointer = true;

    /// <summary>A sprite with a border is sliced: its corners keep their size and the rest stretches.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The <see cref="Sprite"/> as a whole texture, such as a photo or a camera's target.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set =>
            Sprite =
                value == Texture && value is not null ? Sprite
                : value is null ? null
                : new(value);
    }

    /// <summary>Shrinks the picture inside the rectangle rather than distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Cuts the corners of a picture that is not sliced; half its size or more makes it round.</summary>
    public float CornerRadius { get; set; }

    public FillStyle FillStyle { get; set; }

    /// <summary>How much of it shows, 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    internal override void Paint(Painter painter, Color color)
    {
        var rect = Widget.Rect;
        if (Fill <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (Sprite is { IsSliced: true })
        {
            PaintSliced(painter, Sprite, painter.Snap(rect), color);
            return;
        }
        if (KeepsAspect && Sprite is not null)
            rect = Rect.Around(
                rect.Center,
                Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y)
            );

        var patch = painter.PatchOf(Sprite, rect.Size);
        rect = painter.Snap(rect);
        if (FillStyle is FillStyle.Clockwise or FillStyle.Anticlockwise && Fill < 1)
            PaintSector(painter, patch, rect, color);
        else if (CornerRadius > 0)
            PaintRounded(painter, patch, rect, color);
        else
            painter.Quad(patch, rect, FilledPart(rect), color);
    }

    private Rect FilledPart(Rect rect) =>
        FillStyle switch
        {
            FillStyle.FromLeft => rect with { Width = rect.Width * Fill },
            FillStyle.FromRight => rect with { X = rect.X + rect.Width * (1 - Fill), Width = rect.Width * Fill },
            FillStyle.FromBottom => rect with { Height = rect.Height * Fill },
            FillStyle.FromTop => rect with { Y = rect.Y + rect.Height * (1 - Fill), Height = rect.Height * Fill },
            _ => rect,
        };

    private void PaintSliced(Painter painter, Sprite sprite, Rect rect, Color color)
    {
        // Where the borders do not fit they shrink together, so that corners stay round.
        var room = rect.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var patch = painter.PatchOf(sprite, sprite.Size * MathF.Ceiling(scale * 8) / 8);
        var (low, high) = (sprite.Border.Min, sprite.Border.Max);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
            painter.Quad(patch.Part(Cell(shares, x, y)), Cell(cuts, x, y), FilledPart(rect), color);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Sweeps from the top in eighths of a turn, each of which ends on a corner or the middle of a side.</summary>
    private void PaintSector(Painter painter, Patch patch, Rect rect, Color color)
    {
        Span<Vector2> rim = stackalloc Vector2[9];
        var count = Scalar.CeilToInt(Fill * 8) + 1;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(i / 8f, Fill) * MathF.Tau);
            var direction = new Vector2(FillStyle == FillStyle.Clockwise ? sin : -sin, cos);
            rim[i] = rect.Center + direction / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * rect.Size / 2;
        }
        painter.Fan(patch, rect, rim[..count], color);
    }

    private void PaintRounded(Painter painter, Patch patch, Rect rect, Color color)
    {
        var radius = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        Span<Vector2> rim = stackalloc Vector2[4 * (StepsPerCorner + 1) + 1];
        for (var i = 0; i < rim.Length - 1; i++)
        {
            var (corner, step) = Math.DivRem(i, StepsPerCorner + 1);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var (sin, cos) = MathF.SinCos((corner + (float)step / StepsPerCorner) * MathF.PI / 2);
            rim[i] = rect.Center + side * (rect.Size / 2 - new Vector2(radius)) + new Vector2(cos, sin) * radius;
        }
        rim[^1] = rim[0];
        painter.Fan(patch, rect, rim, color);
    }
}

/// <summary>How an <see cref="Image"/> grows with its fill. The two sweeps start at the top.</summary>
public enum FillStyle
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
