/*
 * Setup places a mark and a trigger for each mission. Entering a trigger selects its mission, and
 * UserConfirmMission or UserRejectMission gives the answer. Once confirmed, HandleStateMachine
 * goes through StartUp, Preplay, Playing and End back to Inactive, with TimedTransition as the
 * wait between steps. Playing has no case there: a defeat, or the payout after a win, leads on to
 * End. Mission is looked up through the shared selection, which therefore has to stay the same
 * while a mission runs.
 */
namespace Game.Missions;

/// <summary>Offers the boss missions in the city and runs one at a time. The HUD hears of each step through a channel.</summary>
public sealed partial class MissionManager : Component
{
    /// <summary>Metres that the hero has to step away before a mission is offered again.</summary>
    private const float RearmDistance = 5;
    private const float RearmPollSeconds = 1;
    private const float ArrivalSeconds = 3;
    private const float PreplaySeconds = 1;

    public required GameEvent OnMissionSelected;
    public required GameEvent OnMissionStarted;
    public required GameEvent OnMissionComplete;
    public required GameEvent OnMissionDefeate;
    public required GameEvent OnMissionEnded;

    public required Template m_MarkObject;
    public required Template m_TriggerPointObject;
    public required Node m_MarkHolder;
    public required Node m_TriggerHolder;
    public required MissionList m_MissionsConfigs;
    public required MissionManagerVariables m_Variables;

    /// <summary>Is kept where the hero is: on foot, lying down, or swapped for another.</summary>
    public required Node m_PlayerPosition;

    /// <summary>
    /// Seconds left to wait; like m_NextState, it counts only during TimedTransition.
    /// </summary>
    private float m_TransitionTime;
    private MissionState m_NextState;

    public MissionState m_State { get; private set; }

    private MissionConfigBase Mission => m_Variables.m_CurrentMission;

    public bool MissionInactive() => m_State == MissionState.Inactive;

    public void Setup()
    {
        m_State = MissionState.Inactive;
        m_Variables.Instance = this;
        m_Variables.Clear();
        // Offers are added in the order of the configs, so the index that each trigger captures
        // finds the same mission in m_Variables.
        foreach (var (index, mission) in m_MissionsConfigs.Index())
        {
            var (position, rotation) = mission.startPosition;
            var mark = m_MarkObject.Create(position, rotation, m_MarkHolder).Require<MarkForMiniMap>();
            mark.Setup(mission.m_MarkMapConfig);
            var trigger = m_TriggerPointObject.Create(position, rotation, m_TriggerHolder).Require<TriggerPoint>();
            trigger.m_OnCharacterEnter.Add(() => PlayerStartMissionTriggerHandler(index));
            m_Variables.Add(new(mission, mark, trigger));
        }
    }

    public void PlayerStartMissionTriggerHandler(int missionIndex)
    {
        // The hero is back in the city a few seconds before the last mission has ended.
        if (!MissionInactive())
        {
            Run(Rearm(missionIndex));
            return;
        }
        // Reached only when no mission runs, since a new selection would change Mission under the
        // running one.
        m_Variables.m_SelectedMission = missionIndex;
        OnMissionSelected.Raise();
    }

    public void UserConfirmMission()
    {
        // A confirmed mission needs its trigger armed again just as a rejected one does. The start
        // itself waits for the next pass of the state machine.
        UserRejectMission();
        m_State = MissionState.StartUp;
    }

    public void UserRejectMission() => Run(Rearm(m_Variables.m_SelectedMission));

    /// <summary>
    /// Leaves the present state at once, and replaces a wait that is already under way.
    /// </summary>
    public void SetTimedTransition(MissionState next, float seconds) =>
        (m_State, m_NextState, m_TransitionTime) = (MissionState.TimedTransition, next, seconds);

    protected override void OnEnable() => Scene.Loaded.Add(RecogniseArea);

    protected override void OnDisable() => Scene.Loaded.Remove(RecogniseArea);

    protected override void OnStart() => Setup();

    protected override void OnFrame()
    {
        // Rearm measures its distance from this node, so it has to follow the hero in every state.
        m_PlayerPosition.Position = PlayerInteractionsManager.Instance.GetPlayerPosition();
        HandleStateMachine();
    }

    private void HandleStateMachine()
    {
        switch (m_State)
        {
            case MissionState.TimedTransition:
                m_TransitionTime -= Clock.Delta;
                // The switch is already past, so the new state is acted on in the next frame.
                if (m_TransitionTime <= 0)
                    m_State = m_NextState;
                break;
            case MissionState.StartUp:
                TeleportPlayerToMission();
                LoadMissionItems();
                SetTimedTransition(MissionState.Preplay, ArrivalSeconds);
                break;
            case MissionState.Preplay:
                OnMissionStarted.Raise();
                SetTimedTransition(MissionState.Playing, PreplaySeconds);
                break;
            case MissionState.End:
                UnloadMissionItems();
                (m_State, isCompleting) = (MissionState.Inactive, false);
                // Raised after the state is Inactive, so listeners can already have a mission
                // selected again.
                OnMissionEnded.Raise();
                break;
        }
    }

    private IEnumerable<Wait> Rearm(int missionIndex)
    {
        var trigger = m_Variables[missionIndex].startPointTrigger;
        // A hero 3 metres away is checked again after a second; at 5 metres or more the trigger is
        // reset. Resetting it around a hero who still stands there could repeat the offer at once.
        while (Vector3.Distance(m_PlayerPosition.Position, trigger.Node.Position) < RearmDistance)
            yield return Wait.Seconds(RearmPollSeconds);
        trigger.Reset();
    }
}
