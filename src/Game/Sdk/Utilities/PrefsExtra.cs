/*
 * Stores values as JSON texts in Preferences under the caller's key, with the same Format for
 * writing and reading. Flags go through StoredFlag instead, so GetBool belongs with SetBool, and
 * Get with Set.
 */
using System.Text.Json;

namespace Game.Sdk;

/// <summary>Preferences of other types than numbers and texts. A missing key gives the default.</summary>
public static class PrefsExtra
{
    /// <summary>
    /// Fields are included for types that keep their data in them, and computed properties are left
    /// out. Changing the naming policy would make stored member names unreadable.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    [Kept(Because.Offered)]
    public static bool GetBool(string key, bool defaultValue = false) => new StoredFlag(key, defaultValue ? 1 : 0);

    [Kept(Because.Offered)]
    public static void SetBool(string key, bool value) => new StoredFlag(key).Value = value;

    /// <summary>For a vector, a colour, a rotation or any other record.</summary>
    public static T Get<T>(string key, T defaultValue) =>
        Preferences.Has(key)
            ? JsonSerializer.Deserialize<T>(Preferences.GetText(key), Format) ?? defaultValue
            : defaultValue;

    public static void Set<T>(string key, T value) => Preferences.SetText(key, JsonSerializer.Serialize(value, Format));

    /// <summary>
    /// With no stored value the caller gets back the very list it passed in, not a copy.
    /// </summary>
    [Kept(Because.Offered)]
    public static List<T> GetList<T>(string key, List<T> defaultValue) => Get(key, new Wrapper<T>(defaultValue)).List;

    [Kept(Because.Offered)]
    public static void SetList<T>(string key, List<T> value) => Set(key, new Wrapper<T>(value));

    /// <summary>
    /// Puts the list under one member, as in {"list":[1,2]}.
    /// </summary>
    private sealed record Wrapper<T>(List<T> List);
}
