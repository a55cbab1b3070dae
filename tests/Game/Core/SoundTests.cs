/*
 * Plays the game's sounds in small scenes and checks what is heard, which clips start and which
 * volumes are stored. The constructor hooks into SoundSystem.Started and then loads Street, which
 * has pools, a tagged hero and the game's sound setup; one test moves on to Menu and back. The
 * started list gathers clips over the whole test, so tests clear it before they count anew.
 * Audibility is judged from recorded output, not from the state of the sources.
 */
using Content.Sounds;

namespace Tests.Core;

public sealed class SoundTests : IDisposable
{
    private static readonly ScenePlan Menu = new("Menu", scene => SoundSetup.AddToMenu(scene.Add("Sound")));
    private static readonly ScenePlan Street = new(
        "Street",
        scene =>
        {
            var root = scene.Add("World");
            root.Child("Pools").Add<PoolManager>();
            root.Child("Hero").Tag = Tags.Player;
            SoundSetup.AddToGame(root);
        }
    );

    private readonly TestWorld world = new();
    private readonly List<Sound> started = [];

    public SoundTests()
    {
        // Listening begins before the scene loads, so sounds started by the loading itself are in
        // the list too.
        SoundSystem.Started.Add(started.Add);
        Scene.Load(Street);
        world.RunFrames();
    }

    /// <summary>
    /// These are looked up on each use, because loading another scene can put a new instance in
    /// place of the old.
    /// </summary>
    private static SoundManager Volumes => SoundManager.instance;
    private static SoundSource Music => BackgroundMusic.instance.GetAudioSource();
    private static RadioManager Radio => RadioManager.Instance;
    private static PointSoundManager Points => PointSoundManager.Instance!;
    private static Node Hero => World.FindTagged(Tags.Player)!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_pause_silences_the_world_but_not_buttons_and_sliders_at_zero_silence_everything()
    {
        Zone(AmbientZones.Sphere(Hero.Root, "Park", default, 30, AmbienceSounds.Fountain, ImpactSounds.Fire));
        Hero.AddWorldSource(VehicleSounds.Tank).Play();
        world.Wait(2);
        Assert.True(IsAnythingHeard());

        // The game is muted and its clock stopped, as in a pause. The car hit must stay unheard
        // while the click of a button comes through.
        Volumes.GameSoundMuted = true;
        Clock.Scale = 0;
        Assert.False(IsAnythingHeard(() => Points.PlaySoundAtPoint(default, TypeOfSound.CarHit)));
        Assert.True(IsAnythingHeard(() => Control.SoundWanted.Raise("ui_click")));
        Volumes.GameSoundMuted = false;
        // The clock still stands, so it was the mute and not the stopped clock that silenced the
        // world.
        Assert.True(IsAnythingHeard());

        // The game is no longer muted here, so silence can come from the two volumes alone, even
        // for music asked for at 0.9.
        Volumes.SetSoundValue(0);
        Volumes.SetMusicValue(0);
        Assert.False(
            IsAnythingHeard(() =>
            {
                Radio.EnableRadio();
                AudioManager.Instance.PlayOneShot("Jump");
                AudioManager.Instance.PlayMusic("music_menu", 0.9f, loop: true);
            })
        );
        Assert.Equal((0, 0), (BaseProfile.SoundVolume, BaseProfile.MusicVolume));
    }

    [Fact]
    public void A_toggle_restores_half_volume_and_a_mute_does_not_wipe_the_stored_one()
    {
        var node = world.Add();
        var (toggle, slider) = (node.Add<Toggle>(), world.Add().Add(new Slider { Value = 1 }));
        toggle.Changed.Add(node.Add(new SoundButtonToggle { ValueSlider = slider }).ToggleAction);
        world.RunFrames();

        Volumes.SoundMuted = true;
        Assert.False(toggle.IsOn);
        Volumes.SoundMuted = false;
        // Muting switches the toggle off, but the stored volume of 1 outlives it and comes back.
        Assert.Equal((true, 1, 1), (toggle.IsOn, slider.Value, BaseProfile.SoundVolume));

        // Switching the toggle itself does store 0. The former volume is then gone, so switching
        // on again gives 0.5 and not 1.
        toggle.IsOn = false;
        Assert.Equal((0, 0), (slider.Value, BaseProfile.SoundVolume));
        toggle.IsOn = true;
        Assert.Equal((0.5f, 0.5f), (slider.Value, BaseProfile.SoundVolume));
    }

    [Fact]
    public void Every_kind_has_a_clip_and_sounds_beyond_the_pool_are_skipped_until_emitters_return()
    {
        foreach (var kind in Enum.GetValues<TypeOfSound>().Except([TypeOfSound.None]))
            Points.PlaySoundAtPoint(default, kind);
        // Distinct clips are counted, so two kinds that shared a clip would count as one.
        Assert.Equal(18, started.Distinct().Count());
        // The wait gives the emitters time to return; the flood below needs them all.
        world.Wait(5);

        started.Clear();
        for (var i = 0; i < 40; i++)
            Points.PlaySoundAtPoint(default, "Hit");
        // All 40 are asked for within one frame, so no emitter comes back in between: 30 play and
        // 10 are dropped without an error.
        Assert.Equal(30, started.Count);

        // The error has to be announced before the call that logs it.
        world.ExpectError("Wrong sound name");
        Points.PlaySoundAtPoint(default, "Miss");
    }

