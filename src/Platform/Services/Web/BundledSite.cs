using System.Net;

namespace Platform.Services;

/// <summary>Answers the <see cref="Web"/>'s requests to one reserved host with files that ship with the game.</summary>
public sealed class BundledSite : Component
{
    public required string Host { get; init; }

    /// <summary>By path, which starts with a slash.</summary>
    public required IReadOnlyDictionary<string, Lazy<byte[]>> Files { get; init; }

    internal HttpResponseMessage Answer(string path) =>
        Files.TryGetValue(path, out var file)
            ? new(HttpStatusCode.OK) { Content = new ByteArrayContent(file.Value) }
            : new(HttpStatusCode.NotFound);
}
