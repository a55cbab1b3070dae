/*
 * Scans a node's components for listener interfaces, and keeps the answer until the node presents
 * another version object.
 */
namespace Platform.Physics;

/// <summary>Remembers what a node's components listen for, until they change.</summary>
internal struct ListenerCache
{
    /// <summary>
    /// Compared by reference. Calling On through a copy of the struct would leave the stored one
    /// stale.
    /// </summary>
    private object? version;
    private Interest interest;

    public Interest On(Node node)
    {
        if (version == node.ComponentsVersion)
            return interest;
        (version, interest) = (node.ComponentsVersion, 0);
        foreach (var component in node.Components)
        {
            interest |= component is IContactListener ? Interest.Contacts : 0;
            interest |= component is ITriggerListener ? Interest.Triggers : 0;
        }
        return interest;
    }
}
