namespace Game.Core;

/// <summary>The text form of saved values, camera settings, quests and dialogs: JSON with type tags.</summary>
public static class DunmoSerializier
{
    private static readonly TypeTags GameTypes = new(typeof(DunmoSerializier).Assembly);

    public static string JSONSerialize(object? value, bool indented = false) => TaggedJsonWriter.Write(value, indented);

    /// <inheritdoc cref="TaggedJsonReader.Read"/>
    public static object? JSONDeserialize(string text) => JSONDeserialize<object>(text);

    /// <inheritdoc cref="TaggedJsonReader.Read"/>
    public static T? JSONDeserialize<T>(string text) => TaggedJsonReader.Read<T>(text, GameTypes);
}
