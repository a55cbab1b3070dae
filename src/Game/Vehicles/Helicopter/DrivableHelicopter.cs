namespace Game.Vehicles;

/// <summary>Spins its rotors, whose speed sets its sound and its drag, and carries guns while the hero flies.</summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    /// <summary>The angular drag of a helicopter that nobody flies.</summary>
    public const float IdleAngularDrag = 0.05f;

    public Template? GunController;
    public required Node MinigunPoint;

    /// <summary>The rockets leave from these in turn.</summary>
    public required Node[] RocketsPoints;
    public required Node BigBlade;

    /// <summary>Metres from the main rotor's hub to its blades' tips.</summary>
    public float RotorRadius = 4;
    public required Node SmallBlade;
    public required SoundSource bladesAudioSource;

    /// <summary>Keeps walkers clear of the tail, which lies outside the bounding box.</summary>
    public Node? AdditionalObstacles;

    /// <summary>The drag at full rotor speed.</summary>
    public float RigidbodyMaxDrag = 1;

    private HelicopterGunController? gunControllerLocal;
    private Routine? evacuation;
    private float maxBladeRotateSpeed;

    /// <summary>In degrees a step.</summary>
    public float CurrentBladesRotateSpeed { get; set; }

    public bool IsGrounded => controller is not HelicopterController { IsGrounded: false };

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init()
    {
        base.Init();
        CurrentBladesRotateSpeed = 0;
        StopFlying();
    }

    public override void StandUp() => Node.EulerAngles = Node.EulerAngles with { Z = 0 };

    public override void Drive(Player player)
    {
        base.Drive(player);
        // Whoever gets back in before it tips over keeps it in the air.
        evacuation?.Stop();
        if (GunController is null || gunControllerLocal is not null)
            return;
        gunControllerLocal = Attach<HelicopterGunController>(GunController);
        gunControllerLocal.Init(this, player);
    }

    public override void GetOut()
    {
        base.GetOut();
        PoolManager.Instance.ReturnToPool(gunControllerLocal);
        gunControllerLocal = null;
    }

    public override bool AddObstacle()
    {
        if (!base.AddObstacle())
            return false;
        AdditionalObstacles?.Active = true;
        return true;
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        AdditionalObstacles?.Active = false;
    }

    /// <summary>Gives the helicopter its weight back.</summary>
    public void StopFlying() => (MainRigidbody.UsesGravity, MainRigidbody.AngularDrag) = (true, IdleAngularDrag);

    /// <summary>Lets a helicopter that was left in the air fall after a while, pushed aside and rolling over.</summary>
    /// <param name="force">The push in m/s, and the roll in radians a second.</param>
    public void Evacuate(float afterSeconds, float force)
    {
        // One on its way back to the pool gets its weight back when it is next lent out.
        if (Node.IsLive)
            evacuation = Run(TipOver(afterSeconds, force));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bladesAudioSource.Stop();
        maxBladeRotateSpeed = VehicleControllerTemplate!.Read<HelicopterController>().MaxBladesRotateSpeed;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (controller is null)
            CurrentBladesRotateSpeed = MathF.Max(0, CurrentBladesRotateSpeed - Clock.Step);
        var share = CurrentBladesRotateSpeed / maxBladeRotateSpeed;
        MainRigidbody.Drag = RigidbodyMaxDrag * share;
        bladesAudioSource.Pitch = share;
        if (share <= 0)
            bladesAudioSource.Stop();
        else if (!bladesAudioSource.IsPlaying && Node.IsLive)
            bladesAudioSource.Play();
    }

    /// <summary>The blades turn by the frame, since frames and steps are out of time and they would judder.</summary>
    protected override void OnFrame()
    {
        if (CurrentBladesRotateSpeed <= 0)
            return;
        var degrees = CurrentBladesRotateSpeed * Clock.Delta / Clock.Step;
        BigBlade.Turn(Vector3.Up * degrees);
        SmallBlade.Turn(Vector3.Right * degrees);
    }

    private IEnumerable<Wait> TipOver(float seconds, float force)
    {
        yield return Wait.Seconds(seconds);
        StopFlying();
        MainRigidbody.AddLocalForce(Vector3.Right * force, ForceKind.VelocityChange);
        // A roll that the eye can follow: as a mere acceleration for one step it would barely show.
        MainRigidbody.AddLocalTorque(Vector3.Back * force, ForceKind.VelocityChange);
    }
}
