namespace Game.Missions;

// The quests on the map: a mark at each start point, and one on the tracked target.
public sealed partial class GameEventManager
{
    /// <summary>Its children carry the start marks, which quests name by their index.</summary>
    public Node? MapMarksListTransform;

    /// <summary>Follows the tracked quest's target.</summary>
    public MarkForMiniMap? MMMark;

    protected override void OnFrame()
    {
        if (MMMark is not null)
            ShowMark(MMMark.Node, MarkedQwest?.GetQwestTarget()?.Position);
    }

    /// <summary>A mark draws itself for as long as its node is active.</summary>
    private static void ShowMark(Node mark, Vector3? position)
    {
        mark.Position = position ?? mark.Position;
        mark.Active = position is not null;
    }

    private void HideStartMarks()
    {
        foreach (var mark in MapMarksListTransform?.Children ?? [])
            ShowMark(mark, null);
    }

    private void ShowStartMark(Qwest quest, bool isShown)
    {
        if (quest.MMMarkId != Qwest.NoMark && MapMarksListTransform is not null)
            ShowMark(MapMarksListTransform.Children[quest.MMMarkId], isShown ? quest.StartPosition : null);
    }
}
