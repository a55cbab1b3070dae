/*
 * Turns one table of invented shops into three sets of templates: posters, rectangles and banners.
 * InSize pairs each advert with a build method, which runs later on the root of the copy being
 * made. Posters and rectangles share Shopfront, Showpiece and Label, while a banner is a single
 * row of words on plain colour. The striped awnings are drawn as SVG and kept in a shared cache,
 * so repeated builds reuse them. Every format shows the Disclaimer, and a new one should too.
 */
using System.Collections.Concurrent;
using Content.Screens;

namespace Content.Sdk;

/// <summary>The placeholder advertisements: shops that stand in the city's streets, each in the three sizes.</summary>
internal static class ShopAds
{
    private const string Disclaimer = "PLACEHOLDER AD";

    public static readonly Vector2 PosterSize = new(1100, 536);

    /// <summary>
    /// The key leaves out the number of stripes, so one colour and size must go with one number.
    /// That holds because posters use 13 at a height of 92 and rectangles 9 at 34.
    /// </summary>
    private static readonly ConcurrentDictionary<(Color, Vector2), Sprite> Awnings = [];

    /// <summary>
    /// Must stay above the three template arrays: static fields are set in the order they are
    /// written, and InSize reads this table at once.
    /// </summary>
    private static readonly Advert[] Adverts =
    [
        new(
            "BEAN THERE",
            "Strong enough to stop a tank.",
            "Second cup on the house",
            Color.Hex(0x1FA79B),
            Wares.Coffee
        ),
        new("SLICE ISLE", "Delivered hot to any rooftop.", "Two slices, one price", Color.Hex(0xE8453C), Wares.Pizza),
        new("SUGAR REEF", "Where the police really are.", "Thirteen to the dozen", Color.Hex(0x3C8CF0), Wares.Doughnut),
        new("NOODLE DOODLE", "Longer than your rope.", "Open all night", Color.Hex(0xF08A1D), Wares.Noodles),
        new("GROOVE CAVE", "Music for every getaway.", "New records on Fridays", Color.Hex(0x9A4BE8), Wares.Record),
        new("PETAL PUSHER", "Say sorry about their car.", "Fresh every morning", Color.Hex(0x45B13A), Wares.Flower),
    ];

    public static readonly Template[] Posters = InSize("Poster", BuildPoster);
    public static readonly Template[] Rectangles = InSize("Rectangle", BuildRectangle);
    public static readonly Template[] Banners = InSize("Banner", BuildBanner);

    private static Template[] InSize(string size, Action<Node, Advert> build) =>
        [.. Adverts.Select(advert => new Template($"{size} for {advert.Shop}", root => build(root, advert)))];

    private static void BuildPoster(Node root, Advert advert)
    {
        Shopfront(root, advert, PosterSize, stripes: 13, awningHeight: 92);
        Showpiece(root, advert, Dock.Left(60, -38, 340, 340));
        var words = root.Area("Words", Dock.Right(44, -34, 610, 330));
        words.Text(advert.Shop, Fonts.Outlined(74), Dock.TopStrip(100));
        words.Text(advert.Slogan, Fonts.Outlined(32), Dock.TopStrip(50, y: 108), color: Colors.Gold.Lighter(0.55f));
        var offer = words.Ornament(Plates.PaperCard, Dock.Bottom(0, 24, 480, 84)).Node;
        // The doubled braces are an escape, so the label receives the characters {star} and then
        // the offer, as in "{star} Open all night".
        offer.Text(
            $"{{star}} {advert.Offer}",
            Fonts.KeyCap with
            {
                Size = 29,
            },
            Dock.Fill(new(16, 0, 16, 4)),
            color: Colors.Ink
        );
        // Turns the card's node, so the text inside tilts with it.
        offer.LocalEulerAngles = new(0, 0, 2.5f);
        Label(root, Dock.BottomRight(16, 16, 170, 30));
    }

    private static void BuildRectangle(Node root, Advert advert)
    {
        Shopfront(root, advert, AdSizeConst.MediumRectangle, stripes: 9, awningHeight: 34);
        // Starts at 38, just where the awning ends: a rim of 4 and a height of 34.
        Showpiece(root, advert, Dock.Top(0, 38, 114, 114));
        root.Text(advert.Shop, Fonts.Outlined(29), Dock.BottomStrip(38, y: 60, sides: 12));
        root.Text(
            advert.Slogan,
            Fonts.Outlined(16),
            Dock.BottomStrip(24, y: 38, sides: 10),
            color: Colors.Gold.Lighter(0.55f)
        );
        Label(root, Dock.Bottom(0, 10, 156, 24));
    }

