namespace Platform.Rendering;

/// <summary>A square of the world as the sun sees it, and what casts shadows there.</summary>
public sealed class ShadowPass(int resolution)
{
    /// <summary>How far towards the sun, and away from it, casters are looked for.</summary>
    public const float HalfDepth = 250;

    /// <summary>The side of its shadow map in texels.</summary>
    public int Resolution { get; } = resolution;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The side of a texel in metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The side of the square in metres.</summary>
    public float Width => TexelSize * Resolution;

    public DrawList Casters { get; } = new();

    /// <summary>Rises whenever the map must be drawn again.</summary>
    public int Version { get; private set; }

    /// <summary>Starts a new map. It moves by whole texels only, or the shadows' edges would crawl.</summary>
    internal Frustum Aim(Vector3 center, float reach, Vector3 sunDirection)
    {
        var sun = Quaternion.Looking(sunDirection);
        var view = Matrix4x4.CreateFromQuaternion(sun.Inverted);
        TexelSize = reach * 2 / Resolution;
        view.Translation = -Vector3.Round(Vector3.Transform(center, view) / TexelSize) * TexelSize;
        ViewProjection = view * Matrix4x4.CreateOrthographicLeftHanded(reach * 2, reach * 2, -HalfDepth, HalfDepth);
        Casters.Clear();
        Version++;
        return new Frustum(ViewProjection);
    }
}
