namespace Game.Character;

/// <summary>Where a hero, its ragdoll or the shop's dummy is dressed.</summary>
public class StuffHelper : Component
{
    /// <summary>On the hero's own node, these come with the model that is loaded.</summary>
    [SetInPlay]
    public DressingPoints Points = null!;

    /// <summary>What the model shows in the slots that the loadout leaves empty.</summary>
    public GameItemClothes[] DefaultClotheses = [];

    public SlotRenderer SlotRenderers => Points.SlotRenderers;

    /// <summary>Null for a slot of clothes.</summary>
    public Node? GetPlaceholder(SkinSlot slot) => Points.Placeholders.GetValueOrDefault(slot);
}
