/*
 * Serves configuration texts in stages: Fetch reads the file into fetched, Activate puts those
 * values in force, and Find looks in active before the defaults. A fetch alone thus changes
 * nothing that Find returns. The completions go through Courier and run later, on a worker.
 */
using System.Text.Json;

namespace Platform.Services;

/// <summary>Its server is an optional file in the profile folder: one JSON object of texts.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigProvider
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchStatus? LastFetch { get; private set; }

    public IEnumerable<string> Keys => active.Keys.Union(defaults.Keys);

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action onDone)
    {
        defaults = values;
        Courier.FromWorker(onDone);
    }

    public void Fetch(Action<TaskStatus> onDone)
    {
        LastFetch = FetchStatus.Pending;
        Courier.FromWorker(() =>
        {
            var values = HostDevice.Reachability == Reachability.None ? null : Read();
            // A failed read keeps the values of the last good fetch, so Activate can still use
            // them.
            fetched = values ?? fetched;
            LastFetch = values is null ? FetchStatus.Failure : FetchStatus.Success;
            onDone(TaskStatus.RanToCompletion);
        });
    }

    public void Activate(Action onDone)
    {
        active = fetched;
        Courier.FromWorker(onDone);
    }

    public string? Find(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    private static Dictionary<string, string>? Read()
    {
        var path = DataFiles.PathOf(FileName);
        try
        {
            // A missing file gives an empty set and counts as Success, which clears what was
            // fetched before; broken JSON or a disk fault gives null and counts as Failure.
            return Path.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))
                : [];
        }
        catch (Exception problem) when (problem is JsonException || DataFiles.IsFileProblem(problem))
        {
            return null;
        }
    }
}
