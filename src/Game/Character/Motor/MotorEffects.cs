namespace Game.Character;

/// <summary>The dust, spray and sounds of the hero's jumps, landings and plunges.</summary>
public sealed class MotorEffects : Component
{
    /// <summary>In m/s: slower than the first is a mere step down, and faster than the second a slam.</summary>
    private const float SoftLandingSpeed = 4;
    public const float HardLandingSpeed = 16;

    public required AnimationController Motor;
    public required Sound JumpSound;
    public required Sound PlungeSound;
    public required ParticleEmitter Dust;
    public required ParticleEmitter Slam;
    public required ParticleEmitter Plunge;

    private bool wasInWater;

    /// <summary>Also the event of the clips that vault, pull up and flip.</summary>
    public void Whoosh() => PointSoundManager.Instance?.Play3DSoundOnPoint(Node.Position, JumpSound);

    protected override void OnCreate()
    {
        Motor.JumpEvent.Add(ShowJump);
        Motor.Landed.Add(ShowLanding);
    }

    protected override void OnPhysicsStep()
    {
        var sensor = Motor.SurfaceSensor;
        if (sensor.InWater && !wasInWater && Motor.Node.Require<Body>().Velocity.Y < -SoftLandingSpeed)
        {
            Plunge.Node.Position = Node.Position with { Y = sensor.CurrWaterSurfaceHeight };
            Plunge.Play();
            PointSoundManager.Instance?.Play3DSoundOnPoint(Plunge.Node.Position, PlungeSound);
        }
        wasInWater = sensor.InWater;
    }

    private void ShowJump()
    {
        Dust.Play();
        Whoosh();
    }

    private void ShowLanding(float speed)
    {
        if (speed < SoftLandingSpeed || Motor.SurfaceSensor.InWater || !Node.IsLive)
            return;
        var isHard = speed > HardLandingSpeed;
        (isHard ? Slam : Dust).Play();
        PointSoundManager.Instance?.PlaySoundAtPoint(
            Node.Position,
            isHard ? TypeOfSound.HardLanding : TypeOfSound.NormalLanding
        );
    }
}
