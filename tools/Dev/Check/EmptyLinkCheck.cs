/*
 * Finds members of components that are declared non-nullable but hold null once a tree is built.
 * For each component, InTree reads by reflection the members that LinksOf lists for its runtime
 * class, and that list is worked out once per class and reused for later trees.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dev;

/// <summary>A public member of a component that is not nullable, and yet was left null.</summary>
public sealed class EmptyLinkCheck : ContentCheck
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, List<Link>> linksByClass = [];

    public override IEnumerable<string> InTree(Node root) =>
        from component in root.GetAllInChildren<Component>(includeInactive: true)
        from link in LinksOf(component.GetType())
        where link.Read(component) is null
        select $"{component} has no {link.Member.Name}";

    private List<Link> LinksOf(Type type)
    {
        if (linksByClass.TryGetValue(type, out var known))
            return known;
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        var fields = type.GetFields(Public).Select(field => new Link(field, nullability.Create(field), field.GetValue));
        // An auto-property's setter is marked as compiler-generated, so a property whose setter
        // has a written body is left out and its getter is not run.
        var properties = type.GetProperties(Public)
            .Where(property =>
                property.SetMethod is { IsPublic: true } setter && setter.IsDefined(typeof(CompilerGeneratedAttribute))
            )
            .Select(property => new Link(property, nullability.Create(property), property.GetValue));
        return linksByClass[type] = [.. fields.Concat(properties).Where(link => link.IsRequired)];
    }

    private sealed record Link(MemberInfo Member, NullabilityInfo Nullability, Func<object?, object?> Read)
    {
        /// <summary>
        /// Members that may be null, or whose code carries no nullability annotations, do not read
        /// as NotNull and so drop out.
        /// </summary>
        public bool IsRequired =>
            Nullability is { ReadState: NullabilityState.NotNull, Type.IsValueType: false }
            && !Member.IsDefined(typeof(SetInPlayAttribute));
    }
}
