namespace Content.City;

/// <summary>A fixed, upright box that things collide with.</summary>
/// <param name="Yaw">Less than a right angle: a box that is turned further has its sides swapped instead.</param>
public readonly record struct Solid(Vector3 Center, Vector3 Size, float Yaw, Layer Layer)
{
    internal static Solid Turned(Vector3 center, Vector3 size, float yaw, Layer layer)
    {
        yaw = Scalar.Repeat(MathF.Round(yaw, 1), 180);
        return yaw < 90 ? new(center, size, yaw, layer) : new(center, new(size.Z, size.Y, size.X), yaw - 90, layer);
    }
}
