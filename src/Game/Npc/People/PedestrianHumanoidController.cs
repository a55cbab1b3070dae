/*
 * Keeps a pedestrian walking between sidewalk points. Init asks the traffic manager for a start
 * and a destination, and InitPedestrianPath turns each stretch into the move point that the base
 * class walks to. The physics step then drives SlowUpdate, which reads the IsMoving that the base
 * sets each frame, and either takes the next stretch on arrival or swaps the two ends after too
 * long a stand.
 */
namespace Game.Npc;

/// <summary>Follows the sidewalks from point to point, and turns back when kept waiting.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    private const float UpdatePeriod = 0.5f;

    /// <summary>Seconds of standing after which they give up on this way.</summary>
    private const float StayTimeout = 4;

    private readonly SlowUpdateProc slowUpdateProc;
    private RoadMap? m_Map;
    private RoadMapPoint? currentFromPoint;
    private RoadMapPoint? currentToPoint;
    private int currentLine = 1;
    private float stayingTime;

    public PedestrianHumanoidController() => slowUpdateProc = new(SlowUpdate, UpdatePeriod);

    private static TrafficManager Traffic => TrafficManager.Instance;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        // Points that are already set are kept. If no start is found the route stays empty, and
        // SlowUpdate returns early.
        if (
            currentToPoint is not null
            || Traffic.FindClosestPedestrianPoint(controlledNPC.Node.Position) is not { } start
        )
            return;
        var map = Traffic.m_RoadMapPedestrian;
        InitPedestrianPath(map, start, Traffic.BestDestinationPoint(map, start), line: 1);
    }

    public override void DeInit()
    {
        // Init looks for a start only while currentToPoint is null, so this lets the next Init
        // choose afresh.
        currentFromPoint = currentToPoint = null;
        base.DeInit();
    }

    public void InitPedestrianPath(RoadMap map, RoadMapPoint fromPoint, RoadMapPoint toPoint, int line)
    {
        (m_Map, currentFromPoint, currentToPoint, currentLine) = (map, fromPoint, toPoint, line);
        Traffic.CalcTargetSidewalkPoint(map, fromPoint, toPoint, line, out _, out var end);
        SetMovePoint(end);
        stayingTime = 0;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        if ((m_Map, currentFromPoint, currentToPoint) is not ({ } map, { } from, { } to))
            return;
        // Somebody who has only just been given a way is not moving yet either, and must not skip it.
        if (!IsMoving && ObstacleSensor.CanMove && HasArrived)
        {
            Traffic.GetNextRoute(map, ref from, ref to, ref currentLine);
            InitPedestrianPath(map, from, to, currentLine);
        }
        // With steps of 0.5 s, eight standing ones bring the count to 4, which is not yet over the
        // limit; the ninth makes it 4.5 and the tenth turns back.
        if (stayingTime > StayTimeout)
            InitPedestrianPath(map, to, from, currentLine);
        stayingTime = IsMoving ? 0 : stayingTime + slowUpdateProc.DeltaTime;
    }
}
