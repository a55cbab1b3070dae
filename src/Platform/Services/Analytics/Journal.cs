using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Services;

/// <summary>A file of one JSON record a line, for any thread. A full file takes the place of the one before it.</summary>
internal sealed class Journal(string fileName)
{
    private const int FullBytes = 256 << 10;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string? path = DataFiles.PathOf(fileName);
    private readonly Lock gate = new();

    public void Append(string kind, string name, object data)
    {
        if (path is null)
            return;
        // A crash may be reported from a thread that has no clock.
        DateTime? time = World.OfThread is null ? null : Clock.UtcNow;
        var line = JsonSerializer.Serialize(
            new
            {
                time,
                kind,
                name,
                data,
            },
            Format
        );
        lock (gate)
            DataFiles.Try(() =>
            {
                if (new FileInfo(path) is { Exists: true, Length: >= FullBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllLines(path, [line]);
            });
    }
}
