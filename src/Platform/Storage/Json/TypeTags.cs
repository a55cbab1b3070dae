/*
 * Turns types into names and names back into types, through one table filled when the object is
 * built. NameOf makes both the table's keys and the writer's tags, so the two agree. Resolve peels
 * arrays and generic arguments off a name, looks up each remaining part in the table, and gives
 * null if any part is missing.
 */
using System.Reflection;

namespace Platform.Storage;

/// <summary>
/// The names in "$type" tags. Stored text can be edited, so a name is only ever looked up among plain values, one
/// assembly's enumerations and data records, and arrays, lists and maps of those.
/// </summary>
public sealed class TypeTags
{
    /// <summary>
    /// Also bounds how deep Resolve can recurse, as each level uses up characters.
    /// </summary>
    private const int LongestName = 500;

    /// <summary>
    /// The names of the type codes match types in System. Object is among them, so a
    /// List&lt;object&gt; can be named.
    /// </summary>
    private static readonly Type[] BuiltIn =
    [
        .. Enum.GetValues<TypeCode>()
            .Where(code => code is not (TypeCode.Empty or TypeCode.DBNull))
            .Select(code => Type.GetType($"System.{code}")!),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Quaternion),
        typeof(List<>),
        typeof(Dictionary<,>),
    ];

    private readonly Dictionary<string, Type> byName;

    /// <param name="records">Whose enumerations and data records may be named; null for plain values only.</param>
    public TypeTags(Assembly? records)
    {
        var own = records?.GetTypes().Where(type => type.IsEnum || type.IsDefined(typeof(DataRecordAttribute), false));
        // Two types with the same name make this throw, so record tags must be unique.
        byName = BuiltIn.Concat(own ?? []).ToDictionary(NameOf);
    }

    internal static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        // Dictionary<string, int> becomes
        // "System.Collections.Generic.Dictionary`2[System.String,System.Int32]".
        if (type.IsConstructedGenericType)
            return $"{NameOf(type.GetGenericTypeDefinition())}[{string.Join(',', type.GenericTypeArguments.Select(NameOf))}]";
        return type.GetCustomAttribute<DataRecordAttribute>()?.Tag ?? type.FullName!;
    }

    internal Type? Resolve(string name)
    {
        if (name.Length > LongestName)
            return null;
        // Must precede the generic case, since "System.Int32[]" also ends in a bracket.
        if (name.EndsWith("[]", StringComparison.Ordinal))
            return Resolve(name[..^2])?.MakeArrayType();
        var open = name.IndexOf('[');
        // An open generic such as List<> is refused without arguments, since no object can be made
        // of it.
        if (open < 0 || name[^1] != ']')
            return byName.GetValueOrDefault(name) is { IsGenericType: false } plain ? plain : null;

        var arguments = SplitArguments(name[(open + 1)..^1]).Select(Resolve).ToArray();
        // MakeGenericType throws on a wrong count or a null argument, so both are ruled out first.
        return
            byName.GetValueOrDefault(name[..open]) is { IsGenericTypeDefinition: true } collection
            && collection.GetGenericArguments().Length == arguments.Length
            && !arguments.Contains(null)
            ? collection.MakeGenericType(arguments!)
            : null;
    }

    private static IEnumerable<string> SplitArguments(string list)
    {
        var (start, depth) = (0, 0);
        foreach (var (index, character) in list.Index())
        {
            // Only commas outside brackets separate arguments: "A[B,C],D" gives "A[B,C]" and "D".
            if (character == '[')
                depth++;
            else if (character == ']')
                depth--;
            else if (character == ',' && depth == 0)
            {
                yield return list[start..index];
                start = index + 1;
            }
        }
        yield return list[start..];
    }
}