    [Fact]
    public void A_station_changes_on_release_and_plays_on_unheard()
    {
        Radio.EnableRadio();
        var (station, track) = (Radio.Station, Music.Sound);
        Music.Position = 5;

        VirtualInput.SetKeyAxis(RadioManager.RadioAxis, 1);
        world.RunFrames(2);
        // Holding the axis does nothing yet; the change follows its return to 0.
        Assert.Same(station, Radio.Station);
        VirtualInput.SetKeyAxis(RadioManager.RadioAxis, 0);
        world.Wait(10);
        Assert.NotSame(station, Radio.Station);

        Radio.PrevStation();
        Assert.Same(track, Music.Sound);
        // The first station went on unheard: 5 seconds in at the switch, plus the 10 waited, make
        // 15. The tolerance covers single frames.
        Assert.Equal(15, Music.Position, 0.1);
        // From 15 seconds on, this wait ends one second into the next track. Single also demands
        // that the station has exactly one other clip.
        world.Wait(track!.Length - 14);
        Assert.Same(station!.AudioClips.Single(other => other != track), Music.Sound);

        Radio.DisableRadio();
        world.RunFrames(5);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void A_timed_quest_holds_the_radio_off_and_leaving_in_the_middle_does_not_jam_the_playlist()
    {
        Radio.EnableRadio();
        BackgroundMusic.instance.PlayTimeQuestClip();
        Radio.EnableRadio();
        // Waiting one second beyond the clip's length shows that it repeats, and the second
        // EnableRadio has left no station chosen.
        world.Wait(Score.TimedQuest.Length + 1);
        Assert.Equal((Score.TimedQuest, true, null), (Music.Sound, Music.IsPlaying, Radio.Station));

        BaseProfile.PerformanceDetected = true;
        Scene.Load(Menu);
        started.Clear();
        world.Wait(200);
        Assert.True(BackgroundMusic.PlaysInMenu);
        Assert.True(started.Count >= 4 && started.TrueForAll(Score.Playlist.Contains));
        // Each clip is paired with the one started after it, so no track may follow itself.
        Assert.All(started.Zip(started.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));

        Scene.Load(Street);
        world.RunFrames(5);
        Assert.False(Music.IsPlaying);
        // Street has now been loaded twice; a count of one shows that listeners of the scene left
        // behind do not pile up.
        Assert.Equal(1, Volumes.GameSoundChanged.Count);
    }

    [Fact]
    public void Zones_fade_in_give_way_to_inner_ones_and_survive_a_return_during_the_soft_stop()
    {
        var town = Zone(AmbientZones.Sphere(Hero.Root, "Town", default, 200, AmbienceSounds.Traffic));
        // The yard lies inside the town's radius of 200, so at x = 100 the hero is in both zones
        // and the inner one must win.
        var yard = Zone(
            AmbientZones.Box(town.Node, "Yard", new(100, 0, 0), new(40), AmbienceSounds.Birds, AmbienceSounds.Surf)
        );

        Visit(x: 0, seconds: 10);
        Assert.Equal((0.7, 0), (VolumeOf(town), VolumeOf(yard)));
        Visit(x: 100, seconds: 10);
        Assert.Equal((0, 0.7), (VolumeOf(town), VolumeOf(yard)));
        // Two seconds are too short for the fade to end, so the yard is caught in the middle of
        // its soft stop. Coming back now must bring it up to full volume again.
        Visit(x: 0, seconds: 2);
        Assert.InRange(VolumeOf(yard), 0.1, 0.5);
        Visit(x: 100, seconds: 20);
        Assert.Equal(0.7, VolumeOf(yard));
        Visit(x: 300, seconds: 20);
        Assert.DoesNotContain(World.FindAll<SoundSource>(), source => source.IsPlaying);

        void Visit(float x, float seconds)
        {
            Hero.Position = new(x, 0, 0);
            world.Wait(seconds);
        }

        // A source that is missing or stopped counts as 0, and rounding to one decimal lets a
        // finished fade be compared exactly.
        static double VolumeOf(AmbientSoundPoint zone) =>
            zone.AmbientPoints[^1].AudioSource is { IsPlaying: true } source ? Math.Round(source.Volume, 1) : 0;
    }

    private static AmbientSoundPoint Zone(Node node) => node.Require<AmbientSoundPoint>();

    private bool IsAnythingHeard(Action? cause = null)
    {
        // Recording starts before the cause, so that a sound heard only in the first frames is not
        // missed.
        using var recorder = new SoundRecorder();
        cause?.Invoke();
        world.Wait(0.2f);
        return recorder.Frames.ToArray().Any(frame => frame != Vector2.Zero);
    }
}
