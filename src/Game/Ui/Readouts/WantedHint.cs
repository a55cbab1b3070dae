namespace Game.Ui;

/// <summary>
/// Says under the wanted stars how they come and how they are lost. Before the first star it tells a hero whom the police
/// saw at a crime that more of it in time brings a chase; with a star lit, that the police keep up the chase while
/// crimes are fresh, then give up a little every second. An officer who hears a shot goes for the shooter, though a
/// shot is no crime and lights no star: while one does, it says so, or the police would seem to fire for nothing.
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

    /// <summary>While an officer fights the hero with no star lit and no crime on record.</summary>
    public string fought = "";

    /// <summary>How far off an officer is looked for, in metres: beyond the reach of the police's guns.</summary>
    private const float OfficersReach = 60;

    /// <summary>The officers are looked over once in so many frames, rather than every frame.</summary>
    private const int LookOverFrames = 30;

    private int lookedOver = -LookOverFrames;
    private bool isFought;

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
            : IsFoughtByAnOfficer() ? fought
            : null;
        label.Node.Active = text is not null;
        if ((text, seconds) == shown)
            return;
        shown = (text, seconds);
        if (text is not null)
            label.Text = string.Format(text, seconds);
    }

    private bool IsFoughtByAnOfficer()
    {
        if (Clock.FrameCount - lookedOver < LookOverFrames)
            return isFought;
        lookedOver = Clock.FrameCount;
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        isFought =
            fought.Length > 0
            && Array.Exists(
                EntityManager.Instance.FindAllClosestNPCs(hero, OfficersReach, onPlayerSignlineOnly: false),
                person =>
                    person.Faction == Faction.Police
                    && person.BaseNPC.CurrentController is SmartHumanoidController { FightsThePlayer: true }
            );
        return isFought;
    }
}
