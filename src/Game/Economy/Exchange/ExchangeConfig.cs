namespace Game.Economy;

/// <summary>One unit of the exchange: so much of the paid currency buys so much of the received one.</summary>
public sealed record ExchangeConfig(int CurrencyMultiplier = 1, int ExchangeRate = 1);
