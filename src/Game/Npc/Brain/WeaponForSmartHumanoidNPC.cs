/*
 * Lends its weapons to a weapon controller and hangs them in a person's hands on Init, and on
 * DeInit takes them back under its own node, ready for the next loan.
 */
namespace Game.Npc;

/// <summary>The weapons that one kind of person carries, lent from the pool for the length of a fight.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    /// <summary>These carry the weapons, and are moved into the hands.</summary>
    public required Node RightHandWeaponPlaceholder;
    public required Node LeftHandWeaponPlaceholder;

    private readonly Dictionary<RangedWeapon, int> weaponsStartAmmo = [];
    private List<Weapon>? weaponsInCase;
    private SmartHumanoidWeaponController? currentWeaponController;

    public void Init(BaseNPC npc, SmartHumanoidWeaponController weaponController)
    {
        // Stock is taken on the first loan only, so the reserves noted are those from before any
        // shot was fired.
        weaponsInCase ??= TakeStock();
        // Each loan begins with a full reserve: a gun noted with 30 that came back with 4 gets 30
        // again.
        foreach (var (gun, reserve) in weaponsStartAmmo)
            gun.AmmoOutOfCartridgeCount = reserve;
        MoveWeapons(npc.SpecificNpcLinks.RightHand, npc.SpecificNpcLinks.LeftHand);
        currentWeaponController = weaponController;
        weaponController.Weapons.AddRange(weaponsInCase);
    }

    public void DeInit()
    {
        // AddRange copied the entries, so clearing the controller's list leaves weaponsInCase
        // intact for the next loan.
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        // Otherwise the weapons would stay attached to the last person's hands after the set has
        // gone back to the pool.
        MoveWeapons(Node, Node);
    }

    private List<Weapon> TakeStock()
    {
        var weapons = Node.GetAllInChildren<Weapon>(includeInactive: true);
        foreach (var weapon in weapons)
        {
            if (weapon is RangedWeapon gun)
                weaponsStartAmmo[gun] = gun.AmmoOutOfCartridgeCount;
            weapon.Node.Active = false;
        }
        return weapons;
    }

    private void MoveWeapons(Node right, Node left)
    {
        RightHandWeaponPlaceholder.SetParent(right, keepWorldPose: false);
        LeftHandWeaponPlaceholder.SetParent(left, keepWorldPose: false);
    }
}
