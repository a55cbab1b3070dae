namespace Game.Missions;

/// <summary>Takes away a vehicle that a quest is done with, but never from under the hero.</summary>
internal static class VehicleHandBack
{
    public static void Take(DrivableVehicle vehicle) => PlayerInteractionsManager.Instance.Run(TakeOnceEmpty(vehicle));

    private static IEnumerable<Wait> TakeOnceEmpty(DrivableVehicle vehicle)
    {
        var hub = PlayerInteractionsManager.Instance;
        var loan = PoolManager.Instance.LoanOf(vehicle.Node);
        while (vehicle.HoldsHero || (hub.inVehicle && hub.LastDrivableVehicle == vehicle))
            yield return Wait.NextFrame;

        // A robot's car is its own other form.
        if (!hub.Player.IsTransformer && vehicle.Exists() && PoolManager.Instance.LoanOf(vehicle.Node) == loan)
            vehicle.DestroyVehicle();
    }
}
