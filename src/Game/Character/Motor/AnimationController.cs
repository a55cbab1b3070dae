namespace Game.Character;

/// <summary>
/// The hero's motor: each physics step it turns one <see cref="Input"/> into a velocity, a heading and the animator's
/// parameters. On the ground and in water the clips' root motion sets the speed; in the air the motor does.
/// </summary>
/// <remarks>
/// Each movement is an object of its own over one <see cref="MotorState"/>; this component owns them, runs their steps
/// in order and answers for them to the rest of the game.
/// </remarks>
public sealed partial class AnimationController : Component, IRootMotionListener, IPoseListener, IContactListener
{
    private const string DisableWebShooterKey = "disable_web_shooter";

    /// <summary>The share of its lag that the model would make up in a second.</summary>
    private const float ModelCatchUp = 16;

    public AdvancedSettings advancedSettings = new();
    public float moveSpeedMultiplier = 1;

    [SetInPlay]
    public SurfaceSensor SurfaceSensor = null!;
    public Animator? MainAnimator;

    /// <summary>The visible hero, below the body.</summary>
    public Node? CharacterModel;

    /// <summary>Whether a flier who is knocked down gets up flying.</summary>
    public bool KeepFlyingAfterRagdoll = true;

    private readonly MotorState state;
    private readonly MotorBody body;
    private readonly Steering steering;
    private readonly GroundMotion ground;
    private readonly Glide glide;
    private readonly WallClimbing walls;
    private readonly Vault vault;
    private readonly RopeLine line;
    private readonly RopeShot ropeShot;
    private readonly RopeFlight ropeFlight;
    private readonly Yank yank;
    private readonly SuperFlight flight;
    private readonly VehicleBoarding boarding;
    private readonly MotorAnimation animation;
    private bool isAiming;

    public AnimationController()
    {
        state = new(this);
        body = new(state);
        steering = new(state);
        glide = new(state);
        line = new(state);
        walls = new(state, body, line);
        ground = new(state, body, glide, walls);
        vault = new(state);
        ropeFlight = new(state, body, line, walls);
        yank = new(state, line);
        ropeShot = new(state, body, line, ropeFlight, yank, walls, glide);
        flight = new(state, body, glide);
        boarding = new(state);
        animation = new(state, vault);
    }

    [Kept(Because.Offered)]
    public AnimState CurAnimState => state.State;

    [Kept(Because.Offered)]
    public (float Move, float Anim) SpeedMults
    {
        get => (moveSpeedMultiplier, animation.animSpeedMultiplier);
        set => (moveSpeedMultiplier, animation.animSpeedMultiplier) = value;
    }

    public bool CanShootInCurrentState =>
        !state.RopeIsActive && !state.IsWallClimbing && (state.IsSuperFlying || state.IsSwimming || state.OnGround);

    public bool CanStartSuperFly => !state.IsWallClimbing && !state.RopeIsActive;

    public bool NeedSpeedCheckInCurrentState =>
        !state.IsSuperFlying
        && !animation.useSuperheroLandings
        && !ropeShot.useRope
        && state.OnGround
        && boarding.IsGettingInOrOut;

    public bool NeedCollisionCheckInCurrentState =>
        !state.RopeIsActive && !state.IsGliding && !(state.IsSuperFlying && flight.RDCollInvulOnFly);

    /// <summary>Only for what runs once <see cref="MainAnimator"/> is known to be there.</summary>
    private Animator Animator => MainAnimator!;

    public float GetForwardAmount() => state.Forward;

    public float GetStrafeAmount() => state.Strafe;

    public void SetMoveSpeedMultiplierValue(float value) => moveSpeedMultiplier = value;

    [Kept(Because.Offered)]
    public void SetAnimator(Animator animator) => MainAnimator = animator;

    [Kept(Because.Offered)]
    public bool IsAming() => isAiming;

    public void Initialization()
    {
        ComponentInitialize();
        SetUpAnimator();
    }

    [Kept(Because.Offered)]
    public void InicializeWithoutDestroyChildAnimator() => ComponentInitialize();

    public void ComponentInitialize()
    {
        // A hero who is set up again may be crouching or flying at the time, so he is measured only once.
        if (state.Body is not null)
            return;
        (state.Body, state.Collider, state.Player) = (
            Node.Require<Body>(),
            Node.Require<Collider>(),
            Node.Require<Player>()
        );
        flight.DefaultDrag = state.Body.Drag;
        state.Weapons = Node.Get<WeaponController>();
        SurfaceSensor ??= Node.GetInChildren<SurfaceSensor>(includeInactive: true)!;
        MainAnimator ??= Node.GetInChildren<Animator>(includeInactive: true);
        walls.Sensors = Node.GetInChildren<ClimbingSensors>(includeInactive: true);
        state.Capsule = state.Collider as CapsuleCollider;
        if (state.Capsule is not { } capsule)
        {
            Log.Error(" collider cannot be cast to CapsuleCollider");
            return;
        }
        body.OriginalHeight = capsule.Height;
        capsule.Center = Vector3.Up * body.OriginalHeight / 2;
    }

    /// <summary>Binds the animator to the present model. A model that brings a machine of its own hands it over.</summary>
    public void SetUpAnimator()
    {
        MainAnimator = Node.Require<Animator>();
        if (CharacterModel?.Get<Animator>() is { Machine: { } machine } own)
        {
            MainAnimator.Machine = machine;
            own.DestroyNow();
        }
        MainAnimator.Model = CharacterModel;
        MainAnimator.Rebind();
        UpdatePlayerStats();
    }

