namespace Game.Traffic;

/// <summary>Drives an enemy robot in its car form. Nobody gets out: the car itself stands up.</summary>
public sealed class TransformerAutopilot : Autopilot
{
    private HitEntity? robot;

    /// <summary>The car goes back to the pool with this driver, and its slot passes to the robot.</summary>
    public override void DropPassangers()
    {
        if (DriverExit || Vehicle?.Node is not { } car)
            return;
        DriverExit = true;
        Halt();

        var (pool, traffic) = (PoolManager.Instance, TrafficManager.Instance);
        var template = car.Require<CarTransformer>().NPCRobotTemplate;
        var transformer = pool.GetFromPool<Transformer>(template, car.Position, car.Rotation);
        traffic.TakeTransformerVehicleSlot();
        pool.AddBeforeReturnEvent(
            transformer,
            _ =>
            {
                traffic.FreeTransformerVehicleSlot();
                transformer.DeInit();
            }
        );
        robot = transformer.Node.Require<HitEntity>();
        robot.DiedEvent.Add(DropedCopKillEvent);
        transformer.Node.Get<WaterSensor>()?.Reset();
        transformer.currentForm = TransformerForm.Car;
        transformer.Transform(car, PlayerManager.Instance.Player);
    }

    public override void ChangeDropedCopKillEvent() => robot?.DiedEvent.Remove(DropedCopKillEvent);
}
