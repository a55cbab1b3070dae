using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>What one pass draws, in order. Its memory is reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <summary>A cell's pieces beyond this get a call of their own, so that all near things are drawn before them.</summary>
    private const float NearRange = 45;

    private readonly List<DrawItem> items = [];
    private readonly List<MeshCopy> copies = [];
    private readonly List<Matrix4x4> bones = [];
    private readonly List<IndexStretch> stretches = [];
    private readonly List<(int Item, MeshCopy Copy)> ungrouped = [];
    private readonly List<(float Distance, IndexStretch Stretch)> chosenPieces = [];
    private readonly Dictionary<(Mesh, Material, Vector2, bool), int> itemOfGroup = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(copies);

    /// <summary>Each from a skinned mesh's own space to the world.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    public ReadOnlySpan<IndexStretch> Stretches => CollectionsMarshal.AsSpan(stretches);
    public TriangleBatch Triangles { get; } = new();

    internal void Clear()
    {
        items.Clear();
        copies.Clear();
        bones.Clear();
        stretches.Clear();
        Triangles.Clear();
    }

    /// <summary>Adds the pieces of a cell that are in sight, nearest first, without the sides that face away or lie out of it.</summary>
    internal void Add(StaticCell cell, in Sight sight)
    {
        chosenPieces.Clear();
        foreach (var piece in cell.Pieces)
            if (piece.IsShown && sight.Takes(piece.Bounds, piece.Radius, piece.DrawDistance, out var distance))
                ChooseSides(piece, distance, sight);
        chosenPieces.Sort(static (a, b) => (a.Distance, a.Stretch.First).CompareTo((b.Distance, b.Stretch.First)));
        var itemEnd = -1f;
        foreach (var (distance, stretch) in chosenPieces)
        {
            if (distance > itemEnd)
            {
                items.Add(
                    new(DrawKind.Merged, cell.Material, stretches.Count, Count: 0) { Cell = cell, Distance = distance }
                );
                itemEnd = distance < NearRange ? NearRange : float.PositiveInfinity;
            }
            items[^1] = items[^1] with { Count = items[^1].Count + 1 };
            stretches.Add(stretch);
        }
    }

    /// <summary>
    /// Sides next to each other in the merged mesh go in one stretch. A side wholly out of sight would be cut away after
    /// its corners had been worked out, which software drawing pays for as if they were seen.
    /// </summary>
    private void ChooseSides(StaticPiece piece, float distance, in Sight sight)
    {
        var joinsLast = false;
        foreach (ref readonly var side in piece.Sides.AsSpan())
        {
            if (sight.Misses(side, piece.Cell.Material) || !sight.Frustum.Touches(side.Bounds))
                joinsLast = false;
            else if (joinsLast)
            {
                var (_, last) = chosenPieces[^1];
                chosenPieces[^1] = (distance, last with { Count = last.Count + side.Count });
            }
            else
            {
                chosenPieces.Add((distance, new(piece.FirstIndex + side.First, side.Count)));
                joinsLast = true;
            }
        }
    }

    /// <summary>Adds a mesh whose order does not matter. <see cref="FinishSolids"/> must follow the last one.</summary>
    /// <param name="grain">The size in metres of details that would not be missed.</param>
    internal void AddSolid(MeshRenderer renderer, float distance, float grain)
    {
        var scale = Vector3.Abs(renderer.Node.Scale);
        var mesh = renderer.Mesh!.WithGrain(grain / MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        if (IsPosed(renderer))
        {
            AddSkinned((SkinnedRenderer)renderer, mesh, distance);
            return;
        }
        var item = ItemForCopy(renderer, mesh, distance, out var copy);
        var group = (item.Mesh!, item.Material, item.TextureOffset, item.IsMirrored);
        if (itemOfGroup.TryGetValue(group, out var index))
            items[index] = item with
            {
                Count = items[index].Count + 1,
                Distance = MathF.Min(distance, items[index].Distance),
            };
        else
        {
            itemOfGroup[group] = index = items.Count;
            items.Add(item);
        }
        ungrouped.Add((index, copy));
    }

    /// <summary>Puts the copies of each mesh side by side, and the near before the far, which they may hide.</summary>
    internal void FinishSolids()
    {
        var all = CollectionsMarshal.AsSpan(items);
        var end = 0;
        foreach (ref var item in all)
            if (item.Kind == DrawKind.Copies)
                item = item with { First = end += item.Count };
        CollectionsMarshal.SetCount(copies, end);
        foreach (var (index, copy) in ungrouped)
        {
            all[index] = all[index] with { First = all[index].First - 1 };
            copies[all[index].First] = copy;
        }
        ungrouped.Clear();
        itemOfGroup.Clear();
        all.Sort(static (a, b) => (a.Underlay, a.Distance).CompareTo((b.Underlay, b.Distance)));
    }

    /// <summary>Adds a mesh to be drawn after all so far, in the same call as the last if they are alike.</summary>
    internal void Append(MeshRenderer renderer, float distance)
    {
        if (IsPosed(renderer))
        {
            AddSkinned((SkinnedRenderer)renderer, renderer.Mesh!, distance);
            return;
        }
        Append(ItemForCopy(renderer, renderer.Mesh!, distance, out var copy));
        copies.Add(copy);
    }

    internal void Append(BatchRenderer renderer, Camera camera)
    {
        var first = Triangles.Vertices.Length;
        Triangles.Use(renderer.Material.Texture);
        renderer.Draw(Triangles, camera);
        if (Triangles.Vertices.Length > first)
            Append(new DrawItem(DrawKind.Triangles, Material.Translucent, first, Triangles.Vertices.Length - first));
    }

    private static bool IsPosed(MeshRenderer renderer) => renderer is SkinnedRenderer { Mesh.Skin: not null };

    private void Append(in DrawItem item)
    {
        if (
            items is [.., var last]
            && last with { First = item.First, Count = item.Count, Distance = item.Distance } == item
        )
            items[^1] = last with { Count = last.Count + item.Count };
        else
            items.Add(item);
    }

    private DrawItem ItemForCopy(MeshRenderer renderer, Mesh mesh, float distance, out MeshCopy copy)
    {
        copy = new MeshCopy(renderer.Node.Matrix, renderer.Tint);
        var scale = renderer.Node.Scale;
        return new(DrawKind.Copies, renderer.Material, copies.Count, Count: 1)
        {
            Mesh = mesh,
            TextureOffset = renderer.TextureOffset,
            IsMirrored = scale.X * scale.Y * scale.Z < 0,
            Distance = distance,
        };
    }

    private void AddSkinned(SkinnedRenderer renderer, Mesh mesh, float distance)
    {
        var bindPoses = mesh.Skin!.InverseBindPoses;
        items.Add(
            new(DrawKind.Skinned, renderer.Material, bones.Count, bindPoses.Length)
            {
                Mesh = mesh,
                Tint = renderer.Tint,
                TextureOffset = renderer.TextureOffset,
                Distance = distance,
            }
        );
        for (var i = 0; i < bindPoses.Length; i++)
            bones.Add(bindPoses[i] * renderer.Bones[i].Matrix);
    }
}
