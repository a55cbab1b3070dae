/*
 * Tracks the vehicles inside a trigger and swaps them for a requested one. The trigger callbacks
 * maintain enteredVehicles and garageOccupied, which CheckSpawnAvaible consults before
 * SpawnNewVehicle hands the template to the respawner. A refused request stays in newVehicle, to
 * be retried by SlowUpdate, or by OnEnable once the component is switched on again.
 */
namespace Game.Vehicles;

/// <summary>The garage's bay, which puts the chosen vehicle there once it is clear.</summary>
public sealed class GarageSensor : Component, ITriggerListener
{
    public required ControlableObjectRespawner GarageRespawner;

    private readonly List<VehicleSource> enteredVehicles = [];
    private Template? newVehicle;
    private bool garageOccupied;
    /// <summary>
    /// True only while a refused request waits for SlowUpdate, so newVehicle is then set. OnDisable
    /// drops this flag but keeps newVehicle for OnEnable.
    /// </summary>
    private bool spawnRequest;

    private SlowUpdateProc Retry => field ??= new(SlowUpdate, updateTime: 1);

    public void SpawnNewVehicle(Template template)
    {
        if (CheckSpawnAvaible())
        {
            GarageRespawner.SetNewObject(template, RespawnedObjectType.None, instantReturn: !spawnRequest);
            (newVehicle, spawnRequest) = (null, false);
        }
        else
            (newVehicle, GarageRespawner.ObjectTemplate, spawnRequest) = (template, template, IsRunning);
    }

    /// <summary>Clears the bay of vehicles, unless somebody stands in it or the last one is in use or away.</summary>
    public bool CheckSpawnAvaible()
    {
        var last = GarageRespawner.GetControlledObject()?.Get<DrivableVehicle>();
        if (
            garageOccupied
            || (last is not null && (last.HoldsHero || !enteredVehicles.Contains(last.GetVehicleSource())))
        )
            return false;
        // Loops over a copy, because a vehicle returning to the pool removes its source from the
        // list.
        foreach (var source in enteredVehicles.ToArray())
            source.RootVehicle.DestroyVehicle();
        return enteredVehicles.Count == 0;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (SourceOf(other) is not { } source || enteredVehicles.Contains(source))
            return;
        enteredVehicles.Add(source);
        // A vehicle that goes back to the pool leaves unannounced, and is then lent out somewhere else.
        PoolManager.Instance.AddBeforeReturnEvent(source.RootVehicle, _ => enteredVehicles.Remove(source));
    }

    /// <summary>
    /// A character inside a vehicle does not count, so a driver never blocks the bay this way.
    /// </summary>
    public void OnTriggerStay(Collider other) =>
        garageOccupied |= other.Node.Layer == Layers.Character && other.Node.GetInParents<DrivableVehicle>() is null;

    public void OnTriggerExit(Collider other)
    {
        if (SourceOf(other) is { } source)
            enteredVehicles.Remove(source);
    }

    protected override void OnEnable()
    {
        if (newVehicle is not null)
            SpawnNewVehicle(newVehicle);
    }

    protected override void OnDisable()
    {
        enteredVehicles.Clear();
        spawnRequest = garageOccupied = false;
    }

    protected override void OnPhysicsStep() => Retry.ProceedOnFixedUpdate();

    private static VehicleSource? SourceOf(Collider collider) =>
        collider.Node.TryGet<VehicleSource>(out var source) && source.SourceCollider == collider ? source : null;

    private void SlowUpdate()
    {
        if (spawnRequest)
            SpawnNewVehicle(newVehicle!);
        // Reset after the retry, which needs what OnTriggerStay gathered since the last pass;
        // anyone still inside sets it again.
        garageOccupied = false;
    }
}
