namespace Game.Npc;

/// <summary>The spawn pool that lends everything in the waves, and the names of its effects.</summary>
public static class WavePool
{
    public const string DamageNumber = "BloodText";
    public const string Debris = "ToiletBroken";
    public const string Marker = "TargetPlayer";
    public const string Blast = "Expolsion_Fx";
    public const string RocketBlast = "Expolsion_Fx1";
    public const string Rocket = "RocketBullet";

    private const string BlastSound = "APMineExp_03";

    private static SpawnPool Pool => MyPool.PoolManager.Instance.pool(PoolName.ToiletNodePool);

    /// <summary>None of these templates has a limit, so the pool never refuses.</summary>
    public static Node Spawn(string template, Vector3 position) => Pool.Spawn(template, position, Quaternion.Identity)!;

    public static Node Spawn(string template, Vector3 position, float scale)
    {
        var node = Spawn(template, position);
        node.LocalScale = new(scale);
        return node;
    }

    public static void Despawn(Node node) => Pool.Despawn(node);

    public static void Despawn(Node node, float seconds) => Pool.Despawn(node, seconds);

    /// <summary>The sight and sound of an explosion, which does no harm by itself.</summary>
    public static void Explode(string template, Vector3 position, float scale)
    {
        AudioManager.Instance.PlayOneShot(BlastSound);
        Spawn(template, position, scale);
    }
}
