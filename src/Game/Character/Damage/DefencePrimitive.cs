namespace Game.Character;

/// <summary>The fraction of one kind of damage that is resisted.</summary>
public readonly record struct DefencePrimitive(DamageType DamageType, float DefenceMultiplier);
