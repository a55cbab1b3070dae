namespace Platform.Navigation;

/// <summary>A piece of something solid: a convex outline on the ground plan, under a top that may slope.</summary>
/// <param name="Slope">How much the top rises for a metre along x and along z.</param>
/// <param name="Thickness">From the top straight down to the underside, which never lies below the bounds.</param>
internal sealed record Slab(Vector3[] Outline, Bounds Bounds, Vector2 Slope, float Thickness, SlabKind Kind)
{
    /// <summary>The solid stretch of the column whose middle is at <paramref name="point"/>.</summary>
    public (float Bottom, float Top) HeightsAt(Vector2 point)
    {
        var middle = Outline[0].Y + Vector2.Dot(Slope, point - Outline[0].XZ);
        var spread = Kind == SlabKind.Steep ? (MathF.Abs(Slope.X) + MathF.Abs(Slope.Y)) * NavGrid.Column / 2 : 0;
        var top = Scalar.Clamp(middle + spread, Bounds.Min.Y, Bounds.Max.Y);
        return (Scalar.Clamp(middle - spread - Thickness, Bounds.Min.Y, top), top);
    }

    /// <summary>From where to where along x the outline reaches between two values of z.</summary>
    public (float Min, float Max) ReachBetween(float nearZ, float farZ)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        var previous = Outline[^1];
        foreach (var corner in Outline)
        {
            var (low, high) = previous.Z < corner.Z ? (previous, corner) : (corner, previous);
            previous = corner;
            if (high.Z < nearZ || low.Z > farZ)
                continue;
            var enters = low.Z >= nearZ ? low.X : float.Lerp(low.X, high.X, (nearZ - low.Z) / (high.Z - low.Z));
            var leaves = high.Z <= farZ ? high.X : float.Lerp(low.X, high.X, (farZ - low.Z) / (high.Z - low.Z));
            (min, max) = (MathF.Min(min, MathF.Min(enters, leaves)), MathF.Max(max, MathF.Max(enters, leaves)));
        }
        return (min, max);
    }
}

internal enum SlabKind
{
    Floor,
    Steep,
    Water,
}
