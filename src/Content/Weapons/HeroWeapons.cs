using Content.Sounds;
using static Game.Weapons.WeaponSlotTypes;

namespace Content.Weapons;

/// <summary>The hero's weapon slots.</summary>
public static class HeroWeapons
{
    /// <summary>The first is a second melee slot, the fifth is kept for what helpers lend, the last for the fists.</summary>
    public static readonly IReadOnlyList<WeaponSlotTypes> Slots =
    [
        Melee,
        Melee,
        Additional,
        Main,
        None,
        Heavy,
        Universal,
        LaserEyes,
    ];

    public static WeaponController AddTo(Node hero) =>
        hero.Add(
            new WeaponController
            {
                AudioSource = hero.Child("WeaponSound").AddWorldSource(),
                WeaponSet = new() { Slots = [.. Slots.Select(type => new WeaponSlot { WeaponSlotType = type })] },
            }
        );
}
