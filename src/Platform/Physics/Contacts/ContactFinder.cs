/*
 * Turns neighbouring pieces into solver contacts and into records for listeners. FindAll has the
 * collider tree pass its pairs to Visit, which tests triggers for overlap alone and builds a
 * manifold where a solid pair has a dynamic body. Once the solver has run, CollectImpulses adds
 * what it applied to the pairs in heard. One manifold serves all pairs, so its contents last only
 * until the next Build.
 */
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>Looks at every pair of neighbouring pieces before a solve, for the solver and for listeners.</summary>
internal sealed class ContactFinder
{
    private readonly Simulation simulation;
    private readonly ContactPairs pairs;
    private readonly Action<Piece, Piece> visit;
    private readonly Manifold manifold = new();
    private readonly List<(ContactPair ContactPair, Arbiter Arbiter)> heard = [];

    public ContactFinder(Simulation simulation, ContactPairs pairs)
    {
        (this.simulation, this.pairs) = (simulation, pairs);
        // Kept in a field because converting the method at each call would allocate a delegate
        // every step.
        visit = Visit;
    }

    public void FindAll() => simulation.Colliders.VisitPairs(visit);

    /// <summary>Must run straight after the solve: by the end of its step the solver has dropped broken contacts.</summary>
    public void CollectImpulses()
    {
        foreach (var (pair, arbiter) in heard)
        {
            var impulse = SolverContacts.ImpulseOnFirst(arbiter);
            // Added up, since several pieces of the same two colliders can share one pair.
            pair.Impulse += impulse;
            // A pair found merely near has touched after all if the solver had to push.
            if (impulse != Vector3.Zero)
                pair.Reach(Closeness.Touching);
        }
        heard.Clear();
    }

    private static bool HasListener(Piece a, Piece b, Interest interest) =>
        ((a.Collider.Interest | b.Collider.Interest) & interest) != 0;

    private static float Mobility(Body? body, in Gap point) =>
        body is { IsDynamic: true } ? body.Mobility(point.OnFirst - body.WorldCenterOfMass, point.Normal) : 0;

    private static Vector3 VelocityOf(Piece piece) => piece.Body?.StepVelocity ?? Vector3.Zero;

    /// <summary>The pieces come in the order of their ids.</summary>
    private void Visit(Piece first, Piece second)
    {
        if (first.IsTrigger || second.IsTrigger)
        {
            if (HasListener(first, second, Interest.Triggers) && Gap.IsClosed(first.Shape, second.Shape))
                pairs.Of(first.Collider, second.Collider, isTrigger: true).Reach(Closeness.Touching);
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
        // Ids carry the collider's serial in their high bits, so the lower id is the older
        // collider, the order in which pairs are keyed.
        var (first, second) = mover.Id < other.Id ? (mover, other) : (other, mover);
        var isOtherAstir = other.Body is { IsDynamic: true } rival
            ? !rival.IsSleeping
            : other.MovedInRound == simulation.Colliders.Round;
        if (body.IsSleeping && !isOtherAstir)
        {
            // Without this the pair would still read Apart and its listeners would be told of an
            // exit. A closer state found by other pieces is left alone.
            if (pairs.Find(first.Collider, second.Collider) is { State: Closeness.Apart } resting)
                resting.State = Closeness.Resting;
            return;
        }

        other.Body?.FollowNode();
        var velocity = VelocityOf(mover) - VelocityOf(other);
        manifold.Build(mover, other, velocity * Clock.Step);
        if (manifold.State == Closeness.Apart)
            return;
        if (body.IsSleeping && other.Body is not { IsDynamic: true })
            body.WakeUp();
        var arbiter =
            manifold.Pushes.Count > 0
                ? SolverContacts.Register(simulation.Solver, mover, other, manifold.Pushes)
                : null;
        if (HasListener(mover, other, Interest.Contacts))
            Record(pairs.Of(first.Collider, second.Collider, isTrigger: false), mover, other, velocity, arbiter);
    }

    private void Record(ContactPair pair, Piece mover, Piece other, Vector3 velocity, Arbiter? arbiter)
    {
        // The manifold's normals point at the mover and the velocity is the mover's less the
        // other's; the sign turns both to suit the pair's first collider.
        var sign = pair.First == mover.Collider ? 1 : -1;
        // Must precede the adding of points, as the first Reach of a step clears those of the step
        // before.
        pair.Reach(manifold.State);
        pair.RelativeVelocity = -velocity * sign;
        foreach (var point in manifold.Points)
            pair.Add(new ContactPoint(point.OnSecond, point.Normal * sign));
        if (arbiter is null)
            return;
        heard.Add((pair, arbiter));
        if (pair.HasBegun)
            return;

        var middle = manifold.Middle;
        var approach = MathF.Max(0, -Vector3.Dot(velocity, middle.Normal));
        var mobility = Mobility(mover.Body, middle) + Mobility(other.Body, middle);
        // An approach of 6 m/s against a summed mobility of 0.5 gives 12 newton-seconds. A body
        // that isn't dynamic adds no mobility.
        pair.StoppingImpulse = middle.Normal * (sign * approach / mobility);
    }
}
