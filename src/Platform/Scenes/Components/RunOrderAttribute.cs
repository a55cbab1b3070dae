namespace Platform.Scenes;

/// <summary>
/// Puts a component's hooks before (negative) or after (positive) those of components without it. Components of equal
/// order are created in the order of the hierarchy, and disabling and destruction go from high to low.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    /// <summary>For the platform's own components, which must be ready before any rule touches them.</summary>
    public const int Platform = -10_000;

    public int Order { get; } = order;
}
