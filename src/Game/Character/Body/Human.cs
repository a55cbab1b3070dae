namespace Game.Character;

/// <summary>A hit entity with an animated body, which can be knocked down, swim and drown.</summary>
public partial class Human : HitEntity, IInitable
{
    /// <summary>Metres within which people react when this one is attacked.</summary>
    private const float AlarmShoutRange = 20;

    /// <summary>While the hero has no more health than this, the dead leave a health pack instead of ammunition.</summary>
    private const float MinPlayerHealthToHealthPack = 50;

    [SetInPlay]
    public SoundSource AudioSource = null!;
    public bool IsSwimming;
    public bool IsDrowning;

    /// <summary>Where a swimmer's feet are, counted from the surface.</summary>
    public float SwimOffset = -1.6f;
    public float SwimLerpMult = 5;
    public float DamagePerDrow = 10;

    /// <summary>The splash round the body while it is in water.</summary>
    public ParticleEmitter? WaterEffect;

    /// <summary>The visible model, whose pose a ragdoll takes over.</summary>
    [SetInPlay]
    public Node rootModel = null!;

    /// <summary>Whether this is the robot mode's hero.</summary>
    public bool IsTransformer;
    public Transformer? Transformer;

    private Body? mainRigidbody;

    public AnimationController animController => field ??= Node.Require<AnimationController>();

    public bool IsInCarForm => Transformer is { currentForm: TransformerForm.Car };

    protected SurfaceSensor SurfaceSensor => animController.SurfaceSensor;

    public virtual void Init() => StartLife(setUpHealth: true, register: true);

    public virtual void DeInit() => ClearCurrentRagdoll();

    public override void Initialization(bool setUpHealth = true, bool registerIManager = true)
    {
        base.Initialization(setUpHealth, registerIManager: true);
        rootModel ??= Node.GetAllInChildren<Animator>().Last(animator => animator.Node != Node).Node;
        InitializationWithoutHPAndAnimator();
        AudioSource ??= Node.GetOrAdd<SoundSource>();
    }

    public void InitializationWithoutHPAndAnimator() => weaponController = Node.Get<WeaponController>();

    public void SetRootModel(Node model) => (rootModel, metarig, hips) = (model, null, null);

    public virtual Body MainRigidbody() => mainRigidbody ??= Node.Require<Body>();

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        EntityManager.Instance.OverallAlarm(owner, this, Node.Position, AlarmShoutRange);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        var damage = DamagePerDrow * drowningDamageCounter * Clock.Delta;
        OnHit(DamageType.Water, null, damage, Node.Position, Vector3.Zero);
    }

    public override void OnDie()
    {
        base.OnDie();
        if (Node.IsUnder(PoolManager.Instance.Node))
            return;
        DropPickup();
        OnDieSpecific();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slowUpdateProc = new(VelocityCheck, SpeedCheckPeriod);
        if (RagdollWakeUper is not null)
            PoolManager.Instance.InitPoolingTemplate(RagdollWakeUper);
    }

    protected override void OnEnable()
    {
        lastPosition = Node.Position;
        checkSpeedTimer = CheckSpeedTime;
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        IsInWater = SurfaceSensor.InWater;
        RemoveRagdollWhenDue();
    }

    protected virtual void OnDieSpecific()
    {
        if (CurrentRagdoll is null)
            ReplaceOnRagdoll(canWakeUp: false, IsInWater);
        PoolManager.Instance.ReturnToPool(Node);
    }

    /// <summary>Money behind, and in front whichever the hero needs more: health or ammunition.</summary>
    protected virtual void DropPickup()
    {
        var (pickUps, ahead) = (PickUpManager.Instance, Node.Position + Node.Forward);
        pickUps.GenerateMoneyOnPoint(Node.Position - Node.Forward);
        if (PlayerManager.Instance.Player.Health.Current <= MinPlayerHealthToHealthPack)
            pickUps.GenerateHealthPackOnPoint(ahead, PickUpManager.HealthPackType.Random);
        else if (weaponController?.CurrentWeapon is RangedWeapon gun)
            pickUps.GenerateBulletsOnPoint(ahead, gun.AmmoType);
    }
}
