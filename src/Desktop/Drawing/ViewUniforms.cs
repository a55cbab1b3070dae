/*
 * Gathers the camera, light, fog and shadow values of one view into a block of memory for the
 * shaders. A full view fills nearly everything at once and then adds fog and shadows if it has
 * them, while a shadow pass needs only its matrix. Whatever is not set stays zero. The order and
 * types of the fields are the layout itself, so a change here needs the same change in the
 * shader's block.
 */
using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>What every shader knows of a view, laid out as the block in view.glsl, which explains the fields.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>The waves and clouds repeat after this many seconds, so that time never outgrows a float.</summary>
    private const float TimePeriod = 4000;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToMovingShadows;
    public Matrix4x4 ToFixedShadows;
    public Vector4 EyeAndTime;
    public Vector4 ToSun;
    public Color SunColor;
    public Color SkyLight;
    public Color GroundLight;
    public Color Zenith;
    public Color FogColor;
    /// <summary>
    /// X is where the fog starts and Y one over its length; Z and W are the texel sizes of the
    /// moving and the fixed shadows.
    /// </summary>
    public Vector4 FogAndTexels;
    public Vector4 Right;
    public Vector4 Up;
    public Vector4 Forward;

    public static ViewUniforms Of(ShadowPass pass) =>
        new() { ViewProjection = ClipSpace.ForDrawing(pass.ViewProjection) };

    public static ViewUniforms Of(View view)
    {
        var (camera, air) = (view.Camera, view.Atmosphere);
        // Right and Up are scaled to reach from the middle of the picture to its edges at distance
        // one, so Forward plus a share from -1 to 1 of each points through any spot on it. For 60
        // degrees the half height is 0.577.
        var halfHeight = MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var uniforms = new ViewUniforms
        {
            ViewProjection = ClipSpace.ForDrawing(camera.ViewProjection),
            EyeAndTime = new(camera.Node.Position, Clock.Time % TimePeriod),
            ToSun = new(-air.SunDirection.Normalized, 0),
            SunColor = air.SunColor,
            SkyLight = air.SkyLight,
            GroundLight = air.GroundLight,
            Zenith = air.Zenith,
            FogColor = air.FogColor,
            Right = new(camera.Node.Right * halfHeight * camera.Aspect, 0),
            Up = new(camera.Node.Up * halfHeight, 0),
            Forward = new(camera.Node.Forward, 0),
        };
        // Fog from 100 to 300 gives 100 and 0.005. The length counts as at least 1, so equal ends
        // do not divide by zero.
        if (view.Fog is var (start, end))
            (uniforms.FogAndTexels.X, uniforms.FogAndTexels.Y) = (start, 1 / MathF.Max(end - start, 1));
        if (view.Shadows is { } shadows)
        {
            uniforms.ToMovingShadows = ClipSpace.ForLookingUp(shadows.Moving.ViewProjection);
            uniforms.ToFixedShadows = ClipSpace.ForLookingUp(shadows.Fixed.ViewProjection);
            (uniforms.FogAndTexels.Z, uniforms.FogAndTexels.W) = (shadows.Moving.TexelSize, shadows.Fixed.TexelSize);
        }
        return uniforms;
    }
}
