namespace Game.Missions;

/// <summary>Stands at a property's door. A click on its icon opens the property's card.</summary>
public sealed class MarkForProperty : MarkForMiniMap
{
    public required GameItemProperty GameItemProperty;
    public required InteractivePanelContainer Container;

    protected override bool IsClickable => true;

    public override void MarckOnClick()
    {
        // The metro shows the map too, but without the card.
        if (!Container.IsRunning)
            return;
        Log.Info(nameof(MarkForProperty));
        Container.SetValues(GameItemProperty, Node);
    }
}
