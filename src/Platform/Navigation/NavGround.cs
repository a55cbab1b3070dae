namespace Platform.Navigation;

/// <summary>Lets agents walk on a map for as long as it is running. No path leads from one ground to another.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed class NavGround(NavMap map) : Component
{
    public NavMap Map => map;

    protected override void OnEnable() => World.Service<NavWorld>().Add(Map);

    protected override void OnDisable() => World.Service<NavWorld>().Remove(Map);
}
