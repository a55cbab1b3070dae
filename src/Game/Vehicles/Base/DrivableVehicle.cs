namespace Game.Vehicles;

/// <summary>
/// The root of every vehicle. It does no driving itself: a <see cref="VehicleController"/> is attached while the hero
/// drives, and a computer driver otherwise.
/// </summary>
public partial class DrivableVehicle : Component, IInitable
{
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>In m/s.</summary>
    private const float MaxSpeedToEnter = 20;

    /// <summary>A twelfth, as in the inertia of a solid box.</summary>
    private const float MagicConstant = 0.083f;
    private const float BrakeTorqueOnStart = 10;
    private const float FarAwayCheckPeriod = 10;
    private const float WaterCheckPeriod = 0.5f;
    private const float NoWater = -1000;

    /// <summary>Carries the parked vehicle in place of its <see cref="Wheels"/>, which cost more.</summary>
    public Node? VehicleSubstrateColider;
    public Node? Wheels;
    public Template? VehicleControllerTemplate;

    /// <summary>The model's full body, with its <see cref="Vehicles.VehicleSpecific"/>.</summary>
    public Template VehicleSpecificTemplate = null!;
    public VehicleSound? SoundsTemplate;

    /// <summary>The body in one piece, shown while the full one is not.</summary>
    public Node? SimpleModel;
    public Renderer[] m_Renderers = [];
    public Color[] m_Colors = [Color.White];

    /// <summary>Whether the vehicle is painted in one of <see cref="m_Colors"/>.</summary>
    public bool Tuning;
    public float Acceleration = 1;

    /// <summary>In km/h.</summary>
    public float MaxSpeed = 100;
    public VehiclePointsContainer VehiclePoints = null!;
    public WaterSensor? WaterSensor;

    /// <summary>Water higher than this above the vehicle's origin is deep.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    /// <summary>The share of the way into the seat that the hero moves in each frame.</summary>
    public float ToSitPositionLerpTic = 0.15f;

    private readonly SlowUpdateProc verySlowUpdateProc;
    private int m_ColorIndex;
    private float waterDepth = NoWater;
    private bool isTransformer;

    public DrivableVehicle() => verySlowUpdateProc = new(VerySlowUpdate, FarAwayCheckPeriod);

    public bool OnGround { get; protected set; }

    public bool DeepInWater { get; private set; }

    /// <summary>Whether it is deep in water, and still there.</summary>
    public bool IsSunk => DeepInWater && WaterSensor is { InWater: true };

    public Body MainRigidbody => field ??= Node.Require<Body>();

    /// <summary>Every wheel, whether the vehicle is parked or not.</summary>
    public Wheel[] AllWheels => field ??= [.. Node.GetAllInChildren<Wheel>(includeInactive: true)];

    /// <summary>The body that the hero is driving, or else the template's.</summary>
    public VehicleSpecific VehicleSpecific =>
        controller?.VehicleSpecific ?? VehicleSpecificTemplate.Read<VehicleSpecific>();

    public bool DriverIsVulnerable => !GetVehicleStatus().IsArmored;

    /// <summary>Whether the hero is inside, or getting in or out.</summary>
    public bool HoldsHero => Sole<PlayerManager>.Registered?.Player.Node.IsUnder(Node) ?? false;

    private VehicleStatus Status => field ??= Part<VehicleStatus>();

    private VehicleSource Source => field ??= Part<VehicleSource>();

    public VehicleStatus GetVehicleStatus() => Status;

    public VehicleSource GetVehicleSource() => Source;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    /// <summary>In km/h, negative when rolling backwards.</summary>
    public float Speed() => Vector3.Dot(MainRigidbody.Velocity, Node.Forward) * KmhPerMetreASecond;

    public Color GetVehicleColor() => m_Colors[m_ColorIndex];

    public virtual void Init()
    {
        m_ColorIndex = Dice.Range(0, m_Colors.Length);
        StartLife(setUpHealth: true);
    }

    public virtual void DeInit()
    {
        AnimateGetInOut = true;
        ReleaseControllersNow();
        RemoveObstacle();
        WaterSensor?.Reset();
        (DeepInWater, waterDepth) = (false, NoWater);
    }

