namespace Platform.Services;

/// <summary>Collects events, user properties and crashes.</summary>
public interface IAnalyticsProvider
{
    /// <summary>Answers on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onDone);

    void ReportUncaughtExceptions();

    /// <param name="parameters">Each value is a text, a <see cref="long"/> or a <see cref="double"/>.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    Missing,
}
