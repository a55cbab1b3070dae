using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>Ties the vertices of a mesh to bones.</summary>
/// <param name="BoneNames">The names of the nodes that the mesh follows.</param>
/// <param name="InverseBindPoses">For each bone, from the mesh's space to the bone's in the pose it was modelled in.</param>
/// <param name="Weights">One for each vertex.</param>
public sealed record Skin(string[] BoneNames, Matrix4x4[] InverseBindPoses, BoneWeight[] Weights)
{
    public const int MaxBones = 48;
}

/// <summary>The two bones that move a vertex; <paramref name="Blend"/> is the second one's share, 0..255.</summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly record struct BoneWeight(byte First, byte Second = 0, byte Blend = 0);
