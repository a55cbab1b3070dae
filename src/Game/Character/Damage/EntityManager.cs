namespace Game.Character;

/// <summary>Knows who is alive and who was killed, pays for the player's kills, and spreads the alarm of a crime.</summary>
public sealed partial class EntityManager
{
    private readonly HashSet<HitEntity> enemies = [];
    private readonly HashSet<HitEntity> players = [];
    private readonly HashSet<HitEntity> killedEntities = [];

    public static EntityManager Instance => World.Service<EntityManager>();

    /// <summary>Raised with the victim.</summary>
    public Signal<HitEntity> PlayerKillEvent { get; } = new();

    [Kept(Because.Offered)]
    public HitEntity? Player => players.FirstOrDefault(player => player is Human);

    public static bool AreFriends(HitEntity one, HitEntity other) =>
        FactionsManager.Instance.AreFriends(one.Faction, other.Faction);

    public void Register(HitEntity entity)
    {
        enemies.Add(entity);
        killedEntities.Remove(entity);
    }

    public void RegisterPlayer(HitEntity player) => players.Add(player);

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    public void OnDeath(HitEntity entity)
    {
        if (entity.LastHitOwner is { } killer && players.Contains(killer))
        {
            if (!AreFriends(killer, entity))
                LevelManager.Instance.AddExperience((int)entity.ExperienceForAKill);
            PlayerKillEvent.Raise(entity);
        }
        killedEntities.Add(entity);
        enemies.Remove(entity);
    }

    /// <summary>The nearest living entity within the radius whose node does not carry the tag.</summary>
    [Kept(Because.Offered)]
    public HitEntity? Find(Vector3 position, float radius, string? ignoreTag = null)
    {
        HitEntity? nearest = null;
        foreach (var entity in enemies)
        {
            var distance = Vector3.Distance(entity.Node.Position, position);
            if (distance < radius && (ignoreTag is null || entity.Node.Tag != ignoreTag))
                (nearest, radius) = (entity, distance);
        }
        return nearest;
    }

    /// <summary>The registry outlives scenes, so whatever is destroyed must leave it.</summary>
    internal void Forget(HitEntity entity)
    {
        enemies.Remove(entity);
        players.Remove(entity);
        killedEntities.Remove(entity);
        overallCallers.Remove(entity);
        if (entity is RagdollStatus ragdoll)
            UnregisterRagdoll(ragdoll);
    }
}
