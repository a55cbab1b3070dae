namespace Game.Npc;

/// <param name="m_BaseHpRegen">Health a second.</param>
public sealed record HitEntityConfig(float m_BaseHp, float m_BaseHpRegen, Defence m_BaseDefence);
