namespace Game.Vehicles;

/// <summary>
/// The run's one music source: the menu's playlist, the loop of a timed quest, and on loan the radio.
/// </summary>
[RunOrder(-600)]
public sealed class BackgroundMusic : Component
{
    public Sound[] Clips = [];
    public required Sound TimeQuestClip;
    public float MusicVolumeFactor;

    private SoundSource? _thisAudio;
    private bool playClips;

    public static BackgroundMusic instance => Sole<BackgroundMusic>.Require();

    /// <summary>Whether the playlist has the menu to itself, so that no other tune may start there.</summary>
    public static bool PlaysInMenu => IsPlaylistDue && Sole<BackgroundMusic>.Registered is { Clips.Length: > 0 };

    private static bool IsPlaylistDue =>
        Scene.Active.Name == nameof(Constants.Scenes.Menu) && BaseProfile.PerformanceDetected;

    public SoundSource GetAudioSource() => _thisAudio ??= Node.Require<SoundSource>();

    public void PlayTimeQuestClip()
    {
        if (Sole<RadioManager>.Find() is { } radio)
        {
            radio.DisableRadio();
            radio.BlockRadio = true;
        }
        GetAudioSource().Loop = true;
        GetAudioSource().Play(TimeQuestClip);
    }

    public void StopTimeQuestClip()
    {
        Sole<RadioManager>.Find()?.BlockRadio = false;
        Silence();
        if (
            Sole<PlayerInteractionsManager>.Registered is
            { inVehicle: true, LastDrivableVehicle.VehicleSpecific.HasRadio: true }
        )
            RadioManager.Instance.EnableRadio();
    }

    protected override void OnCreate()
    {
        playClips = IsPlaylistDue;
        if (!Lasting.KeepIfFirst(this))
            return;
        FollowVolume(SoundManager.instance.GetMusicValue());
        SoundManager.instance.MusicChanged.Add(FollowVolume);
        Scene.Loaded.Add(OnSceneLoaded);
    }

    protected override void OnPhysicsStep()
    {
        var source = GetAudioSource();
        if (!playClips || source.IsPlaying || Clips.Length == 0)
            return;
        var index = Dice.Range(0, Clips.Length);
        source.Play(Clips[Clips[index] == source.Sound ? (index + 1) % Clips.Length : index]);
    }

    private void FollowVolume(float value) => GetAudioSource().Volume = MusicVolumeFactor * value;

    private void OnSceneLoaded(Scene scene)
    {
        // A scene added beside the city, such as the shop's room, must not cut off a quest's loop.
        if (scene != Scene.Active)
            return;
        playClips = IsPlaylistDue;
        Silence();
    }

    private void Silence()
    {
        GetAudioSource().Stop();
        GetAudioSource().Loop = false;
    }
}
