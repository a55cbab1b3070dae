/*
 * Draws the items of a DrawList as bare depths, as solids, or blended in list order. Each pass
 * first uploads the list's copies and triangles, because items refer to them by position; then
 * each mesh or cell gets its shader features and material state and is drawn, while loose
 * triangles go to the TrianglePainter. The copy buffer and the stretch lists are shared by all
 * passes and overwritten as they go, so one pass must finish before another starts.
 */
using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>Draws <see cref="DrawList"/>s on the bound surface.</summary>
internal sealed unsafe class ListPainter(GpuStore store, TrianglePainter triangles, DrawCounts counts)
{
    /// <summary>Software drawing fills no pixel until it is flushed; this lets it fill while we send more vertices.</summary>
    private const int TrianglesPerFlush = 12000;

    /// <summary>How far from the camera a shadow map reaches, as a share of its width.</summary>
    private const float ShadowedShare = 0.85f;

    private readonly StreamBuffer copyBuffer = new();
    /// <summary>
    /// Entry i here and entry i of stretchOffsets describe the same stretch, so both are cleared
    /// and filled together.
    /// </summary>
    private readonly List<int> stretchLengths = [];
    private readonly List<nint> stretchOffsets = [];

    /// <summary>A shadow map is read as soon as it is drawn, and software drawing waits for the part not yet filled.</summary>
    public void DrawDepths(DrawList list)
    {
        Upload(list);
        Gl.Enable(Gl.DepthTest);
        // The count runs on across passes, so this pass measures from where it stands now.
        var flushedAt = counts.Triangles;
        foreach (ref readonly var item in list.Items)
        {
            DrawMesh(list, item, ShaderFeatures.DepthOnly);
            FlushNowAndThen(ref flushedAt);
        }
    }

