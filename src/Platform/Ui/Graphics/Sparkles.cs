namespace Platform.Ui;

/// <summary>
/// Confetti and glints that start from anywhere in the widget. They restart whenever it is shown and run in real time.
/// Each is worked out from its number and its age when it is drawn, so unseen ones cost nothing.
/// </summary>
public sealed class Sparkles : Graphic
{
    private float? startTime;

    /// <summary>Null for plain slips of paper.</summary>
    public Sprite? Sprite { get; set; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];
    public int Count { get; set; } = 24;
    public float Lifetime { get; set; } = 1.5f;

    /// <summary>Keeps <see cref="Count"/> of them going; otherwise they make one burst.</summary>
    public bool Loops { get; set; }

    public Vector2 Size { get; set; } = new(16);

    /// <summary>The fastest start in units a second; the slowest is a third of it.</summary>
    public float Speed { get; set; }

    /// <summary>The width of the fan that they start in, about straight up, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Turns them over like falling paper; otherwise they swell and shrink.</summary>
    public bool Flutters { get; set; }

    public bool IsPlaying => IsRunning && startTime is { } start && (Loops || Clock.UnscaledTime - start < Lifetime);

    public void Play() => startTime = Clock.UnscaledTime;

    [Kept(Because.Paired, "Beside Play")]
    public void Stop() => startTime = null;

    /// <summary>Shows them, if they were hidden, and starts them afresh.</summary>
    public void Replay()
    {
        Node.Active = true;
        Play();
    }

    internal override void Paint(Painter painter, Color color)
    {
        if (!IsPlaying)
            return;
        var patch = painter.PatchOf(Sprite, Size);
        var lives = (Clock.UnscaledTime - startTime!.Value) / Lifetime;
        for (var i = 0; i < Count; i++)
        {
            var own = Loops ? lives - (float)i / Count : lives;
            if (own >= 0)
                PaintOne(painter, patch, i + (int)own * Count, own % 1, color * Colors[i % Colors.Count]);
        }
    }

    protected override void OnEnable() => Play();

    private void PaintOne(Painter painter, Patch patch, int number, float life, Color color)
    {
        var age = life * Lifetime;
        var (sin, cos) = MathF.SinCos((Roll(0) - 0.5f) * Spread * Scalar.DegreesToRadians);
        // The air brakes them, so that a burst opens quickly and then drifts.
        var flight = Speed * Scalar.Mix(0.33f, 1, Roll(1)) * (1 - MathF.Exp(-2 * age)) / 2;
        var start = Widget.Rect.Min + Widget.Size * new Vector2(Roll(2), Roll(3));
        var centre = start + new Vector2(sin, cos) * flight - Vector2.UnitY * Gravity * age * age / 2;
        var swell = Flutters ? new Vector2(1, MathF.Cos(age * 9 + Roll(4) * 6)) : new(MathF.Sin(life * MathF.PI));
        var turn = (Roll(5) * 2 - 1) * Spin * Scalar.DegreesToRadians * (age + 1);
        var alpha = Scalar.Fraction(1, 0.75f, life);
        painter.Turned(
            patch,
            centre,
            Size * swell * Scalar.Mix(0.6f, 1, Roll(6)),
            turn,
            color.WithAlpha(color.A * alpha)
        );

        float Roll(int which)
        {
            var bits = (uint)(number * 8 + which + Node.Id * 7919) * 0x9E3779B1;
            bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
            return ((bits ^ (bits >> 13)) & 0xFFFF) / 65536f;
        }
    }
}
