using System.Collections.Immutable;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>
/// The preferences as one JSON object in the profile folder. A write replaces the file by a rename and keeps the one
/// before as a backup, so that a kill at any moment leaves a whole profile. A profile that could never be saved is
/// refused when it is opened.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";
    public const string DraftSuffix = ".new";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string backupPath;
    private readonly Func<string, Stream> openDraft;
    private readonly ProfileLock claim;
    private readonly HashSet<string> promisedNames = [];

    /// <param name="openDraft">Opens a new file for writing; the disk's own by default.</param>
    /// <exception cref="ProfileInUseException">Another game has the folder.</exception>
    /// <exception cref="ProfileUnwritableException">Nothing could ever be saved there.</exception>
    public PreferenceFile(string folder, Func<string, Stream>? openDraft = null)
    {
        Folder = folder;
        Path = System.IO.Path.Combine(folder, FileName);
        backupPath = Path + ".backup";
        this.openDraft = openDraft ?? (draft => new FileStream(draft, FileMode.Create, FileAccess.Write));
        claim = Claim();
        try
        {
            ProveWritable();
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public string Folder { get; }
    public string Path { get; }

    /// <summary>A damaged file found here, and what it means for the player; null if none was.</summary>
    public string? Damage { get; private set; }

    /// <exception cref="ProfileUnwritableException">The file is there but cannot be read or set aside.</exception>
    public Dictionary<string, object> Read()
    {
        if (TryRead(Path, out var damagedPath) is { } values)
            return values;
        var backup = TryRead(backupPath, out _);
        if (damagedPath is not null)
        {
            var outcome = backup is null ? "The game starts afresh." : "The last good copy is used instead.";
            Damage = $"The saved game was damaged and has been set aside as {damagedPath}. {outcome}";
        }
        return backup ?? [];
    }

    /// <summary>
    /// A name beside the file for a copy of a damaged profile, which no file has and none has been promised. Called on
    /// the game's thread.
    /// </summary>
    public string NameForDamaged(string file)
    {
        var free = Enumerable
            .InfiniteSequence(1, 1)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !System.IO.Path.Exists(name) && !promisedNames.Contains(name));
        promisedNames.Add(free);
        return free;
    }

    /// <summary>
    /// Writes the values whole to a draft, has the system put it on the disk, and only then puts it in place of the
    /// file, or of <paramref name="target"/>. Safe on any thread, one call at a time.
    /// </summary>
    /// <exception cref="IOException">Nothing was changed but perhaps a draft, which is removed.</exception>
    /// <exception cref="UnauthorizedAccessException">As for an <see cref="IOException"/>.</exception>
    public void Write(ImmutableDictionary<string, object> values, string? target = null)
    {
        target ??= Path;
        var draftPath = target + DraftSuffix;
        try
        {
            using (var draft = openDraft(draftPath))
            {
                WriteJson(draft, values);
                if (draft is FileStream onDisk)
                    onDisk.Flush(flushToDisk: true);
            }
            if (target == Path && File.Exists(Path))
                File.Replace(draftPath, Path, backupPath);
            else
                File.Move(draftPath, target, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // A draft cut short by a full disk takes the room that the next try needs.
            DataFiles.Try(() => File.Delete(draftPath));
            throw;
        }
    }

    public void Dispose() => claim.Dispose();

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The words for the player of why a file failed.</summary>
    public static string Why(Exception failure) =>
        failure is UnauthorizedAccessException
            ? "this user may not write there"
            // The system's words, without the path that some of them end with.
            : failure.Message.Split(" : '")[0].TrimEnd('.');

    private ProfileLock Claim()
    {
        var full = System.IO.Path.GetFullPath(Folder);
        var nearest = full;
        while (!System.IO.Path.Exists(nearest) && System.IO.Path.GetDirectoryName(nearest) is { } parent)
            nearest = parent;
        if (File.Exists(nearest))
            throw new ProfileUnwritableException(
                Folder,
                nearest == full ? "it is a file, not a folder" : $"{nearest} is a file, not a folder"
            );
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new ProfileUnwritableException(Folder, $"the folder cannot be made ({Why(failure)})");
        }
        try
        {
            return ProfileLock.Take(Folder);
        }
        catch (Exception failure) when (IsFileFailure(failure) && failure is not ProfileInUseException)
        {
            throw new ProfileUnwritableException(Folder, Why(failure));
        }
    }

    /// <summary>Writes and removes an empty draft: the first save of a long game must not be the first to fail.</summary>
    private void ProveWritable()
    {
        var draftPath = Path + DraftSuffix;
        try
        {
            using (var draft = openDraft(draftPath))
                draft.Flush();
            File.Delete(draftPath);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            DataFiles.Try(() => File.Delete(draftPath));
            throw new ProfileUnwritableException(Folder, Why(failure));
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
            damagedPath = NameForDamaged(file);
            File.Move(file, damagedPath);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The file may be sound, and is still in its place: a game that went on would overwrite it.
            throw new ProfileUnwritableException(Folder, $"{file} cannot be read ({Why(failure)})");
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

    private static void WriteJson(Stream stream, ImmutableDictionary<string, object> values)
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
                json.WriteRawValue(JsonText.WithPoint(((float)value).ToString(CultureInfo.InvariantCulture)));
        }
        json.WriteEndObject();
    }
}
