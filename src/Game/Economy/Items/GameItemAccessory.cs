/*
 * A wearable item, recognised by the very template of its model.
 */
namespace Game.Economy;

public sealed class GameItemAccessory : GameItemSkin
{
    public Template? ModelTemplate;

    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] == ModelTemplate;
}
