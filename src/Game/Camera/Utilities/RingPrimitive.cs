/*
 * Builds outlines from closed WorldLine loops. Create adds the line to a new node and has Generate
 * lay out its points, and CreateBall sets three such rings at right angles under one node.
 * Generate can also reshape a node that already carries a WorldLine, which it requires.
 */
namespace Game.Cameras;

/// <summary>Outlines that mark a place for a developer.</summary>
public static class RingPrimitive
{
    private const float LargestRadius = 100;

    /// <summary>A level ellipse: <paramref name="radiusA"/> along x and <paramref name="radiusB"/> along z.</summary>
    public static Node Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var ring = new Node("DebugRing");
        ring.Add(new WorldLine { IsLocal = true, Tint = color });
        Generate(ring, radiusA, radiusB, thickness, segments);
        return ring;
    }

    public static void Generate(Node obj, float radiusA, float radiusB, float thickness, int segments)
    {
        var line = obj.Require<WorldLine>();
        // One point more than the segments closes the loop: 24 segments take 25 points, and the
        // last, a full turn on, meets the first.
        segments = Math.Clamp(segments, 3, 100);
        (line.Width, line.Count) = (MathF.Max(thickness, 0), segments + 1);
        // Half the width comes off so that the line's outer edge meets the asked radius: 0.5 at
        // width 0.02 gives 0.49.
        var radii =
            Vector2.Clamp(new(radiusA, radiusB), Vector2.Zero, new(LargestRadius)) - new Vector2(line.Width / 2);
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            line[i] = new(radii.X * sin, 0, radii.Y * cos);
        }
    }

    /// <summary>A ball of three rings, a metre across.</summary>
    public static Node CreateBall(Node parent, string name, Color color)
    {
        var ball = parent.Child(name);
        foreach (var angles in (Vector3[])[Vector3.Zero, new(90, 0, 0), new(0, 0, 90)])
        {
            var ring = Create(0.5f, 0.5f, thickness: 0.02f, segments: 24, color);
            ring.LocalEulerAngles = angles;
            ring.SetParent(ball, keepWorldPose: false);
        }
        return ball;
    }
}
