/*
 * Collects shapes as slabs and turns them into the cells of a NavMap. Solid shapes pass through
 * AddFace, which works out slope and kind, while Water adds its slab directly. Build shares the
 * slabs out over square tiles, then surveys each tile and covers its clear floors with cells,
 * several tiles at a time. The slabs stay in the list, so a later Build includes them along with
 * whatever was added since.
 */
namespace Platform.Navigation;

/// <summary>Gathers solid shapes and bodies of water, in the world's space, and works out where one can walk on them.</summary>
public sealed class NavMapBuilder
{
    private readonly List<Slab> slabs = [];

    public NavMapBuilder Box(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        Vector3[] halves = [turn.Right * size.X / 2, turn.Up * size.Y / 2, turn.Forward * size.Z / 2];
        var bottom = center.Y - halves.Sum(half => MathF.Abs(half.Y));
        for (var axis = 0; axis < 3; axis++)
        {
            // Of each pair of opposite faces only the upper one is used. Upright sides and axes of
            // no length are dropped below, so an unrotated box gives just its top.
            var (up, u, v) = (
                halves[axis] * Scalar.Sign(halves[axis].Y),
                halves[(axis + 1) % 3],
                halves[(axis + 2) % 3]
            );
            // Dividing the distance between the two faces by the normal's y gives the depth
            // straight down: faces 1 m apart, tilted by 60 degrees, are 1 / 0.5 = 2 m thick.
            var top = center + up;
            if (up.Normalized.Y > 0.01f)
                AddFace(
                    [top - u - v, top - u + v, top + u + v, top + u - v],
                    2 * up.Length() / up.Normalized.Y,
                    bottom
                );
        }
        return this;
    }

    /// <summary>A shell without thickness, such as the ground.</summary>
    public NavMapBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // MaxValue loses to the lowest corner in AddFace, so the bounds stay those of the
        // triangle.
        AddFace([a, b, c], thickness: 0, bottom: float.MaxValue);
        return this;
    }

    public NavMapBuilder Mesh(Mesh mesh)
    {
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
        return this;
    }

    /// <summary>The solid colliders of a tree that are on some layers and have no body. Round ones count as boxes.</summary>
    public NavMapBuilder Colliders(Node root, LayerMask layers)
    {
        var shapes =
            from collider in root.GetAllInChildren<Collider>()
            where collider is { Enabled: true, IsTrigger: false, Body: null } && layers.Contains(collider.Node.Layer)
            from index in Enumerable.Range(0, collider.ShapeCount)
            select collider.Shape(index);
        foreach (var shape in shapes)
        {
            // The radius widens every side: half size (0, 0.5, 0) with radius 0.3 becomes a box of
            // 0.6 by 1.6 by 0.6.
            if (shape.Kind == ShapeKind.Triangle)
                Triangle(shape.Corners.A, shape.Corners.B, shape.Corners.C);
            else
                Box(shape.Center, (shape.HalfSize + new Vector3(shape.Radius)) * 2, shape.Rotation);
        }
        return this;
    }

    /// <summary>Ground under the top of this box is <see cref="NavArea.Water"/> as far as one can wade.</summary>
    public NavMapBuilder Water(Bounds water)
    {
        var (near, far) = (water.Min with { Y = water.Max.Y }, water.Max);
        // The corners must run round the edge, as ReachBetween joins neighbours, and lie at the
        // surface, as HeightsAt starts from the first one's height.
        Vector3[] outline = [near, near with { Z = far.Z }, far, far with { Z = near.Z }];
        slabs.Add(new(outline, water, Vector2.Zero, water.Size.Y, SlabKind.Water));
        return this;
    }

    public NavMap Build()
    {
        var tiles = SortIntoTiles().OrderBy(tile => tile.Key).ToArray();
        var cells = new List<NavCell>[tiles.Length];
        // Each worker reuses one TileFloors, which Survey resets, and each tile writes only its
        // own slot, so the order of cells does not depend on timing.
        Parallel.For(
            0,
            tiles.Length,
            () => new TileFloors(),
            (index, _, floors) =>
            {
                floors.Survey(tiles[index].Key, tiles[index].Value);
                cells[index] = new CellGrower(floors).CoverTile();
                return floors;
            },
            _ => { }
        );
        return new NavMap([.. cells.SelectMany(ofTile => ofTile)]);
    }

    private void AddFace(Vector3[] outline, float thickness, float bottom)
    {
        const float NearlyVertical = 1e-4f;
        var normal = Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0]).Normalized;
        if (normal == Vector3.Zero)
            return;
        // The winding of the outline does not matter, since a flipped normal changes both signs.
        // An upright face gets a huge slope instead of a division by zero, and so counts as steep.
        var slope = -normal.XZ / (MathF.Abs(normal.Y) < NearlyVertical ? NearlyVertical : normal.Y);
        var bounds = outline.Aggregate(Bounds.Empty, (all, corner) => all.Including(corner));
        // HeightsAt clamps to these bounds; without the lower bottom, a level box top would lose
        // its thickness.
        bounds = bounds with { Min = bounds.Min with { Y = MathF.Min(bounds.Min.Y, bottom) } };
        var kind = slope.Length() > NavGrid.SteepestSlope ? SlabKind.Steep : SlabKind.Floor;
        slabs.Add(new(outline, bounds, slope, thickness, kind));
    }

    private Dictionary<(int X, int Z), List<Slab>> SortIntoTiles()
    {
        var tiles = new Dictionary<(int X, int Z), List<Slab>>();
        // Water comes last, and only to the tiles that have something solid.
        foreach (var slab in slabs.OrderBy(slab => slab.Kind == SlabKind.Water))
        {
            // A tile also surveys a rim one column wide, so a slab ending at x = 31.8 must reach
            // the tile that starts at 32.
            var reach = slab.Bounds.Grown(NavGrid.Column);
            var (first, last) = (NavGrid.TileAt(reach.Min.XZ), NavGrid.TileAt(reach.Max.XZ));
            for (var x = first.X; x <= last.X; x++)
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (tiles.TryGetValue((x, z), out var inTile))
                    inTile.Add(slab);
                else if (slab.Kind != SlabKind.Water)
                    tiles[(x, z)] = [slab];
            }
        }
        return tiles;
    }
}
