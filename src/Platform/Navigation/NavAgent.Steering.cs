namespace Platform.Navigation;

public sealed partial class NavAgent
{
    /// <summary>Every so many frames it looks whether it can cut a corner or has lost its way.</summary>
    private const int FramesBetweenLooks = 12;

    /// <summary>Less than a corner keeps from the edge: from any further off, the edge could catch it.</summary>
    private const float CornerReached = 0.03f;

    private const float CornerOvershot = 0.5f;
    private const float CornerNear = 1.5f;
    private const float ObstacleLookAhead = 10;

    /// <summary>The gap at which agents begin to give way to each other.</summary>
    private const float PersonalSpace = 0.8f;

    /// <summary>Metres a second at which it is eased out of an agent or obstacle that it overlaps.</summary>
    private const float PushSpeed = 6;

    /// <summary>The rate at which its height follows the ground's, which smooths kerbs and stairs.</summary>
    private const float ClimbRate = 20;

    /// <summary>After standing so many seconds against its will, it squeezes past those coming the other way.</summary>
    private const float Patience = 0.75f;

    private float heldUpFor;
    private float squeezesUntil;

    internal void Advance(float delta)
    {
        if (ground is not { } here)
            return;
        if (HasPath)
            KeepToPath(here);
        if (MovesNode)
            Move(here, delta);
    }

    private void KeepToPath(NavPoint here)
    {
        var looks = (Clock.FrameCount + Node.Id) % FramesBetweenLooks == 0;
        if (looks && !here.Sees(path.Corners[corner]))
            Replan();
        while (corner + 1 < path.Count && IsDoneWithCorner(here, looks))
            corner++;
    }

    private bool IsDoneWithCorner(NavPoint here, bool looks)
    {
        var point = path.Corners[corner].Plan;
        var distance = Vector2.Distance(here.Plan, point);
        var isPast = Vector2.Dot(here.Plan - point, point - path.Corners[corner - 1].Plan) > 0;
        return distance < (isPast ? CornerOvershot : CornerReached)
            || ((looks || distance < CornerNear) && here.Sees(path.Corners[corner + 1], dry: true))
            || (distance < ObstacleLookAhead && OutOfObstacles(here, point, ObstacleLookAhead) != point);
    }

    private Vector3 Aim(NavPoint here)
    {
        var aim = path[corner];
        foreach (var obstacle in world.Obstacles)
            if (Minds(obstacle, here, ObstacleLookAhead) && obstacle.Detour(here, aim.XZ, Radius) is { } detour)
                aim = detour.AtHeight(here.Position.Y);
        return aim;
    }

    private Vector2 Desire(NavPoint here)
    {
        const float Arrived = 0.02f;
        var left = IsStopped || !HasPath ? 0 : RemainingDistance - StoppingDistance;
        if (left <= 0 || left + StoppingDistance < Arrived)
            return Vector2.Zero;
        // It brakes for a point just inside its stopping distance, so that it does get there.
        var speed = MovesNode ? MathF.Min(Speed, MathF.Sqrt(Acceleration * (left + Arrived))) : Speed;
        var heading = (Aim(here).XZ - here.Plan).Normalized;
        return (KeepsApart ? GiveWay(here, heading) : heading) * speed;
    }

    /// <summary>Veers round the agents close ahead, and slows behind them. Two that meet head on both keep right.</summary>
    private Vector2 GiveWay(NavPoint here, Vector2 heading)
    {
        var (right, veer, brake) = (new Vector2(heading.Y, -heading.X), 0f, 0f);
        foreach (var other in world.Agents)
        {
            if (!IsWithin(other, here, PersonalSpace, out var offset, out var gap))
                continue;
            var urgency = Scalar.Clamp01(1 - gap / PersonalSpace) * MathF.Max(0, Vector2.Dot(offset, heading));
            veer += Vector2.Dot(offset, right) > 0.05f ? -urgency : urgency;
            brake = MathF.Max(brake, urgency * 0.7f);
        }
        return (heading * (1 - brake) + right * Scalar.Clamp(veer, -0.8f, 0.8f)).ClampLength(1);
    }

    private void Move(NavPoint here, float delta)
    {
        Velocity = Vector3.MoveTowards(Velocity, Desire(here).AtHeight(0), Acceleration * delta);
        var stepped = here.Plan + Velocity.XZ * delta;
        var cleared = OutOfObstacles(here, stepped + (KeepsApart ? Overlap(here) / 2 : default), Radius + 1);
        var next = here.Slide(stepped + (cleared - stepped).ClampLength((PushSpeed + Speed) * delta));
        NoteProgress(Vector2.Distance(here.Plan, next.Plan), delta);
        var (height, floor) = (Node.Position.Y, next.Position.Y);
        if (next.Plan != Node.Position.XZ || MathF.Abs(height - floor) > 1e-3f)
            Place(next, Scalar.Near(height, floor) ? floor : Scalar.Mix(height, floor, ClimbRate * delta));
        if (TurnSpeed > 0 && Velocity.LengthSquared() > 0.05f)
            Node.Rotation = Quaternion.TurnTowards(Node.Rotation, Quaternion.Looking(Velocity), TurnSpeed * delta);
    }

    private void NoteProgress(float metres, float delta)
    {
        heldUpFor = metres < Velocity.Length() * delta / 10 ? heldUpFor + delta : 0;
        if (heldUpFor > Patience)
            squeezesUntil = Clock.Time + Patience;
    }

    /// <summary>Two that meet in a gap too narrow for both would otherwise push at each other for ever.</summary>
    private bool SqueezesPast(NavAgent other) =>
        Clock.Time < MathF.Max(squeezesUntil, other.squeezesUntil) && Vector3.Dot(Velocity, other.Velocity) < 0;

    /// <summary>The shift that would take it out of all the agents that it overlaps.</summary>
    private Vector2 Overlap(NavPoint here)
    {
        var shift = Vector2.Zero;
        foreach (var other in world.Agents)
            if (IsWithin(other, here, 0, out var offset, out var gap))
                shift += offset * gap;
        return shift;
    }

    private bool IsWithin(NavAgent other, NavPoint here, float space, out Vector2 direction, out float gap)
    {
        (direction, gap) = (default, 0);
        var reach = Radius + other.Radius + space;
        if (other.ground is not { } there || Vector2.DistanceSquared(here.Plan, there.Plan) >= reach * reach)
            return false;
        var offset = there.Plan - here.Plan;
        // Two that were put on the same spot part along x.
        direction =
            offset.Normalized == Vector2.Zero ? Vector2.UnitX * Math.Sign(other.Serial - Serial) : offset.Normalized;
        gap = offset.Length() - Radius - other.Radius;
        return other != this
            && !SqueezesPast(other)
            && MathF.Abs(other.Node.Position.Y - Node.Position.Y) < NavGrid.Headroom;
    }

    private Vector2 OutOfObstacles(NavPoint here, Vector2 point, float within)
    {
        foreach (var obstacle in world.Obstacles)
            if (Minds(obstacle, here, within))
                point = obstacle.PushOut(point, Radius);
        return point;
    }

    /// <summary>A driver's agent does not mind the car that it rides in.</summary>
    private bool Minds(NavObstacle obstacle, NavPoint here, float within) =>
        obstacle.IsNear(here.Position, within) && !Node.IsUnder(obstacle.Node);
}
