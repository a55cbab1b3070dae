namespace Game.Character;

/// <summary>The hero. This file sets it up; the others hold its step, its hurts, its death and its use of vehicles.</summary>
[RunOrder(RunOrder)]
public sealed partial class Player : Human
{
    /// <summary>After the stored loadout has been put on, since the hero then takes one of its weapons.</summary>
    public const int RunOrder = -500;

    public Signal PlayerEnableEvent { get; } = new();

    public Signal PlayerDisableEvent { get; } = new();

    /// <summary>Raised with true on getting in.</summary>
    public Signal<bool> PlayerGetInOutVehicleEvent { get; } = new();

    [SetInPlay]
    public Collider collider = null!;

    [SetInPlay]
    public Body rigidbody = null!;

    /// <summary>Shows the way to a vehicle's door. It never moves the body.</summary>
    public NavAgent? agent;

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    /// <summary>Runs again whenever this hero comes back into use after a temporary one.</summary>
    public override void Initialization(bool setUpHealth = true, bool registerIManager = true)
    {
        base.Initialization(setUpHealth, registerIManager: true);
        InitializeStats();
        EntityManager.Instance.RegisterPlayer(this);
        FindParts();
        JoinMotor();
        WaterEffect?.Emits = false;
    }

    /// <summary>Keeps the yaw and stands upright.</summary>
    public void ResetRotation() => Node.Rotation = Quaternion.Euler(0, Node.EulerAngles.Y, 0);

    [Kept(Because.Offered)]
    public void BakeRootModelOnPose(Node newPose) =>
        RagdollPose.Copy(newPose, rootModel, rootModel.Layer, Vector3.Zero);

    [Kept(Because.Offered)]
    public bool CheckIsTransformerCanSwim() => IsTransformer;

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerEnableEvent.Raise();
        animController.SetCapsuleToVertical();
    }

    protected override void OnDisable()
    {
        shadow?.Active = false;
        PlayerDisableEvent.Raise();
    }

    private void JoinMotor()
    {
        UpdateOnFallImpact();
        state = MoveState.Default;
        if (!animController.JumpEvent.Contains(ChangeStaminaForJump))
            animController.JumpEvent.Add(ChangeStaminaForJump);
    }

    private void FindParts()
    {
        rigidbody ??= MainRigidbody();
        collider ??= Node.Require<Collider>();
        agent ??= Node.Get<NavAgent>();
        if (agent is null)
            Log.Error("Can't find agent");
        agent?.Enabled = false;
    }
}
