/*
 * Mixes sections of written lines into interleaved stereo samples. Arrange fixes the length at
 * once and hands Render to a Sound as its recipe. Render has Perform add every note to a left, a
 * right and a shared room buffer, then adds the room's reflection to each side and filters it.
 * Master levels and interleaves the result. A looping song folds what rings past its last bar back
 * onto its start instead of keeping it as a tail.
 */
namespace Platform.Audio;

/// <summary>A piece of music in four-four time, rendered in stereo.</summary>
public sealed class Song(string name, double beatsPerMinute)
{
    private const int BeatsPerBar = 4;
    private const double RoomSeconds = 1.6;

    /// <summary>How long the last notes ring on after the last bar, in seconds.</summary>
    private const double Tail = 2;

    /// <summary>How late every second sixteenth comes, as a share of one: a third is a full shuffle.</summary>
    public double Swing { get; init; }

    /// <summary>Whether it runs round without a gap; otherwise it rings out.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// At 120 beats per minute a bar takes 240 / 120 = 2 seconds.
    /// </summary>
    private double BarSeconds => BeatsPerBar * 60 / beatsPerMinute;

    /// <param name="level">The loudness to bring it to, in the decibels of <see cref="Loudness.Of"/>.</param>
    public Sound Arrange(double level, params Section[] sections)
    {
        var seconds = sections.Sum(section => section.Chords.Length) * BarSeconds;
        return new(name, Loops ? seconds : seconds + Tail, () => Render(sections, seconds, level), channels: 2)
        {
            Level = level,
            IsSeamless = Loops,
        };
    }

    private float[] Render(Section[] sections, double seconds, double level)
    {
        // The tail is rendered for looping songs too, since its sound is needed for the fold
        // below.
        var frames = Sound.FramesIn(seconds + Tail);
        float[][] sides = [new float[frames], new float[frames]];
        var room = new float[frames];
        Perform(sections, sides[0], sides[1], room);
        foreach (var (index, side) in sides.Index())
        {
            // Both sides reflect the same room buffer at slightly different sizes, 1 and 1.07.
            Mastering.Add(Room.Reflect(room, RoomSeconds, size: 1 + 0.07 * index), side);
            Filter.Run(side, Filter.Pass.High, Mastering.LowestHertz);
            // The fold comes after reverb and filter, so that their ringing also carries over the
            // seam; Master then reads only the frames before the tail.
            if (Loops)
                Mastering.Add(side.AsSpan(Sound.FramesIn(seconds)), side);
        }
        return Master(sides, Loops ? Sound.FramesIn(seconds) : frames, level);
    }

    private void Perform(Section[] sections, float[] left, float[] right, float[] room)
    {
        // A note that recurs with the same instrument, pitch and length is rendered once, and its
        // repeats differ only in gain.
        var notes = new Dictionary<(Instrument, int Pitch, double Seconds), float[]>();
        // Note rendering and gains share this one generator, so changing the order of notes can
        // change the random values of all that follow.
        var rng = Mastering.RngFor(name);
        var firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
            foreach (var (start, length, pitch, strength) in line.NotesOver(section.Chords))
            {
                var instrument = line.Instrument;
                // Rounding to milliseconds keeps tiny floating-point differences from making
                // separate keys for equal lengths.
                var held = Math.Round(length * BarSeconds, 3);
                if (!notes.TryGetValue((instrument, pitch, held), out var note))
                    notes[(instrument, pitch, held)] = note = RenderNote(instrument, pitch, held, rng);
                var at = Sound.FramesIn(Swung(firstBar + start) * BarSeconds);
                var gain = strength * rng.Range(0.88f, 1f);
                // The squares of the two side gains add up to 2 wherever the instrument is panned:
                // 1 and 1 in the centre, 0 and about 1.41 at the far right. A pan outside -1 to 1
                // would give the root of a negative number.
                Mastering.Add(note, left.AsSpan(at), gain * (float)Math.Sqrt(1 - instrument.Pan));
                Mastering.Add(note, right.AsSpan(at), gain * (float)Math.Sqrt(1 + instrument.Pan));
                // The room is fed without panning.
                Mastering.Add(note, room.AsSpan(at), gain * (float)instrument.Reverb);
            }
            firstBar += section.Chords.Length;
        }
    }

    private static float[] RenderNote(Instrument instrument, int pitch, double seconds, Rng rng)
    {
        var note = instrument.Note(Pitches.Hertz(pitch), seconds).Render(rng);
        // Levelling happens before the strength and the random gain are applied, so a soft hit
        // stays softer than a full one.
        Mastering.Scale(note, Loudness.GainTo(instrument.Level, note));
        Mastering.FadeEnds(note);
        return note;
    }

    private double Swung(double bars)
    {
        const int Sixteenths = 16;
        // An odd count of sixteenths leaves 1 after the remainder: 3/16 of a bar gives 3 and is
        // delayed, while 1/12 gives 1.33 and is not. The tolerance absorbs rounding in the
        // position.
        var isOffBeat = Math.Abs(bars * Sixteenths % 2 - 1) < 0.01;
        return isOffBeat ? bars + Swing / Sixteenths : bars;
    }

    /// <summary>Levels both sides alike and interleaves them.</summary>
    private float[] Master(float[][] sides, int frames, double level)
    {
        // The smaller gain serves both sides, because separate gains would shift the stereo
        // balance. Only the frames that are kept are measured.
        var gain = sides.Min(side => Loudness.GainTo(level, side.AsSpan(0, frames)));
        var mix = new float[2 * frames];
        foreach (var (index, side) in sides.Index())
        {
            Loudness.Amplify(side, gain);
            // Fading a loop would leave a dip at its seam.
            if (!Loops)
                Mastering.FadeEnds(side);
            for (var i = 0; i < frames; i++)
                mix[2 * i + index] = side[i];
        }
        return mix;
    }
}
