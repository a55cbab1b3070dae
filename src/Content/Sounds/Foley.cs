using static Platform.Audio.Synth;

namespace Content.Sounds;

/// <summary>The layers that most effects are built from. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow: a tone that drops as it dies.</summary>
    public static Wave Thump(double hertz, double seconds) =>
        Sine(Sweep.Glide(hertz * 2.6, hertz, seconds * 0.35), seconds).Decay(4);

    /// <summary>The edge of a blow: a short band of noise.</summary>
    public static Wave Snap(double hertz, double seconds) => Hiss(seconds).BandPass(hertz, 1.2).Decay().Full();

    /// <summary>A burst of noise that dulls as it dies.</summary>
    public static Wave Puff(double from, double to, double seconds) =>
        Hiss(seconds).LowPass([from, to]).Decay(4).Full();

    public static Wave Whoosh(Sweep hertz, double seconds, double peak = 0.55) =>
        Hiss(seconds).BandPass(hertz, 2.2).LowPass(6000).Swell(peak).Full();

    /// <summary>Struck metal: overtones out of tune with each other, the high ones dying first.</summary>
    public static Wave Clang(double hertz, double seconds) =>
        Each(
                [1, 1.59, 2.32, 3.07, 4.43, 5.81],
                0,
                ratio => Sine(hertz * ratio, seconds / Math.Sqrt(ratio)).Decay() * (1 / Math.Sqrt(ratio))
            )
            .Full();

    /// <summary>One small part of a mechanism meeting another.</summary>
    public static Wave Clack(double hertz) => (Snap(hertz * 1.8, 0.03) + Clang(hertz, 0.08) * 0.7).Full();

    public static Wave Chime(double hertz, double seconds) => Fm(hertz, seconds, ratio: 3, depth: [1.2, 0.05]).Decay();

    public static Wave Horn(double hertz, double seconds) =>
        (Saw(hertz * 0.997, seconds) + Saw(hertz * 1.003, seconds))
            .LowPass(Sweep.Glide(hertz * 1.5, hertz * 5, 0.06))
            .Fade(0.015, Math.Min(0.2, seconds / 2))
            .Full();

    /// <summary>A run of chimes.</summary>
    public static Wave Sparkle(string notes, double every, double ring = 0.45) =>
        Each(Notes(notes), every, hertz => Chime(hertz, ring)).Full();

    /// <summary>Bits of something raining down.</summary>
    public static Wave Debris(double hertz, double seconds) =>
        Crackle([900, 25], seconds).BandPass(hertz, 3).Decay(2).Full();

    public static Wave Shards(double seconds) =>
        (
            Each([3100, 4270, 5630, 7400], 0.01, hertz => Crackle([160, 8], seconds).BandPass(hertz, 70).Decay(2))
                .Full()
            + Snap(5000, 0.15) * 0.6
        ).Full();

    public static Wave Splat(double hertz, double seconds) =>
        Hiss(seconds).BandPass([hertz * 2, hertz / 2], 3).Tremolo([70, 25], 0.8).Decay(3).Full();

    public static Wave Bubbles(double hertz, params double[] starts) =>
        Each(starts.Index(), 0, bubble => Bubble(hertz * (1 + bubble.Index * 0.37 % 1)).At(bubble.Item));

    public static Wave Zap(double from, double to, double seconds) =>
        Fm([from, to], seconds, ratio: 0.5, depth: [3, 0.5]).Decay(3);

    /// <summary>Electricity, at full strength throughout.</summary>
    public static Wave Arc(double seconds) =>
        (Saw(Sweep.Wobble(110, 13, 0.3), seconds).HighPass(500).Full() + Crackle(700, seconds).BandPass(3200).Full())
            .Tremolo(Sweep.Wobble(23, 3.1, 0.6), 0.7)
            .Drive(2);

    /// <summary>Energy gathering, up to the moment it is let go.</summary>
    public static Wave Charge(double hertz, double seconds) =>
        (
            Fm([hertz, hertz * 4], seconds, ratio: 1.5, depth: [0.5, 2.5]).Tremolo([7, 30], 0.6)
            + Hiss(seconds).BandPass([hertz * 2, hertz * 14], 3).Full() * 0.7
        )
            .Fade(seconds * 0.9, 0.04)
            .Full();

    public static Wave Servo(Sweep hertz, double seconds) =>
        Saw(hertz, seconds).BandPass(1400, 2).Tremolo(47, 0.4).Fade(0.03, 0.05).Full();

    /// <summary>An explosion, from a firecracker at size 0.3 to a fuel tank at 1.5.</summary>
    public static Wave Boom(double size) =>
        (
            (
                Thump(46 / Math.Sqrt(size), 0.7 * size) * 0.6 + Puff(5000, 250, 0.45 * size) + Puff(900, 70, 1.7 * size)
            ).Drive(2.5)
            + Debris(1600, 1.3 * size).At(0.1 * size) * 0.2
        ).Full();

    /// <summary>Something heavy meeting the ground.</summary>
    public static Wave Slam(double size) =>
        (
            (Thump(52, 0.5 * size) * 0.5 + Snap(520, 0.3 * size) + Puff(3000, 200, 0.55 * size)).Drive(2.2)
            + Debris(1100, 0.8 * size).At(0.04) * 0.3
        ).Full();

    public static Wave Punch(double hertz) =>
        (Thump(hertz, 0.17) * 0.6 + Snap(hertz * 14, 0.08) + Puff(1800, 300, 0.14) * 0.8).Drive(2);

    /// <summary>A blade through the air, and its ring.</summary>
    public static Wave Slash(double hertz) =>
        (Whoosh([hertz / 3, hertz * 1.5, hertz / 2], 0.24) + Clang(hertz, 0.4).At(0.11) * 0.3).Full();

    private static Wave Bubble(double hertz) => Sine([hertz, hertz * 1.9], 0.07).Decay(2);
}
