/*
 * Counts rounds as the player's stamina divided by the price of a shot, while other holders use
 * the plain cartridge count.
 */
namespace Game.Weapons;

/// <summary>A gun that fires its owner's stamina. It never reloads, and never offers a refill.</summary>
public sealed class EnergyAmmoRangedWeapon : RangedWeapon
{
    public float EnergyPerShot = 1;

    public override int AmmoInCartridgeCount =>
        WeaponOwner is Player owner ? ShotsPaidBy(owner, EnergyPerShot) : ammoInCartridgeCount;

    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => $"{AmmoInCartridgeCount}";

    public override void DeInit() { }

    public override void ChangeAmmo(int amount)
    {
        // Each call with a negative amount costs a player one shot's price, whatever its size: 7
        // stamina at 2 a shot becomes 5, shown as 2.
        if (amount < 0 && WeaponOwner is not null)
            (WeaponOwner as Player)?.stats.stamina.SetAmount(-EnergyPerShot);
        else
            AmmoInCartridgeCount += amount;
        AmmoChangedEvent?.Invoke(this);
    }

    protected override RangedAttackState OnEmpty() => RangedAttackState.Idle;
}
