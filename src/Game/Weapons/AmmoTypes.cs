/*
 * Numbers the kinds of ammunition from 0 at mm9, with None at -1.
 */
namespace Game.Weapons;

public enum AmmoTypes
{
    None = -1,
    mm9,
    Magnum357,
    NATO556mm,
    mm762,
    cal12,
    Rocket,
    HomingRocket,
    Grenade,
    Battery,
    HVBattery,
    LaserEyes,
}
