/*
 * Keeps a member's position in its own RosterIndex, so that Set needs no search; with one index
 * per renderer, it can belong to only one roster at a time.
 */
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>Renderers in no particular order, which join and leave in constant time.</summary>
internal sealed class Roster<T>
    where T : Renderer
{
    private readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Set(T renderer, bool isMember)
    {
        if (isMember == (renderer.RosterIndex < members.Count && members[renderer.RosterIndex] == renderer))
            return;
        if (isMember)
        {
            renderer.RosterIndex = members.Count;
            members.Add(renderer);
            return;
        }
        // The last member fills the gap: removing A from A, B, C leaves C, B, with C's index now
        // 0.
        var last = members[^1];
        members[last.RosterIndex = renderer.RosterIndex] = last;
        members.RemoveAt(members.Count - 1);
    }
}
