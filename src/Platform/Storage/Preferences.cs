namespace Platform.Storage;

/// <summary>
/// Whole numbers, fractions and texts that outlast the run. A key holds one of the three, and reading it as another
/// gives the default. Reading never makes a key.
/// </summary>
public static class Preferences
{
    private static readonly RunLocal<PreferenceStore> OfRun = new(() => new PreferenceStore());

    /// <summary>What the player should be told about the profile on disk, if anything.</summary>
    public static string? Problem => Store.File?.Problem;

    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static PreferenceStore Store => OfRun.Value;

    /// <summary>Takes the profile for this run now rather than on first use.</summary>
    /// <exception cref="ProfileInUseException">Another game has it.</exception>
    public static void Open() => _ = Store;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>The file holds finite numbers only: an infinity is stored as the largest one, and NaN as 0.</summary>
    public static void SetFloat(string key, float value) =>
        Store.Set(key, float.IsNaN(value) ? 0 : Scalar.Clamp(value, float.MinValue, float.MaxValue));

    public static void SetText(string key, string value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll()
    {
        foreach (var key in Keys.ToArray())
            Delete(key);
    }

    /// <summary>
    /// Has the changes written at the end of the frame, all in one piece: a price is never on disk without the thing
    /// that was bought for it. Whatever is left is written when the game is minimised or ends.
    /// </summary>
    public static void Flush() => Store.IsFlushWanted = true;

    internal static void WriteNow() => Store.Write();

    private static T Get<T>(string key, T fallback) =>
        Store.Values.GetValueOrDefault(key) is T value ? value : fallback;
}
