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
    public required Node SmallBlade;
    public required SoundSource bladesAudioSource;

    /// <summary>Keeps walkers clear of the tail, which lies outside the bounding box.</summary>
    public Node? AdditionalObstacles;

    /// <summary>The drag at full rotor speed.</summary>
    public float RigidbodyMaxDrag = 1;

    private HelicopterGunController? gunControllerLocal;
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
        AdditionalObstacles?.Active = true;
        return base.AddObstacle();
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        AdditionalObstacles?.Active = false;
    }

    /// <summary>Gives the helicopter its weight back.</summary>
    public void StopFlying() => (MainRigidbody.UsesGravity, MainRigidbody.AngularDrag) = (true, IdleAngularDrag);

    protected override void OnCreate()
    {
        base.OnCreate();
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
}
