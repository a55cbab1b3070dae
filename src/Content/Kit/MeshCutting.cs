/*
 * Clips each triangle against the six planes of a box, each plane taking the polygon that the last
 * one left, and gathers the remains into a new mesh that shares vertices only within one source
 * triangle.
 */
namespace Content.Kit;

/// <summary>Cuts pieces out of finished meshes.</summary>
public static class MeshCutting
{
    /// <summary>What lies inside a box. The cuts are left open.</summary>
    public static Mesh Within(this Mesh mesh, Bounds box)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            List<Vertex> polygon =
            [
                .. Enumerable.Range(first, 3).Select(corner => mesh.Vertices[mesh.Indices[corner]]),
            ];
            foreach (var axis in Enumerable.Range(0, 3))
            {
                polygon = Clipped(polygon, at => at[axis] - box.Min[axis]);
                polygon = Clipped(polygon, at => box.Max[axis] - at[axis]);
            }
            // A triangle cut by planes stays convex, so a fan from its first corner fills it: five
            // corners give three triangles, fewer than three give none. The indices start at
            // vertices.Count, so the polygon must be added afterwards.
            for (var corner = 2; corner < polygon.Count; corner++)
                indices.AddRange(vertices.Count, vertices.Count + corner - 1, vertices.Count + corner);
            vertices.AddRange(polygon);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>The part of a polygon whose depth is not negative.</summary>
    private static List<Vertex> Clipped(List<Vertex> polygon, Func<Vector3, float> depthAt)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (start, end) = (depthAt(here.Position), depthAt(next.Position));
            if (start >= 0)
                kept.Add(here);
            // A corner on the plane has depth 0 and is itself kept, so its edges need no cut.
            if (start * end >= 0)
                continue;
            // The signs differ here, so the divisor is not 0: depths 3 and -1 give 0.75.
            var share = start / (start - end);
            kept.Add(
                here with
                {
                    Position = Vector3.Lerp(here.Position, next.Position, share),
                    Normal = Vector3.Lerp(here.Normal, next.Normal, share),
                }
            );
        }
        return kept;
    }
}
