/*
 * Looks the weapon up by its id, hands it over and equips it, then reports the node to the
 * collections manager as a collection piece does.
 */
namespace Game.Missions;

/// <summary>Gives a weapon of the shop, or ammunition for it to a hero who owns it already.</summary>
public sealed class WeaponPickup : PickUp
{
    public int GameItemWeaponId;

    public override void TakePickUp()
    {
        // With an id that is no weapon nothing is given, yet the pick-up is still used up.
        if (ItemsManager.Instance.GetItem(GameItemWeaponId) is GameItemWeapon item)
            HandOver(item);
        // PickUpManager.PickupSound has no case for weapons, so the sound is played here.
        PointSoundManager.Instance?.PlayCustomClipAtPoint(Node.Position, PickUpManager.Instance.WeaponItemPickupSound);
        CollectionPickUpsManager.Instance?.ElementWasTaken(Node);
        base.TakePickUp();
    }

    private static void HandOver(GameItemWeapon item)
    {
        var shop = ShopManager.Instance;
        if (!shop.BoughtAlredy(item))
            shop.Give(item);
        else if (item.Model is RangedWeapon gun)
            AmmoManager.Instance.AddAmmo(gun.AmmoType);
        shop.Equip(item, equipOnly: true);
        Announce(MessageType.Item, item.ShopVariables.Name);
    }
}
