namespace Game.Core;

/// <summary>For services that live for the whole run although a reloaded scene brings them again.</summary>
public static class Lasting
{
    /// <summary>Registers the first of its class and keeps its node across scenes; destroys the node of a later one.</summary>
    /// <returns>Whether this is the first.</returns>
    public static bool KeepIfFirst<T>(T service)
        where T : Component
    {
        var isFirst = Sole<T>.TryRegister(service);
        // A later one goes at once, before the components beside and below it can register themselves.
        if (isFirst)
            service.Node.KeepAcrossScenes();
        else
            service.Node.DestroyNow();
        return isFirst;
    }
}
