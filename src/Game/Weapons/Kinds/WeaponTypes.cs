namespace Game.Weapons;

/// <summary>Decides a weapon's slot and its crosshair.</summary>
public enum WeaponTypes
{
    None = -1,
    Melee,
    Pistol,
    Rifle,
    Heavy,
    Shotgun,
    SMG,
    LaserEyes,
}
