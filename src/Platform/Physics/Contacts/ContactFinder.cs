using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>Looks at every pair of neighbouring pieces before a solve, for the solver and for listeners.</summary>
internal sealed class ContactFinder
{
    private readonly Simulation simulation;
    private readonly Touches touches;
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> visit;
    private readonly Manifold manifold = new();
    private readonly List<(Touch Touch, Arbiter Arbiter)> heard = [];

    public ContactFinder(Simulation simulation, Touches touches)
    {
        (this.simulation, this.touches) = (simulation, touches);
        visit = (a, b) => Visit((Piece)a, (Piece)b);
    }

    public void FindAll() => simulation.Colliders.VisitPairs(visit);

    /// <summary>Must run straight after the solve: by the end of its step the solver has dropped broken contacts.</summary>
    public void CollectImpulses()
    {
        foreach (var (touch, arbiter) in heard)
        {
            var impulse = SolverContacts.ImpulseOnFirst(arbiter);
            touch.Impulse += impulse;
            if (impulse != Vector3.Zero)
                touch.Reach(TouchState.Touching);
        }
        heard.Clear();
    }

    private static bool HasListener(Piece a, Piece b, Interest interest) =>
        ((a.Collider.Interest | b.Collider.Interest) & interest) != 0;

    private static float Mobility(Body? body, in Gap point) =>
        body is { IsDynamic: true } ? body.Mobility(point.OnFirst - body.WorldCenterOfMass, point.Normal) : 0;

    private static Vector3 VelocityOf(Piece piece) => piece.Body?.StepVelocity ?? Vector3.Zero;

    private void Visit(Piece a, Piece b)
    {
        var (first, second) = a.Id < b.Id ? (a, b) : (b, a);
        if (a.IsTrigger || b.IsTrigger)
        {
            if (HasListener(a, b, Interest.Triggers) && Gap.IsClosed(a.Shape, b.Shape))
                touches.Of(first.Collider, second.Collider, isTrigger: true).Reach(TouchState.Touching);
        }
        else if (first.Body is { IsDynamic: true } firstBody)
            VisitSolids(firstBody, first, second);
        else if (second.Body is { IsDynamic: true } secondBody)
            VisitSolids(secondBody, second, first);
    }

    private void VisitSolids(Body body, Piece mover, Piece other)
    {
        if (other.Body is not null && body.Ignores(other.Body))
            return;
        var (first, second) = mover.Id < other.Id ? (mover, other) : (other, mover);
        var isOtherAstir = other.Body is { IsDynamic: true } rival
            ? !rival.IsSleeping
            : other.MovedInRound == simulation.Colliders.Round;
        if (body.IsSleeping && !isOtherAstir)
        {
            if (touches.Find(first.Collider, second.Collider) is { State: TouchState.Apart } resting)
                resting.State = TouchState.Resting;
            return;
        }

        other.Body?.FollowNode();
        var velocity = VelocityOf(mover) - VelocityOf(other);
        manifold.Build(mover, other, velocity * Clock.Step);
        if (manifold.State == TouchState.Apart)
            return;
        if (body.IsSleeping && other.Body is not { IsDynamic: true })
            body.WakeUp();
        var arbiter = manifold.IsSolid
            ? SolverContacts.Register(simulation.Solver, mover, other, manifold.Points)
            : null;
        if (HasListener(mover, other, Interest.Contacts))
            Record(touches.Of(first.Collider, second.Collider, isTrigger: false), mover, other, velocity, arbiter);
    }

    private void Record(Touch touch, Piece mover, Piece other, Vector3 velocity, Arbiter? arbiter)
    {
        var sign = touch.First == mover.Collider ? 1 : -1;
        touch.Reach(manifold.State);
        touch.RelativeVelocity = -velocity * sign;
        foreach (var point in manifold.Points)
            touch.Add(new ContactPoint(point.OnSecond, point.Normal * sign));
        if (arbiter is null)
            return;
        heard.Add((touch, arbiter));
        if (touch.HasBegun)
            return;

        var middle = manifold.Middle;
        var approach = MathF.Max(0, -Vector3.Dot(velocity, middle.Normal));
        var mobility = Mobility(mover.Body, middle) + Mobility(other.Body, middle);
        touch.StoppingImpulse = middle.Normal * (sign * approach / mobility);
    }
}
