namespace Game.Ui;

/// <summary>
/// Says under the wanted stars how they come and how they are lost. Before the first star it tells a hero whom the police
/// saw at a crime that more of it in time brings a chase; with a star lit, that the police keep up the chase while
/// crimes are fresh, then give up a little every second.
/// </summary>
public sealed class WantedHint : Component
{
    public required Label label;
    public required CurrentRelationsView stars;

    /// <summary>While crimes are on record but no star is lit; the seconds before the police forget fill in.</summary>
    public string noticed = "{0}";

    /// <summary>While the police still chase; the seconds left fill in.</summary>
    public string chased = "{0}";

    /// <summary>Once the police are giving up.</summary>
    public string coolingDown = "";

    private (string? text, int seconds) shown = (null, -1);

    protected override void OnFrame()
    {
        var factions = FactionsManager.Instance;
        var first = stars.m_RelationViews[0];
        var wanted = first.image.Color == first.color;
        var seconds = (int)MathF.Ceiling(factions.SecondsBeforeThePoliceCoolDown);
        var text =
            wanted ? (seconds > 0 ? chased : coolingDown)
            : seconds > 0 && factions.GetPlayerRelationsValue(Faction.Police) < 0 ? noticed
            : null;
        label.Node.Active = text is not null;
        if ((text, seconds) == shown)
            return;
        shown = (text, seconds);
        if (text is not null)
            label.Text = string.Format(text, seconds);
    }
}
