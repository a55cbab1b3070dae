namespace Game.Missions;

/// <summary>A spot that keeps something present: it takes one from the pool whenever its part of the city is switched on.</summary>
public class ObjectRespawner : Component, IStashed
{
    public Template? ObjectTemplate;
    public RespawnedObjectType ObjectType;

    /// <summary>Seconds for which the spot stays empty after its object was killed or collected.</summary>
    public float RespawnTime = 60;

    protected Node? controlledObject;
    protected float lostControllTime;

    protected override void OnEnable() => Respawn();

    protected void Respawn()
    {
        if (ObjectTemplate is null)
            return;
        if (controlledObject is null && Clock.Time >= lostControllTime && PoolManager.Instance.CanLend(ObjectTemplate))
        {
            controlledObject = PoolManager.Instance.GetFromPool(ObjectTemplate, Node.Position, Node.Rotation);
            PoolManager.Instance.AddBeforeReturnEvent(controlledObject, OnLost);
        }
    }

    private void OnLost(Node item)
    {
        if (item.GetInChildren<HitEntity>() is { } entity && EntityManager.Instance.EntityWasKilled(entity))
            lostControllTime = Clock.Time + RespawnTime;
        if (controlledObject == item)
            controlledObject = null;
    }
}
