namespace Game.Character;

// Clearing a place of whoever is in it. The sweeps walk copies, because what goes back to its pool may register anew.
public sealed partial class EntityManager
{
    private const float RagdollEndDelay = 0.2f;

    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        var pool = PoolManager.Instance;
        foreach (var entity in enemies.ToArray())
        {
            if (!IsAround(entity, point, radius))
                continue;
            var lent = entity switch
            {
                BaseStatusNPC => entity.Node,
                VehicleStatus => entity.Node.Parent,
                _ => null,
            };
            if (pool.LoanOf(lent) is not null)
                pool.ReturnToPool(lent);
        }
        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    /// <summary>Keeps the fallen from getting up again. The hero is spared, and nobody is blamed.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (var ragdoll in livingRagdolls.ToArray())
        {
            if (IsAround(ragdoll, point, radius) && !ragdoll.wakeUper.IsPlayer())
                ragdoll.Run(EndShortly(ragdoll.wakeUper));
        }
    }

    private static IEnumerable<Wait> EndShortly(RagdollWakeUper fallen)
    {
        yield return Wait.Seconds(RagdollEndDelay);
        fallen.OriginHitEntity?.LastHitOwner = null;
        fallen.DeInitRagdoll(mainObjectDead: true);
    }

    private static bool IsAround(HitEntity entity, Vector3 point, float radius) =>
        entity.Node.IsLive && Vector3.Distance(entity.Node.Position, point) <= radius;
}
