/*
 * Holds the palette that plates, tones and text styles draw on. Plates and Tone build their
 * sprites from these values once, and work out lips and highlights from a single entry, so
 * changing one shifts all the shades made from it.
 */
namespace Content.Screens;

/// <summary>The colours of the screens. They are louder than the city's, so that widgets stand out against it.</summary>
public static class Colors
{
    /// <summary>Every outline and shadow.</summary>
    public static readonly Color Ink = Color.Hex(0x151A3B);

    public static readonly Color Night = Color.Hex(0x1E2A66);
    public static readonly Color Panel = Color.Hex(0x3150B8);
    public static readonly Color Card = Color.Hex(0x4C78E6);
    public static readonly Color Backdrop = Color.Hex(0x0B0F2A, 0.72f);

    public static readonly Color White = Color.White;
    public static readonly Color Paper = Color.Hex(0xF1F5FF);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex(0xBCD0FF);

    public static readonly Color Steel = Color.Hex(0x8E9CC4);
    public static readonly Color Green = Color.Hex(0x58CC2E);
    public static readonly Color Blue = Color.Hex(0x27A5FF);
    public static readonly Color Cyan = Color.Hex(0x4FE3F7);
    public static readonly Color Red = Color.Hex(0xF8474F);
    public static readonly Color Orange = Color.Hex(0xFF8C26);
    public static readonly Color Gold = Color.Hex(0xFFC526);
    public static readonly Color Purple = Color.Hex(0xAE5BFA);
    public static readonly Color Pink = Color.Hex(0xFF6FB5);
    public static readonly Color Brown = Color.Hex(0xB9713A);

    /// <summary>
    /// These four copy the colours above, so they must stay below them: static fields are set from
    /// top to bottom, and a copy taken earlier would be unset.
    /// </summary>
    public static readonly Color Health = Red;
    public static readonly Color Armor = Blue;
    public static readonly Color Stamina = Gold;
    public static readonly Color Experience = Purple;
}
