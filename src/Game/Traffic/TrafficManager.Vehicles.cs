namespace Game.Traffic;

// Putting vehicles on the road, each with something to drive it and somebody to be seen at the wheel.
public sealed partial class TrafficManager
{
    public required SpawnVehicleList m_CitizenSpawnVehicles;
    public required VehicleDriversWeight VehicleDriversWeight;

    /// <summary>How far from the middle of a crossing cars wait for their turn, and people walk over, in metres.</summary>
    public float StopLine = 10;
    public float CrosswalkLine = 8;

    private readonly List<DrivableVehicle> spawnedVehicle = [];
    private readonly OrderedDictionary<TrafficDriver, Passage> passages = [];

    public IReadOnlyList<DrivableVehicle> Vehicles => spawnedVehicle;

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle) => vehicle.DestroyVehicle();

    /// <summary>Puts a car in line for a crossing, and says whether its way cuts that of none who asked earlier.</summary>
    public bool TryEnter(TrafficDriver driver, Passage wanted)
    {
        passages.TryAdd(driver, wanted);
        for (var i = passages.IndexOf(driver) - 1; i >= 0; i--)
            if (passages.GetAt(i).Value.Cuts(wanted))
                return false;
        return true;
    }

    public void Leave(TrafficDriver driver) => passages.Remove(driver);

    /// <summary>Places a vehicle at the start of a lane, unless something is in the way.</summary>
    public DrivableVehicle? PlaceVehicle(Template template, Template driverTemplate, RoadMapPoint from, RoadMapPoint to)
    {
        CalcTargetPoint(m_RoadMapCars, from, to, line: 1, out var start, out var end);
        var (along, length) = ((end - start).Normalized, template.Read<DrivableVehicle>().VehicleSpecific.MaxLength);
        // Nor may it appear under the nose of one that could not stop in time.
        if (!IsFree(start, length) || !IsFree(start - along * 2 * length, length))
            return null;
        if (!Pool.CanLend(template) || !Pool.CanLend(driverTemplate))
            return null;

        var onTheRoad = start - Vector3.Up * LinePointUpShift;
        // A lamp post or a bench knocked into the road would hold it fast from its first moment.
        if (!VehicleRescue.IsClear(template.Read<DrivableVehicle>(), onTheRoad, Quaternion.Looking(along)))
            return null;
        var vehicle = Pool.GetFromPool<DrivableVehicle>(template, onTheRoad, Quaternion.Looking(along));
        vehicle.Node.SetParent(Node);
        spawnedVehicle.Add(vehicle);
        var bumper = vehicle.VehiclePoints.TrafficDriverPosition;
        var driver = Pool.GetFromPool<ComputerDriver>(driverTemplate, bumper.Position, bumper.Rotation);
        driver.Node.SetParent(vehicle.Node);
        CountIn(driver);
        if (driver is not TransformerAutopilot)
            SeatSomebody(vehicle, VehicleDriversWeight.GetVehicleDriver(template));
        Pool.AddBeforeReturnEvent(vehicle, _ => Forget(vehicle));

        if (driver is Autopilot chaser)
            chaser.InitChase(vehicle.MainRigidbody);
        else
            ((TrafficDriver)driver).Init(m_RoadMapCars, vehicle.MainRigidbody, bumper, from, to, line: 1);
        return vehicle;
    }

    private bool SpawnVehicleAtPoint(RoadMapPoint point)
    {
        // A car that began in the middle of a crossing would be there out of turn.
        if (point.IsCrossing)
            return false;
        var to = BestDestinationPoint(m_RoadMapCars, point);
        var isWanted = CheckCopsSpawn();
        var isRobotDue = IsRobotTime && TransformersCount < TransformersMaxCount;
        if ((isWanted || isRobotDue) && !IsRunUp(new(point, to, Line: 1)))
            return false;
        if (isRobotDue)
            return SendRobotCar(point, to, isWanted);
        var (driver, vehicles) = isWanted ? m_CopsSpawnList.GetListByStar(currStarsCount) : m_CitizenSpawnVehicles;
        if (PlaceVehicle(vehicles.GetRandomVehicle(), driver, point, to) is not { } vehicle)
            return false;
        if (vehicle.ComputerDriver is TransformerAutopilot)
            vehicle.GetVehicleStatus().Faction = Faction.Police;
        else if (isWanted && CopsVehicleCount >= maxCopsVehicle)
            lastCopsSpawnTime = Clock.Time;
        return true;
    }

    private static void SeatSomebody(DrivableVehicle vehicle, Template template)
    {
        var dummy = Pool.GetFromPoolUnder<DummyDriver>(template, vehicle.Node);
        Pool.AddBeforeReturnEvent(dummy, _ => dummy.DeInitDriver());
        dummy.InitDriver(vehicle);
        vehicle.GetVehicleStatus().Faction = dummy.DriverStatus!.Faction;
    }

    private void Forget(DrivableVehicle vehicle)
    {
        Pool.ReturnToPool(vehicle.ComputerDriver);
        Pool.ReturnToPool(vehicle.DummyDriver);
        vehicle.ResetDriver();
        spawnedVehicle.Remove(vehicle);
    }
}
