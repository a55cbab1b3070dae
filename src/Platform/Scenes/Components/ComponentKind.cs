using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Scenes;

/// <summary>What is the same for all components of a class: their order, and which per-frame hooks they have.</summary>
internal sealed record ComponentKind(int Order, Hook Hooks)
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, Describe);

    private static ComponentKind Describe(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        var overridden = Enum.GetValues<Hook>()
            .Where(hook => type.GetMethod($"On{hook}", Protected, [])!.DeclaringType != typeof(Component))
            .Aggregate(default(Hook), (all, hook) => all | hook);
        return new(type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0, overridden);
    }
}
