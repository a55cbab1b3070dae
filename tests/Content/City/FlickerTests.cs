/*
 * Finds triangles of the city that would flicker because another of a different colour or material
 * lies over them in the same plane. The faces come from the shared plan and are grouped by rounded
 * plane, so that only those in one plane are compared. The city is built as well because IsInSight
 * asks its colliders whether a face is buried.
 */
using Content.City;

namespace Tests.City;

public sealed class FlickerTests
{
    [Trait("Run", "Long")]
    [Fact]
    public void No_two_unlike_faces_that_can_be_seen_overlap_in_one_plane()
    {
        using var world = new TestWorld();
        world.Add().AddCity();
        world.RunFrames();

        // The sight test comes last, so only faces that clash cost a physics query. The query is
        // lazy, and Take(5) ends the search at the fifth clash.
        var clashes =
            from plane in CityPlan
                .Shared.Batches.Where(batch => batch.Material.Blend == Blend.Opaque)
                .SelectMany(FacesOf)
                .GroupBy(face => face.Plane)
            from face in plane
            where
                plane.Any(other =>
                    (other.Color, other.Material) != (face.Color, face.Material) && other.Covers(face.Middle)
                )
            where IsInSight(face)
            select face.Middle;

        Assert.Empty(clashes.Take(5).ToList());
    }

    private static bool IsInSight(Face face) =>
        face.Middle.Y > CityLayout.SeaLevel
        && !Overlap.Any(ConvexShape.Sphere(face.Middle + face.Normal * 0.03f, 0.01f), Layers.Static);

    private static IEnumerable<Face> FacesOf(Batch batch)
    {
        // Square metres. Slivers are dropped, and with them triangles without area, which have no
        // normal.
        const float leastArea = 0.03f;
        return batch
            .Mesh.Indices.ToArray()
            .Select(index => batch.Mesh.Vertices[index])
            .Chunk(3)
            .Select(corners => new Face(
                corners[0].Position,
                corners[1].Position,
                corners[2].Position,
                corners[0].Color,
                batch.Material
            ))
            .Where(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2 > leastArea);
    }

    private sealed record Face(Vector3 A, Vector3 B, Vector3 C, uint Color, Material Material)
    {
        public Vector3 Middle { get; } = (A + B + C) / 3;
        public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized;

        /// <summary>To the centimetre, and off the round numbers that walls stand on.</summary>
        public Vector4 Plane => Vector4.Round(new Vector4(Normal, Vector3.Dot(Normal, A)) * 100 + new Vector4(0.23f));

        public bool Covers(Vector3 point) =>
            MathF.Abs(Vector3.Dot(point - A, Normal)) < 0.01f
            && IsInside(A, B, point)
            && IsInside(B, C, point)
            && IsInside(C, A, point);

        /// <summary>
        /// With the edge at unit length, this is the distance from the edge in metres. Points must
        /// lie over 2 cm inside, so neighbours that merely share an edge do not clash.
        /// </summary>
        private bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross((to - from).Normalized, point - from), Normal) > 0.02f;
    }
}
