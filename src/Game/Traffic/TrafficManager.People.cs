/*
 * Gives each sector with sidewalks a mix of pedestrians, then puts people from it on the lanes and
 * tracks them until they return to the pool. InitDistribution has to run after
 * sectorToSidewalkPoints is filled and before the first spawn, which looks its sector up without a
 * fallback. Markers settle their own and the surrounding sectors first; the sectors left over
 * borrow from the nearest markers.
 */
namespace Game.Traffic;

// Who walks where.
public sealed partial class TrafficManager
{
    /// <summary>A sector far from every marker takes its mix from so many of the nearest.</summary>
    private const int MarkersPerSector = 3;

    /// <summary>Its children carry the <see cref="CivilianWeightObject"/>s.</summary>
    public required Node CiviliansWeightPoints;

    private readonly Dictionary<int, TemplateDistribution> sectorToPedestrianDestribution = [];
    private readonly List<BaseNPC> spawnedNpcs = [];

    public int PedestrianCount { get; private set; }

    /// <summary>
    /// A live view of the list: returning somebody to the pool removes them from it, so a loop that
    /// does so must run over a copy.
    /// </summary>
    public IReadOnlyList<BaseNPC> People => spawnedNpcs;

    /// <summary>Counts somebody who has come out of a vehicle, until they go back to the pool.</summary>
    public void TakePedestrianSlot(BaseNPC npc)
    {
        // Track itself adds nothing to the count, but its return event takes one off.
        PedestrianCount++;
        Track(npc);
    }

    public void FreePedestrianSlot() => PedestrianCount--;

    public bool IsAnybodyNear(Vector3 point, float radius)
    {
        foreach (var npc in spawnedNpcs)
            if (Vector3.DistanceSquared(npc.Node.Position, point) < radius * radius)
                return true;
        return false;
    }

    private void Track(BaseNPC npc)
    {
        spawnedNpcs.Add(npc);
        Pool.AddBeforeReturnEvent(
            npc,
            _ =>
            {
                spawnedNpcs.Remove(npc);
                FreePedestrianSlot();
            }
        );
    }

    private void InitDistribution()
    {
        var markers = CiviliansWeightPoints.GetAllInChildren<CivilianWeightObject>();
        foreach (var marker in markers)
        {
            StockPeople(marker);
            SpreadAround(marker);
        }
        // Each marker's home sector has a mix by now, so no marker stands in the sectors left
        // over; AverageDistanceDistribution could not weigh one at distance zero.
        foreach (var sector in sectorToSidewalkPoints.Keys.Except(sectorToPedestrianDestribution.Keys).ToList())
        {
            var mix = sectorToPedestrianDestribution[sector] = MixOfNearest(markers, sector);
            if (DebugShowLines)
                Log.Info($"Sector #{sector}\n{mix.GetStatusForLog()}");
        }
    }

    private static void StockPeople(CivilianWeightObject marker)
    {
        foreach (var (template, _) in marker.Distribution.Chances)
            if (template.Dormant.Get<BaseNPC>() is null)
                Log.Error($"{marker.Node.Name}: the template {template.Name} has no {nameof(BaseNPC)}.");
            else
                Pool.InitPoolingTemplate(template);
    }

    private void SpreadAround(CivilianWeightObject marker)
    {
        var (sectors, mixes) = (SectorManager.Instance, sectorToPedestrianDestribution);
        var home = sectors.GetSector(marker.Node.Position);
        mixes.TryAdd(home, marker.Distribution);
        // Sectors may share one marker's object until a second marker reaches them; averaging then
        // builds a new mix and leaves the shared one alone. Later markers weigh more: three that
        // each total 100 end up at 25, 25 and 50.
        foreach (var sector in sectors.GetAroundSectors(home).Where(sectorToSidewalkPoints.ContainsKey))
            if (!mixes.TryAdd(sector, marker.Distribution))
                mixes[sector] = TemplateDistribution.AverageDistribution(mixes[sector], marker.Distribution);
    }

    private static TemplateDistribution MixOfNearest(List<CivilianWeightObject> markers, int sector)
    {
        var sectors = SectorManager.Instance;
        var all = markers.ConvertAll(marker =>
            (marker.Distribution, Distance: sectors.DistanceInSectors(sector, sectors.GetSector(marker.Node.Position)))
        );
        // Ties at the limit all count: distances 2, 3, 3, 3 and 5 give a limit of 3 and four
        // markers. With fewer than three markers, all are taken.
        var limit = all.Select(entry => entry.Distance).Order().Take(MarkersPerSector).LastOrDefault();
        return TemplateDistribution.AverageDistanceDistribution(all.FindAll(entry => entry.Distance <= limit));
    }

    private bool SpawnPedestrtianAtPoint(RoadMapPoint point)
    {
        if (!TryFindSidewalkLane(point, out var to, out var start))
            return false;
        var template = sectorToPedestrianDestribution[SectorManager.Instance.GetSector(point.Point)]
            .GetRandomTemplate();
        // Both refusals come before anybody is taken from the pool, so false leaves nothing to
        // undo.
        if (!Pool.CanLend(template))
            return false;
        var npc = Pool.GetFromPool<BaseNPC>(template, start, Quaternion.Looking((to.Point - point.Point).Flat));
        Track(npc);
        npc.WaterSensor?.Reset();
        npc.Node.SetParent(Node);
        // Set for hostile people too: police officers go back to this controller when
        // SendOfficersOnTheirRounds calls them off.
        npc.QuietControllerType = NPCControllerType.Pedestrian;

        if (FactionsManager.Instance.GetPlayerRelations(npc.StatusNpc.Faction) == Relations.Hostile)
            SetOnPlayer(npc);
        else
        {
            // The path goes to the controller that ChangeController returns, so the switch has to
            // come first.
            var walker = (PedestrianHumanoidController)npc.ChangeController(NPCControllerType.Pedestrian);
            walker.InitPedestrianPath(m_RoadMapPedestrian, point, to, line: 1);
        }
        return true;
    }

    private static void SetOnPlayer(BaseNPC npc)
    {
        var brain = (SmartHumanoidController)npc.ChangeController(NPCControllerType.Smart);
        brain.AddTarget(PlayerManager.Instance.Player, false);
        brain.InitBackToDummyLogic();
    }
}
