/*
 * Passes events, user properties and advertising revenue to two sinks through static methods,
 * which do nothing while there is no instance. Initialize starts both sinks, and each calls
 * OnSinkReported, which raises the shared signal only when the second answer is in. Events logged
 * before a sink is ready wait in that sink's queue, but user properties do not, so the session
 * properties are sent from the service sink's own signal. Sessions are counted beside all this,
 * once on creation and again after a long pause.
 */
using System.Globalization;
using static Game.Sdk.DataSdkManager;
using static Game.Sdk.Keys.Event;

namespace Game.Sdk;

/// <summary>The one door for events, user properties and revenue, with two sinks behind it. It also counts sessions.</summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    /// <summary>
    /// Held statically, so a listener can subscribe through OnInitialized before an instance
    /// exists.
    /// </summary>
    private static readonly RunLocal<Signal> Initialized = new(() => new());

    public required AnalyticsServiceManager serviceManager;
    public required AttributionManager attributionManager;

    private bool? isInitialized;
    private bool _isPausedAtLeastOnce;
    private float _timePaused = Patience.Never;

    /// <summary>True once both sinks have reported, whatever their results.</summary>
    [Kept(Because.ServiceContract)]
    public static bool? IsInitialized => Instance?.isInitialized;

    public static Signal OnInitialized => Initialized.Value;

    /// <param name="isLogAll">Decides for each sink that is not named.</param>
    /// <param name="isParamHasNumber">Sends numbers as numbers rather than as text.</param>
    public static void LogEvent(
        string eventName,
        EventParams? paramValues = null,
        bool isLogAll = true,
        bool? isLogService = null,
        bool? isLogAttribution = null,
        bool isParamHasNumber = false
    )
    {
        // A choice made for one sink wins over isLogAll, which only fills in for null.
        // LogServiceEvent, for example, passes isLogAll false and isLogService true: the service
        // gets the event, while isLogAttribution stays null, falls back to false and keeps it from
        // the other sink.
        if (isLogService ?? isLogAll)
            Instance?.serviceManager.LogEvent(eventName, paramValues, isParamHasNumber);
        if (isLogAttribution ?? isLogAll)
            Instance?.attributionManager.LogEvent(eventName, paramValues);
    }

    /// <inheritdoc cref="LogEvent(string, EventParams?, bool, bool?, bool?, bool)"/>
    public static void LogEvent(
        string eventName,
        string paramName,
        object? paramValue,
        bool isLogAll = true,
        bool? isLogService = null,
        bool? isLogAttribution = null,
        bool isParamHasNumber = false
    ) =>
        LogEvent(
            eventName,
            new EventParams { [paramName] = paramValue },
            isLogAll,
            isLogService,
            isLogAttribution,
            isParamHasNumber
        );

    public static void LogServiceEvent(
        string eventName,
        EventParams? paramValues = null,
        bool isParamHasNumber = false
    ) => LogEvent(eventName, paramValues, isLogAll: false, isLogService: true, isParamHasNumber: isParamHasNumber);

    public static void LogServiceEvent(
        string eventName,
        string paramName,
        object? paramValue,
        bool isParamHasNumber = false
    ) => LogServiceEvent(eventName, new EventParams { [paramName] = paramValue }, isParamHasNumber);

    public static void LogAdEvent(string eventName, EventParams paramValues, bool isParamHasNumber = false) =>
        LogServiceEvent(eventName, paramValues, isParamHasNumber);

    public static void LogAdRevenue(
        double revenue,
        string currency,
        AdNetwork adPlatform,
        string adSource,
        string adUnit,
        string adFormat,
        string placement = "",
        string countryCode = "",
        bool isLogService = false,
        bool isLogAttribution = true
    )
    {
        // With the defaults revenue goes to attribution alone; a caller has to ask for the service
        // event. Placement and country reach only the attribution sink.
        if (isLogService)
            Instance?.serviceManager.LogAdRevenue(revenue, currency, adPlatform, adSource, adUnit, adFormat);
        if (isLogAttribution)
            Instance?.attributionManager.LogAdRevenue(
                adSource,
                adPlatform,
                revenue,
                currency,
                adUnit,
                adFormat,
                placement,
                countryCode
            );
    }

    public static void SetServiceProperty(string key, string value) =>
        Instance?.serviceManager.SetUserProperty(key, value);

    public void Initialize(Action? onInitialized = null)
    {
        // The callback joins the signal before the check, so one path serves both cases: it is
        // raised at once if the sinks are done, or later from OnSinkReported.
        OnInitialized.AddIfGiven(onInitialized);
        if (isInitialized == true)
        {
            OnInitialized.RaiseAndClear();
            return;
        }
        KestLogger.Log("AnalyticsManager: Initializing");
        // The session properties hang on the service's signal because SetUserProperty discards a
        // value while the service is not ready. Adding the listener before Initialize means that
        // even an immediate answer finds it in place.
        serviceManager.OnInitialized.Add(SetServiceSessionUserProperties);
        serviceManager.Initialize(OnSinkReported);
        // This sink reports as soon as it is configured and does not wait for consent, so the
        // shared signal can be raised before attribution has started.
        attributionManager.Initialize(OnSinkReported);
    }

    /// <summary>
    /// Runs before OnStart logs the session start, so the count sent with that event includes the
    /// session now beginning.
    /// </summary>
    protected override void OnCreateInstance() => UserData.SessionCount.Value++;

    protected override void OnStart()
    {
        Application.LowMemory.Add(OnLowMemory);
        Application.PauseChanged.Add(OnPauseChanged);
        LogSessionStart();
    }

    private static void LogSessionStart() =>
        LogServiceEvent(
            AppSessionStart,
            new EventParams
            {
                [ParamStatus] = SdkUtils.IsNetworkReachable ? "network_on" : "network_off",
                [ParamCount] = UserData.SessionCount.Value,
            }
        );

    private static void SetServiceSessionUserProperties()
    {
        // The first-open date and version are sent only in the run that is the first open, so
        // later runs do not overwrite them. The session count is sent either way.
        if (IsFirstOpen)
        {
            SetServiceProperty(
                Keys.UserProperty.FirstOpenDate,
                Clock.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture)
            );
            SetServiceProperty(Keys.UserProperty.FirstOpenVersion, Application.Version);
        }
        SetServiceProperty(
            Keys.UserProperty.SessionCount,
            NumberUtils.ConvertNumberToString(UserData.SessionCount.Value)
        );
    }

    private void OnSinkReported()
    {
        // Either sink may be the last to answer. Only null means still waiting, so a service that
        // answered false completes the pair just as one that answered true.
        if (serviceManager.IsInitialized is not { } service || attributionManager.IsInitialized is not { } attribution)
            return;
        // Set before the signal is raised, so a listener that reads IsInitialized already sees
        // true.
        isInitialized = true;
        OnInitialized.RaiseAndClear();
        KestLogger.Log($"AnalyticsManager: Initialized - {service} {attribution}");
    }

    private void OnPauseChanged(bool isPaused)
    {
        // Time away is measured in real time and must exceed the time-out: if that were 30
        // seconds, a return after exactly 30 would continue the session and one after 31 would
        // count and log a new one.
        if (isPaused)
            (_isPausedAtLeastOnce, _timePaused) = (true, Clock.RealTime);
        else if (_timePaused > 0 && Clock.RealTime - _timePaused > Analytics.SessionTimeOut)
        {
            UserData.SessionCount.Value++;
            LogSessionStart();
        }
    }

    private void OnLowMemory()
    {
        // The status reads app_pause_True if this instance has ever been paused, otherwise
        // app_pause_False. The cast cuts off the fraction, so 59.9 is sent as 59.
        LogServiceEvent(
            AppLowMemory,
            new EventParams
            {
                [ParamStatus] = $"app_pause_{_isPausedAtLeastOnce}",
                [ParamDuration] = (int)Clock.RealTime,
            }
        );
        if (RemoteConfigManager.GetBoolean(Keys.RemoteConfig.AppUnloadUnusedAssetsOnLowMemory))
            HostDevice.ReleaseUnusedAssets();
    }
}
