namespace Game.Missions;

/// <summary>A few lines of talk. Quests carry these as JSON text.</summary>
[DataRecord]
public sealed class Dialog
{
    /// <summary>Two dialogs of one name count as the same, and are not queued twice.</summary>
    public string? DialogName;

    /// <summary>An author's mark; see <see cref="DialogManager.SaveCheckedDialogsAsJson"/>.</summary>
    public bool SaveDialog;
    public DialogReplica[] Replics = [];
}
