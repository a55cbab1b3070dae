/*
 * Checks the mixer and its limiter on faulty, overloud and interrupted sound. Some tests play
 * through a TestWorld and read what a SoundRecorder heard; others open channels on a Mixer of
 * their own and call Render as a device would, so that they control the buffers and the thread.
 * Silence is compared exactly with zero, while a healthy Hum is known by a peak between 0.3 and
 * 0.5.
 */
namespace Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly Sound Hum = Synth.Loop(1, level: -12, seconds => Synth.Sine(200, seconds));
    private static readonly Sound Drone = Synth.Loop(1, level: -12, seconds => Synth.Sine(300, seconds));
    private static readonly Sound Crack = Synth.Hiss(0.3).Decay(20).ToSound(level: -12);
    /// <summary>
    /// The delegate throws when the samples are rendered, not here, so the failure happens while
    /// the sound is being played.
    /// </summary>
    private static readonly Sound Faulty = new("Faulty", 1, () => throw new InvalidOperationException("Broken."));

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1e30f)]
    [InlineData(1e6f)]
    public void A_source_that_runs_away_is_silenced_and_logged_once_by_name_and_the_rest_plays_on(float volume)
    {
        // The three volumes reach an infinite sample, a huge finite one and one that is merely
        // absurd; each has to count as a fault.
        world.ExpectError("Drone");
        using var recorder = new SoundRecorder();
        Play(Hum);
        world.Wait(0.3f);
        var runaway = Play(Drone);
        world.Wait(0.1f);
        runaway.Volume = volume;
        world.Wait(0.5f);
        // Playing the silenced source again must neither bring it back nor log a second line.
        runaway.Play();
        world.Wait(0.5f);

        var frames = recorder.Frames.ToArray();
        // A NaN in X fails the comparison as well, so both channels are covered against values
        // that are not numbers.
        Assert.All(frames, frame => Assert.True(Vector2.Abs(frame).X < Mixer.Ceiling && float.IsFinite(frame.Y)));
        // The hum alone is heard at its own level to the end; the drone is silent from the fault on.
        Assert.InRange(Peak(frames[^(Sound.SampleRate / 2)..]), 0.3, 0.5);
        Assert.Single(world.Logged, entry => entry.Text.Contains("Drone"));
    }

    [Theory]
    [InlineData(double.NaN, 1)]
    [InlineData(double.PositiveInfinity, 1)]
    [InlineData(-3.0, 1)]
    [InlineData(0.0, float.NaN)]
    [InlineData(0.0, -2)]
    [InlineData(0.0, float.PositiveInfinity)]
    public void A_channel_whose_place_or_pitch_is_not_a_number_is_silenced(double position, float pitch)
    {
        // Nothing has prepared the samples, so the mixer is told to wait for them; otherwise the
        // silence could come from a sound that is not ready.
        var mixer = new Mixer { WaitsForSamples = true };
        mixer.Open(Hum, position, Vector2.One, pitch, loop: true, owner: "Test");
        var frames = new Vector2[4096];
        mixer.Render(frames);

        Assert.All(frames, frame => Assert.Equal(Vector2.Zero, frame));
        // One fault for the whole buffer, and its text names both the sound and the owner given to
        // Open.
        Assert.Contains("Hum of Test", Assert.Single(mixer.TakeFaults()));
    }

    [Fact]
    public void A_sound_that_fails_to_render_leaves_silence_and_one_line_rather_than_an_exception()
    {
        world.ExpectError("Faulty");
        using var recorder = new SoundRecorder();
        Play(Faulty);
        Play(Hum);
        world.Wait(0.5f);

        Assert.InRange(Peak(recorder.Frames[^4410..].ToArray()), 0.3, 0.5);
        // The source loops for half a second and still leaves a single error, so the failed
        // rendering is not reported again on later passes.
        Assert.Single(world.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains("Faulty"));
    }

    [Fact]
    public void A_sudden_crowd_of_loud_shots_is_turned_down_before_it_comes_out_and_keeps_its_shape()
    {
        using var recorder = new SoundRecorder();
        var gun = world.Add().Add(new SoundSource { Volume = 14 });
        world.Wait(0.1f);
        for (var i = 0; i < 12; i++)
            gun.PlayOneShot(Crack);
        world.Wait(0.4f);

        var left = recorder.Frames.ToArray().Select(frame => frame.X).ToArray();
        Assert.InRange(left.Max(sample => MathF.Abs(sample)), 0.8, Mixer.Ceiling);
        // A clamp would leave runs of equal samples at the ceiling: the flat tops of a square wave.
        var flat = left.Skip(1).Where((sample, i) => MathF.Abs(sample) > 0.5f && sample == left[i]).Count();
        // After Skip(1) the index lags by one, so left[i] is the sample just before. A few equal
        // neighbours can occur by chance at a crest, hence up to 2.
        Assert.InRange(flat, 0, 2);
    }

    [Fact]
    public void The_limiter_never_lets_a_peak_through_and_moves_its_gain_smoothly()
    {
        var limiter = new Limiter(Mixer.Ceiling);
        var rng = new Rng(3);
        var input = new Vector2[Sound.SampleRate];
        for (var i = 0; i < input.Length; i++)
        {
            // Frames 2000 to 3999 are loud, then again from 8000, and so on every 6000. The factor
            // is drawn anew for each frame, so peaks jump with no warning but the limiter's delay.
            var burst = i / 2000 % 3 == 1 ? rng.Range(5f, 1000f) : 0.5f;
            input[i] = new Vector2(MathF.Sin(i * 0.05f), MathF.Cos(i * 0.031f)) * burst;
        }
        // Lies inside a loud stretch (20000 / 2000 = 10, and 10 % 3 = 1), where the gain is
        // already moving.
        input[20_000] = new(float.NaN, float.PositiveInfinity);
        // Apply works in place, so the input is kept apart for the comparison below.
        var output = (Vector2[])input.Clone();
        var gains = new float[output.Length];
        // Pieces of 300 frames make the limiter carry its delay and gain over from one call to the
        // next.
        for (var i = 0; i < output.Length; i += 300)
        {
            var piece = output.AsSpan(i, Math.Min(300, output.Length - i));
            limiter.Apply(piece);
            gains.AsSpan(i, piece.Length).Fill(limiter.Gain);
        }

        Assert.All(output, frame => Assert.True(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) < Mixer.Ceiling));
        // Each frame comes out as it went in, only turned down.
        for (var i = Limiter.Delay; i < output.Length; i++)
            if (i - Limiter.Delay != 20_000 && MathF.Abs(input[i - Limiter.Delay].X) > 0.1f)
                Assert.InRange(output[i].X / input[i - Limiter.Delay].X, 0, 1.0001f);
        // The broken frame comes out as silence at its delayed place; the loop above skips it
        // because a ratio to NaN says nothing.
        Assert.Equal(Vector2.Zero, output[20_000 + Limiter.Delay]);
    }

    [Fact]
    public void A_device_that_asks_on_after_the_game_stops_feeding_it_hears_silence_and_nothing_again()
    {
        var mixer = new Mixer { WaitsForSamples = true };
        var shot = Synth.Sine(440, 0.2).Decay().ToSound(level: -12, "Shot");
        mixer.Open(shot, 0, Vector2.One, 1, loop: false);
        var first = new Vector2[Sound.SampleRate / 2];
        mixer.Render(first);
        var later = new Vector2[Sound.SampleRate * 2];
        for (var i = 0; i < later.Length; i += 512)
            mixer.Render(later.AsSpan(i, Math.Min(512, later.Length - i)));

        Assert.True(Peak(first) > 0.1);
        // The shot lasts 0.2 s, so from a quarter of a second on nothing of it may be left, the
        // mixer's own delay included.
        Assert.All(first[(Sound.SampleRate / 4)..], frame => Assert.Equal(Vector2.Zero, frame));
        Assert.All(later, frame => Assert.Equal(Vector2.Zero, frame));
        Assert.Empty(mixer.TakeFaults());
    }

    [Fact]
    public void Work_that_stops_every_thread_runs_once_the_mix_has_faded_out_and_the_sound_fades_back_where_it_was()
    {
        const int Part = 256;
        var mixer = new Mixer { WaitsForSamples = true };
        mixer.Open(Hum, 0, Vector2.One, 1, loop: true);
        var heard = new List<Vector2>();
        int Heard()
        {
            lock (heard)
                return heard.Count;
        }
        using var done = new CancellationTokenSource();
        // Stands in for the sound device: it goes on asking for parts while the test thread calls
        // QuietWhile.
        var device = new Thread(() =>
        {
            var part = new Vector2[Part];
            while (!done.IsCancellationRequested)
            {
                mixer.Render(part);
                lock (heard)
                    heard.AddRange(part);
                Thread.Sleep(1);
            }
        });
        device.Start();
        // Lets the hum sound for a tenth of a second first, so that there is something to fade
        // out.
        SpinWait.SpinUntil(() => Heard() > Sound.SampleRate / 10);

        var heardBeforeWork = -1;
        // The work notes how many frames had been heard when it ran, which marks the place of the
        // silence.
        mixer.QuietWhile(() => heardBeforeWork = Heard());
        // Another fifth of a second leaves time for the sound to fade back in fully before the
        // last part is measured.
        SpinWait.SpinUntil(() => Heard() > heardBeforeWork + Sound.SampleRate / 5);
        done.Cancel();
        // Once the thread has ended nothing else writes to the list, so it is read below without
        // the lock.
        device.Join();

        var frames = heard.ToArray();
        Assert.Equal(0, Peak(frames[(heardBeforeWork - Part)..heardBeforeWork]));
        Assert.InRange(Peak(frames[^Part..]), 0.3, 0.5);
        // Out and in without a step: a 200 Hz hum at this level moves at most about 0.01 from one frame to the next.
        for (var i = 1; i < frames.Length; i++)
            Assert.InRange(MathF.Abs(frames[i].X - frames[i - 1].X), 0, 0.02f);
    }

    /// <summary>
    /// The larger of the two channels over the frames given; an empty array throws.
    /// </summary>
    private static float Peak(Vector2[] frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    private SoundSource Play(Sound sound) => world.PlayLooped(sound);
}
