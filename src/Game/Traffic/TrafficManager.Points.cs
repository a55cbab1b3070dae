namespace Game.Traffic;

// Finding points of the graphs: the nearest, and free ones to put something at.
public sealed partial class TrafficManager
{
    /// <summary>The room that somebody on foot needs to appear, in metres.</summary>
    public const float WalkerClearance = 2;

    /// <summary>
    /// Fixed things that a body must not appear inside, whatever the service's own layers say: lamp posts, benches and
    /// bins, trees and planters, walls.
    /// </summary>
    private static readonly LayerMask StreetFixtures =
        Layers.SmallDynamic | Layers.SimpleStaticObject | Layers.ComplexStaticObject;

    /// <summary>The half-width of a body at the height of its waist, which such a fixture may not reach into.</summary>
    private const float BodyRoom = 0.5f;

    /// <summary>Seconds after an arrival in which the last place's crowd leaves and the new one's gathers.</summary>
    private const float ArrivalSeconds = 6;

    /// <summary>Wave enemies appear no nearer to the hero than this, and if there is room no further than that.</summary>
    public float WaveMinDistance = 25;
    public float WavePreferredDistance = 50;

    /// <summary>The ring round a viewer who has just arrived in which the streets are filled.</summary>
    public float ArrivalMinDistance = 18;
    public float ArrivalMaxDistance = 85;

    private readonly Dictionary<int, List<RoadMapPoint>> sectorToRoadPoints = [];
    private readonly Dictionary<int, List<RoadMapPoint>> sectorToSidewalkPoints = [];
    private readonly List<int> currentActiveSectors = [];
    private Vector3? lastCenter;
    private float arrivalTime;
    private bool isOpening;

    /// <returns>Whether something was placed.</returns>
    public delegate bool SpawnAtPoint(RoadMapPoint point);

    public delegate void SpawnMethod(Vector3 position);

    /// <summary>Calls the method at up to so many free places on the sidewalks, and returns how many it found.</summary>
    /// <param name="nearFirst">Otherwise none of them is within the preferred distance.</param>
    /// <param name="clearance">The metres round each place that nobody and no vehicle may be in.</param>
    public int ToiletSpawn(SpawnMethod method, int amount, bool nearFirst = true, float clearance = WalkerClearance)
    {
        // Measured across the ground: a hero still falling from the sky start is far above every sidewalk, and would
        // otherwise land among the enemies placed under him.
        var near = new Ring(
            PlayerInteractionsManager.Instance.GetPlayerPosition(),
            WaveMinDistance,
            WavePreferredDistance,
            Level: true
        );
        var placed = nearFirst ? SpawnTrafficWithMethod(amount, near, method, clearance) : 0;
        return placed
            + SpawnTrafficWithMethod(
                amount - placed,
                near with
                {
                    Beyond = WavePreferredDistance,
                    Within = float.MaxValue,
                },
                method,
                clearance
            );
    }

    /// <summary>Up to so many free places on the sidewalks, far from the viewer.</summary>
    [Kept(Because.Offered)]
    public List<Vector3> GetGeneratePositions(int require)
    {
        var (positions, far) = (new List<Vector3>(), FarFromViewer());
        SpawnTrafficWithMethod(require, far with { Beyond = MathF.BitDecrement(far.Beyond) }, positions.Add);
        return positions;
    }

    /// <param name="mustReturn">Looks through the whole graph when the position's own sector has no sidewalk.</param>
    public RoadMapPoint? FindClosestPedestrianPoint(Vector3 position, bool mustReturn = false) =>
        sectorToSidewalkPoints.TryGetValue(SectorManager.Instance.GetSector(position), out var points)
            ? Closest(points, position)
        : mustReturn ? FindClosestPedestrianPointFullSearch(position)
        : null;

    public RoadMapPoint? FindClosestPedestrianPointFullSearch(Vector3 position) =>
        Closest(m_RoadMapPedestrian, position);

    public RoadMapPoint? FindClosestRoadPointFullSearch(Vector3 position) => Closest(m_RoadMapCars, position);

    private static RoadMapPoint? Closest(IReadOnlyList<RoadMapPoint>? points, Vector3 position)
    {
        var (closest, least) = ((RoadMapPoint?)null, float.MaxValue);
        for (var i = 0; i < points?.Count; i++)
            if (Vector3.DistanceSquared(points[i].Point, position) is var distance && distance < least)
                (closest, least) = (points[i], distance);
        return closest;
    }

    private static void SortIntoSectors(RoadMap? map, Dictionary<int, List<RoadMapPoint>> table, string errorIfMissing)
    {
        if (map is null)
            Log.Error(errorIfMissing);
        else
            foreach (var sector in map.GroupBy(point => SectorManager.Instance.GetSector(point.Point)))
                table[sector.Key] = [.. sector];
    }

