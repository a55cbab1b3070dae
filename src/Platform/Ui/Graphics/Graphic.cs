namespace Platform.Ui;

/// <summary>Something that a canvas draws in a widget's rectangle.</summary>
public abstract class Graphic : WidgetPart
{
    private (float From, float To, float Start, float Seconds, bool IsUnscaled) fade = (1, 1, 0, 0, false);

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at its rectangle, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Multiplies the alpha of <see cref="Color"/>. Setting it ends a fade.</summary>
    public float RenderAlpha
    {
        get
        {
            var elapsed = Now(fade.IsUnscaled) - fade.Start;
            return elapsed >= fade.Seconds || fade.Seconds <= 0
                ? fade.To
                : Scalar.Mix(fade.From, fade.To, elapsed / fade.Seconds);
        }
        set => fade = (value, value, 0, 0, false);
    }

    /// <summary>Takes <see cref="RenderAlpha"/> to a value. The fade goes on while the node is switched off.</summary>
    public void CrossFade(float alpha, float seconds, bool unscaled = false) =>
        fade = (RenderAlpha, alpha, Now(unscaled), seconds, unscaled);

    internal abstract void Paint(Painter painter, Color color);

    private static float Now(bool unscaled) => unscaled ? Clock.UnscaledTime : Clock.Time;
}
