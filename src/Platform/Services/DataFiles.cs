namespace Platform.Services;

/// <summary>Files in the profile folder that the game can do without.</summary>
public static class DataFiles
{
    /// <summary>Null in a run that keeps nothing.</summary>
    public static string? PathOf(string name) =>
        Application.DataFolder is { } folder ? Path.Combine(folder, name) : null;

    public static bool IsFileProblem(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Null if the file is missing or cannot be read.</summary>
    public static byte[]? TryRead(string? path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Try(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public static bool TryWrite(string? path, byte[] bytes) =>
        path is not null && Try(() => File.WriteAllBytes(path, bytes));

    /// <summary>Whether the work ended without a fault of the disk.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            return false;
        }
    }
}
