namespace Game.Weapons;

/// <summary>The grip, which decides the moves that are played.</summary>
public enum MeleeWeaponType
{
    Hand,
    Knife,
    DoubleHand,
    BattleAxe,
}
