/*
 * Climbs from a node to the nearest one with a running component of the wanted type, then calls
 * that node's matching components, each under Guard.Run.
 */
namespace Platform.Ui;

/// <summary>Finds and calls the components that take pointer events.</summary>
internal static class Handlers
{
    public static Node? Nearest<T>(Node? from)
    {
        for (var node = from; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component.IsRunning && component is T)
                    return node;
        return null;
    }

    public static void Send<T, TEvent>(Node? node, TEvent argument, Action<T, TEvent> call, bool evenIfHidden = false)
    {
        // Nearest gives null when nothing matches, so callers can pass its result unchecked.
        if (!node.Exists())
            return;
        foreach (var component in node.Components)
            if (component is T handler && (evenIfHidden ? component.Enabled : component.IsRunning))
                Guard.Run(static each => each.call(each.handler, each.argument), (call, handler, argument));
    }
}
