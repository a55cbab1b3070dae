/*
 * Fetches remote values at start-up and answers typed reads before, during and after the fetch.
 * Initialize waits for the analytics service, Fetch hands the shipped defaults to the provider,
 * and OnFetched activates a good result. Success and failure both end in Report, which sets
 * isInitialized and raises OnInitialized through MainThreadExecutor. After a success,
 * CacheLiveValues copies the texts into the preferences, where a later run finds them until its
 * own fetch is done.
 */
using System.Globalization;

namespace Game.Sdk;

/// <summary>
/// Values that the studio can change without a new build. Each comes from the first of: this run's fetch, the cache of
/// an earlier run, the shipped defaults, the caller.
/// </summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class RemoteConfigManager : MonoSingleton<RemoteConfigManager>
{
    /// <summary>
    /// Static rather than a field of the instance, so listeners can register before the manager
    /// exists.
    /// </summary>
    private static readonly RunLocal<Signal> Initialized = new(() => new());

    public required AnalyticsServiceManager serviceManager;
    public required RemoteConfigDefaultSettings defaultValues;

    private readonly Dictionary<string, object> valDefaults = [];
    private bool? isInitialized;

    /// <summary>Null until the fetch has succeeded or failed.</summary>
    public static bool? IsInitialized => Instance?.isInitialized;

    /// <summary>Raised on success and on failure.</summary>
    public static Signal OnInitialized => Initialized.Value;

    /// <summary>
    /// An empty live text counts as an answer here, whereas the numeric and boolean getters pass
    /// over it to the cache.
    /// </summary>
    public static string? GetString(string key, string? defaultValue = null) =>
        Live(key) ?? Cached(key) ?? (Shipped(key) is { } shipped ? EventUtils.TextOf(shipped) : defaultValue);

    /// <summary>
    /// The shipped default is worked out first and handed over as the fallback for the text. A
    /// shipped Double is rounded, with halves going to the even number: 2.5 gives 2 and 3.5 gives
    /// 4. A default shipped as String is ignored, even if it reads "7".
    /// </summary>
    public static long GetLong(string key, long defaultValue = 0) =>
        NumberUtils.ConvertStringToLong(
            LiveOrCached(key),
            Shipped(key) switch
            {
                long whole => whole,
                double real => (long)Math.Round(real),
                _ => defaultValue,
            }
        );

    public static double GetDouble(string key, double defaultValue = 0) =>
        NumberUtils.ConvertStringToDouble(
            LiveOrCached(key),
            Shipped(key) switch
            {
                long whole => whole,
                double real => real,
                _ => defaultValue,
            }
        );

    public static bool GetBoolean(string key, bool defaultValue = false) =>
        NumberUtils.ConvertStringToBool(LiveOrCached(key), Shipped(key) as bool? ?? defaultValue);

    public void Initialize(Action? onInitialized = null)
    {
        KestLogger.Log("RemoteConfig: Initializing");
        OnInitialized.AddIfGiven(onInitialized);
        // Null means that analytics is still starting, so the fetch waits for its signal. Once it
        // has an outcome, Fetch runs at once and checks whether that was a success.
        if (serviceManager.IsInitialized is null)
            serviceManager.OnInitialized.Add(Fetch);
        else
            Fetch();
    }

    protected override void OnCreateInstance()
    {
        // The first of two equal keys wins and the second is logged. An entry whose text does not
        // fit its type parses to null and is left out without a log line, so readers get the
        // caller's default.
        foreach (var entry in defaultValues.remoteDefaults)
            if (Parse(entry) is { } value && !valDefaults.TryAdd(entry.key, value))
                KestLogger.LogError($"RemoteConfig: The default '{entry.key}' is given twice");
    }

    private static string? Live(string key) => IsInitialized == true ? Providers.RemoteConfig.Find(key) : null;

    private static string? Cached(string key) =>
        Keys.Prefs.ConvertKeyRemote(key) is var stored && Preferences.Has(stored) ? Preferences.GetText(stored) : null;

    private static string? LiveOrCached(string key) => Live(key) is { Length: > 0 } live ? live : Cached(key);

    private static object? Shipped(string key) => Instance?.valDefaults.GetValueOrDefault(key);

    private static object? Parse(RemoteParam entry) =>
        entry.type switch
        {
            RemoteParamType.String => entry.value,
            RemoteParamType.Long when long.TryParse(entry.value, CultureInfo.InvariantCulture, out var whole) => whole,
            RemoteParamType.Double when NumberUtils.TryParse(entry.value, out double real) => real,
            RemoteParamType.Boolean when bool.TryParse(entry.value, out var flag) => flag,
            _ => null,
        };

    private void Fetch()
    {
        if (serviceManager.IsInitialized != true)
        {
            Fail("The analytics service failed to initialize");
            return;
        }
        var defaults = valDefaults.ToDictionary(entry => entry.Key, entry => EventUtils.TextOf(entry.Value));
        // The fetch starts from the callback, so it cannot overtake the setting of the defaults.
        Providers.RemoteConfig.SetDefaults(defaults, () => Providers.RemoteConfig.Fetch(OnFetched));
    }

    private void OnFetched(TaskStatus task)
    {
        var status = Providers.RemoteConfig.LastFetch;
        // A task that ended in any way passes this test, even a faulted one; the provider's own
        // fetch status then decides.
        if (task is not (TaskStatus.RanToCompletion or TaskStatus.Faulted or TaskStatus.Canceled))
            Fail($"FetchAsync incomplete: Status '{task}'");
        else if (status != FetchStatus.Success)
            Fail($"Fetch {status?.ToString() ?? "ConfigInfo is null"}");
        else
            Providers.RemoteConfig.Activate(() => Report(true));
    }

    private void Fail(string reason)
    {
        KestLogger.LogError($"RemoteConfig: Initialization failed. Reason: {reason}");
        Report(false);
    }

    private void Report(bool hasSucceeded)
    {
        // Set before the signal is raised, because Live returns null until this is true and
        // listeners read their values during the signal.
        isInitialized = hasSucceeded;
        MainThreadExecutor.Execute(() =>
        {
            DataSdkManager.Analytics.Trace($"RemoteConfig: Initialization {(hasSucceeded ? "succeeded" : "failed")}");
            OnInitialized.Raise();
            if (hasSucceeded)
                CacheLiveValues();
        });
    }

    private static void CacheLiveValues()
    {
        // Writes over what it finds and deletes nothing, so a key missing from this fetch keeps
        // its earlier cached text.
        foreach (var key in Providers.RemoteConfig.Keys)
            if (Live(key) is { } text)
                Preferences.SetText(Keys.Prefs.ConvertKeyRemote(key), text);
    }
}
