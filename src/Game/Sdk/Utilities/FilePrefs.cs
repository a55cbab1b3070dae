using System.Text;

namespace Game.Sdk;

/// <summary>Texts kept as a whole file each, in the profile folder.</summary>
public static class FilePrefs
{
    [Kept(Because.Offered)]
    public static string GetString(string key, string defaultValue = "") =>
        DataFiles.TryRead(PathOf(key)) is { } bytes ? Encoding.UTF8.GetString(bytes) : defaultValue;

    [Kept(Because.Offered)]
    public static bool SetString(string key, string value) =>
        DataFiles.TryWrite(PathOf(key), Encoding.UTF8.GetBytes(value));

    private static string? PathOf(string key) => DataFiles.PathOf("ks_" + key);
}
