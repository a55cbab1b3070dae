/*
 * Draws the vehicles and the signs for driving them, from marks that Icon outlines and shades in
 * the order given. Wheel supplies the pair of discs that the car and the motorbike share, and is
 * spread into their lists. MotorbikeMarks holds the whole motorbike, so that the plain icon and
 * the two leaning ones cannot drift apart.
 */
using static Content.Screens.Colors;
using static Content.Screens.Mark;

namespace Content.Screens;

public static partial class Icons
{
    public static readonly Sprite Car = Icon([
        Fill(Red, "M6 43V33Q6 29 13 28L19 17H38L47 28Q58 29 58 35V43Z"),
        Fill(Paper, "M18 28L22 21H27V28ZM32 21H36L41 28H32Z"),
        Line(Gold, 3.5f, "M53 34H56"),
        .. Wheel(18, 44, 6.5f),
        .. Wheel(46, 44, 6.5f),
    ]);

    public static readonly Sprite Motorbike = Icon(MotorbikeMarks);

    /// <summary>
    /// Turning clockwise puts the right wheel lower, at y 46.2 against 34.6 for the left. Without
    /// the shrinking, the left wheel's edge would come to about x 3, past the margin of 6; with it,
    /// it stays near 7.6.
    /// </summary>
    public static readonly Sprite LeanForward = Icon([.. MotorbikeMarks.Select(mark => mark.Scaled(0.84f).Turned(24))]);
    /// <summary>
    /// The turn is anticlockwise here, so the right wheel rises to about y 33.5 and the left sinks
    /// to 46.9.
    /// </summary>
    public static readonly Sprite LeanBack = Icon([.. MotorbikeMarks.Select(mark => mark.Scaled(0.84f).Turned(-28))]);

    public static readonly Sprite Bicycle = Icon([
        Hoop(White, 3.5f, 16, 41, 10),
        Hoop(White, 3.5f, 48, 41, 10),
        Line(Green, 3.5f, "M16 41L25 26H43L31 41ZM31 41L23 20M48 41L41 16").Rimmed,
        Line(White, 4, "M19 19H27M38 15H46"),
    ]);

    public static readonly Sprite Tank = Icon([
        Line(Steel, 5, "M36 22L56 18"),
        Slab(Green, 17, 16, 23, 15, 7).Rimmed,
        Fill(Green, "M8 38L13 29H49L56 38Z").Rimmed,
        Slab(Steel, 7, 38, 50, 13, 7).Rimmed,
        Line(Ink, 6, "M15 44.5h.1M26 44.5h.1M38 44.5h.1M49 44.5h.1"),
    ]);

    public static readonly Sprite Helicopter = Icon([
        Line(Paper, 3.5f, "M18 13H57M38 13V22M26 52H52Q56 52 57 49M33 44V52M46 44V52"),
        Fill(Gold, "M7 21H10L14 28H25Q29 21 39 21Q56 22 56 37Q56 44 47 44H35Q27 44 24 35L8 33Z").Rimmed,
        Fill(Cyan, "M41 26Q50 27 51 35H41Z").Rimmed,
    ]);

    /// <summary>
    /// In the wave, each t mirrors the control point before it, so crest and trough alternate. Four
    /// pieces of 12 reach from x 8 to 56.
    /// </summary>
    public static readonly Sprite Boat = Icon([
        Fill(Paper, "M17 33L20 17H35L44 33Z"),
        Fill(Blue, "M25 22H33L36 28H24Z"),
        Fill(Red, "M8 33H57L47 48H12Z").Rimmed,
        Line(Cyan, 5, "M8 50q6-5 12 0t12 0t12 0t12 0").Rimmed,
    ]);

    public static readonly Sprite Plane = Icon([
        Fill(Blue, "M32 17L56 33V38L32 33L8 38V33ZM32 45L41 53V56L32 54L23 56V53Z").Turned(45),
        Fill(Paper, "M32 2Q38 6 37 22L35 54H29L27 22Q26 6 32 2Z").Turned(45).Rimmed,
    ]);

    /// <summary>
    /// The orange slab runs behind the body and shows 6 units on either side of it.
    /// </summary>
    public static readonly Sprite Mech = Icon([
        Line(Steel, 3.5f, "M32 10V20"),
        Dot(Red, 32, 10, 3.5f),
        Slab(Orange, 7, 29, 50, 15, 3),
        Slab(Paper, 13, 19, 38, 35, 9).Rimmed,
        Slab(Ink, 18, 27, 28, 11, 5),
        Line(Cyan, 6, "M25 32.5h.1M39 32.5h.1"),
        Line(Night, 2.5f, "M26 44V49M32 44V49M38 44V49"),
    ]);

    public static readonly Sprite Metro = Icon([
        Line(Steel, 4, "M22 48L15 56M42 48L49 56"),
        Slab(Orange, 13, 7, 38, 41, 11).Rimmed,
        Slab(Cyan, 20, 16, 24, 13, 3).Rimmed,
        Line(White, 7, "M22 39h.1M42 39h.1"),
    ]);

    public static readonly Sprite Steering = Icon([
        Hoop(White, 7, 32, 32, 21),
        Line(White, 6, "M12 29H52M32 30V52"),
        Dot(Red, 32, 31, 5).Rimmed,
    ]);

    public static readonly Sprite Radio = Icon([
        Line(Paper, 3.5f, "M17 22L46 8"),
        Slab(Orange, 8, 22, 48, 32, 6).Rimmed,
        Dot(Paper, 23, 38, 8).Rimmed,
        Dot(Night, 23, 38, 3),
        Line(Ink, 3.5f, "M40 31H49M40 38H49M40 45H49"),
    ]);

    /// <summary>
    /// The tyre must come before the hub, which is 0.4 of its radius: 2.6 for the car's 6.5.
    /// </summary>
    private static Mark[] Wheel(float x, float y, float radius) =>
        [Dot(Steel.Deep(0.35f), x, y, radius).Rimmed, Dot(Paper, x, y, radius * 0.4f)];

    /// <summary>
    /// A property builds the marks afresh on each read. A static field placed here would still be
    /// null when the icons above are initialised, as initialisers run from top to bottom.
    /// </summary>
    private static Mark[] MotorbikeMarks =>
        [
            .. Wheel(15, 43, 9),
            .. Wheel(49, 43, 9),
            Line(Paper, 4, "M49 43L41 16H35"),
            Fill(Orange, "M8 25H22L27 28L33 22H44L47 30L36 43H25L19 32Z").Rimmed,
            Dot(Gold, 48, 23, 2.5f).Rimmed,
        ];
}
