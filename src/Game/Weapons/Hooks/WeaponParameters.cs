/*
 * Keeps the parameter names in one place for the state hooks and whoever else drives the animator;
 * each string must match a parameter there exactly.
 */
namespace Game.Weapons;

/// <summary>The animator parameters through which anyone, hero or passer-by, shoots and strikes.</summary>
public static class WeaponParameters
{
    public const string Aim = "Strafe";
    public const string MayCarry = "MayCarry";
    public const string DoMelee = "DoMelee";
    public const string Melee = "Melee";
    public const string MeleeWeaponType = "MeleeWeaponType";
    public const string MeleeWeaponAttackSpeed = "MeleeWeaponAttackSpeed";
    public const string RangedWeaponType = "RangedWeaponType";
    public const string RangedWeaponShoot = "RangedWeaponShoot";
    public const string RangedWeaponRecharge = "RangedWeaponRecharge";
    /// <summary>
    /// ShootingAssistant sets it to 1 / AttackDelay, so a delay of 0.25 seconds gives 4.
    /// </summary>
    public const string ShootSpeed = "ShootSpeed";
}
