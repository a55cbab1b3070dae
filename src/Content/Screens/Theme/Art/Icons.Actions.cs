/*
 * Builds sprites of actions and map signs, each from a list of marks on a grid of 64 by 64. Icon
 * first lays an ink silhouette of the whole list, then paints the marks in order, so a later mark
 * covers an earlier one. The poses go through Figure, which turns a head position and two paths
 * into marks; speed lines and props listed before it therefore end up behind the body. Icon takes
 * the sprite's name from the field being initialised, so renaming a field renames its sprite too.
 */
using static Content.Screens.Colors;
using static Content.Screens.Mark;

namespace Content.Screens;

// What the hero does, and the marks of the map.
public static partial class Icons
{
    /// <summary>
    /// The limbs are four open lines in one path: two start near the top of the trunk at (32, 22)
    /// and two at its lower end, (30, 37). Move the trunk and those starting points must move with
    /// it, or the limbs come loose.
    /// </summary>
    public static readonly Sprite Walk = Icon(
        Figure(33, 11, "M32 22L30 37", "M32 23L22 29L20 36M33 24L38 32L45 34M30 37L38 45L40 55M30 37L27 47L20 55")
    );

    public static readonly Sprite Sprint = Icon([
        Line(Cyan, 3.5f, "M7 14H17M6 34H14"),
        .. Figure(43, 12, "M38 22L31 36", "M37 22L27 20L21 26M38 24L46 31L55 28M31 36L42 43L39 55M31 36L24 47L12 47"),
    ]);

    public static readonly Sprite Jump = Icon([
        Line(Cyan, 3.5f, "M27 53V57M37 52V57"),
        .. Figure(33, 12, "M32 23L31 35", "M32 24L20 22L13 13M33 24L45 22L52 13M31 35L44 36L47 46M31 35L23 44L13 44"),
    ]);

    public static readonly Sprite Crouch = Icon([
        Line(Cyan, 4, "M10 13L17 20L24 13"),
        .. Figure(42, 20, "M35 29L23 41", "M35 30L43 38L53 37M23 41L37 45L32 55H38M23 42L21 54H10"),
    ]);

    public static readonly Sprite Kick = Icon([
        Line(Gold, 3, "M53 9L55 6M57 29L59 31"),
        .. Figure(15, 15, "M20 24L28 35", "M20 25L30 19L36 13M19 26L11 33L15 39M28 35L41 29L54 19M28 35L27 46L22 56"),
    ]);

    public static readonly Sprite Fly = Icon([
        Fill(Red, "M37 24Q22 12 7 25Q15 28 13 37L30 34Z"),
        .. Figure(42, 17, "M38 27L27 39", "M39 28L50 26L57 15M27 39L18 46L9 55M28 40L29 48L21 55"),
    ]);

    /// <summary>
    /// The hook is drawn upright and turned as a whole, while the rope and the knot are placed
    /// where it lands. The stem's end at (32, 42) turns by 40 degrees to about (25.6, 39.7), under
    /// the dot at (25, 40).
    /// </summary>
    public static readonly Sprite Rope = Icon([
        Line(Gold, 4.5f, "M23 41C10 44 6 56 17 56S30 50 40 56"),
        Line(Paper, 5, "M32 12V42M20 27Q10 17 19 11T32 16Q36 5 45 11T44 27").Turned(40),
        Fill(Paper, "M27 12L32 1L37 12Z").Turned(40),
        Dot(Orange, 25, 40, 4).Rimmed,
    ]);

    /// <summary>
    /// The rims keep the white slabs apart from each other. The last one lies across the lower ends
    /// of the two on the left, so it has to stay last.
    /// </summary>
    public static readonly Sprite Fist = Icon([
        Slab(Red, 20, 47, 25, 9, 2),
        Slab(Paper, 12, 20, 41, 28, 11).Rimmed,
        Slab(White, 44, 15, 9, 17, 4.5f).Rimmed,
        Slab(White, 33.5f, 11, 9, 21, 4.5f).Rimmed,
        Slab(White, 23, 9, 9, 22, 4.5f).Rimmed,
        Slab(White, 12, 12, 9.5f, 19, 4.5f).Rimmed,
        Slab(White, 10, 29, 24, 9, 4.5f).Rimmed,
    ]);

    /// <summary>
    /// Around(2) adds a copy turned by 180 degrees, for the arc and its arrowhead alike, so the two
    /// stay joined. A line of length 0.1 with round ends shows as a dot as wide as the line.
    /// </summary>
    public static readonly Sprite Transform = Icon([
        .. Line(Cyan, 5.5f, "M10 27A22.5 22.5 0 0 1 46 14").Around(2),
        .. Fill(Cyan, "M53 8L55 24L39 21Z").Around(2),
        Slab(Paper, 23, 24, 18, 16, 4),
        Line(Ink, 4, "M28 31h.1M36 31h.1"),
    ]);

    public static readonly Sprite Exit = Icon([
        Slab(Paper, 10, 9, 27, 46, 4),
        Slab(Night, 16, 15, 15, 39, 1),
        Fill(Green, "M25 27H42V18L58 32L42 46V37H25Z").Rimmed,
    ]);

    public static readonly Sprite Target = Icon([Dot(Red, 32, 32, 24), Dot(White, 32, 32, 16.5f), Dot(Red, 32, 32, 9)]);
    public static readonly Sprite Aim = Icon([
        Hoop(White, 5, 32, 32, 18),
        .. Line(White, 5, "M32 7V19").Around(4),
        Dot(Red, 32, 32, 3.5f),
    ]);
    public static readonly Sprite Crosshair = Icon([
        .. Line(White, 3.5f, "M32 8V20").Around(4),
        Dot(White, 32, 32, 1.5f),
    ]);

    public static readonly Sprite Skull = Icon([
        Slab(White, 10, 8, 44, 36, 19),
        Slab(White, 20, 38, 24, 17, 4),
        Dot(Ink, 22.5f, 29, 5.5f),
        Dot(Ink, 41.5f, 29, 5.5f),
        Line(Ink, 3, "M32 37V40M28 49V55M36 49V55"),
    ]);

    public static readonly Sprite Police = Icon([Fill(Blue, ShieldShape), Fill(Gold, SmallStar).Rimmed]);
    public static readonly Sprite Pin = Icon([
        Fill(Red, "M32 57Q13 37 13 26a19 19 0 0 1 38 0Q51 37 32 57Z"),
        Dot(White, 32, 25, 6.5f).Rimmed,
    ]);
    public static readonly Sprite Flag = Icon([
        Fill(Green, "M17 11Q26 6 35 12T54 12V35Q44 41 35 35T17 34Z"),
        Line(Paper, 5, "M14 9V55").Rimmed,
    ]);

    /// <summary>Points up; white, for tinting.</summary>
    public static readonly Sprite Heading = Icon([Fill(White, "M32 8L53 54L32 43L11 54Z")]);

    /// <summary>A plain mark of the map; white, for tinting.</summary>
    public static readonly Sprite Blip = Icon([Dot(White, 32, 32, 20)]);

    /// <summary>
    /// Limbs come first and the trunk over them, the reverse of the parameters' order. Only the
    /// head is rimmed, so arms and legs run into the trunk without an ink line between them.
    /// </summary>
    private static Mark[] Figure(float headX, float headY, string trunk, string limbs) =>
        [Line(White, 6.5f, limbs), Line(White, 10, trunk), Dot(White, headX, headY, 5.5f).Rimmed];
}
