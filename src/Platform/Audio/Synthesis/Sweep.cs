using System.Runtime.CompilerServices;

namespace Platform.Audio;

/// <summary>
/// A positive number, mostly a frequency, that may change over a wave's length: <c>440</c> stands still, and
/// <c>[900, 200, 300]</c> glides through evenly spaced points by equal ratios, as the ear hears it.
/// </summary>
[CollectionBuilder(typeof(Sweep), nameof(Through))]
public sealed record Sweep
{
    private readonly double[] points;

    private Sweep(double[] points) => this.points = points;

    private double GlideSeconds { get; init; }
    private double WobbleHertz { get; init; }
    private double WobbleDepth { get; init; }

    public static implicit operator Sweep(double value) => Through([value]);

    public static Sweep Through(ReadOnlySpan<double> points) => new(points.ToArray());

    /// <summary>Glides for some seconds only, then stays: the falling pitch of anything that is struck.</summary>
    public static Sweep Glide(double from, double to, double seconds) =>
        Through([from, to]) with
        {
            GlideSeconds = seconds,
        };

    /// <summary>Swings around a value by a share of it.</summary>
    public static Sweep Wobble(Sweep around, double hertz, double depth) =>
        around with
        {
            WobbleHertz = hertz,
            WobbleDepth = depth,
        };

    [Kept(Because.Offered)]
    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    internal double At(int frame, int frames)
    {
        var seconds = (double)frame / Sound.SampleRate;
        var value = points[^1];
        var place = (GlideSeconds > 0 ? seconds / GlideSeconds : (double)frame / frames) * (points.Length - 1);
        if (place < points.Length - 1)
        {
            var index = (int)place;
            value = points[index] * Math.Pow(points[index + 1] / points[index], place - index);
        }
        return WobbleDepth == 0 ? value : value * (1 + WobbleDepth * Math.Sin(Math.Tau * WobbleHertz * seconds));
    }
}
