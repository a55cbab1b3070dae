namespace Game.Character;

// Clearing a place of whoever is in it.
public sealed partial class EntityManager
{
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius) =>
        ReturnAllLivingRagdollsAroundPoint(point, radius);

    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius) { }
}
