using System.Collections;
using System.Reflection;

namespace Platform.Storage;

/// <summary>Writes any value as JSON that names a type wherever the reader could not know it, and keeps shared objects shared.</summary>
public sealed class TaggedJsonWriter
{
    private readonly Dictionary<object, string> ids = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> shared;

    private TaggedJsonWriter(HashSet<object> shared) => this.shared = shared;

    /// <param name="indented">A member or item a line, for a text kept in the repository and reviewed.</param>
    public static string Write(object? value, bool indented = false)
    {
        // Whether an object needs an "$id" is known only at the end, so a first pass just finds the shared ones.
        var shared = new HashSet<object>(ReferenceEqualityComparer.Instance);
        new TaggedJsonWriter(shared).ToTree(value, typeof(object));
        return JsonText.Write(new TaggedJsonWriter(shared).ToTree(value, typeof(object)), indented);
    }

    private object? ToTree(object? value, Type declared)
    {
        if (value is null)
            return null;
        var type = value.GetType();
        if (ids.TryGetValue(value, out var id))
        {
            shared.Add(value);
            return new JsonMembers { [JsonMembers.Reference] = id };
        }
        if (type.IsClass && value is not (string or Array))
            ids[value] = $"{ids.Count}";

        var tree = Describe(value, type);
        if (type != declared && !declared.IsValueType && !declared.IsArray)
            tree = With(tree, JsonMembers.Type, TypeTags.NameOf(type));
        if (type.GetCustomAttribute<DataRecordAttribute>()?.Version is { } version)
            tree = With(tree, JsonMembers.Version, version);
        return shared.Contains(value) ? With(tree, JsonMembers.Id, ids[value]) : tree;
    }

    private object Describe(object value, Type type) =>
        value switch
        {
            // Seven digits, so that 0.1 is not written with the noise that widening adds.
            float single => MathF.Abs(single) < float.MaxValue ? double.Parse($"{single:G7}") : (double)single,
            decimal exact => (double)exact,
            char character => character.ToString(),
            Enum choice => choice.ToString().Replace(" ", ""),
            DateTime date => date.ToString("o"),
            IConvertible plain => plain,
            IDictionary map => DescribeMap(map, type.GenericTypeArguments[0], type.GenericTypeArguments[1]),
            IEnumerable items => items.Cast<object?>().Select(item => ToTree(item, Sequences.ItemType(type))).ToList(),
            _ => ToMembers(
                StoredMember.Of(type).Select(member => (member.Name, ToTree(member.Get(value), member.Type)))
            ),
        };

    private object DescribeMap(IDictionary map, Type keyType, Type valueType)
    {
        var entries = map
            .Keys.Cast<object>()
            .Select(key => (Key: ToTree(key, keyType), Value: ToTree(map[key], valueType)))
            .ToList();
        if (entries.TrueForAll(entry => entry.Key is string name && !JsonMembers.IsReserved(name)))
            return ToMembers(entries.Select(entry => ((string)entry.Key!, entry.Value)));
        return entries.ConvertAll<object?>(entry => new JsonMembers { ["Key"] = entry.Key, ["Value"] = entry.Value });
    }

    private static JsonMembers ToMembers(IEnumerable<(string Name, object? Value)> entries)
    {
        var members = new JsonMembers();
        foreach (var (name, value) in entries)
            members.TryAdd(name, value);
        return members;
    }

    private static JsonMembers With(object tree, string name, string text)
    {
        var members = tree as JsonMembers ?? new JsonMembers { [JsonMembers.Content] = tree };
        members[name] = text;
        return members;
    }
}
