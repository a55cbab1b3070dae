namespace Game.Missions;

/// <summary>One line of a <see cref="Dialog"/>, and who says it.</summary>
public sealed class DialogReplica
{
    public string Actor = "";
    public string Replica = "";
}
