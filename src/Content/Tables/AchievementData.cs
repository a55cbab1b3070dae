/*
 * Holds the achievements as fixed data, one group for each kind of deed that is counted. A group
 * joins the counted event, a title with room for a number, a run of tiers and an emblem. The table
 * is built once, when the class is initialised, and keeps no progress of its own.
 */
using Content.Screens;
using static Game.Economy.EAchievement;
using static Game.Economy.LevelManager.ERewardType;

namespace Content.Tables;

/// <summary>Each tier is its required count, its currency and its reward. Claims are stored by index: only add at the end.</summary>
public static class AchievementData
{
    /// <summary>
    /// Within each group the counts rise from tier to tier, and tiers paid in money come before
    /// those paid in gems. For example, the first group pays 1,000 money at 10 enemies and 40 gems
    /// at 1,000. The lowest count in the table is 2, so the plural titles fit every tier.
    /// </summary>
    public static readonly IReadOnlyList<AchievementDataGroup> Groups =
    [
        new(KillEnemy, "Defeat {0} enemies", (10, Money, 1_000), (50, Money, 3_000), (200, Gem, 10), (1_000, Gem, 40))
        {
            // Set by name because the tiers, three to five of them, take up the end of the
            // argument list.
            Emblem = Icons.Target,
        },
        new(KillBoss, "Defeat {0} bosses", (2, Gem, 5), (10, Gem, 15), (30, Gem, 40)) { Emblem = Icons.Crown },
        new(GetLevel, "Reach level {0}", (3, Money, 1_500), (5, Gem, 5), (10, Gem, 15), (25, Gem, 40), (50, Gem, 100))
        {
            Emblem = Icons.Star,
        },
        new(StealCar, "Steal {0} vehicles", (3, Money, 800), (15, Money, 3_000), (50, Gem, 12))
        {
            Emblem = Icons.Steering,
        },
        new(DestroyCar, "Wreck {0} vehicles", (3, Money, 1_000), (20, Money, 4_000), (75, Gem, 15))
        {
            Emblem = Icons.Flame,
        },
        new(BuyItem, "Buy {0} items", (5, Money, 1_000), (25, Gem, 6), (100, Gem, 20)) { Emblem = Icons.Shop },
        new(BuyAmmo, "Buy {0} rounds", (500, Money, 800), (3_000, Money, 4_000), (15_000, Gem, 15))
        {
            Emblem = Icons.Ammo,
        },
        new(BuyCar, "Buy {0} vehicles", (2, Money, 2_000), (5, Gem, 10), (10, Gem, 30)) { Emblem = Icons.Car },
        new(UseFirstAidKit, "Use {0} first-aid kits", (3, Money, 900), (15, Money, 4_000), (50, Gem, 12))
        {
            Emblem = Icons.FirstAid,
        },
        new(UseArmor, "Put on {0} vests", (3, Money, 1_200), (15, Money, 5_000), (50, Gem, 15))
        {
            Emblem = Icons.Shield,
        },
        new(UseEnergyDrink, "Down {0} drinks", (3, Money, 600), (15, Money, 3_000), (50, Gem, 10))
        {
            Emblem = Icons.Drink,
        },
        new(UseRepairKit, "Use {0} repair kits", (3, Money, 800), (15, Money, 3_500), (50, Gem, 10))
        {
            Emblem = Icons.Repair,
        },
        new(Die, "Die {0} times", (3, Money, 500), (15, Money, 2_500), (50, Gem, 10)) { Emblem = Icons.Skull },
    ];
}
