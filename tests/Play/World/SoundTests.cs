/*
 * Checks by ear and by state what the running city plays: radio, pause menu, ambience, engine and
 * footsteps. A test starts its own game with Driver.InCity, drives it with keys, drags and
 * teleports, and lets time pass with waits before it asserts. Some tests read an audio source's
 * IsPlaying, Position or Volume; others judge the mixed output through a SoundRecorder, mostly by
 * way of IsAnythingHeard. Since silence could have many causes, a test that expects it usually
 * shows sound under nearby conditions as well.
 */
using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Tests.Play;

public sealed class SoundTests
{
    [Fact]
    public void The_radio_names_its_station_changes_on_release_plays_on_unheard_and_stops_outside()
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Saloon);
        var (radio, music) = (RadioManager.Instance, BackgroundMusic.instance.GetAudioSource());
        var first = radio.Station!;
        Assert.True(music.IsPlaying && radio.RadioPanel!.IsLive && game.Shows(first.Name));

        // A station starts anywhere in a track; this one is put near its start, so that ten seconds are left.
        music.Position = 5;
        game.Press(KeyTable.NextStation);
        game.Wait(0.5f);
        Assert.Same(first, radio.Station);
        // Read just before the release, so it marks where the first station was left. The half
        // second of holding must not have changed the station.
        var left = music.Position;
        game.Release(KeyTable.NextStation);
        game.RunFrames(2);
        Assert.NotSame(first, radio.Station);
        game.WaitUntil(() => game.VisibleTexts.Count(text => text == radio.Station!.Name) == 2, seconds: 2);

        // The first station must have moved on unheard: left at about 5.5, it is found between
        // 15.5 and 15.9. The 0.4 of slack also has to cover the two frames and the wait for the
        // name.
        game.Wait(10);
        game.Tap(KeyTable.PreviousStation);
        Assert.Same(first, radio.Station);
        Assert.InRange(music.Position, left + 10, left + 10.4f);

        game.GetOut();
        Assert.False(music.IsPlaying || radio.RadioPanel.IsLive);
    }

    [Fact]
    public void The_pause_freezes_and_quiets_the_world_but_not_its_buttons_and_sliders_at_zero_silence_all()
    {
        using var game = Driver.InCity();
        var car = game.Board(Fleet.Saloon);

        // The radio plays on in the pause, so it is turned down first.
        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        game.Drag(World.FindNode("Music/Field/Volume")!, new(-400, 0));
        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        // Proves that the running world makes sound with the music turned down; otherwise the
        // silence in the pause would show nothing.
        Assert.True(IsAnythingHeard(game));

        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        var still = car.Node.Position;
        Assert.False(IsAnythingHeard(game));
        // IsAnythingHeard has let 0.3 seconds pass since the position was read, so exact equality
        // means that the car stood still in the pause.
        Assert.Equal(still, car.Node.Position);
        Assert.True(IsAnythingHeard(game, () => game.Click(World.FindNode("Auto-aim/Field/Switch")!)));

        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        Assert.True(IsAnythingHeard(game));

        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        // This slider is at zero when the world runs again, and a station key is pressed during
        // the recording, so neither the world nor the key may leave a sound.
        game.Drag(World.FindNode("Sound/Field/Volume")!, new(-400, 0));
        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        Assert.False(IsAnythingHeard(game, () => game.Tap(KeyTable.NextStation)));
    }

    [Fact]
    public void Ambience_fades_in_on_the_way_to_the_fountain_and_stops_when_the_hero_has_gone()
    {
        using var game = Driver.InCity();
        game.Wait(1);
        var square = World.FindNode("Square")!.Require<AmbientSoundPoint>();
        var fountain = square.AmbientPoints[0].AudioSource!;
        var (near, far) = (Places.At(Spot.Fountain).Moved(right: 0, ahead: -12), Places.At(Spot.HospitalDoor));
        // The far place has to be well out of the square's reach, or the loop could rightly go on
        // playing there.
        Assert.True(Vector3.Distance(far.Position, square.Node.Position) > 2 * square.SwitchingDistance);

        game.Teleport(far);
        game.Wait(1);
        Assert.False(fountain.IsPlaying);

        game.Teleport(near);
        game.Wait(1);
        // Taken one second into the fade. The volume must still grow after that, so a loop that
        // started at full strength would fail.
        var early = fountain.Volume;
        game.Wait(4);
        Assert.True(fountain.IsPlaying && fountain.Volume > early, $"{early} then {fountain.Volume}");

        game.Teleport(far);
        game.Wait(1);
        Assert.False(fountain.IsPlaying);
    }

    [Fact]
    public void The_city_is_never_silent_at_the_edge_of_the_square_where_its_own_ambience_fades()
    {
        using var game = Driver.InCity();
        var square = World.FindNode("Square")!.Require<AmbientSoundPoint>();
        // Beyond nine tenths of its reach the square's loops fade down, while it still quiets the city's around it.
        var edge = Places.At(Spot.Fountain).Moved(ahead: -0.95f * square.SwitchingDistance);
        game.StandAt(edge);
        game.Wait(12);

        Assert.True(IsAnythingHeard(game), "Nothing is heard at the square's edge.");
    }

    [Fact]
    public void The_heros_own_engine_is_heard_under_the_radio_and_not_drowned_by_it()
    {
        using var game = Driver.InCity();
        game.Board(Fleet.Saloon);
        var music = BackgroundMusic.instance.GetAudioSource();
        using var recorder = new SoundRecorder();
        double engine = 0,
            radio = 0;
        // Adds up the energy of each channel's frames, averaged over left and right, and sorts it
        // by sound: gear loops to the engine, the current track to the radio, the rest ignored.
        recorder.Mixer.ChannelTap = (sound, part) =>
        {
            var energy = 0.0;
            foreach (var frame in part)
                energy += (frame.X * frame.X + frame.Y * frame.Y) / 2;
            if (Content.Sounds.VehicleSounds.CarGears.Contains(sound))
                engine += energy;
            else if (sound == music.Sound)
                radio += energy;
        };

        game.Hold(KeyTable.Forward, 4);

        // Music and engine play the whole time, so their mean powers compare as loudness does.
        var under = 10 * Math.Log10(radio / engine);
        // 2 dB is a power ratio of about 1.6 and 9 dB one of about 8. If either sound is missing,
        // the logarithm gives an infinity or NaN, which also fails.
        Assert.True(under is > 2 and < 9, $"The engine is {under:F1} dB under the radio.");
    }

    /// <summary>
    /// Records 0.3 seconds and looks for a single frame that isn't exactly zero, however faint. The
    /// recorder starts before the cause is invoked, so a short click is caught too.
    /// </summary>
    private static bool IsAnythingHeard(Driver game, Action? cause = null)
    {
        using var recorder = new SoundRecorder();
        cause?.Invoke();
        game.Wait(0.3f);
        return recorder.Frames.ToArray().Any(frame => frame != Vector2.Zero);
    }

    [Fact]
    public void The_feet_keep_quiet_while_a_power_plays_and_step_again_after_it()
    {
        using var game = Driver.InCity();
        game.StandAt(Places.At(Spot.PierEnd));
        var steps = 0;
        SoundSystem.Started.Add(sound => steps += Content.Sounds.HeroSounds.Footsteps.Contains(sound) ? 1 : 0);
        var bar = game.Hero.Node.Require<PlayerSkillController>();

        // Only the flag is set, no power is used. The same walk with the flag off then shows that
        // the flag kept the feet quiet.
        bar.isOnSkill = true;
        game.Hold(KeyTable.Forward, 1.5f);
        Assert.Equal(0, steps);

        bar.isOnSkill = false;
        game.Hold(KeyTable.Forward, 1.5f);
        Assert.True(steps >= 2, $"{steps} steps in a second and a half of walking");
    }
}
