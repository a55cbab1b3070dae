namespace Platform.Scenes;

/// <summary>Calls into the game so that a callback which throws ends only itself, and is logged.</summary>
public static class Guard
{
    public static void Run(Action callback) => Run(static action => action(), callback);

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
