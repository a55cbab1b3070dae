/*
 * Draws the theme's plates, rims and glows as SVG text and keeps them as sprites. A drawing stacks
 * shapes from back to front, often an ink outline, a darker lip and a lit face, with the helpers
 * of Svg, and then passes through Sliced, Whole or Soft, which differ in what they set on the
 * sprite. The fields are built once, from top to bottom, out of Colors. Tone calls ButtonOf and
 * RoundButtonOf while its own static fields are being set, so a field here that read a Tone would
 * make the two classes initialise in a circle.
 */
using System.Runtime.CompilerServices;
using static Content.Screens.Svg;

namespace Content.Screens;

/// <summary>The surfaces that widgets are made of. The white ones are for tinting.</summary>
public static class Plates
{
    /// <summary>
    /// Stands above the sprites because static fields are set in the order they are written: a
    /// sprite built before Ink and White would be drawn with unset colours.
    /// </summary>
    private static readonly Color Ink = Colors.Ink;
    private static readonly Color White = Color.White;

    /// <summary>
    /// The lower border is deeper because more is stacked there: the face ends at 82, the dark lip
    /// shows from 82 to 88, the ink outline to 91, and the faint shadow to 96.
    /// </summary>
    public static readonly Sprite Panel = Sliced(
        96,
        new(28, 28, 28, 36),
        Box(0, 8, 96, 88, 26, Ink.WithAlpha(0.35f))
            + Box(0, 0, 96, 91, 26, Ink)
            + Box(3, 3, 90, 85, 23, Colors.Panel.Deep(0.4f))
            + Box(3, 3, 90, 79, 23, Colors.Panel.Lighter(0.4f), Colors.Panel.Deep(0.12f))
            + Box(5, 6, 86, 76, 21, Colors.Panel.Lighter(0.07f), Colors.Panel.Deep(0.12f))
    );

    /// <summary>A dark hollow in a panel, behind lists and read-outs.</summary>
    public static readonly Sprite Well = Sliced(
        48,
        18,
        Box(0, 0, 48, 48, 15, Colors.Night.Deep(0.35f), Colors.Card)
            + Box(0, 0, 48, 46.5f, 15, Colors.Night.Deep(0.35f))
            + Box(1, 3, 46, 43.5f, 14, Colors.Night)
    );

    /// <summary>
    /// CardOf takes the name of the field it is called from, here "Card", so renaming one of these
    /// fields renames its sprite too.
    /// </summary>
    public static readonly Sprite Card = CardOf(Colors.Card);
    public static readonly Sprite GoldCard = CardOf(Colors.Gold);
    public static readonly Sprite GreenCard = CardOf(Colors.Green);
    public static readonly Sprite PurpleCard = CardOf(Colors.Purple);
    public static readonly Sprite PaperCard = CardOf(Colors.Paper);

    /// <summary>A see-through plate for the HUD.</summary>
    public static readonly Sprite Glass = Sliced(
        40,
        16,
        Box(0, 0, 40, 40, 14, Ink.WithAlpha(0.66f)) + Frame(0, 0, 40, 40, 14, 1.5f, White.WithAlpha(0.2f))
    );

    /// <summary>The frame round whatever is chosen.</summary>
    public static readonly Sprite Selection = Sliced(
        56,
        24,
        Frame(0, 0, 56, 56, 20, 8, Ink) + Frame(2, 2, 52, 52, 18, 4.5f, Colors.Gold.Lighter(0.3f))
    );

    public static readonly Sprite Rounded = Sliced(32, 14, Box(0, 0, 32, 32, 12, White));
    /// <summary>
    /// The rounded ends take 32 units on each side, which leaves a strip of 2 in the middle as the
    /// only part free to stretch.
    /// </summary>
    public static readonly Sprite Pill = Sliced(66, 32, Box(0, 0, 66, 66, 32, White));

    /// <summary>A pill with the theme's outline, for badges and tags.</summary>
    public static readonly Sprite Chip = Sliced(
        30,
        14,
        Box(0, 0, 30, 30, 14, Ink) + Box(2, 2, 26, 26, 12, White, White.Darker(0.16f))
    );

