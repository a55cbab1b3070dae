namespace Content.Weapons;

/// <summary>One punch, kick or swing.</summary>
/// <param name="Limb">What strikes, if not the weapon in the right hand.</param>
public sealed record MeleeMove(MeleeAttackState State, MeleeWeaponType Grip, Clip Clip, BoneRole? Limb = null);
