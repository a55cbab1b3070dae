/*
 * Computes a repeating 512 by 512 picture in memory, one packed colour per pixel, from a fixed
 * random seed, so each call gives the same result. Paint first lets HeapClouds add up a thickness
 * map, puff by puff, then draws a coarse grid of random slopes that Ripple blends between. Both
 * wrap at the edges, so copies laid side by side show no seam.
 */
namespace Desktop.Drawing;

/// <summary>The tiling picture behind clouds and waves: red is the clouds' thickness, blue and alpha are ripples' slopes.</summary>
internal static class SkyNoise
{
    public const int Size = 512;

    private const int CloudsAcross = 6;
    private const int PuffsPerCloud = 16;
    private const int RipplesAcross = 16;

    public static uint[] Paint()
    {
        var rng = new Rng(11);
        var thickness = HeapClouds(rng);
        var corners = new Vector2[RipplesAcross, RipplesAcross];
        for (var i = 0; i < corners.Length; i++)
            corners[i / RipplesAcross, i % RipplesAcross] = new(rng.Range(0f, 1f), rng.Range(0f, 1f));

        var pixels = new uint[Size * Size];
        // The random draws are over before the rows run in parallel: here the shared arrays are
        // only read, and each row writes its own pixels.
        Parallel.For(
            0,
            Size,
            y =>
            {
                for (var x = 0; x < Size; x++)
                {
                    var slope = Ripple(corners, new Vector2(x, y) * RipplesAcross / Size);
                    pixels[y * Size + x] = new Color(MathF.Sqrt(thickness[y * Size + x]), 0, slope.X, slope.Y).Packed;
                }
            }
        );
        return pixels;
    }

    /// <summary>Each cloud is a heap of round puffs, the large ones in the middle.</summary>
    private static float[] HeapClouds(Rng rng)
    {
        const float Cell = (float)Size / CloudsAcross;
        var thickness = new float[Size * Size];
        for (var cloud = 0; cloud < CloudsAcross * CloudsAcross; cloud++)
        {
            // Cloud 8 sits at column 2, row 1 of the six by six grid, moved by up to 0.4 of a cell
            // each way. A centre may be negative, which AddPuff wraps.
            var center = (new Vector2(cloud % CloudsAcross, cloud / CloudsAcross) + Scatter(rng) * 0.4f) * Cell;
            var size = Cell * rng.Range(0.1f, 0.36f);
            for (var puff = 0; puff < PuffsPerCloud; puff++)
            {
                var offset = Scatter(rng);
                // The offset is at most about 1.41 long, so the radius stays above 0.3 of the size
                // and AddPuff never divides by zero.
                AddPuff(
                    thickness,
                    center + offset * new Vector2(1, 0.65f) * size,
                    size * (0.8f - 0.35f * offset.Length())
                );
            }
        }
        return thickness;
    }

    private static Vector2 Scatter(Rng rng) => new(rng.Range(-1f, 1f), rng.Range(-1f, 1f));

    private static void AddPuff(float[] thickness, Vector2 center, float radius)
    {
        for (var y = (int)(center.Y - radius) - 1; y <= center.Y + radius; y++)
        for (var x = (int)(center.X - radius) - 1; x <= center.X + radius; x++)
        {
            // Falls smoothly from the centre to nothing at the rim: at half the radius it is 0.75,
            // which adds 0.75 cubed times 0.4, about 0.17.
            var height = MathF.Max(0, 1 - Vector2.DistanceSquared(new(x, y), center) / (radius * radius));
            thickness[(y + Size) % Size * Size + (x + Size) % Size] += height * height * height * 0.4f;
        }
    }

    private static Vector2 Ripple(Vector2[,] corners, Vector2 place)
    {
        var (x, y) = ((int)place.X, (int)place.Y);
        // The last corner blends into the first. A cell is 32 pixels wide, so pixel 496 is at
        // 15.5, halfway between corners 15 and 0.
        var (nextX, nextY) = ((x + 1) % RipplesAcross, (y + 1) % RipplesAcross);
        var across = Scalar.SmoothStep(place.X - x);
        return Vector2.Lerp(
            Vector2.Lerp(corners[x, y], corners[nextX, y], across),
            Vector2.Lerp(corners[x, nextY], corners[nextX, nextY], across),
            Scalar.SmoothStep(place.Y - y)
        );
    }
}
