namespace Game.Character;

// A vehicle that is lent to the hero for a minute.
public sealed partial class Player
{
    private const float SummonSeconds = 60;
    private const float JoinDelay = 0.05f;

    /// <summary>Seconds from the hero's leaving to the vehicle's going.</summary>
    private const float TankRemovalDelay = 1;
    private const float RemovalDelay = 5;

    /// <summary>Metres to the hero's right, where a helicopter has room.</summary>
    private const float CopterOffset = 4;

    /// <summary>Metres of open air a helicopter needs above it to take off: clear of any tree's crown.</summary>
    private const float CopterHeadroom = 10;

    private DrivableVehicle? summoned;

    /// <summary>The vehicle lent to the hero, until it is taken back, replaced or wrecked.</summary>
    public DrivableVehicle? Summoned => summoned;

    /// <summary>Replaces the vehicle of an earlier call, unless the hero is in that one.</summary>
    public void SpawnVehicle(Template template)
    {
        if (Interactions.inVehicle)
            return;
        DestroyVehicle();
        var isCopter = template.Read<DrivableVehicle>().GetVehicleType() == VehicleType.Copter;
        var place = Node.Position + Node.Right * (isCopter ? CopterOffset : 0);
        summoned = PoolManager.Instance.GetFromPool<DrivableVehicle>(template, place, Node.Rotation);
        // Set down where it fits: a helicopter inside a pine cannot rise, and a tank on a parked car wedges the hero.
        // What is put on the hero takes him in at once, so he alone may stand where it goes.
        VehicleRescue.Place(summoned, isCopter ? CopterHeadroom : 0, besides: isCopter ? null : Node);
        PoolManager.Instance.AddBeforeReturnEvent(summoned, _ => ForgetSummoned());
        CallAfter(SummonSeconds, RemoveVehicle);
        // Whatever appears on top of the hero must take the hero in before the two are pushed apart.
        if (isCopter)
            CallAfter(JoinDelay, JoinVehicle);
        else
            JoinVehicle();
    }

    public void JoinVehicle()
    {
        Interactions.LastDrivableVehicle = summoned ?? Interactions.LastDrivableVehicle;
        Interactions.GetIntoVehicle();
    }

    public void RemoveVehicle()
    {
        if (summoned is null)
            return;
        if (summoned.HoldsHero)
            Interactions.GetOutFromVehicle();
        // A hero who is only just sitting down cannot leave yet.
        if (summoned.controller is not null)
            CallAfter(TankRemovalDelay, RemoveVehicle);
        else
            CallAfter(summoned.GetVehicleType() == VehicleType.Tank ? TankRemovalDelay : RemovalDelay, DestroyVehicle);
    }

    public void DestroyVehicle()
    {
        if (summoned is { HoldsHero: true })
            RemoveVehicle();
        else
            summoned?.DestroyVehicle();
    }

    private void ForgetSummoned()
    {
        summoned = null;
        CancelCalls(JoinVehicle);
        CancelCalls(RemoveVehicle);
        CancelCalls(DestroyVehicle);
    }
}
