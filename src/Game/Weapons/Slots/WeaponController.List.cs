namespace Game.Weapons;

public sealed partial class WeaponController
{
    /// <summary>Weapons for a holder that has a plain list in place of slots.</summary>
    public List<Weapon> Weapons = [];

    private int currentWeaponIndex;

    /// <summary>Makes an entry current without taking it in hand.</summary>
    public Weapon? GetWeapon(int index)
    {
        if (Weapons.Count == 0)
            return CurrentWeapon;
        currentWeaponIndex = index % Weapons.Count;
        return CurrentWeapon = Weapons[currentWeaponIndex];
    }

    /// <summary>As by index; an unknown name means the first entry.</summary>
    [Kept(Because.Offered)]
    public Weapon? GetWeapon(string name) =>
        GetWeapon(Math.Max(0, Weapons.FindIndex(weapon => weapon.Node.Name == name)));

    public void InitWeapon(int index)
    {
        Unbind();
        GetWeapon(index);
        Bind();
    }

    [Kept(Because.Offered)]
    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count > 1)
            InitWeapon(currentWeaponIndex + (right ? 1 : Weapons.Count - 1));
    }

    /// <summary>Takes the first entry of that kind that is not out of ammunition, if there is a choice at all.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        var index = Weapons.FindIndex(weapon =>
            weapon.Archetype == archetype && weapon is not RangedWeapon { AmmoCount: <= 0 }
        );
        if (Weapons.Count < 2 || index < 0)
            return false;
        InitWeapon(index);
        return true;
    }

    [Kept(Because.Offered)]
    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            Weapons.Add(weapon);
    }

    [Kept(Because.Offered)]
    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            return;
        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(weapon);
    }
}
