/*
 * Draws the goods and rewards as stacks of marks, from the rearmost to the front, and holds the
 * outlines of star and shield that several icons share. A transform belongs to a single mark, so a
 * tilted object repeats the same Turned on each of its parts; they all turn about (32, 32) and
 * stay aligned. Rimmed may come before or after Turned, as each returns a copy that keeps the
 * other's setting. Glint alone passes its markup straight to the sprite and so gets no silhouette,
 * shadow or shading; its name is given with nameof instead of being taken from the field.
 */
using static Content.Screens.Colors;
using static Content.Screens.Mark;

namespace Content.Screens;

// What the player earns, buys and uses up.
public static partial class Icons
{
    /// <summary>
    /// A constant is compiled into its users, so it is ready whatever order the static fields of
    /// this partial class are initialised in. Star and StarEmpty share this outline and can replace
    /// each other without a shift.
    /// </summary>
    private const string StarShape = "M32 7L40 22.5L57 25L44.5 37.5L47.5 55L32 47L16.5 55L19.5 37.5L7 25L24 22.5Z";
    private const string ShieldShape = "M32 7Q42 13 53 13Q55 45 32 57Q9 45 11 13Q22 13 32 7Z";
    private const string SmallStar = "M32 19L36 27L45 28L38.5 34.5L40 43L32 39L24 43L25.5 34.5L19 28L28 27Z";

    /// <summary>
    /// The orange disc sits 2 lower than the gold one and is slightly larger. It shows as an edge
    /// at the bottom, 56.5 against 54, and is hidden at the top, 9.5 against 8.
    /// </summary>
    public static readonly Sprite Coin = Icon([
        Dot(Orange, 32, 33, 23.5f),
        Dot(Gold, 32, 31, 23),
        Dot(Orange, 32, 31.5f, 16),
        Fill(Gold.Lighter(0.6f), SmallStar),
    ]);

    /// <summary>
    /// The darker note lies 7 below the front one before the tilt, which leaves a strip of it in
    /// view. The minus sign turns them anticlockwise.
    /// </summary>
    public static readonly Sprite Money = Icon([
        Slab(Green.Deep(0.3f), 8, 23, 48, 26, 3).Turned(-12),
        Slab(Green, 8, 16, 48, 26, 3).Turned(-12).Rimmed,
        Dot(Green.Lighter(0.75f), 32, 29, 8).Turned(-12),
        Line(Green.Lighter(0.75f), 5, "M15 29h.1M49 29h.1").Turned(-12),
        Line(Green.Deep(0.35f), 3.5f, "M32 25V33").Turned(-12),
    ]);

    public static readonly Sprite Gem = Icon([
        Fill(Pink, "M18 11H46L57 26L32 55L7 26Z"),
        Fill(Pink.Deep(0.3f), "M44 27H56L33 54Z"),
        Fill(Pink.Lighter(0.3f), "M22 27H42L32 53ZM19 11.5L20 25H8Z"),
        Fill(Pink.Lighter(0.7f), "M32 12L41 25H23Z"),
    ]);

    /// <summary>
    /// The control points at -8 and 72 lie off the grid, but they only pull the curve: the heart
    /// itself reaches from about x 9 to x 55.
    /// </summary>
    public static readonly Sprite Heart = Icon([
        Fill(Red, "M32 55C-8 29 12-3 32 18C52-3 72 29 32 55Z"),
        Line(White, 4, "M15 25Q15 18 21 18"),
    ]);

    /// <summary>
    /// The cyan covers just the left half of the blue, up to x 31.5, which makes the fold down the
    /// middle. Both are inset from the outer shape, so the paper colour remains as a border.
    /// </summary>
    public static readonly Sprite Shield = Icon([
        Fill(Paper, ShieldShape),
        Fill(Blue, "M32 14Q39 18 47 19Q47 41 32 50Q17 41 17 19Q25 18 32 14Z"),
        Fill(Cyan, "M31.5 14V49.5Q17 41 17 19Q25 18 31.5 14Z"),
    ]);

    public static readonly Sprite Bolt = Icon([Fill(Gold, "M38 7L13 36H29L25 57L51 26H35Z")]);
    public static readonly Sprite Star = Icon([
        Fill(Gold, StarShape),
        Fill(Gold.Lighter(0.55f), "M32 10V33L10 26L25 24Z"),
    ]);
    public static readonly Sprite StarEmpty = Icon([Fill(Night.Lighter(0.12f), StarShape)]);
    public static readonly Sprite Flame = Icon([
        Fill(Orange, "M30 7Q46 16 44 29Q48 27 49 22C60 44 46 56 32 56C14 56 8 40 17 26Q19 31 22 31Q20 18 30 7Z"),
        Fill(Gold.Lighter(0.3f), "M32 31C44 42 41 52 32 52S21 42 32 31Z"),
    ]);

    /// <summary>A glint without an outline, for <see cref="Sparkles"/>.</summary>
    public static readonly Sprite Glint = new(
        nameof(Glint),
        new(64),
        """<path d="M32 2Q35 29 62 32Q35 35 32 62Q29 35 2 32Q29 29 32 2Z" fill="#fff"/>"""
    );

    /// <summary>
    /// Handles and stem are painted first, so that the cup and the base hide their ends.
    /// </summary>
    public static readonly Sprite Trophy = Icon([
        Line(Orange, 4.5f, "M19 15H9Q9 30 22 31M45 15H55Q55 30 42 31"),
        Line(Orange, 7, "M32 38V48"),
        Fill(Gold, "M18 8H46V22Q46 39 32 39T18 22Z").Rimmed,
        Slab(Brown, 19, 48, 26, 8, 2).Rimmed,
        Line(White, 3.5f, "M24 14V23"),
    ]);

