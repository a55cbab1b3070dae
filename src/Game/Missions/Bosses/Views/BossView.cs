/*
 * Shows the boss's health on a slider. SetValue restarts the shake by setting its timer to 0, and
 * OnFrame then moves the holder along two curves until the timer reaches 1.
 */
namespace Game.Missions;

/// <summary>The boss's health bar, which shakes at every hit.</summary>
public sealed class BossView : Component
{
    public required Image m_Icon;
    public required Label m_Label;
    public required Slider m_Slider;

    /// <summary>What shakes.</summary>
    public required Node m_Holder;
    public required Curve m_OffsetX;
    public required Curve m_OffsetY;
    public float m_ShakePower = 1;

    /// <summary>Shakes a second.</summary>
    public float m_ShakeSpeed = 1;

    /// <summary>How far the shake has got; 1 at rest.</summary>
    private float m_TimerShake = 1;

    public void Setup(Sprite icon, string name) => (m_Icon.Sprite, m_Label.Text, m_Slider.Value) = (icon, name, 1);

    public void SetValue(float health)
    {
        m_Slider.Value = health;
        // Health is a share of the full bar, so setting it to 1 starts no shake.
        if (health < 1)
            m_TimerShake = 0;
    }

    /// <summary>
    /// A shake that was cut off by hiding the bar does not go on when it is shown again.
    /// </summary>
    protected override void OnEnable() => m_TimerShake = 1;

    protected override void OnFrame()
    {
        m_Holder.Widget.AnchoredPosition =
            m_TimerShake < 1
                ? new Vector2(m_OffsetX.At(m_TimerShake), m_OffsetY.At(m_TimerShake)) * m_ShakePower
                : default;
        // At a speed of 2 a shake lasts half a second.
        m_TimerShake += Clock.Delta * m_ShakeSpeed;
    }
}
