/*
 * Reports the piece to the collections manager and pays a fee before the base class takes it out
 * of play.
 */
namespace Game.Missions;

/// <summary>One piece of a set that is hidden about the city.</summary>
public sealed class CollectionPickup : PickUp
{
    private const int FindersFee = 2000;

    public CollectionPickUpsManager.CollectionTypes CollectionType;
    /// <summary>
    /// Only decides whether a sound is played here; which one comes from
    /// TypeOfSound.GetCollectionItem.
    /// </summary>
    public Sound? collectionPickupSound;
    public string m_ShowedName = "";

    public override void TakePickUp()
    {
        CollectionPickUpsManager.Instance?.ElementWasTaken(Node);
        Pay(FindersFee);
        if (collectionPickupSound is not null)
            PointSoundManager.Instance?.PlaySoundAtPoint(Player.Node.Position, TypeOfSound.GetCollectionItem);
        base.TakePickUp();
    }
}
