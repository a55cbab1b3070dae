namespace Platform.Services;

/// <summary>Values that can change without a new build. Completions arrive on a worker thread.</summary>
public interface IRemoteConfigProvider
{
    /// <summary>Null until a fetch has been asked for.</summary>
    FetchStatus? LastFetch { get; }

    /// <summary>The keys of the active values and of the defaults.</summary>
    IEnumerable<string> Keys { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> values, Action onDone);

    /// <summary>Always asks anew. The completion is told how the work ended, whatever it found.</summary>
    void Fetch(Action<TaskStatus> onDone);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action onDone);

    /// <summary>The active value, else the default, else null.</summary>
    string? Find(string key);
}

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
