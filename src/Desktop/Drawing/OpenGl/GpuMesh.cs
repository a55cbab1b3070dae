/*
 * Keeps a vertex array with its index and vertex buffers, filled on construction and used by
 * binding it before a draw. Inputs 0 to 4 come from the vertices, 5 from the skin if there is one,
 * and 6 to 10 from an instance buffer that ReadCopies attaches. Dispose deletes the buffers made
 * here, but not that instance buffer, which stays the caller's.
 */
namespace Desktop.Drawing;

/// <summary>A mesh or a merged cell on the graphics card. The input locations are those of mesh.vert.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private const int FirstCopyInput = 6;
    private const int CopyInputs = 5;

    private readonly uint layout = Gl.Create(GpuObject.VertexArray);
    private readonly List<uint> buffers = [];

    public GpuMesh(Mesh mesh)
    {
        Upload(mesh.Vertices, mesh.Indices);
        if (mesh.Skin is not { } skin)
            return;
        // Relies on Upload having left this vertex array bound, and on AddBuffer leaving the
        // weights bound for Attribute to read.
        AddBuffer<BoneWeight>(Gl.ArrayBuffer, skin.Weights);
        Gl.Attribute(5, 4, Gl.UnsignedByte, sizeof(BoneWeight), 0);
    }

    /// <summary>A merged cell, which keeps no copy of its mesh.</summary>
    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Upload(vertices, indices);

    public void Bind() => Gl.BindVertexArray(layout);

    /// <summary>Has the bound mesh take one <see cref="MeshCopy"/> per instance from a buffer.</summary>
    public static void ReadCopies(uint buffer, int first)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        for (var i = 0; i < CopyInputs; i++)
        {
            // The first copy is chosen by shifting the pointers, as OpenGL 3.3 has no draw call
            // that takes a first instance.
            Gl.Attribute(
                FirstCopyInput + i,
                4,
                Gl.Float,
                sizeof(MeshCopy),
                first * sizeof(MeshCopy) + i * sizeof(Vector4)
            );
            // Moves on once per instance instead of once per vertex.
            Gl.VertexAttribDivisor(FirstCopyInput + i, 1);
        }
    }

    public override void Dispose()
    {
        Gl.Delete(GpuObject.VertexArray, layout);
        foreach (var buffer in buffers)
            Gl.Delete(GpuObject.Buffer, buffer);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Must come first, because the index buffer's binding is stored in whichever vertex array
        // is bound.
        Bind();
        AddBuffer(Gl.ElementArrayBuffer, indices);
        AddBuffer(Gl.ArrayBuffer, vertices);
        // The offsets must match the field layout of Vertex: 12 + 12 + 4 + 8 bytes come before the
        // last input at 36.
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), offset: 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), offset: 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), offset: 24);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), offset: 28);
        Gl.Attribute(4, 4, Gl.UnsignedByte, sizeof(Vertex), offset: 36);
    }

    private void AddBuffer<T>(int target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        buffers.Add(Gl.Create(GpuObject.Buffer));
        Gl.Fill(target, buffers[^1], data, Gl.StaticDraw);
    }
}
