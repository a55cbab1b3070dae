/*
 * Keeps an enemy walking between two pedestrian road points until it is triggered. OnEnter takes
 * the point closest to the enemy and a destination from the traffic manager, and SetOut stores the
 * pair and sends the agent off. OnUpdate then alternates between Walk, which ends on arrival, and
 * Stay, which counts down a pause and sets out again. A triggered attack hands over to the chase
 * state.
 */
namespace Game.Npc;

/// <summary>Walks up and down a sidewalk, and sometimes on round the corner, until something triggers it.</summary>
public sealed class EnemyPatrolState(WaveEnemy enemy) : ToiletEnemyState(enemy, ToiletEnemyStateType.Patrol)
{
    private const float StoppingDistance = 0.5f;
    private const float WalkOnChance = 0.3f;

    private Vector3 TargetPoint;
    private bool isMoving;
    private RoadMapPoint? currentFromPoint;
    private RoadMapPoint? currentToPoint;
    private int currentLine;
    private float stayingTimeCountdown;

    private static TrafficManager Traffic => TrafficManager.Instance;

    private static RoadMap m_Map => Traffic.m_RoadMapPedestrian;

    public override void OnEnter()
    {
        base.OnEnter();
        // The agent is shared with the enemy's other states, so OnExit has to put the enemy's own
        // distance back.
        agent.StoppingDistance = StoppingDistance;
        (isMoving, stayingTimeCountdown, currentLine) = (true, 0, 1);
        currentFromPoint = Traffic.FindClosestPedestrianPoint(Enemy.Node.Position, mustReturn: true);
        if (currentFromPoint is not null)
            SetOut(currentFromPoint, Traffic.BestDestinationPoint(m_Map, currentFromPoint));
    }

    public override void OnUpdate()
    {
        if (!isMoving && stayingTimeCountdown > 0)
            Stay();
        else
            Walk();
        animator.SetBool(WaveParameters.Walk, isMoving);
        if (Enemy.IsTriggeredAttack())
            Enemy.ChangeState(States.chaseState);
        else
            Enemy.CheckTriggerAttackByDistance();
    }

    public override void OnExit()
    {
        base.OnExit();
        agent.StoppingDistance = Enemy.stoppingDistance;
        (currentFromPoint, currentToPoint) = (null, null);
    }

    private void Walk()
    {
        Enemy.Face(TargetPoint);
        agent.Speed = Enemy.Speed;
        if (Enemy.HasArrived)
            (isMoving, agent.Speed, stayingTimeCountdown) = (false, 0, Dice.Range(1.5f, 4.5f));
    }

    private void Stay()
    {
        stayingTimeCountdown -= Enemy.TickSeconds;
        // Copies both points into locals, which the route call can change by reference; SetOut
        // then writes them back to the fields.
        if (stayingTimeCountdown > 0 || currentFromPoint is not { } from || currentToPoint is not { } to)
            return;
        // Three times in ten it goes on to a next route; otherwise the ends swap, so a walk from A
        // to B is followed by one from B to A.
        if (Dice.Chance(WalkOnChance))
            Traffic.GetNextRoute(m_Map, ref from, ref to, ref currentLine);
        else
            (from, to) = (to, from);
        SetOut(from, to);
    }

    private void SetOut(RoadMapPoint from, RoadMapPoint to)
    {
        (currentFromPoint, currentToPoint, isMoving) = (from, to, true);
        Traffic.CalcTargetSidewalkPoint(m_Map, from, to, currentLine, out _, out TargetPoint);
        agent.SetDestination(TargetPoint);
        agent.Speed = Enemy.Speed;
    }
}
