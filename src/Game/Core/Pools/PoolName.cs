namespace Game.Core;

/// <summary>The spawn pools, by their place in <see cref="MyPool.PoolManager.ListPool"/>.</summary>
public enum PoolName
{
    /// <summary>Wave enemies, their allies and hit effects.</summary>
    ToiletNodePool,

    /// <summary>The effects of hero skills.</summary>
    FxSkillPool,
}
