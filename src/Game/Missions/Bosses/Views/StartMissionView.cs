namespace Game.Missions;

/// <summary>The window that offers a mission, with what it pays.</summary>
public sealed class StartMissionView : MissionView
{
    public required Node m_RewardHolder;

    /// <summary>Carries a <see cref="RewardView"/>.</summary>
    public required Template m_RewardViewObject;

    public override void Fill(MissionConfigBase mission)
    {
        base.Fill(mission);
        m_RewardHolder.DestroyChildren();
        foreach (var reward in mission.m_RewardList)
        {
            var view = m_RewardViewObject.Create(m_RewardHolder).Require<RewardView>();
            view.SetIcon(reward.icon, reward.iconColor);
            view.SetLabel(reward.title);
        }
    }
}
