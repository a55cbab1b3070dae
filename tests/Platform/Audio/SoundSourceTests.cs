/*
 * Checks a SoundSource as the game uses it: when it counts as playing, where it stands, and what
 * is heard of it. Tests about time use Unheard, whose rendering throws, and so also show that time
 * is kept without samples. Tests about what is heard play Hum and read the frames of a
 * SoundRecorder, which has to exist before the part it is to hear.
 */
namespace Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private static readonly Sound Unheard = new("Unheard", 2, () => throw new InvalidOperationException("Rendered."));
    private static readonly Sound Hum = Synth.Loop(1, level: -12, seconds => Synth.Sine(200, seconds));

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The time left is (2 - from) / pitch, the sound being 2 s long: 2 s, 1 s at double pitch, and
    /// 0.5 s when started at 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(1, 1.5, 0.5)]
    public void A_sound_ends_on_time_without_being_rendered_whatever_the_time_scale(
        float pitch,
        float from,
        float lasts
    )
    {
        // Scaled time stands still, and the sound must end on time all the same.
        Clock.Scale = 0;
        var source = world
            .Add()
            .Add(
                new SoundSource
                {
                    Sound = Unheard,
                    Pitch = pitch,
                    Position = from,
                }
            );
        source.Play();

        world.Wait(lasts - 0.05f);
        Assert.True(source.IsPlaying);
        world.Wait(0.1f);
        Assert.Equal((false, 0), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void Assigning_a_sound_stops_the_source_but_not_its_one_shots()
    {
        var source = Play(Hum);
        // Assigning stops the source even when the sound is the one it already has.
        source.Sound = Hum;
        Assert.False(source.IsPlaying);

        source.PlayOneShot(Unheard);
        source.Sound = Hum;
        // A one-shot alone keeps IsPlaying true; switching the node off below ends it too.
        Assert.True(source.IsPlaying);
        source.Node.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_pause_holds_all_but_those_that_ignore_it_and_a_suspension_holds_those_too()
    {
        var (held, free) = (Play(Unheard), Play(Unheard));
        free.IgnoresPause = true;
        SoundSystem.IsPaused = true;
        world.Wait(0.5f);
        world.World.IsSuspended = true;
        world.Wait(0.5f);

        // A held source still counts as playing; it was paused before its first frame, so its
        // position is 0.
        Assert.Equal((true, 0), (held.IsPlaying, held.Position));
        // The free source ran for the first half second and stood still for the second, when the
        // world was suspended.
        Assert.InRange(free.Position, 0.45, 0.51);
    }

    [Fact]
    public void Nothing_done_to_a_playing_source_clicks_and_a_stopped_one_is_silent()
    {
        using var recorder = new SoundRecorder();
        var source = Play(Hum);
        // The place 0.9013 s is 180.26 cycles of the 200 Hz tone, so the jump lands partway
        // through a wave, where a bare cut could click.
        Action[] deeds =
        [
            () => source.Volume = 0.2f,
            () => source.Volume = 1,
            () => source.Position = 0.9013f,
            source.Pause,
            source.Play,
            () => world.World.IsSuspended = true,
            () => world.World.IsSuspended = false,
            source.Stop,
        ];
        foreach (var deed in deeds)
        {
            world.RunFrames(13);
            deed();
        }
        world.Wait(0.2f);

        var left = recorder.Frames.ToArray().Select(frame => frame.X).ToArray();
        // The steepest step of a sine between two frames is its amplitude times 2 pi times the
        // frequency over the sample rate. A step well above that is a click, and half as much
        // again is allowed for the fades.
        var stepOfTheToneItself = left.Max() * Math.Tau * 200 / Sound.SampleRate;
        Assert.InRange(left.Max(), 0.3, 0.5);
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 1.5 * stepOfTheToneItself);
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_rather_than_clipped()
    {
        using var recorder = new SoundRecorder();
        for (var i = 0; i < 10; i++)
            Play(Hum).Volume = 3;
        world.Wait(0.5f);

        var sizes = recorder.Frames.ToArray().Select(frame => Math.Abs(frame.X)).ToArray();
        Assert.InRange(sizes.Max(), 0.8, Mixer.Ceiling);
        // A clamp would leave samples exactly at the ceiling; the limiter stays below it.
        Assert.DoesNotContain(Mixer.Ceiling, sizes);
    }

    [Fact]
    public void A_positional_source_is_heard_from_its_side_and_fades_with_distance()
    {
        // Turned by 90 degrees the listener faces along X, so (0, 0, -10) is to its right and (10,
        // 0, 0) straight ahead.
        world.Add(angles: new(0, 90, 0)).Add<SoundListener>();
        var source = Play(Hum);
        source.IsPositional = true;

        var (right, ahead, far) = (HeardAt(new(0, 0, -10)), HeardAt(new(10, 0, 0)), HeardAt(new(40, 0, 0)));

        Assert.True(right.Y > 2 * right.X);
        Assert.Equal(ahead.X, ahead.Y, 0.001);
        // Four times the distance must bring the sound down to a quarter or less, yet leave it
        // audible.
        Assert.InRange(far.X, 0.01, ahead.X / 4);
        Assert.Equal(Vector2.Zero, HeardAt(new(source.MaxDistance + 1, 0, 0)));

        Vector2 HeardAt(Vector3 position)
        {
            source.Node.Position = position;
            using var recorder = new SoundRecorder();
            world.Wait(0.1f);
            // Takes the maximum of each channel by itself, so X and Y may come from different
            // frames.
            return recorder.Frames.ToArray().Aggregate(Vector2.Max);
        }
    }

    private SoundSource Play(Sound sound) => world.PlayLooped(sound);
}
