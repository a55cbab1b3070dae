namespace Game.Missions;

/// <summary>A spot whose object can be exchanged in play, as the garage's vehicle is.</summary>
public sealed class ControlableObjectRespawner : ObjectRespawner
{
    public Node? GetControlledObject() => controlledObject;

    /// <param name="instantReturn">Whether the present object goes at once.</param>
    public void SetNewObject(Template? newObject, RespawnedObjectType newObjectType, bool instantReturn)
    {
        if (newObject is null)
            return;
        if (instantReturn)
            PoolManager.Instance.ReturnToPool(controlledObject);
        ObjectTemplate = newObject;
        if (newObjectType != RespawnedObjectType.None)
            ObjectType = newObjectType;
        lostControllTime = Clock.Time - 2 * RespawnTime;
        if (IsRunning)
            Respawn();
    }
}
