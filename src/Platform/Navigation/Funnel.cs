namespace Platform.Navigation;

/// <summary>Pulls a path tight through its corridor.</summary>
internal static class Funnel
{
    public static void Straighten(NavPoint start, NavPoint goal, NavPath path)
    {
        path.Corners.Add(start);
        for (var next = 0; NextBend(path.Corridor, ref next, path.Corners[^1].Plan, goal.Plan) is { } bend; )
            AddCorner(path.Corners, bend);
        AddCorner(path.Corners, goal);
    }

    /// <summary>A corridor may bend round the corner of a cell in open ground; such bends are dropped.</summary>
    private static void AddCorner(List<NavPoint> corners, NavPoint corner)
    {
        while (corners.Count > 1 && corners[^2].Sees(corner, dry: true))
            corners.RemoveAt(corners.Count - 1);
        corners.Add(corner);
    }

    /// <summary>Narrows the view from the apex portal by portal, until one side of it crosses the other.</summary>
    private static NavPoint? NextBend(List<Portal> corridor, ref int next, Vector2 apex, Vector2 goal)
    {
        var (left, right) = (Vector2.Zero, Vector2.Zero);
        var (leftAt, rightAt) = (next, next);
        for (var i = next; i <= corridor.Count; i++)
        {
            var portal = i < corridor.Count ? corridor[i].Narrowed : new Portal(goal, goal, null!);
            var (newLeft, newRight) = (portal.Left - apex, portal.Right - apex);
            // A portal that the apex lies on hides nothing.
            if (Vector2.Cross(newRight, newLeft) == 0 && Vector2.Dot(newRight, newLeft) <= 0)
                continue;
            var (narrowsLeft, narrowsRight) = (Vector2.Cross(left, newLeft) <= 0, Vector2.Cross(right, newRight) >= 0);
            if (narrowsRight && Vector2.Cross(left, newRight) > 0)
                return BendAt(leftAt, left, out next);
            if (narrowsLeft && Vector2.Cross(right, newLeft) < 0)
                return BendAt(rightAt, right, out next);
            if (narrowsLeft)
                (left, leftAt) = (newLeft, i);
            if (narrowsRight)
                (right, rightAt) = (newRight, i);
        }
        return null;

        NavPoint BendAt(int portal, Vector2 offset, out int following)
        {
            following = portal + 1;
            return new(corridor[portal].To, corridor[portal].Nearest(apex + offset));
        }
    }
}
