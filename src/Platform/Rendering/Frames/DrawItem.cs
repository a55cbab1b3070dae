using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>One call to the graphics card. Its kind says which table of its list First and Count point into.</summary>
public readonly record struct DrawItem(DrawKind Kind, Material Material, int First, int Count)
{
    public Mesh? Mesh { get; init; }
    public StaticCell? Cell { get; init; }

    /// <summary>For a skinned mesh; copies carry their own.</summary>
    public Color Tint { get; init; } = Color.White;

    public Vector2 TextureOffset { get; init; }

    /// <summary>Whether a negative scale has turned its triangles inside out.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>From the viewer to its nearest point.</summary>
    public float Distance { get; init; }

    /// <summary>However near they are, the ground hides little and water nothing, so they come after all else.</summary>
    internal int Underlay =>
        Material.Shading == Shading.Water ? 2
        : Cell is { IsFlat: true } ? 1
        : 0;
}

public enum DrawKind
{
    /// <summary>Stretches of a cell's indices, in <see cref="DrawList.Stretches"/>.</summary>
    Merged,

    /// <summary>Copies of a mesh, in <see cref="DrawList.Copies"/>.</summary>
    Copies,

    /// <summary>A mesh posed by <see cref="DrawList.Bones"/>.</summary>
    Skinned,

    /// <summary>Vertices of <see cref="DrawList.Triangles"/>.</summary>
    Triangles,
}

[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshCopy(Matrix4x4 Matrix, Color Tint);

public readonly record struct IndexStretch(int First, int Count);
