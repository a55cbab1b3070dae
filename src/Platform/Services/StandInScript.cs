using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Services;

/// <summary>
/// How the stand-ins behave. Everything succeeds unless a developer says otherwise, by changing <see cref="Current"/>
/// or with a file in the profile folder such as <c>{ "Reachability": "None", "Ads": { "Rewarded": "NoFill" } }</c>.
/// </summary>
public sealed class StandInScript
{
    public const string FileName = "stand-ins.json";

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };
    private static readonly RunLocal<StandInScript> Loaded = new(Read);

    public static StandInScript Current => Loaded.Value;

    /// <summary>Never the machine's real state: the stand-ins work as well without a network.</summary>
    public Reachability Reachability { get; set; } = Reachability.Wifi;

    public ConsentOutcome Consent { get; set; }
    public bool IsAnalyticsMissing { get; set; }
    public Dictionary<AdKind, AdOutcome> Ads { get; init; } = [];

    /// <summary>Full-screen advertisements play through and close by themselves.</summary>
    public bool IsUnattended { get; set; }

    /// <summary>What the host answers for an adaptive banner, in dp; null makes the question fail.</summary>
    public float? HostBannerHeight { get; set; } = 60;

    private static StandInScript Read()
    {
        try
        {
            return DataFiles.PathOf(FileName) is { } path && File.Exists(path)
                ? JsonSerializer.Deserialize<StandInScript>(File.ReadAllText(path), Format) ?? new()
                : new();
        }
        catch (Exception problem) when (problem is JsonException || DataFiles.IsFileProblem(problem))
        {
            Log.Warning($"{FileName} is ignored: {problem.Message}");
            return new();
        }
    }
}

public enum Reachability
{
    None,
    Carrier,
    Wifi,
}

public enum ConsentOutcome
{
    Required,
    NotRequired,
    UpdateError,
    FormError,
    NeverAnswers,
}

public enum AdOutcome
{
    Fills,
    NoFill,
    NeverAnswers,
    DisplayFails,
}
