namespace Game.Character;

/// <summary>The dressing points of the shop's dummy, which also holds the weapon on show.</summary>
public sealed class PreviewStuffHelper : StuffHelper
{
    public required Node PreviewWeaponPlaceholder;
}
