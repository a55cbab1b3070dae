/*
 * Draws the signs of the powers, which use more of the grid than the other icons do. Each field
 * passes its marks to Power, which scales them by 0.88 about (32, 32) and hands them to Icon; a
 * coordinate of 4 becomes 7.36, back inside the margin of 6. The scaling is added after a mark's
 * own turns and shrinks stroke widths too, so the silhouette's extra 6 becomes 5.28. Power also
 * passes on the name of the calling field, since Icon would otherwise name each of these sprites
 * "Power".
 */
using System.Runtime.CompilerServices;
using static Content.Screens.Colors;
using static Content.Screens.Mark;

namespace Content.Screens;

// The signs of the heroes' powers on the skill bar, one for each.
public static partial class Icons
{
    /// <summary>
    /// Spokes stand at every 45 degrees. The corners of the two eight-sided rings, at radius 11 and
    /// 20, lie halfway between them, the first at about 22.5 degrees.
    /// </summary>
    public static readonly Sprite WebShot = Power([
        .. Line(White, 3, "M32 32V6").Around(8),
        Line(
            White,
            2.5f,
            "M36.2 21.8L42.2 27.8L42.2 36.2L36.2 42.2L27.8 42.2L21.8 36.2L21.8 27.8L27.8 21.8ZM39.7 13.5L50.5 24.3L50.5 39.7L39.7 50.5L24.3 50.5L13.5 39.7L13.5 24.3L24.3 13.5Z"
        ),
        Dot(Cyan, 32, 32, 5).Rimmed,
    ]);

    public static readonly Sprite Clones = Power([
        Dot(Cyan, 13, 21, 5.5f).Rimmed,
        Slab(Cyan, 7, 28, 12, 22, 6).Rimmed,
        Dot(Cyan, 51, 21, 5.5f).Rimmed,
        Slab(Cyan, 45, 28, 12, 22, 6).Rimmed,
        Dot(White, 32, 15, 7).Rimmed,
        Slab(White, 24, 24, 16, 30, 8).Rimmed,
        Line(Gold, 3, "M14 8V12M12 10H16M50 6V10M48 8H52"),
    ]);

    /// <summary>
    /// The ground comes before the figure, so the feet at y 49 and 50 are painted over its upper
    /// edge.
    /// </summary>
    public static readonly Sprite Shockwave = Power([
        Line(Gold, 3.5f, "M50 40L57 34M52 47H61M6 47H14M9 39L15 43"),
        Slab(Steel, 4, 50, 56, 6, 3).Rimmed,
        .. Figure(28, 13, "M28 22L31 36", "M30 24L39 34L42 48M29 24L19 27L12 20M31 36L42 39L42 50M31 36L23 47L13 49"),
    ]);

    /// <summary>
    /// The body is two overlapping discs, and the rim of the lower one draws the waist where it
    /// crosses the upper. The string comes after the sound hole so that it passes over it.
    /// </summary>
    public static readonly Sprite Guitar = Power([
        Line(Brown, 6, "M33 31L51 13").Rimmed,
        Slab(Brown, 47, 5, 11, 11, 3).Rimmed,
        Dot(Red, 31, 33, 11).Rimmed,
        Dot(Red, 23, 42, 14).Rimmed,
        Dot(Ink, 27, 38, 4.5f),
        Line(Paper, 1.5f, "M20 46L50 15"),
        Fill(Gold, "M13 6L6 17H11L8 25L17 13H12Z").Rimmed,
    ]);

    public static readonly Sprite Thunder = Power([
        Dot(Paper, 21, 22, 9),
        Dot(Paper, 33, 16, 12),
        Dot(Paper, 45, 22, 9),
        Slab(Paper, 12, 20, 42, 12, 6).Rimmed,
        Fill(Gold, "M36 27L22 45H31L26 60L45 37H36L41 27Z").Rimmed,
    ]);

