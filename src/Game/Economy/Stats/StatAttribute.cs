namespace Game.Economy;

/// <summary>What wearing something adds to a stat.</summary>
public readonly record struct StatAttribute(StatsList StatType, float GetStatValue);