    public static readonly Sprite Crown = Icon([
        Fill(Gold, "M12 48L8 19L22 30L32 12L42 30L56 19L52 48Z"),
        Slab(Orange, 12, 46, 40, 7, 2).Rimmed,
        Dot(Red, 32, 35, 4),
    ]);

    /// <summary>
    /// The upright ribbon runs from the lid's top at 22 to 55, where the box ends too (32 + 23).
    /// Change one height and the other has to follow.
    /// </summary>
    public static readonly Sprite Gift = Icon([
        Line(Gold, 5, "M32 21C24 2 9 16 26 21M32 21C40 2 55 16 38 21"),
        Slab(Red, 13, 32, 38, 23, 3),
        Slab(Red, 9, 22, 46, 11, 3).Rimmed,
        Slab(Gold, 28, 22, 8, 33),
    ]);

    public static readonly Sprite Chest = Icon([
        Fill(Brown, "M8 53V26Q8 12 22 12H42Q56 12 56 26V53Z"),
        Line(Gold, 5, "M17 15V51M47 15V51"),
        Line(Ink, 3, "M8 31H56"),
        Slab(Gold, 27, 26, 10, 13, 3).Rimmed,
    ]);

    public static readonly Sprite FirstAid = Icon([
        Line(Steel, 5, "M23 18V11H41V18"),
        Slab(White, 8, 18, 48, 36, 7).Rimmed,
        Line(Green, 8, "M32 27V45M23 36H41"),
    ]);

    /// <summary>
    /// The orange grip is painted over the lower part of the shaft and is wider, 11 against 10, so
    /// no grey shows beside it.
    /// </summary>
    public static readonly Sprite Repair = Icon([
        Line(Muted, 10, "M32 26V58").Turned(45),
        Fill(Muted, "M26 3V15H38V3C52 10 47 29 32 29S12 10 26 3Z").Turned(45),
        Line(Orange, 11, "M32 41V58").Turned(45).Rimmed,
    ]);

    public static readonly Sprite Drink = Icon([
        Slab(Muted, 21, 7, 22, 50, 3),
        Slab(Purple, 17, 13, 30, 38, 4).Rimmed,
        Fill(Gold, "M35 18L24 34H31L29 46L40 30H33Z"),
    ]);

    public static readonly Sprite Shirt = Icon([
        Fill(Cyan, "M23 10Q32 19 41 10L57 20L51 31L45 28V54H19V28L13 31L7 20Z"),
        Line(White, 5, "M22 37H42"),
    ]);

    public static readonly Sprite Hat = Icon([
        Fill(Red, "M10 40Q9 15 29 15T48 40Z"),
        Fill(Paper, "M10 39H46Q57 40 58 49Q46 44 10 45Z").Rimmed,
        Dot(Gold, 33, 28, 3.5f),
    ]);

    /// <summary>
    /// Three rounds share one mark per colour, as separate closed outlines repeated every 17 units.
    /// The gold cases start 1 below the orange tips.
    /// </summary>
    public static readonly Sprite Ammo = Icon([
        Fill(Orange, "M10 28Q10 17 15 12Q20 17 20 28ZM27 28Q27 17 32 12Q37 17 37 28ZM44 28Q44 17 49 12Q54 17 54 28Z"),
        Fill(Gold, "M10 29H20V52H10ZM27 29H37V52H27ZM44 29H54V52H44Z").Rimmed,
    ]);

    public static readonly Sprite Pistol = Icon([
        Line(Steel, 3, "M25 37Q36 39 35 28"),
        Fill(Brown, "M14 28H27L22 51H9Z"),
        Slab(Muted, 10, 16, 46, 12, 3).Rimmed,
        Line(Night, 2, "M17 19V25M22 19V25"),
    ]);

    public static readonly Sprite Rifle = Icon([
        Fill(Brown, "M3 28L18 27V35L4 40ZM21 34H27L24 45H18Z").Turned(-30),
        Fill(Steel, "M31 34H38Q38 42 42 46L36 49Q31 43 31 34Z").Turned(-30),
        Line(Steel, 4, "M46 29H62M57 29V24").Turned(-30),
        Slab(Muted, 17, 25, 33, 9, 2).Turned(-30).Rimmed,
    ]);

    /// <summary>
    /// Drawn upright, then laid on the diagonal, where there is more room. The tip at (32, 1) would
    /// break the margin of 6, but after the turn it is at about (53.9, 10.1).
    /// </summary>
    public static readonly Sprite Blade = Icon([
        Fill(Paper, "M26 41V13L32 1L38 13V41Z").Turned(45),
        Line(Brown, 7, "M32 46V59").Turned(45),
        Line(Gold, 5, "M21 43H43").Turned(45).Rimmed,
    ]);

    /// <summary>
    /// The flame's tip at y 63 is within the margin only after the turn, at about (10.1, 53.9). The
    /// window is turned as well, or it would slip off the hull.
    /// </summary>
    public static readonly Sprite Rocket = Icon([
        Fill(Gold, "M27 47L32 63L37 47Z").Turned(45),
        Fill(Red, "M24 31L15 48H49L40 31Z").Turned(45),
        Fill(Paper, "M32 1Q46 15 40 46H24Q18 15 32 1Z").Turned(45).Rimmed,
        Dot(Blue, 32, 22, 3.5f).Turned(45).Rimmed,
    ]);
}
