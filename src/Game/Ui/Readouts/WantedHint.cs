namespace Game.Ui;

/// <summary>
/// Says under the wanted stars how they are lost: the police keep up the chase while crimes are fresh, then give up a
/// little every second.
/// </summary>
public sealed class WantedHint : Component
{
    public required Label label;

    /// <summary>While the police still chase; the seconds left fill in.</summary>
    public string chased = "{0}";

    /// <summary>Once the police are giving up.</summary>
    public string coolingDown = "";

    /// <summary>The standing below which the first star is lit, and the hint shows.</summary>
    public float shownBelow;

    private int shownSeconds = -1;

    protected override void OnFrame()
    {
        var police = Sole<FactionsManager>.Find();
        var wanted = police is not null && police.GetPlayerRelationsValue(Faction.Police) < shownBelow;
        label.Node.Active = wanted;
        var seconds = wanted ? (int)MathF.Ceiling(police!.SecondsBeforeThePoliceCoolDown) : -1;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        if (wanted)
            label.Text = seconds > 0 ? string.Format(chased, seconds) : coolingDown;
    }
}
