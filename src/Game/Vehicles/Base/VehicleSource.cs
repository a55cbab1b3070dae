namespace Game.Vehicles;

/// <summary>On a vehicle's bounding box: how whatever meets the collider finds the vehicle.</summary>
public sealed class VehicleSource : Component
{
    public BoxCollider SourceCollider => field ??= Node.Require<BoxCollider>();

    public DrivableVehicle RootVehicle =>
        field ??=
            Node.GetInParents<DrivableVehicle>() ?? throw new InvalidOperationException($"{this} is on no vehicle.");
}
