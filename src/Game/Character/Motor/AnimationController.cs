namespace Game.Character;

/// <summary>
/// The hero's motor: each physics step it turns one <see cref="Input"/> into a velocity, a heading and the animator's
/// parameters. On the ground and in water the clips' root motion sets the speed; in the air the motor does.
/// </summary>
public sealed partial class AnimationController : Component, IRootMotionListener, IPoseListener, IContactListener
{
    private const string DisableWebShooterKey = "disable_web_shooter";

    /// <summary>A stick that is tilted less than this counts as centred.</summary>
    private const float DeadZone = 0.1f;

    public AdvancedSettings advancedSettings = new();
    public float moveToSprintMultiplier = 0.8f;
    public float moveSpeedMultiplier = 1;
    public float animSpeedMultiplier = 1;

    [SetInPlay]
    public SurfaceSensor SurfaceSensor = null!;
    public Animator? MainAnimator;

    /// <summary>The visible hero, below the body.</summary>
    public Node? CharacterModel;

    /// <summary>Whether a flier who is knocked down gets up flying.</summary>
    public bool KeepFlyingAfterRagdoll = true;

    private Input input;
    private Vector3 lookPos;
    private Vector3 velocity;
    private float forwardAmount;
    private float turnAmount;
    private float strafeAmount;
    private AnimState animState;

    /// <summary>The state to come back to: <see cref="AnimState.Move"/> or <see cref="AnimState.Fly"/>.</summary>
    private AnimState defAnimState;

    /// <summary>Takes away the rope, walls and vaults, whatever abilities the hero is given.</summary>
    private bool isWebShooterDisabled;

    private Body rbody = null!;
    private Collider coll = null!;
    private CapsuleCollider? capsule;
    private Player player = null!;
    private WeaponController? weaponController;

    [Kept(Because.Offered)]
    public AnimState CurAnimState => animState;

    [Kept(Because.Offered)]
    public (float Move, float Anim) SpeedMults
    {
        get => (moveSpeedMultiplier, animSpeedMultiplier);
        set => (moveSpeedMultiplier, animSpeedMultiplier) = value;
    }

    public bool CanShootInCurrentState =>
        !ropeIsActive && !IsWallClimbing && (IsSuperFlying || player.IsSwimming || AnimOnGround);

    public bool CanStartSuperFly => !IsWallClimbing && !ropeIsActive;

    public bool NeedSpeedCheckInCurrentState =>
        !IsSuperFlying && !useSuperheroLandings && !useRope && AnimOnGround && IsGettingInOrOut;

    public bool NeedCollisionCheckInCurrentState => !ropeIsActive && !IsGliding && !(IsSuperFlying && RDCollInvulOnFly);

    /// <summary>Only for what runs once <see cref="MainAnimator"/> is known to be there.</summary>
    private Animator Animator => MainAnimator!;

    private bool IsAimWanted => input.AttackState is { Aim: true };

    private bool HasMoveInput => input.camMove != Vector3.Zero;

    private bool HasStickInput => MathF.Abs(input.inputMove.X) > DeadZone || MathF.Abs(input.inputMove.Y) > DeadZone;

    private Vector3 LocalLookDirection => Node.ToLocalDirection(lookPos - Node.Position);

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public void SetMoveSpeedMultiplierValue(float value) => moveSpeedMultiplier = value;

