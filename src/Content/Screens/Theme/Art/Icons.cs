/*
 * Draws the menu signs and gathers the icons of the whole partial class for lookup. Each icon is a
 * public static field, made once when the class is initialised by passing marks to Icon, which
 * also records the field's name. All finds these fields by reflection, so a new icon needs no
 * registration, but a public static field of any other type would break it. Shared paths are
 * private constants, which keeps them out of that search and makes them independent of the order
 * of initialisation.
 */
using System.Reflection;
using static Content.Screens.Colors;
using static Content.Screens.Mark;

namespace Content.Screens;

/// <summary>The game's icons. A text can show any of them by name, as in "250 {gem}". These are the menus' signs.</summary>
public static partial class Icons
{
    /// <summary>
    /// Points right; the four arrows are this one path, mirrored or turned about (32, 32). Its tip
    /// at (43, 32) goes to (21, 32) for left, (32, 21) for up and (32, 43) for down.
    /// </summary>
    private const string Chevron = "M24 13L43 32L24 51";
    /// <summary>
    /// Points up, with its tip at (32, 8). Turned by -90 degrees it points left, with the tip at
    /// (8, 32), and by 180 it points down.
    /// </summary>
    private const string BlockArrow = "M32 8L54 33H41V55H23V33H10Z";

    public static readonly Sprite Play = Icon([Fill(White, "M18 14Q18 8 24 11L51 28Q56 32 51 36L24 53Q18 56 18 50Z")]);
    /// <summary>
    /// The bars leave 15 units free on either side: the second ends at 49 of 64.
    /// </summary>
    public static readonly Sprite Pause = Icon([Slab(White, 15, 11, 11, 42, 4), Slab(White, 38, 11, 11, 42, 4)]);
    public static readonly Sprite Check = Icon([Line(Green, 12, "M12 34L26 47L52 17")]);
    public static readonly Sprite Close = Icon([Line(White, 12, "M16 16L48 48M48 16L16 48")]);
    public static readonly Sprite Plus = Icon([Line(White, 13, "M32 13V51M13 32H51")]);
    public static readonly Sprite Minus = Icon([Line(White, 13, "M13 32H51")]);
    public static readonly Sprite ArrowRight = Icon([Line(White, 12, Chevron)]);
    public static readonly Sprite ArrowLeft = Icon([Line(White, 12, Chevron).Mirrored]);
    public static readonly Sprite ArrowUp = Icon([Line(White, 12, Chevron).Turned(-90)]);
    public static readonly Sprite ArrowDown = Icon([Line(White, 12, Chevron).Turned(90)]);
    public static readonly Sprite Back = Icon([Fill(White, BlockArrow).Turned(-90)]);

    /// <summary>Better, or an upgrade.</summary>
    public static readonly Sprite Up = Icon([Fill(Green, BlockArrow)]);

    public static readonly Sprite Down = Icon([Fill(Red, BlockArrow).Turned(180)]);
    /// <summary>
    /// The two flags after the radii choose the longer arc and the clockwise direction, so the line
    /// runs round the bottom, left and top. The gap on the right leaves room for the arrowhead.
    /// </summary>
    public static readonly Sprite Refresh = Icon([
        Line(White, 9, "M49 41A19 19 0 1 1 44 18"),
        Fill(White, "M55 9V28H36Z"),
    ]);
    public static readonly Sprite Menu = Icon([Line(White, 8, "M13 15H51M13 32H51M13 49H51")]);

    /// <summary>The game's own sign, on the window and on the program: a B in a loop that turns back on itself.</summary>
    public static readonly Sprite Emblem = Icon([
        Slab(Panel, 6, 5, 52, 52, 13),
        Line(Gold, 6, "M17.2 47.9A21 21 0 1 1 51.7 40.2"),
        Fill(Gold, "M48.6 48.6L57.4 42.2L46.1 38.1Z"),
        Line(
            White,
            5,
            "M24 19V46M24 19H32Q38.5 19 38.5 25.3Q38.5 31.5 32 31.5H24M24 31.5H33Q40.5 31.5 40.5 38.8Q40.5 46 33 46H24"
        ),
    ]);

