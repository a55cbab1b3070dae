/*
 * Holds the missions on offer, and looks one up by its missionId.
 */
namespace Game.Missions;

public sealed class MissionList : BaseListScriptable<MissionConfigBase>
{
    [Kept(Because.Offered)]
    public MissionConfigBase? GetDefinition(string id) => m_Details.Find(mission => mission.missionId == id);
}
