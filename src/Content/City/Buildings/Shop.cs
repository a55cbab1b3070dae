/*
 * Describes the businesses that can fill a shop front and chooses between them. Next leaves out
 * the names of the last twelve entries in the mason's Marks.Shops and picks at random from the
 * rest. It only reads that list, so variety depends on each built shop being added to it.
 */
using Content.Kit;

namespace Content.City;

/// <summary>A business: the name over its door, the colour of its woodwork and what is in its windows.</summary>
internal sealed record Shop(string Name, Color Color, Wares Wares)
{
    /// <summary>
    /// Names act as keys in Next, so keep them distinct. There must be more than twelve: these 18
    /// leave at least 6 to pick from.
    /// </summary>
    public static readonly Shop[] All =
    [
        new("CRUMB & CO", Palette.Rust, Wares.Food),
        new("DOG EARS", Palette.Forest, Wares.Books),
        new("HEM & HAW", Palette.Magenta, Wares.Clothes),
        new("BEAN THERE", Palette.Brown, Wares.Tables),
        new("PETAL PUSHER", Palette.Teal, Wares.Plants),
        new("ZAP SHACK", Palette.Blue, Wares.Screens),
        new("NOODLE DOODLE", Palette.Red, Wares.Tables),
        new("RIPE & READY", Palette.Green, Wares.Food),
        new("SPIN CYCLE", Palette.Denim, Wares.Clothes),
        new("GROOVE CAVE", Palette.Purple, Wares.Books),
        new("SLICE ISLE", Palette.Orange, Wares.Tables),
        new("TOP BUTTON", Palette.Navy, Wares.Clothes),
        new("SUGAR REEF", Palette.Coral, Wares.Food),
        new("PIXEL PALACE", Palette.Plum, Wares.Screens),
        new("FERN & FROND", Palette.Olive, Wares.Plants),
        new("ODDS & ENDS", Palette.Mustard, Wares.Books),
        new("THE SALTY CRAB", Palette.Petrol, Wares.Tables),
        new("CORNER MART", Palette.Maroon, Wares.Food),
    ];

    /// <summary>
    /// The name's length, spaces included, fixes the scheme, so a shop's sign looks the same
    /// wherever it appears: "DOG EARS" has 8 characters and takes the cream one, "HEM &amp; HAW"
    /// has 9 and takes the white one.
    /// </summary>
    public Signboard Signboard =>
        Name.Length % 2 == 0
            ? new(Name, Palette.Cream, Color.Darker(0.25f))
            : new(Name, Color.Darker(0.35f), Palette.White);

    /// <summary>One that none of the last dozen built is like.</summary>
    public static Shop Next(Mason mason) =>
        mason.Rng.Pick([.. All.ExceptBy(mason.Marks.Shops.TakeLast(12).Select(shop => shop.Name), shop => shop.Name)]);
}
