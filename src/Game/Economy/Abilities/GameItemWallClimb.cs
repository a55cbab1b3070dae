/*
 * Lets the motor climb walls while on, and resets it when switched off.
 */
namespace Game.Economy;

public sealed class GameItemWallClimb : GameItemAbility
{
    protected override void Switch(bool on)
    {
        Motor.EnableClimbWalls = on;
        if (!on)
            Motor.Reset();
    }
}