    /// <summary>
    /// Each streak stops just short of its ball's centre, (20, 40) against (21, 42) for the first,
    /// so the ball covers the streak's round end.
    /// </summary>
    public static readonly Sprite Volley = Power([
        Line(Orange, 6, "M8 16L20 40M24 8L36 34M40 18L50 46"),
        Dot(Gold, 21, 42, 7).Rimmed,
        Dot(Gold, 37, 36, 7).Rimmed,
        Dot(Gold, 51, 48, 7).Rimmed,
    ]);

    /// <summary>
    /// The hand and the lines between its fingers need the same turn of 20 degrees to stay
    /// together; the cyan streaks are drawn in place and left unturned.
    /// </summary>
    public static readonly Sprite Chop = Power([
        Line(Cyan, 4, "M8 22Q6 40 18 52M16 14Q12 34 22 46"),
        Fill(White, "M28 58L24 30Q23 12 32 10Q40 9 42 14L43 38L49 31Q54 27 56 32L46 52Q42 58 36 58Z").Turned(20).Rimmed,
        Line(Steel, 2, "M32 14V32M37 13V32").Turned(20),
    ]);

    /// <summary>
    /// The rays run from 28 to 21 units from the centre and the disc has a radius of 17, so a gap
    /// remains between them.
    /// </summary>
    public static readonly Sprite Orb = Power([
        .. Line(Cyan, 4.5f, "M32 4V11").Around(8),
        Dot(Blue, 32, 32, 17).Rimmed,
        Dot(Cyan, 32, 32, 11),
        Dot(White, 27, 27, 5),
    ]);

    public static readonly Sprite Crescent = Power([
        Fill(White, "M6 42Q26 4 60 16Q30 14 6 42Z").Rimmed,
        Fill(Cyan, "M10 56Q40 50 54 28Q46 52 10 56Z").Rimmed,
    ]);

    public static readonly Sprite Spear = Power([
        Line(Cyan, 3, "M6 44L18 32M20 58L32 46"),
        Line(Brown, 5.5f, "M10 54L45 19").Rimmed,
        Fill(Gold, "M58 6L40 14L50 24Z").Rimmed,
    ]);

    public static readonly Sprite Stomp = Power([
        Line(Gold, 3.5f, "M8 40L3 34M56 40L61 34M14 32L10 25M50 32L54 25"),
        Slab(Steel, 4, 50, 56, 7, 3).Rimmed,
        Fill(Brown, "M20 6H38V32L50 36Q56 38 56 46V48H18V32Z").Rimmed,
    ]);

    /// <summary>
    /// The gold wedge leaves an even orange band of 11 above and below at the wide end, x 61, and
    /// one of 5 at the narrow end.
    /// </summary>
    public static readonly Sprite Beam = Power([
        Fill(Orange, "M16 23L61 12V52L16 41Z").Rimmed,
        Fill(Gold, "M16 28L61 23V41L16 36Z"),
        Dot(Orange, 15, 32, 12).Rimmed,
        Dot(White, 15, 32, 6),
    ]);

    public static readonly Sprite Barrage = Power([
        Line(Orange, 4, "M26 22H40M26 42H46M30 32H56"),
        Dot(Gold, 42, 22, 5.5f).Rimmed,
        Dot(Gold, 48, 42, 5.5f).Rimmed,
        Dot(Gold, 57, 32, 5).Rimmed,
        Slab(White, 4, 20, 22, 24, 7).Rimmed,
        Line(Ink, 2.5f, "M19 26V38"),
    ]);

    /// <summary>
    /// Twelve points at radius 27 alternate with twelve notches at radius 14, one point every 30
    /// degrees. The corners are written out, so another number of points means working them all out
    /// again.
    /// </summary>
    public static readonly Sprite Burst = Power([
        Fill(
            Orange,
            "M32.0 5.0L35.6 18.5L45.5 8.6L41.9 22.1L55.4 18.5L45.5 28.4L59.0 32.0L45.5 35.6L55.4 45.5L41.9 41.9L45.5 55.4L35.6 45.5L32.0 59.0L28.4 45.5L18.5 55.4L22.1 41.9L8.6 45.5L18.5 35.6L5.0 32.0L18.5 28.4L8.6 18.5L22.1 22.1L18.5 8.6L28.4 18.5Z"
        ).Rimmed,
        Dot(Gold, 32, 32, 11),
        Dot(White, 32, 32, 5),
    ]);

