namespace Platform.Services;

/// <summary>Relates installs, events and revenue to the campaign that brought the player.</summary>
public interface IAttributionProvider
{
    bool IsDebug { get; set; }
    bool CollectsConsentData { get; set; }

    void Initialize(string developerKey, string appId, IConversionListener listener);

    void Start();

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AdRevenue revenue);

    /// <summary>Writes to the provider's own log.</summary>
    void Note(string topic, string text);
}

/// <summary>Hears how the install came about, as JSON, or why that is not known.</summary>
public interface IConversionListener
{
    void OnConversionData(string text);

    [Kept(Because.ServiceContract)]
    void OnConversionDataError(string text);

    [Kept(Because.ServiceContract)]
    void OnOpenAttribution(string text);

    [Kept(Because.ServiceContract)]
    void OnOpenAttributionError(string text);
}

public sealed record AdRevenue(
    string MonetizationNetwork,
    int MediationCode,
    string Currency,
    double Revenue,
    IReadOnlyDictionary<string, string> Extras
);
