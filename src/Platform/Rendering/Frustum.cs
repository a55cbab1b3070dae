/*
 * Turns a camera's combined matrix into six inward-facing planes once, in the constructor, then
 * tests boxes and spheres against them. A shape is out as soon as it lies wholly behind one plane.
 */
using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>The space that a camera sees. Near its corners a test may say yes to something just outside.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    /// <param name="viewProjection">As <see cref="Camera.ViewProjection"/>.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> inward = [w + x, w - x, z, w - z, w + y, w - y];
        // Unit normals make each dot product a true distance, which the sphere test needs to
        // compare with a radius.
        for (var i = 0; i < inward.Length; i++)
            sides[i] = inward[i] / inward[i].AsVector3().Length();
    }

    public bool Touches(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;
        // The 0 in w keeps the plane's offset from counting twice; the absolute normal finds the
        // box's furthest reach inwards.
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var side in sides)
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
                return false;
        return true;
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (var side in sides)
            if (Vector4.Dot(side, new Vector4(center, 1)) < -radius)
                return false;
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
