namespace Platform.Navigation;

/// <summary>Lets agents walk on a map for as long as it is running. No path leads from one ground to another.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed class NavGround : Component
{
    private readonly Lazy<NavMap> map;

    /// <summary>For a map that is large enough to be worth sharing.</summary>
    public NavGround(NavMap shared) => map = new(shared);

    /// <summary>For a shared map that may still be in the making: it is waited for when the ground first runs.</summary>
    public NavGround(Func<NavMap> shared) => map = new(shared);

    /// <summary>Makes its own map from the fixed colliders below its node, as they stand when it first runs.</summary>
    public NavGround(LayerMask solid) => map = new(() => new NavMapBuilder().Colliders(Node, solid).Build());

    protected override void OnEnable() => World.Service<NavWorld>().Add(map.Value);

    protected override void OnDisable() => World.Service<NavWorld>().Remove(map.Value);
}