    /// <summary>
    /// The hollow is darker at the top than at the bottom, so it looks sunk in. The slider insets
    /// its fill by 3 to match the ink outline here.
    /// </summary>
    public static readonly Sprite Track = Sliced(
        30,
        14,
        Box(0, 0, 30, 30, 12, Ink) + Box(3, 3, 24, 24, 9, Colors.Night.Deep(0.2f), Colors.Night.Lighter(0.08f))
    );

    /// <summary>
    /// White and greys only, so that a tint decides the colour. The upper box stops at 19.5 of 24,
    /// and the darker one behind it shows below as a lip of 4.5.
    /// </summary>
    public static readonly Sprite BarFill = Sliced(
        24,
        new(10, 11, 10, 11),
        Box(0, 0, 24, 24, 9, White.Darker(0.24f)) + Box(0, 0, 24, 19.5f, 9, White, White.Darker(0.06f))
    );

    /// <summary>
    /// Drawn 24 high, the height that Buttons gives a key by default. The steel shows for 3 units
    /// under the face, from 19.5 to 22.5, hence the deeper lower border.
    /// </summary>
    public static readonly Sprite KeyCap = Sliced(
        24,
        new(9, 9, 9, 11),
        Box(0, 0, 24, 24, 7, Ink)
            + Box(1.5f, 1.5f, 21, 21, 5.5f, Colors.Steel)
            + Box(1.5f, 1.5f, 21, 18, 5.5f, White, Colors.Paper.Darker(0.06f))
    );

    public static readonly Sprite Disc = Whole(64, Box(0, 0, 64, 64, 32, White));
    /// <summary>
    /// The line lies inside the box, so its 6 units run from radius 26 out to 32 and nothing is cut
    /// off at the sprite's edge.
    /// </summary>
    public static readonly Sprite Ring = Whole(64, Frame(0, 0, 64, 64, 32, 6, White));

    public static readonly Sprite Hoop = Whole(64, Frame(0, 0, 64, 64, 32, 1.4f, White));

    /// <summary>The rim of a round picture, such as the map or a portrait.</summary>
    public static readonly Sprite Porthole = Whole(
        160,
        Frame(0, 0, 160, 160, 80, 10, Ink) + Frame(2.5f, 2.5f, 155, 155, 77.5f, 5, Colors.Paper)
    );

    /// <summary>The face of a round HUD button.</summary>
    public static readonly Sprite GlassDisc = Whole(
        64,
        Box(1, 1, 62, 62, 31, Colors.Night.WithAlpha(0.6f), Ink.WithAlpha(0.75f))
            + Frame(0, 0, 64, 64, 32, 4.5f, Ink.WithAlpha(0.8f))
            + Frame(1.2f, 1.2f, 61.6f, 61.6f, 30.8f, 2.2f, White.WithAlpha(0.9f))
    );

    /// <summary>
    /// The blend ends at half the side, 32 units from the middle, so the corners are wholly clear.
    /// Its clear end is still white, so only the opacity changes on the way out and no grey creeps
    /// in.
    /// </summary>
    public static readonly Sprite Glow = Soft(64, Halo(64, White, White.WithAlpha(0)) + Haloed("M0 0H64V64H0Z"));

    /// <summary>Clear in the middle and solid at the corners, for the edges of the screen.</summary>
    public static readonly Sprite Vignette = Soft(
        64,
        Halo(64, White.WithAlpha(0), White, from: 0.5f, reach: 0.72f) + Haloed("M0 0H64V64H0Z")
    );

    /// <summary>The sunburst behind a prize.</summary>
    public static readonly Sprite Rays = Whole(
        128,
        Halo(128, White, White.WithAlpha(0), from: 0.1f)
            + string.Concat(
                Enumerable
                    .Range(0, 12)
                    .Select(ray => $"""<g transform="rotate({ray * 30} 64 64)">{Haloed("M64 64L55 0H73Z")}</g>""")
            )
    );

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static readonly Sprite Fade = Soft(64, Box(0, 0, 64, 64, 0, White, White.WithAlpha(0)));

