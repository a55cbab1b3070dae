/*
 * Passes events and advertising revenue to the install attribution provider, which is brought up
 * in two stages. Initialize configures it and reports success straight away, while
 * StartAfterConsent polls in the background and starts it later. IsStarted, not IsInitialized,
 * decides whether anything is sent: earlier events are queued and replayed after the start, but
 * earlier revenue is refused and not kept. The conversion and open callbacks only hand their text
 * back to the provider as notes.
 */
using static Game.Sdk.DataSdkManager;

namespace Game.Sdk;

/// <summary>The sink for install attribution. It starts when consent has been given, or after a minute without.</summary>
public sealed class AttributionManager : Component, IConversionListener
{
    private const string Name = "Attribution";
    private const float ConsentWaitSeconds = 60;
    private const float ConsentPollSeconds = 0.1f;
    private const int CustomMediationCode = 13;

    private readonly EventQueue _queuedEvents = new(Name);

    public bool? IsInitialized { get; private set; }
    public bool? IsStarted { get; private set; }
    public Signal OnInitialized { get; } = new();
    public Signal OnStartSuccess { get; } = new();

    private static IAttributionProvider Provider => Providers.Attribution;

    public void Initialize(Action? onInitialized = null, Action? onStartSuccess = null)
    {
        OnInitialized.AddIfGiven(onInitialized);
        if (onStartSuccess is not null)
        {
            // Only the latest start callback is kept, whereas callbacks for OnInitialized add up
            // until the signal is raised.
            OnStartSuccess.Clear();
            OnStartSuccess.Add(onStartSuccess);
        }
        if (IsInitialized == true)
        {
            OnInitialized.RaiseAndClear();
            OnStartSuccess.RaiseAndClear();
            return;
        }

        KestLogger.Log($"{Name}: Initializing");
        Provider.IsDebug = AttributionSettings.IsDebug;
        Provider.Initialize(AttributionSettings.DevKey, AttributionSettings.AppId, this);
        Provider.CollectsConsentData = true;
        // The wait for consent runs as a routine, so the lines below report initialization without
        // being held up by it.
        Run(StartAfterConsent());
        IsInitialized = true;
        Analytics.Trace($"{Name}: Initialized - {IsInitialized}");
        OnInitialized.RaiseAndClear();
    }

    public void LogEvent(string eventName, EventParams? paramValues = null)
    {
        if (IsStarted != true)
        {
            _queuedEvents.Add(eventName, paramValues);
            return;
        }
        if (Analytics.IsDebugLogEnabled)
            KestLogger.Log($"{Name}: {EventUtils.ConvertEventToString(eventName, paramValues)}");
        // Unlike the service sink, this one sends each value as untrimmed text and keeps a
        // parameter whose value is null, as empty text.
        Provider.LogEvent(
            eventName,
            (paramValues ?? []).ToDictionary(entry => entry.Key, entry => EventUtils.TextOf(entry.Value))
        );
    }

    public void LogAdRevenue(
        string monetizationNetwork,
        AdNetwork mediationNetwork,
        double revenue,
        string revenueCurrency,
        string adUnit,
        string adType,
        string placement = "",
        string countryCode = ""
    )
    {
        // Until consent is given the sink waits up to a minute, and an advertisement shown meanwhile is no fault of
        // the code: a player who lingers at the first form causes it. An empty currency is a fault.
        if (IsStarted != true)
        {
            KestLogger.LogWarning($"{Name}: Revenue refused: the SDK has not started");
            return;
        }
        if (revenueCurrency == "")
        {
            KestLogger.LogError($"{Name}: Revenue refused: the currency is empty");
            return;
        }
        var extras = new Dictionary<string, string> { ["ad_unit"] = adUnit, ["ad_type"] = adType };
        // Country and placement are optional: an empty one is left out of the extras instead of
        // being sent blank.
        if (countryCode != "")
            extras["country"] = countryCode;
        if (placement != "")
            extras["placement"] = placement;
        var network = monetizationNetwork == "" ? "None" : monetizationNetwork;
        // A network inside the enum range from InactiveA to Mediation, both included, is sent as
        // its own number. One outside that range is sent as 13.
        var code = mediationNetwork is >= AdNetwork.InactiveA and <= AdNetwork.Mediation
            ? (int)mediationNetwork
            : CustomMediationCode;
        Provider.LogAdRevenue(new(network, code, revenueCurrency, revenue, extras));
        Analytics.Trace(
            $"{Name}: adMediation {code}, adMonetization {network}, revenue {revenue}, currency {revenueCurrency}, {string.Join(", ", extras)}"
        );
    }

    public void OnConversionData(string text) => Provider.Note(nameof(OnConversionData), text);

    public void OnConversionDataError(string text) => Provider.Note(nameof(OnConversionDataError), text);

    public void OnOpenAttribution(string text) => Provider.Note(nameof(OnOpenAttribution), text);

    public void OnOpenAttributionError(string text) => Provider.Note(nameof(OnOpenAttributionError), text);

    private IEnumerable<Wait> StartAfterConsent()
    {
        // Checks every 0.1 seconds for up to 60. With automatic consent switched off the condition
        // holds from the first check, and when the time runs out the start below goes ahead all
        // the same.
        yield return this.Poll(
            () => !IsSdkAutoConsent || ConsentManager.CanRequestAds,
            ConsentWaitSeconds,
            ConsentPollSeconds
        );
        Provider.Start();
        KestLogger.Log($"{Name}: Start completed");
        // Must be true before the replay, or LogEvent would put each held event back into the
        // queue.
        IsStarted = true;
        OnStartSuccess.RaiseAndClear();
        _queuedEvents.Replay(LogEvent);
    }
}
