/*
 * Adds up the time spent in the current state and lets that state act and choose a transition,
 * once a frame. Nothing runs until SetupAI switches it on, which also supplies the way points and
 * enables the agent. Actions and decisions keep their findings here, in chaseTarget and
 * nextWayPoint, because the graph is shared between bosses.
 */
using Game.Npc.Graphs;

namespace Game.Npc;

/// <summary>Runs a boss's <see cref="AIGraph"/>, and is what its actions and decisions work on.</summary>
public sealed class StateController : Component
{
    public required AIGraph m_AiGragh;

    /// <summary>Where a volley comes from.</summary>
    public required Node eyes;
    public required EnemyStats m_EnemyStats;
    public required BossHitEntity m_HitEntity;
    public required BossMovment m_Movment;
    public required BossShooting m_Shooting;

    public int nextWayPoint;
    public Node? chaseTarget;

    private bool aiActive;

    public IReadOnlyList<MissionPoint> m_WayPoints { get; private set; } = [];

    public Graphs.State? currentState { get; private set; }

    public float stateTimeElapsed { get; private set; }

    public void SetupAI(bool active, IReadOnlyList<MissionPoint> wayPoints)
    {
        (aiActive, m_WayPoints) = (active, wayPoints);
        // Switching off keeps the last state, but OnFrame no longer runs it.
        if (active)
            currentState = m_AiGragh.m_StartState;
        m_Movment.SetActiveAgent(active);
    }

    /// <summary>Entering the current state again restarts its time too.</summary>
    /// <returns>Whether there was a state to go to.</returns>
    public bool TransitionToState(Graphs.State? next)
    {
        if (next is not null)
            (currentState, stateTimeElapsed) = (next, 0);
        return next is not null;
    }

    [Kept(Because.Offered)]
    public bool CheckIfCountDownElapsed(float duration) => duration <= stateTimeElapsed;

    internal void WalkTo(Vector3 point)
    {
        m_Movment.SetDestination(point);
        // This does not always set the boss moving: Stoping keeps the agent halted during an
        // attack or after death.
        m_Movment.Stoping(false);
    }

    /// <summary>
    /// The index must lie within the list, so a state that walks needs a boss set up with enough
    /// points.
    /// </summary>
    internal void WalkToNextWayPoint() => WalkTo(m_WayPoints[nextWayPoint].position);

    internal void TurnToTarget(float radiansPerSecond, bool actionControl)
    {
        if (chaseTarget is not null)
            m_Movment.RotateToTarget(chaseTarget.Position, radiansPerSecond * Clock.Delta, actionControl);
    }

    protected override void OnFrame()
    {
        if (!aiActive || currentState is null || GameplayUtils.OnPause)
            return;
        // Time is added before the decisions are asked, so they count this frame. A state entered
        // now first acts in the next frame.
        stateTimeElapsed += Clock.Delta;
        currentState.UpdateState(this);
    }
}
