/*
 * Gives names to fixed colours, so that models and pictures can share one value instead of
 * repeating its digits. Each field is worked out once, before its first use, from six hex digits
 * that hold red, green and blue in that order. No field reads another, so their order serves the
 * reader alone and a new colour can go wherever it fits its group. A field holds a colour and no
 * finish: where a Paint is wanted it turns into a matt one, and Paints gives the other finishes,
 * as in Palette.Copper.Metallic.
 */
namespace Content.Kit;

/// <summary>The colours of the whole game. Shades in between come from <see cref="Color.Darker"/> and its kin.</summary>
public static class Palette
{
    // Neutrals, from dark to light. They lean to blue in the dark and to cream in the light.
    public static readonly Color Ink = Color.Hex(0x1C1F2E);
    public static readonly Color Charcoal = Color.Hex(0x2E3345);
    public static readonly Color Slate = Color.Hex(0x4A5268);
    public static readonly Color Steel = Color.Hex(0x7C879C);
    public static readonly Color Silver = Color.Hex(0xB9C2D0);
    public static readonly Color Cloud = Color.Hex(0xE3E8EE);
    /// <summary>
    /// The lean to blue ends here: Cloud has blue 238 over red 227, while this has red 250 over
    /// blue 242. No channel is full, so multiplying a picture by it darkens and warms the picture a
    /// little.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAF8F2);
    public static readonly Color Cream = Color.Hex(0xF6E9C9);

    // Hues, each from dark to light.
    public static readonly Color Maroon = Color.Hex(0x7A2338);
    public static readonly Color Red = Color.Hex(0xE23D3D);
    public static readonly Color Coral = Color.Hex(0xF7745E);
    public static readonly Color Pink = Color.Hex(0xF58FB4);
    public static readonly Color Magenta = Color.Hex(0xD6409A);
    public static readonly Color Rust = Color.Hex(0xB5522E);
    public static readonly Color Orange = Color.Hex(0xF7892B);
    public static readonly Color Peach = Color.Hex(0xF9BE8F);
    public static readonly Color Mustard = Color.Hex(0xD39E2A);
    public static readonly Color Gold = Color.Hex(0xF5B82E);
    /// <summary>
    /// Green is what mainly tells the yellows apart: it climbs 158, 184, 201, 224 from Mustard to
    /// Yellow, so a new shade among them needs a green in one of those gaps.
    /// </summary>
    public static readonly Color CabYellow = Color.Hex(0xFFC928);
    public static readonly Color Yellow = Color.Hex(0xFFE04F);
    public static readonly Color Olive = Color.Hex(0x6B7A3A);
    public static readonly Color Forest = Color.Hex(0x2A6B45);
    public static readonly Color Green = Color.Hex(0x45AE55);
    public static readonly Color Lime = Color.Hex(0xA5DB45);
    public static readonly Color Mint = Color.Hex(0x9BE3C0);
    public static readonly Color Petrol = Color.Hex(0x17606E);
    public static readonly Color Teal = Color.Hex(0x1FA8A0);
    public static readonly Color Cyan = Color.Hex(0x45DDF0);
    public static readonly Color Navy = Color.Hex(0x22356B);
    public static readonly Color Denim = Color.Hex(0x3D5F9E);
    public static readonly Color Blue = Color.Hex(0x2F7BE5);
    public static readonly Color Sky = Color.Hex(0x86C5F4);
    public static readonly Color Plum = Color.Hex(0x4B2C6B);
    public static readonly Color Purple = Color.Hex(0x8250CF);
    public static readonly Color Lilac = Color.Hex(0xBDA5EC);

    // What things are made of.
    public static readonly Color Asphalt = Color.Hex(0x4D5262);
    public static readonly Color Concrete = Color.Hex(0xB4B2AE);
    public static readonly Color Pavement = Color.Hex(0xCFC8BC);
    public static readonly Color Stone = Color.Hex(0x9A9590);
    public static readonly Color Brick = Color.Hex(0xBE6149);
    public static readonly Color Terracotta = Color.Hex(0xD9794F);
    public static readonly Color Sand = Color.Hex(0xF0D9A0);
    public static readonly Color Khaki = Color.Hex(0xC2AC7A);
    public static readonly Color Tan = Color.Hex(0xC99660);
    public static readonly Color Wood = Color.Hex(0xA06C42);
    public static readonly Color Brown = Color.Hex(0x6E452F);
    public static readonly Color Cocoa = Color.Hex(0x42291F);
    public static readonly Color Grass = Color.Hex(0x78BF55);
    public static readonly Color Leaf = Color.Hex(0x4C9F48);
    public static readonly Color Water = Color.Hex(0x2FA3CF);
    /// <summary>
    /// Lower than Water in each channel (28, 107, 170 against 47, 163, 207), so a fade from Water
    /// to this darkens all the way.
    /// </summary>
    public static readonly Color DeepWater = Color.Hex(0x1C6BAA);
    public static readonly Color Window = Color.Hex(0x5C9CCB);
    public static readonly Color DarkGlass = Color.Hex(0x27405E);
    public static readonly Color Rubber = Color.Hex(0x262833);
    public static readonly Color Gunmetal = Color.Hex(0x3C4352);
    public static readonly Color Copper = Color.Hex(0xC9774A);
    public static readonly Color LampLight = Color.Hex(0xFFF1BF);

    // Skin, from light to dark.
    public static readonly Color SkinFair = Color.Hex(0xFBD3B8);
    public static readonly Color SkinWarm = Color.Hex(0xF0B68C);
    public static readonly Color SkinOlive = Color.Hex(0xD49B6A);
    public static readonly Color SkinBrown = Color.Hex(0xA86B45);
    /// <summary>
    /// Red falls 251, 240, 212, 168, 116 through the five tones, and in each of them red exceeds
    /// green and green exceeds blue. A tone added between them fits the row if it does the same.
    /// </summary>
    public static readonly Color SkinDeep = Color.Hex(0x74462F);
}
