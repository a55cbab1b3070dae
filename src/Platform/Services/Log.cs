namespace Platform.Services;

/// <summary>The developer's log. An error fails every test, tour and soak that did not expect it.</summary>
public static class Log
{
    public static void Info(string text) => World.Write(new(LogLevel.Info, text));

    public static void Warning(string text) => World.Write(new(LogLevel.Warning, text));

    public static void Error(string text) => World.Write(new(LogLevel.Error, text));

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Reports a name (of a sound, clip, parameter, bone and so on) that was asked for and not found.</summary>
    public static void Missing(string kind, string name, object owner) => Error($"No {kind} \"{name}\" in {owner}.");
}
