namespace Game.Economy;

/// <summary>Remembers the vehicle that the player chose, and keeps it standing in the garage.</summary>
public sealed class GarageManager : Component
{
    private const string VehicleKey = "MainVehicle";

    public required ControlableObjectRespawner MainRespawner;
    public required GarageSensor GarageSensor;

    public static GarageManager Instance => Sole<GarageManager>.Require();

    /// <summary>False once the vehicle has been wrecked or left behind.</summary>
    public bool HasLiveVehicle => MainRespawner.GetControlledObject() is not null;

    public static void ClearGarageInfo() => BaseProfile.ClearValue(VehicleKey);

    public bool IsMain(GameItemVehicle vehicle) => MainRespawner.ObjectTemplate == vehicle.VehicleTemplate;

    public void SetVehicle(GameItemVehicle vehicle)
    {
        if (IsMain(vehicle))
            return;
        BaseProfile.StoreValue(vehicle.ID, VehicleKey);
        GarageSensor.SpawnNewVehicle(vehicle.VehicleTemplate);
        // Bought in the shop, it comes nowhere near the hero: he is told where it went. A reward's own popup names it
        // already, and a notice over that would hide the popup's keys.
        if (ShopManager.IsOpen)
            TellWhereItWaits();
    }

    /// <summary>
    /// The shop's button. The garage may be far away and out of sight, so a notice says where the vehicle went, or
    /// why it could not go there.
    /// </summary>
    public void ResetVehicle()
    {
        if (!GarageSensor.CheckSpawnAvaible())
        {
            GlobalManager.ShowNotication(BayNotClear, GlobalManager.NoticeSeconds * 2);
            return;
        }
        ResetVehicle(checkSpawnAvaible: false);
        TellWhereItWaits();
    }

    public void ResetVehicle(bool checkSpawnAvaible)
    {
        if (!checkSpawnAvaible || GarageSensor.CheckSpawnAvaible())
            Park(BaseProfile.ResolveValue(VehicleKey, 0));
    }

    /// <summary>Puts a vehicle item in the garage, however far away that is, and returns what stands there.</summary>
    [Kept(Because.Offered)]
    public Node? SpawnVehicle(int id)
    {
        MainRespawner.Node.Active = true;
        Park(id);
        return MainRespawner.GetControlledObject();
    }

    public const string BayNotClear =
        "The garage is not clear: somebody or something stands in it. Clear the bay and try again.";

    /// <summary>Out of the streets round the hero, the garage is asleep and puts the vehicle there when he comes near.</summary>
    private void TellWhereItWaits()
    {
        if (MainRespawner.ObjectTemplate?.Read<DrivableVehicle>() is { } vehicle)
            GlobalManager.ShowNotication(WaitsInGarage(vehicle), GlobalManager.NoticeSeconds * 2);
    }

    private string WaitsInGarage(DrivableVehicle vehicle)
    {
        var metres = Vector3.Distance(
            GarageSensor.Node.Position,
            PlayerInteractionsManager.Instance.GetPlayerPosition()
        );
        return $"Your {vehicle.VehicleSpecific.Title} waits for you in the garage, {metres:0} m from here: look for the garage on the map.";
    }

    protected override void OnStart() => ResetVehicle(checkSpawnAvaible: false);

    private void Park(int id) =>
        MainRespawner.SetNewObject(
            (ItemsManager.Instance.GetItem(id) as GameItemVehicle)?.VehicleTemplate,
            RespawnedObjectType.None,
            instantReturn: true
        );
}
