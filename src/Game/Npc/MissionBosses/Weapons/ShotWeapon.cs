namespace Game.Npc;

/// <summary>What a boss's weapon lets go. It harms nobody but the hero, and removes itself in time.</summary>
public abstract class ShotWeapon(float lifeTime) : Component
{
    public float m_MaxLifeTime = lifeTime;

    /// <summary>Whose shot it is.</summary>
    private BossManager? boss;

    protected static Vector3 HeroPosition => PlayerInteractionsManager.Instance.GetPlayerPosition();

    /// <summary>The shot goes under the root of the boss's tree, so that it does not move with the boss.</summary>
    public static void Launch(Template shot, Node from, float damageMul, BossManager manager)
    {
        var weapon = shot.Create(from.Position, Quaternion.Identity, from.Root).Require<ShotWeapon>();
        weapon.boss = manager;
        weapon.Init(damageMul, manager);
    }

    public abstract void Init(float damageMul, BossManager manager);

    protected override void OnCreate() => Node.DestroyAfter(m_MaxLifeTime);

    /// <summary>
    /// A shot goes with its boss. One let go as a lost fight ends would otherwise fly on after the hero to the hospital
    /// and mark the ground there with its red ring.
    /// </summary>
    protected override void OnFrame()
    {
        if (boss is { IsDestroyed: true })
            Node.Destroy();
    }
}
