/*
 * Draws the map's icons as small vector pictures and combines them with colours, layers and ranges
 * into the looks that marks are set up with. Icon and Badge make the pictures, Plain is the base
 * of the looks, and Pointed, Small and Within vary a copy of it. AddMapMark then puts a mark with
 * such a look on a node. Static fields are filled in the order they are written, so the two
 * colours must stay above the icons, and the icons above the looks; a look moved above its icon
 * would be built with null.
 */
using System.Runtime.CompilerServices;
using Content.Screens;
using static Content.Screens.Mark;

namespace Content.Maps;

/// <summary>How each kind of thing looks on the map. A mark's colour multiplies its icon and its arrow.</summary>
public static class MapMarks
{
    /// <summary>Brings an icon to about 40 pixels in the full view as it opens.</summary>
    private const float Growth = 80;

    /// <summary>
    /// White parts take on the colour of the look, since multiplying by white changes nothing.
    /// Parts in Ink are there to stay dark whatever the look's colour.
    /// </summary>
    private static readonly Color White = Colors.White;
    private static readonly Color Ink = Colors.Ink;

    public static readonly Sprite HeroArrow = Icon([Fill(White, "M32 7 53 55 32 43 11 55Z")]);

    private static readonly Sprite EdgeArrow = Icon([Fill(White, "M32 9 55 50H9Z")]);
    private static readonly Sprite Blip = Icon([Dot(White, 32, 32, 22)]);
    private static readonly Sprite Diamond = Icon([Fill(White, "M32 7 57 32 32 57 7 32Z"), Dot(Ink, 32, 32, 5)]);
    private static readonly Sprite Bullseye = Badge([Hoop(Ink, 4, 32, 32, 14), Dot(Ink, 32, 32, 5)]);
    private static readonly Sprite Exclamation = Badge([Line(Ink, 8, "M32 18V33"), Dot(Ink, 32, 46, 4)]);
    private static readonly Sprite House = Badge([Fill(Ink, "M32 15 48 31H44V45H36V35H28V45H20V31H16Z")]);
    /// <summary>
    /// The red survives only under a white look, which is why Hospital has White: a green one would
    /// multiply it to nearly black.
    /// </summary>
    private static readonly Sprite Cross = Badge([Line(Colors.Red, 9, "M32 19V45M19 32H45")]);
    private static readonly Sprite LetterM = Icon([
        Slab(White, 8, 8, 48, 48, r: 12),
        Line(Ink, 6, "M20 44V21L32 36 44 21V44"),
    ]);
    /// <summary>
    /// Later marks cover earlier ones, so the eyes come last. Being white, they show the look's
    /// colour: orange for BossMission and red for Boss.
    /// </summary>
    private static readonly Sprite Skull = Badge([
        Dot(Ink, 32, 29, 15),
        Slab(Ink, 24, 38, 16, 11, r: 3),
        Dot(White, 25.5f, 30, 3.5f),
        Dot(White, 38.5f, 30, 3.5f),
    ]);
    private static readonly Sprite Car = Badge([
        Fill(Ink, "M15 39V31L21 29 25 21H39L43 29 49 31V39Z"),
        Dot(Ink, 23, 41, 4),
        Dot(Ink, 41, 41, 4),
    ]);

    /// <summary>
    /// Layers run from 0 for the small blips up to 9 for the hero; a new look has to be placed
    /// among them.
    /// </summary>
    public static readonly MarkMiniMapConfig Hero = Plain(HeroArrow, White, layer: 9) with { HighLight = true };
    public static readonly MarkMiniMapConfig Waypoint = Pointed(Diamond, Colors.Pink, layer: 5);

    /// <summary>Where a quest starts. Only those close by get an arrow.</summary>
    public static readonly MarkMiniMapConfig Quest = Pointed(Exclamation, Colors.Gold, layer: 3).Within(220);

    /// <summary>What the tracked quest wants next.</summary>
    public static readonly MarkMiniMapConfig Target = Pointed(Bullseye, Colors.Green, layer: 4) with
    {
        HighLight = true,
    };

    public static readonly MarkMiniMapConfig BossMission = Pointed(Skull, Colors.Orange, layer: 3).Within(220);
    public static readonly MarkMiniMapConfig Boss = Pointed(Skull, Colors.Red, layer: 2) with { HighLight = true };
    public static readonly MarkMiniMapConfig Enemy = Small(Colors.Red);

    /// <summary>A chaser's two lamps.</summary>
    public static readonly MarkMiniMapConfig PoliceRed = Small(Colors.Red) with { IconScale = 14 };
    /// <summary>
    /// Copied from PoliceRed, so it must stay below it. Only the colour differs, and a change of
    /// size there reaches both lamps.
    /// </summary>
    public static readonly MarkMiniMapConfig PoliceBlue = PoliceRed with { IconColor = Colors.Blue };

    public static readonly MarkMiniMapConfig Station = Plain(LetterM, Colors.Cyan, layer: 7);
    public static readonly MarkMiniMapConfig Property = Plain(House, Colors.Green, layer: 6);

    public static readonly MarkMiniMapConfig Garage = Plain(Car, White, layer: 1);
    public static readonly MarkMiniMapConfig Hospital = Plain(Cross, White, layer: 1);

    public static readonly Template Pulse = new(
        "MapPulse",
        node =>
        {
            var ring = new WorldSprite
            {
                Sprite = Plates.Hoop,
                Size = new(2.2f),
                FacesCamera = false,
            };
            // The map's camera sees this layer alone, so on another one the ring would be missing
            // from the map.
            node.Layer = Layers.MiniMap;
            // The inner Add runs first and returns the ring, so the ring is on the node before the
            // highlight that refers to it.
            node.Add(new CircleHighlight { m_Renderer = node.Add(ring) });
        }
    );

    public static MarkForMiniMap AddMapMark(this Node node, MarkMiniMapConfig look) =>
        node.AddMapMark(new MarkForMiniMap(), look);

    public static T AddMapMark<T>(this Node node, T mark, MarkMiniMapConfig look)
        where T : MarkForMiniMap
    {
        // Setup comes before Add, so that the mark already has its look when it joins the node.
        mark.Setup(look);
        return node.Add(mark);
    }

    /// <summary>
    /// The compiler fills in the name of the field being initialised, such as "Skull", and it is
    /// passed on because Icon would otherwise not learn it from here.
    /// </summary>
    private static Sprite Badge(Mark[] emblem, [CallerMemberName] string name = "") =>
        Icon([Dot(White, 32, 32, 25), .. emblem], name);

    private static MarkMiniMapConfig Plain(Sprite icon, Color color, int layer) =>
        new(icon)
        {
            IconColor = color,
            SortLayer = layer,
            ScaleCounterReduction = Growth,
        };

    private static MarkMiniMapConfig Pointed(Sprite icon, Color color, int layer) =>
        Plain(icon, color, layer) with
        {
            ArrowIcon = EdgeArrow,
        };

    /// <summary>
    /// Overrides Plain's counter reduction with 80 * 4 = 320 and sets a scale of 10, which
    /// PoliceRed raises to 14.
    /// </summary>
    private static MarkMiniMapConfig Small(Color color) =>
        Plain(Blip, color, layer: 0) with
        {
            IconScale = 10,
            ScaleCounterReduction = Growth * 4,
        };

    private static MarkMiniMapConfig Within(this MarkMiniMapConfig look, float metres) =>
        look with
        {
            FullMapArrow = false,
            NotFullMapVisibleRange = metres,
        };
}