    /// <summary>
    /// The teeth reach from 25 to 13 units from the centre, so the disc of radius 18 covers their
    /// inner ends. They have no rim, which lets them merge with it into one wheel.
    /// </summary>
    public static readonly Sprite Settings = Icon([
        .. Slab(Paper, 27, 7, 10, 12, 2).Around(8),
        Dot(Paper, 32, 32, 18),
        Dot(Ink, 32, 32, 7.5f),
    ]);

    public static readonly Sprite Home = Icon([
        Slab(Paper, 15, 28, 34, 27, 2),
        Fill(Red, "M32 8L57 32H7Z").Rimmed,
        Slab(Brown, 27, 40, 10, 15, 2).Rimmed,
    ]);

    /// <summary>
    /// The awning's lower edge is four half circles, each 12.5 wide, leading from x 57 back to 7.
    /// The white stripes repeat parts of that edge, so both paths have to change together.
    /// </summary>
    public static readonly Sprite Shop = Icon([
        Slab(Paper, 12, 26, 40, 29, 2),
        Slab(Cyan, 17, 38, 14, 10, 1).Rimmed,
        Slab(Brown, 37, 38, 10, 17, 1).Rimmed,
        Fill(
            Red,
            "M13 9H51L57 25a6.25 6.25 0 0 1-12.5 0a6.25 6.25 0 0 1-12.5 0a6.25 6.25 0 0 1-12.5 0a6.25 6.25 0 0 1-12.5 0Z"
        ).Rimmed,
        Fill(White, "M23.5 9H31.5V25a5.7 6 0 0 1-11.4 0ZM42.5 9H51L57 25a6 6.25 0 0 1-12 0Z"),
    ]);

    public static readonly Sprite Map = Icon([
        Fill(Green, "M7 15L23 10L41 15L57 10V49L41 54L23 49L7 54Z"),
        Fill(Paper, "M24 10.3L40 14.8V53.7L24 49.2Z"),
        Line(Orange, 3.5f, "M13 44Q22 30 31 38T46 30"),
        Dot(Red, 47, 25, 5).Rimmed,
    ]);

    public static readonly Sprite Quest = Icon([
        Slab(Brown, 12, 11, 40, 45, 5),
        Slab(Paper, 17, 17, 30, 34, 2),
        Slab(Steel, 24, 7, 16, 9, 3).Rimmed,
        Line(Green, 3.5f, "M20 28l3 3l5-6M20 41l3 3l5-6"),
        Line(Night, 3.5f, "M33 29H43M33 42H43"),
    ]);

    public static readonly Sprite Calendar = Icon([
        Slab(Paper, 9, 13, 46, 42, 6),
        Fill(Red, "M9 25V19q0-6 6-6H49q6 0 6 6V25Z"),
        Line(Steel, 4, "M21 8V16M43 8V16").Rimmed,
        Line(Green, 6, "M22 40L29 46L42 33"),
    ]);

    public static readonly Sprite Advert = Icon([
        Slab(Purple, 7, 13, 50, 38, 9),
        Fill(White, "M26 22L43 32L26 42Z").Rimmed,
    ]);

    /// <summary>
    /// The shackle's ends at y 30 lie behind the body, which starts at 28 and is painted later. The
    /// keyhole is a dot and a line that meet.
    /// </summary>
    public static readonly Sprite Lock = Icon([
        Line(Muted, 7, "M21 30V21a11 11 0 0 1 22 0V30"),
        Slab(Gold, 12, 28, 40, 27, 7).Rimmed,
        Dot(Ink, 32, 38, 3.5f),
        Line(Ink, 4, "M32 40V47"),
    ]);

    public static readonly Sprite Clock = Icon([
        Slab(Red, 26, 6, 12, 6, 2),
        Dot(Blue, 32, 35, 21).Rimmed,
        Dot(White, 32, 35, 15),
        Line(Ink, 4, "M32 25V35L39 40"),
    ]);

