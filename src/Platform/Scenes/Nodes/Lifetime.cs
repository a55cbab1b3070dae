/*
 * Treats destroyed nodes and components like null, since destruction leaves references to them
 * non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Platform.Scenes;

/// <summary>For references that may outlive what they point at.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>
    /// Lets ?. and ?? treat a destroyed node as a missing one.
    /// </summary>
    public static Node? OrNull(this Node? node) => node.Exists() ? node : null;

    public static T? OrNull<T>(this T? component)
        where T : Component => component.Exists() ? component : null;
}
