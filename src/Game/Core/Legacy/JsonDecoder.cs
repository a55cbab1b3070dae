using System.Text.Json;

namespace Game.Core;

/// <summary>Reads plain JSON into nested dictionaries, lists, texts, numbers, truth values and null.</summary>
public sealed class JsonDecoder
{
    /// <summary>Why the latest text could not be read, with its line; null if it could.</summary>
    public string? ErrorMessage { get; private set; }

    [Kept(Because.Offered)]
    public object? Decode(string text)
    {
        ErrorMessage = null;
        try
        {
            return ToPlain(JsonElement.Parse(text));
        }
        catch (JsonException failure)
        {
            ErrorMessage = failure.Message;
            return null;
        }
    }

    private static object? ToPlain(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element
                .EnumerateObject()
                .GroupBy(member => member.Name)
                .ToDictionary(name => name.Key, name => ToPlain(name.Last().Value)),
            JsonValueKind.Array => element.EnumerateArray().Select(ToPlain).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.Null => null,
            _ => element.GetBoolean(),
        };
}
