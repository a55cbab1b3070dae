namespace Game.Missions;

/// <summary>The number of running quests, for the badge on their button.</summary>
public sealed class QuestCount : CountScriptable
{
    public int GetCount() => Sole<GameEventManager>.Registered?.ActiveQwests.Count ?? 0;

    public override string GetValue() => $"{GetCount()}";

    public override bool NeedShow() => GetCount() > 0;
}
