/*
 * Fills a spot with one pooled object and follows it until the pool takes it back. Respawn runs on
 * enabling, or when a subclass calls it, so a wait that runs out brings nothing by itself. Bring
 * hooks OnLost to the object's return, which frees the spot and, if the object was used up, starts
 * the wait. Collectible spots also report to CollectionPickUpsManager and stay empty once found.
 */
namespace Game.Missions;

/// <summary>A spot that keeps something present: it takes one from the pool whenever its part of the city is switched on.</summary>
public class ObjectRespawner : Component, IStashed
{
    public Template? ObjectTemplate;
    public RespawnedObjectType ObjectType;

    /// <summary>Seconds for which the spot stays empty after its object was killed or collected.</summary>
    public float RespawnTime = 60;

    /// <summary>Its person stands armed, attacks whoever is hostile and never calms down.</summary>
    public bool SpawnGuardNpc;
    public bool SpawnManiacNpc;
    public bool DebugVal;

    protected Node? controlledObject;
    /// <summary>
    /// The clock time from which the spot may be filled again. With a RespawnTime of 60, a kill
    /// handled at 100 keeps it empty until 160.
    /// </summary>
    protected float lostControllTime;

    /// <summary>Its collectible has been found.</summary>
    private bool isTaken;

    private bool IsCollectionSpot => ObjectType == RespawnedObjectType.CollectionItem;

    public void SetCollectionRespawner() => ObjectType = RespawnedObjectType.CollectionItem;

    public void SetIsTaken(bool val) => isTaken = val;

    protected override void OnCreate()
    {
        if (ObjectTemplate?.Dormant.Get<CollectionPickup>() is null)
            return;
        SetCollectionRespawner();
        if (DebugVal)
            Log.Info($"isTaken = {isTaken}");
    }

    protected override void OnEnable() => Respawn();

    protected void Respawn()
    {
        if (ObjectTemplate is null || (IsCollectionSpot && isTaken))
            return;
        if (controlledObject is null && Clock.Time >= lostControllTime && PoolManager.Instance.CanLend(ObjectTemplate))
            controlledObject = Bring(ObjectTemplate);
        // Runs even if nothing was brought, since the manager ignores a null object.
        if (IsCollectionSpot)
            CollectionPickUpsManager.Instance?.OnPickupCreate(this, controlledObject);
        if (DebugVal)
            Log.Info($"controlledObject = {controlledObject}\nrespawner = {this}");
    }

    private static bool WasUsedUp(Node item) =>
        item.TryGet<PickUp>(out var pickUp)
            ? PickUpManager.Instance.PickupWasTaked(pickUp)
            : item.GetInChildren<HitEntity>() is { } entity && EntityManager.Instance.EntityWasKilled(entity);

    private Node Bring(Template template)
    {
        var item = PoolManager.Instance.GetFromPool(template, Node.Position, Node.Rotation);
        item.SetParent(Node.Parent);
        if (ObjectType == RespawnedObjectType.Entity && item.TryGet<BaseNPC>(out var person))
            Post(person);
        PoolManager.Instance.AddBeforeReturnEvent(item, OnLost);
        return item;
    }

    private void Post(BaseNPC person)
    {
        person.QuietControllerType = NPCControllerType.Simple;
        var controller = person.ChangeController(SpawnGuardNpc ? NPCControllerType.Smart : NPCControllerType.Simple);
        if (controller is not SmartHumanoidController brain)
            return;
        if (!SpawnGuardNpc)
            brain.InitBackToDummyLogic();
        brain.IsManiac = SpawnManiacNpc || SpawnGuardNpc;
    }

    private void OnLost(Node item)
    {
        // An object that goes back unused sets no wait, so the next enabling can replace it at
        // once.
        if (WasUsedUp(item))
            lostControllTime = Clock.Time + RespawnTime;
        // Only the present object may free the spot.
        if (controlledObject == item)
            controlledObject = null;
    }
}
