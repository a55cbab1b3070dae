/*
 * Draws the logo and the skyline as SVG text when the class is first used, and lays out the city
 * backdrop from the skyline. DrawLogo stacks several strokes of the same two words, placing
 * letters with Word, Moved and Stroke. Towers makes one row of buildings from a seeded generator,
 * so the same seed and arguments give the same row. Later shapes cover earlier ones, which makes
 * the order of the joined strings matter.
 */
using static Content.Screens.Svg;

namespace Content.Screens;

/// <summary>The game's logo, and the skyline that its plain pages stand on.</summary>
public static class TitleArt
{
    /// <summary>
    /// Sets the span of the gradients only. The letter paths have 76 written into them, so a new
    /// height must be changed in both places.
    /// </summary>
    private const float LetterHeight = 76;
    /// <summary>
    /// Must exceed the stroke width of the coloured faces: at 23 they stay about 6 apart, while the
    /// 42 wide ink strokes overlap and merge into one outline.
    /// </summary>
    private const float LetterGap = 29;

    /// <summary>
    /// The paths are centre lines to be stroked, not filled shapes, so half the stroke width spills
    /// over each side. The second value is the width that places the next letter.
    /// </summary>
    private static readonly Letter[] Back =
    [
        new("M0 76V0H24a18 18 0 0 1 0 36H0M24 36h4a20 20 0 0 1 0 40H0", 48),
        new("M0 76L25 0H33L58 76M9 57H49", 57),
        new("M52 9A32 38 0 1 0 52 67", 52),
        new("M0 0V76M46 0L4 44M21 32L48 76", 52),
    ];

    // The O is a whirlpool.
    private static readonly Letter[] Flow =
    [
        new("M0 76V0H42M0 39H33", 42),
        new("M0 0V76H36", 30),
        new("M38 0a38 38 0 1 0 .1 0M38 19a19 19 0 1 0 .1 0M38 37v2", 72),
        new("M0 0L16 76L41 22L66 76L82 0", 82),
    ];

    /// <summary>
    /// DrawLogo reads Back and Flow, and static fields are set in textual order, so this must stay
    /// below both of them.
    /// </summary>
    public static readonly Sprite Logo = new(nameof(Logo), new(760, 200), DrawLogo()) { MostPixels = 1600 };

    /// <summary>
    /// The far row is taller and unlit; the near row comes second in the string and so stands in
    /// front of it.
    /// </summary>
    public static readonly Sprite Skyline = new(
        nameof(Skyline),
        new(1280, 300),
        Towers(seed: 5, tallest: 290, Color.Hex(0x2746A8), hasLights: false)
            + Towers(seed: 9, tallest: 200, Colors.Night, hasLights: true)
    )
    {
        MostPixels = 1920,
    };

    /// <summary>A sheet that stops the pointer: the city against an evening sky.</summary>
    public static void CityBackdrop(this Node page)
    {
        // Added from back to front: sky, glow, then the towers along the bottom.
        page.Backdrop(Color.White).Sprite = Plates.Wallpaper;
        page.Ornament(Plates.Glow, Dock.Share(-0.3f, -0.6f, 1.3f, 0.75f), Colors.Pink.WithAlpha(0.6f));
        page.Ornament(Skyline, Dock.BottomStrip(300));
    }

