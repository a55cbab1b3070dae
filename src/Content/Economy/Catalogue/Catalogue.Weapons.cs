using Content.Screens;
using Content.Weapons;
using static Game.Economy.PreviewAnimType;
using Name = Game.Weapons.WeaponNameList;

namespace Content.Economy;

public sealed partial class Catalogue
{
    /// <summary>A weapon's id is this plus its number, whichever division lists it.</summary>
    private const int FirstWeaponId = 110;

    private void AddWeapons()
    {
        Division(100, ItemsTypes.Weapon, "Melee", Icons.Blade);
        Weapon(Name.Baton, Money(300), Melee, "Light, quick and always at hand.");
        Weapon(Name.SmallKnife, Money(500), Knife, "Short reach, shorter pauses.");
        Weapon(Name.Bat, Money(900), BaseBoll, "Every swing is a home run.");
        Weapon(Name.Crowbar, Money(1_600), Melee, "Opens crates, doors and arguments.");
        Weapon(Name.GolfClub, Money(2_500, level: 2), BaseBoll, "A long drive, from a safe distance.");
        Weapon(Name.Knife, Money(4_000, level: 3), Knife, "Heavy steel that slips past armor.");
        Weapon(Name.Axe, Money(7_500, level: 4), AXE, "Slow to lift, and hard to argue with.");
        Weapon(Name.PlasmaBlades, Gems(35, level: 8), Knife, "Cuts through nearly anything.");

        Division(101, ItemsTypes.Weapon, "Pistols", Icons.Pistol);
        Weapon(Name.Varrin, Money(800), Pistol, "A plain sidearm that never runs dry.");
        Weapon(Name.Magnum, Gems(1), Pistol, "Six slow shots, each of which counts.");
        Weapon(Name.DesertEagle, Money(6_000, level: 3), Pistol, "A cannon that happens to fit in a hand.");
        Weapon(Name.Blaster, Money(18_000, level: 6), Pistol, "Spits bolts of raw current.");

        Division(102, ItemsTypes.Weapon, "Rifles", Icons.Rifle);
        Weapon(Name.ShortShotgun, Money(2_000), Shotgun, "Clears a doorway in one go.");
        Weapon(Name.Tarsel74, Money(3_000), Rifle, "A rugged automatic that forgives bad aim.");
        Weapon(Name.Shotgun, Money(5_000, level: 2), Shotgun, "Pump, point and stand well back.");
        Weapon(Name.M4A1, Money(9_000, level: 3), Rifle, "Fast, light and steady.");
        Weapon(Name.SPAS, Money(14_000, level: 5), Shotgun, "Buckshot as fast as you can pull.");
        Weapon(Name.Dovan, Money(20_000, level: 6), Rifle, "Heavy rounds for heavy company.");
        Weapon(Name.Brell, Money(28_000, level: 8), Rifle, "The best that powder has to offer.");
        Weapon(Name.Lasergun, Gems(40, level: 9), Rifle, "A steady beam that burns what it touches.");

        Division(103, ItemsTypes.Weapon, "Heavy", Icons.Rocket);
        Weapon(Name.Launcher, Money(8_000), Shotgun, "Lobs grenades over whatever is in the way.");
        Weapon(Name.RPG, Money(24_000, level: 5), RPG, "One rocket, one problem fewer.");
        Weapon(Name.Minigun, Money(45_000, level: 8), Minigun, "Takes a moment to spin up. Then it rains.");
        Weapon(Name.FLASH, Gems(55, level: 10), RPG, "A rack of rockets that find their own way.");
        Weapon(Name.Railgun, Gems(80, level: 12), Rifle, "One slug, straight through anything.");
    }

    private void Weapon(Name name, ShopVariables terms, PreviewAnimType pose, string description)
    {
        var row = Arsenal.Of(name);
        var view = new PreviewVariables { PreviewModel = row.Model, PreviewAnimation = pose };
        Add(FirstWeaponId + (int)name, row.Title, description, terms, row.Icon, view, new GameItemWeapon { Weapon = row.Template }).Named($"{name}");
    }

    private void AddAmmunition()
    {
        Division(200, ItemsTypes.PatronContainer, "Ammo", Icons.Ammo);
        Ammo(AmmoTypes.mm9, "9 mm", 60, 120, "Light rounds for pistols.");
        Ammo(AmmoTypes.Magnum357, ".357", 36, 180, "Heavy rounds for heavy handguns.");
        Ammo(AmmoTypes.cal12, "12 Gauge", 32, 200, "Buckshot for every shotgun.");
        Ammo(AmmoTypes.NATO556mm, "5.56 mm", 120, 300, "Fast rounds for light rifles.");
        Ammo(AmmoTypes.mm762, "7.62 mm", 120, 350, "Hard-hitting rounds for big automatics.");
        Ammo(AmmoTypes.Grenade, "Grenades", 12, 600, "They bounce once, and not again.");
        Ammo(AmmoTypes.Rocket, "Rockets", 6, 900, "Straight and loud.");
        Ammo(AmmoTypes.HomingRocket, "Seekers", 8, 1_600, "Rockets with a mind of their own.");
        Ammo(AmmoTypes.Battery, "Cells", 80, 500, "Charge for energy weapons.");
        Ammo(AmmoTypes.HVBattery, "Heavy Cells", 15, 1_200, "Far too much charge for one box.");
    }

    private void Ammo(AmmoTypes type, string title, int rounds, int price, string description)
    {
        var ware = AmmoWares.Of(type);
        Add(201 + (int)type, title, description, Stack(Money(price), rounds), ware, new GameItemAmmo { AmmoType = type, ammoTemplate = ware.Model }).Named($"{type}");
    }
}
