namespace Platform.Animation;

/// <summary>Motions mixed by parameters. They share one phase, so that their steps fall together. Blends may nest.</summary>
public abstract class BlendTree : Motion
{
    private const float SmallestWeight = 0.001f;

    private readonly string[] parameters;
    private readonly Motion[] motions;

    private BlendTree(string[] parameters, Motion[] motions) => (this.parameters, this.motions) = (parameters, motions);

    internal override IEnumerable<Clip> Clips => motions.SelectMany(motion => motion.Clips);

    internal override IEnumerable<string> ParameterNames =>
        parameters.Concat(motions.SelectMany(motion => motion.ParameterNames));

    /// <summary>Motions at rising values of one parameter; beyond the ends the outermost plays.</summary>
    public static BlendTree Along(string parameter, params (float At, Motion Motion)[] stops) =>
        new Line(parameter, stops);

    /// <summary>
    /// Two parameters read as a stick: <paramref name="centre"/> plays at rest, and at full tilt the motions of the
    /// <paramref name="ring"/>, which are evenly spaced clockwise from straight ahead (+y).
    /// </summary>
    public static BlendTree Around(string x, string y, Motion centre, params Motion[] ring) =>
        new Ring(x, y, centre, ring);

    private static void Add(Motion motion, Parameters values, float weight, List<(Clip, float)> mix)
    {
        if (weight > SmallestWeight)
            motion.Collect(values, weight, mix);
    }

    private sealed class Line(string parameter, (float At, Motion Motion)[] stops)
        : BlendTree([parameter], [.. stops.Select(stop => stop.Motion)])
    {
        internal override void Collect(Parameters values, float weight, List<(Clip, float)> mix)
        {
            var value = values[parameter];
            var next = 0;
            while (next < stops.Length - 1 && stops[next].At < value)
                next++;
            var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
            var share = Scalar.Fraction(from.At, to.At, value);
            Add(from.Motion, values, weight * (1 - share), mix);
            Add(to.Motion, values, weight * share, mix);
        }
    }

    private sealed class Ring(string x, string y, Motion centre, Motion[] ring) : BlendTree([x, y], [centre, .. ring])
    {
        internal override void Collect(Parameters values, float weight, List<(Clip, float)> mix)
        {
            var stick = new Vector3(values[x], 0, values[y]);
            var tilt = MathF.Min(stick.Length(), 1);
            var place = Scalar.Repeat(stick.Yaw / 360, 1) * ring.Length;
            var share = place - (int)place;
            Add(centre, values, weight * (1 - tilt), mix);
            Add(ring[(int)place % ring.Length], values, weight * tilt * (1 - share), mix);
            Add(ring[((int)place + 1) % ring.Length], values, weight * tilt * share, mix);
        }
    }
}
