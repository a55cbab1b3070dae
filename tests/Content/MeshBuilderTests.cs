/*
 * Checks MeshBuilder by measuring what it makes. Each entry of Solids pairs a shape with its
 * expected volume; the theory builds it turned, shifted and mirrored, then adds up its triangles
 * to learn whether the surface is closed and faces outwards. The other test builds one triangle at
 * a knee and reads its skin weights.
 */
using Content.Kit;

namespace Tests.Kit;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, listed counter-clockwise; the prism
    /// reverses it to try the other winding.
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    private static readonly Paint Any = Palette.Red;

    /// <summary>
    /// The volumes come from geometry, such as π·1²·3/3 = 3.14 for the cone; round shapes get 32
    /// sides to come near them.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Model)> Solids = new()
    {
        ["block"] = (6, mesh => mesh.Block(Vector3.One, new(1, 2, 3), Any)),
        ["bevelled box"] = (5.9f, mesh => mesh.Box(Vector3.One, new(1, 2, 3), Any, bevel: 0.1f)),
        ["tapered box"] = (4, mesh => mesh.Box(default, new(2), Any, taper: new(1, 0))),
        ["concave extrusion"] = (3, mesh => mesh.Extrude(Vector3.One, Notched, 1, Any, bevel: 0.02f)),
        ["clockwise prism"] = (3, mesh => mesh.Prism([.. Enumerable.Reverse(Notched)], 1, 2, Any)),
        ["falling loft"] = (3.14f, mesh => mesh.Loft([new(1, 1, 1), new(0, 1, 1)], Any, sides: 32)),
        ["ellipsoid"] = (8.38f, mesh => mesh.Ellipsoid(Vector3.One, new(1, 2, 1), Any, sides: 32)),
        ["cone"] = (3.14f, mesh => mesh.Cone(new(0, 3, 0), default, 1, Any, sides: 32)),
        ["capsule"] = (7.33f, mesh => mesh.Capsule(default, Vector3.Right, 1, Any, sides: 32)),
        ["torus"] = (39.5f, mesh => mesh.Torus(default, 2, 1, Any, Vector3.Forward, sides: 32, tubeSides: 32)),
        ["tube"] = (6.28f, mesh => mesh.Tube([default, Vector3.Up, Vector3.Up * 2], 1, Any, sides: 32)),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_also_when_mirrored(string name)
    {
        var (expected, model) = Solids[name];
        var mesh = MeshBuilder.Make(builder =>
        {
            using (builder.At(new(3, 4, 5), new Vector3(10, 20, 30)))
                foreach (var _ in builder.BothSides())
                    model(builder);
        });

        // Each triangle adds the signed volume of the tetrahedron it spans with the origin. On a
        // closed surface the parts outside cancel, wherever the solid stands; a face turned
        // inwards spoils the sum.
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            if (facing.Length() > 1e-5f)
                Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }
        // BothSides models the solid twice, hence the doubled volume: the block must give 12,
        // within 0.3.
        Assert.Equal(expected * 2, volume, tolerance: expected * 0.05f);
    }

    [Fact]
    public void A_mirrored_limb_follows_the_other_side_and_blends_at_its_joint()
    {
        var bones = Content.Characters.Skeleton.Standard;
        var knee = bones["shin.R"];
        var mesh = MeshBuilder.Make(
            builder =>
            {
                using (builder.Mirrored())
                using (builder.Along(0.05f, "thigh.R", "shin.R"))
                    builder.Triangle(knee + Vector3.Up * 0.2f, knee + Vector3.Forward, knee + Vector3.Down * 0.2f, Any);
            },
            bones
        );

        // Built for the right leg, the mirrored triangle must hold the left bones. The corner 0.2
        // above the knee lies beyond the 0.05 blend and is all thigh, the one level with it is
        // half shin (128), and the one below is all shin (255).
        var (thigh, shin) = ((byte)bones.IndexOf("thigh.L"), (byte)bones.IndexOf("shin.L"));
        Assert.Equal([new(thigh), new(thigh, shin, 128), new(thigh, shin, 255)], mesh.Skin!.Weights);
    }
}
