namespace Game.Weapons;

/// <summary>Weapons of one type share one reserve.</summary>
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
