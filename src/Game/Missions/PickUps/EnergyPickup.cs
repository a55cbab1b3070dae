/*
 * Hands its amount to the hero's stamina whether or not any is missing, unlike a health pack.
 */
namespace Game.Missions;

/// <summary>Restores stamina.</summary>
public sealed class EnergyPickup : PickUp
{
    public float enegryCountInPickUp = 35;

    public override void TakePickUp()
    {
        Announce(MessageType.Enegry, $"{enegryCountInPickUp}");
        Player.stats.stamina.SetAmount(enegryCountInPickUp);
        base.TakePickUp();
    }
}
