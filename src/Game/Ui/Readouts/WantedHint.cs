namespace Game.Ui;

/// <summary>
/// Says under the wanted stars how they are lost: the police keep up the chase while crimes are fresh, then give up a
/// little every second. It shows while the first star is lit.
/// </summary>
public sealed class WantedHint : Component
{
    public required Label label;
    public required CurrentRelationsView stars;

    /// <summary>While the police still chase; the seconds left fill in.</summary>
    public string chased = "{0}";

    /// <summary>Once the police are giving up.</summary>
    public string coolingDown = "";

    private int shownSeconds = -1;

    protected override void OnFrame()
    {
        var first = stars.m_RelationViews[0];
        var wanted = first.image.Color == first.color;
        label.Node.Active = wanted;
        var seconds = wanted ? (int)MathF.Ceiling(FactionsManager.Instance.SecondsBeforeThePoliceCoolDown) : -1;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        if (wanted)
            label.Text = seconds > 0 ? string.Format(chased, seconds) : coolingDown;
    }
}
