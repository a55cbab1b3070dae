namespace Game.Missions;

/// <summary>One stack of one kind of ammunition.</summary>
public sealed class BulletsPickup : PickUp
{
    public AmmoTypes BulletType;

    public override void TakePickUp()
    {
        AmmoManager.Instance.AddAmmo(BulletType);
        Announce(MessageType.Bullets, $"{BulletType}");
        base.TakePickUp();
    }
}
