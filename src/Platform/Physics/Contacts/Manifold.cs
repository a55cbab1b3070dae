using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// The points at which a dynamic piece touches another, or will within the step. The solver lets a gap close and no
/// more, so nothing tunnels however fast it is.
/// </summary>
internal sealed class Manifold
{
    /// <summary>Gaps below these, in metres, begin a meeting and keep one going.</summary>
    private const float TouchingWidth = 0.002f;
    private const float NearWidth = 0.03f;

    /// <summary>A piece that will sink in less than this, in metres, is simply let.</summary>
    private const float HarmlessDepth = 0.005f;

    /// <summary>More than a measured gap can be out by, in metres.</summary>
    private const float SureWidth = 0.01f;

    /// <summary>The sine of the angle to a surface below which a capsule lies along it.</summary>
    private const float LyingSine = 0.2f;

    public Closeness State { get; private set; }

    /// <summary>Each has the mover as its first shape.</summary>
    public List<Gap> Points { get; } = [];

    /// <summary>Where the solver is to push; nowhere, if the pieces are only near each other.</summary>
    public List<Gap> Pushes { get; } = [];

    public Gap Middle
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var point in Points)
                sum += point.OnFirst;
            return Points[0] with { OnFirst = sum / Points.Count };
        }
    }

    /// <param name="motion">The mover's, in this step, as the other sees it.</param>
    public void Build(Piece mover, Piece other, Vector3 motion)
    {
        Points.Clear();
        Pushes.Clear();
        State = Closeness.Apart;
        ref readonly var ground = ref other.Shape;
        if (ground.Kind == ShapeKind.Triangle && Vector3.Dot(mover.Shape.Center - ground.Center, ground.Normal) < 0)
            return;
        // No two shapes are nearer than their boxes. Most pairs that the tree hands over are this far apart, and the
        // boxes cost far less than measuring the gap.
        if (Apart(mover.Shape.Bounds, ground.Bounds) > NearWidth + HarmlessDepth + SureWidth + motion.Length())
            return;

        var gap = Gap.Between(mover.Shape, ground);
        if (gap.Width <= TouchingWidth)
            AddTouching(mover, other, gap, motion);
        else if (!TryAddComing(mover, other, gap, motion) && gap.Width <= NearWidth)
        {
            State = Closeness.Near;
            Points.Add(gap);
        }
    }

    /// <summary>How far apart two boxes are along the axis that parts them most; below zero, they overlap.</summary>
    private static float Apart(in Bounds a, in Bounds b)
    {
        var parted = Vector3.Max(a.Min - b.Max, b.Min - a.Max);
        return MathF.Max(parted.X, MathF.Max(parted.Y, parted.Z));
    }

    /// <summary>Whether a step closes more than the distance from a dynamic piece's surface to its centre.</summary>
    private static bool IsOutrun(Piece piece, Vector3 normal, float closing) =>
        piece.Body is { IsDynamic: true } && closing > piece.Shape.ReachBeyond(piece.Shape.Center, normal);

    private static Vector3 InLine(Piece piece, Vector3 point, Vector3 normal) =>
        piece.Shape.Center + (point - piece.Shape.Center).Along(normal);

    private void AddTouching(Piece mover, Piece other, Gap gap, Vector3 motion)
    {
        if (Gliding.SurfaceAt(mover, mover.Shape, other, gap, motion) is { } surface)
            gap = Gliding.Onto(surface, mover.Shape, gap);
        State = Closeness.Touching;
        Spread(mover.Shape, other.Shape, gap, Vector3.Zero);
        ChoosePushes(mover, other, motion);
    }

    private bool TryAddComing(Piece mover, Piece other, in Gap gap, Vector3 motion)
    {
        if (-Vector3.Dot(motion, gap.Normal) < gap.Width + HarmlessDepth)
            return false;
        if (!gap.Close(mover.Shape, other.Shape, motion, 1, out var time, out var impact))
            return false;
        var arrived = mover.Shape.Moved(motion * time);
        if (Gliding.SurfaceAt(mover, arrived, other, impact, motion) is { } surface)
        {
            if (Gliding.Skims(surface, motion))
                return false;
            impact = Gliding.Onto(surface, arrived, impact);
        }
        State = Closeness.Near;
        Spread(arrived, other.Shape, impact, motion * time);
        ChoosePushes(mover, other, motion);
        return true;
    }

    /// <summary>A fast, small shape is pushed in line with its centre: stopped at a corner, it would swing on through.</summary>
    private void ChoosePushes(Piece mover, Piece other, Vector3 motion)
    {
        var first = Points[0];
        var closing = -Vector3.Dot(motion, first.Normal);
        var isMoverOutrun = IsOutrun(mover, first.Normal, closing);
        var isOtherOutrun = IsOutrun(other, first.Normal, closing);
        if (!isMoverOutrun && !isOtherOutrun)
        {
            Pushes.AddRange(Points);
            return;
        }
        var onMover = isMoverOutrun ? InLine(mover, first.OnFirst, first.Normal) : first.OnFirst;
        var onOther = isOtherOutrun ? InLine(other, first.OnSecond, first.Normal) : first.OnSecond;
        Pushes.Add(first with { OnFirst = onMover, OnSecond = onOther });
    }

    /// <summary>Adds enough points for flat and long shapes to lie still, for a mover that is <paramref name="ahead"/>.</summary>
    private void Spread(in ConvexShape mover, in ConvexShape other, in Gap gap, Vector3 ahead)
    {
        if (mover.Radius == 0 && other.Radius == 0)
            AddFacePoints(mover.Near(other), other.Near(mover), gap);
        else if (mover.Kind == ShapeKind.Capsule && other.Radius == 0)
            AddEndPoints(mover, other, gap.Normal);
        if (Points.Count < 2)
            Points.Insert(0, gap);
        for (var i = 0; i < Points.Count; i++)
            Points[i] = Points[i] with { OnFirst = Points[i].OnFirst - ahead };
    }

    private void AddFacePoints(in ConvexShape mover, in ConvexShape other, in Gap gap)
    {
        var origin = mover.Center;
        var faces = default(CollisionManifold);
        faces.BuildManifold(
            new Support(mover),
            new Support(other),
            JQuaternion.Identity,
            JQuaternion.Identity,
            JVector.Zero,
            other.Center - origin,
            gap.OnFirst - origin,
            gap.OnSecond - origin,
            -gap.Normal
        );
        for (var i = 0; i < faces.Count; i++)
            Points.Add(
                gap with
                {
                    OnFirst = origin + (Vector3)faces.ManifoldA[i],
                    OnSecond = origin + (Vector3)faces.ManifoldB[i],
                }
            );
    }

    private void AddEndPoints(in ConvexShape capsule, in ConvexShape other, Vector3 normal)
    {
        if (MathF.Abs(Vector3.Dot(capsule.HalfRod.Normalized, normal)) > LyingSine)
            return;
        for (var side = -1; side <= 1; side += 2)
        {
            var end = Gap.Between(ConvexShape.Sphere(capsule.Center + capsule.HalfRod * side, capsule.Radius), other);
            if (end.Width <= TouchingWidth && Vector3.Dot(end.Normal, normal) > Gliding.SameDirection)
                Points.Add(end);
        }
    }
}
