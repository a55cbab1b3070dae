/*
 * Tells a transformer's two shapes apart; an unset value means Robot.
 */
namespace Game.Character;

public enum TransformerForm
{
    Robot,
    Car,
}
