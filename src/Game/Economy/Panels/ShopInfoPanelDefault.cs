/*
 * Adds the picture and an unfolding section to the base description. The toggle only flips a flag;
 * OnFrame moves the Reveal towards it and turns the arrow by the same amount, so the two stay in
 * step.
 */
namespace Game.Economy;

/// <summary>A panel with a picture, and an arrow that unfolds more.</summary>
public class ShopInfoPanelDefault : ShopInfoPanel
{
    public Image m_Icon = null!;
    public Reveal m_FullInfoPanel = null!;
    public Node m_Arrow = null!;
    public Vector3 m_ArrowRotationNormal;
    public Vector3 m_ArrowRotationExpanded = new(0, 0, 180);

    private bool m_ExpandFullInfo;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        m_Icon.Sprite = incItem.ShopVariables.ItemIcon;
        // A newly shown item starts folded; an open section glides shut over the next frames,
        // whereas OnEnable snaps it shut.
        m_ExpandFullInfo = false;
    }

    public void ShowFullInfoToggle() => m_ExpandFullInfo = !m_ExpandFullInfo;

    protected override void OnEnable() => m_FullInfoPanel.Reset();

    protected override void OnFrame() =>
        m_Arrow.LocalEulerAngles = Vector3.Lerp(
            m_ArrowRotationNormal,
            m_ArrowRotationExpanded,
            m_FullInfoPanel.Advance(m_ExpandFullInfo)
        );
}
