using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>The player's progress and settings: one preference of tagged JSON for each value, saved at once.</summary>
public static partial class BaseProfile
{
    public const string SerializationPrefix = "v1_3_";
    public const string ArrayLengthInteline = "Length";

    private const string NullText = "null";

    /// <summary>Far more than the game ever stores; a larger count can only be damage.</summary>
    private const int LongestArray = 10_000;

    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SystemSettingsList.SoundVolume), 1.0);
        set => StoreValue((double)value, nameof(SystemSettingsList.SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveValue(nameof(SystemSettingsList.MusicVolume), 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    /// <summary>Whether the first run's performance test has been made.</summary>
    public static bool PerformanceDetected
    {
        get => ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        set => StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    [Kept(Because.Offered)]
    public static bool SkipTraining
    {
        get => ResolveValue(nameof(SkipTraining), false);
        set => StoreValue(value, nameof(SkipTraining));
    }

    public static void StoreValue<T>(T value, string key)
    {
        Preferences.SetText(SerializationPrefix + key, DunmoSerializier.JSONSerialize(value));
        Preferences.Flush();
    }

    /// <summary>The stored value. A missing or damaged one is replaced by the default, which is stored too.</summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryRead<T>(key, out var value))
            return value;
        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>For a stored value that reads but that its owner cannot use, before the owner replaces it.</summary>
    public static void SetAside(string key) => Preferences.SetAside(SerializationPrefix + key);

    /// <summary>
    /// The stored value, or none; whatever gives none is logged. Nothing stored is what every fresh profile has, so
    /// that is only a note for developers; a stored text that does not read is a warning.
    /// </summary>
    public static T? ResolveValueWitoutDefault<T>(string key)
    {
        if (TryRead<T>(key, out var value))
            return value;
        var line = $"BaseProfile: Error loading value with key = {SerializationPrefix}{key}";
        if (HasKey(key))
            Log.Warning(line);
        else
            Log.Info(line);
        return value;
    }

    /// <exception cref="NullValueStoredExeption">No usable value is stored.</exception>
    public static T GetValue<T>(string key) =>
        TryRead<T>(key, out var value) ? value : throw new NullValueStoredExeption(key);

    public static void ClearValue(string key) => Preferences.Delete(SerializationPrefix + key);

    public static bool HasKey(string key) => Preferences.Has(SerializationPrefix + key);

    public static void StoreArray<T>(IReadOnlyList<T> values, string key)
    {
        StoreValue(values.Count, key + ArrayLengthInteline);
        for (var i = 0; i < values.Count; i++)
            StoreValue(values[i], key + i);
    }

    /// <summary>The stored array; null, not an empty one, when its count is 0, and empty when its count is negative.</summary>
    public static T?[]? ResolveArray<T>(string key)
    {
        var count = ArrayLength(key);
        return count == 0 ? null : [.. Indices(count).Select(i => ResolveValueWitoutDefault<T>(key + i))];
    }

    public static void ClearArray(string key)
    {
        foreach (var i in Indices(ArrayLength(key)))
            ClearValue(key + i);
        StoreValue(0, key + ArrayLengthInteline);
    }

    public static T To<T>(IConvertible value)
    {
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return (T)Convert.ChangeType(value, type);
    }

    /// <summary>Deletes every preference, not only the profile's.</summary>
    [Kept(Because.Offered)]
    public static void ClearProfile() => Preferences.DeleteAll();

    private static int ArrayLength(string key)
    {
        var lengthKey = key + ArrayLengthInteline;
        var count = ResolveValue(lengthKey, 0);
        if (count > LongestArray)
        {
            // Reading that many elements would never end: such a count is damage, and goes the way of any other.
            SetAside(lengthKey);
            StoreValue(0, lengthKey);
            return 0;
        }
        // A negative count reads as no elements and stays, but the owner's next store replaces the elements.
        if (count < 0)
            SetAside(lengthKey);
        return count;
    }

    private static IEnumerable<int> Indices(int count) => Enumerable.Range(0, Math.Max(0, count));

    /// <summary>
    /// Whether the key holds a value that converts to the type. A value that is there but cannot be used is damaged:
    /// whoever asked will replace it or store the array without it, so the profile as it was is kept in a copy first
    /// (<see cref="Preferences.SetAside"/>). A stored null is as good as a missing value.
    /// </summary>
    private static bool TryRead<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        var text = Preferences.GetText(SerializationPrefix + key);
        try
        {
            var stored = text.Length == 0 ? null : DunmoSerializier.JSONDeserialize(text);
            if ((stored is IConvertible plain ? To<T>(plain) : stored) is T usable)
            {
                value = usable;
                return true;
            }
            // The reader also gives null for a value that does not fit its type tag.
            if (!IsEmpty(text))
                SetAside(key);
            return false;
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
        {
            SetAside(key);
            return false;
        }
    }

    /// <summary>Whether a stored text holds no value at all: nothing stored, or a stored null.</summary>
    private static bool IsEmpty(string text) => text is "" or NullText;

    public sealed class NullValueStoredExeption(string key) : Exception($"No usable value is stored under \"{key}\".");
}
