using System.Runtime.InteropServices;

namespace Game.Character;

/// <summary>Shapes a thrown rope: a corkscrew that narrows to nothing, and then a straight piece to the target.</summary>
/// <param name="phiSpeed">Radians of twist from one point to the next.</param>
/// <param name="maxR">The radius at the hand, of a corkscrew of full length.</param>
/// <param name="maxL">The corkscrew's full length.</param>
/// <param name="dz">The distance along the rope from one point to the next.</param>
public sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
{
    private readonly List<CPoint> curve = [];
    private readonly List<Vector3> points = [];

    /// <returns>Points along +z, valid until the next call.</returns>
    public ReadOnlySpan<Vector3> CreateCurve(float distance)
    {
        var taper = MathF.Tan(maxR / maxL);
        var length = MathF.Min(distance, maxL);
        curve.Clear();
        curve.Add(default);
        for (var i = 1; i <= (int)(length / dz); i++)
            curve.Add(new(taper * (length - i * dz), i * phiSpeed, i * dz));
        curve.Add(new(0, 0, distance));
        return StraighteningPoints(0);
    }

    /// <summary>The latest curve on its way to a straight line, which it is at 1.</summary>
    public ReadOnlySpan<Vector3> StraighteningPoints(float progress)
    {
        points.Clear();
        foreach (var point in curve)
            points.Add(point.DecreaseR(progress).ToVector3());
        return CollectionsMarshal.AsSpan(points);
    }
}
