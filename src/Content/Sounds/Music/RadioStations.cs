/*
 * Gives each radio station its songs, name and logo. The songs are built once, when the class is
 * initialised, and SoundLibrary finds them by reflection because the arrays are public static
 * fields. The station list wraps those same arrays, so what is prepared there is what the stations
 * play.
 */
namespace Content.Sounds;

/// <summary>The three stations, with their tracks and logos.</summary>
public static class RadioStations
{
    public static readonly Sound[] Dance = [DanceTracks.NightBus(), DanceTracks.ChromeSunset()];
    public static readonly Sound[] Rock = [RockTracks.RedLightRunner(), RockTracks.GravelRoad()];
    public static readonly Sound[] Island = [IslandTracks.LowTide(), IslandTracks.MangoStand()];

    private static readonly Sprite DanceLogo = Logo(
        "Dance",
        "#4b2a8f",
        """
        <g stroke-width="7" stroke-linecap="round">
          <path d="M14 28v8M32 13v38M50 27v10" stroke="#3fe0f0"/>
          <path d="M23 20v24M41 22v20" stroke="#ff62b8"/>
        </g>
        """
    );

    private static readonly Sprite RockLogo = Logo(
        "Rock",
        "#26262e",
        """
        <path d="M32 56C22 48 11 32 12 20C13 8 51 8 52 20C53 32 42 48 32 56z" fill="#e8412f"/>
        <path d="M37 15L22 33h8l-3 14l15-20h-8z" fill="#ffd84a"/>
        """
    );

    private static readonly Sprite IslandLogo = Logo(
        "Island",
        "#ff9440",
        """
        <circle cx="32" cy="32" r="17" fill="#ffe66b"/>
        <path d="M0 40q8-8 16 0t16 0t16 0t16 0v10a14 14 0 0 1-14 14H14A14 14 0 0 1 0 50z" fill="#14a8a0"/>
        <path d="M16 52q4-4 8 0t8 0t8 0t8 0" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round"/>
        """
    );

    /// <summary>
    /// Declared below the arrays and logos it reads, since static fields are set in textual order.
    /// Each run of the factory makes new station entries around the same shared songs and sprites.
    /// </summary>
    private static readonly RunLocal<MusicList> Stations = new(() =>
        [
            new()
            {
                Name = "Neon Drip FM",
                LogoSprite = DanceLogo,
                AudioClips = Dance,
            },
            new()
            {
                Name = "Rustpipe Rock",
                LogoSprite = RockLogo,
                AudioClips = Rock,
            },
            new()
            {
                Name = "Radio Slackwater",
                LogoSprite = IslandLogo,
                AudioClips = Island,
            },
        ]
    );

    public static MusicList OfThisRun => Stations.Value;

    /// <summary>
    /// Shapes come after the background rectangle and are therefore painted over it. They are drawn
    /// for a 64 by 64 square with corners of radius 14, which the island's water repeats in its own
    /// lower corners.
    /// </summary>
    private static Sprite Logo(string style, string ground, string shapes) =>
        new($"{style}Station", new(64), $"""<rect width="64" height="64" rx="14" fill="{ground}"/>{shapes}""");
}
