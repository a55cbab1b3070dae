/*
 * Turns the closeness of collider pairs in successive steps into enter, stay and exit calls.
 * During a step the finder gets pairs through Of and raises their State; Deliver then reads and
 * resets each State, tells the listeners and drops pairs that have ended. Between deliveries
 * byPair and inOrder hold the same pairs, one for lookup and one for the order of calls, while
 * spare keeps ended ones for reuse.
 */
namespace Platform.Physics;

/// <summary>Follows pairs from step to step, and tells their listeners once the step is over.</summary>
internal sealed class ContactPairs
{
    private readonly Dictionary<(int, int), ContactPair> byPair = [];
    private readonly List<ContactPair> inOrder = [];
    private readonly Stack<ContactPair> spare = [];

    private enum PairEvent
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// The order of the arguments matters: a pair stored under serials (5, 9) isn't found under (9,
    /// 5).
    /// </summary>
    public ContactPair? Find(Collider first, Collider second) =>
        byPair.GetValueOrDefault((first.Serial, second.Serial));

    /// <summary>The pair of two colliders, the older one first.</summary>
    public ContactPair Of(Collider first, Collider second, bool isTrigger)
    {
        var pair = Find(first, second);
        if (pair is null)
        {
            pair = spare.TryPop(out var used) ? used : new ContactPair();
            byPair.Add((first.Serial, second.Serial), pair);
            inOrder.Add(pair);
        }
        else if (pair.IsIntact && pair.IsTrigger == isTrigger)
            return pair;
        // Also reached by a known pair whose collider was switched off since, or which changed
        // between trigger and solid. It starts afresh under its old key, so listeners get a new
        // enter without an exit.
        pair.Begin(first, second, isTrigger);
        return pair;
    }

    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < inOrder.Count; i++)
        {
            var pair = inOrder[i];
            // Closes the gaps in place and keeps the order: if B of A, B, C ends, C moves to slot
            // 1 and the last slot is cut off below.
            if (Advance(pair))
                inOrder[kept++] = pair;
            else
            {
                // Must come before End, which clears the colliders that the key is made from.
                byPair.Remove((pair.First.Serial, pair.Second.Serial));
                pair.End();
                spare.Push(pair);
            }
        }
        inOrder.RemoveRange(kept, inOrder.Count - kept);
    }

    /// <summary>Tells what became of a pair in this step, and returns whether it goes on.</summary>
    private static bool Advance(ContactPair pair)
    {
        var (state, hadBegun) = (pair.State, pair.HasBegun);
        // Reset for the next step, in which a pair that the finder doesn't reach thus counts as
        // apart.
        pair.State = Closeness.Apart;
        if (!hadBegun)
        {
            // Being near isn't enough to begin, so such a pair is dropped without a call.
            if (state != Closeness.Touching)
                return false;
            pair.HasBegun = true;
            Tell(pair, PairEvent.Enter);
        }
        if (state == Closeness.Apart)
            Tell(pair, PairEvent.Exit);
        else if (state != Closeness.Resting && (hadBegun || pair.IsTrigger))
            Tell(pair, PairEvent.Stay);
        // Checked after the calls, since a listener may have switched a collider off.
        return state != Closeness.Apart && pair.IsIntact;
    }

    private static void Tell(ContactPair pair, PairEvent pairEvent)
    {
        Tell(pair, pairEvent, pair.First);
        Tell(pair, pairEvent, pair.Second);
    }

    private static void Tell(ContactPair pair, PairEvent pairEvent, Collider side)
    {
        if ((side.Interest & (pair.IsTrigger ? Interest.Triggers : Interest.Contacts)) == 0)
            return;
        var bodyNode = side.Owner?.Node;
        Tell(pair, pairEvent, side, side.Node);
        // A collider on its body's own node would otherwise be told twice.
        if (bodyNode is not null && bodyNode != side.Node)
            Tell(pair, pairEvent, side, bodyNode);
    }

    private static void Tell(ContactPair pair, PairEvent pairEvent, Collider side, Node node)
    {
        // What a shell hit must hear of it even though the shell has already gone back to its pool.
        var outlivesOther = pairEvent == PairEvent.Enter && !pair.IsTrigger;
        foreach (var component in node.Components)
        {
            // Asked again before each component, because the one before may have switched a
            // collider off.
            if (!(outlivesOther ? pair.IsLive(side) : pair.IsIntact))
                return;
            try
            {
                if (component.IsDestroyed)
                    continue;
                if (pair.IsTrigger && component is ITriggerListener sensor)
                    Call(sensor, pairEvent, side == pair.First ? pair.Second : pair.First);
                else if (!pair.IsTrigger && component is IContactListener listener)
                    Call(listener, pairEvent, pair.SeenBy(side));
            }
            catch (Exception exception)
            {
                // Caught per component, so that one failing listener doesn't keep the others from
                // hearing.
                Log.Exception(exception, component);
            }
        }
    }

    private static void Call(ITriggerListener listener, PairEvent pairEvent, Collider other)
    {
        if (pairEvent == PairEvent.Enter)
            listener.OnTriggerEnter(other);
        else if (pairEvent == PairEvent.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Call(IContactListener listener, PairEvent pairEvent, in Contact contact)
    {
        if (pairEvent == PairEvent.Enter)
            listener.OnContactEnter(contact);
        else if (pairEvent == PairEvent.Stay)
            listener.OnContactStay(contact);
        else
            listener.OnContactExit(contact);
    }
}
