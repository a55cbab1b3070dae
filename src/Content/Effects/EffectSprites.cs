namespace Content.Effects;

/// <summary>
/// The pictures that all effects are made of, painted into one texture. They are white and grey, to be coloured by the
/// effect. Each is a function of a point in -1..1, with its front at the top.
/// </summary>
public static class EffectSprites
{
    private const int Columns = 4;
    private const int CellPixels = 128;
    private const int AtlasPixels = Columns * CellPixels;

    /// <summary>The width of a smoothed edge: about a pixel and a half.</summary>
    private const float Edge = 3f / CellPixels;

    /// <summary>What each cell shows; the atlas is painted from them when the graphics card first needs it.</summary>
    private static readonly List<(int Cell, Func<Vector2, Color> Painter)> Cells = [];

    public static readonly Texture Atlas = new(AtlasPixels, AtlasPixels, PaintCells) { HasMipmaps = true };

    private static readonly (Vector2 Center, float Radius)[] PuffLobes =
    [
        (new(-0.02f, 0.42f), 0.46f),
        (new(0.45f, 0.2f), 0.42f),
        (new(-0.48f, 0.14f), 0.42f),
        (new(0.34f, -0.36f), 0.46f),
        (new(-0.3f, -0.4f), 0.44f),
        (new(-0.04f, 0), 0.5f),
    ];

    private static readonly Vector2[] BoltJoints =
    [
        new(0, -0.95f),
        new(0.22f, -0.5f),
        new(-0.24f, -0.28f),
        new(0.26f, 0.16f),
        new(-0.2f, 0.42f),
        new(0.04f, 0.95f),
    ];

    public static readonly EffectSprite Glow = Paint(
        0,
        p => Grey(1, Ease.In.At(Ease.InOut.At(1.15f - p.Length() * 1.2f)))
    );
    public static readonly EffectSprite Puff = Paint(1, PaintPuff);
    public static readonly EffectSprite Spark = Paint(
        2,
        p => Solid(MathF.Abs(p.X) - 0.75f * Taper(p.Y, widestAt: 0.5f))
    );
    public static readonly EffectSprite Star = Paint(3, p => Solid(Root(p.X) + Root(p.Y) - Root(0.95f)));
    public static readonly EffectSprite Ring = Paint(4, PaintRing);
    public static readonly EffectSprite Flame = Paint(5, PaintFlame);
    public static readonly EffectSprite Droplet = Paint(6, PaintDroplet);
    public static readonly EffectSprite Shard = Paint(7, PaintShard);
    public static readonly EffectSprite Slash = Paint(8, PaintSlash);
    public static readonly EffectSprite Bolt = Paint(9, PaintBolt);

    /// <summary>The jagged flash of a blow.</summary>
    public static readonly EffectSprite Impact = Paint(10, PaintImpact);

    /// <summary>A solid core with soft sides, for lines and trails.</summary>
    public static readonly EffectSprite Beam = Paint(11, p => Grey(1, Ease.InOut.At((0.95f - p.Length()) * 1.6f)));

    /// <summary>Balls that overlap, each lit from the upper left in two tones.</summary>
    private static Color PaintPuff(Vector2 point)
    {
        var (outside, shade) = (float.MaxValue, 0.8f);
        foreach (var (center, radius) in PuffLobes)
        {
            var distance = Vector2.Distance(point, center) - radius;
            var lit = Cover((Vector2.Distance(point, center + new Vector2(-0.1f, 0.16f)) - radius * 1.02f) / 3);
            shade = float.Lerp(shade, 0.85f + 0.12f * lit + 0.06f * point.Y, Cover(distance));
            outside = MathF.Min(outside, distance);
        }
        return Solid(outside, shade);
    }

    private static Color PaintRing(Vector2 point)
    {
        var radius = point.Length();
        var wake = 0.45f * Ease.In.At(Scalar.Fraction(0.5f, 0.86f, radius));
        return Grey(1, Cover(radius - 0.94f) * MathF.Max(wake, Cover(0.86f - radius)));
    }

    private static Color PaintFlame(Vector2 point)
    {
        var sway = 0.13f * MathF.Sin(point.Y * 4.5f) * (point.Y + 1) / 2;
        var outside = Teardrop(new(point.X + sway, point.Y), radius: 0.56f);
        return Solid(outside, 0.96f + 0.04f * Cover((outside + 0.2f) / 3));
    }

