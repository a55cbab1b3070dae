namespace Game.Economy;

/// <summary>Works out an exchange in whole units.</summary>
public sealed class ExchangeCurrency(ExchangeConfig m_Config)
{
    private int units;

    /// <summary>The amount paid.</summary>
    public int GetCurrency() => m_Config.CurrencyMultiplier * units;

    public void SetCurrency(int paid) => units = Math.Max(paid, 0) / m_Config.CurrencyMultiplier;

    /// <summary>The amount received.</summary>
    public int GetExchangeCurrency() => int.CreateSaturating((long)m_Config.ExchangeRate * units);

    public int GetStepCurrency() => m_Config.CurrencyMultiplier;

    public void Reset() => units = 0;

    /// <summary>The fewest units that bring in so much.</summary>
    public int GetCurrencyForSpecificOutCurrencyNumber(int wanted) =>
        wanted < 1 ? 0 : (wanted - 1) / m_Config.ExchangeRate + 1;
}
