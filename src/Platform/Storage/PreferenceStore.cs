namespace Platform.Storage;

/// <summary>One world's preferences, and when they go to disk.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private bool hasChanges;

    public PreferenceStore()
    {
        File = Application.DataFolder is { } folder ? new PreferenceFile(folder) : null;
        Values = File?.Read() ?? [];
        World.At(Stage.Storage, WriteIfWanted);
    }

    public PreferenceFile? File { get; }
    public Dictionary<string, object> Values { get; }
    public bool IsFlushWanted { get; set; }

    public void Set(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;
        hasChanges = true;
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }

    public void Write()
    {
        IsFlushWanted = false;
        if (hasChanges)
            hasChanges = File?.TryWrite(Values) == false;
    }

    public void Dispose()
    {
        Write();
        File?.Dispose();
    }

    private void WriteIfWanted()
    {
        if (IsFlushWanted)
            Write();
    }
}
