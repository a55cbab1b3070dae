/*
 * Calls a named public method, without arguments, on a node's components when a clip reaches an
 * event. SendTo asks CallerFor for a delegate per component; the result is cached by component
 * type and method name for all events, and a null is cached too, so types without the method are
 * not searched again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Animation;

/// <summary>Calls the public method of this name, without arguments, on the components of the animator's node.</summary>
public readonly record struct ClipEvent(float Phase, string Method)
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), Action<Component>?> Callers = new();

    internal bool HasReceiverOn(Node node)
    {
        foreach (var component in node.Components)
            if (CallerFor(component) is not null)
                return true;
        return false;
    }

    internal void SendTo(Node node)
    {
        if (!HasReceiverOn(node))
            Log.Missing("receiver of the clip event", Method, node);
        // Every component that has the method is called, not just the first.
        foreach (var component in node.Components)
            if (CallerFor(component) is { } call)
                Guard.Run(call, component);
    }

    private Action<Component>? CallerFor(Component component) =>
        Callers.GetOrAdd((component.GetType(), Method), static key => MakeCaller(key.Type, key.Method));

    private static Action<Component>? MakeCaller(Type type, string name)
    {
        // The empty type list picks the overload without parameters.
        if (type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, []) is not { } method)
            return null;
        var invoker = MethodInvoker.Create(method);
        return component => invoker.Invoke(component);
    }
}
