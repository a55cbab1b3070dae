using Content.Kit;

namespace Content.City;

/// <summary>A kind of tree: the shape that is seen from afar, and what is added to it from nearby.</summary>
internal sealed record TreeKind(Mesh Outline, Mesh Detail)
{
    public const float TrunkWidth = 0.45f;
    public const float TrunkHeight = 3.5f;

    public static readonly TreeKind Lime = Leafy(Palette.Leaf.Darker(0.1f), Palette.Lime);
    public static readonly TreeKind Oak = Leafy(Palette.Forest, Palette.Grass);
    public static readonly TreeKind Cherry = Leafy(Palette.Pink.Darker(0.08f), Palette.Pink.Lighter(0.55f));
    public static readonly TreeKind Maple = Leafy(Palette.Terracotta, Palette.Gold);

    public static readonly TreeKind Poplar = Conifer(
        [new(0, 1.9f), new(1.25f, 3), new(1.35f, 5), new(0.8f, 7.2f), new(0, 8.8f)],
        Palette.Lime,
        [(0.95f, 3.3f, 0.6f, 4), (1, 5, 0.62f, 3), (0.7f, 6.6f, 0.5f, 3)]
    );

    /// <summary>
    /// Its tiers droop from the trunk, so that from eye height beside it the lowest is a slope of lumpy foliage rather
    /// than a flat sheet seen edge on, and its tufts hang over the rim of each tier.
    /// </summary>
    public static readonly TreeKind Pine = Conifer(
        [new(0, 2.9f), new(2.3f, 1.9f), new(1, 4.3f), new(1.8f, 4), new(0.65f, 6.2f), new(1.2f, 5.95f), new(0, 8.8f)],
        Palette.Green,
        [(2.1f, 1.95f, 0.62f, 7), (1.65f, 3.95f, 0.5f, 5), (1.1f, 5.9f, 0.4f, 4)]
    );

    public static readonly TreeKind Palm = Make(
        mesh =>
        {
            mesh.Tube(
                MeshBuilder.Bend(default, new(-0.2f, 4, 0), PalmTop, 3),
                0.27f,
                Palette.Wood.UpTo(Palette.Tan),
                4,
                0.16f
            );
            Fronds(mesh, 6, 0, 0.5f);
        },
        mesh =>
        {
            Fronds(mesh, 5, 30, 1.3f);
            using (mesh.At(PalmTop))
                foreach (var _ in mesh.Around(3))
                    mesh.Sphere(new(0.25f, -0.25f, 0), 0.22f, Palette.Brown, 4);
        }
    );

    public static readonly TreeKind[] Broadleaves = [Lime, Lime, Oak, Oak, Cherry, Maple];

    /// <summary>Lumps of leaves round a middle one, lighter where the sun reaches: a single dome read as a rock.</summary>
    public static readonly Mesh Bush = Faceted(mesh =>
    {
        mesh.Dome(default, new(0.85f, 1.05f, 0.85f), Palette.Forest.UpTo(Palette.Grass), 8);
        mesh.Dome(new(0.7f, 0, 0.3f), new(0.6f, 0.75f, 0.6f), Palette.Forest.UpTo(Palette.Lime), 6);
        mesh.Dome(new(-0.55f, 0, -0.45f), new(0.55f, 0.65f, 0.55f), Palette.Forest.UpTo(Palette.Leaf.Lighter(0.2f)), 6);
        Tufts(mesh, Palette.Grass.UpTo(Palette.Lime), [(0.5f, 0.75f, 0.26f, 5)]);
    });

    public static readonly Mesh Rock = Faceted(mesh =>
        mesh.Ellipsoid(new(0, 0.2f, 0), new(1.3f, 0.85f, 1), Palette.Steel.UpTo(Palette.Pavement), 6)
    );

    public Mesh Whole { get; } =
        MeshBuilder.Make(mesh =>
        {
            mesh.Append(Outline);
            mesh.Append(Detail);
        });

    public Crown Leaves { get; } = Crown.Of(Outline, Detail);

    private static Vector3 PalmTop => new(0.9f, 7, 0);

    private static Mesh Faceted(Action<MeshBuilder> model) =>
        MeshBuilder.Make(mesh =>
        {
            using (mesh.Faceted())
                model(mesh);
        });

    private static TreeKind Make(Action<MeshBuilder> outline, Action<MeshBuilder> detail) =>
        new(Faceted(outline), Faceted(detail));

    private static TreeKind Leafy(Color shade, Color light) =>
        Make(
            mesh =>
            {
                Trunk(mesh, TrunkHeight);
                mesh.Ellipsoid(new(0, 5.1f, 0), new(2.25f, 2, 2.25f), shade.UpTo(light), 7);
            },
            mesh =>
            {
                Roots(mesh);
                foreach (var i in mesh.Around(3))
                    using (mesh.At(new(1.55f, 4.1f + i * 0.5f, 0), new Vector3(20, 0, 25 * i)))
                        mesh.Sphere(default, 1.4f - i * 0.1f, shade.UpTo(Color.Mix(shade, light, 0.8f)), 6);
            }
        );

    /// <summary>A lathed crown, and tufts that break it into foliage from nearby, where its long faces would read as one flat sheet.</summary>
    /// <param name="profile">The crown's outline as it turns about the trunk, from the bottom.</param>
    /// <param name="tufts">Rings of tufts: how far out, how high, how large and how many.</param>
    private static TreeKind Conifer(
        Vector2[] profile,
        Color light,
        (float Reach, float Height, float Size, int Count)[] tufts
    ) =>
        Make(
            mesh =>
            {
                Trunk(mesh, 2.4f);
                mesh.Lathe(default, profile, Palette.Forest.UpTo(light), 8);
            },
            mesh =>
            {
                Roots(mesh);
                Tufts(mesh, Palette.Forest.UpTo(light), tufts);
            }
        );

    /// <summary>Rings of leafy lumps round the trunk, each ring turned against the one below.</summary>
    private static void Tufts(MeshBuilder mesh, Paint paint, (float Reach, float Height, float Size, int Count)[] rings)
    {
        foreach (var (ring, (reach, height, size, count)) in rings.Index())
            for (var i = 0; i < count; i++)
            {
                var (across, along) = MathF.SinCos((45 * ring + 360f * i / count) * Scalar.DegreesToRadians);
                var middle = new Vector3(reach * along, height + i % 2 * 0.3f, reach * across);
                mesh.Ellipsoid(middle, new(size, size * 1.3f, size), paint, 6);
            }
    }

    private static void Trunk(MeshBuilder mesh, float height) =>
        mesh.Lathe(default, [new(0.28f, -0.3f), new(0.19f, height)], Palette.Brown.UpTo(Palette.Wood), 5);

    private static void Roots(MeshBuilder mesh) =>
        mesh.Lathe(default, [new(0.48f, 0), new(0.22f, 0.5f)], Palette.Cocoa.UpTo(Palette.Brown), 5);

    private static void Fronds(MeshBuilder mesh, int count, float turn, float rise)
    {
        using var crown = mesh.At(PalmTop, new Vector3(0, turn, 0));
        foreach (var _ in mesh.Around(count))
        {
            Vector3 left = new(-0.6f, rise, 1.6f),
                right = new(0.6f, rise, 1.6f),
                tip = new(0, rise * 1.5f - 1.6f, 3.4f);
            foreach (var end in new[] { Vector3.Zero, tip })
            {
                mesh.Triangle(end, left, right, end == tip ? Palette.Leaf : Palette.Grass);
                mesh.Triangle(end, right, left, end == tip ? Palette.Grass : Palette.Leaf);
            }
        }
    }
}
