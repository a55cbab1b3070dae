/*
 * Checks that packed samples come back bit for bit, take less room, and play without a seam where
 * one block meets the next. The first class packs signals from Make and compares what is unpacked;
 * the second plays a packed stereo sound through a Mixer and compares the output with the wave it
 * was computed from.
 */
namespace Tests.Audio;

public class PackedSamplesTests
{
    /// <summary>
    /// The lengths sit around the block size: a lone frame, exactly one block, one frame over, and
    /// three blocks with a short rest.
    /// </summary>
    public static TheoryData<string, int, int> Signals =>
        new()
        {
            { "silence", 1, 0 },
            { "one frame", 2, 1 },
            { "sine", 1, PackedSamples.BlockFrames * 3 + 17 },
            { "sine", 2, PackedSamples.BlockFrames },
            { "noise", 2, PackedSamples.BlockFrames + 1 },
            { "extremes", 2, 5000 },
        };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Unpacks_exactly_what_was_packed(string signal, int channels, int frames)
    {
        var samples = Make(signal, channels, frames);

        var packed = new PackedSamples(samples, channels);

        Assert.Equal(frames, packed.Frames);
        Assert.Equal(samples, packed.UnpackAll());
        var block = new short[PackedSamples.BlockFrames * channels];
        // Going from the last block to the first shows that a block unpacks without the ones
        // before it. The last may be short and the buffer is reused, so just the count returned is
        // compared.
        for (var i = packed.Blocks - 1; i >= 0; i--)
        {
            var count = packed.Unpack(i, block);
            var start = i * PackedSamples.BlockFrames * channels;
            Assert.Equal(samples[start..(start + count * channels)], block[..(count * channels)]);
        }
    }

    [Fact]
    public void Keeps_a_tone_in_well_under_half_its_room()
    {
        var samples = Make("sine", 2, Sound.SampleRate);

        // A short has two bytes, so the limit is half of the unpacked size in bytes.
        Assert.InRange(new PackedSamples(samples, 2).Size, 0, samples.Length * sizeof(short) / 2);
    }

    private static short[] Make(string signal, int channels, int frames)
    {
        var random = new Rng(7);
        var samples = new short[frames * channels];
        // Samples are interleaved: i / channels is the frame and i % channels the channel. In
        // stereo, extremes gives the left channel max, min, max and the right min, max, min over
        // three frames, which are the widest steps a short can make. Silence and one frame take
        // the default arm, zeros.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal switch
            {
                "sine" => (short)(20000 * MathF.Sin(i / channels * 0.05f + i % channels)),
                "noise" => (short)random.Range(short.MinValue, short.MaxValue + 1),
                "extremes" => (i / channels % 3 + i % channels) % 2 == 0 ? short.MaxValue : short.MinValue,
                _ => 0,
            };
        return samples;
    }
}

public class MixedPackedSoundTests
{
    private const int Delay = Limiter.Delay;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.37f)]
    public void A_stereo_sound_plays_smoothly_across_its_blocks(float pitch)
    {
        var frames = PackedSamples.BlockFrames * 5 / 2;
        var wave = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            (wave[2 * i], wave[2 * i + 1]) = (Level(i), -Level(i) / 2);
        var sound = new Sound("ramp", frames / (double)Sound.SampleRate, () => wave, channels: 2);
        // This mixer is not told to wait for samples, so they have to be ready before Render.
        sound.Prepare();
        var mixer = new Mixer();
        mixer.Open(sound, 0, Vector2.One, pitch, loop: false);

        // Stops 4 frames short of the end, so that frame + 1 below stays inside the wave, and adds
        // the limiter's delay, by which the sound comes out late.
        var output = new Vector2[(int)(frames / pitch) - 4 + Delay];
        mixer.Render(output);

        for (var t = 0; t < output.Length - Delay; t++)
        {
            // At pitch 0.37 output frame 10 reads place 3.7, which is 0.7 of the way from frame 3
            // to frame 4.
            var at = t * pitch;
            var frame = (int)at;
            var left = float.Lerp(Level(frame), Level(frame + 1), at - frame);
            Assert.Equal(left, output[t + Delay].X, 3e-3f);
            Assert.Equal(-left / 2, output[t + Delay].Y, 3e-3f);
        }
    }

    /// <summary>A slow saw, quiet enough for the limiter to leave alone.</summary>
    private static float Level(int frame) => frame % 3000 / 3000f * 0.5f;
}
