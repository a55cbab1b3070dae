namespace Game.Missions;

// Winning and losing.
public sealed partial class MissionManager
{
    private const float SecondsPerReward = 1;
    private const float SecondsAfterRewards = 3;
    private const float SecondsBeforeReturn = 1;
    private const float SecondsBeforeEnd = 3;

    /// <summary>From the boss's death on, the mission can be neither lost nor won again.</summary>
    private bool isCompleting;

    public void MissionComplete()
    {
        if (isCompleting)
            return;
        isCompleting = true;
        Run(PayAndReturn());
    }

    public void UserDieHadler()
    {
        if (m_State == MissionState.Playing)
            MissionDefeat();
    }

    /// <summary>The loser stays wherever it is, which is usually the hospital.</summary>
    public void MissionDefeat()
    {
        if (isCompleting)
            return;
        m_State = MissionState.End;
        OnMissionDefeate.Raise();
    }

    private IEnumerable<Wait> PayAndReturn()
    {
        Mission.IncreaseComleteCount();
        foreach (var reward in Mission.m_RewardList)
        {
            reward.Award();
            yield return Wait.Seconds(SecondsPerReward);
        }
        yield return Wait.Seconds(SecondsAfterRewards);
        OnMissionComplete.Raise();
        yield return Wait.Seconds(SecondsBeforeReturn);
        TeleportPlayerToCity();
        SetTimedTransition(MissionState.End, SecondsBeforeEnd);
    }
}
