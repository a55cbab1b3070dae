namespace Dev;

/// <summary>A node, a property or an event receiver that a clip names and that is not there.</summary>
public sealed class ClipCheck : ContentCheck
{
    public override IEnumerable<string> InTree(Node root) =>
        from player in root.GetAllInChildren<Animated>(includeInactive: true)
        from fault in player.Unresolved()
        select $"{player}: {fault}";
}