    [Kept(Because.Offered)]
    public void SetAnimator(Animator animator) => MainAnimator = animator;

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
        if (rbody is not null)
            return;
        (rbody, coll, player) = (Node.Require<Body>(), Node.Require<Collider>(), Node.Require<Player>());
        defaultDrag = rbody.Drag;
        weaponController = Node.Get<WeaponController>();
        SurfaceSensor ??= Node.GetInChildren<SurfaceSensor>(includeInactive: true)!;
        MainAnimator ??= Node.GetInChildren<Animator>(includeInactive: true);
        climbingSensors = Node.GetInChildren<ClimbingSensors>(includeInactive: true);
        capsule = coll as CapsuleCollider;
        if (capsule is null)
        {
            Log.Error(" collider cannot be cast to CapsuleCollider");
            return;
        }
        originalHeight = capsule.Height;
        capsule.Center = Vector3.Up * originalHeight / 2;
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
        meleeWeaponAttackSpeedMultipler = stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        superFlySpeedMult = stats.GetPlayerStat(StatsList.SuperFlySpeedMult);
    }

    /// <summary>One physics step. Much hangs on the order.</summary>
    public void Move(Input wish)
    {
        if (MainAnimator is null)
            return;
        input = wish;
        ManageSuperFlight();
        UpdateState();
        if (!IsSuperFlying)
            CheckObstacle();
        (lookPos, velocity) = (input.lookPos, rbody.Velocity);

        ConvertMoveInput();
        TurnTowardsLook();
        ScaleCapsule();
        ApplyExtraTurn();
        CheckGround();
        SetFriction();
        if (!IsSuperFlying)
            UpdateVelocity();

        if (EnableClimbWalls && !IsSuperFlying)
            CheckWallClimb();
        else
            LetGoOfWall();
        if (IsRopeAllowed)
            UpdateRope();
        else if (ropeIsActive)
            DropRope();

        if (Animator.IsReady)
            UpdateAnimator();
        rbody.Velocity = velocity;
    }

    /// <summary>Ends whatever the hero was in the middle of, and stands him on the ground.</summary>
    public void Reset()
    {
        if (MainAnimator is null || rbody is null)
            return;
        input.AttackState?.Aim = false;
        input = input with { crouch = false, jump = false, die = false, shootRope = false };
        Animator.ResetTrigger(HeroParameters.Die);
        if (Animator.IsIn(HeroStates.Death))
            Animator.Play(HeroStates.Grounded);

        BreakOff();
        AbortSuperFlight();
        AnimOnGround = SurfaceSensor.AboveGround = true;
        animState = defAnimState;
        hasWall = false;
        forwardAmount = turnAmount = strafeAmount = 0;
        velocity = prevFallVelocity = Vector3.Zero;
        Move(input);
    }

    protected override void OnCreate() => isWebShooterDisabled = Preferences.GetInt(DisableWebShooterKey, 0) == 1;

    protected override void OnPhysicsStep()
    {
        stepsSinceSample++;
        if (MayFly)
            AutoResetButtonsState(FlyInputs, flyInputsSwitchTime, FlyInputsCD);
    }

    protected override void OnLateFrame() => KeepModelLag(MathF.Exp(-ModelCatchUp * Clock.Delta));

    /// <summary>A hero who is teleported must not be drawn back by what he had begun elsewhere.</summary>
    protected override void OnDisable()
    {
        if (rbody is not null)
            BreakOff();
        KeepModelLag(0);
    }

    /// <summary>Ends a vault, a pull-up or a shot of the rope.</summary>
    private void BreakOff()
    {
        Sole<Tweener>.Registered?.Cancel(Node);
        isPullingUp = false;
        if (animState == AnimState.Obstacle)
            ClimbEnd();
        DropRope();
    }

    private void UpdateState()
    {
        defAnimState = IsSuperFlying ? AnimState.Fly : AnimState.Move;
        var isFlying = animState is AnimState.Fly or AnimState.FlyAim;
        animState = animState switch
        {
            AnimState.Death => input.reset ? defAnimState : animState,
            AnimState.Jump => IsSuperFlying ? AnimState.Fly : animState,
            AnimState.Obstacle or AnimState.WallClimb or AnimState.GetInOutVehicle => animState,
            _ when input.die => AnimState.Death,
            _ when input.crouch && !isFlying => AnimState.Crouch,
            _ when IsAimWanted => isFlying && IsSuperFlying ? AnimState.FlyAim : AnimState.MoveAim,
            _ => defAnimState,
        };
    }

    private void ConvertMoveInput()
    {
        if (Animator.GetBool(HeroParameters.IsOnSkill) || Animator.GetBool(WeaponParameters.DoMelee))
        {
            forwardAmount = turnAmount = strafeAmount = 0;
            return;
        }
        if (input.sprint)
        {
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }
        if (IsAimWanted || (IsSuperFlying && !input.sprint))
        {
            (turnAmount, forwardAmount, strafeAmount) = (0, input.inputMove.Y, input.inputMove.X);
            return;
        }
        var local = Node.ToLocalDirection(input.camMove);
        (forwardAmount, strafeAmount) = (local.Z, local.X);
        turnAmount = HasMoveInput ? MathF.Atan2(local.X, local.Z) : 0;
    }

    private void TurnTowardsLook()
    {
        const float StandingAmount = 0.01f;
        const float TurnPerDegree = 0.001f;
        var angle = LocalLookDirection.Yaw;
        if (MathF.Abs(forwardAmount) < StandingAmount && MathF.Abs(angle) > advancedSettings.autoTurnThresholdAngle)
            turnAmount += angle * advancedSettings.autoTurnSpeed * TurnPerDegree;
    }

    private void ApplyExtraTurn()
    {
        if (animState is not (AnimState.Move or AnimState.Crouch or AnimState.Fly) || turnAmount == 0)
            return;

        // The flip off a wall goes backwards: turned about, it would carry the hero into the wall again.
        if (Animator.IsIn(HeroStates.WallJump) || Animator.GetBool(HeroParameters.OnJump))
            return;
        var rate = Scalar.Mix(advancedSettings.stationaryTurnSpeed, advancedSettings.movingTurnSpeed, forwardAmount);
        if (IsGliding)
            rate = advancedSettings.glideTurnSpeed;
        Node.Rotation = Quaternion.Around(Vector3.Up, turnAmount * rate * Clock.Step) * Node.Rotation;
    }
}
