/*
 * Shows one reward's icon and text, which StartMissionView fills in after creating the view.
 */
namespace Game.Missions;

public sealed class RewardView : Component
{
    public required Image m_Icon;
    public required Label m_Label;

    /// <summary>
    /// Without a color, the image keeps its present one.
    /// </summary>
    public void SetIcon(Sprite icon, Color? color = null) =>
        (m_Icon.Sprite, m_Icon.Color) = (icon, color ?? m_Icon.Color);

    public void SetLabel(string text) => m_Label.Text = text;
}
