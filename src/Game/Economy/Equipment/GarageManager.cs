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
    }

    public void ResetVehicle() => ResetVehicle(checkSpawnAvaible: true);

    public void ResetVehicle(bool checkSpawnAvaible)
    {
        if (!checkSpawnAvaible || GarageSensor.CheckSpawnAvaible())
            Park(BaseProfile.ResolveValue(VehicleKey, 0));
    }

    /// <summary>Puts a vehicle item in the garage, however far away that is, and returns what stands there.</summary>
    public Node? SpawnVehicle(int id)
    {
        MainRespawner.Node.Active = true;
        Park(id);
        return MainRespawner.GetControlledObject();
    }

    protected override void OnStart() => ResetVehicle(checkSpawnAvaible: false);

    private void Park(int id) =>
        MainRespawner.SetNewObject(
            (ItemsManager.Instance.GetItem(id) as GameItemVehicle)?.VehicleTemplate,
            RespawnedObjectType.None,
            instantReturn: true
        );
}
