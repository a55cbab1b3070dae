/*
 * Parses the text into a tree and walks it against the type that each place declares. Read settles
 * nulls, references and type tags, then ReadUntagged builds the value and comes back to Read for
 * what lies inside it. One instance serves one text, since it keeps the objects made so far by id,
 * and a reference finds only an object made before it. An unreadable value travels up as a marker,
 * so that the container around it can go on with the rest.
 */
using System.Collections;
using System.Globalization;

namespace Platform.Storage;

/// <summary>Reads what <see cref="TaggedJsonWriter"/> writes. A value that cannot be read is left unset.</summary>
public sealed class TaggedJsonReader
{
    /// <summary>
    /// Set apart from null, which is a proper value for a class or a Nullable. Compared by
    /// reference.
    /// </summary>
    private static readonly object Unreadable = new();

    private readonly TypeTags tags;
    private readonly Dictionary<string, object> byId = [];

    private TaggedJsonReader(TypeTags tags) => this.tags = tags;

    /// <exception cref="FormatException">The text is empty or not well-formed.</exception>
    public static T? Read<T>(string text, TypeTags tags) =>
        new TaggedJsonReader(tags).Read(JsonParser.Parse(text), typeof(T)) is T value && !Unreadable.Equals(value)
            ? value
            : default;

    private object? Read(object? tree, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // Null suits a class or an int?, but an int member must keep what it has.
        if (tree is null)
            return declared.IsValueType && type == declared ? Unreadable : null;
        if (tree is not JsonMembers members)
            return ReadUntagged(tree, type, id: null);

        // A known id whose object does not fit the declared type is refused too, as it could not
        // be stored there.
        if (members.Find(JsonMembers.Reference) is string reference)
            return byId.TryGetValue(reference, out var known) && type.IsInstanceOfType(known) ? known : Unreadable;
        if (members.Find(JsonMembers.Type) is string tag)
        {
            if (tags.Resolve(tag) is not { } tagged)
                return Unreadable;
            // A tag that does not fit is no help, but the content may still suit: an array may be read as a list.
            if (tagged.IsAssignableTo(type))
                type = tagged;
        }
        // A list or plain value has no room for a tag, so the writer wraps it in an object under
        // Content. Without that key the object is itself the value.
        return ReadUntagged(members.Find(JsonMembers.Content) ?? members, type, members.Find(JsonMembers.Id) as string);
    }

    private object ReadUntagged(object tree, Type type, string? id)
    {
        if (type == typeof(object))
            type = NaturalType(tree);
        // Strings, enumerations, numbers and dates must leave here, because the next check refuses
        // a tree that is neither object nor list.
        if (type.IsAssignableTo(typeof(IConvertible)))
            return ReadPlain(tree, type);
        // Interfaces count as abstract, so a member declared as one needs a tag naming a concrete
        // type.
        if (tree is not (JsonMembers or List<object?>) || type.IsAbstract)
            return Unreadable;
        if (type.IsArray)
            return tree is List<object?> elements ? ReadArray(elements, Sequences.ItemType(type)) : Unreadable;

        // Registered before it is filled, since its own members may refer back to it.
        var made = Activator.CreateInstance(type, nonPublic: true)!;
        if (id is not null)
            byId[id] = made;
        // A map is IEnumerable too, so its case must come first.
        switch (made, tree)
        {
            case (IDictionary map, _):
                FillMap(map, tree, type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
                return made;
            case (IEnumerable, List<object?> items):
                foreach (var item in ReadArray(items, Sequences.ItemType(type)))
                    type.GetMethod("Add")!.Invoke(made, [item]);
                return made;
            case (not IEnumerable, JsonMembers members):
                FillRecord(made, members);
                return made;
            default:
                return Unreadable;
        }
    }

    private static Type NaturalType(object tree) =>
        tree is JsonMembers ? typeof(Dictionary<string, object>) : tree.GetType();

    private static object ReadPlain(object tree, Type type)
    {
        var isText = type == typeof(string) || type == typeof(char);
        switch (tree)
        {
            // Takes the comma-joined names of a flags value as well, such as "A,B".
            case string name when type.IsEnum:
                return Enum.TryParse(type, name, out var choice) ? choice : Unreadable;
            case long number when type.IsEnum:
                return Enum.ToObject(type, number);
            case string date when type == typeof(DateTime):
                return DateTime.TryParse(date, null, DateTimeStyles.RoundtripKind, out var time) ? time : Unreadable;
            // Text goes only to string or char and a boolean only to bool, so "12" is not read as
            // 12. Numbers convert among themselves, but 300 overflows a byte and is unreadable.
            case IConvertible when tree is string == isText && tree is bool == (type == typeof(bool)):
                try
                {
                    return Convert.ChangeType(tree, type);
                }
                catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
                {
                    return Unreadable;
                }
            default:
                return Unreadable;
        }
    }

    private Array ReadArray(List<object?> items, Type itemType)
    {
        // Slots start at the item type's default, so an unreadable item leaves 0 or null and later
        // ones keep their index.
        var array = Array.CreateInstance(itemType, items.Count);
        foreach (var (index, tree) in items.Index())
            if (Read(tree, itemType) is var item && item != Unreadable)
                array.SetValue(item, index);
        return array;
    }

    private void FillMap(IDictionary map, object tree, Type keyType, Type valueType)
    {
        // String keys are stored as member names, mixed with reserved ones that must be skipped;
        // other keys come as a list of Key and Value pairs.
        var entries = tree is JsonMembers members
            ? members
                .Where(member => !JsonMembers.IsReserved(member.Key))
                .Select(member => ((object?)member.Key, member.Value))
            : ((List<object?>)tree).OfType<JsonMembers>().Select(pair => (pair.Find("Key"), pair.Find("Value")));
        foreach (var (keyTree, valueTree) in entries)
        {
            var (key, value) = (Read(keyTree, keyType), Read(valueTree, valueType));
            // A null key would make the map throw; a null value is kept. Of equal keys the last
            // wins.
            if (key is not null && key != Unreadable && value != Unreadable)
                map[key] = value;
        }
    }

    private void FillRecord(object record, JsonMembers members)
    {
        foreach (var (name, tree) in members)
        {
            // A name the type no longer has is ignored, and a member absent from the text keeps
            // its constructor's value.
            var member = Array.Find(StoredMember.Of(record.GetType()), each => each.Name == name);
            if (member is not null && Read(tree, member.Type) is var value && value != Unreadable)
                member.Set(record, value);
        }
    }
}
