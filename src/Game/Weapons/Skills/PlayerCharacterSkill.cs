namespace Game.Weapons;

/// <summary>
/// One of a hero's five powers. The base decides when it may start, charges it, plays its clip and times its blow and
/// its end; each power adds what it does to the world in <see cref="TriggerSkill"/>.
/// </summary>
public abstract partial class PlayerCharacterSkill : Component
{
    public const string DoAbility = nameof(DoAbility);
    public const string IsOnSkillFlag = "IsOnSkill";

    public AnimationController? animationController;
    public Player? player;

    /// <summary>The virtual button, the animator's trigger and the end of the advertisement's placement.</summary>
    public string SkillAxisName = "";
    public Sprite? icon;
    public Node? TriggerSkillButton;

    /// <summary>Seconds from one start to the next.</summary>
    public float cooldownConfigure = 3;

    /// <summary>Without it the power is never ready.</summary>
    public bool isStaminaSkill;
    public float requireStamina;

    /// <summary>Seconds from the start to the blow.</summary>
    public float timeOffsetForAnimation = 0.5f;
    public float damage = 100;
    public float horizontalPushForce = 700;
    public float verticalPushForce = 250;

    /// <summary>Pushes are scaled by mass, so that everything flies off at the same speed.</summary>
    public bool ignoreMass = true;

    /// <summary>In metres.</summary>
    public float arenaRange = 5;
    public ForceMultipliers forceMultipliers = new();
    public Clip? skillAnimation;

    /// <summary>Seconds that the power lasts; at 0 or less, its clip's length.</summary>
    public float waitTimeForCallTriggerEnd;
    public PlayerSkillController? skillController;
    public float cooldown;
    public bool isGrounded;
    public float currentMultipler;

    [Kept(Because.Offered)]
    public Node? lastTarget;
    public Vector3 hitPosition;

    [Kept(Because.Offered)]
    public bool isAbleToUseSkill;

    public bool isOnSkill
    {
        get => skillController?.isOnSkill ?? false;
        set => skillController?.isOnSkill = value;
    }

    /// <summary>From the start to the end, however long its routines go on after that.</summary>
    private bool inUse;

    protected Animator? MainAnimator => animationController?.MainAnimator;

    private float Duration =>
        waitTimeForCallTriggerEnd > 0 ? waitTimeForCallTriggerEnd : skillAnimation?.Length ?? timeOffsetForAnimation;

    public string GetAxisName() => SkillAxisName;

    public Sprite? GetIcon() => icon;

    public virtual void Initialize(PlayerSkillController controller)
    {
        skillController = controller;
        player = PlayerManager.Instance.Player;
        animationController = player.Node.Get<AnimationController>();
    }

    public virtual bool CanUseSkill() =>
        !isOnSkill
        && isGrounded
        && isStaminaSkill
        && player is { MoveToCar: false, IsRunning: true, Immortal: false } hero
        && hero.stats.stamina.Current >= requireStamina
        && cooldown <= 0
        && MainAnimator is { } animator
        && animator.IsIn(HeroStates.Grounded);

    [Kept(Because.Offered)]
    public virtual void Reset() => TriggerSkillButton?.Active = false;

    /// <summary>The gate: a press starts the power if it is free, and asks for an advertisement if it is not.</summary>
    public virtual void SkillProcessing()
    {
        if (!Controls.GetButtonDown(SkillAxisName) || !CanUseSkill() || skillController is not { } bar)
            return;
        if (bar.FreeToUse || bar.RemainFreeSkillsCount > 0)
        {
            bar.ReduceFreeSkills(1);
            StartSkill();
            return;
        }
        Clock.Scale = 0;
        AdsManager.ShowRewarded(
            PlayerSkillController.PlacementPrefix + SkillAxisName,
            (status, isEarned) =>
            {
                if (status == AdShowStatus.ShowOk && isEarned)
                {
                    Clock.Scale = 1;
                    bar.SetIsFreeToUse(true);
                    StartSkill();
                }
                else
                    GlobalManager.ShowNotiRewardAdFailed(status, onHide: () => Clock.Scale = 1);
            },
            isUseInterBackup: true
        );
    }

    public virtual void StartSkill() => StartFramework();

    /// <summary>The whole of the framework's start, which the powers add to.</summary>
    protected void StartFramework()
    {
        StartCharged();
        CallAfter(timeOffsetForAnimation, TriggerSkill);
        CallAfter(Duration, TriggerEndSkill);
    }

    public virtual void TriggerEndSkill()
    {
        MainAnimator?.SetBool(IsOnSkillFlag, false);
        isOnSkill = inUse = false;
    }

    public virtual void StartAnim()
    {
        if (MainAnimator is not { } animator)
            return;
        animator.SetTrigger(DoAbility);
        animator.SetTrigger(SkillAxisName);
        animator.SetBool(IsOnSkillFlag, true);
    }

    /// <summary>The blow, <see cref="timeOffsetForAnimation"/> after the start.</summary>
    public virtual void TriggerSkill() { }

    /// <summary>A shove for one physics step, forward and up from the power, and a tumble.</summary>
    public void Push(Body body, float multiplier)
    {
        var mass = ignoreMass ? body.Mass : 1;
        var force = (Node.Forward * horizontalPushForce + Node.Up * verticalPushForce) * mass * multiplier;
        body.AddForceAt(force, Node.Position + Vector3.Up);
        body.AddTorque(-Node.Up);
    }

    /// <summary>The first four steps of a start: cooldown, running, stamina and clip.</summary>
    protected void StartCharged()
    {
        cooldown = cooldownConfigure;
        isOnSkill = inUse = true;
        player?.stats.stamina.SetAmount(-requireStamina);
        StartAnim();
    }

    protected override void OnFrame() => SkillProcessing();

    protected override void OnPhysicsStep()
    {
        isGrounded =
            animationController is { AnimOnGround: true, IsRopeFlying: false, IsWallClimbing: false }
            && player is { IsSwimming: false };
        cooldown -= Clock.Delta;
    }

    /// <summary>
    /// A knock-down or death in mid-power switches this off, and its routines with it; whatever they would have put
    /// back is put back here.
    /// </summary>
    protected override void OnDisable()
    {
        if (!inUse)
            return;
        CancelCalls();
        Sole<CameraManager>.Find()?.SetCamSkill(Vector3.Zero);
        SwitchTrigger(false);
        TriggerEndSkill();
    }
}
