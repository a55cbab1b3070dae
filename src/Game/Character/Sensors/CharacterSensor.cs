/*
 * Sorts what touches the trigger: a talking object may greet once on entry, while metro stations
 * and vehicles are reported again for as long as they stay inside.
 */
namespace Game.Character;

/// <summary>The trigger round the hero that notices what is near enough to use.</summary>
public sealed class CharacterSensor : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParents<TalkingObject>() is { IsGreetingAvaible: true } voice)
            voice.TalkPhraseOfType(PhraseType.Greeting);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Layer == Layers.Goal)
            OfferMetro(other.Node);
        if (other.Node.Layer != Layers.BigDynamic || other.Node.GetInParents<DrivableVehicle>() is not { } vehicle)
            return;
        var hub = PlayerInteractionsManager.Instance;
        // While MoveToCar is set, a vehicle in reach counts as an obstacle and does not become the
        // nearest one.
        if (hub.Player.MoveToCar)
            hub.AddObstacle(vehicle);
        else
            hub.NewNearestVehicle(vehicle);
    }

    private static void OfferMetro(Node touched)
    {
        if (touched.GetInParents<Metro>() is { } station && !PlayerManager.Instance.Player.IsFlying)
            MetroManager.Instance.Offer(station);
    }
}
