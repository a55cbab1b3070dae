/*
 * Puts the three boss missions together from arenas, designs, shots and places in the city. Areas
 * holds the scenes to fight in, and All the missions that lead to them. The two are linked by the
 * arena's name, which is both the name of the scene and the mission's sceneName, so a new boss
 * needs an entry in both. Mission turns one design, arena and offer into a SimpleMission and works
 * out where hero and boss start, where the boss walks and what the winner gets.
 */
using Content.City;
using Content.Effects;
using Content.Kit;
using Content.Maps;
using Content.Screens;

namespace Content.Bosses;

/// <summary>
/// The three boss missions, from the easiest up. The easiest stands nearest to where a game starts, since a beginner
/// walks to the first skull he finds on the map.
/// </summary>
public static class BossMissions
{
    private const int WayPoints = 6;

    /// <summary>Metres from the middle of an arena to where each side starts, and to the boss's way points.</summary>
    private const float StartRadius = 12;
    /// <summary>
    /// Must stay below the arena's RoamRadius of 23, beyond which there is no ground for the boss
    /// to find its way on.
    /// </summary>
    private const float WayRadius = 17;

    /// <summary>Metres from the offer to where the winner comes back.</summary>
    private const float ExitDistance = 8;

    private static readonly Portrait Mugshot = new(Yaw: 14, Pitch: 2, Width: 384, Height: 384);

    /// <summary>
    /// Cheap to make early, since ToScene puts off building its meshes until the scene needs them.
    /// </summary>
    public static readonly IReadOnlyList<ScenePlan> Areas =
    [
        BoilerDeck.Arena.ToScene(),
        GrandLido.Arena.ToScene(),
        GreatOutfall.Arena.ToScene(),
    ];

    /// <summary>Made when first asked for: the offers stand in the city, whose plan takes a while.</summary>
    public static MissionList All => Missions.Value;

    /// <summary>
    /// Health, money and gems rise down the list. The Baron is given no volley, which leaves him
    /// with two weapons; the graphs of the other two use a third, so their designs must name one.
    /// </summary>
    private static readonly Lazy<MissionList> Missions = new(() =>
        [
            Mission(
                new(
                    "Baron Boiler",
                    BaronBoiler.Model,
                    BossGraphs.Baron,
                    Health: 3000,
                    Speed: 3.6f,
                    Leap: 0.5f,
                    StockEffects.GreySmoke.Scaled(1.6f),
                    BossShots.SteamSmash,
                    BossShots.HotCoal
                ),
                BoilerDeck.Arena,
                Places.At(Spot.PondShore).Moved(right: 18, turn: 90),
                story: "Nobody has bled his radiators in forty years, and he is taking it out on the whole town.",
                objective: "Let off his steam. A red ring on the floor marks where he will strike: step out of it!",
                money: 3000,
                gems: 5
            ),
            Mission(
                new(
                    "Duchess Clawfoot",
                    DuchessClawfoot.Model,
                    BossGraphs.Duchess,
                    Health: 7000,
                    Speed: 4.6f,
                    Leap: 4,
                    StockEffects.Sparkle.Scaled(3),
                    BossShots.BellyFlop,
                    BossShots.RubberDuck,
                    BossShots.SoapRings
                ),
                GrandLido.Arena,
                Places.At(Spot.Beach).Moved(right: -22, ahead: -3, turn: 90),
                story: "She has used up all the hot water in town, and her ducks are not the friendly kind.",
                objective: "Pull her plug. Keep moving when she blows soap!",
                money: 6000,
                gems: 10
            ),
            Mission(
                new(
                    "King Gusher",
                    KingGusher.Model,
                    BossGraphs.King,
                    Health: 9000,
                    Speed: 4.2f,
                    Leap: 2,
                    StockEffects.ThinSmoke.Scaled(2).Tinted(Palette.Sky),
                    BossShots.RoyalPlunge,
                    BossShots.FlyingPlunger,
                    BossShots.WaterRings
                ),
                GreatOutfall.Arena,
                Places.At(Spot.ContainerYard).Moved(ahead: 22, turn: 180),
                story: "One dog too many. Now he has crowned himself, and every drain in the city runs backwards.",
                objective: "End his reign. Bring a rifle, at least.",
                money: 10000,
                gems: 20
            ),
        ]
    );

    /// <summary>
    /// The id comes from the arena's name, as in "mission_BoilerDeck", so renaming an arena's class
    /// changes it. Hero and boss start 12 metres on either side of the middle, 24 apart, and the
    /// boss's half turn makes them face each other; the hero is put 0.1 above the floor. The winner
    /// comes back 8 metres ahead of the offer, well clear of its trigger. Way points turn first and
    /// move in a second call, so that they go out along the new heading: point 1 is 17 metres out
    /// at 60 degrees. Experience is a fifth of the money, 600 for 3000.
    /// </summary>
    private static SimpleMission Mission(
        BossDesign boss,
        Arena arena,
        Standpoint offer,
        string story,
        string objective,
        int money,
        int gems
    ) =>
        new()
        {
            missionId = "mission_" + arena.Name,
            title = boss.Name,
            definition = story,
            objective = objective,
            icon = Mugshot.Of(boss.Name, boss.Model.Build),
            sceneName = arena.Name,
            startPosition = Point(offer),
            exitPosition = Point(offer.Moved(ahead: ExitDistance)),
            teleportPosition = Point(arena.Site.Moved(up: 0.1f, ahead: -StartRadius)),
            bossSpawnPosition = Point(arena.Site.Moved(ahead: StartRadius, turn: 180)),
            bossObject = boss.ToTemplate(),
            m_MarkMapConfig = MapMarks.BossMission,
            m_LevelPoints =
            [
                .. Enumerable
                    .Range(0, WayPoints)
                    .Select(i => Point(arena.Site.Moved(turn: i * 360f / WayPoints).Moved(ahead: WayRadius))),
            ],
            m_RewardList =
            [
                new SimpleReward(Icons.Money, PlayerInfoType.Money, money),
                new SimpleReward(Icons.Gem, PlayerInfoType.Gems, gems),
                new SimpleReward(Icons.Star, PlayerInfoType.Experience, money / 5),
            ],
        };

    private static MissionPoint Point(Standpoint place) => new(place.Position, place.Rotation);
}
