namespace Game.Economy;

/// <summary>The hero's stats. Each name is the stored key of that stat's upgrade level.</summary>
public enum StatsList
{
    none = -1,
    Health,
    HealthRegeneration,
    Stamina,
    StaminaRegeneration,
    DrivingMaxSpeed,
    CarAcceleration,
    MeleeWeaponDamage,
    MeleeWeaponAttackSpeed,
    ScatterBullets,
    SpecialWeaponDamage,
    SpecialWeaponStaminaCost,
    SuperFlySpeedMult,
    SuperFlySprintStaminaCost,
    ExplosionDamageMult,
    ExplosionForceMult,
    BulletsDefence,
    EnergyDefence,
    ExplosionsDefence,
    SpecialStat1,
    SpecialStat2,
    SpecialStat3,
    Armor,
}