    /// <summary>What a full screen without a view of the world stands on.</summary>
    public static readonly Sprite Wallpaper = Soft(
        64,
        Halo(64, Color.Hex(0x2F8FF0), Color.Hex(0x1A2578), reach: 0.75f) + Haloed("M0 0H64V64H0Z")
    );

    /// <summary>A raised button's face, with a lip below it.</summary>
    public static Sprite ButtonOf(Color color, string name) =>
        Sliced(
            56,
            new(19, 19, 19, 23),
            Box(0, 0, 56, 56, 16, Ink)
                + Box(2.5f, 2.5f, 51, 50.5f, 13.5f, color.Deep(0.36f))
                + Box(2.5f, 2.5f, 51, 44.5f, 13.5f, color.Lighter(0.65f), color)
                + Box(3.5f, 5, 49, 42, 12.5f, color.Lighter(0.24f), color.Deep(0.05f))
                + $"""<ellipse cx="12" cy="10.5" rx="4.2" ry="2.2" transform="rotate(-32 12 10.5)" fill="#fff" fill-opacity=".75"/>""",
            name
        );

    /// <summary>
    /// Has no border to protect its shape, so it stays round only in a square place. The face is 56
    /// wide but 53 high; SVG caps its upright radius at 26.5, which makes it a slight ellipse and
    /// leaves 5 units of lip below.
    /// </summary>
    public static Sprite RoundButtonOf(Color color, string name) =>
        Whole(
            64,
            Box(0, 0, 64, 64, 32, Ink)
                + Box(3, 3, 58, 58, 29, color.Deep(0.36f))
                + Box(4, 3, 56, 53, 28, color.Lighter(0.65f), color)
                + Box(5, 5.5f, 54, 50.5f, 27, color.Lighter(0.24f), color.Deep(0.05f)),
            name
        );

    /// <summary>
    /// The face ends at 50 and its lower corners begin at 36, exactly where the bottom border of 20
    /// starts in a height of 56. Change the lip or the radius and the border has to follow.
    /// </summary>
    public static Sprite CardOf(Color color, [CallerMemberName] string name = "") =>
        Sliced(
            56,
            new(18, 18, 18, 20),
            Box(0, 0, 56, 56, 16, Ink)
                + Box(2, 2, 52, 52, 14, color.Deep(0.32f))
                + Box(2, 2, 52, 48, 14, color.Lighter(0.45f), color.Deep(0.08f))
                + Box(3, 4, 50, 46, 13, color.Lighter(0.1f), color.Deep(0.08f)),
            name
        );

    /// <summary>
    /// Works only in a drawing that also includes Halo, which defines the paint under this fixed
    /// id; for the same reason a drawing can hold just one halo.
    /// </summary>
    private static string Haloed(string path) => $"""<path d="{path}" fill="url(#halo)"/>""";

    /// <summary>
    /// Called from a field, it takes the field's name by itself. Called from a method such as
    /// CardOf, it must be handed the name, or each colour's sprite would be called after the
    /// method.
    /// </summary>
    private static Sprite Sliced(float side, Edges border, string shapes, [CallerMemberName] string name = "") =>
        new(name, new(side), shapes) { Border = border };

    /// <summary>
    /// Sets no border, so this is for discs, rims and other shapes that must keep their
    /// proportions.
    /// </summary>
    private static Sprite Whole(float side, string shapes, [CallerMemberName] string name = "") =>
        new(name, new(side), shapes);

    /// <summary>
    /// For smooth blends that fill the square and have no edge to keep sharp. Rays has a halo too,
    /// but goes through Whole because its beams have edges.
    /// </summary>
    private static Sprite Soft(float side, string shapes, [CallerMemberName] string name = "") =>
        new(name, new(side), shapes) { MostPixels = 192 };
}
