/*
 * Derives the gear, the pull left after a shift and the car's sounds from its speed. SetUpGearbox
 * and StartSounds run from Init, before any physics step uses the gearbox. Each step then calls
 * BrakeEffect, ShiftGears and ProceedEnginePitchSound. The gear is settled before the sound
 * because pitch and engine loop both depend on CurrentGear, and Propel afterwards scales its force
 * by GearEffect.
 */
namespace Game.Vehicles;

// The automatic gearbox, and the sounds that follow it.
public partial class CarController
{
    private const int GearsCount = 6;

    /// <summary>The share of the top speed that is left to the last gear.</summary>
    private const float LastGearOverallPercentage = 0.3f;
    private const float PullAfterShift = 0.5f;
    private const float LeastThrottleToShift = 0.2f;
    private const float IdleThrottle = 0.1f;
    private const float StartPitch = 0.7f;

    /// <summary>How quickly the pitch follows the throttle, per second.</summary>
    private const float PitchRate = 5;

    private VehicleSound vehicleSound = new(null, []);
    private float shiftGearTimer;
    private float shiftGearTimeOut;
    private float averageSpeed;
    private bool reducePitch;

    /// <summary>
    /// Runs from 0 to GearsCount. Gear 0 serves reversing and setting off, up to one span.
    /// </summary>
    public int CurrentGear { get; private set; }

    /// <summary>The km/h that each gear spans.</summary>
    protected float SpeedToNextGear { get; private set; }

    /// <summary>The share of the pull that is there: halved by each shift up, and then recovering.</summary>
    protected float GearEffect { get; private set; }

    protected void ShiftGears(float throttle)
    {
        shiftGearTimer -= Clock.Step;
        // GearEffect does not recover while the timer blocks this method, so the weak pull after a
        // shift up lasts for the whole timeout.
        if (shiftGearTimer > 0 || MathF.Abs(throttle) < LeastThrottleToShift || MathF.Abs(Speed) < 0.1f)
            return;
        var (gear, span, rate) = (CurrentGear, SpeedToNextGear, 1f);
        if (Speed <= 0 && gear > 0)
            ShiftTo(0);
        else
        {
            // Below the last gear, recovery slows as the speed climbs: with a span of 28 km/h,
            // gear 3 gives a rate of 1 at 56 km/h and 0.5 at 84.
            rate = 1 - 0.5f * ((Speed - span * (gear - 1)) / span + gear / GearsCount);
            // Shifting down waits until half a span below the point of shifting up, so the gears
            // do not flutter: with a span of 28, gear 2 goes up above 56 and gear 3 comes back
            // below 42.
            if (gear < GearsCount && Speed > span * Math.Max(gear, 1))
            {
                ShiftTo(gear + 1);
                GearEffect = PullAfterShift;
            }
            else if (gear >= 2 && Speed + span / 2 < span * (gear - 1))
                ShiftTo(gear - 1);
        }
        GearEffect = Scalar.Mix(GearEffect, 1, MathF.Abs(rate) * Clock.Step);
    }

    protected void ProceedEnginePitchSound(float throttle)
    {
        if (EngineAudioSource is not { } engine)
            return;
        averageSpeed = Scalar.Mix(averageSpeed, Speed, Clock.Delta);
        var (low, target, high) = PitchWindow();
        var isIdling = MathF.Abs(throttle) < IdleThrottle;
        if (!isIdling)
            ProceedEngineSound(engine);

        // Idling or braking lowers the pitch, so reducePitch makes it glide back up afterwards.
        // Once within 0.01 of the target it follows directly.
        if (isIdling || IsBraking)
            (reducePitch, engine.Pitch) = (true, Scalar.Mix(engine.Pitch, low, PitchRate * Clock.Delta));
        else if (reducePitch)
        {
            engine.Pitch = Scalar.Clamp(Scalar.Mix(engine.Pitch, target, PitchRate * Clock.Delta), low, high);
            reducePitch = MathF.Abs(engine.Pitch - target) > 0.01f;
        }
        else if (DrivableVehicle.OnGround)
            engine.Pitch = Scalar.Clamp(target, low, high);
        else
            engine.Pitch = Scalar.Mix(engine.Pitch, high / 2, high * Clock.Delta);
    }

    protected void BrakeEffect()
    {
        Model.LightTaillights(IsBraking);
        if (BrakeAudioSource is not { } tyres)
            return;
        if (!IsBraking || !DrivableVehicle.AreAllWheelsGrounded())
            tyres.Stop();
        else if (!tyres.IsPlaying && Speed > SpeedToNextGear)
            tyres.Play();
    }

    private void SetUpGearbox()
    {
        var top = CalcMaxSpeed(isReverse: false);
        // A top speed of 200 gives 200 * 0.7 / 5 = 28 for each lower gear and leaves 60 to the
        // last.
        SpeedToNextGear = top * (1 - LastGearOverallPercentage) / (GearsCount - 1);
        // The top speed cancels out, leaving 5 / (0.7 * 6), about 1.19 seconds whatever the car.
        shiftGearTimeOut = top / (SpeedToNextGear * GearsCount);
        (CurrentGear, GearEffect, shiftGearTimer, averageSpeed, Speed, IsBraking) = (0, 1, 0, 0, 0, false);
    }

    private void StartSounds()
    {
        vehicleSound =
            Model.EngineSounds.Length > 0
                ? new(Model.GearShiftSound, Model.EngineSounds)
                : DrivableVehicle.SoundsTemplate ?? new(null, []);
        if (BrakeAudioSource is { } tyres)
            (tyres.Sound, tyres.Loop) = (Model.BrakeSound, true);
        if (EngineAudioSource is not { } engine || vehicleSound.EngineSounds is not [var idle, ..])
            return;
        (engine.Pitch, engine.Loop) = (StartPitch, true);
        engine.Play(idle);
    }

    private void ShiftTo(int gear) => (CurrentGear, shiftGearTimer) = (gear, shiftGearTimeOut);

    private (float Low, float Target, float High) PitchWindow()
    {
        var offset = Model.PitchOffset;
        // From gear 2 the target reaches offset + 1 at the speed for shifting up, then drops with
        // the new gear, to offset + 2/3 on entering gear 3.
        if (CurrentGear > 1)
            return (offset + 0.45f, offset + averageSpeed / (SpeedToNextGear * CurrentGear), offset + 2);
        var low = offset + 0.4f;
        return (low, low + (MathF.Abs(averageSpeed) / SpeedToNextGear + offset) * low, offset + 1.5f);
    }

    private void ProceedEngineSound(SoundSource engine)
    {
        // The pattern names the whole list, not the rest after the first sound, so gear 0 plays
        // the idle loop.
        if (vehicleSound.EngineSounds is not [_, ..] loops)
            return;
        // With three sounds, gears 2 to 6 share the third, and shifts among them are silent.
        var loop = loops[Math.Min(CurrentGear, loops.Count - 1)];
        if (engine.Sound != loop)
            PointSoundManager.Instance?.PlaySoundAtPoint(Node.Position, vehicleSound.GearShiftSound, 1);
        if (engine.Sound != loop || !engine.IsPlaying)
            engine.Play(loop);
    }
}
