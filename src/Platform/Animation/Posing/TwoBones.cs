namespace Platform.Animation;

/// <summary>The geometry of an arm or a leg that reaches for a point.</summary>
public static class TwoBones
{
    /// <summary>A limb is never quite straight, so that it always shows which way it bends.</summary>
    private const float LongestReach = 0.9995f;

    /// <summary>Where the middle joint and the tip come to lie; out of reach, the tip stops short.</summary>
    /// <param name="bend">The direction in which the middle joint should stick out.</param>
    public static (Vector3 Joint, Vector3 Tip) Solve(
        Vector3 root,
        Vector3 target,
        float upper,
        float lower,
        Vector3 bend
    )
    {
        var along = (target - root).Normalized is var direction && direction != Vector3.Zero ? direction : Vector3.Down;
        var shortest = MathF.Abs(upper - lower) + 0.01f * upper;
        var distance = Scalar.Clamp(Vector3.Distance(root, target), shortest, (upper + lower) * LongestReach);
        var outwards =
            bend.OnPlane(along).Normalized is var side && side != Vector3.Zero ? side : along.Perpendicular();
        var foot = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var height = MathF.Sqrt(MathF.Max(0, upper * upper - foot * foot));
        return (root + along * foot + outwards * height, root + along * distance);
    }

    /// <summary>Turns two nodes so that the third comes to <paramref name="target"/>.</summary>
    public static void Reach(Node upper, Node lower, Node tip, Vector3 target, Vector3 bend)
    {
        var root = upper.Position;
        var upperLength = Vector3.Distance(root, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, tip.Position);
        var (joint, end) = Solve(root, target, upperLength, lowerLength, bend);
        upper.Rotation = Quaternion.FromTo(lower.Position - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.FromTo(tip.Position - joint, end - joint) * lower.Rotation;
    }
}
