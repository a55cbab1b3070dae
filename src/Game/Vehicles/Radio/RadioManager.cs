/*
 * Plays stations through the sound source that BackgroundMusic owns, so the radio and the other
 * music replace each other. EnableRadio picks a random station and EnableStation shows it and
 * hands it to TuneIn, which finds the clip and the position to start from. While the radio is on,
 * the physics step starts another clip when one ends, and each frame watches the axis for a change
 * of station.
 */
namespace Game.Vehicles;

/// <summary>The car radio. A station that is switched away from seems to play on unheard.</summary>
public sealed class RadioManager : Component
{
    /// <summary>The axis whose release changes station: up from above 0, down from below.</summary>
    public const string RadioAxis = "Radio";

    /// <summary>A clip is never joined with fewer seconds than this left.</summary>
    private const float ShortestRest = 1.5f;

    public Node? RadioPanel;
    public Image? RadioLogoImage;
    public Label? RadioNameText;
    public required MusicList m_Stations;

    /// <summary>Set while a timed quest's music holds the radio off.</summary>
    public bool BlockRadio;

    private int currentRadioIndex;
    private bool isPlay;
    private float prevRadioInput;

    public static RadioManager Instance => Sole<RadioManager>.Require();

    /// <summary>The station that is on the air; null while the radio is off.</summary>
    public RadioStation? Station => isPlay ? m_Stations[currentRadioIndex] : null;

    private static SoundSource Source => BackgroundMusic.instance.GetAudioSource();

    public void EnableRadio()
    {
        if (BlockRadio || m_Stations.Count == 0)
            return;
        RadioPanel?.Active = true;
        isPlay = true;
        // Forgets an input left from before the radio went off, which the first frame would
        // otherwise take for a release.
        prevRadioInput = 0;
        EnableStation(Dice.Range(0, m_Stations.Count));
    }

    public void DisableRadio()
    {
        // The source is shared, so a radio that is already off must not stop music that something
        // else is playing.
        if (!isPlay)
            return;
        RadioPanel?.Active = false;
        isPlay = false;
        Source.Stop();
    }

    [Kept(Because.Offered)]
    public void NextStation() => SwitchStation(1);

    [Kept(Because.Offered)]
    public void PrevStation() => SwitchStation(-1);

    protected override void OnPhysicsStep()
    {
        // A station without clips is left silent, since ChangeClip divides by their number.
        if (Station is not { AudioClips.Length: > 0 } station || Source.IsPlaying)
            return;
        station.ChangeClip();
        Source.Play(station.CurrentClip);
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        var input = VirtualInput.Axis(RadioAxis);
        // Acting on the release gives one change for each press, however long it is held; the sign
        // comes from the last input before it.
        if (input == 0 && prevRadioInput != 0)
            SwitchStation(Math.Sign(prevRadioInput));
        prevRadioInput = input;
    }

    private void SwitchStation(int step)
    {
        if (Station is not { } left)
            return;
        // Both values must be stored before EnableStation, which moves the source to the new
        // station's clip.
        left.LastTime = Clock.PhysicsTime;
        left.LastClipTime = Source.Position;
        // Adding the count keeps the index from going negative: of 4 stations, one step down from
        // 0 gives (0 - 1 + 4) % 4 = 3.
        EnableStation((currentRadioIndex + step + m_Stations.Count) % m_Stations.Count);
    }

    private void EnableStation(int index)
    {
        currentRadioIndex = index;
        var station = m_Stations[index];
        RadioLogoImage?.Sprite = station.LogoSprite;
        RadioNameText?.Text = station.Name;
        Sole<InGameLogManager>.Find()?.RegisterNewMessage(MessageType.RadioName, station.Name);
        if (station.AudioClips.Length == 0)
            Source.Stop();
        else
            TuneIn(station);
    }

    private static void TuneIn(RadioStation station)
    {
        // Left 40 seconds into a clip and rejoined 30 seconds later, a station has reached 70. A
        // clip of 180 seconds goes on from there; one of 60 would be over, so another is chosen
        // and joined at a random point.
        var reached = station.LastClipTime + Clock.PhysicsTime - station.LastTime;
        var isStillOn = reached + ShortestRest < station.CurrentClip.Length;
        if (!isStillOn || !station.StationEnabled)
            station.ChangeClip();
        station.StationEnabled = true;

        // Measured after a possible change of clip, because the new one may be shorter than the
        // position reached in the old.
        var latest = station.CurrentClip.Length - ShortestRest;
        Source.Sound = station.CurrentClip;
        Source.Position = isStillOn && reached != 0 ? MathF.Min(reached, latest) : Dice.Range(0, latest);
        Source.Play();
    }
}
