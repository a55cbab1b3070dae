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
        if (isMember == (renderer.Place < members.Count && members[renderer.Place] == renderer))
            return;
        if (isMember)
        {
            renderer.Place = members.Count;
            members.Add(renderer);
            return;
        }
        var last = members[^1];
        members[last.Place = renderer.Place] = last;
        members.RemoveAt(members.Count - 1);
    }
}
