namespace Game.MyPool;

/// <summary>The second pool registry: spawn pools that hand out objects by template name.</summary>
[RunOrder(-900)]
public sealed class PoolManager : Component
{
    /// <summary>In the order of <see cref="PoolName"/>.</summary>
    public required SpawnPool[] ListPool;

    public static PoolManager Instance => Sole<PoolManager>.Require();

    public SpawnPool pool(PoolName name) => ListPool[(int)name];

    protected override void OnCreate() => Sole<PoolManager>.Registered = this;
}
