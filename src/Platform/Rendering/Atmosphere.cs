namespace Platform.Rendering;

/// <summary>The sun, the sky and the haze. The defaults are a bright afternoon.</summary>
public sealed class Atmosphere
{
    private static readonly SceneLocal<Atmosphere> OfScene = new(() => new Atmosphere());

    /// <summary>The active scene's.</summary>
    public static Atmosphere Current => OfScene.Value;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.45f, -0.75f, 0.48f).Normalized;

    public Color SunColor { get; set; } = Color.Hex(0xFFF0D6);
    public Color SkyLight { get; set; } = Color.Hex(0x9DB8E6);
    public Color GroundLight { get; set; } = Color.Hex(0x9A8F86);
    public Color Zenith { get; set; } = Color.Hex(0x3F8FE8);
    public bool HasShadows { get; set; } = true;

    /// <summary>How far around the camera's subject moving things cast shadows, in metres. Less is sharper.</summary>
    public float ShadowReach { get; set; } = 26;

    public bool HasFog { get; set; } = true;

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xCFE6F7);

    public float FogStart { get; set; } = 90;

    /// <summary>Where the fog is whole. It never lies beyond a camera's far clip, so the cut is always hidden.</summary>
    public float FogEnd { get; set; } = 900;
}
