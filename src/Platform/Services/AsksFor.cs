namespace Platform.Services;

/// <summary>The kinds of thing that rules ask content for by name.</summary>
public enum NameKind
{
    Sound,
    State,
    Parameter,
    Clip,
    Template,
    Scene,
}

/// <summary>
/// Marks a parameter, or a field of names, that takes the name of something the content must hold. <c>./dev check</c>
/// reads every text that the compiled rules pass to it, and fails on one that names nothing there.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Field)]
public sealed class AsksForAttribute(NameKind kind) : Attribute
{
    public NameKind Kind { get; } = kind;
}
