namespace Game.Economy;

/// <summary>One row of a checklist.</summary>
/// <param name="completeStatus">The check mark, which takes the place of the count.</param>
public sealed class SubMission<TKind>(Label titleTxt, Label progressTxt, Node completeStatus)
    where TKind : struct, Enum
{
    public TKind eMission { get; private set; }
    public int require { get; private set; }

    /// <summary>May pass the requirement.</summary>
    public int progress
    {
        get;
        set
        {
            field = value;
            progressTxt.Text = $"{value}/{require}";
            progressTxt.Node.Active = !IsComplete;
            completeStatus.Active = IsComplete;
        }
    }

    public bool IsComplete => progress >= require;

    public void Assign(MissionTemplate<TKind> template, int required, int done = 0)
    {
        titleTxt.Text = template.name;
        (eMission, require) = (template.eMission, required);
        progress = done;
    }
}
