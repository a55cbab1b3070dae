using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Color">A <see cref="Rendering.Color.Packed"/> colour.</param>
/// <param name="Uv">(0, 0) is the texture's bottom left.</param>
/// <param name="Finish">How the surface takes light, so that one mesh can hold paint, glass and lamps.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    uint Color,
    Vector2 Uv = default,
    Finish Finish = default
);
