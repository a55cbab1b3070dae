using Content.Kit;

namespace Content.Cameras;

/// <summary>
/// What a swimmer sees of the sea around him while the camera is under water: the bright underside of the surface
/// overhead and shafts of sunlight slanting down into the deep, so that far from shore the fog still has an up and a
/// down.
/// </summary>
public sealed class SeaFromBelow : Component
{
    /// <summary>The shafts repeat every tile, so moving them by whole tiles with the camera is never seen.</summary>
    private const float Tile = 9;
    private const int ShaftsPerTile = 3;
    private const float ShaftLength = 13;

    /// <summary>Beyond this the fog hides the surface whole.</summary>
    private const float SurfaceReach = 12;

    private static readonly Color Overhead = Color.Mix(Palette.Cyan, Palette.White, 0.45f);
    private static readonly Color Shaft = Color.Mix(Palette.Cyan, Palette.White, 0.6f);

    private static readonly Lazy<Mesh> SurfaceMesh = new(Underside);
    private static readonly Lazy<Mesh> ShaftsMesh = new(Shafts);

    private Node surface = null!;
    private Node shafts = null!;

    protected override void OnCreate()
    {
        surface = Node.Child("Surface");
        surface.Add(new MeshRenderer(SurfaceMesh.Value) { Material = Material.Unlit with { IsDoubleSided = true } });
        shafts = Node.Child("Shafts");
        shafts.Add(new MeshRenderer(ShaftsMesh.Value) { Material = Material.Glowing });
        (surface.Active, shafts.Active) = (false, false);
    }

    protected override void OnLateFrame()
    {
        var isUnder = UnderwaterEffect.Instance is { IsOn: true };
        (surface.Active, shafts.Active) = (isUnder, isUnder);
        if (!isUnder || Camera.Main is not { } camera)
            return;
        var (eye, top) = (camera.Node.Position, UnderwaterEffect.Instance!.Surface);
        surface.Position = eye with { Y = top - 0.03f };
        shafts.Position = new(MathF.Floor(eye.X / Tile) * Tile, top, MathF.Floor(eye.Z / Tile) * Tile);
    }

    /// <summary>A disc facing down, bright overhead and the colour of the deep at its rim.</summary>
    private static Mesh Underside()
    {
        const int sides = 16;
        var rings = new[] { (0f, 0f), (0.35f, 0.35f), (0.7f, 0.8f), (1f, 1f) };
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (reach, shade) in rings)
            for (var i = 0; i < sides; i++)
            {
                var (across, along) = MathF.SinCos(MathF.Tau * i / sides);
                var color = Color.Mix(Overhead, CameraRig.UnderwaterFog, shade);
                vertices.Add(new(new Vector3(along, 0, across) * reach * SurfaceReach, Vector3.Down, color.Packed));
            }
        for (var ring = 1; ring < rings.Length; ring++)
        for (var i = 0; i < sides; i++)
        {
            int inner = (ring - 1) * sides + i,
                next = (ring - 1) * sides + (i + 1) % sides;
            indices.AddRange([inner, next, next + sides, inner, next + sides, inner + sides]);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Crossed pairs of tapering sheets over three tiles by three, leaning away from the sun.</summary>
    private static Mesh Shafts()
    {
        var lean = Atmosphere.Current.SunDirection with { Y = 0 };
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var spots = Enumerable
            .Range(0, ShaftsPerTile)
            .Select(i =>
                (Place: new Vector2(0.2f + 0.3f * i, (0.15f + 0.618f * i) % 1) * Tile, Width: 0.6f + 0.35f * i)
            )
            .ToArray();
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 1; z++)
            foreach (var (place, width) in spots)
            {
                var top = new Vector3(place.X + x * Tile, 0, place.Y + z * Tile);
                var bottom = top + lean * (ShaftLength * 0.5f) + Vector3.Down * ShaftLength;
                foreach (var side in new[] { Vector3.Right, Vector3.Forward })
                {
                    // Bright along its middle only, so that its edges melt into the water.
                    var first = vertices.Count;
                    var (lit, clear) = (Shaft.WithAlpha(0.16f).Packed, Shaft.WithAlpha(0).Packed);
                    vertices.Add(new(top - side * width / 2, Vector3.Up, clear));
                    vertices.Add(new(top, Vector3.Up, lit));
                    vertices.Add(new(top + side * width / 2, Vector3.Up, clear));
                    vertices.Add(new(bottom - side * width, Vector3.Up, clear));
                    vertices.Add(new(bottom, Vector3.Up, clear));
                    vertices.Add(new(bottom + side * width, Vector3.Up, clear));
                    foreach (var half in new[] { 0, 1 })
                    {
                        var (outer, middle) = (first + half * 2, first + 1);
                        indices.AddRange([outer, middle, middle + 3, outer, middle + 3, outer + 3]);
                    }
                }
            }
        return new([.. vertices], [.. indices]);
    }
}
