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

    /// <summary>As <see cref="Format"/>, but a member that the record does not have is an error.</summary>
    private static readonly JsonSerializerOptions Strict = new(Format)
    {
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Null if nothing is stored, or if the text is damaged, which is logged. A text with members that the record does
    /// not have still gives the record, but the next save drops them: either way the profile as it was is kept in a
    /// copy first.
    /// </summary>
    public T? Load()
    {
        if (Preferences.GetText(Key) is not { Length: > 0 } text)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Strict);
        }
        catch (JsonException strangeness)
        {
            // Damage comes from outside the game, like a damaged preferences file, and is no fault of its own.
            Log.Warning($"The record \"{Key}\" is not as it was saved: {strangeness.Message}");
            Preferences.SetAside(Key);
            return ReadLeniently(text);
        }
    }

    private T? ReadLeniently(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException damage)
        {
            Log.Warning($"The record \"{Key}\" is damaged and starts afresh: {damage.Message}");
            return null;
        }
    }

    public void Save(T record)
    {
        Preferences.SetText(Key, JsonSerializer.Serialize(record, Format));
        Preferences.Flush();
    }
}
