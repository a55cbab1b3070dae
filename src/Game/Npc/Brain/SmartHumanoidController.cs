namespace Game.Npc;

/// <summary>
/// The brain of somebody who is in a fight or running from one. Twice a second it picks a target and decides what to
/// do; every frame it aims and steers. With nobody left it looks around, and hands the person back to a calm controller.
/// </summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC
{
    private const float SlowUpdatePeriod = 0.5f;

    /// <summary>A neutral person flees at this share of full health.</summary>
    private const float FleeingHealth = 0.3f;
    private const float RunOutSpeedCounter = 2.5f;

    /// <summary>It falls by one physics step in each slow update, so this half second lasts 12.5 s.</summary>
    private const float BackToTargetSearchingTime = 0.5f;

    /// <summary>Seconds of looking around before calming down.</summary>
    private const float BackToDummyTime = 3;

    /// <summary>Speeds are values of the animator's "Forward", not metres a second.</summary>
    public float WalkSpeed = 0.5f;
    public float RunSpeed = 1;

    /// <summary>Attacks everybody who is not a friend, and not only enemies.</summary>
    public bool IsManiac;
    public bool VehiclesAsTargets;

    public required SmartHumanoidAnimationController AnimationController;
    public required SmartHumanoidWeaponController WeaponController;
    public required Collider AutoAimTrigger;
    public required NavAgent NavAgent;

    private readonly SlowUpdateProc slowUpdateProc;
    private readonly NavPath path = new();
    private BaseNPC person = null!;
    private bool isManiacByNature;
    private HitEntity? enemyTarget;
    private bool attackEnemy;
    private bool moveToDestination;
    private float moveSpeed = 1;
    private float startRunTime;
    private bool changeOnDummy;
    private float BackToTargetSearching;
    private float? SearchingStartTime;

    public SmartHumanoidController() => slowUpdateProc = new(SlowUpdate, SlowUpdatePeriod);

    public ActionType NPCActionType { get; set; }

    public float SprintDurationTime { get; private set; }

    public ActionState CurrentActionState { get; private set; }

    [Kept(Because.Observed)]
    public HitEntity? EnemyTarget => enemyTarget;

    /// <summary>Whether the one this person fights is the hero, in whatever body he is.</summary>
    public bool FightsThePlayer => enemyTarget is { } target && IsABodyOfThePlayer(target);

    private BaseStatusNPC Status => person.StatusNpc;
    private Vector3 Position => person.Node.Position;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        person = controlledNPC;
        NPCActionType = person.SpecificNpcLinks.SmartActionType;
        SprintDurationTime = person.SpecificNpcLinks.SmartSprintTime;
        Status.OnHitEvent.Add(AddPersonalTarget);
        Status.DiedEvent.Add(DropGunOnDeath);
        AnimationController.Init(person);
        WeaponController.Init(person);
        TakeUpArms();
        AutoAimTrigger.Enabled = NavAgent.Enabled = true;
    }

    /// <summary>Leaves nothing of this person's enemies or temper for the next one who takes the brain.</summary>
    public override void DeInit()
    {
        Status.OnHitEvent.Remove(ResetSearchTimer);
        Status.OnHitEvent.Remove(AddPersonalTarget);
        Status.DiedEvent.Remove(DropGunOnDeath);
        (changeOnDummy, BackToTargetSearching, SearchingStartTime) = (false, 0, null);
        (enemyTarget, attackEnemy, moveToDestination) = (null, false, false);
        (CurrentActionState, IsManiac) = (ActionState.None, isManiacByNature);
        ForgetTargets();
        ForgetSteering();
        AnimationController.DeInit();
        WeaponController.DeInit();
        NavAgent.ClearPath();
        AutoAimTrigger.Enabled = NavAgent.Enabled = false;
        base.DeInit();
    }

    /// <summary>Lets the person calm down again once no target is left.</summary>
    public void InitBackToDummyLogic()
    {
        if (!IsInited || changeOnDummy)
            return;
        Status.OnHitEvent.Add(ResetSearchTimer);
        changeOnDummy = true;
        ResetSearchTimer();
    }

    public override void OnRootMotion(Animator animator) => AnimationController.OnRootMotion();

    public override void OnPosed(Animator animator) => AnimationController.LookAround();

    protected override void OnCreate() => isManiacByNature = IsManiac;

    protected override void OnPhysicsStep()
    {
        if (IsInited)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnFrame()
    {
        if (IsInited && !AnimationController.CantMove)
            ProceedMove(ProceedAttack());
    }

    private void SlowUpdate()
    {
        (enemyTarget, var squaredRange) = FindNearesEnemyTarget();
        attackEnemy = moveToDestination = false;
        if (enemyTarget is null)
        {
            CarryOnWithoutTarget();
            return;
        }
        ResetSearchTimer();
        if (ShouldFlee())
            RunAwayFromTarget(enemyTarget);
        else
            UpdateEnemyState(enemyTarget, squaredRange);
    }

    private bool ShouldFlee() =>
        NPCActionType == ActionType.Coward
        || (NPCActionType == ActionType.Neutral && Status.Health.Current <= FleeingHealth * Status.Health.Max);

    private void RunAwayFromTarget(HitEntity target)
    {
        if (CurrentActionState != ActionState.RunOut)
        {
            startRunTime = Clock.Time;
            person.TryTalk(PhraseType.RunOut);
        }
        if (!SectorManager.Instance.IsInActiveSector(Position))
        {
            RemoveTarget(target);
            (moveSpeed, IsManiac) = (WalkSpeed, false);
            return;
        }
        (previousAim, moveToDestination, CurrentActionState) = (false, true, ActionState.RunOut);
        moveSpeed = Clock.Time <= startRunTime + SprintDurationTime ? RunSpeed * RunOutSpeedCounter : RunSpeed;
    }

    private void CarryOnWithoutTarget()
    {
        if (changeOnDummy && BackToTargetSearching <= 0)
            SearchForTarget();
        else if (BackToTargetSearching > 0)
            BackToTargetSearching -= Clock.Delta;

        if (CurrentActionState == ActionState.Enemy && Vector3.DistanceSquared(Position, enemyTargetPosition) > 1)
            (moveToDestination, moveSpeed) = (true, RunSpeed);
        else
            CurrentActionState = ActionState.None;
    }

    private void SearchForTarget()
    {
        SearchingStartTime ??= Clock.Time;
        if (Clock.Time - SearchingStartTime >= BackToDummyTime)
            person.ChangeController(person.QuietControllerType);
        else
            moveToDestination = TryWalkTo(Position + new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f)));
    }

    private bool TryWalkTo(Vector3 point)
    {
        if (!NavAgent.FindPath(point, path))
            return false;
        NavAgent.Follow(path);
        return true;
    }

    private void ResetSearchTimer(HitEntity? disturber = null) => BackToTargetSearching = BackToTargetSearchingTime;

    private void DropGunOnDeath()
    {
        var (pickUps, leftHand) = (PickUpManager.Instance, person.Node.Position - person.Node.Right);
        if (GameManager.Instance.IsTransformersGame)
        {
            if (Status is HumanoidStatusNPC { IsTransformer: true })
                pickUps.GenerateEnergyOnPoint(leftHand);
        }
        else if (WeaponController.CurrentWeapon is RangedWeapon gun)
            pickUps.GenerateBulletsOnPoint(leftHand, gun.AmmoType);
    }
}
