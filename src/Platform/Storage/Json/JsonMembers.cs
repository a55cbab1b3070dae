namespace Platform.Storage;

/// <summary>A JSON object, with its members in the order of the text.</summary>
internal sealed class JsonMembers : OrderedDictionary<string, object?>
{
    public const string Type = "$type";
    public const string Content = "$content";
    public const string Id = "$id";
    public const string Reference = "$ref";
    public const string Version = "$version";

    public static bool IsReserved(string name) => name is Type or Content or Id or Reference or Version;

    public object? Find(string name) => TryGetValue(name, out var value) ? value : null;
}
