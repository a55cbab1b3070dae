namespace Desktop.Drawing;

/// <summary>
/// The tiling picture behind clouds and waves: red is the clouds' thickness, green the same a step towards their lit
/// side, and blue and alpha the slopes of ripples.
/// </summary>
internal static class SkyNoise
{
    public const int Size = 256;

    private const int Octaves = 4;
    private const int CloudsAcross = 6;
    private const int RipplesAcross = 16;
    private const float LitSideStep = 0.012f;

    public static uint[] Paint()
    {
        var pixels = new uint[Size * Size];
        Parallel.For(0, pixels.Length, i => pixels[i] = At(new Vector2(i % Size, i / Size) / Size).Packed);
        return pixels;
    }

    private static Color At(Vector2 place) =>
        new(
            Clouds(place),
            Clouds(place - new Vector2(LitSideStep)),
            Tiled(place, RipplesAcross),
            Tiled(place + new Vector2(0.37f, 0.61f), RipplesAcross)
        );

    private static float Clouds(Vector2 place)
    {
        var sum = 0.5f;
        for (var octave = 0; octave < Octaves; octave++)
            sum += (Tiled(place, CloudsAcross << octave) - 0.5f) * 0.75f * MathF.Pow(0.45f, octave);
        return sum;
    }

    /// <summary>Smooth noise from 0 to 1 that repeats with every whole unit.</summary>
    private static float Tiled(Vector2 place, int cells)
    {
        place = (place + Vector2.One) * cells;
        var (x, y) = ((int)place.X, (int)place.Y);
        var across = Scalar.SmoothStep(place.X - x);
        return Scalar.Mix(
            Scalar.Mix(Corner(x, y), Corner(x + 1, y), across),
            Scalar.Mix(Corner(x, y + 1), Corner(x + 1, y + 1), across),
            Scalar.SmoothStep(place.Y - y)
        );

        float Corner(int column, int row)
        {
            var hash = (uint)(column % cells * 7919 + row % cells * 104729 + cells) * 0x9E3779B1;
            hash = (hash ^ hash >> 15) * 0x85EBCA6B;
            return (hash >> 16) / 65535f;
        }
    }
}
