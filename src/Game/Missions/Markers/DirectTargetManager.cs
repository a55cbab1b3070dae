namespace Game.Missions;

/// <summary>Draws the way on the ground to the tracked target, or else to a quest that can be started.</summary>
public sealed class DirectTargetManager : Component
{
    /// <summary>In metres: how far the line floats, and the rise from which a straight way counts as a slope.</summary>
    private const float Lift = 0.2f;
    private const float SlopeRise = 0.5f;

    /// <summary>How far along a slope the line runs for each metre that it still has to rise.</summary>
    private const float RunPerRise = 5.5f;

    public required WorldLine _lineRenderer;

    private readonly NavPath path = new();

    public static DirectTargetManager Instance => Sole<DirectTargetManager>.Require();

    protected override void OnStart() => Node.Active = ABTestConfigure.IsEnableLineToQuest;

    protected override void OnLateFrame()
    {
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        if (FindGoal() is { } goal && Navigator.FindPath(hero, goal, path) && path.Status == PathStatus.Complete)
            SetLineToPath();
        else
            _lineRenderer.Count = 0;
    }

    private static Vector3? FindGoal()
    {
        if (UIMarkManager.Instance.TargetStaticMark is { } target)
            return target.Position;

        // A quest that is not on the map starts by itself, and its start point is nowhere.
        foreach (var quest in GameEventManager.Instance.availableQwests)
            if (quest.MMMarkId != Qwest.NoMark)
                return quest.StartPosition;
        return null;
    }

    private void SetLineToPath()
    {
        _lineRenderer.Count = path.Count;
        for (var i = 0; i < path.Count; i++)
            _lineRenderer[i] = path[i] + Vector3.Up * Lift;
        if (path.Count == 2)
            BendOverSlope(_lineRenderer[0], _lineRenderer[1]);
    }

    /// <summary>A straight line up a slope would go through its upper edge.</summary>
    private void BendOverSlope(Vector3 first, Vector3 second)
    {
        var (low, high) = first.Y < second.Y ? (first, second) : (second, first);
        if (high.Y - low.Y <= SlopeRise || !Cast.Line(low, high, Layers.Terrain, out var hit))
            return;
        var middle = hit.Point + (high - low).Normalized * ((high.Y - hit.Point.Y) * RunPerRise);
        _lineRenderer.SetPoints(first, middle with { Y = high.Y }, second);
    }
}
