namespace Platform.Physics;

/// <summary>
/// Keeps bodies from catching on edges. Scenery is many boxes and triangles side by side, and whatever slides over one
/// meets the edge of the next. Such a contact is turned to push the way the surface faces; so is a walker's with a kerb.
/// </summary>
internal static class Gliding
{
    /// <summary>The dot product above which two normals are one.</summary>
    public const float SameDirection = 0.9999f;

    /// <summary>An edge that stands less than this in a body's way, in metres, is a seam.</summary>
    private const float SeamHeight = 0.03f;

    /// <summary>The highest step that a walker takes, in metres and as a share of its radius.</summary>
    private const float StepHeight = 0.2f;
    private const float StepShare = 0.85f;

    /// <summary>The normal to use in place of the gap's, if the mover has met a seam or a step.</summary>
    public static Vector3? SurfaceAt(Piece mover, in ConvexShape shape, Piece other, in Gap gap, Vector3 motion)
    {
        ref readonly var ground = ref other.Shape;
        if (other.Body is { IsDynamic: true } || ground.Radius > 0)
            return null;

        // A bevelled kerb is a step too: taken as a ramp, it would throw a runner into the air.
        if (IsStep(mover, shape, ground.Bounds.Max))
            return Vector3.Up;

        Vector3? surface = null;
        var isOnFace = false;
        for (var i = 0; i < (ground.Kind == ShapeKind.Box ? 3 : 1); i++)
        {
            var (face, height) = FaceTowards(shape.Center, ground, i);
            isOnFace |= Vector3.Dot(face, gap.Normal) > SameDirection;
            var isShallow = height + shape.ReachBeyond(ground.Center, -face) <= SeamHeight;

            // Of two faces that meet in a seam, the surface is the one that the mover slides along.
            if (isShallow && (surface is not { } best || Vector3.Dot(motion, face) > Vector3.Dot(motion, best)))
                surface = face;
        }
        if (surface is { } found && (shape.Radius == 0 || Vector3.Dot(found, gap.Normal) > 0.5f))
            if (Skims(found, motion) || Vector3.Dot(found, gap.Normal) > SameDirection)
                return found;
        return !isOnFace && IsStep(mover, shape, gap.OnSecond) ? Vector3.Up : null;
    }

    /// <summary>Whether a step's motion goes along a surface rather than into it.</summary>
    public static bool Skims(Vector3 surface, Vector3 motion) => -Vector3.Dot(motion, surface) <= SeamHeight;

    /// <summary>The gap as measured along a surface's normal.</summary>
    public static Gap Onto(Vector3 surface, in ConvexShape shape, in Gap gap)
    {
        var core = gap.OnFirst + gap.Normal * shape.Radius - gap.OnSecond;
        var height = Vector3.Dot(core, surface);
        var aside = (core - surface * height).LengthSquared();
        var width = height - MathF.Sqrt(MathF.Max(0, shape.Radius * shape.Radius - aside));
        return new Gap(gap.OnSecond + surface * width, gap.OnSecond, surface, width);
    }

    /// <summary>One of the ground's faces on a point's side, and how far it lies from the ground's centre.</summary>
    private static (Vector3 Normal, float Height) FaceTowards(Vector3 point, in ConvexShape ground, int axis)
    {
        if (ground.Kind == ShapeKind.Triangle)
            return (ground.Normal, 0);
        var normal = ground.Rotation * Vector3.Zero.WithElement(axis, 1);
        return (normal * Scalar.Sign(Vector3.Dot(point - ground.Center, normal)), ground.HalfSize[axis]);
    }

    /// <summary>Whether the mover is a walker, and a point low enough for it to step onto.</summary>
    private static bool IsStep(Piece mover, in ConvexShape shape, Vector3 point) =>
        shape.Radius > 0
        && (mover.Body!.Frozen & FrozenAxes.Tilt) == FrozenAxes.Tilt
        && shape.ReachBeyond(point, Vector3.Down) <= MathF.Min(StepHeight, shape.Radius * StepShare);
}
