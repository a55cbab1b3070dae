using System.Collections;
using System.Reflection;

namespace Dev;

/// <summary>
/// A button that nothing listens to. Since no hook has run, one counts as bound if a rule sits on its node or holds a
/// link to it.
/// </summary>
public sealed class DeadButtonCheck : ContentCheck
{
    private static readonly Assembly PlatformAssembly = typeof(Node).Assembly;

    public override IEnumerable<string> InTree(Node root)
    {
        var unbound = root.GetAllInChildren<Button>(includeInactive: true).FindAll(button => button.Clicked.Count == 0);
        if (unbound.Count == 0)
            return [];

        var linked = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (
            var rule in (root.Scene?.Roots ?? [root]).SelectMany(top =>
                top.GetAllInChildren<Component>(includeInactive: true)
            )
        )
            if (rule.GetType().Assembly != PlatformAssembly)
            {
                linked.Add(rule.Node);
                FollowFields(rule, linked);
            }
        return unbound
            .Where(button => !linked.Contains(button) && !linked.Contains(button.Node))
            .Select(button => $"{button} has no handler");
    }

    private static void FollowFields(object owner, HashSet<object> linked)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = owner.GetType(); type is not null && type.Assembly != PlatformAssembly; type = type.BaseType)
            foreach (var field in type.GetFields(Own))
                Follow(field.GetValue(owner), linked);
    }

    /// <summary>Goes into lists and the game's plain records, but not into other components.</summary>
    private static void Follow(object? value, HashSet<object> linked)
    {
        if (value is null or Enum || !linked.Add(value) || value is Component)
            return;
        if (value is ICollection items)
            foreach (var item in (value as IDictionary)?.Values ?? items)
                Follow(item, linked);
        else if (value.GetType().Assembly == typeof(Layers).Assembly)
            FollowFields(value, linked);
    }
}
