namespace Platform.Rendering;

/// <summary>
/// A camera's two shadow maps: a small sharp one of what moves, made for every picture, and a wide one of what is
/// fixed, made again only when the camera has gone some way.
/// </summary>
public sealed class SunShadows
{
    private const float FixedReachFactor = 4.5f;

    /// <summary>The share of its reach by which a map's centre lies ahead of the camera.</summary>
    private const float Lead = 0.45f;

    /// <summary>The share of its reach by which the fixed map may lag behind.</summary>
    private const float Slack = 0.2f;

    private const float GrainPerMetre = 0.01f;

    /// <summary>
    /// Casters of the moving map keep the finer of the two coarse levels around their grain: the shadows that a figure
    /// throws on itself are seen from close by, and lose their small dark spots at the coarser one.
    /// </summary>
    private const float FinerLevel = 0.7071f;

    private Vector3 fixedCenter;
    private (int Version, Vector3 Sun, LayerMask Mask, float Reach, bool IsWanted) fixedMadeFor;

    public ShadowPass Moving { get; } = new(resolution: 1024);
    public ShadowPass Fixed { get; } = new(resolution: 2048);

    internal void Update(Camera camera, Atmosphere air, ReadOnlySpan<PlacedMesh> meshes, StaticGrid statics)
    {
        UpdateMoving(camera, air, meshes);
        UpdateFixed(camera, air, statics);
    }

    private static bool Casts(Material material) => material is { CastsShadow: true, Shading: not Shading.Water };

    private static Vector3 CenterFor(Camera camera, float reach) =>
        camera.Node.Position + camera.Node.Forward * (reach * Lead);

    private void UpdateMoving(Camera camera, Atmosphere air, ReadOnlySpan<PlacedMesh> meshes)
    {
        var frustum = Moving.Aim(CenterFor(camera, air.ShadowReach), air.ShadowReach, air.SunDirection);
        var sight = new Sight(frustum, camera.Mask, camera.Node.Position, GrainPerMetre);
        var seen = camera.Frustum;
        foreach (ref readonly var mesh in meshes)
            if (
                sight.Takes(mesh, out var distance)
                && mesh.Renderer is { Material.Blend: Blend.Opaque, Tint.A: > 0.5f } renderer
                && Casts(renderer.Material)
                && seen.Touches(WithShadow(mesh.Bounds, air.SunDirection, camera.Node.Position.Y))
            )
                Moving.Casters.AddSolid(
                    renderer,
                    distance,
                    MathF.Max(Moving.TexelSize, distance * GrainPerMetre) * FinerLevel
                );
        Moving.Casters.FinishSolids();
    }

    /// <summary>A box round a thing and the shadow it throws, on ground taken to be not far below the viewer.</summary>
    private static Bounds WithShadow(in Bounds bounds, Vector3 sun, float eyeHeight)
    {
        const float GroundBelowEye = 8;
        var drop = MathF.Max(bounds.Max.Y - eyeHeight + GroundBelowEye, bounds.Size.Y);
        var offset = sun * (drop / MathF.Max(-sun.Y, 0.2f));
        return bounds.Including(new Bounds(bounds.Min + offset, bounds.Max + offset));
    }

    private void UpdateFixed(Camera camera, Atmosphere air, StaticGrid statics)
    {
        var reach = air.ShadowReach * FixedReachFactor;
        var center = CenterFor(camera, reach);
        var isWanted = Graphics.ShaderDetail >= Graphics.DetailForFullLook;
        var wantedFor = (statics.Version, air.SunDirection, camera.Mask, reach, isWanted);
        if (wantedFor == fixedMadeFor && Vector3.Distance(center, fixedCenter) < reach * Slack)
            return;
        (fixedMadeFor, fixedCenter) = (wantedFor, center);
        var frustum = Fixed.Aim(center, reach, air.SunDirection);
        var sight = new Sight(frustum, camera.Mask, camera.Node.Position, GrainPerMetre, new(-air.SunDirection, 0));
        foreach (var cell in statics.Cells)
            if (isWanted && Casts(cell.Material) && sight.Takes(cell))
                Fixed.Casters.Add(cell, sight);
    }
}
