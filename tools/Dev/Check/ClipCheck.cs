namespace Dev;

/// <summary>A node, a property or an event receiver that a clip names and that is not there.</summary>
public sealed class ClipCheck : ContentCheck
{
    public override IEnumerable<string> InTree(Node root) =>
        from player in root.GetAllInChildren<Animated>(includeInactive: true)
        from fault in FaultsOf(player)
        select $"{player}: {fault}";

    /// <summary>The hero gets his model only when play starts, so his clips are tried on each that he may get.</summary>
    private static IEnumerable<string> FaultsOf(Animated player)
    {
        if (
            player is not Animator { Model: null } animator
            || player.Node.Get<PlayerCharacterLoader>() is not { } loader
        )
            return player.Unresolved();
        List<string> faults = [];
        foreach (var hero in loader.playerCharacters.plunkoToiletCharacters)
        {
            animator.Model = hero.Model.Dormant;
            faults.AddRange(animator.Unresolved());
        }
        animator.Model = null;
        return faults.Distinct();
    }
}
