using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>
/// The preferences as one JSON object in the profile folder. A write replaces the file by a rename and keeps the one
/// before as a backup, so that a kill at any moment leaves a whole profile.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string folder;
    private readonly string path;
    private readonly string backupPath;
    private readonly FileStream? claim;
    private bool mustNotWrite;
    private bool hasReportedWriteFailure;

    public PreferenceFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        backupPath = path + ".backup";
        claim = Claim();
    }

    public string? Problem { get; private set; }

    public Dictionary<string, object> Read()
    {
        if (TryRead(path, out var damagedPath) is { } values)
            return values;
        var backup = TryRead(backupPath, out _);
        if (damagedPath is not null)
        {
            var outcome = backup is null ? "The game starts afresh." : "The last good copy is used instead.";
            Report($"The saved game was damaged and has been set aside as {damagedPath}. {outcome}");
        }
        return backup ?? [];
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (mustNotWrite)
            return false;
        try
        {
            var draftPath = path + ".new";
            using (var draft = File.Create(draftPath))
                WriteJson(draft, values);
            if (File.Exists(path))
                File.Replace(draftPath, path, backupPath);
            else
                File.Move(draftPath, path);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            ReportWriteFailure(failure);
            return false;
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>Holds a file open for the run. The system lets go of it however the process ends.</summary>
    private FileStream? Claim()
    {
        var claimPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(claimPath))
                File.WriteAllBytes(claimPath, []);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            ReportWriteFailure(failure);
            return null;
        }

        try
        {
            return new FileStream(claimPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new ProfileInUseException(folder);
        }
        catch (UnauthorizedAccessException failure)
        {
            ReportWriteFailure(failure);
            return null;
        }
    }

    private Dictionary<string, object>? TryRead(string file, out string? damagedPath)
    {
        damagedPath = null;
        try
        {
            if (!File.Exists(file))
                return null;
            if (ParseJson(File.ReadAllBytes(file)) is { } values)
                return values;
            var free = Enumerable
                .InfiniteSequence(1, 1)
                .Select(n => $"{file}.damaged-{n}")
                .First(name => !Path.Exists(name));
            File.Move(file, free);
            damagedPath = free;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The file may be sound, and is still in its place: writing would destroy it.
            mustNotWrite = true;
            ReportWriteFailure(failure);
        }
        return null;
    }

    /// <summary>Null for anything but a JSON object. A single value of an unknown kind costs only its own key.</summary>
    private static Dictionary<string, object>? ParseJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                if (ToValue(entry.Value) is { } value)
                    values[entry.Name] = value;
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ToValue(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var fraction) && float.IsFinite(fraction) => fraction,
            _ => null,
        };

    private static void WriteJson(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (value is string text)
                json.WriteStringValue(text);
            else if (value is int whole)
                json.WriteNumberValue(whole);
            else
                json.WriteRawValue(JsonText.WithPoint($"{value}"));
        }
        json.WriteEndObject();
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private void ReportWriteFailure(Exception failure)
    {
        if (!hasReportedWriteFailure)
            Report($"Progress cannot be saved in {folder}: {failure.Message}");
        hasReportedWriteFailure = true;
    }

    private void Report(string problem) => Log.Warning(Problem = problem);
}
