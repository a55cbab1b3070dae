/*
 * Runs a siren, two lamps and two map marks while a computer driver is seated. Init only schedules
 * InitDummyDriver, which switches everything on if it finds a driver. From then on physics steps
 * swap the lamps and late frames swap the marks, until the driver's exit or the pool calls DeInit.
 */
namespace Game.Vehicles;

/// <summary>The wail, the lamps and the blinking map mark of a police car with its officer aboard.</summary>
public sealed class PoliceSiren : Component, IInitable
{
    private const int ChangeMarkerWaitingFrame = 15;

    /// <summary>Seconds after the take from the pool by which the driver has been seated.</summary>
    private const float SeatingTime = 0.2f;

    public required Node BlueLight;
    public required Node RedLight;
    public required Node BlueMark;
    public required Node RedMark;
    public float ChangeLightTime = 0.25f;
    public required SoundSource SirenAudioSource;
    public Sound? SirenSound;

    private bool activeRedLight;
    private int framesBlinked;

    public bool IsWorking { get; private set; }

    /// <summary>
    /// Built on first use, so ChangeLightTime has to be set before the siren first works.
    /// </summary>
    private SlowUpdateProc Lamps => field ??= new(SwapLights, ChangeLightTime);

    public void Init()
    {
        SirenAudioSource.Sound = SirenSound;
        CallAfter(SeatingTime, InitDummyDriver);
    }

    public void DeInit()
    {
        // Otherwise a pending InitDummyDriver could start the siren after the shutdown.
        CancelCalls();
        SirenAudioSource.Stop();
        SirenAudioSource.Sound = null;
        IsWorking = BlueLight.Active = RedLight.Active = BlueMark.Active = RedMark.Active = false;
    }

    protected override void OnCreate() => DeInit();

    protected override void OnPhysicsStep()
    {
        if (IsWorking)
            Lamps.ProceedOnFixedUpdate();
    }

    protected override void OnLateFrame()
    {
        // Counts frames, not time: at 60 frames a second the marks swap every 0.25 seconds. The
        // first swap comes at count 0 and lights red, since both marks start dark.
        if (IsWorking && framesBlinked++ % ChangeMarkerWaitingFrame == 0)
            (RedMark.Active, BlueMark.Active) = (!RedMark.Active, RedMark.Active);
    }

    private void InitDummyDriver()
    {
        if (Node.Require<DrivableVehicle>().DummyDriver is not { } officer)
            return;
        officer.DummyExitEvent.Add(DeInit);
        SirenAudioSource.Play();
        (IsWorking, framesBlinked) = (true, 0);
    }

    private void SwapLights()
    {
        activeRedLight = !activeRedLight;
        (RedLight.Active, BlueLight.Active) = (activeRedLight, !activeRedLight);
    }
}
