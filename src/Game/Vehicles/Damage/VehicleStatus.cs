namespace Game.Vehicles;

/// <summary>A vehicle's health: it smokes, then burns, then explodes into a wreck.</summary>
public sealed partial class VehicleStatus : HitEntity
{
    private const float BurnDamage = 10;
    private const float BurnPeriod = 1;

    /// <summary>In newtons for one step: what throws the wreck up, and the most that spins it.</summary>
    private const float DeadVelocity = 250_000;
    private const float CorpseVelocityPower = 10;

    /// <summary>Whether the driver is safe from hits.</summary>
    public bool IsArmored;

    /// <summary>Further colliders that the camera looks through while the hero drives.</summary>
    public Collider[] AdditionalColliders = [];

    /// <summary>The wreck. Without it or an <see cref="Explosion"/>, a dead vehicle just stays.</summary>
    public Template? DestroyReplace;
    public Vector3 DestroyOffset;
    public Template? Explosion;

    /// <summary>Seconds for which the wreck lies.</summary>
    public float ReplacementDestroyTime = 5;

    private readonly List<IgnoreCollision> ignoreCollisionsInstance = [];
    private bool isDying;

    public bool IsBurning { get; private set; }

    /// <summary>The share of health that is left, to one decimal place.</summary>
    public float HealthProcent => (float)Math.Round((decimal)Health.Current / (decimal)Health.Max, 1);

    private DrivableVehicle Vehicle => field ??= Node.GetInParents<DrivableVehicle>()!;

    public HitEntity? GetVehicleDriver() => Vehicle.CurrentDriver;

    public override void Initialization(bool setUpHealth = true, bool registerIManager = true)
    {
        base.Initialization(setUpHealth, registerIManager: true);
        isDying = false;
        MainCollider ??= Node.Get<Collider>();
        if (setUpHealth)
            UpdateSmokeState();
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        // The driver's death comes back here as a hit, by way of the hero.
        if (isDying)
            return;
        var hub = Sole<PlayerInteractionsManager>.Registered;
        var isOwnVehicle = hub is { inVehicle: true } && hub.LastDrivableVehicle == Vehicle;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (!Node.IsLive || (isOwnVehicle && hub!.Player.IsTransformer))
            return;
        UpdateSmokeState();
        if (CurrentSmokeState == SmokeState.Critical)
            IgniteCar();
        if (!isOwnVehicle && IsTheHero(owner))
            WorsenRelations();
    }

    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (!IsBurning)
            return;
        StopRoutines();
        IsBurning = false;
        Vehicle.controller?.EnableEngine();
    }

    public void IgniteCar()
    {
        if (!Node.IsLive || IsBurning)
            return;
        IsBurning = true;
        Vehicle.controller?.DisableEngine();
        Run(Burn());
    }

    public override void SpecifficEffect(Vector3 hitPos) => SparksHitEffect.Instance?.Emit(hitPos);

    public override void OnDie()
    {
        if (isDying)
            return;
        isDying = true;
        KillDriver();
        base.OnDie();
        if (DestroyReplace is null || Explosion is null)
            return;
        // When every wreck is still lying about, the car blows up without leaving one.
        Node[] spared = PoolManager.Instance.CanLend(DestroyReplace) ? [ThrowWreck(DestroyReplace), Node] : [Node];
        Weapons.Explosion.At(Explosion, Vehicle.Node.Position).Init(LastHitOwner, spared);
        DeInitOnExplosion();
    }

    public void SetCameraIgnoreCollision()
    {
        ignoreCollisionsInstance.Add(Node.Add(new IgnoreCollision()));
        foreach (var collider in AdditionalColliders)
            ignoreCollisionsInstance.Add(collider.Node.Add(new IgnoreCollision()));
    }

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var marker in ignoreCollisionsInstance)
            marker.DestroyNow();
        ignoreCollisionsInstance.Clear();
    }

    protected override void OnStart() => Initialization(setUpHealth: false);

    protected override void OnEnable() => PoolManager.Instance.AddBeforeReturnEvent(Vehicle, ResetForPool);

    private void ResetForPool(Node vehicle)
    {
        (Dead, isDying, IsBurning) = (false, false, false);
        Health.Setup();
        EntityManager.Instance.Register(this);
        ReturnAllSmoke();
    }

    private IEnumerable<Wait> Burn()
    {
        while (IsBurning && !isDying)
        {
            OnHit(DamageType.Instant, null, BurnDamage, Node.Position, Node.Up);
            yield return Wait.Seconds(BurnPeriod);
        }
    }

    /// <summary>
    /// The hero himself. A crash is dealt by the seat of the car that made it, which no more counts as the hero than a
    /// burn does: ramming is nobody's crime.
    /// </summary>
    private static bool IsTheHero(HitEntity? owner) => owner is Player;

    private void WorsenRelations()
    {
        if (Vehicle.CurrentDriver is { } driver)
            FactionsManager.Instance.PlayerAttackHuman(driver);
    }

    private void KillDriver()
    {
        if (Vehicle.CurrentDriver is not { } driver)
            return;
        driver.LastHitOwner = LastHitOwner;
        if (IsTheHero(LastHitOwner))
        {
            FactionsManager.Instance.CommitedACrime();
            AchievementManager.Report(EAchievement.DestroyCar);
        }
        driver.Die(LastHitOwner);
    }

    private Node ThrowWreck(Template template)
    {
        var wreck = PoolManager.Instance.GetFromPool(
            template,
            Vehicle.Node.Position + DestroyOffset,
            Vehicle.Node.Rotation
        );
        if (wreck.TryGet<Body>(out var body))
        {
            body.AddForce(Vector3.Up * DeadVelocity + LastHitVector * LastDamage);
            body.AddTorque(new(Spin(), Spin(), Spin()));
        }
        if (wreck.TryGet<DestroyedCar>(out var car))
        {
            car.Init();
            car.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
            PoolManager.Instance.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        return wreck;

        static float Spin() => Dice.Range(-DeadVelocity, DeadVelocity);
    }

    private void DeInitOnExplosion()
    {
        if (Vehicle.HoldsHero)
            ThrowHeroClear();
        Vehicle.GetOut();
        Vehicle.DeInit();
        Vehicle.DestroyVehicle();
    }

    private void ThrowHeroClear()
    {
        var (hub, left) = (PlayerInteractionsManager.Instance, -Vehicle.Node.Right);
        var player = hub.Player;
        // Getting out at once sets him down beside its body, where the blast throws him on.
        hub.ResetGetInOutButtons();
        player.Die();
        if (player is { IsDead: true, CurrentRagdoll: null })
            player.ReplaceOnRagdoll(canWakeUp: false);
        if (player is not { IsTransformer: false, CurrentRagdoll: { } ragdoll })
            return;
        foreach (var limb in ragdoll.GetAllInChildren<Body>())
            limb.AddForce(left * CorpseVelocityPower, ForceKind.VelocityChange);
    }
}