    public void DrawSolids(DrawList list, View view)
    {
        Upload(list);
        Gl.Enable(Gl.DepthTest);
        // DrawSeeThrough leaves depth writes off and blending on. Without this reset, solids would
        // not hide one another.
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blending);
        var flushedAt = counts.Triangles;
        foreach (ref readonly var item in list.Items)
        {
            DrawMesh(list, item, LookOf(item, view));
            FlushNowAndThen(ref flushedAt);
        }
    }

    /// <param name="flushedAt">The count of triangles at the last flush.</param>
    private void FlushNowAndThen(ref int flushedAt)
    {
        // Checked between items, so a mesh is not split: from 50000, the flush follows the first
        // item that brings the count to 62000 or more.
        if (!Gl.IsSoftware || counts.Triangles - flushedAt < TrianglesPerFlush)
            return;
        Gl.Flush();
        flushedAt = counts.Triangles;
    }

    public void DrawSeeThrough(DrawList list, View view)
    {
        Upload(list);
        foreach (ref readonly var item in list.Items)
        {
            if (item.Kind == DrawKind.Triangles)
            {
                triangles.DrawInWorld(list.Triangles, item.First, item.Count);
                continue;
            }
            Gl.Switch(Gl.DepthTest, !item.Material.IgnoresDepth);
            Gl.Enable(Gl.Blending);
            // An opaque blend in this list means a fading solid. One that ignores depth is left
            // out, since OpenGL writes no depths while the depth test is off.
            if (item.Material is { Blend: Blend.Opaque, IgnoresDepth: false })
                HideInnerFaces(list, item);
            // Set for each item, as HideInnerFaces turns depth writes on; left on, this item would
            // hide what is drawn behind it later.
            Gl.DepthMask(0);
            DrawMesh(list, item, LookOf(item, view));
        }
    }

    private static ShaderFeatures LookOf(in DrawItem item, View view)
    {
        var features = item.Material.Texture is null ? default : ShaderFeatures.Textured;
        if (item.Material.Shading == Shading.Unlit)
            return features;
        // Replaces the features gathered so far, Textured included, so Prepare binds no picture
        // for water.
        if (item.Material.Shading == Shading.Water)
            return ShaderFeatures.Water;
        features |= ShaderFeatures.Lit;
        // With a fixed map 100 wide, items further than 85 skip the shadow look-up. The moving map
        // has its own, separate limit below.
        if (view.Shadows is not { } shadows || item.Distance > shadows.Fixed.Width * ShadowedShare)
            return features;
        if (item.Distance < shadows.Moving.Width * ShadowedShare)
            features |= ShaderFeatures.MovingShadows;
        return features | ShaderFeatures.Shadowed | (Gl.IsSoftware ? default : ShaderFeatures.SoftShadows);
    }

    /// <summary>Lays down the depths of a fading solid first, so that it fades as one skin.</summary>
    private void HideInnerFaces(DrawList list, in DrawItem item)
    {
        Gl.DepthMask(1);
        Gl.ColorMask(0, 0, 0, 0);
        // The visible draw that follows lands on these same depths, so the depth comparison has to
        // let equal values pass.
        DrawMesh(list, item, ShaderFeatures.DepthOnly);
        Gl.ColorMask(1, 1, 1, 1);
    }

    private void Upload(DrawList list)
    {
        if (!list.Copies.IsEmpty)
            copyBuffer.Fill(Gl.ArrayBuffer, list.Copies);
        triangles.Upload(list.Triangles);
    }

    /// <summary>
    /// First and Count mean different things by kind: stretches of a cell, bones of a skinned item,
    /// or instances in the copy buffer.
    /// </summary>
    private void DrawMesh(DrawList list, in DrawItem item, ShaderFeatures features)
    {
        var shader = Prepare(item, features);
        if (item.Cell is { } cell)
        {
            store.Of(cell).Bind();
            DrawStretches(list.Stretches.Slice(item.First, item.Count));
            return;
        }
        // Bound before ReadCopies, whose input pointers are recorded in the bound vertex array.
        store.Of(item.Mesh!).Bind();
        if (item.Kind == DrawKind.Skinned)
        {
            shader.SetBones(list.Bones.Slice(item.First, item.Count));
            shader.SetTint(item.Tint);
        }
        else
            GpuMesh.ReadCopies(copyBuffer.Name, item.First);
        var instances = item.Kind == DrawKind.Copies ? item.Count : 1;
        Gl.DrawElementsInstanced(Gl.Triangles, item.Mesh!.Indices.Length, Gl.UnsignedInt, 0, instances);
        // Ten copies of a mesh with 300 indices count as one call and 1000 triangles.
        counts.AddCall(item.Mesh.Indices.Length * instances);
    }

    private Shader Prepare(in DrawItem item, ShaderFeatures features)
    {
        var material = item.Material;
        if ((features & ShaderFeatures.Textured) != 0)
            store.Of(material.Texture!).Bind(TextureUnit.Picture);
        Gl.Switch(Gl.CullFace, !material.IsDoubleSided);
        Gl.FrontFace(ClipSpace.FrontFace(item.IsMirrored));
        // Added here rather than in LookOf, so that depth passes place their vertices by the same
        // copies or bones.
        features |= item.Kind switch
        {
            DrawKind.Copies => ShaderFeatures.Copies,
            DrawKind.Skinned => ShaderFeatures.Skinned,
            _ => default,
        };
        var shader = store.Use("mesh.vert", "mesh.frag", features);
        var coverage = material.Blend == Blend.Additive ? 0 : 1;
        shader.SetParameters(new(item.TextureOffset, coverage, material.Blend == Blend.Opaque ? 1 : 0));
        return shader;
    }

    private void DrawStretches(ReadOnlySpan<IndexStretch> stretches)
    {
        stretchLengths.Clear();
        stretchOffsets.Clear();
        var corners = 0;
        foreach (var (first, count) in stretches)
        {
            // OpenGL wants the offset in bytes: a stretch from index 300 starts at 1200.
            stretchOffsets.Add(first * sizeof(int));
            stretchLengths.Add(count);
            corners += count;
        }
        // Pinned only once both lists are full, since adding could move their arrays.
        fixed (int* lengths = CollectionsMarshal.AsSpan(stretchLengths))
        fixed (nint* offsets = CollectionsMarshal.AsSpan(stretchOffsets))
            Gl.MultiDrawElements(Gl.Triangles, lengths, Gl.UnsignedInt, offsets, stretches.Length);
        counts.AddCall(corners);
    }
}
