namespace Game.Npc;

/// <summary>The bar over an enemy's head. It fades with the body under it, which the camera fades when it looks through.</summary>
public sealed class HealthBar : Component
{
    public required WorldBar fill;

    /// <summary>The enemy whose skins the camera fades.</summary>
    public required Node body;

    private Color color;
    private Color background;

    /// <param name="percent">From 0 to 1.</param>
    public void UpdateHealth(float percent) => fill.Fill = percent;

    protected override void OnCreate() => (color, background) = (fill.Color, fill.Background);

    protected override void OnLateFrame()
    {
        var alpha = TransparencyManager.GetAlpha(body);
        fill.Color = color.WithAlpha(color.A * alpha);
        fill.Background = background.WithAlpha(background.A * alpha);
    }
}
