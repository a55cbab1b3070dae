using System.Runtime.InteropServices;

namespace Content.Kit;

/// <summary>
/// Gathers shapes into one mesh. A <c>using</c> scope places, smooths or binds all the shapes inside it:
/// <code>
/// using (mesh.At(new(0, 1, 0), angles: new(0, 45, 0)))
///     foreach (var side in mesh.BothSides())
///         mesh.Box(new(0.5f, 0, 0), new(0.4f, 1, 0.4f), Palette.Red.Glossy, bevel: 0.05f);
/// </code>
/// </summary>
/// <param name="armature">The bones of a skinned mesh.</param>
public sealed partial class MeshBuilder(Armature? armature = null)
{
    private const float DefaultCreaseDegrees = 50;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BoneWeight> weights = [];
    private readonly Stack<State> outerStates = [];
    private State state = new(Matrix4x4.Identity, Matrix4x4.Identity, false, Cosine(DefaultCreaseDegrees), null);

    public int VertexCount => vertices.Count;

    /// <summary>Scales the number of sides of round shapes, so that one description gives a fine or a cheap mesh.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Make(Action<MeshBuilder> model, Armature? armature = null)
    {
        var builder = new MeshBuilder(armature);
        model(builder);
        return builder.Build();
    }

    /// <summary>A mesh for a static field: built when it is first asked for, then shared.</summary>
    public static Lazy<Mesh> Lazy(Action<MeshBuilder> model, Armature? armature = null) =>
        new(() => Make(model, armature));

    /// <summary>How many sides a shape that asks for so many gets at this <see cref="Detail"/>.</summary>
    public int SidesFor(int wanted) => Math.Max(Math.Min(wanted, 4), Scalar.RoundToInt(wanted * Detail));

    public Mesh Build() => new([.. vertices], [.. indices], armature?.SkinWith([.. weights]));

    /// <summary>Moves the origin, turns about it by Euler angles, and scales.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1) =>
        At(position, Quaternion.Euler(angles), scale);

    /// <summary>Moves the origin, turns about it, and scales.</summary>
    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Turned(float pitch = 0, float yaw = 0, float roll = 0) => At(default, new Vector3(pitch, yaw, roll));

    public Scope Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    /// <summary>Every face shows as a facet.</summary>
    public Scope Faceted() => Creased(1);

    /// <summary>No edge shows, however few sides a shape has.</summary>
    public Scope Smooth() => Creased(180);

    /// <summary>Edges that bend by more than this are sharp, and gentler ones are smoothed over.</summary>
    public Scope Creased(float degrees) => Enter(state with { CreaseCosine = Cosine(degrees) });

    /// <summary>Mirrors in x. Bones named inside it change sides too.</summary>
    public Scope Mirrored() => Scaled(new(-1, 1, 1));

    /// <summary>Runs a loop's body as written (giving 1) and then <see cref="Mirrored"/> (giving -1).</summary>
    public IEnumerable<int> BothSides()
    {
        yield return 1;
        using (Mirrored())
            yield return -1;
    }

    /// <summary>Runs a loop's body <paramref name="count"/> times, evenly turned about an axis (y unless given).</summary>
    public IEnumerable<int> Around(int count, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
            using (At(default, Quaternion.Around(axis ?? Vector3.Up, 360f * i / count)))
                yield return i;
    }

    /// <summary>Copies in a finished mesh. One skinned to this builder's armature keeps its bones.</summary>
    public void Append(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var color =
                tint is { } by && vertex.Finish.KeepsColor == 0
                    ? (Color.Unpack(vertex.Color) * by).Packed
                    : vertex.Color;
            AddVertex(vertex.Position, vertex.Normal, color, vertex.Finish, vertex.Uv);
        }
        if (armature is not null && mesh.Skin is { } skin)
            skin.Weights.CopyTo(CollectionsMarshal.AsSpan(weights)[first..]);
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    /// <summary>Darkens what has been built from the vertex <paramref name="from"/> on, the nearer it is to the ground.</summary>
    public void ShadeTowardsGround(float height, float amount = 0.3f, float ground = 0, int from = 0) =>
        Recolor((at, color) => color.Darker(amount * Scalar.Fraction(ground + height, ground, at.Y)), from);

    /// <summary>Repaints what has been built, by each vertex's place in the mesh. Lamps are left alone.</summary>
    public void Recolor(Func<Vector3, Color, Color> repaint, int from = 0)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[from..])
            if (vertex.Finish.Glow == 0)
                vertex = vertex with { Color = repaint(vertex.Position, Color.Unpack(vertex.Color)).Packed };
    }

    private static float Cosine(float degrees) => MathF.Cos(degrees * Scalar.DegreesToRadians);

    private Scope Transformed(in Matrix4x4 local)
    {
        var matrix = local * state.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        var isMirrored = matrix.GetDeterminant() < 0;
        return Enter(
            state with
            {
                Matrix = matrix,
                NormalMatrix = Matrix4x4.Transpose(inverse),
                IsMirrored = isMirrored,
            }
        );
    }

    private Scope Enter(in State inner)
    {
        outerStates.Push(state);
        state = inner;
        return new(this);
    }

    private int AddVertex(Vector3 position, Vector3 normal, uint color, Finish finish, Vector2 uv = default)
    {
        position = Vector3.Transform(position, state.Matrix);
        normal = Vector3.TransformNormal(normal, state.NormalMatrix).Normalized;
        vertices.Add(new(position, normal, color, uv, finish));
        if (armature is not null)
            weights.Add(state.Binding?.Invoke(position) ?? default);
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(state.IsMirrored ? c : b);
        indices.Add(state.IsMirrored ? b : c);
    }

    /// <summary>Gives the shape that starts at the vertex <paramref name="first"/> its paint's gradient, if it has one.</summary>
    private void Fade(int first, in Paint paint)
    {
        if (paint.Top is not { } top)
            return;
        var shape = CollectionsMarshal.AsSpan(vertices)[first..];
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (ref var vertex in shape)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        foreach (ref var vertex in shape)
        {
            var color = Color.Mix(paint.Color, top, Scalar.Fraction(low, high, vertex.Position.Y));
            vertex = vertex with { Color = color.Packed };
        }
    }

    /// <summary>Ends a placement, a smoothing or a binding.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.state = builder.outerStates.Pop();
    }

    private readonly record struct State(
        Matrix4x4 Matrix,
        Matrix4x4 NormalMatrix,
        bool IsMirrored,
        float CreaseCosine,
        Func<Vector3, BoneWeight>? Binding
    );
}