    /// <summary>
    /// The ends of the arc are 50 apart, twice its radius of 25, which makes it an exact half
    /// circle with its top at y 25. With the ends moved further apart, SVG would enlarge the radius
    /// by itself.
    /// </summary>
    public static readonly Sprite Barrier = Power([
        Slab(Steel, 4, 50, 56, 6, 3).Rimmed,
        Dot(White, 32, 27, 6).Rimmed,
        Slab(White, 25, 34, 14, 16, 6).Rimmed,
        Line(Cyan, 5.5f, "M7 50A25 25 0 0 1 57 50").Rimmed,
    ]);

    /// <summary>
    /// Each arc covers roughly 70 degrees, and its copies follow at every 120, which leaves the
    /// gaps that suggest a spin. Both sets of arcs bend about the centre of the grid, so they stay
    /// concentric.
    /// </summary>
    public static readonly Sprite Whirl = Power([
        .. Line(Red, 5, "M32 7A25 25 0 0 1 55 22").Around(3),
        .. Line(White, 3.5f, "M32 17A15 15 0 0 1 46 27").Around(3),
        Dot(Paper, 32, 32, 4).Rimmed,
    ]);

    /// <summary>
    /// One slash repeated twice, 11 units further right each time, in a single mark.
    /// </summary>
    public static readonly Sprite Claws = Power([
        Fill(
            Red,
            "M8 12Q11 8 14 11L38 55Q35 58 33 54ZM19 12Q22 8 25 11L49 55Q46 58 44 54ZM30 12Q33 8 36 11L60 55Q57 58 55 54Z"
        ).Rimmed,
    ]);

    /// <summary>
    /// The same path is used twice, the second time flipped, so x 6 becomes 58. An edit to one copy
    /// belongs in the other as well. The rim on the red pair keeps the crossing readable.
    /// </summary>
    public static readonly Sprite CrossClaws = Power([
        Fill(White, "M6 10Q9 6 12 9L40 54Q37 58 34 54ZM16 10Q19 6 22 9L50 54Q47 58 44 54Z").Rimmed,
        Fill(Red, "M6 10Q9 6 12 9L40 54Q37 58 34 54ZM16 10Q19 6 22 9L50 54Q47 58 44 54Z").Mirrored.Rimmed,
    ]);

    public static readonly Sprite Lunge = Power([
        Line(Red, 4.5f, "M50 8Q62 26 52 46"),
        .. Figure(40, 19, "M35 28L22 38", "M36 29L47 31L55 27M35 30L42 39L49 40M22 38L33 46L38 56M22 38L13 46L5 52"),
    ]);

    public static readonly Sprite Paw = Power([
        Fill(Paper, "M32 32Q46 32 48 45Q49 56 40 55Q32 52 24 55Q15 56 16 45Q18 32 32 32Z").Rimmed,
        Dot(Paper, 14, 27, 6).Rimmed,
        Dot(Paper, 24, 16, 6.5f).Rimmed,
        Dot(Paper, 40, 16, 6.5f).Rimmed,
        Dot(Paper, 50, 27, 6).Rimmed,
        Line(Red, 3, "M12 18L10 13M23 7L22 2M41 7L42 2M52 18L54 13"),
    ]);

    /// <summary>Drawn to the full square and shrunk a little, so that the rims of the bolder signs stay inside.</summary>
    private static Sprite Power(Mark[] marks, [CallerMemberName] string name = "") =>
        Icon([.. marks.Select(mark => mark.Scaled(0.88f))], name);
}
