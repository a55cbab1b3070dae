/*
 * Answers ground and path queries over a shared list of maps, and moves the agents in the
 * navigation stage. A path query snaps its target to the ground, then joins both ends directly or
 * has the one shared search feed the funnel. That search must be given room for a map first, which
 * Add and FindPath see to.
 */
namespace Platform.Navigation;

/// <summary>The maps, agents and obstacles of one world.</summary>
internal sealed class NavWorld
{
    private readonly List<NavMap> maps = [];
    private readonly CorridorSearch search = new();

    public NavWorld() => World.At(Stage.Navigation, MoveAgents);

    public List<NavAgent> Agents { get; } = [];
    public List<NavObstacle> Obstacles { get; } = [];

    public void Add(NavMap map)
    {
        maps.Add(map);
        search.MakeRoomFor(map);
    }

    public void Remove(NavMap map)
    {
        maps.Remove(map);
        foreach (var agent in Agents)
            agent.LeaveIfOn(map);
    }

    public NavPoint? Nearest(Vector3 point, float limit = float.MaxValue, NavMap? only = null)
    {
        if (only is not null && point.IsNumber)
            return only.Nearest(point, limit: limit);
        // Each hit tightens the limit: after one at remoteness 3, the next map is asked with limit
        // 3.
        NavPoint? best = null;
        if (point.IsNumber)
            foreach (var map in maps)
                if (map.Nearest(point, limit: limit) is { } found)
                    (best, limit) = (found, NavMap.Remoteness(point, found));
        return best;
    }

    /// <param name="only">A map to keep to, which need not be one of the world's.</param>
    public bool FindPath(NavPoint? from, Vector3 target, NavPath path, NavMap? only = null)
    {
        // This keeps the last search's corridor and first cell, which a later search can use
        // again.
        path.Clear();
        if (from is not { } start || Nearest(target, only: only) is not { } goal)
            return false;
        if (only is not null)
            search.MakeRoomFor(only);
        // A goal on another island is swapped for the nearest point of the start's own, or the
        // start itself.
        path.Status = start.IsConnectedTo(goal) ? PathStatus.Complete : PathStatus.Partial;
        if (path.Status == PathStatus.Partial)
            goal = start.Cell.Island.Map.Nearest(target, start.Cell.Island) ?? start;

        if (start.Sees(goal, dry: true))
            path.Corners.AddRange(start, goal);
        else
        {
            search.Find(start, goal, path);
            Funnel.Straighten(start, goal, path);
        }
        return true;
    }

    private void MoveAgents()
    {
        if (Clock.Delta <= 0)
            return;
        // All are located before any agent advances.
        foreach (var obstacle in Obstacles)
            obstacle.Locate();
        foreach (var agent in Agents)
            agent.Locate();
        foreach (var agent in Agents)
            agent.Advance(Clock.Delta);
    }
}
