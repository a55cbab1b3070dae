/*
 * Keeps the offers in the order of the missions, together with the choice and the boss of the
 * moment. m_CurrentMission is looked up at each read, so it follows m_SelectedMission and needs a
 * filled list.
 */
namespace Game.Missions;

/// <summary>What the <see cref="MissionManager"/> shares with its views. Each game scene has its own.</summary>
public sealed class MissionManagerVariables : BaseListScriptable<MissionContainer>
{
    /// <summary>
    /// Null until the manager's Setup has run.
    /// </summary>
    public MissionManager Instance { get; internal set; } = null!;

    public int m_SelectedMission { get; internal set; }

    public BossManager? m_CurrentBoss { get; internal set; }

    public MissionConfigBase m_CurrentMission => this[m_SelectedMission].mission;

    [Kept(Because.Offered)]
    public void ResetStartTriggers() => m_Details.ForEach(offer => offer.startPointTrigger.Reset());

    /// <summary>
    /// Switches mark and trigger together, so that the map shows no offer that cannot be entered.
    /// </summary>
    [Kept(Because.Offered)]
    public void SetActiveStartTriggers(bool on) =>
        m_Details.ForEach(offer => offer.markStartPoint.Node.Active = offer.startPointTrigger.Node.Active = on);
}
