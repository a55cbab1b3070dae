namespace Game.Missions;

/// <summary>Restores a share of the hero's health, and stays where it is while none is missing.</summary>
public sealed class HealthPickup : PickUp
{
    public PickUpManager.HealthPackType HealthPackType;

    private int Percent =>
        HealthPackType switch
        {
            PickUpManager.HealthPackType.Large => 80,
            PickUpManager.HealthPackType.Medium => 40,
            _ => 20,
        };

    public override void TakePickUp()
    {
        var health = Player.Health;
        if (health.Current >= health.Max)
            return;
        Announce(MessageType.HealthPack, $"{Percent}");
        Player.AddHealth((int)(health.Max * Percent / 100));
        base.TakePickUp();
    }
}
