namespace Game.Missions;

/// <summary>A list of quests kept as content. The game's own come from <see cref="GameEventManager.SerializedQwests"/>.</summary>
public sealed class QuestData
{
    public List<Qwest> quests = [];
}
