namespace Game.Npc;

/// <summary>Sends an effect back to its pool some seconds after it was taken.</summary>
public sealed class DespawnObj : Component
{
    public float m_TimeDisable;
    public PoolName m_PoolName;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (age >= m_TimeDisable)
            MyPool.PoolManager.Instance.pool(m_PoolName).Despawn(Node);
    }
}
