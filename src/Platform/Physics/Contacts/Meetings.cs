/*
 * Turns the closeness of collider pairs in a step into enter, stay and exit calls on listener
 * components. Of finds or starts the one record of a pair, and Deliver later walks the records in
 * the order they were added, where Advance picks the news and the Tell overloads take it to the
 * nodes of both sides. Between deliveries the dictionary and the list hold the same records, and
 * ended ones wait on a stack for reuse. Delivery puts the state back to Apart, so a meeting that
 * is not marked again before the next one counts as ended.
 */
namespace Platform.Physics;

/// <summary>Follows meetings from step to step, and tells their listeners once the step is over.</summary>
internal sealed class Meetings
{
    private readonly Dictionary<(int, int), Meeting> byPair = [];
    private readonly List<Meeting> inOrder = [];
    /// <summary>
    /// Of hands these out again for other pairs, so a reference held past the end of its meeting
    /// may come to describe different colliders.
    /// </summary>
    private readonly Stack<Meeting> spare = [];

    private enum News
    {
        Enter,
        Stay,
        Exit,
    }

    public Meeting? Find(Collider first, Collider second) => byPair.GetValueOrDefault((first.Serial, second.Serial));

    /// <summary>The meeting of two colliders, the older one first.</summary>
    public Meeting Of(Collider first, Collider second, bool isTrigger)
    {
        var meeting = Find(first, second);
        if (meeting is null)
        {
            meeting = spare.TryPop(out var used) ? used : new Meeting();
            byPair.Add((first.Serial, second.Serial), meeting);
            inOrder.Add(meeting);
        }
        else if (meeting.IsIntact && meeting.IsTrigger == isTrigger)
            return meeting;
        meeting.Begin(first, second, isTrigger);
        return meeting;
    }

    public void Deliver()
    {
        // Closes gaps in place and keeps the order: if the second of three meetings ends, the
        // third moves to index 1, kept ends at 2 and one slot is cut off.
        var kept = 0;
        for (var i = 0; i < inOrder.Count; i++)
        {
            var meeting = inOrder[i];
            if (Advance(meeting))
                inOrder[kept++] = meeting;
            else
            {
                byPair.Remove((meeting.First.Serial, meeting.Second.Serial));
                spare.Push(meeting);
            }
        }
        inOrder.RemoveRange(kept, inOrder.Count - kept);
    }

    /// <summary>Tells what became of a meeting in this step, and returns whether it goes on.</summary>
    private static bool Advance(Meeting meeting)
    {
        var (state, hadBegun) = (meeting.State, meeting.HasBegun);
        meeting.State = Closeness.Apart;
        if (!hadBegun)
        {
            if (state != Closeness.Touching)
                return false;
            meeting.HasBegun = true;
            Tell(meeting, News.Enter);
        }
        // A first contact gives Enter alone, while a trigger gets Enter and Stay in the same step.
        // Resting gives no news but keeps a meeting that has begun.
        if (state == Closeness.Apart)
            Tell(meeting, News.Exit);
        else if (state != Closeness.Resting && (hadBegun || meeting.IsTrigger))
            Tell(meeting, News.Stay);
        return state != Closeness.Apart && meeting.IsIntact;
    }

    private static void Tell(Meeting meeting, News news)
    {
        Tell(meeting, news, meeting.First);
        Tell(meeting, news, meeting.Second);
    }

    private static void Tell(Meeting meeting, News news, Collider side)
    {
        if ((side.Interest & (meeting.IsTrigger ? Interest.Triggers : Interest.Contacts)) == 0)
            return;
        var bodyNode = side.Owner?.Node;
        Tell(meeting, news, side, side.Node);
        if (bodyNode is not null && bodyNode != side.Node)
            Tell(meeting, news, side, bodyNode);
    }

    private static void Tell(Meeting meeting, News news, Collider side, Node node)
    {
        // What a shell hit must hear of it even though the shell has already gone back to its pool.
        var outlivesOther = news == News.Enter && !meeting.IsTrigger;
        foreach (var component in node.Components)
        {
            // Asked before each component, since a listener just called may have broken the
            // meeting. An Exit for a meeting that is no longer intact thus reaches nobody.
            if (!(outlivesOther ? meeting.IsLive(side) : meeting.IsIntact))
                return;
            try
            {
                if (component.IsDestroyed)
                    continue;
                if (meeting.IsTrigger && component is ITriggerListener sensor)
                    Call(sensor, news, side == meeting.First ? meeting.Second : meeting.First);
                else if (!meeting.IsTrigger && component is IContactListener listener)
                    Call(listener, news, meeting.SeenBy(side));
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
