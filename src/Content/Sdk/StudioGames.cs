/*
 * Describes a few invented games and supplies what a promotion of them needs: a JSON list, the
 * icon files it points to and a card to show them on. List and Files are both derived from Titles,
 * and the path in each image_url is also that icon's key in Files. Titles must therefore stay
 * above them, as static fields are set in written order.
 */
using System.Text.Json;
using Content.Screens;

namespace Content.Sdk;

/// <summary>The studio's other games, all invented, and the site that serves their icons.</summary>
public static class StudioGames
{
    /// <summary>A reserved name, which no real site can have.</summary>
    public const string Host = "promo.invalid";

    private const int IconPixels = 256;

    private static readonly Title[] Titles =
    [
        new("Harbour Hustle", Icons.Boat, Colors.Cyan),
        new("Rotor Rascals", Icons.Helicopter, Colors.Orange),
        new("Crumb Kingdom", Wares.Doughnut, Colors.Purple),
    ];

    /// <summary>
    /// The property names become the JSON keys as they stand, so renaming one changes what a reader
    /// of the list has to look for.
    /// </summary>
    internal static readonly string List = JsonSerializer.Serialize(
        Titles.Select(title => new
        {
            name = title.Name,
            link = $"https://{Host}{title.Page}",
            image_url = $"https://{Host}{title.IconPath}",
        })
    );

    /// <summary>
    /// An icon is painted when its Value is first read, and then kept. Two names that give the same
    /// path would make ToDictionary throw.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, Lazy<byte[]>> Files = Titles.ToDictionary(
        title => title.IconPath,
        title => new Lazy<byte[]>(title.PaintIcon)
    );

    /// <summary>A card that shows the games in turn, best about 124 × 156. It hides itself until it has some.</summary>
    public static OtherGames OtherGamesButton(this Node parent, Place place)
    {
        var button = parent.Pressable("OtherGames", place);
        var card = button.Node;
        // On a card of 124 × 156 these margins leave a square of 104 × 104, and 4 between it and
        // the name, whose strip ends at 10 + 28 = 38.
        var well = card.Ornament(Plates.Well, Dock.Fill(new(10, 10, 10, 42))).Node;
        card.Ornament(Plates.Chip, Dock.Top(0, -13, 112, 24), Colors.Red).Node.Text("MORE GAMES", Fonts.Outlined(12));
        return card.Add(
            new OtherGames
            {
                _btnGame = button,
                _gameIcon = well.Icon(null, Dock.Fill()).With(icon => (icon.CornerRadius, icon.Enabled) = (12, false)),
                _txtName = card.Text("", Fonts.Tag, Dock.BottomStrip(28, y: 10, sides: 7)),
            }
        );
    }

    private sealed record Title(string Name, Sprite Hero, Color Sky)
    {
        /// <summary>
        /// "Harbour Hustle" becomes "/harbour-hustle", and its icon "/harbour-hustle.jpg".
        /// </summary>
        public string Page => "/" + Name.ToLowerInvariant().Replace(' ', '-');
        public string IconPath => Page + ".jpg";

        /// <summary>The hero over a sky that deepens downwards.</summary>
        public byte[] PaintIcon()
        {
            var pixels = Hero.ToTexture(IconPixels, IconPixels).Pixels;
            var icon = new uint[pixels.Length];
            for (var i = 0; i < pixels.Length; i++)
            {
                // The share grows by only 1/256 along a row, so the sky seems to change from row
                // to row alone.
                var sky = Color.Mix(Sky.Deep(0.35f), Sky.Lighter(0.3f), (float)i / pixels.Length);
                var hero = Color.Unpack(pixels[i]);
                // The hero's alpha serves as the share of the mix, and the result is opaque, as
                // JPEG keeps no alpha.
                icon[i] = Color.Mix(sky, hero.WithAlpha(1), hero.A).Packed;
            }
            return Pictures.EncodeJpeg(new Texture(IconPixels, IconPixels, icon), quality: 90);
        }
    }
}
