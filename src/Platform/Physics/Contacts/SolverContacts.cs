using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>The solver's side of a contact between two pieces.</summary>
internal static class SolverContacts
{
    /// <summary>Hands over the points of a contact. The mover is the piece that comes first in their gaps.</summary>
    public static Arbiter Register(Jitter2.World solver, Piece mover, Piece other, List<Gap> points)
    {
        var isMoverFirst = mover.Id < other.Id;
        var (first, second) = isMoverFirst ? (mover, other) : (other, mover);
        solver.GetOrCreateArbiter(
            first.Id,
            second.Id,
            TwinOf(first.Body, solver),
            TwinOf(second.Body, solver),
            out var arbiter
        );
        // What the world's own registration does, less the lock that it takes for every point so that threads may
        // share the work: contacts are found on one thread here, and the lock cost a tenth of a step.
        ref var data = ref arbiter.Handle.Data;
        data.ResetMode(ContactData.SolveMode.None);
        foreach (var point in points)
        {
            (Vector3 onFirst, Vector3 onSecond, Vector3 normal) = isMoverFirst
                ? (point.OnFirst, point.OnSecond, -point.Normal)
                : (point.OnSecond, point.OnFirst, point.Normal);
            data.AddContact(onFirst, onSecond, normal);
        }
        data.Friction = first.Collider.Friction.Against(second.Collider.Friction);
        first.Collider.HasSolverContacts = second.Collider.HasSolverContacts = true;
        return arbiter;
    }

    /// <summary>The push that the latest solve gave the piece with the lower id, friction left out.</summary>
    public static Vector3 ImpulseOnFirst(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        return Push(data.Contact0, data.UsageMask & ContactData.MaskContact0)
            + Push(data.Contact1, data.UsageMask & ContactData.MaskContact1)
            + Push(data.Contact2, data.UsageMask & ContactData.MaskContact2)
            + Push(data.Contact3, data.UsageMask & ContactData.MaskContact3);

        static Vector3 Push(in ContactData.Contact point, uint inUse) =>
            inUse == 0 ? Vector3.Zero : (Vector3)point.Normal * -point.Impulse;
    }

    /// <summary>Removes every contact of a collider, and wakes what rested on it.</summary>
    public static void Drop(Jitter2.World solver, Collider collider)
    {
        var twin = TwinOf(collider.Owner, solver);
        while (AnyOf(twin, collider) is { } arbiter)
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            solver.Remove(arbiter);
        }
    }

    private static RigidBody TwinOf(Body? body, Jitter2.World solver) => body?.Twin ?? solver.NullBody;

    private static Arbiter? AnyOf(RigidBody twin, Collider collider)
    {
        foreach (var arbiter in twin.Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            if (Piece.IsOf(key.Key1, collider) || Piece.IsOf(key.Key2, collider))
                return arbiter;
        }
        return null;
    }
}
