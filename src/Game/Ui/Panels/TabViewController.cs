/*
 * Gives each tab in m_Images its normal or selected look. Enabling snaps them all to normal; after
 * that OnFrame decides for each tab whether it is selected, and Dress sets sprite and text colour
 * at once but moves the scale by a step.
 */
namespace Game.Ui;

/// <summary>Dresses a strip of tabs, so that the selected one stands out.</summary>
public sealed class TabViewController : Component
{
    public float m_AnimationDurationScale = 5;
    public required Sprite m_ColorNormal;
    public Color m_ColorNormalTxt = Color.White;
    public required Sprite m_ColorSelect;
    public Color m_ColorSelectTxt = Color.White;
    public Vector3 m_ScaleNormal = Vector3.One;
    public Vector3 m_ScaleSelect = Vector3.One;
    public List<ObserveImage> m_Images = [];

    /// <summary>While it is live the tabs stay as they are.</summary>
    public Node? m_AnimationBlocker;

    /// <summary>Selects the tabs whose observed nodes are live, rather than <see cref="m_CurrentTab"/>.</summary>
    public bool m_AutoControlTabs = true;
    public int m_CurrentTab;

    public void AddTabObserver(Image image, Node tr, Node? observobject) =>
        m_Images.Add(new(image, null, tr, observobject));

    public void Clear() => m_Images.Clear();

    /// <summary>
    /// A scale step of 1 lands on the normal size without easing. Index 0 then counts as selected
    /// in the next OnFrame if m_AutoControlTabs is off.
    /// </summary>
    public void DeselectAll()
    {
        m_CurrentTab = 0;
        foreach (var tab in m_Images)
            Dress(tab, isSelected: false, scaleStep: 1);
    }

    protected override void OnEnable() => DeselectAll();

    protected override void OnFrame()
    {
        if (m_AnimationBlocker is { IsLive: true })
            return;
        // At the default 5, a frame of 0.02 s closes a tenth of the remaining gap, so the change
        // slows towards its end. The clamp makes a frame of 0.2 s or longer land exactly on the
        // target.
        var scaleStep = Scalar.Clamp01(Clock.UnscaledDelta * m_AnimationDurationScale);
        for (var i = 0; i < m_Images.Count; i++)
        {
            var tab = m_Images[i];
            // In automatic mode several tabs can be selected together, and one without an observed
            // node stays normal.
            Dress(tab, m_AutoControlTabs ? tab.observeObject is { IsLive: true } : i == m_CurrentTab, scaleStep);
        }
    }

    private void Dress(ObserveImage tab, bool isSelected, float scaleStep)
    {
        tab.buttonImage.Sprite = isSelected ? m_ColorSelect : m_ColorNormal;
        tab.labelTxt?.Color = isSelected ? m_ColorSelectTxt : m_ColorNormalTxt;
        var scale = isSelected ? m_ScaleSelect : m_ScaleNormal;
        tab.transformImage.LocalScale = Vector3.Lerp(tab.transformImage.LocalScale, scale, scaleStep);
    }
}
