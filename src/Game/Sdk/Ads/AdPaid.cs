namespace Game.Sdk;

/// <summary>What one impression earned.</summary>
public readonly record struct AdPaid(
    string Precision,
    double Revenue,
    string CurrencyCode,
    AdNetwork AdPlatform,
    string CountryCode
);
