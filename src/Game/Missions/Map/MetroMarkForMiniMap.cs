/*
 * Passes clicks on a station's icon to the metro manager, and tints the icon to show whether the
 * station is chosen, current or neither.
 */
namespace Game.Missions;

/// <summary>A station's icon. In the metro, one click chooses it and a second one goes there.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    private static readonly Color Chosen = new(0, 1, 0, 1);
    private static readonly Color Current = new(201f / 255, 109f / 255, 1, 1);

    public required Metro MainMetro;

    protected override bool IsClickable => true;

    public void Select() => Icon.Tint = Chosen;

    public void SetCurrent() => Icon.Tint = Current;

    public void DisableSelected() => Icon.Tint = Color.White;

    [Kept(Because.Offered)]
    public void SetNormalSprite() => (Icon.Sprite, Icon.Tint, FixedScale) = (IconImage, Color.White, null);

    [Kept(Because.Offered)]
    public void SetMetroSprite(Sprite sprite) => Icon.Sprite = sprite;

    public override void MarckOnClick()
    {
        var metro = MetroManager.Instance;
        // Outside the metro a click on the icon does nothing.
        if (!metro.InMetro)
            return;
        // The first click makes this station the terminus, so the second finds it equal and
        // travels. A click on another station only moves the choice.
        if (metro.TerminusMetro == MainMetro)
            metro.TakeTheSubway();
        else
            metro.SetTerminus(MainMetro);
        metro.MetroPanel.CheckSelected();
    }
}
