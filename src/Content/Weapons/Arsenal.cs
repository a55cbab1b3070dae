namespace Content.Weapons;

/// <summary>Every weapon that a person can hold. People have 100 health, wave enemies 350 to 1100.</summary>
public static partial class Arsenal
{
    public static IReadOnlyList<WeaponRow> All { get; } =
    [.. MeleeRows(), .. Sidearms(), .. LongGuns(), .. EnergyGuns(), .. HeavyGuns()];

    /// <summary>What the helper button lends. One cartridge is the whole loan, so it is a large one.</summary>
    public static Template LentLauncher { get; } = Of(WeaponNameList.RPG).WithCartridge(20);

    public static WeaponRow Of(WeaponNameList name) => All.First(row => row.Name == name);
}
