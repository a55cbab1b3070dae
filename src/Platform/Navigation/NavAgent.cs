namespace Platform.Navigation;

/// <summary>
/// Finds and follows a way over the ground. It either moves its node, or leaves that to others and only says which way
/// to go. Whatever it reports is up to date as soon as a destination is set.
/// </summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed partial class NavAgent : Component
{
    /// <summary>How far to the side the ground may be for the agent to count as on it.</summary>
    private const float SnapDistance = 8;

    private readonly NavPath path = new();
    private NavWorld world = null!;
    private NavPoint? ground;

    /// <summary>Where the node was when <see cref="ground"/> was worked out.</summary>
    private Vector3? locatedAt;

    /// <summary>The corner of the path that it is making for.</summary>
    private int corner;

    /// <summary>A map that it keeps to in place of the world's, as a car keeps to the roads.</summary>
    public NavMap? OwnMap { get; init; }

    /// <summary>Whether it moves and turns its node; otherwise it only advises.</summary>
    public bool MovesNode { get; set; } = true;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second at which it turns its node the way it goes; 0 leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>The room it keeps from other agents and obstacles. From walls every agent keeps half a metre.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Whether it gives way to other agents. They give way to it regardless.</summary>
    public bool KeepsApart { get; set; } = true;

    public float StoppingDistance { get; set; }

    /// <summary>While set it stands, and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnGround => Locate() is not null;
    public bool HasPath => path.Count > 0;
    public PathStatus Status => path.Status;

    /// <summary>Where its path ends; without one, where it is.</summary>
    public Vector3 Destination => HasPath ? path[path.Count - 1] : Node.Position;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance =>
        Locate() is { } here && HasPath
            ? Vector2.Distance(here.Plan, path.Corners[corner].Plan) + path.LengthFrom(corner)
            : 0;

    /// <summary>The point it makes straight for: the next corner of its path, or of an obstacle in the way.</summary>
    public Vector3 SteeringTarget => Locate() is { } here && HasPath ? Aim(here) : Node.Position;

    /// <summary>The level velocity that it wants, with other agents avoided; zero once it has arrived.</summary>
    public Vector3 DesiredVelocity => Locate() is { } here ? Desire(here).AtHeight(0) : Vector3.Zero;

    /// <summary>The level velocity at which it moves its node.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Plans a path, and says whether there is one. A point that is not a number changes nothing.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!point.IsNumber)
            return false;
        var isFound = FindPath(point, path);
        corner = 1;
        return isFound;
    }

    /// <summary>Plans a path from where it is without taking it.</summary>
    public bool FindPath(Vector3 to, NavPath result) =>
        World.Service<NavWorld>().FindPath(Locate(), to, result, OwnMap);

    /// <summary>Takes a copy of a path that starts where the agent is.</summary>
    public void Follow(NavPath planned)
    {
        path.Clear();
        path.Corners.AddRange(planned.Corners);
        (path.Status, corner) = (planned.Status, 1);
    }

    public void ClearPath() => path.Clear();

    /// <summary>The point some metres along its path, or the end if that comes first. Null when it is off the ground.</summary>
    public NavPoint? SampleAhead(float distance)
    {
        if (Locate() is not { } point)
            return null;
        for (var i = corner; i < path.Count; point = path.Corners[i++])
        {
            var leg = path.Corners[i].Plan - point.Plan;
            if (leg.Length() > distance)
                return point.Towards(point.Plan + leg.Normalized * distance);
            distance -= leg.Length();
        }
        return point;
    }

    protected override void OnEnable()
    {
        world = World.Service<NavWorld>();
        world.Agents.Add(this);
        if (MovesNode && Locate() is { } here)
            Place(here, here.Position.Y);
    }

    protected override void OnDisable()
    {
        world.Agents.Remove(this);
        Leave();
    }

    internal void LeaveIfOn(NavMap map)
    {
        if (ground?.Cell.Island.Map == map)
            Leave();
    }

    /// <summary>Catches up with wherever others have moved the node.</summary>
    internal NavPoint? Locate()
    {
        const float Astray = 1.5f;
        var position = Node.Position;
        if (!IsRunning || (position == locatedAt && ground is not null))
            return ground;
        locatedAt = position;
        if (ground?.Slide(position.XZ) is { } followed && Vector3.Distance(followed.Position, position) < Astray)
            return ground = followed;

        var before = ground;
        ground = world.Nearest(position, limit: SnapDistance * SnapDistance, OwnMap);
        if (ground is null)
            path.Clear();
        else if (HasPath && before?.IsConnectedTo(ground.Value) != true)
            Replan();
        return ground;
    }

    private void Replan()
    {
        var wasPartial = Status == PathStatus.Partial;
        if (SetDestination(Destination) && wasPartial)
            path.Status = PathStatus.Partial;
    }

    private void Leave()
    {
        (ground, locatedAt, Velocity) = (null, null, Vector3.Zero);
        path.Clear();
    }

    private void Place(NavPoint point, float height)
    {
        Node.Position = point.Plan.AtHeight(height);
        (ground, locatedAt) = (point, Node.Position);
    }
}