    private static Ring FarFromViewer() =>
        new(SectorManager.Instance.DynamicWorldCenter, SectorManager.Instance.DynamicSectorSize);

    /// <summary>The scene's start is an arrival, and so is a leap such as a respawn or a ride on the metro.</summary>
    private void NoticeArrival()
    {
        var center = SectorManager.Instance.DynamicWorldCenter;
        isOpening = lastCenter is null;
        if (lastCenter is not { } last || Vector3.Distance(last, center) > ArrivalMaxDistance)
            arrivalTime = Clock.Time;
        lastCenter = center;
    }

    /// <summary>Places one thing far away; but a newcomer would then wait minutes to meet anybody, and gets all at once.</summary>
    private int Populate(int missing, Dictionary<int, List<RoadMapPoint>> table, SpawnAtPoint spawnAtPoint)
    {
        var (far, placed) = (FarFromViewer(), 0);
        if (Clock.Time - arrivalTime < ArrivalSeconds)
            // One by one, in a ring that grows: all are spread about, and the first are close by.
            for (var i = 1; i <= missing; i++)
            {
                var reach = Scalar.Mix(2 * ArrivalMinDistance, ArrivalMaxDistance, (float)i / missing);
                var around = new Ring(far.Center, ArrivalMinDistance, reach, MustBeUnseen: !isOpening);
                placed += SpawnTraffic(1, table, around, spawnAtPoint);
            }
        return placed > 0 ? placed : SpawnTraffic(Math.Min(missing, 1), table, far, spawnAtPoint);
    }

    /// <summary>Tries the points of the active sectors, each once and from a random start, until enough are placed.</summary>
    private int SpawnTraffic(int count, Dictionary<int, List<RoadMapPoint>> table, Ring ring, SpawnAtPoint spawnAtPoint)
    {
        if (count <= 0)
            return 0;
        currentActiveSectors.Clear();
        SectorManager.Instance.GetAllActiveSectorsNonAlloc(currentActiveSectors);
        var (placed, firstSector) = (0, Dice.Range(0, currentActiveSectors.Count));
        for (var i = 0; i < currentActiveSectors.Count; i++)
        {
            if (
                !table.TryGetValue(currentActiveSectors[(firstSector + i) % currentActiveSectors.Count], out var points)
            )
                continue;
            var firstPoint = Dice.Range(0, points.Count);
            for (var j = 0; j < points.Count; j++)
            {
                var point = points[(firstPoint + j) % points.Count];
                if (
                    point.LinkedPointIndexes.Length > 0
                    && ring.Holds(point.Point)
                    && spawnAtPoint(point)
                    && ++placed == count
                )
                    return placed;
            }
        }
        return placed;
    }

    private int SpawnTrafficWithMethod(int count, Ring ring, SpawnMethod method, float clearance = WalkerClearance) =>
        SpawnTraffic(
            count,
            sectorToSidewalkPoints,
            ring,
            point =>
            {
                if (!TryFindSidewalkLane(point, out _, out var start, clearance))
                    return false;
                method(start);
                return true;
            }
        );

    private bool TryFindSidewalkLane(
        RoadMapPoint from,
        out RoadMapPoint to,
        out Vector3 start,
        float clearance = WalkerClearance
    )
    {
        to = BestDestinationPoint(m_RoadMapPedestrian, from);
        CalcTargetSidewalkPoint(m_RoadMapPedestrian, from, to, line: 1, out start, out _);
        return IsFree(start, clearance) && IsClearOfFixtures(start);
    }

    /// <summary>Whether a body standing there would be clear of lamp posts, benches, trees and walls.</summary>
    private static bool IsClearOfFixtures(Vector3 feet) =>
        !Overlap.Any(
            ConvexShape.Sphere(feet + Vector3.Up * (BodyRoom + 0.1f), BodyRoom),
            StreetFixtures,
            triggers: false
        );

    private bool IsFree(Vector3 position, float radius) =>
        !Overlap.Any(ConvexShape.Sphere(position, radius), CollisionDetectionLayes);

    private readonly record struct Ring(
        Vector3 Center,
        float Beyond,
        float Within = float.MaxValue,
        bool MustBeUnseen = false,
        bool Level = false
    )
    {
        public bool Holds(Vector3 point) =>
            Vector3.Distance(point, Level ? Center with { Y = point.Y } : Center) is var distance
            && distance > Beyond
            && distance <= Within
            && !(MustBeUnseen && CameraManager.Instance.IsInCameraFrustrum(point));
    }
}
