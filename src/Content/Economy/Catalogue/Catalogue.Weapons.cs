/*
 * Adds the weapons, in four divisions, and the ammunition in a fifth. A weapon's row gives only
 * its name, terms and preview pose; Weapon reads the rest from Arsenal. Ammo does the same with
 * AmmoWares. Both derive the id from an enum's number and name the node after the enum's value,
 * which is how packs find "Tarsel74" and "mm762".
 */
using Content.Screens;
using Content.Weapons;
using static Game.Economy.PreviewAnimType;
using Name = Game.Weapons.WeaponNameList;

namespace Content.Economy;

public sealed partial class Catalogue
{
    /// <summary>A weapon's id is this plus its number, whichever division lists it.</summary>
    private const int FirstWeaponId = 120;

    /// <summary>The visor has no grip, so the dummy holds it up on its fist.</summary>
    private static readonly Template HeldVisor = new(
        "HeldVisor",
        root => Arsenal.Of(Name.Ability).Model.PlaceIn(root, new(0, 0.12f, 0), new(0, 70, 0))
    );

    /// <summary>
    /// Since the division plays no part, a weapon can move from Rifles to Heavy without a new id.
    /// Numbers up to 79 stay below 200, where ammunition begins.
    /// </summary>
    public static int IdOf(Name weapon) => FirstWeaponId + (int)weapon;

    private void AddWeapons()
    {
        // The four weapon divisions are numbered 100 to 103, clear of the weapons' ids, which
        // start at 120.
        Division(100, ItemsTypes.Weapon, "Melee", Icons.Blade);
        Weapon(Name.Baton, Money(300), Melee);
        Weapon(Name.SmallKnife, Money(500), Knife);
        Weapon(Name.Bat, Money(900), BaseBoll);
        Weapon(Name.Crowbar, Money(1_600), Melee);
        Weapon(Name.GolfClub, Money(2_500, level: 2), BaseBoll);
        Weapon(Name.Knife, Money(4_000, level: 3), Knife);
        Weapon(Name.Axe, Money(7_500, level: 4), AXE);
        Weapon(Name.PlasmaBlades, Gems(35, level: 8), Knife);

        Division(101, ItemsTypes.Weapon, "Pistols", Icons.Pistol);
        Weapon(Name.Varrin, Money(800), Pistol);
        Weapon(Name.Magnum, Gems(1), Pistol);
        Weapon(Name.Brell, Money(3_500, level: 2), Pistol);
        Weapon(Name.DesertEagle, Money(6_000, level: 3), Pistol);
        Weapon(Name.Blaster, Money(18_000, level: 6), Pistol);

        Division(102, ItemsTypes.Weapon, "Rifles", Icons.Rifle);
        Weapon(Name.ShortShotgun, Money(2_000), Shotgun);
        Weapon(Name.Tarsel74, Money(3_000), Rifle);
        Weapon(Name.Shotgun, Money(5_000, level: 2), Shotgun);
        Weapon(Name.M4A1, Money(9_000, level: 3), Rifle);
        Weapon(Name.SPAS, Money(14_000, level: 5), Shotgun);
        Weapon(Name.Dovan, Money(20_000, level: 6), Rifle);
        Weapon(Name.Lasergun, Gems(40, level: 9), Rifle);

        Division(103, ItemsTypes.Weapon, "Heavy", Icons.Rocket);
        Weapon(Name.Launcher, Money(8_000), Shotgun);
        Weapon(Name.RPG, Money(24_000, level: 5), RPG);
        Weapon(Name.Minigun, Money(45_000, level: 8), Minigun);
        Weapon(Name.FLASH, Gems(55, level: 10), RPG);
        Weapon(Name.Ability, Gems(65, level: 11), Pistol);
        Weapon(Name.Railgun, Gems(80, level: 12), Rifle);
    }

    private void Weapon(Name name, ShopVariables terms, PreviewAnimType pose)
    {
        var row = Arsenal.Of(name);
        // Only the preview swaps in HeldVisor; the item that is sold still gets the template from
        // its row.
        var view = new PreviewVariables
        {
            PreviewModel = name == Name.Ability ? HeldVisor : row.Model,
            PreviewAnimation = pose,
        };
        Add(IdOf(name), row.Title, row.Pitch, terms, row.Icon, view, new GameItemWeapon { Weapon = row.Template })
            .Named($"{name}");
    }

    private void AddAmmunition()
    {
        Division(200, ItemsTypes.PatronContainer, "Ammo", Icons.Ammo);
        // The two numbers are rounds in a stack and the price of that stack: 60 rounds for 120
        // here, or 2 each, against 900 / 6 = 150 for a rocket.
        Ammo(AmmoTypes.mm9, "9 mm", 60, 120, "Light rounds for pistols.");
        Ammo(AmmoTypes.Magnum357, ".357", 36, 180, "Heavy rounds for heavy handguns.");
        Ammo(AmmoTypes.cal12, "12 Gauge", 32, 200, "Buckshot for every shotgun.");
        Ammo(AmmoTypes.NATO556mm, "5.56 mm", 120, 300, "Fast rounds for light rifles.");
        Ammo(AmmoTypes.mm762, "7.62 mm", 120, 350, "Hard-hitting rounds for big automatics.");
        Ammo(AmmoTypes.Grenade, "Grenades", 12, 600, "They burst on whatever they touch.");
        Ammo(AmmoTypes.Rocket, "Rockets", 6, 900, "Straight and loud.");
        Ammo(AmmoTypes.HomingRocket, "Salvo Rockets", 8, 1_600, "Light rockets, for firing in fours.");
        Ammo(AmmoTypes.Battery, "Cells", 80, 500, "Charge for energy weapons.");
        Ammo(AmmoTypes.HVBattery, "Heavy Cells", 15, 1_200, "Far too much charge for one box.");
    }

    /// <summary>
    /// Rounds go into the terms through Stack, so they are the size of one purchase and not a
    /// property of the item.
    /// </summary>
    private void Ammo(AmmoTypes type, string title, int rounds, int price, string description)
    {
        var ware = AmmoWares.Of(type);
        // Ids start at 201 and follow the numbers of AmmoTypes, so a new type must not shift the
        // old ones. Without Named, a lookup for "mm762" would not match the title "7.62 mm".
        Add(
                201 + (int)type,
                title,
                description,
                Stack(Money(price), rounds),
                ware,
                new GameItemAmmo { AmmoType = type, ammoTemplate = ware.Model }
            )
            .Named($"{type}");
    }
}
