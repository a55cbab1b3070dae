namespace Content.Sounds;

/// <summary>Puts the sound services into scenes, and sources that obey the volume settings onto nodes.</summary>
public static class SoundSetup
{
    /// <summary>The run's music player. Any scene may bring one; only the first stays.</summary>
    public static readonly Template MusicPlayer = new(
        "BackgroundMusic",
        node =>
        {
            node.Add<SoundSource>();
            node.Add(
                new BackgroundMusic
                {
                    Clips = Score.Playlist,
                    TimeQuestClip = Score.TimedQuest,
                    MusicVolumeFactor = 0.6f,
                }
            );
        }
    );

    /// <summary>All that the menu needs, on nodes below <paramref name="parent"/>.</summary>
    public static void AddToMenu(Node parent)
    {
        AddCommon(parent);
        var greeting = parent.Child("MenuGreeting");
        greeting.AddUiSource();
        greeting.Add(new MainMenuSoundController { audioClips = [UiSounds.MenuArrival, HeroSounds.MechMove] });
    }

    /// <summary>
    /// All that the city needs, apart from its <see cref="AmbientZones"/>. The HUD gives the radio its panel.
    /// </summary>
    public static RadioManager AddToGame(Node parent)
    {
        AddCommon(parent);
        parent.Child(nameof(PointSoundManager)).Add(PointSounds.Manager());
        return parent.Child(nameof(RadioManager)).Add(new RadioManager { m_Stations = RadioStations.OfThisRun });
    }

    private static void AddCommon(Node parent)
    {
        MusicPlayer.PlaceIn(parent);
        parent.Child(nameof(LocalSoundManager)).Add<LocalSoundManager>();
        var node = parent.Child(nameof(AudioManager));
        node.Add(
            new AudioManager
            {
                soundsFX = SoundLibrary.Effects,
                musics = SoundLibrary.Music,
                soundSource = node.Child("Sounds").AddUiSource(),
                musicSource = node.Child("Music").AddMusicSource(),
            }
        );
    }

    private static SoundSource AddSource(Node node, SoundSource source, BaseSoundController controller)
    {
        node.Add(source);
        node.Add(controller);
        return source;
    }

    extension(Node node)
    {
        /// <summary>
        /// A source heard from this node, up to some metres away, and silent during the pause. One to a node.
        /// </summary>
        public SoundSource AddWorldSource(Sound? sound = null, float volume = 1, float range = 70) =>
            AddSource(
                node,
                new SoundSource
                {
                    Sound = sound,
                    Loop = sound is { IsSeamless: true },
                    IsPositional = true,
                    MaxDistance = range,
                },
                new BaseSoundController { VolumeEffect = volume, IsInGameSound = true }
            );

        /// <summary>A source heard alike everywhere, also during the pause. One to a node.</summary>
        public SoundSource AddUiSource(Sound? sound = null, float volume = 1) =>
            AddSource(node, new SoundSource { Sound = sound }, new BaseSoundController { VolumeEffect = volume });

        /// <summary>A source that follows the music volume. One to a node.</summary>
        public SoundSource AddMusicSource() =>
            AddSource(node, new SoundSource(), new BaseSoundController { IsMusicPlayer = true });
    }
}