    private static string DrawLogo()
    {
        const string Wave = "M-8 112C120 140 210 92 340 106S560 138 660 100C590 156 470 140 340 127S110 160 -8 112Z";
        // Where the second word starts: 48 + 57 + 52 + 52 plus four gaps of 29 gives 325, the last
        // gap being the space between the words.
        var flowAt = Back.Sum(letter => letter.Width + LetterGap);
        // The ids "back" and "flow" must match the url references in the top layer below.
        var paints =
            Gradient("back", Color.Hex(0xFFF07A), Colors.Orange, 0, LetterHeight)
            + Gradient("flow", Color.Hex(0xC9FBFF), Colors.Blue, 0, LetterHeight);
        var wave =
            $"""<path d="{Wave}" fill="{Hex(Colors.Cyan)}" stroke="{Hex(Colors.Ink)}" stroke-width="7" stroke-linejoin="round"/>""";
        // Drawn in the coordinates of the round letter, whose centre is at (38, 38), and moved
        // onto it afterwards.
        var whirl = Stroke(
            "M38 40a5 5 0 0 1 -5 -7a11 11 0 0 1 20 4a17 17 0 0 1 -31 11a24 24 0 0 1 30 -33",
            Hex(Colors.Night),
            7
        );
        // The round letter is third in Flow, so the two before it count: 325 + 42 + 29 + 30 + 29 =
        // 455. Reordering Flow would need a new slice here.
        var whirlAt = flowAt + Flow[..2].Sum(letter => letter.Width + LetterGap);
        // From the bottom up: the wave, a lowered and a level ink outline, the dark sides, a white
        // rim raised by 2, the gradient faces lowered by 1, and the spiral on top.
        return paints
            + """<g transform="translate(66 32) skewX(-10)">"""
            + wave
            + Layer(Hex(Colors.Ink), Hex(Colors.Ink), width: 42, drop: 10)
            + Layer(Hex(Colors.Ink), Hex(Colors.Ink), width: 42, drop: 0)
            + Layer(Hex(Colors.Orange.Deep(0.35f)), Hex(Colors.Blue.Deep(0.4f)), width: 24, drop: 9)
            + Layer("#fff", "#fff", width: 23, drop: -2)
            + Layer("url(#back)", "url(#flow)", width: 23, drop: 1)
            + Moved(whirlAt, 0, whirl)
            + "</g>";

        // Paints both words with one stroke width and pushes them down by drop, which gives the
        // stack its depth.
        string Layer(string back, string flow, float width, float drop) =>
            Moved(0, drop, Word(Back, back, width)) + Moved(flowAt, drop, Word(Flow, flow, width));
    }

    /// <summary>
    /// Each letter moves right by the widths and gaps of those before it: the second in Back stands
    /// at 48 + 29 = 77.
    /// </summary>
    private static string Word(Letter[] letters, string paint, float width) =>
        string.Concat(
            letters.Select(
                (letter, i) =>
                    Moved(letters[..i].Sum(before => before.Width + LetterGap), 0, Stroke(letter.Path, paint, width))
            )
        );

    private static string Moved(float x, float y, string shapes) =>
        $"""<g transform="translate({x} {y})">{shapes}</g>""";

    private static string Stroke(string path, string paint, float width) =>
        $"""<path d="{path}" fill="none" stroke="{paint}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>""";

    /// <summary>
    /// Walls and lit windows are gathered in two path strings, so a row costs two path elements
    /// however many towers it has. Changing the number or order of random draws changes the towers
    /// that follow.
    /// </summary>
    private static string Towers(int seed, int tallest, Color color, bool hasLights)
    {
        const int Ground = 300;
        var (rng, walls, lights) = (new Rng(seed), "", "");
        // Starts left of the picture and goes on until a tower passes 1280, so both edges are
        // covered.
        for (var x = -20; x < 1280; )
        {
            // The width is 14n + 12, which fits n window columns with a margin of 10 on both
            // sides: for n = 3 it is 54, with windows at 10, 24 and 38. The 30 taken off the
            // height leaves room for the roof and mast, which rise 29 above the top.
            var (width, top) = (rng.Range(3, 7) * 14 + 12, Ground - rng.Range(tallest * 2 / 5, tallest - 30));
            // One unit wider than the step to the next tower, so the two overlap and no seam
            // shows.
            walls += $"M{x} {Ground}V{top}h{width + 1}V{Ground}Z";
            // A roof block with a mast near its middle. It starts one unit inside the walls, again
            // to hide the seam.
            if (rng.Chance(0.6f))
                walls += $"M{x + 12} {top + 1}v-12h{width / 2 - 14}v-18h3v18H{x + width - 12}v12Z";
            // Without lights the loop ends at once and draws no random numbers.
            for (var y = top + 12; hasLights && y < Ground; y += 18)
            for (var at = x + 10; at < x + width - 10; at += 14)
                if (rng.Chance(0.25f))
                    lights += $"M{at} {y}h6v9h-6Z";
            x += width;
        }
        // The leading "M0 0" keeps the second path's data valid when no window was added.
        return $"""<path d="{walls}" fill="{Hex(color)}"/><path d="M0 0{lights}" fill="{Hex(Colors.Gold)}" fill-opacity=".55"/>""";
    }

    private sealed record Letter(string Path, float Width);
}