    private static void BuildBanner(Node root, Advert advert)
    {
        // Fixes only the height; the banner is as wide as what it is put in, unlike the other two
        // sizes.
        root.Add(new Widget { Place = Dock.BottomStrip(AdSizeConst.Banner.Y) });
        root.Backdrop(advert.Color);
        var row = root.Row("Words", Dock.Fill(), gap: 14);
        row.Icon(advert.Ware, Dock.Square(44));
        row.Word(advert.Shop, Fonts.Heading);
        row.Word(Disclaimer, Fonts.Tag);
    }

    /// <summary>A painted wall under a striped awning.</summary>
    private static void Shopfront(Node root, Advert advert, Vector2 size, int stripes, float awningHeight)
    {
        const float Rim = 4;
        root.Add(new Widget { Place = Dock.Sized(size.X, size.Y) });
        root.Backdrop(Colors.Paper);
        // Inset by the rim, so the paper behind shows as a border. The awning is made 2 * Rim
        // narrower to match the wall: 1100 - 8 = 1092 for a poster, or 84 for each of 13 stripes.
        var wall = root.Ornament(null, Dock.Fill(Rim), advert.Color.Deep(0.35f)).Node;
        wall.Ornament(Plates.Fade, Dock.Fill(), advert.Color.Lighter(0.12f));
        wall.Ornament(Awning(advert.Color, new(size.X - 2 * Rim, awningHeight), stripes), Dock.TopStrip(awningHeight));
    }

    private static Sprite Awning(Color color, Vector2 size, int stripes) =>
        Awnings.GetOrAdd(
            (color, size),
            _ =>
            {
                var width = size.X / stripes;
                // The straight part, the scallop and the shadow's offset take 0.55 + 0.33 + 0.1 =
                // 0.98 of the height, so the shadow's tips stay inside the picture. At 92 high the
                // stripes reach 80.96 and the shadow 90.16.
                var (drop, scallop) = (size.Y * 0.55f, size.Y * 0.33f);
                return new(
                    nameof(Awning),
                    size,
                    Stripes(size.Y * 0.1f, _ => Colors.Ink, 0.3f) + Stripes(0, StripeColor, 1)
                )
                {
                    MostPixels = 1536,
                };

                // Each stripe goes down its left side, along a half ellipse that bulges downwards,
                // and back up to the top. The shadow is joined in first because SVG paints in
                // document order. Numbers are written in the invariant culture, since a decimal
                // comma would break the path.
                string Stripes(float lower, Func<int, Color> paint, float opacity) =>
                    string.Concat(
                        Enumerable
                            .Range(0, stripes)
                            .Select(i =>
                                FormattableString.Invariant(
                                    $"""<path d="M{i * width} 0V{drop + lower}a{width / 2} {scallop} 0 0 0 {width} 0V0Z" fill="{Screens.Svg.Hex(paint(i))}" opacity="{opacity}"/>"""
                                )
                            )
                    );

                // Even stripes take the shop's colour, so an odd number of stripes has that colour
                // at both ends.
                Color StripeColor(int index) => index % 2 == 0 ? color.Deep(0.3f) : Colors.Paper;
            }
        );

    private static void Showpiece(Node root, Advert advert, Place place)
    {
        var stand = root.Area("Showpiece", place);
        // Reaches 14% beyond the stand on each side, 47.6 for the poster's 340. It is added before
        // the ware so as to lie behind it, and does not share its tilt.
        stand.Ornament(Plates.Rays, Dock.Share(-0.14f, -0.14f, 1.14f, 1.14f), Colors.White.WithAlpha(0.75f));
        stand.Icon(advert.Ware, Dock.Fill()).Node.LocalEulerAngles = new(0, 0, 6);
    }

    private static void Label(Node root, Place place) =>
        root.Ornament(Plates.Rounded, place, Colors.Ink.WithAlpha(0.6f))
            .Node.Text(Disclaimer, Fonts.KeyCap, color: Colors.Paper);

    private sealed record Advert(string Shop, string Slogan, string Offer, Color Color, Sprite Ware);
}
