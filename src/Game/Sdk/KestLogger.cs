namespace Game.Sdk;

/// <summary>Tags the services' lines in the log. Callers test their own debug switch.</summary>
public static class KestLogger
{
    public const string k_Tag = "[KestSDK]";

    public static void Log(string message) => Platform.Services.Log.Info($"{k_Tag} {message}");

    public static void LogWarning(string message) => Platform.Services.Log.Warning($"{k_Tag} {message}");

    public static void LogError(string message) => Platform.Services.Log.Error($"{k_Tag} {message}");

    [Kept(Because.ForDevelopers)]
    public static void LogException(Exception exception) => Platform.Services.Log.Exception(exception, k_Tag);
}
