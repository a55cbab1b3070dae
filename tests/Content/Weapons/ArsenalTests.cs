/*
 * Walks through the weapon ids and checks that each template has its picture, sounds, damage,
 * delay and one hand position per hero, and that the shop's catalogue offers it, fists excepted.
 * Guns must also draw on exactly one of ammunition and energy, and melee weapons need animations.
 */
using Content.Characters;
using Content.Economy;
using Content.Weapons;

namespace Tests.Weapons;

public sealed class ArsenalTests
{
    [Fact]
    public void Each_of_the_twenty_six_weapons_is_complete_and_all_but_the_fists_are_sold()
    {
        using var world = new TestWorld();
        var root = world.Add("Items");
        root.Active = false;
        // An item without a weapon adds null to the set, which matches no name.
        var sold = new Catalogue(root.Add(new ItemsManager()))
            .All<GameItemWeapon>()
            .Select(item => item.Weapon?.Read<Weapon>().WeaponNameInList)
            .ToHashSet();

        // The ids run from 0 to 25; a further weapon is checked only once this count is raised.
        foreach (var name in Enumerable.Range(0, 26).Select(id => (WeaponNameList)id))
        {
            var weapon = Arsenal.Of(name).Template.Read<Weapon>();
            Assert.True(
                weapon is { image: not null, SoundAttack: not null, SoundHit: not null, Damage: > 0, AttackDelay: > 0 }
                    && weapon.WeaponNameInList == name
                    && weapon.posInHand.Length == Heroes.All.Count,
                $"{name}"
            );
            Assert.True(name == WeaponNameList.Fists || sold.Contains(name), $"{name} is not sold");
            // A gun that fires stamina has no ammunition of its own.
            if (weapon is RangedWeapon gun)
                Assert.True(
                    gun is { Muzzle: not null, Direct: not null }
                        && (gun.AmmoType != AmmoTypes.None) != (gun is EnergyAmmoRangedWeapon || gun.EnergyCost > 0),
                    $"{name}"
                );
            else
                Assert.NotEmpty(((MeleeWeapon)weapon).MeleeAnimations);
        }
    }
}
