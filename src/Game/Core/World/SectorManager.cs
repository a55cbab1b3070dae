namespace Game.Core;

/// <summary>
/// Keeps the square cells of the world around the camera active, with one more ring ahead of a fast one. Whatever
/// populates the city appears only in active sectors and goes away outside them.
/// </summary>
[RunOrder(-800)]
public sealed partial class SectorManager : Component
{
    private const float VelocityEpsilon = 0.1f;
    private const float ExtraSectorsAtVelocity = 15;

    /// <summary>How much of the heading must lie along an axis for the sector ahead to be one further along it.</summary>
    private const float AheadThreshold = 0.3f;

    /// <summary>Seconds between recomputations while the viewer stands still.</summary>
    public float SectorUpdateTime = 2;
    public float SectorUpdateTimeSpeedFactor = 0.2f;

    private readonly Signal<int[]> activateSectors = new();
    private readonly Signal<int[]> deactivateSectors = new();
    private readonly SlowUpdateProc sectorUpdateProc;
    private Node? dynamicWorldCenter;
    private int viewerSector = NoSector;
    private int[] activeSectors = [];
    private Vector3 dynamicWorldCenterOld;
    private bool refreshSectors;

    /// <summary>Horizontal, and pointing against the viewer's movement.</summary>
    private Vector3 dynamicCenterVelocity;

    public SectorManager() => sectorUpdateProc = new(SectorStatusUpdate, updateTime: 1);

    public static SectorManager Instance =>
        Sole<SectorManager>.Registered ?? throw new InvalidOperationException("SectorManager is not initialized");

    public Vector3 DynamicWorldCenter =>
        (dynamicWorldCenter ??= Camera.Main?.Node)?.Position
        ?? throw new InvalidOperationException("The sectors need a main camera to follow.");

    public float DynamicSectorSize => IsExtraSectors() ? SectorSize * 2 : SectorSize;

    public bool IsExtraSectors() => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public bool IsInActiveSector(Vector3 position)
    {
        var sector = GetSector(position);
        return sector == viewerSector || activeSectors.Contains(sector);
    }

    /// <summary>The viewer's own sector is listed twice, which makes it the likeliest pick.</summary>
    public int[] GetAllActiveSectors() => [.. activeSectors, viewerSector];

    /// <inheritdoc cref="GetAllActiveSectors"/>
    public void GetAllActiveSectorsNonAlloc(List<int> sectors)
    {
        sectors.AddRange(activeSectors);
        sectors.Add(viewerSector);
    }

    /// <summary>Listeners hear of changes only; they read the starting set from <see cref="GetAllActiveSectors"/>.</summary>
    public void AddOnActivateListener(Action<int[]> listener) => activateSectors.Add(listener);

    public void AddOnDeactivateListener(Action<int[]> listener) => deactivateSectors.Add(listener);

    /// <summary>Has every sector switched off and, one recomputation later, on again.</summary>
    public void PlayerDieEvent() => refreshSectors = true;

    protected override void OnCreate()
    {
        if (!Sole<SectorManager>.TryRegister(this))
            return;
        dynamicWorldCenterOld = DynamicWorldCenter;
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
    }

    protected override void OnPhysicsStep() => sectorUpdateProc.ProceedOnFixedUpdate();

    private void SectorStatusUpdate()
    {
        var position = DynamicWorldCenter;
        var movement = (dynamicWorldCenterOld - position).Flat / sectorUpdateProc.DeltaTime;
        dynamicCenterVelocity = movement.Length() < VelocityEpsilon ? Vector3.Zero : movement;
        sectorUpdateProc.UpdateTime =
            SectorUpdateTime / (dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor + 1);

        var sector = GetSector(position);
        if (activeSectors.Length == 0 || sector != viewerSector)
            MoveTo(sector);
        if (refreshSectors)
        {
            refreshSectors = false;
            deactivateSectors.Raise(activeSectors);
            activeSectors = [];
        }
        dynamicWorldCenterOld = position;
    }

    private void MoveTo(int sector)
    {
        var wanted = GetAroundSectors(sector);
        if (IsExtraSectors())
            wanted = [.. wanted.Union(GetAroundSectors(SectorAhead(sector)))];
        if (!refreshSectors)
            activateSectors.Raise([.. wanted.Except(activeSectors)]);
        deactivateSectors.Raise([.. activeSectors.Except(wanted)]);
        (activeSectors, viewerSector) = (wanted, sector);
    }

    private int SectorAhead(int sector)
    {
        var heading = -dynamicCenterVelocity.Normalized;
        GetSectorCoords(sector, out var x, out var z);
        return SectorByCoords(x + StepAlong(heading.X), z + StepAlong(heading.Z));

        static int StepAlong(float share) => MathF.Abs(share) > AheadThreshold ? MathF.Sign(share) : 0;
    }
}
