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

    /// <summary>Whether any of it is drawn on the screen, though perhaps under something else.</summary>
    public bool IsVisible
    {
        get
        {
            var coat = new Coat(Color, Shade.Plain, Matrix3x2.Identity, Screen.Area);
            var node = Node;
            for (; node is not null && node.Get<Canvas>() is null; node = node.Parent)
                coat = coat.On(node);
            if (!IsRunning || node?.Get<Canvas>() is not { IsRunning: true })
                return false;
            coat = coat.On(node);
            return coat.Tint.A * RenderAlpha > 0
                && coat.Clip?.Intersection(Widget.ScreenRect) is { Width: > 0, Height: > 0 };
        }
    }

    /// <summary>Takes <see cref="RenderAlpha"/> to a value. The fade goes on while the node is switched off.</summary>
    public void CrossFade(float alpha, float seconds, bool unscaled = false) =>
        fade = (RenderAlpha, alpha, Now(unscaled), seconds, unscaled);

    internal abstract void Paint(Painter painter, Color color);

    private static float Now(bool unscaled) => unscaled ? Clock.UnscaledTime : Clock.Time;
}
