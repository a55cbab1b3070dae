/*
 * Pays a random 80 to 120, both included, before the bonus.
 */
namespace Game.Missions;

public sealed class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        Pay(Dice.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1));
        base.TakePickUp();
    }
}
