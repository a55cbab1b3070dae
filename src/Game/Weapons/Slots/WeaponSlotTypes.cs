namespace Game.Weapons;

/// <summary>What a slot accepts. The bare hands are kept in the <see cref="LaserEyes"/> slot.</summary>
public enum WeaponSlotTypes
{
    None = -1,
    Melee,
    Additional,
    Main,
    Heavy,
    Universal,
    LaserEyes,
}
