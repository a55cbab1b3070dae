namespace Game.Economy;

/// <summary>A named bar that glides to its value in real time.</summary>
public sealed class StatView : Component
{
    public required Image m_Icon;
    public required Label m_StatName;
    public required Slider m_Slider;
    public float m_SliderFillSpeed = 2;

    private float sliderValue;

    public void SetIcon(Sprite? icon) => m_Icon.Sprite = icon;

    public void SetName(string name) => m_StatName.Text = name;

    public void SetSlider(float min, float max) => (m_Slider.Min, m_Slider.Max, m_Slider.Value) = (min, max, min);

    public void SetValue(float value) => sliderValue = value;

    /// <summary>Glides on from where it stands, to a value between 0 and <paramref name="max"/>.</summary>
    public void Show(float value, float max) => (m_Slider.Max, sliderValue) = (max, Math.Min(value, max));

    protected override void OnFrame() =>
        m_Slider.Value = float.Lerp(
            m_Slider.Value,
            sliderValue,
            Scalar.Clamp01(Clock.UnscaledDelta * m_SliderFillSpeed)
        );
}
