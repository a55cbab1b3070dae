namespace Game.Traffic;

// When the police and the robots come, and how many of them.
public sealed partial class TrafficManager
{
    private const int TransformersMaxCount = 3;

    /// <summary>What one wanted star takes off the hero's standing with the police.</summary>
    private const float StandingPerStar = 2;

    /// <summary>Seconds between robot cars in a <see cref="FastSpawnArea"/>.</summary>
    private const float FastSpawnCooldown = 1;

    public required CopsSpawnLists m_CopsSpawnList;
    public float CopsSpawnCooldown = 1;
    public int CopsPerStar = 1;
    public required CarList TransformerVehicleTemplates;
    public required Template TransformerAutopilotTemplate;

    /// <summary>Seconds from one full pack of robot cars to the next. Below 1, none come.</summary>
    public float TransformerSpawnCooldown;

    private float deffTransformerSpawnTime;
    private float lastTransformerSpawnTime;
    private float lastCopsSpawnTime;
    private int currStarsCount;
    private int maxCopsVehicle;
    private bool isOnPoliceRecord;

    /// <summary>Police cars, and officers who have got out of them.</summary>
    public int CopsVehicleCount { get; private set; }

    /// <summary>Robot cars, and robots that have stood up from them.</summary>
    public int TransformersCount { get; private set; }

    private bool IsRobotTime =>
        FastSpawnArea.PlayerInArea
        || (deffTransformerSpawnTime >= 1 && Clock.Time - lastTransformerSpawnTime > TransformerSpawnCooldown);

    public void TakeCopVehicleSlot() => CopsVehicleCount++;

    public void FreeCopVehicleSlot() => CopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => TransformersCount++;

    public void FreeTransformerVehicleSlot() => TransformersCount--;

    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Clock.Time;

    public void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? FastSpawnCooldown : deffTransformerSpawnTime;

    /// <summary>Whether another police vehicle is due.</summary>
    public bool CheckCopsSpawn()
    {
        var standing = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        currStarsCount = (int)(MathF.Abs(standing) / StandingPerStar);
        maxCopsVehicle = CopsPerStar * currStarsCount;
        return standing <= -StandingPerStar
            && Clock.Time - lastCopsSpawnTime >= CopsSpawnCooldown
            && CopsVehicleCount < maxCopsVehicle
            && TransformersCount < TransformersMaxCount;
    }

    /// <summary>Whether the police still hold a crime against the hero that they have not forgiven.</summary>
    public static bool IsOnPoliceRecord => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) < 0;

    /// <summary>Sends the officers on foot back to their rounds, and takes every chasing vehicle away.</summary>
    public void CalmDownCops()
    {
        // One who is still in a doorway goes with the car.
        foreach (var vehicle in spawnedVehicle.FindAll(vehicle => vehicle.ComputerDriver is Autopilot))
            vehicle.DestroyVehicle();
        SendOfficersOnTheirRounds();
    }

    /// <summary>
    /// Once the hero is forgiven, by lying low, the metro or a death, the officers who were after him give up, as the
    /// HUD tells him they will: left alone, one who had got out of a car would fight on for as long as he saw him.
    /// </summary>
    private void NoticeForgiveness()
    {
        var wasOnRecord = isOnPoliceRecord;
        isOnPoliceRecord = IsOnPoliceRecord;
        if (wasOnRecord && !isOnPoliceRecord)
            SendOfficersOnTheirRounds();
    }

    private void SendOfficersOnTheirRounds()
    {
        foreach (var npc in spawnedNpcs.FindAll(npc => npc.StatusNpc.Faction == Faction.Police))
            npc.ChangeController(npc.QuietControllerType);
    }

    /// <summary>They share the limit with the civilians, of whom none might leave before the hero is forgotten.</summary>
    private void MakeRoomForPolice()
    {
        if (spawnedVehicle.Count >= MaxCountVehicles && CheckCopsSpawn())
            RecallUnseenCivilian();
    }

    private void RecallUnseenCivilian()
    {
        var unseen = FarFromViewer() with { Beyond = ArrivalMaxDistance / 2, MustBeUnseen = true };
        spawnedVehicle
            .Find(vehicle => vehicle.ComputerDriver is TrafficDriver && unseen.Holds(vehicle.Node.Position))
            ?.DestroyVehicle();
    }

    /// <summary>A chaser appears at full speed, so it needs a straight stretch, and one that leads towards the hero.</summary>
    private bool IsRunUp(Segment start)
    {
        const float Straight = 0.99f;
        var (from, to, line) = start;
        GetNextRoute(m_RoadMapCars, ref from, ref to, ref line);
        return start.To.IsOnTheWay
            && Vector3.Dot(start.Direction, new Segment(from, to, line).Direction) > Straight
            && Vector3.Dot(start.Direction, Autopilot.Target.Position - to.Point) > 0;
    }

    private bool SendRobotCar(RoadMapPoint from, RoadMapPoint to, bool isWanted)
    {
        var template = TransformerVehicleTemplates.GetRandomVehicle();
        if (PlaceVehicle(template, TransformerAutopilotTemplate, from, to) is not { } vehicle)
            return false;
        vehicle.GetVehicleStatus().Faction = isWanted ? Faction.Police : Faction.Transformer;
        if (TransformersCount >= TransformersMaxCount)
            ResetTransformersSpawnTime();
        return true;
    }

    private void CountIn(ComputerDriver driver)
    {
        if (driver is TransformerAutopilot)
            TakeTransformerVehicleSlot();
        else if (driver is Autopilot)
            TakeCopVehicleSlot();
        Pool.AddBeforeReturnEvent(driver, _ => CountOut(driver));
    }

    private void CountOut(ComputerDriver driver)
    {
        if (driver is Autopilot { DriverExit: true } emptied)
            emptied.ChangeDropedCopKillEvent();
        if (driver is TransformerAutopilot)
            FreeTransformerVehicleSlot();
        else if (driver is Autopilot { DriverExit: false })
            FreeCopVehicleSlot();
        driver.DeInit();
    }
}
