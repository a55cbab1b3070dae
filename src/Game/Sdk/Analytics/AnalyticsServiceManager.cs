/*
 * Sends events, revenue and user properties to the analytics provider once its dependency check
 * has succeeded. Initialize starts the check, OnDependenciesChecked stores the outcome, and
 * Complete raises the signal and replays the held events on the main thread. Until the outcome is
 * true, LogEvent queues its event while SetUserProperty only logs an error, so properties have to
 * wait for the signal.
 */
using static Game.Sdk.DataSdkManager.Analytics;
using static Game.Sdk.Keys.Event;

namespace Game.Sdk;

/// <summary>The sink for the analytics service and its crash reporter.</summary>
public sealed class AnalyticsServiceManager : Component
{
    private const string Name = "AnalyticsService";
    private const int LimitLengthParamValue = 65;

    private readonly EventQueue _queuedEvents = new(Name);

    /// <summary>Null until the service has answered, then whether it can be used.</summary>
    public bool? IsInitialized { get; private set; }

    public Signal OnInitialized { get; } = new();

    /// <summary>
    /// A value of up to 65 characters passes untouched, outer spaces included. A longer one is
    /// stripped of outer spaces and then cut to 64: 70 letters become 64, but 60 letters with 10
    /// spaces around them keep all 60.
    /// </summary>
    public static string TrimParamValue(string value)
    {
        if (value.Length <= LimitLengthParamValue)
            return value;
        var trimmed = value.Trim();
        return trimmed[..Math.Min(trimmed.Length, LimitLengthParamValue - 1)];
    }

    public void Initialize(Action? onInitialized = null)
    {
        OnInitialized.AddIfGiven(onInitialized);
        // Only success ends the call here. After a failed check another call runs the check again.
        if (IsInitialized == true)
        {
            if (IsDebugLogEnabled)
                KestLogger.LogWarning($"{Name}: Was previously initialized");
            Complete();
            return;
        }
        Trace($"{Name}: Initializing");
        Providers.Analytics.CheckDependencies(OnDependenciesChecked);
    }

    public void LogEvent(string eventName, EventParams? paramValues = null, bool isParamHasNumber = false)
    {
        // Covers a failed check as well as a pending one, so events replayed after a failure go
        // back into the queue.
        if (IsInitialized != true)
        {
            _queuedEvents.Add(eventName, paramValues);
            return;
        }
        if (IsDebugLogEnabled)
            KestLogger.Log($"{Name}: {EventUtils.ConvertEventToString(eventName, paramValues)}");
        var parameters = new OrderedDictionary<string, object>();
        // A parameter without a value is left out rather than sent as empty text.
        foreach (var (name, value) in paramValues ?? [])
            if (value is not null)
                parameters[name] = ToParameter(value, isParamHasNumber);
        Providers.Analytics.LogEvent(eventName, parameters);
    }

    public void LogAdRevenue(
        double revenue,
        string currency,
        AdNetwork adPlatform,
        string adSource,
        string adUnit,
        string adFormat
    ) =>
        LogEvent(
            AdImpression,
            new()
            {
                [ParamAdPlatform] = adPlatform,
                [ParamAdSource] = adSource,
                [ParamAdUnitName] = adUnit,
                [ParamAdFormat] = adFormat,
                [ParamCurrency] = currency,
                [ParamValue] = revenue,
            },
            isParamHasNumber: true
        );

    public void SetUserProperty(string name, string value)
    {
        Trace($"{Name}: Property {name} = {value}");
        if (IsInitialized == true)
            Providers.Analytics.SetUserProperty(name, value);
        else
            KestLogger.LogError($"{Name}: Property '{name}' was not set, because the service is not initialized");
    }

    /// <summary>
    /// With keepsNumbers an int 5 goes out as a long and a float 1.5 as a double. Strings, enums
    /// and other types become trimmed text whatever the flag says.
    /// </summary>
    private static object ToParameter(object value, bool keepsNumbers) =>
        value switch
        {
            int or long when keepsNumbers => Convert.ToInt64(value),
            float or double when keepsNumbers => Convert.ToDouble(value),
            _ => TrimParamValue(EventUtils.TextOf(value)),
        };

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
            Providers.Analytics.ReportUncaughtExceptions();
        else
            KestLogger.LogError($"{Name}: Dependencies are not available: {status}");
        // Stored before Complete, because both the listeners and the replayed LogEvent calls read
        // it.
        IsInitialized = status == DependencyStatus.Available;
        Complete();
    }

    private void Complete()
    {
        Trace($"{Name}: Initialized - {IsInitialized}");
        MainThreadExecutor.Execute(() =>
        {
            // Listeners come before the replay, so user properties they set reach the provider
            // ahead of the held events.
            OnInitialized.RaiseAndClear();
            _queuedEvents.Replay((eventName, paramValues) => LogEvent(eventName, paramValues));
        });
    }
}
