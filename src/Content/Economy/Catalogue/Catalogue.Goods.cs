/*
 * Adds the boosters, the deals and the items that the shop does not list. Each group opens with
 * Division, and the Add calls after it name no division, so an item belongs under the Division
 * call before it. The small helpers turn a row of values into the right kind of item and pass it
 * to Add. AddDeals looks up items by node name, so boosters, weapons, ammunition and clothes have
 * to be added before it.
 */
using Content.Screens;
using Content.Weapons;

namespace Content.Economy;

public sealed partial class Catalogue
{
    /// <summary>
    /// Filled by SlotKey, and so empty until AddDeals has run. A second key for the same slot would
    /// replace the first.
    /// </summary>
    private readonly Dictionary<int, GameItem> slotKeys = [];

    /// <summary>The weapon slots that have to be bought, each with the item that unlocks it.</summary>
    public IReadOnlyDictionary<int, GameItem> SlotKeys => slotKeys;

    private void AddBoosters()
    {
        Division(800, ItemsTypes.Consume, "Boosters", Icons.FirstAid);
        Booster(EBooster.FirstAidKit, "First Aid", "Brings your health back in one go.", 600, Wares.FirstAidKit);
        Booster(EBooster.Armor, "Armor", "A vest that takes the hits for you.", 800, Wares.Vest);
        Booster(EBooster.EnergyDrink, "Energy Drink", "Fills your stamina to the brim.", 400, Wares.Drink);
        Booster(EBooster.RepairKit, "Repair Kit", "Mends the vehicle that you are in.", 500, Wares.Toolbox);
    }

    /// <summary>
    /// The id comes from the number of the EBooster value, so renumbering that enum would change
    /// ids that profiles hold. The node is named after the value, not the title: packs ask for
    /// "FirstAidKit", while the title is "First Aid".
    /// </summary>
    private void Booster(EBooster kind, string title, string description, int price, Ware ware) =>
        Add(801 + (int)kind, title, description, Stack(Money(price)), ware, new GameConsumeItem { eBooster = kind })
            .Named($"{kind}");

    private void AddDeals()
    {
        Division(900, ItemsTypes.Bonus, "Deals", Icons.Chest);
        // Bought singly, the four cost 600 + 800 + 400 + 500 = 2,300, so the pack saves 500. Check
        // this sum when a booster's price changes.
        Pack(
            901,
            "Survival Pack",
            "One of each booster, for less.",
            Stack(Money(1_800)),
            Wares.GreenCrate,
            "FirstAidKit",
            "Armor",
            "EnergyDrink",
            "RepairKit"
        );
        // Naming mm762 twice packs the same item twice, for 2 * 120 = 240 rounds.
        Pack(
            902,
            "Soldier Pack",
            "A rifle, two stacks of rounds and cargo pants.",
            Gems(8) with
            {
                InstantEquip = true,
            },
            Wares.RedCrate,
            "Tarsel74",
            "mm762",
            "mm762",
            "CargoPants"
        );
        // Gives 1,600 a gem, against 1,800 in the Gold Hoard. The amount is also written out in
        // the description, so change both together.
        Bonus(903, "Cash Stack", "8,000 in used notes.", Stack(Gems(5)), Wares.Cash, BonusTypes.Money, 8_000);
        Bonus(
            904,
            "Gold Hoard",
            "45,000, and no questions asked.",
            Stack(Gems(25)),
            Wares.Hoard,
            BonusTypes.Money,
            45_000
        );
        Bonus(
            905,
            "Crash Course",
            "1,000 experience without the bruises.",
            Stack(Gems(6)),
            Wares.Medal,
            BonusTypes.EXP,
            1_000
        );
        SlotKey(906, slot: 0, "Melee Slot", "Room for a second melee weapon.", gems: 4);
        SlotKey(907, slot: 6, "Extra Slot", "A slot that carries any weapon.", gems: 10);
    }

    /// <summary>
    /// The bonus value is 1 for any slot; which slot it opens is told by the dictionary key and the
    /// node name, such as "WeaponSlot6".
    /// </summary>
    private void SlotKey(int id, int slot, string title, string description, int gems) =>
        slotKeys[slot] = Bonus(
                id,
                title,
                description,
                Gems(gems) with
                {
                    InstantEquip = true,
                },
                Wares.Case,
                BonusTypes.WeaponSlot,
                1
            )
            .Named($"WeaponSlot{slot}");

    /// <summary>
    /// Contents are looked up at once, in order and with repeats kept. A name that no node has
    /// throws an ArgumentException while the catalogue is being built.
    /// </summary>
    private void Pack(
        int id,
        string title,
        string description,
        ShopVariables terms,
        Ware ware,
        params string[] contents
    ) =>
        Add(
            id,
            title,
            description,
            terms,
            ware,
            new GameItemPack { Type = ItemsTypes.Pack, PackedItems = [.. contents.Select(Item<GameItem>)] }
        );

    /// <summary>
    /// Money gets an item type of its own, and the other bonuses share ItemsTypes.Bonus. The item
    /// is returned so that SlotKey can name and record it.
    /// </summary>
    private GameItemBonus Bonus(
        int id,
        string title,
        string description,
        ShopVariables terms,
        Ware ware,
        BonusTypes type,
        int value
    ) =>
        Add(
            id,
            title,
            description,
            terms,
            ware,
            new GameItemBonus
            {
                Type = type == BonusTypes.Money ? ItemsTypes.Money : ItemsTypes.Bonus,
                BonusType = type,
                BonusValue = value,
            }
        );

    /// <summary>Properties are sold on the map, and the rest is not sold at all.</summary>
    private void AddUnlisted()
    {
        Division(1000, ItemsTypes.Property, "Unlisted", icon: null, isListed: false);
        // Earns its price back in 6,000 / 600 = 10 periods of ten minutes; the Gem Tower also
        // takes ten, but of six hours each.
        Property(
            1001,
            "Noodle Stand",
            "Six stools and a queue round the block.",
            Money(6_000),
            Wares.NoodleStand,
            "00:10:00",
            600
        );
        Property(
            1002,
            "Surf Shack",
            "Boards by the hour, sunburn for free.",
            Money(20_000, level: 3),
            Wares.SurfShack,
            "00:30:00",
            3_000
        );
        Property(
            1003,
            "Dock Depot",
            "Everything in the city passes through it.",
            Money(60_000, level: 6),
            Wares.DockDepot,
            "01:00:00",
            10_000
        );
        Property(
            1004,
            "Gem Tower",
            "Offices with a view, and rent paid in gems.",
            Gems(60, level: 8),
            Wares.GemTower,
            "06:00:00",
            6
        );
        // States its Type because this division is one of properties; the wall climb in the Powers
        // division gets by without.
        Add(
            1050,
            "Show Off",
            "",
            new(),
            icon: null,
            new() { PreviewAnimation = PreviewAnimType.ShowOff },
            new GameItemWallClimb { Type = ItemsTypes.Ability }
        );
        Add(
            1051,
            "Lent Launcher",
            "",
            new(),
            icon: null,
            new(),
            new GameItemWeapon { Type = ItemsTypes.Weapon, Weapon = Arsenal.LentLauncher }
        );
        // Takes consecutive ids from 1060 up, so nothing else in this division should be numbered
        // above that.
        AddDefaultClothes(id: 1060);
    }

    private void Property(
        int id,
        string title,
        string description,
        ShopVariables terms,
        Ware ware,
        string period,
        int income
    ) => Add(id, title, description, terms, ware, new GameItemProperty { Period = period, Income = income });
}
