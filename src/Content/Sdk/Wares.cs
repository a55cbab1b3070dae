/*
 * Draws small pictures as stacks of coloured shapes, each built once when the class is first used
 * and then shared. The lists run from back to front, so moving an entry changes what covers what.
 * The shapes lie around a centre of 32, 32, and a spread of Around adds turned copies of one shape
 * to the list.
 */
using Content.Screens;
using static Content.Screens.Colors;
using static Content.Screens.Mark;

namespace Content.Sdk;

/// <summary>The pictures on the advertisements and on the icons of the studio's other games.</summary>
internal static class Wares
{
    /// <summary>
    /// Has to stay above the sprites: static fields are initialized in the order of the text, and a
    /// sprite placed before it would read an unset colour.
    /// </summary>
    private static readonly Color Dough = Color.Hex(0xF0B267);

    public static readonly Sprite Coffee = Icon([
        Line(Paper, 2.5f, "M21 9q-3 3 0 6t0 5M30 7q-3 3.5 0 7t0 6M39 9q-3 3 0 6t0 5"),
        Fill(Paper.Deep(0.12f), "M8 51H52Q50 57 42 57H18Q10 57 8 51Z"),
        Hoop(Paper, 3.5f, 49, 36, 6.5f),
        Fill(Paper, "M12 28H48Q48 52 30 52T12 28Z").Rimmed,
        Fill(Brown.Deep(0.35f), "M15 29Q30 24 45 29Q30 35 15 29Z"),
        Fill(Red, "M30 47C20 41 26 35 30 40C34 35 40 41 30 47Z"),
    ]);

    public static readonly Sprite Pizza = Icon([
        Fill(Gold, "M12 17Q32 8 52 17L32 57Z"),
        Line(Gold, 3, "M41 36V45M22 34V40"),
        Line(Dough.Deep(0.12f), 7, "M12 16Q32 6 52 16").Rimmed,
        Dot(Red, 25, 25, 3.8f),
        Dot(Red, 38, 28, 3.8f),
        Dot(Red, 31, 40, 3.4f),
        Line(Green.Deep(0.2f), 1.8f, "M33 20l2 1.5M26 33l2-1M35 35l1.5 1M43 21l1.5-1M32 47v1.5"),
    ]);

    /// <summary>
    /// The dough is a ring of radius 16 and width 17, so it covers 7.5 to 24.5 from the centre. The
    /// icing's width of 11.5 covers 10.25 to 21.75, which leaves dough showing at both edges.
    /// </summary>
    public static readonly Sprite Doughnut = Icon([
        Hoop(Dough, 17, 32, 32, 16),
        Hoop(Pink, 11.5f, 32, 31, 16),
        Line(Pink, 4, "M15 42v3M24 49v3M43 47v3"),
        .. Line(White, 1.6f, "M30 13l3 1").Around(5),
        .. Line(Gold, 1.6f, "M39 19l2-2").Around(5),
        .. Line(Cyan, 1.6f, "M24 18l2.5 0").Around(4),
    ]);

    public static readonly Sprite Noodles = Icon([
        Line(Dough, 2.4f, "M20 14L56 7M20 18L57 14"),
        Line(Gold, 2.2f, "M27 12q-2 10 0 20M32 11q2 10 0 21M37 10q-2 11 0 22"),
        Fill(Gold, "M12 34Q14 25 24 27Q32 23 40 27Q50 25 52 34Z"),
        Dot(White, 18, 30, 4.5f).Rimmed,
        Dot(Orange, 18, 30, 1.6f),
        Fill(Red, "M8 34H56Q55 48 42 53V56H22V53Q9 48 8 34Z").Rimmed,
        Line(Paper, 1.8f, "M15 41q3-3 5.7 0t5.7 0t5.7 0t5.7 0t5.7 0t5.7 0"),
    ]);

    public static readonly Sprite Record = Icon([
        Dot(Night, 32, 32, 24),
        Hoop(Panel, 0.8f, 32, 32, 20),
        Hoop(Panel, 0.8f, 32, 32, 16.5f),
        Hoop(Panel, 0.8f, 32, 32, 13),
        .. Line(Cyan, 1.8f, "M15 24A19 19 0 0 1 24 15").Around(2),
        Dot(Gold, 32, 32, 8.5f),
        Dot(Ink, 32, 32, 1.2f),
    ]);

    /// <summary>
    /// The six leaves are turned by 30 degrees, half of the 60 between petals, so that they show in
    /// the gaps.
    /// </summary>
    public static readonly Sprite Flower = Icon([
        .. Fill(Green, "M32 32Q20 16 32 7Q44 16 32 32Z").Turned(30).Around(6),
        .. Dot(Pink, 32, 19, 8).Around(6).Select(petal => petal.Rimmed),
        Dot(Gold, 32, 32, 8).Rimmed,
        Line(Orange, 2, "M29 30h.1M35 30h.1M32 35h.1"),
    ]);
}