    /// <summary>
    /// The rounded corners are curves in the path itself. The stroke and the dot below it are ink,
    /// a colour that Icon does not lighten at the top as it does the others.
    /// </summary>
    public static readonly Sprite Warning = Icon([
        Fill(Gold, "M28 11Q32 5 36 11L56 47Q59 54 51 54H13Q5 54 8 47Z"),
        Line(Ink, 6, "M32 22V35"),
        Dot(Ink, 32, 45, 2.8f),
    ]);

    public static readonly Sprite Info = Icon([
        Dot(Blue, 32, 32, 24),
        Line(White, 7, "M32 31V45"),
        Dot(White, 32, 19, 3.7f),
    ]);

    public static readonly Sprite Music = Icon([
        Line(White, 5, "M25 46V16M51 41V11"),
        Fill(White, "M24 14L52 8V18L24 24Z"),
        Dot(White, 18.5f, 47, 8),
        Dot(White, 44.5f, 42, 8),
    ]);

    public static readonly Sprite Sound = Icon([
        Fill(White, "M8 24H18L32 11V53L18 40H8Z"),
        Line(White, 4.5f, "M41 24Q46 32 41 40M49 16Q60 32 49 48"),
    ]);

    /// <summary>
    /// Painted from the largest shape inwards; the white would hide the iris and pupil if it came
    /// later.
    /// </summary>
    public static readonly Sprite Eye = Icon([
        Fill(White, "M6 32Q32 0 58 32Q32 64 6 32Z"),
        Dot(Blue, 32, 32, 9).Rimmed,
        Dot(Ink, 32, 32, 4),
    ]);

    public static readonly Sprite Trash = Icon([
        Fill(Paper, "M15 22H49L45 55H19Z"),
        Line(White, 6, "M12 18H52M27 12H37").Rimmed,
        Line(Steel, 4, "M26 30L27 48M38 30L37 48"),
    ]);

    public static readonly Sprite Person = Icon([
        Fill(Blue, "M11 55Q11 35 32 35T53 55Z"),
        Dot(Paper, 32, 21, 12).Rimmed,
    ]);

    /// <summary>A pointing hand; the fingertip is at (26, 7) of 64.</summary>
    public static readonly Sprite Hand = Icon([
        Fill(White, "M22 32H52V42Q52 51 46 55H27L11 39Q9 33 15 33L22 39Z"),
        Line(White, 9, "M26 11V36M35 28V36M43 30V37M49.5 33V40"),
        Line(Steel, 1.8f, "M30.7 27V35M39.3 28V36M46.5 31V37"),
        Slab(Blue, 26, 52, 21, 5, 2).Rimmed,
    ]);

    /// <summary>
    /// The name is passed by hand, because Icon is called inside MouseWith and would otherwise
    /// record that method's name for all three.
    /// </summary>
    public static readonly Sprite Mouse = MouseWith("M32 17V22", nameof(Mouse), Steel);
    /// <summary>
    /// The patch fills the upper left of the body as far as x 30 and y 28, and the ink lines at 32
    /// and 30 close it off. MouseRight is its mirror image: 15 becomes 49.
    /// </summary>
    public static readonly Sprite MouseLeft = MouseWith("M30 8Q15 9 15 24V28H30Z", nameof(MouseLeft), Orange);
    public static readonly Sprite MouseRight = MouseWith("M34 8Q49 9 49 24V28H34Z", nameof(MouseRight), Orange);

    /// <summary>
    /// Reads the public static fields of every part of the class and casts each value to Sprite; a
    /// public constant would be found too and fail the cast. Being a property, it does not find
    /// itself. Each read repeats the reflection and builds a new list, so keep the result if it is
    /// needed often. Reflection promises no order, so do not rely on positions.
    /// </summary>
    public static IReadOnlyList<Sprite> All =>
        [
            .. typeof(Icons)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(icon => (Sprite)icon.GetValue(null)!),
        ];

    /// <summary>
    /// The dividing lines come last so that they cover the edges of the coloured button.
    /// </summary>
    private static Sprite MouseWith(string button, string name, Color color) =>
        Icon([Slab(White, 15, 8, 34, 48, 17), Fill(color, button), Line(Ink, 3, "M32 8V30M15 30H49")], name);
}
