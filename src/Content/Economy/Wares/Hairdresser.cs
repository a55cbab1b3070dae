using System.Collections.Concurrent;
using Content.Characters;

namespace Content.Economy;

/// <summary>Makes room for hats.</summary>
public static class Hairdresser
{
    // The dome that every hat encloses, on the enlarged head.
    private static readonly Vector3 Center = new(0, 1.93f, 0);
    private static readonly Vector3 Radii = new(0.185f, 0.15f, 0.19f);

    private static readonly ConcurrentDictionary<Look, Mesh> Flattened = [];

    /// <summary>A hero's head with whatever rises above the brow (spikes, ears, a topknot) pressed down.</summary>
    public static Mesh HeadUnderHat(Look hero) =>
        Flattened.GetOrAdd(hero, look => Flatten(look.SlotMeshes[SkinSlot.Head]));

    private static Mesh Flatten(Mesh head) =>
        new([.. head.Vertices.ToArray().Select(Pressed)], [.. head.Indices], head.Skin);

    private static Vertex Pressed(Vertex vertex) =>
        vertex.Position.Y <= Center.Y
            ? vertex
            : vertex with
            {
                Position = Center + ((vertex.Position - Center) / Radii).ClampLength(1) * Radii,
            };
}
