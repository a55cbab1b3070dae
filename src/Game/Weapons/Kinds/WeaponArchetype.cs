namespace Game.Weapons;

/// <summary>How a weapon reaches its victim.</summary>
public enum WeaponArchetype
{
    Ranged,
    Grenade,
    Melee,
}
