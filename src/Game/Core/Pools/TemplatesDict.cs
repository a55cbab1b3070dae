/*
 * Gives a live view of the dictionary that SpawnPool fills, so templates registered later appear
 * too.
 */
using System.Collections.ObjectModel;

namespace Game.Core;

/// <summary>A spawn pool's templates by name, read-only.</summary>
public sealed class TemplatesDict(Dictionary<string, Template> templates)
    : ReadOnlyDictionary<string, Template>(templates)
{
    /// <summary>
    /// Hides the inherited indexer, so that a failed lookup lists the names there are.
    /// </summary>
    public new Template this[[AsksFor(NameKind.Template)] string name] =>
        TryGetValue(name, out var template)
            ? template
            : throw new KeyNotFoundException($"No template named \"{name}\" in this spawn pool. It has {this}.");

    public override string ToString() => $"[{string.Join(", ", Keys)}]";
}
