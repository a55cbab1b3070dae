namespace Platform.Animation;

/// <summary>One value that clips can drive.</summary>
/// <param name="Node">A name at any depth below the animated node, a path from it, or "" for that node itself.</param>
/// <param name="Component">For <see cref="ChannelKind.Property"/>: the class that has the <paramref name="Property"/>.</param>
internal readonly record struct Channel(string Node, ChannelKind Kind, Type? Component = null, string? Property = null)
{
    public override string ToString() => Component is null ? Node : $"{Node}:{Component.Name}.{Property}";
}

internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Active,
    Property,
}
