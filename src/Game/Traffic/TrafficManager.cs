namespace Game.Traffic;

/// <summary>
/// Keeps the active sectors populated with cars and people, and knows the lanes that they follow. All that it places
/// is lent from the pool, and is counted off as it goes back, however that comes about.
/// </summary>
[RunOrder(-600)]
public sealed partial class TrafficManager : Component
{
    private const float UpdatePeriod = 0.5f;

    /// <summary>What keeps a spawn point from being used.</summary>
    public LayerMask CollisionDetectionLayes;
    public RoadMap m_RoadMapCars = null!;
    public RoadMap m_RoadMapPedestrian = null!;
    public int MaxCountVehicles;
    public int MaxCountPedestrians;

    /// <summary>Logs each sector's mix of people at the start.</summary>
    public bool DebugShowLines;

    private readonly SlowUpdateProc slowUpdateProc;
    private readonly SpawnAtPoint spawnPedestrian;
    private readonly SpawnAtPoint spawnVehicle;

    public TrafficManager()
    {
        slowUpdateProc = new(SlowUpdate, UpdatePeriod);
        (spawnPedestrian, spawnVehicle) = (SpawnPedestrtianAtPoint, SpawnVehicleAtPoint);
    }

    public static TrafficManager Instance => Sole<TrafficManager>.Require();

    public bool Awaked { get; private set; }

    private static PoolManager Pool => PoolManager.Instance;

    [Kept(Because.Offered)]
    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    protected override void OnCreate()
    {
        Sole<TrafficManager>.TryRegister(this);
        SortIntoSectors(m_RoadMapCars, sectorToRoadPoints, "Missing SerializedMapForVehicle");
        SortIntoSectors(m_RoadMapPedestrian, sectorToSidewalkPoints, "Missing SerializedMapForPedestrian");
        InitDistribution();
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        ResetTransformersSpawnTime();
        Awaked = true;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        NoticeArrival();
        NoticeForgiveness();
        PedestrianCount = Math.Max(PedestrianCount, 0);
        MakeRoomForPolice();
        Populate(MaxCountVehicles - spawnedVehicle.Count, sectorToRoadPoints, spawnVehicle);
        PedestrianCount += Populate(MaxCountPedestrians - PedestrianCount, sectorToSidewalkPoints, spawnPedestrian);
        UpdateTransformerSpawnRate();
    }
}
