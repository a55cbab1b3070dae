namespace Game.Economy;

/// <summary>One stat that can be upgraded.</summary>
/// <param name="values">Its value at each level, from level 0.</param>
public sealed class StatsMas(StatsList stat, params float[] values)
{
    public StatsList stat { get; } = stat;
    public IReadOnlyList<float> values { get; } = values;

    /// <summary>The player's level in it.</summary>
    public int SpentPoints { get; set; }

    /// <summary>What the worn clothes and accessories add.</summary>
    public float bonusvalue { get; set; }

    public int TopLevel => values.Count - 1;

    public float ActualValue => values[Math.Clamp(SpentPoints, 0, TopLevel)] + bonusvalue;
}
