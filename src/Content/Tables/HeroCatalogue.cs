/*
 * Turns one table of names, prices and descriptions into the hero data for the shop, the daily
 * rewards and the menu. The table is joined by position with two lists of bodies, human and robot,
 * which gives two catalogues built once. The game mode then picks one of them at each request, so
 * what a caller gets fits the mode at the time of the call. The position in the table serves as
 * the id throughout, so the rows and both lists of bodies must keep the same order.
 */
using Content.Characters;
using Content.Kit;
using Content.Scenes;
using Content.Screens;

namespace Content.Tables;

/// <summary>The heroes as the menus show and sell them. A hero's id is its place in <see cref="Heroes.All"/>.</summary>
public static class HeroCatalogue
{
    /// <summary>
    /// This field must stay above the two catalogues: static fields are set in the order of the
    /// text, and Catalogue would otherwise find null here. Every row needs a body at the same index
    /// in both Heroes.All and Robots.All.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new(
            "Veltrix",
            ETypeBuy.Gold,
            0,
            "A rock guitarist who throws lightning, spins webs of current and echoes into copies of himself.",
            "The rock guitarist's robot: lightning, webs of current, copies of itself, and a car when it folds."
        ),
        new(
            "Quellan",
            ETypeBuy.WatchAds,
            3,
            "A lancer of the sun, who fights with blades, bolts and a spear of light.",
            "The sun lancer's robot, with blades, bolts and a spear of light, that folds into a car."
        ),
        new(
            "Durnhal",
            ETypeBuy.Gold,
            5000,
            "A foundryman with a furnace for a heart. It feeds his beams and his shield.",
            "The foundryman's robot, a furnace on wheels: beams, a shield, and a car when it folds."
        ),
        new(
            "Lady Wolf",
            ETypeBuy.WatchAds,
            5,
            "A huntress with a wolf's ears, a wolf's tail and a wolf's claws.",
            "The huntress's robot, with a wolf's ears, tail and claws, that folds into a car."
        ),
    ];

    /// <summary>
    /// Both catalogues are made whatever the mode, so a change of mode needs no rebuilding. They
    /// share names and ids and differ in bodies, descriptions and template names.
    /// </summary>
    private static readonly TransformerData[] Humans = Catalogue("Hero", Heroes.All, row => row.Description);
    private static readonly TransformerData[] Machines = Catalogue("Robot", Robots.All, row => row.RobotDescription);

    /// <summary>The heroes' bodies in this run's mode.</summary>
    public static IReadOnlyList<Look> Looks => IsRobotMode ? Robots.All : Heroes.All;

    /// <summary>A hero's day is one advertisement less to watch.</summary>
    public static DataDailyRewardSO DailyRewards =>
        new DataDailyRewardSO([
            Gold(500),
            Gold(1000),
            Step(hero: 1),
            Gold(2000),
            Gold(3000),
            Step(hero: 3),
            Gold(5000),
        ]).AutoID();

    /// <summary>
    /// Read afresh on each use, not stored, so that the choice follows GameMode if it changes.
    /// </summary>
    private static bool IsRobotMode => GameMaster.GameMode == EGameMode.Transformer;

    /// <summary>
    /// Indexed by hero id, in the order of Rows.
    /// </summary>
    private static TransformerData[] All => IsRobotMode ? Machines : Humans;

    /// <summary>The catalogue that a switch can choose instead puts the heroes for advertisements before the one for gold.</summary>
    public static DataManager Manager() =>
        new()
        {
            dataSO = [new([All[0], All[1], All[3], All[2]]), new(All)],
            dataTransformerShopSO = new([
                .. Rows.Select(
                    (row, id) => new Data_Transformer_Shop(id, row.Payment, row.Price, [new(0, ETypeBuy.Gold, 0)])
                ),
            ]),
        };

    /// <summary>
    /// The picture changes at 5000: 3000 shows money, while exactly 5000 shows the chest.
    /// </summary>
    private static RewardData Gold(int amount) =>
        new(ETypeReward.Gold, amount, amount < 5000 ? Icons.Money : Icons.Chest);

    /// <summary>
    /// The number is a hero id, so 1 and 3 mean the second and fourth rows, the two that are paid
    /// for by watching advertisements. The avatar comes from the current mode's catalogue.
    /// </summary>
    private static RewardData Step(int hero) => new(ETypeReward.Transformer, hero, All[hero].avatar);

    /// <summary>
    /// The index of each row becomes the hero's id and picks the body from the given list. A body
    /// beyond the last row is left out, while a row without a body would fail on the index.
    /// </summary>
    private static TransformerData[] Catalogue(string kind, IReadOnlyList<Look> looks, Func<Row, string> describe) =>
        [
            .. Rows.Select(
                (row, id) =>
                {
                    // The kind and id keep the names apart between the two catalogues, as in
                    // Hero2Portrait and Robot2Portrait.
                    var portrait = Portrait.Bust.Of($"{kind}{id}Portrait", node => looks[id].BuildDressable(node));
                    // The builder is passed as a function, which keeps hold of the list and the id
                    // and makes the figure under whatever root it is given.
                    var model = new Template(
                        $"{kind}{id}OnShow",
                        root => MenuHeroes.BuildShowpiece(root, looks[id], id)
                    );
                    // One portrait serves for both pictures, and each hero has a single colour
                    // entry.
                    return new TransformerData(
                        row.Name,
                        id,
                        describe(row),
                        portrait,
                        portrait,
                        [new("Original", 0, Color.White)],
                        model
                    );
                }
            ),
        ];

    /// <summary>
    /// The price is an amount of gold or a number of advertisements, depending on the payment: 5000
    /// is gold for Durnhal, 5 is advertisements for Lady Wolf. Both descriptions sit in one row,
    /// and each catalogue picks its own.
    /// </summary>
    private sealed record Row(string Name, ETypeBuy Payment, int Price, string Description, string RobotDescription);
}