    public void ChangeColor(Renderer[] renderers)
    {
        if (!Tuning)
            return;
        foreach (var renderer in renderers)
            renderer.Tint = GetVehicleColor();
    }

    /// <summary>Puts the vehicle on its parking collider, or on its wheels.</summary>
    public void ChangeSubstrate(bool isSubstrate)
    {
        if (Wheels is not null && VehicleSubstrateColider is not null)
            (Wheels.Active, VehicleSubstrateColider.Active) = (!isSubstrate, isSubstrate);
    }

    /// <summary>Also gives the body the inertia of its bounding box.</summary>
    public void ApplyCenterOfMass(Node point)
    {
        var (body, size) = (MainRigidbody, Source.SourceCollider.Size * Source.Node.Scale);
        var squares = size * size;
        body.CenterOfMass = point.LocalPosition * Node.LocalScale;
        body.Inertia =
            new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y)
            * (body.Mass * MagicConstant);
        body.AngularVelocity = Vector3.Zero;
    }

    public virtual void StopVehicle() => BrakeWheels(BrakeTorqueOnStart);

    /// <summary>Takes the drive off every wheel too, since it would beat a light brake.</summary>
    public void BrakeWheels(float brakeTorque)
    {
        foreach (var wheel in AllWheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, brakeTorque);
    }

    public bool IsAnyWheelGrounded() => Array.Exists(AllWheels, static wheel => wheel.IsGrounded);

    /// <summary>Whether every wheel has the ground under it, as a car needs to pull.</summary>
    public bool AreAllWheelsGrounded() => Array.TrueForAll(AllWheels, static wheel => wheel.IsGrounded);

    /// <summary>Counters the body's roll; called in every step by whoever drives.</summary>
    public virtual void ApplyStabilization(float force) { }

    /// <summary>Leans a computer rider into a turn.</summary>
    public virtual void SteerStabilization(float steer) { }

    /// <param name="isIn">Whether somebody rides, and holds the vehicle upright.</param>
    public virtual void ConstraintsSetup(bool isIn) { }

    public virtual void CheckLocationOnGround() => OnGround = true;

    /// <summary>Takes the vehicle out of the world, unless the hero would go with it.</summary>
    public void DestroyVehicle()
    {
        if (HoldsHero || PoolManager.Instance.ReturnToPool(this))
            return;
        if (GameManager.ShowDebugs)
            Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
        Node.Destroy();
    }

    /// <summary>What every take from the pool begins with.</summary>
    protected void StartLife(bool setUpHealth)
    {
        if (VehicleControllerTemplate is null)
            throw new InvalidOperationException($"{Node.Name}: its controller template is missing.");
        Status.Initialization(setUpHealth);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeColor(m_Renderers);
        WaterSensor?.Init();
    }

    protected override void OnCreate()
    {
        WaterSensor ??= Node.GetInChildren<WaterSensor>();
        isTransformer = Node.Get<CarTransformer>() is not null;
    }

    protected override void OnEnable()
    {
        StopVehicle();
        Run(WatchWater());
    }

    protected override void OnPhysicsStep()
    {
        verySlowUpdateProc.ProceedOnFixedUpdate();
        if (hitTimer > -1)
            hitTimer -= HitTimerRate * Clock.Step;
        waterDepth = WaterSensor?.CurrWaterSurfaceHeight ?? NoWater;
        if (IsSunk)
            CurrentDriver?.Drowning(waterDepth);
        if (DeepInWater)
            DummyDriver?.DropRagdoll(null, Vector3.Zero, canWakeUp: false, isOnWater: true, waterDepth);
        CheckLocationOnGround();
    }

    private T Part<T>()
        where T : Component =>
        Node.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}.");

    private IEnumerable<Wait> WatchWater()
    {
        while (true)
        {
            DeepInWater = waterDepth > Node.Position.Y + Node.Up.Y * MaxAcceptableWaterHigh;
            yield return Wait.Seconds(WaterCheckPeriod);
        }
    }

    private void VerySlowUpdate()
    {
        if (!SectorManager.Instance.IsInActiveSector(Node.Position))
            DestroyVehicle();
        else
            FreeIfLodged();
    }
}
