/*
 * Bundles items; matches only the same array instance, not equal contents.
 */
namespace Game.Economy;

public sealed class GameItemPack : GameItem
{
    public required GameItem[] PackedItems;

    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] == PackedItems;
}
