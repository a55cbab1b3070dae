namespace Game.Character;

/// <summary>On the root of a hero's model: the points of it that the rest of the hero is linked to.</summary>
public sealed class PlunkoPlayerCharacter : Component
{
    /// <summary>One for each weapon slot, in their order.</summary>
    public required IReadOnlyList<Node> wpHolders;
    public required Weapon unarmed;
    public required DressingPoints stuffHelper;

    /// <summary>Where the rope leaves the hand.</summary>
    public required Node HookPlaceHolder;
}