    public void UpdatePlayerStats()
    {
        if (Node.Get<Player>()?.stats is not { } stats)
            return;
        animation.MeleeSpeedMult = stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        flight.SpeedMult = stats.GetPlayerStat(StatsList.SuperFlySpeedMult);
    }

    /// <summary>One physics step. Much hangs on the order.</summary>
    public void Move(Input wish)
    {
        if (MainAnimator is null)
            return;
        state.Input = wish;
        flight.ManageSuperFlight();
        UpdateState();
        if (!state.IsSuperFlying)
            vault.CheckObstacle();
        (state.LookPos, state.Velocity) = (state.Input.lookPos, state.Body.Velocity);

        steering.ConvertMoveInput();
        steering.TurnTowardsLook();
        body.ScaleCapsule();
        steering.ApplyExtraTurn();
        ground.CheckGround();
        body.SetFriction();
        if (!state.IsSuperFlying)
            ground.UpdateVelocity();

        if (walls.EnableClimbWalls && !state.IsSuperFlying)
            walls.CheckWallClimb();
        else
            walls.LetGoOfWall();
        if (ropeShot.IsRopeAllowed)
            ropeShot.UpdateRope();
        else if (state.RopeIsActive)
            ropeShot.DropRope();

        if (Animator.IsReady)
            animation.UpdateAnimator();
        state.Body.Velocity = state.Velocity;
    }

    /// <summary>Ends whatever the hero was in the middle of, and stands him on the ground.</summary>
    public void Reset()
    {
        if (MainAnimator is null || state.Body is null)
            return;
        state.Input.AttackState?.Aim = false;
        state.Input = state.Input with { crouch = false, jump = false, die = false, shootRope = false };
        Animator.ResetTrigger(HeroParameters.Die);
        if (Animator.IsIn(HeroStates.Death))
            Animator.Play(HeroStates.Grounded);

        BreakOff();
        flight.AbortSuperFlight();
        state.OnGround = SurfaceSensor.AboveGround = true;
        state.State = state.Default;
        state.HasWall = false;
        state.Forward = state.Turn = state.Strafe = 0;
        state.Velocity = Vector3.Zero;
        ground.ForgetFall();
        Move(state.Input);
    }

    /// <summary>On the ground and in water the clip's step moves the body; in flight the look steers it.</summary>
    public void OnRootMotion(Animator animator)
    {
        if (boarding.IsGettingInOrOut || state.Body is null || state.Body.IsKinematic)
            return;
        var look = state.LocalLookDirection;
        if (state.State == AnimState.MoveAim)
            body.PutBody(Node.Rotation * Quaternion.Euler(0, look.Yaw * state.AimShare(Clock.Delta), 0));
        else if (state.State == AnimState.Obstacle)
            vault.MoveOverObstacle();

        if (state.IsSuperFlying)
            flight.FlyTowards(look);
        else if (
            (state.OnGround || state.IsSwimming)
            && !state.IsWallClimbing
            && state.RopeState != RopeShootState.Flying
        )
            state.Body.Velocity = animator.RootDelta.Flat * moveSpeedMultiplier / Clock.Delta;
        isAiming =
            state.State is AnimState.MoveAim or AnimState.FlyAim
            && state.Input.AttackState?.RangedAttackState != RangedAttackState.Recharge;
    }

    public void OnPosed(Animator animator) => animation.OnPosed(animator);

    public void OnContactEnter(Contact contact)
    {
        if (state.Body is null)
            return;
        ropeFlight.OnContactEnter(contact);
        flight.OnContactEnter(contact);
    }

    /// <summary>Turns a climber to face the wall.</summary>
    public void OnContactStay(Contact contact) => walls.OnContactStay(contact);

    public void OnContactExit(Contact contact) => flight.OnContactExit(contact);

    protected override void OnCreate() => state.IsWebShooterDisabled = Preferences.GetInt(DisableWebShooterKey, 0) == 1;

    protected override void OnPhysicsStep()
    {
        ground.CountStep();
        flight.ShowFlyInputs();
    }

    protected override void OnLateFrame() => body.KeepModelLag(MathF.Exp(-ModelCatchUp * Clock.Delta));

    /// <summary>A hero who is teleported must not be drawn back by what he had begun elsewhere.</summary>
    protected override void OnDisable()
    {
        if (state.Body is not null)
            BreakOff();
        body.KeepModelLag(0);
    }

    /// <summary>Ends a vault, a pull-up or a shot of the rope.</summary>
    private void BreakOff()
    {
        Sole<Tweener>.Registered?.Cancel(Node);
        walls.StopPullingUp();
        if (state.State == AnimState.Obstacle)
            vault.ClimbEnd();
        ropeShot.DropRope();
    }

    private void UpdateState()
    {
        var input = state.Input;
        state.Default = state.IsSuperFlying ? AnimState.Fly : AnimState.Move;
        var isFlying = state.State is AnimState.Fly or AnimState.FlyAim;
        state.State = state.State switch
        {
            AnimState.Death => input.reset ? state.Default : state.State,
            AnimState.Jump => state.IsSuperFlying ? AnimState.Fly : state.State,
            AnimState.Obstacle or AnimState.WallClimb or AnimState.GetInOutVehicle => state.State,
            _ when input.die => AnimState.Death,
            _ when input.crouch && !isFlying => AnimState.Crouch,
            _ when state.IsAimWanted => isFlying && state.IsSuperFlying ? AnimState.FlyAim : AnimState.MoveAim,
            _ => state.Default,
        };
    }
}
