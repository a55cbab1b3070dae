/*
 * Appends events, user properties and faults to one journal, told apart by their kind. Once
 * ReportUncaughtExceptions has been called, faults come from two sources: this world's error log
 * entries and the unhandled exceptions of the whole process.
 */
namespace Platform.Services;

/// <summary>Writes everything to a file in the profile folder.</summary>
public sealed class LocalAnalytics : IAnalyticsProvider, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly Journal journal = new(FileName);

    public void CheckDependencies(Action<DependencyStatus> onDone) =>
        Courier.FromWorker(() =>
            onDone(StandInScript.Current.IsAnalyticsMissing ? DependencyStatus.Missing : DependencyStatus.Available)
        );

    public void ReportUncaughtExceptions()
    {
        World.Current.Logged += RecordError;
        AppDomain.CurrentDomain.UnhandledException += RecordCrash;
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        journal.Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => journal.Append("property", name, value);

    /// <summary>
    /// The process-wide event outlives the world and would keep this object reachable, so the
    /// handler must come off here. Logged needs no such step, as it belongs to the world. Removing
    /// a handler that was never added does nothing.
    /// </summary>
    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= RecordCrash;

    // A callback that throws never gets further than the log.
    private void RecordError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            journal.Append("fault", "error", entry.Text);
    }

    private void RecordCrash(object sender, UnhandledExceptionEventArgs crash) =>
        journal.Append("fault", "fatal", $"{crash.ExceptionObject}");
}
