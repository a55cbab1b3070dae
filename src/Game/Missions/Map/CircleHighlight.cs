namespace Game.Missions;

/// <summary>A ring that spreads from an icon and fades, over and over, in the icon's colour.</summary>
public sealed class CircleHighlight : Component
{
    public required WorldSprite m_Renderer;
    public Renderer? m_ControlSpriteRender;

    /// <summary>Rings a second.</summary>
    public float m_Speed = 1;

    private Vector2 fullSize;

    protected override void OnCreate() => fullSize = m_Renderer.Size;

    protected override void OnFrame()
    {
        var progress = Scalar.Repeat(Clock.UnscaledTime * m_Speed, 1);
        var color = m_ControlSpriteRender?.Tint ?? Color.White;
        m_Renderer.Size = fullSize * progress;
        m_Renderer.Tint = color.WithAlpha(color.A * (1 - progress * progress));
    }
}
