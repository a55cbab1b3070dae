namespace Platform.Rendering;

/// <summary>
/// How triangles are drawn. Materials are shared and never change; what differs from one object to the next is set on
/// its <see cref="Renderer"/>.
/// </summary>
public sealed record Material
{
    public static readonly Material Lit = new();
    public static readonly Material Unlit = new() { Shading = Shading.Unlit, CastsShadow = false };
    public static readonly Material Translucent = Unlit with { Blend = Blend.Alpha, IsDoubleSided = true };
    public static readonly Material Glowing = Translucent with { Blend = Blend.Additive };

    /// <summary>Drawn over the world whatever stands before it, as a bar or a number that the player reads.</summary>
    public static readonly Material OverTheWorld = Translucent with { IgnoresDepth = true };

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Texture? Texture { get; init; }

    public bool IsDoubleSided { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether it shows through whatever is in front of it.</summary>
    public bool IgnoresDepth { get; init; }
}

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Moving ripples that mirror the sky, over the vertex colours.</summary>
    Water,
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
