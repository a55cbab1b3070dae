/*
 * Holds a colour as four floats and converts it to and from packed bytes. Mixing and multiplying
 * return new colours; packing is where channels are clamped and rounded to whole bytes.
 */
namespace Platform.Rendering;

/// <summary>A colour as a painter picks it (sRGB, 0..1), with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes in the order red, green, blue, alpha, as vertices and textures hold them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new(FromByte(rgb >> 16), FromByte(rgb >> 8), FromByte(rgb), alpha);

    /// <summary>
    /// Undoes Packed to within rounding: 0.5 packs as 128 and comes back as about 0.502.
    /// </summary>
    public static Color Unpack(uint packed) =>
        new(FromByte(packed), FromByte(packed >> 8), FromByte(packed >> 16), FromByte(packed >> 24));

    public static Color Mix(Color from, Color to, float t) =>
        new(
            Scalar.Mix(from.R, to.R, t),
            Scalar.Mix(from.G, to.G, t),
            Scalar.Mix(from.B, to.B, t),
            Scalar.Mix(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes on this colour's alpha first, so the mix darkens without fading.
    /// </summary>
    public Color Darker(float amount) => Mix(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte. Unclamped, a channel above 1
    /// would spill into its neighbour's bits.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// The mask drops higher channels, so callers only shift.
    /// </summary>
    private static float FromByte(uint bits) => (bits & 0xFF) / 255f;
}
