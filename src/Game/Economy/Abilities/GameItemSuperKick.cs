/*
 * Shows the kick button while the ability is on, if one is set.
 */
namespace Game.Economy;

public sealed class GameItemSuperKick : GameItemAbility
{
    public Node? KickButton;

    protected override void Switch(bool on)
    {
        KickButton?.Active = on;
    }
}
