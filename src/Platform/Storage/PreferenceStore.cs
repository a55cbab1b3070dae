using System.Collections.Immutable;

namespace Platform.Storage;

/// <summary>
/// One world's preferences, and when they go to disk. The values are immutable, so that a save takes them as they
/// stand at no cost and the <see cref="PreferenceWriter"/> writes them while play goes on.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    private readonly PreferenceWriter? writer;
    private bool hasChanges;

    /// <summary>The last copy of the profile kept because a value in it was damaged.</summary>
    private ImmutableDictionary<string, object>? keptCopy;
    private string? keptPath;
    private readonly List<string> damagedKeys = [];

    /// <param name="folder">Null keeps nothing.</param>
    /// <param name="openDraft">Opens a new file for writing; the disk's own by default.</param>
    /// <exception cref="ProfileInUseException">Another game has the folder.</exception>
    /// <exception cref="ProfileUnwritableException">Nothing could ever be saved there.</exception>
    public PreferenceStore(string? folder, Func<string, Stream>? openDraft = null)
    {
        File = folder is null ? null : new PreferenceFile(folder, openDraft);
        try
        {
            Values = File?.Read().ToImmutableDictionary(StringComparer.Ordinal) ?? Empty;
        }
        catch
        {
            File?.Dispose();
            throw;
        }
        Problem = File?.Damage;
        if (Problem is not null)
            Log.Warning(Problem);
        writer = File is null ? null : new PreferenceWriter(File);
        World.At(Stage.Storage, OnStorageStage);
    }

    public PreferenceFile? File { get; }
    public ImmutableDictionary<string, object> Values { get; private set; }
    public bool IsFlushWanted { get; set; }

    /// <summary>What the player should be told about the profile on disk, if anything.</summary>
    public string? Problem { get; private set; }

    private static ImmutableDictionary<string, object> Empty =>
        ImmutableDictionary.Create<string, object>(StringComparer.Ordinal);

    public void Set(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;
        hasChanges = true;
        Values = value is null ? Values.Remove(key) : Values.SetItem(key, value);
    }

    /// <summary>
    /// Keeps the profile as it stands beside the file, before the damaged value of the key is replaced, and has the
    /// player told. A copy that already holds that value serves again.
    /// </summary>
    public void SetAside(string key)
    {
        var damaged = Values.GetValueOrDefault(key);
        if (damaged is null || damagedKeys.Contains(key))
            return;
        damagedKeys.Add(key);
        if (File is null || writer is null)
        {
            Log.Warning($"The stored value of {key} could not be used and is replaced.");
            return;
        }
        if (keptCopy is null || !Equals(keptCopy.GetValueOrDefault(key), damaged))
        {
            keptCopy = Values;
            keptPath = File.NameForDamaged(File.Path);
            writer.SaveCopy(keptCopy, keptPath);
        }
        Log.Warning($"The stored value of {key} could not be used and is replaced; it is kept in {keptPath}.");
        Problem =
            $"{(damagedKeys.Count == 1 ? "A saved value" : $"{damagedKeys.Count} saved values")} could not be used "
            + $"and {(damagedKeys.Count == 1 ? "was" : "were")} reset. The saved game as it was is kept as {keptPath}.";
    }

    /// <summary>Hands the values to the writer if they have changed; they reach the disk soon after.</summary>
    public void Write()
    {
        IsFlushWanted = false;
        if (hasChanges)
            writer?.Save(Values);
        hasChanges = false;
    }

    /// <summary>Waits until what was written so far is on disk, or has failed.</summary>
    public void Settle()
    {
        writer?.Settle();
        TellOfTheDisk();
    }

    public void Dispose()
    {
        Write();
        writer?.Dispose();
        if (writer?.Failure is { } failure)
            Log.Warning($"The last changes could not be saved in {File!.Folder}: {PreferenceFile.Why(failure)}");
        File?.Dispose();
    }

    private void OnStorageStage()
    {
        if (IsFlushWanted)
            Write();
        TellOfTheDisk();
    }

    private void TellOfTheDisk()
    {
        if (writer is null || !writer.TakeNews())
            return;
        Problem = writer.Failure is { } failure
            ? $"Progress cannot be saved in {File!.Folder} ({PreferenceFile.Why(failure)}). "
                + "What was saved before is kept, and the game keeps trying."
            : "Progress is being saved again.";
        Log.Warning(Problem);
    }
}
