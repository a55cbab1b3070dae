using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>The nearest points of two shapes, or their deepest if they overlap.</summary>
/// <param name="Normal">The way in which the first shape would leave the second.</param>
/// <param name="Width">Negative for an overlap.</param>
internal readonly record struct Gap(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal, float Width)
{
    /// <summary>Across less than this, in metres, the line between two nearest points has no reliable direction.</summary>
    private const float Hairline = 0.001f;
    private const int MostAdvances = 20;

    private static readonly JQuaternion Unturned = JQuaternion.Identity;

    public static Gap Between(in ConvexShape first, in ConvexShape second)
    {
        var (a, b) = (first.Near(second), second.Near(first));
        var (origin, offset) = (a.Center, b.Center - a.Center);
        var areCoresApart = NarrowPhase.Distance(
            new Support(a.Core),
            new Support(b.Core),
            Unturned,
            offset,
            out var onA,
            out var onB,
            out var towardsB,
            out var width
        );
        var normal = areCoresApart ? -(Vector3)towardsB : Vector3.Up;
        var ofCores = new Gap(
            origin + (Vector3)onA - normal * a.Radius,
            origin + (Vector3)onB + normal * b.Radius,
            normal,
            width - a.Radius - b.Radius
        );
        if (areCoresApart && width > Hairline)
            return ofCores;

        if (
            NarrowPhase.MprEpa(
                new Support(a),
                new Support(b),
                Unturned,
                offset,
                out onA,
                out onB,
                out towardsB,
                out width
            )
            || NarrowPhase.Collision(
                new Support(a),
                new Support(b),
                Unturned,
                offset,
                out onA,
                out onB,
                out towardsB,
                out width
            )
        )
        {
            var ofWholes = new Gap(origin + (Vector3)onA, origin + (Vector3)onB, -(Vector3)towardsB, -width);
            if (ofWholes.Normal.LengthSquared() > 0.5f && (ofWholes.OnFirst + ofWholes.OnSecond).IsNumber)
                return ofWholes;
        }
        return areCoresApart ? ofCores : new Gap(origin, origin, Vector3.Up, 0);
    }

    public static bool IsClosed(in ConvexShape first, in ConvexShape second)
    {
        var (a, b) = (first.Near(second), second.Near(first));
        return NarrowPhase.Overlap(new Support(a), new Support(b), Unturned, b.Center - a.Center);
    }

    /// <summary>
    /// Moves the first of two shapes that are this gap apart by up to <paramref name="limit"/> times
    /// <paramref name="motion"/>, and says how many times it took to touch the second.
    /// </summary>
    public bool Close(
        in ConvexShape first,
        in ConvexShape second,
        Vector3 motion,
        float limit,
        out float time,
        out Gap closed
    )
    {
        // No point of a convex shape lies beyond the plane through its nearest point, so going that far is safe.
        (time, closed) = (0, this);
        for (var i = 0; i < MostAdvances; i++)
        {
            var closing = -Vector3.Dot(motion, closed.Normal);
            if (closing <= 0 || time + closed.Width / closing > limit)
                return false;
            if (closed.Width < Hairline * 3)
            {
                var rest = MathF.Max(0, closed.Width) / closing;
                time += rest;
                closed = closed with { OnFirst = closed.OnFirst + motion * rest, Width = 0 };
                return true;
            }
            time += (closed.Width - Hairline * 2) / closing;
            closed = Between(first.Moved(motion * time), second);
        }
        return false;
    }
}
