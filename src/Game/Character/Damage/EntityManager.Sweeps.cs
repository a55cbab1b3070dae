namespace Game.Character;

// Clearing a place of whoever is in it. The sweeps walk copies, because what goes back to its pool may register anew.
public sealed partial class EntityManager
{
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        var pool = PoolManager.Instance;
        foreach (var entity in enemies.ToArray())
        {
            if (!IsAround(entity, point, radius))
                continue;
            var lent = entity switch
            {
                VehicleStatus => entity.Node.Parent,
                _ => null,
            };
            if (pool.LoanOf(lent) is not null)
                pool.ReturnToPool(lent);
        }
        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius) { }

    private static bool IsAround(HitEntity entity, Vector3 point, float radius) =>
        entity.Node.IsLive && Vector3.Distance(entity.Node.Position, point) <= radius;
}
