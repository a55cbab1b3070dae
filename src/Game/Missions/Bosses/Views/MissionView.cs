/*
 * Copies a mission's picture and texts onto the card. Fill is virtual, so a window with more to
 * show can extend it.
 */
namespace Game.Missions;

/// <summary>A window that shows a mission's picture and texts.</summary>
public abstract class MissionView : Component
{
    public required MissionCard Card;

    public virtual void Fill(MissionConfigBase mission)
    {
        Card.m_Icon.Sprite = mission.icon;
        Card.m_TitleLabel.Text = mission.title;
        Card.m_DefinitionLabel.Text = mission.definition;
        Card.m_ObjectiveLabel.Text = mission.objective;
    }
}

/// <summary>
/// The widgets that Fill writes to, passed around as one value.
/// </summary>
public sealed record MissionCard(Image m_Icon, Label m_TitleLabel, Label m_DefinitionLabel, Label m_ObjectiveLabel);
