/*
 * Lists by reflection which members of a type are stored, and pairs each with delegates that read
 * and write it on a given object. Of caches the array per type and hands the same one to later
 * callers, so it must not be altered. Gather handles what the type itself declares and calls Of
 * for its base class.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform.Storage;

/// <summary>A field or property of a record that goes into the stored text.</summary>
internal sealed record StoredMember(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?> Set)
{
    /// <summary>
    /// DeclaredOnly keeps inherited members from being listed twice, since the base class adds its
    /// own.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredMember[]> Known = new();

    /// <summary>The class's own members first, then those of each base class in turn.</summary>
    public static StoredMember[] Of(Type type) => Known.GetOrAdd(type, Gather);

    private static StoredMember[] Gather(Type type)
    {
        var fields = type.GetFields(Declared)
            .Where(field => (field.IsPublic || field.IsDefined(typeof(StoredAttribute))) && IsWanted(field))
            .Select(field => new StoredMember(KeyOf(field), field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Declared)
            .Where(property => IsPublicAutoProperty(property) && IsWanted(property))
            .Select(each => new StoredMember(each.Name, each.PropertyType, each.GetValue, each.SetValue));
        // Members of a delegate type are dropped even when public or marked as stored.
        var own = fields.Concat(properties).Where(member => !member.Type.IsAssignableTo(typeof(Delegate)));
        return [.. own, .. type.BaseType is null ? [] : Of(type.BaseType)];
    }

    /// <summary>The parts of vectors and rotations are written in lower case.</summary>
    private static string KeyOf(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name;

    private static bool IsWanted(MemberInfo member) => !member.IsDefined(typeof(NotStoredAttribute));

    /// <summary>
    /// The compiler marks the getter of an auto-property as generated, so a property with a written
    /// getter drops out. A private or init setter still counts as writable.
    /// </summary>
    private static bool IsPublicAutoProperty(PropertyInfo property) =>
        property is { GetMethod: { IsPublic: true } getter, CanWrite: true }
        && getter.IsDefined(typeof(CompilerGeneratedAttribute));
}
