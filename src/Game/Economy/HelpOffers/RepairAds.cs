namespace Game.Economy;

/// <summary>Mends a share of the vehicle that the hero drove last.</summary>
public sealed class RepairAds : HelpfulAds
{
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    public override void HelpAccepted()
    {
        if (PlayerInteractionsManager.Instance.LastDrivableVehicle?.GetVehicleStatus() is { } status)
            status.Repair(RepairProcent * status.Health.Max);
    }
}