    private static Color PaintDroplet(Vector2 point) =>
        Solid(
            Teardrop(-point, radius: 0.55f),
            0.86f + 0.14f * Cover(Vector2.Distance(point, new(-0.15f, 0.5f)) - 0.25f)
        );

    private static Color PaintShard(Vector2 point)
    {
        var (x, y) = (point.X, point.Y);
        var sides = MathF.Max(0.85f * x + 0.5f * y - 0.5f, -0.9f * x + 0.4f * y - 0.42f);
        var foot = MathF.Max(-0.3f * x - 0.95f * y - 0.55f, 0.75f * x - 0.65f * y - 0.65f);
        return Solid(MathF.Max(sides, foot), 0.68f + 0.32f * Cover(x + 0.1f * y - 0.12f));
    }

    /// <summary>A crescent with a hard outer edge that thins out towards the swordsman.</summary>
    private static Color PaintSlash(Vector2 point)
    {
        var depth = Vector2.Distance(point, new(0, -0.36f)) - 0.92f;
        var rim = Scalar.Fraction(0.7f, 0.88f, point.Length());
        return Grey(1, Cover(point.Length() - 0.94f) * Scalar.Fraction(0, 0.08f, depth) * (0.45f + 0.55f * rim));
    }

    private static Color PaintBolt(Vector2 point)
    {
        var distance = float.MaxValue;
        for (var i = 1; i < BoltJoints.Length; i++)
        {
            var (from, along) = (BoltJoints[i - 1], BoltJoints[i] - BoltJoints[i - 1]);
            var share = Scalar.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
            distance = MathF.Min(distance, Vector2.Distance(point, from + along * share));
        }
        var width = 0.05f * MathF.Max(0, Taper(point.Y, widestAt: 0));
        return Grey(1, MathF.Max(Cover(distance - width), 0.4f * Ease.In.At(1 - distance / (width * 5 + Edge))));
    }

    private static Color PaintImpact(Vector2 point)
    {
        const int Spikes = 10;
        var turn = (MathF.Atan2(point.X, point.Y) / MathF.Tau + 1) * Spikes;
        var tip = 0.95f - 0.14f * (Scalar.RoundToInt(turn) % Spikes * 7 % 3);
        var offSpike = Scalar.PingPong(turn, 0.5f) * 2;
        return Solid((point.Length() - 1 / float.Lerp(1 / tip, 1 / 0.42f, offSpike)) * 0.6f);
    }

    /// <summary>How far a point lies outside a drop that is round below and pointed at the top.</summary>
    private static float Teardrop(Vector2 point, float radius)
    {
        var belly = radius - 0.94f;
        return point.Y < belly
            ? Vector2.Distance(point, new(0, belly)) - radius
            : MathF.Abs(point.X) - radius * Taper(point.Y, widestAt: belly);
    }

    /// <summary>1 at the widest, 0 just short of either end of the cell, and negative beyond.</summary>
    private static float Taper(float y, float widestAt)
    {
        var share = (y - widestAt) / (0.92f * Scalar.Sign(y - widestAt) - widestAt);
        return 1 - share * share;
    }

    private static float Root(float value) => MathF.Pow(MathF.Abs(value), 0.6f);

    private static float Cover(float outside) => Scalar.Clamp01(0.5f - outside / Edge);

    private static Color Solid(float outside, float shade = 1) => Grey(shade, Cover(outside));

    private static Color Grey(float shade, float alpha) => new(shade, shade, shade, alpha);

    private static EffectSprite Paint(int cell, Func<Vector2, Color> painter)
    {
        Cells.Add((cell, painter));
        var (row, column) = Math.DivRem(cell, Columns);
        const float Side = 1f / Columns;
        return new(Atlas, new(column * Side, row * Side, Side, Side));
    }

    private static void PaintCells(Span<uint> pixels)
    {
        // Clear white, since filtering would bleed clear black into the edges.
        pixels.Fill(Grey(1, 0).Packed);
        foreach (var (cell, painter) in Cells)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            for (var y = 0; y < CellPixels; y++)
            for (var x = 0; x < CellPixels; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) / CellPixels * 2 - Vector2.One;
                pixels[(row * CellPixels + y) * AtlasPixels + column * CellPixels + x] = painter(point).Packed;
            }
        }
    }
}
