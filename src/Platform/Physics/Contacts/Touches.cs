/*
 * Keeps one record for each pair of colliders and works out from its change between steps which
 * listeners to call. Callers get a record through Of, and Deliver later runs Advance on each,
 * which weighs the record's state against whether Enter was already told, and drops those that are
 * over. News goes to the first collider and then the second, each time to the collider's own node
 * and then to its body's node if that is another. Listeners run inside Deliver, so they may break
 * or add touches while the list is being walked.
 */
namespace Platform.Physics;

/// <summary>Follows touches from step to step, and tells their listeners once the step is over.</summary>
internal sealed class Touches
{
    private readonly Dictionary<(int, int), Touch> byPair = [];
    private readonly List<Touch> inOrder = [];
    private readonly Stack<Touch> spare = [];

    private enum News
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// The key is ordered: a touch filed under serials (3, 7) is not found with the two colliders
    /// swapped.
    /// </summary>
    public Touch? Find(Collider first, Collider second) => byPair.GetValueOrDefault((first.Serial, second.Serial));

    /// <summary>The touch of two colliders, the older one first.</summary>
    public Touch Of(Collider first, Collider second, bool isTrigger)
    {
        var touch = Find(first, second);
        if (touch is null)
        {
            touch = spare.TryPop(out var used) ? used : new Touch();
            byPair.Add((first.Serial, second.Serial), touch);
            inOrder.Add(touch);
        }
        else if (touch.IsIntact && touch.IsTrigger == isTrigger)
            return touch;
        // New and reused records start here, and so does one that is no longer intact or has
        // changed between trigger and contact, which keeps its key and its place in the list.
        touch.Begin(first, second, isTrigger);
        return touch;
    }

    public void Deliver()
    {
        var kept = 0;
        // Count is read again on each turn, so a touch that a listener adds during delivery is
        // reached in this same pass.
        for (var i = 0; i < inOrder.Count; i++)
        {
            var touch = inOrder[i];
            if (Advance(touch))
                inOrder[kept++] = touch;
            else
            {
                byPair.Remove((touch.First.Serial, touch.Second.Serial));
                spare.Push(touch);
            }
        }
        inOrder.RemoveRange(kept, inOrder.Count - kept);
    }

    /// <summary>Tells what became of a touch in this step, and returns whether it goes on.</summary>
    private static bool Advance(Touch touch)
    {
        var (state, hadBegun) = (touch.State, touch.HasBegun);
        touch.State = TouchState.Apart;
        if (!hadBegun)
        {
            // A new touch in any state but Touching is dropped untold, so Exit is told only of
            // touches that have begun.
            if (state != TouchState.Touching)
                return false;
            touch.HasBegun = true;
            Tell(touch, News.Enter);
        }
        if (state == TouchState.Apart)
            Tell(touch, News.Exit);
        else if (state != TouchState.Resting && (hadBegun || touch.IsTrigger))
            Tell(touch, News.Stay);
        return state != TouchState.Apart && touch.IsIntact;
    }

    private static void Tell(Touch touch, News news)
    {
        Tell(touch, news, touch.First);
        Tell(touch, news, touch.Second);
    }

    private static void Tell(Touch touch, News news, Collider side)
    {
        if ((side.Interest & (touch.IsTrigger ? Interest.Triggers : Interest.Contacts)) == 0)
            return;
        var bodyNode = side.Owner?.Node;
        Tell(touch, news, side, side.Node);
        if (bodyNode is not null && bodyNode != side.Node)
            Tell(touch, news, side, bodyNode);
    }

    private static void Tell(Touch touch, News news, Collider side, Node node)
    {
        // What a shell hit must hear of it even though the shell has already gone back to its pool.
        var outlivesOther = news == News.Enter && !touch.IsTrigger;
        foreach (var component in node.Components)
        {
            if (!(outlivesOther ? touch.IsLive(side) : touch.IsIntact))
                return;
            // Caught for each component, so that one listener that throws neither keeps the news
            // from the rest nor stops Deliver before it has trimmed the list.
            try
            {
                if (component.IsDestroyed)
                    continue;
                if (touch.IsTrigger && component is ITriggerListener sensor)
                    Call(sensor, news, side == touch.First ? touch.Second : touch.First);
                else if (!touch.IsTrigger && component is IContactListener listener)
                    Call(listener, news, touch.SeenBy(side));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private static void Call(ITriggerListener listener, News news, Collider other)
    {
        if (news == News.Enter)
            listener.OnTriggerEnter(other);
        else if (news == News.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Call(IContactListener listener, News news, in Contact contact)
    {
        if (news == News.Enter)
            listener.OnContactEnter(contact);
        else if (news == News.Stay)
            listener.OnContactStay(contact);
        else
            listener.OnContactExit(contact);
    }
}
