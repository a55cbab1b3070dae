/*
 * Gives a boss its health and defence from a config and passes its death on through m_DieEvent.
 */
namespace Game.Npc;

public sealed class BossHitEntity : HitEntity
{
    public Signal m_DieEvent { get; } = new();

    /// <summary>The share of its health that is left.</summary>
    public float GetHpStatus() => Health.Current / Health.Max;

    public void Setup(HitEntityConfig config)
    {
        (Health.Max, Health.RegenPerSecond, Defence) = (config.m_BaseHp, config.m_BaseHpRegen, config.m_BaseDefence);
        Initialization(setUpHealth: true, registerIManager: false);
        DiedEvent.Add(m_DieEvent.Raise);
    }

    /// <summary>
    /// A delegate made afresh from the same method and object equals the one that Setup added, so
    /// this removes it.
    /// </summary>
    protected override void OnDisable() => DiedEvent.Remove(m_DieEvent.Raise);
}
