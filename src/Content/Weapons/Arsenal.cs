namespace Content.Weapons;

/// <summary>Every weapon that a person can hold. People have 100 health, wave enemies 350 to 1100.</summary>
public static partial class Arsenal
{
    public static IReadOnlyList<WeaponRow> All { get; } =
    [.. MeleeRows(), .. Sidearms(), .. LongGuns(), .. EnergyGuns(), .. HeavyGuns()];

    public static WeaponRow Of(WeaponNameList name) => All.First(row => row.Name == name);
}
