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

    /// <summary>The slots that the player fills himself, by their index in <see cref="Slots"/>.</summary>
    public static IEnumerable<(int Index, WeaponSlotTypes Type)> ChosenSlots =>
        Slots.Index().Where(slot => slot.Item is not (None or LaserEyes));

    /// <summary>One name for a slot on every screen that shows it: the weapon panel and the shop's choice of slot.</summary>
    public static string CaptionOf(WeaponSlotTypes type) =>
        type switch
        {
            Melee => "MELEE",
            Additional => "SIDEARM",
            Main => "RIFLE",
            Heavy => "HEAVY",
            Universal => "ANY",
            LaserEyes => "FISTS",
            _ => "HELPER",
        };

    public static WeaponController AddTo(Node hero) =>
        hero.Add(
            new WeaponController
            {
                AudioSource = hero.Child("WeaponSound").AddWorldSource(),
                WeaponSet = new() { Slots = [.. Slots.Select(type => new WeaponSlot { WeaponSlotType = type })] },
            }
        );
}
