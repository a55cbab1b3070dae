namespace Game.Weapons;

/// <summary>One move of a melee weapon.</summary>
/// <param name="AnimationLength">In seconds, at an attack speed of 1.</param>
public sealed record MeleeAnim(
    MeleeAttackState AnimationState,
    MeleeDamageTrigger DamageTrigger,
    float AnimationLength
);
