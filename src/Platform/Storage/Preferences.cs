namespace Platform.Storage;

/// <summary>
/// Whole numbers, fractions and texts that outlast the run. A key holds one of the three, and reading it as another
/// gives the default; a whole number also reads as a fraction. Reading never makes a key.
/// </summary>
public static class Preferences
{
    private static readonly RunLocal<PreferenceStore> OfRun = new(() => new PreferenceStore(Application.DataFolder));

    /// <summary>What the player should be told about the profile on disk, if anything.</summary>
    public static string? Problem => Store.Problem;

    public static IEnumerable<string> Keys => Store.Values.Keys;

    private static PreferenceStore Store => OfRun.Value;

    /// <summary>Takes the profile for this run now rather than on first use.</summary>
    /// <exception cref="ProfileInUseException">Another game has it.</exception>
    /// <exception cref="ProfileUnwritableException">Nothing could ever be saved there.</exception>
    public static void Open() => _ = Store;

    /// <summary>
    /// A key of another kind counts as damaged (<see cref="SetAside"/>), since its value would be lost to the first
    /// change.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string key, float fallback = 0) =>
        Store.Values.GetValueOrDefault(key) is int whole ? whole : Get(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>The file holds finite numbers only: an infinity is stored as the largest one, and NaN as 0.</summary>
    [Kept(Because.Paired, "Beside GetFloat")]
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
    /// For a key whose stored value cannot be used and is about to be replaced: the profile as it stands is kept in a
    /// copy beside the file, the log names the key, and <see cref="Problem"/> tells the player where the copy is.
    /// </summary>
    public static void SetAside(string key) => Store.SetAside(key);

    /// <summary>
    /// Has the changes written at the end of the frame, all in one piece: a price is never on disk without the thing
    /// that was bought for it. Whatever is left is written when the game is minimised or ends.
    /// </summary>
    public static void Flush() => Store.IsFlushWanted = true;

    internal static void WriteNow() => Store.Write();

    /// <summary>Waits until every write asked for so far has reached the disk, or failed.</summary>
    internal static void Settle() => Store.Settle();

    private static T Get<T>(string key, T fallback)
    {
        var stored = Store.Values.GetValueOrDefault(key);
        if (stored is T value)
            return value;
        if (stored is not null)
            SetAside(key);
        return fallback;
    }
}
