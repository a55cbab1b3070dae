namespace Platform.Navigation;

/// <summary>Questions about the walkable ground of all the <see cref="NavGround"/>s that are running.</summary>
public static class Navigator
{
    /// <summary>The nearest walkable point. High in the air, that is the one below.</summary>
    public static NavPoint? Nearest(Vector3 point, float within = float.PositiveInfinity) =>
        World.Service<NavWorld>().Nearest(point) is { } found && Vector3.Distance(found.Position, point) <= within
            ? found
            : null;

    /// <summary>Fills a path between the ground nearest to two points, and says whether there is one at all.</summary>
    /// <remarks>It takes no notice of <see cref="NavObstacle"/>s: agents steer round those as they come to them.</remarks>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        var world = World.Service<NavWorld>();
        return world.FindPath(world.Nearest(from), to, path);
    }
}
