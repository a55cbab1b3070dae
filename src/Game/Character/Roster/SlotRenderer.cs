namespace Game.Character;

/// <summary>A model's renderers, by the clothing slot that each draws.</summary>
public sealed class SlotRenderer(IReadOnlyDictionary<SkinSlot, SkinnedRenderer> renderers)
{
    /// <summary>Null for an accessory's slot and for <see cref="SkinSlot.ExternalForearms"/>.</summary>
    public SkinnedRenderer? GetRenderer(SkinSlot slot) => renderers.GetValueOrDefault(slot);
}
