using Content.City;
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Bosses;

/// <summary>A round deck on piles over the sea: a fighting floor inside a low wall, and scenery on the apron outside it.</summary>
/// <param name="Tile">The colour of the floor by ring, from the middle out, and by sector.</param>
/// <param name="Scenery">Drawn about the middle of the floor, with the city towards +z.</param>
/// <param name="Fumes">Effects that rise from the scenery.</param>
public sealed record Arena(
    string Name,
    Standpoint Site,
    Func<int, int, Paint> Tile,
    Color Wall,
    Color Trim,
    Color Apron,
    Action<MeshBuilder> Scenery,
    params (Vector3 At, ParticleEffect Effect)[] Fumes
)
{
    /// <summary>The radius of the floor.</summary>
    public const float Radius = 28;

    public const int Sectors = 48;
    public const int Rings = 14;

    private const float ApronRadius = 46;

    /// <summary>The boss keeps within this, so that its arms clear the wall.</summary>
    private const float RoamRadius = 23;
    private const float CageHeight = 45;
    private const int CageSides = 24;
    private const float PileLength = 14;

    public ScenePlan ToScene()
    {
        var (floor, rest) = (MeshBuilder.Lazy(Floor), MeshBuilder.Lazy(Surroundings));
        return new(
            Name,
            scene =>
            {
                var root = scene.Add(Name, Site.Position, Site.Angles);
                root.Add(
                    new MeshRenderer(floor.Value)
                    {
                        IsStatic = true,
                        Material = Material.Lit with { CastsShadow = false },
                    }
                );
                root.Add(new MeshRenderer(rest.Value) { IsStatic = true });
                foreach (var (at, effect) in Fumes)
                    root.Child("Fumes", at).Add(new ParticleEmitter(effect));
                AddSolids(root);
            }
        );
    }

    /// <summary>A point on the floor, by its distance from the middle and its bearing.</summary>
    public static Vector3 Polar(float radius, float yaw, float height = 0) =>
        Quaternion.Euler(0, yaw, 0) * new Vector3(0, height, radius);

    private static void AddSolids(Node root)
    {
        Slab(root.Child("Floor"), Layers.Terrain, Vector3.Down, new(2 * Radius + 4, 2, 2 * Radius + 4));

        // Four planks make an octagon for the boss to find its way on.
        var roam = root.Child("Roam");
        for (var yaw = 0; yaw < 180; yaw += 45)
            Slab(
                roam.Child("Plank", angles: new(0, yaw, 0)),
                Layers.Terrain,
                Vector3.Down,
                new(2 * RoamRadius * MathF.Tan(MathF.PI / 8), 2, 2 * RoamRadius)
            );
        roam.Add(new NavGround(Layers.Static));

        // Nobody leaves before it is over, not even by air.
        var cage = root.Child("Cage");
        Bar(cage.Child("Lid"), Vector3.Up * CageHeight, new(2 * Radius + 4, 2, 2 * Radius + 4));
        for (var side = 0; side < CageSides; side++)
            Bar(
                cage.Child("Side", angles: new(0, side * 360f / CageSides, 0)),
                new(0, CageHeight / 2, Radius + 0.5f),
                new(9, CageHeight, 2)
            );

        static void Bar(Node node, Vector3 center, Vector3 size) =>
            Slab(node, Layers.ComplexStaticObject, center, size).Add<IgnoreCollision>();

        static Node Slab(Node node, Layer layer, Vector3 center, Vector3 size)
        {
            node.Layer = layer;
            return node.Add(new BoxCollider { Center = center, Size = size }).Node;
        }
    }

    private void Floor(MeshBuilder mesh)
    {
        const float Depth = Radius / Rings;
        const float Degrees = 360f / Sectors;
        for (var ring = 0; ring < Rings; ring++)
        for (var sector = 0; sector < Sectors; sector++)
        {
            var (inner, outer, from, to) = (
                MathF.Max(ring * Depth, 0.01f),
                (ring + 1) * Depth,
                sector * Degrees,
                (sector + 1) * Degrees
            );
            mesh.Floor(
                [Polar(inner, from).XZ, Polar(outer, from).XZ, Polar(outer, to).XZ, Polar(inner, to).XZ],
                0,
                Tile(ring, sector)
            );
        }
        mesh.Lathe(default, [new(ApronRadius, 0), new(Radius, 0)], Apron, Sectors);
    }

    private void Surroundings(MeshBuilder mesh)
    {
        mesh.Lathe(
            default,
            [new(Radius + 0.6f, 0), new(Radius + 0.6f, 1), new(Radius - 0.2f, 1), new(Radius - 0.2f, 0)],
            Wall,
            Sectors
        );
        mesh.Torus(Vector3.Up * 1.1f, Radius + 0.2f, 0.3f, Trim.Glossy, sides: Sectors);
        mesh.Lathe(
            default,
            [
                new(0, -3),
                new(ApronRadius - 2, -3),
                new(ApronRadius + 0.5f, -1),
                new(ApronRadius + 0.5f, 0.5f),
                new(ApronRadius - 0.5f, 0.5f),
                new(ApronRadius - 0.5f, 0),
            ],
            Wall,
            Sectors
        );
        foreach (var _ in mesh.Around(16))
        {
            mesh.Cylinder(new(0, -PileLength, ApronRadius - 5), new(0, -2, ApronRadius - 5), 2, Concrete);
            mesh.Box(new(0, 0.8f, Radius + 0.2f), new(1.1f, 1.6f, 1.1f), Wall, bevel: 0.12f);
            mesh.Sphere(new(0, 1.95f, Radius + 0.2f), 0.42f, LampLight.Glowing, 8);
        }
        Scenery(mesh);
    }
}
