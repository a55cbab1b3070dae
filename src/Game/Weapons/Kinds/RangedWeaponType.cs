namespace Game.Weapons;

/// <summary>Decides how a gun is held, fired and reloaded.</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol,
    Revolver,
    Shotgun,
    SemiRiffle,
    AssaultRifle,
    Launcher,
    Lasergun,
    RocketLauncher,
    Minigun,
    FireEyes,
    FireHand,
}
