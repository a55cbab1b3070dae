/*
 * Blends the slopes of hashed gradients at the four corners of the cell around a point, keeping no
 * state, so equal coordinates give equal values.
 */
namespace Platform.Maths;

/// <summary>Smooth gradient noise with about one bump per unit.</summary>
public static class Noise
{
    /// <summary>A value in about -1..1 that is 0 at whole coordinates.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (x - column, y - row);
        var across = Scalar.SmoothStep(u);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), across);
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), across);
        // At a cell's centre each corner is sqrt(0.5), about 0.707, away, so unit gradients blend
        // to at most 0.707 there; this factor stretches that to 1.
        return float.Lerp(below, above, Scalar.SmoothStep(v)) * MathF.Sqrt(2);
    }

    private static float Slope(int column, int row, float u, float v)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * u + sin * v;
    }
}
