/*
 * Pairs one message of the log with its severity.
 */
namespace Platform.Services;

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
