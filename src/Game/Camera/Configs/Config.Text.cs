/*
 * Turns the sets into text and merges a text back into them. Deserialize parses the text, Members
 * walks each level of the map, Merge sorts transition times from parameters, and MergeParam checks
 * and stores a parameter. The code's own sets must exist before merging, as LoadDefault ensures,
 * because each entry is checked against "Default".
 */
using System.Collections;

namespace Game.Cameras;

// The tuned values come as text, which is laid over the code's own.
public abstract partial class Config
{
    public const string ResourceDirRel = "Config/";

    private static readonly TypeTags PlainValues = new(records: null);

    /// <summary>The text of the resource; looked up by <see cref="ResourceName"/> unless set.</summary>
    public string? ResourceAsset;

    /// <summary>Where a developer can put a file to try other values. Null outside development.</summary>
    public static string? ResourceDir =>
        Application.IsDevelopment && Application.DataFolder is { } folder ? Path.Combine(folder, ResourceDirRel) : null;

    /// <summary>
    /// ResourceDirRel already ends in a slash, so a CollisionConfig gets
    /// "Config/CollisionConfig.json" below the data folder.
    /// </summary>
    public string? DefaultConfigPath => ResourceDir is { } folder ? $"{folder}{GetType().Name}.json" : null;

    public string ResourceName => ResourceDirRel + GetType().Name;

    public void RefreshResourceAsset() => ResourceAsset = TextResources.Find(ResourceName);

    public string Serialize()
    {
        var members = new Dictionary<string, object>();
        foreach (var (name, set) in Params)
            members[name] = set.ToDictionary(entry => entry.Key, object (entry) => entry.Value.Serialize());
        // With "Default" alone the times are left out, and a later load keeps the code's time for
        // it.
        if (Params.Count > 1)
            members[nameof(Transitions)] = Transitions;
        return DunmoSerializier.JSONSerialize(members);
    }

    [Kept(Because.Offered)]
    public void Serialize(string file) => File.WriteAllText(file, Serialize());

    /// <summary>Merges the file if there is one, or else the resource. A malformed text leaves the code's values.</summary>
    public void Deserialize(string? file)
    {
        // The text is kept after the first lookup, so a changed resource is seen only after
        // RefreshResourceAsset.
        if (ResourceAsset is null)
            RefreshResourceAsset();
        // File.Exists is false for null, so outside development this falls through to the
        // resource.
        var text = File.Exists(file) ? File.ReadAllText(file) : ResourceAsset;
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            foreach (var (name, members) in Members(TaggedJsonReader.Read<object>(text, PlainValues)))
                Merge(name, members);
        }
        catch (FormatException problem)
        {
            Log.Error($"{ResourceName} is malformed: {problem.Message}");
            // Entries before the malformed one are merged already, so the sets are rebuilt to
            // avoid a half-tuned mixture.
            LoadCodeDefaults();
        }
    }

    /// <summary>
    /// Anything that is not a map yields no members, and keys that are not strings are passed over.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> Members(object? map) =>
        map is IDictionary entries ? entries.Keys.OfType<string>().Select(name => (name, entries[name])) : [];

    private static float Number(object? value) =>
        value is float or double or int or long
            ? Convert.ToSingle(value)
            : throw new FormatException($"\"{value}\" is no number.");

    /// <summary>
    /// The name "Transitions" is reserved for the glide times, so no set can be tuned under it. A
    /// value that is no array is wrapped in one, which makes Param.Deserialize reject it with a
    /// FormatException.
    /// </summary>
    private void Merge(string name, object? members)
    {
        foreach (var (key, value) in Members(members))
        {
            if (name == nameof(Transitions))
                Transitions[key] = Number(value);
            else
                MergeParam(name, key, Param.Deserialize(value is IList array ? [.. array.Cast<object?>()] : [value]));
        }
    }

    private void MergeParam(string set, string key, Param param)
    {
        // Keeps the rule that all sets share the keys and kinds of "Default", on which the lookups
        // and casts in UpdateParams rely. An unknown key gives null here and is refused too.
        if (Find<Param>(CameraSets.Default, key)?.Type != param.Type)
            throw new FormatException($"There is no {param.Type} named \"{key}\".");
        // The new set copies "Default" as merged so far, so tuned defaults that come later in the
        // text do not reach it. AddMode keeps a transition time that was read earlier.
        if (!Params.ContainsKey(set))
            AddMode(set);
        // The whole parameter is replaced, so bounds and options come from the text too.
        Params[set][key] = param;
    }
}
