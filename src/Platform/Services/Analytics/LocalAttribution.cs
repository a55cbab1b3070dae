/*
 * Journals the calls it gets and, shortly after Start, hands the listener from Initialize an empty
 * JSON object as conversion data.
 */
namespace Platform.Services;

/// <summary>Writes everything but the developer key to a file in the profile folder.</summary>
public sealed class LocalAttribution : IAttributionProvider
{
    public const string FileName = "attribution.jsonl";

    private readonly Journal journal = new(FileName);
    private IConversionListener? conversionListener;

    public bool IsDebug { get; set; }
    public bool CollectsConsentData { get; set; }

    public void Initialize(string developerKey, string appId, IConversionListener listener)
    {
        conversionListener = listener;
        journal.Append("life", "initialize", appId);
    }

    public void Start()
    {
        journal.Append("life", "start", new { CollectsConsentData });
        // The listener is read when the delay ends, so one set after Start but before then is
        // still told; with none set, the answer is dropped.
        Courier.After(Courier.ShortDelay, () => conversionListener?.OnConversionData("{}"));
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Append("event", name, parameters);

    public void LogAdRevenue(AdRevenue revenue) => journal.Append("revenue", revenue.MonetizationNetwork, revenue);

    /// <summary>
    /// Goes to the game's log rather than the journal, and is dropped unless IsDebug is set.
    /// </summary>
    public void Note(string topic, string text)
    {
        if (IsDebug)
            Log.Info($"{topic}: {text}");
    }
}
