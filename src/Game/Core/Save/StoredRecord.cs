using System.Text.Json;

namespace Game.Core;

/// <summary>A record of public fields, kept as plain JSON under a preference key.</summary>
public sealed record StoredRecord<T>(string Key)
    where T : class
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>
    /// Null if nothing is stored, or if the text is damaged, which is logged; the profile that held the damage is kept in
    /// a copy, since the next save replaces it.
    /// </summary>
    public T? Load()
    {
        try
        {
            return Preferences.GetText(Key) is { Length: > 0 } text
                ? JsonSerializer.Deserialize<T>(text, Format)
                : null;
        }
        catch (JsonException damage)
        {
            // Damage comes from outside the game, like a damaged preferences file, and is no fault of its own.
            Log.Warning($"The record \"{Key}\" is damaged and starts afresh: {damage.Message}");
            Preferences.SetAside(Key);
            return null;
        }
    }

    public void Save(T record)
    {
        Preferences.SetText(Key, JsonSerializer.Serialize(record, Format));
        Preferences.Flush();
    }
}
