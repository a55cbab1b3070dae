namespace Platform.Storage;

/// <summary>Texts that come with the game, which content publishes and rules ask for by name.</summary>
public static class TextResources
{
    private static readonly RunLocal<Dictionary<string, string>> Published = new(() => []);

    public static void Publish(string name, string text) => Published.Value[name] = text;

    public static string? Find(string name) => Published.Value.GetValueOrDefault(name);
}
